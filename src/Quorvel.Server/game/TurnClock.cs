namespace Quorvel.Server;

/// <summary>The turn deadline of each running game, kept as a deadline so that it passes whether or not anyone asks.</summary>
public static class TurnClock
{
    public const string Kind = "turn";

    /// <summary>The deadline of the turn as scheduled; for a game that waits, a whole turn after its start.</summary>
    public static long Deadline(Db db, StoredGame game) => Scheduled(db, game) ?? game.StartTs + game.TimePerMove;

    /// <summary>The deadline of each game's turn, as <see cref="Deadline"/> gives it, read a batch at a time.</summary>
    public static Dictionary<int, long> Deadlines(Db db, IReadOnlyCollection<StoredGame> games)
    {
        var scheduled = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (string[] keys in games.Select(game => Key(game.GameNr)).Distinct().Chunk(GameStore.Batch))
        {
            const string Sql = "SELECT key, due_ts FROM deadlines WHERE kind = @Kind AND key IN @keys";
            foreach ((string key, long due) in db.Query<(string, long)>(Sql, new { Kind, keys }))
                scheduled[key] = due;
        }
        var deadlines = new Dictionary<int, long>();
        foreach (StoredGame game in games)
            deadlines[game.GameNr] = scheduled.TryGetValue(Key(game.GameNr), out long due)
                ? due
                : game.StartTs + game.TimePerMove;
        return deadlines;
    }

    /// <summary>The deadline of the turn, or null while no turn runs.</summary>
    public static long? Scheduled(Db db, StoredGame game) =>
        db.Scalar<long?>(
            "SELECT due_ts FROM deadlines WHERE kind = @Kind AND key = @key",
            new { Kind, key = Key(game.GameNr) }
        );

    /// <summary>Starts the turn of <paramref name="slot"/> now, or leaves the clock off while that seat is open.</summary>
    public static void StartTurn(TransactionContext ctx, StoredGame game, int slot)
    {
        if (game.HasFinished || game.PlayerNrs[slot] == StoredGame.OpenSeat)
        {
            ctx.CancelDeadline(Kind, Key(game.GameNr));
            TurnDeadlineReminder.Schedule(ctx, game, null);
            return;
        }
        long due = Math.Max(ctx.Now, game.StartTs) + game.TimePerMove;
        ctx.Schedule(Kind, Key(game.GameNr), due);
        TurnDeadlineReminder.Schedule(ctx, game, due);
    }

    public static string Key(int gameNr) => Wire.Text(gameNr);
}
