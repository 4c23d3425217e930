namespace Quorvel.Server;

/// <summary>
/// A data message to a player's devices: a type such as "goto_game", and its parameter. A message the player may
/// click carries the text of its notification.
/// </summary>
public sealed record PushMessage(string Type, string Parameter, string Text = "");

/// <summary>
/// Pushes of committed work, waiting for the push stream. Kept in order, so a player never sees a later change first.
/// </summary>
public sealed class PushQueue
{
    private readonly Queue<(int PlayerNr, PushMessage Message)> waiting = new();
    private readonly Lock gate = new();

    /// <summary>
    /// Logs a batch inside the transaction of the work that made it, just before its commit: the pushes are then
    /// committed with the change they tell of, or not at all, and the writer is taken once for both.
    /// </summary>
    internal void Log(Db db, IReadOnlyList<(int PlayerNr, PushMessage Message)> pushes, long now)
    {
        if (pushes.Count > 0)
            Logging?.Invoke(db, pushes, now);
    }

    /// <summary>Hands a batch on once its transaction is committed.</summary>
    internal void Send(IEnumerable<(int PlayerNr, PushMessage Message)> pushes)
    {
        var batch = Keep(pushes);
        if (batch.Count > 0)
            Sent?.Invoke(batch);
    }

    private List<(int PlayerNr, PushMessage Message)> Keep(IEnumerable<(int PlayerNr, PushMessage Message)> pushes)
    {
        var batch = pushes.ToList();
        lock (gate)
            foreach ((int PlayerNr, PushMessage Message) push in batch)
            {
                waiting.Enqueue(push);
                // The streams get every push from the event; the queue keeps the latest for a look.
                if (waiting.Count > KeptForALook)
                    waiting.Dequeue();
            }
        return batch;
    }

    private const int KeptForALook = 1000;

    /// <summary>Raised inside the transaction with each batch about to be committed; the push log keeps them.</summary>
    public event Action<Db, IReadOnlyList<(int PlayerNr, PushMessage Message)>, long>? Logging;

    /// <summary>Raised with each committed batch of pushes; the push streams deliver them from here.</summary>
    public event Action<IReadOnlyList<(int PlayerNr, PushMessage Message)>>? Sent;

    /// <summary>Takes every push that waits, oldest first.</summary>
    public IReadOnlyList<(int PlayerNr, PushMessage Message)> TakeAll()
    {
        lock (gate)
        {
            var taken = waiting.ToList();
            waiting.Clear();
            return taken;
        }
    }
}
