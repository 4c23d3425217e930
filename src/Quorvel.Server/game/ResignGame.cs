namespace Quorvel.Server;

/// <summary>
/// The player gives the game up, in turn or not. The turn stays where it is; when it comes to the resigned seat the
/// server passes it on. Resigning twice is resigning once.
/// </summary>
[ServerAction("resign")]
internal sealed class ResignGame(ServerSettings settings) : IServerAction
{
    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, int slot) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        GameData data = referee.Replay(game, slot);
        if (data.resign_flags[slot])
            return ServerReplyText.Success;
        if (game.HasFinished || data.has_finished_flag == 1)
            throw MoveReplies.Refusal(MoveReplies.GameOver);
        // Alone at a table that never filled, there is nobody to resign to: the player gets up instead.
        if (Withdrawal.IsAllowed(game))
        {
            Withdrawal.Leave(ctx, game, slot);
            return ServerReplyText.Success;
        }
        if (ctx.Now < game.StartTs || (game.IsClocked && !game.IsFull))
            throw MoveReplies.Refusal(MoveReplies.NotStarted);
        referee.Append(ctx, game, new MoveData { action = MoveAction.Resign, player_index = slot }, ctx.Player);
        return ServerReplyText.Success;
    }
}
