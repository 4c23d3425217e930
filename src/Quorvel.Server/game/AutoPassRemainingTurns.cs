namespace Quorvel.Server;

/// <summary>The player will not play on: every turn left to them is passed, starting with this one if it is theirs.</summary>
[ServerAction("autopassremainingturns")]
internal sealed class AutoPassRemainingTurns(ServerSettings settings) : IServerAction
{
    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, int slot) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        if (game.AutoPass[slot])
            return ServerReplyText.Success;
        if (game.HasFinished)
            throw MoveReplies.Refusal(MoveReplies.GameOver);
        GameStore.SetAutoPass(ctx.Db, game.GameNr, slot);
        game.AutoPass[slot] = true;
        bool running = !(ctx.Now < game.StartTs || (game.IsClocked && !game.IsFull));
        if (running)
            referee.Settle(ctx, game, ctx.Player);
        return ServerReplyText.Success;
    }
}
