namespace Quorvel.Server;

/// <summary>What a waiting player may do about a slow opponent, and when.</summary>
public static class OpponentTime
{
    /// <summary>The time that a player may give to the one whose turn it is.</summary>
    public const int MoreTimeSeconds = 12 * 3600;

    /// <summary>More time is given only while the turn has at most this much left.</summary>
    public const int MaxLeftForMoreTime = 24 * 3600;

    /// <summary>A reminder may be sent once the turn has run this long.</summary>
    public const int ReminderAfterSeconds = 2 * 3600;

    /// <summary>A game in which nobody moved for this long may be ended by a waiting player, who wins it.</summary>
    public const int ClaimVictoryAfterSeconds = 28 * 86400;

    public const string Success = "SUCCESS";

    /// <summary>
    /// The running game of a seated asker, and the seat in turn: the asker must not be that seat, and the named
    /// player in turn must be the one who is.
    /// </summary>
    public static (StoredGame Game, int TurnSlot) Waiting(
        ActionContext ctx,
        Referee referee,
        int gameNr,
        int? turnPlayerNr
    )
    {
        (StoredGame game, int slot) = GameAccess.Seated(ctx, gameNr);
        GameData data = referee.Replay(game, slot);
        if (game.HasFinished || data.has_finished_flag == 1)
            throw MoveReplies.Refusal(MoveReplies.GameOver);
        if (ctx.Now < game.StartTs || !game.IsFull)
            throw MoveReplies.Refusal(MoveReplies.NotStarted);
        int turn = data.turn_index;
        if (turn == slot || (turnPlayerNr is { } named && game.PlayerNrs[turn] != named))
            throw new ActionRefused("ERROR: NOT THEIR TURN");
        return (game, turn);
    }

    /// <summary>When the turn started: the last move, or the start of the game.</summary>
    public static long TurnStart(StoredGame game) => game.Timestamps is [.., int last] ? last : game.StartTs;
}
