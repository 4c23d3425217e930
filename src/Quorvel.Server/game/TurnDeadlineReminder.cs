namespace Quorvel.Server;

/// <summary>
/// The server's own reminder: a while before a turn runs out, the player in turn is told, with a notification that
/// opens the game. Each start of a turn sets it anew, so a turn has at most one; clocked games have none.
/// </summary>
[Deadline(Kind)]
internal sealed class TurnDeadlineReminder(ServerSettings settings) : IDeadlineHandler
{
    public const string Kind = "turnreminder";

    /// <summary>Turns of this many seconds or fewer are clocked, and over before a reminder could help.</summary>
    public const int ClockedSecondsPerMove = 600;

    /// <summary>The reminder comes this long before the deadline, or a quarter of the turn before it if that is less.</summary>
    public const int LeadSeconds = 4 * 3600;

    public const string PushType = "turn_reminder";

    private readonly Referee referee = new(settings);

    /// <summary>Sets the reminder of the turn that runs until <paramref name="deadline"/>, or drops it.</summary>
    public static void Schedule(TransactionContext ctx, StoredGame game, long? deadline)
    {
        string key = TurnClock.Key(game.GameNr);
        if (deadline is not { } due || game.HasFinished || game.TimePerMove <= ClockedSecondsPerMove)
        {
            ctx.CancelDeadline(Kind, key);
            return;
        }
        ctx.Schedule(Kind, key, Math.Max(due - Lead(game), ctx.Now));
    }

    public static long Lead(StoredGame game) => Math.Min(LeadSeconds, game.TimePerMove / 4);

    public void Fire(TransactionContext ctx, string key)
    {
        if (!Wire.TryInt(key, out int gameNr) || GameStore.Load(ctx.Db, gameNr) is not { HasFinished: false } game)
            return;
        // A turn that was given more time since is reminded later, when its own reminder falls due.
        if (TurnClock.Scheduled(ctx.Db, game) is not { } deadline || deadline - ctx.Now > Lead(game))
            return;
        GameData data = referee.Replay(game, 0);
        int turn = data.turn_index;
        if (data.has_finished_flag == 1 || turn < 0 || turn >= game.PlayerNrs.Length || data.resign_flags[turn])
            return;
        int playerNr = game.PlayerNrs[turn];
        if (playerNr == StoredGame.OpenSeat)
            return;
        ctx.Push(playerNr, new PushMessage(PushType, "", PushTexts.TurnRunningOut(PushLanguage.Of(ctx.Db, playerNr))));
    }
}
