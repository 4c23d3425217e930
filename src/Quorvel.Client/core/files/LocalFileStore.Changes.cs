namespace Quorvel.Client;

/// <summary>
/// When files last changed in this run, so that what was read of them ahead, on a worker, can be told stale: each
/// write, delete or wipe takes the next number, and a reading taken before it no longer holds.
/// </summary>
public sealed partial class LocalFileStore
{
    private long changes;
    private long wipedAt = -1;
    private readonly Dictionary<string, long> changedAt = new(StringComparer.Ordinal);

    /// <summary>The number of the last change so far; a reading taken after it sees every change up to it.</summary>
    public long ChangeStamp
    {
        get
        {
            lock (queue)
                return changes;
        }
    }

    /// <summary>Whether the file was written, deleted or wiped after <paramref name="stamp"/>.</summary>
    public bool ChangedSince(string name, long stamp)
    {
        string path = PathOf(name);
        lock (queue)
            return wipedAt > stamp || changedAt.GetValueOrDefault(path, -1) > stamp;
    }

    /// <summary>Called with the queue's lock held.</summary>
    private void Touch(string name) => changedAt[PathOf(name)] = ++changes;

    private void TouchAll() => wipedAt = ++changes;
}
