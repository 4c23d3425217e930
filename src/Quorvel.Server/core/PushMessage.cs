namespace Quorvel.Server;

/// <summary>A data message to a player's devices: a type such as "goto_game", and its parameter.</summary>
public sealed record PushMessage(string Type, string Parameter);

/// <summary>
/// Pushes of committed work, waiting for the push stream. Kept in order, so a player never sees a later change first.
/// </summary>
public sealed class PushQueue
{
    private readonly Queue<(int PlayerNr, PushMessage Message)> waiting = new();
    private readonly Lock gate = new();

    internal void Send(IEnumerable<(int PlayerNr, PushMessage Message)> pushes)
    {
        lock (gate)
            foreach ((int PlayerNr, PushMessage Message) push in pushes)
                waiting.Enqueue(push);
        // TODO(account): wake the push streams of these players, which take their messages from here.
    }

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
