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

    /// <summary>Hands a committed batch on from a thread that may wait, such as the deadline timer's.</summary>
    internal void Send(IEnumerable<(int PlayerNr, PushMessage Message)> pushes)
    {
        var batch = Keep(pushes);
        if (batch.Count > 0)
            Sent?.Invoke(batch);
    }

    /// <summary>
    /// Hands a committed batch on from a request. Its handlers wait for the database without holding a thread, so a
    /// crowd of requests can never starve the server of threads while they queue for their turn to write.
    /// </summary>
    internal async Task SendAsync(IEnumerable<(int PlayerNr, PushMessage Message)> pushes)
    {
        var batch = Keep(pushes);
        if (batch.Count == 0 || SentAsync is not { } handlers)
            return;
        foreach (
            Func<IReadOnlyList<(int PlayerNr, PushMessage Message)>, Task> handler in handlers
                .GetInvocationList()
                .Cast<Func<IReadOnlyList<(int PlayerNr, PushMessage Message)>, Task>>()
        )
            await handler(batch);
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

    /// <summary>
    /// Raised with each committed batch of pushes; the push streams deliver them from here. A handler takes both
    /// events: <see cref="Sent"/> for batches of the deadline timer, <see cref="SentAsync"/> for those of requests.
    /// </summary>
    public event Action<IReadOnlyList<(int PlayerNr, PushMessage Message)>>? Sent;

    /// <inheritdoc cref="Sent"/>
    public event Func<IReadOnlyList<(int PlayerNr, PushMessage Message)>, Task>? SentAsync;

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
