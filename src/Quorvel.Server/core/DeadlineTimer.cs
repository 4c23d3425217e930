namespace Quorvel.Server;

/// <summary>
/// The one timer behind every deadline. It is armed for the earliest row of <c>deadlines</c>, so a restart picks up
/// where the last run stopped, and a deadline that passed while the server was down fires as it starts.
/// </summary>
public sealed class DeadlineTimer : IDisposable
{
    /// <summary>A handler that fails is tried again this much later, since the trouble may pass.</summary>
    public const int RetrySeconds = 60;

    /// <summary>A platform timer takes at most about 49 days; a later deadline is looked at again after this.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(30);

    private readonly Database database;
    private readonly TimeProvider clock;
    private readonly ServerCatalogue catalogue;
    private readonly EventBus events;
    private readonly PushQueue pushes;
    private readonly ILogger<DeadlineTimer> log;
    private readonly Lock running = new();
    private readonly Lock arming = new();
    private readonly ITimer timer;
    private long readings;
    private long armedReading;
    private bool stopped;

    public DeadlineTimer(
        Database database,
        TimeProvider clock,
        ServerCatalogue catalogue,
        EventBus events,
        PushQueue pushes,
        ILogger<DeadlineTimer> log
    )
    {
        this.database = database;
        this.clock = clock;
        this.catalogue = catalogue;
        this.events = events;
        this.pushes = pushes;
        this.log = log;
        timer = clock.CreateTimer(_ => RunDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Fires what fell due while the server was down, then waits for the next.</summary>
    public void Start() => RunDue();

    /// <summary>Looks at the table again, after a commit that set or dropped a deadline.</summary>
    public void Rearm() => Arm(database.InTransaction(Reading));

    // Readings are numbered while the database is held, so they are numbered in the order of the commits they saw;
    // arming keeps to that order, and an older reading never overwrites a newer one. A request takes its reading at
    // the end of its own transaction, so that it sees its own change and needs no second turn at the writer.
    internal (long Number, long? NextDue) Reading(Db db) =>
        (Interlocked.Increment(ref readings), Deadlines.NextDue(db));

    /// <summary>Arms the timer for a reading, once the transaction that took it is committed.</summary>
    internal void Arm((long Number, long? NextDue) reading)
    {
        lock (arming)
        {
            if (stopped || reading.Number <= armedReading)
                return;
            armedReading = reading.Number;
            TimeSpan wait = reading.NextDue is { } due
                ? DateTimeOffset.FromUnixTimeSeconds(due) - clock.GetUtcNow()
                : LongestWait;
            timer.Change(TimeSpan.FromTicks(Math.Clamp(wait.Ticks, 0, LongestWait.Ticks)), Timeout.InfiniteTimeSpan);
        }
    }

    private void RunDue()
    {
        lock (running)
        {
            if (stopped)
                return;
            while (RunFirstDue()) { }
        }
        Rearm();
    }

    /// <returns>Whether a deadline was due.</returns>
    private bool RunFirstDue()
    {
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        Deadline? fired = null;
        try
        {
            TransactionContext? done = database.InTransaction(db =>
            {
                fired = Deadlines.FirstDue(db, now);
                if (fired is null || !Deadlines.Take(db, fired))
                    return null;
                var ctx = new TransactionContext(db, now, events);
                if (catalogue.DeadlineHandler(fired.Kind) is { } handler)
                    handler.Fire(ctx, fired.Key);
                else
                    log.LogWarning("No handler for deadlines of kind {Kind}; dropped", fired.Kind);
                pushes.Log(db, ctx.Pushes, now);
                return ctx;
            });
            if (done is not null)
                pushes.Send(done.Pushes);
        }
        catch (Exception failure)
        {
            log.LogError(failure, "Deadline of kind {Kind} failed; tried again later", fired?.Kind);
            if (fired is null)
                return false;
            Deadline retry = fired with { DueTs = now + RetrySeconds };
            database.InTransaction(db =>
            {
                Deadlines.Set(db, retry.Kind, retry.Key, retry.DueTs);
                return true;
            });
        }
        return fired is not null;
    }

    public void Dispose()
    {
        lock (running)
            lock (arming)
                stopped = true;
        timer.Dispose();
    }
}
