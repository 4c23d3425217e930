namespace Quorvel.Server;

/// <summary>Whether the seat may make a move of its own now: the game runs, and the turn is that seat's.</summary>
internal static class TurnRules
{
    /// <param name="data">The game replayed from the seat's side, for the move to be judged on.</param>
    /// <returns>Why the seat may not move, or null when it may.</returns>
    public static string? Refusal(ActionContext ctx, StoredGame game, int slot, Referee referee, out GameData data)
    {
        data = referee.Replay(game, slot);
        if (game.HasFinished || data.has_finished_flag == 1)
            return MoveReplies.GameOver;
        if (ctx.Now < game.StartTs || (game.IsClocked && !game.IsFull))
            return MoveReplies.NotStarted;
        return data.turn_index == slot && !data.resign_flags[slot] ? null : MoveReplies.NotYourTurn;
    }
}
