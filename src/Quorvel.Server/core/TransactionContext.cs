namespace Quorvel.Server;

/// <summary>
/// What every piece of work inside one transaction may use: an action, an event handler or a deadline. Pushes and
/// changed deadlines take effect only once the transaction is committed.
/// </summary>
public class TransactionContext
{
    private readonly EventBus events;
    private readonly List<(int PlayerNr, PushMessage Message)> pushes = [];

    internal TransactionContext(Db db, long now, EventBus events)
    {
        Db = db;
        Now = now;
        this.events = events;
    }

    public Db Db { get; }

    /// <summary>Unix seconds, from the server's one clock, the same throughout the transaction.</summary>
    public long Now { get; }

    /// <summary>Tells the other features, whose handlers run now, in this transaction.</summary>
    public void Raise<TEvent>(TEvent featureEvent)
        where TEvent : IFeatureEvent => events.Raise(featureEvent, this);

    /// <summary>Queues a push to a player, sent only if the transaction is committed.</summary>
    public void Push(int playerNr, PushMessage message) => pushes.Add((playerNr, message));

    /// <summary>Sets (or moves) the deadline of this kind and key, replacing any earlier one.</summary>
    public void Schedule(string kind, string key, long dueTs)
    {
        Deadlines.Set(Db, kind, key, dueTs);
        DeadlinesChanged = true;
    }

    /// <summary>Drops the deadline of this kind and key, if there is one.</summary>
    public void CancelDeadline(string kind, string key)
    {
        Deadlines.Remove(Db, kind, key);
        DeadlinesChanged = true;
    }

    internal IReadOnlyList<(int PlayerNr, PushMessage Message)> Pushes => pushes;

    internal bool DeadlinesChanged { get; private set; }
}
