namespace Quorvel.Client;

/// <summary>
/// The write queue: the login stores a hundred games at once, and the list should not wait for the disk. A queued
/// write reaches the disk on a worker, each file's writes in order, and the last text queued for a file is the one it
/// ends with. Until then the store reads the queued text as the file's, and a direct write, a delete or a wipe of the
/// file goes first through what waits for it, so that no older text lands after it.
/// </summary>
public sealed partial class LocalFileStore
{
    /// <summary>Held while the disk is written, so that one file's writes, deletes and wipes never cross.</summary>
    private readonly Lock disk = new();

    /// <summary>Guards the queue's fields; taken after <see cref="disk"/> where both are held, never before.</summary>
    private readonly Lock queue = new();

    /// <summary>The newest text of each file that waits, by name.</summary>
    private readonly Dictionary<string, string> waiting = new(StringComparer.Ordinal);

    /// <summary>The names in the order their writes came, each once while it is in here.</summary>
    private readonly Queue<string> order = new();
    private readonly HashSet<string> ordered = new(StringComparer.Ordinal);

    private bool draining;

    /// <summary>Where a worker's warning is told: the thread that made the store, whose log is not shared.</summary>
    private readonly SynchronizationContext? teller = SynchronizationContext.Current;

    /// <summary>
    /// Queues the text for the file and returns at once. It is no secret: a secret is written at once, so that it is
    /// owner-only whatever came before.
    /// </summary>
    /// <exception cref="ArgumentException">The name points outside the data folder.</exception>
    public void WriteTextLater(string name, string text)
    {
        PathOf(name);
        lock (queue)
        {
            Touch(name);
            waiting[name] = text;
            if (ordered.Add(name))
                order.Enqueue(name);
            if (draining)
                return;
            draining = true;
        }
        _ = Task.Run(Drain);
    }

    /// <summary>Queues the record as its JSON text, made here and now.</summary>
    public void WriteLater<T>(string name, T value) => WriteTextLater(name, JsonHelper.ToJson(value));

    /// <summary>Writes everything that waits, here and now: the window is closing, or the run ends.</summary>
    public void Flush()
    {
        lock (disk)
        {
            while (TakeNext(worker: false) is { } next)
                StoreQueued(next.Name, next.Text);
        }
    }

    private void Drain()
    {
        while (true)
        {
            lock (disk)
            {
                if (TakeNext(worker: true) is not { } next)
                    return;
                StoreQueued(next.Name, next.Text);
            }
        }
    }

    /// <summary>The next write that waits; with none, a worker ends, and the next write starts another.</summary>
    private (string Name, string Text)? TakeNext(bool worker)
    {
        lock (queue)
        {
            while (order.TryDequeue(out string? name))
            {
                ordered.Remove(name);
                // A file deleted or written directly since has no text waiting.
                if (waiting.TryGetValue(name, out string? text))
                    return (name, text);
            }
            if (worker)
                draining = false;
            return null;
        }
    }

    /// <summary>Writes a queued text; the queue goes on reading it until it is on the disk.</summary>
    private void StoreQueued(string name, string text)
    {
        try
        {
            Store(PathOf(name), text, secret: false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Tell("A local file could not be written: " + name + " (" + failure.Message + ")");
        }
        finally
        {
            lock (queue)
            {
                // A newer text queued meanwhile stays, to be written in its turn.
                if (!ordered.Contains(name))
                    waiting.Remove(name);
            }
        }
    }

    private void Tell(string line)
    {
        if (teller is null || teller == SynchronizationContext.Current)
            Log.Warning(line);
        else
            teller.Post(_ => Log.Warning(line), null);
    }

    private string? Waiting(string name)
    {
        lock (queue)
            return waiting.GetValueOrDefault(name);
    }

    /// <summary>The full paths of the files that wait in the folder at <paramref name="folderPath"/>.</summary>
    private List<string> WaitingIn(string folderPath)
    {
        lock (queue)
            return [.. waiting.Keys.Select(PathOf).Where(path => Path.GetDirectoryName(path) == folderPath)];
    }

    /// <summary>Drops what waits for the file, which is about to change; called with <see cref="disk"/> held.</summary>
    private void Forget(string name)
    {
        lock (queue)
        {
            Touch(name);
            waiting.Remove(name);
        }
    }

    /// <summary>Drops what waits for the files that a wipe removes.</summary>
    private void ForgetAll(Func<string, bool> goes)
    {
        lock (queue)
        {
            TouchAll();
            foreach (string name in waiting.Keys.Where(goes).ToList())
                waiting.Remove(name);
        }
    }
}
