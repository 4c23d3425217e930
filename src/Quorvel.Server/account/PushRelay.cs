namespace Quorvel.Server;

/// <summary>One push as a stream delivers it.</summary>
public sealed class PushRow
{
    public long push_id { get; set; }
    public string type { get; set; } = "";
    public string parameter { get; set; } = "";
    public string text { get; set; } = "";
}

/// <summary>
/// Moves committed pushes into the push log, numbered, and wakes the streams. The log outlives a restart, so a stream
/// that reconnects with the last id it saw gets what it missed.
/// </summary>
public sealed class PushRelay
{
    private readonly Database database;
    private readonly TimeProvider clock;
    private readonly AccountSettings limits;
    private readonly Lock gate = new();
    private TaskCompletionSource wake = NewWake();

    public PushRelay(Database database, PushQueue queue, TimeProvider clock, IConfiguration configuration)
    {
        this.database = database;
        this.clock = clock;
        limits = AccountSettings.From(configuration);
        queue.Logging += (db, taken, now) => Log(db, taken, now);
        queue.Sent += _ => Wake();
    }

    /// <summary>Completes at the next relayed push; take it before reading the log, so no push slips between.</summary>
    public Task NextWake
    {
        get
        {
            lock (gate)
                return wake.Task;
        }
    }

    private void Log(Db db, IReadOnlyList<(int PlayerNr, PushMessage Message)> taken, long now)
    {
        foreach ((int playerNr, PushMessage message) in taken)
            db.Execute(
                """
                INSERT INTO push_log (player_nr, type, parameter, text, created_ts)
                VALUES (@playerNr, @Type, @Parameter, @Text, @now)
                """,
                new
                {
                    playerNr,
                    message.Type,
                    message.Parameter,
                    message.Text,
                    now,
                }
            );
        db.Execute("DELETE FROM push_log WHERE created_ts < @oldest", new { oldest = now - limits.PushKeepSeconds });
    }

    private void Wake()
    {
        TaskCompletionSource woken;
        lock (gate)
        {
            woken = wake;
            wake = NewWake();
        }
        woken.TrySetResult();
    }

    // Messages for one device, such as the code of a login link: kept in memory only, since they hold secrets, and
    // gone with a restart, when the link can be opened again.
    private readonly Dictionary<string, List<PushMessage>> forDevices = new(StringComparer.Ordinal);

    /// <summary>Sends a message to the streams of one push token alone, whoever it belongs to.</summary>
    public void SendToDevice(string tokenHash, PushMessage message)
    {
        lock (gate)
        {
            if (!forDevices.TryGetValue(tokenHash, out List<PushMessage>? waiting))
                forDevices[tokenHash] = waiting = [];
            waiting.Add(message);
        }
        Wake();
    }

    /// <summary>Takes the messages that wait for a token's device; each goes out once.</summary>
    public IReadOnlyList<PushMessage> TakeForDevice(string token)
    {
        lock (gate)
            return forDevices.Remove(Hashes.Of(token), out List<PushMessage>? waiting) ? waiting : [];
    }

    public IReadOnlyList<PushRow> After(int playerNr, long lastId) =>
        database.InTransaction(db =>
            db.Query<PushRow>(
                "SELECT push_id, type, parameter, text FROM push_log WHERE player_nr = @playerNr AND push_id > @lastId ORDER BY push_id",
                new { playerNr, lastId }
            )
        );

    /// <summary>Where a first connection starts: after the pushes that were there when its token was stored.</summary>
    public long StartOf(string token) =>
        database.InTransaction(db =>
            db.Scalar<long?>(
                "SELECT from_push_id FROM push_tokens WHERE token_hash = @hash",
                new { hash = Hashes.Of(token) }
            ) ?? 0
        );

    /// <summary>The player a token was stored for, or null: not stored yet, or no token this server issued.</summary>
    public (bool Issued, int? PlayerNr) Owner(string token) =>
        database.InTransaction(db =>
        {
            var row = db.QueryFirstOrDefault<TokenRow>(
                "SELECT player_nr FROM push_tokens WHERE token_hash = @hash",
                new { hash = Hashes.Of(token) }
            );
            return (row is not null, row?.player_nr);
        });

    public string IssueToken()
    {
        string token = Hashes.NewToken();
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        database.InTransaction(db =>
            db.Execute(
                "INSERT INTO push_tokens (token_hash, created_ts) VALUES (@hash, @now)",
                new { hash = Hashes.Of(token), now }
            )
        );
        return token;
    }

    public static PushRelay Create(IServiceProvider services) => ActivatorUtilities.CreateInstance<PushRelay>(services);

    private static TaskCompletionSource NewWake() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private sealed class TokenRow
    {
        public int? player_nr { get; set; }
    }
}
