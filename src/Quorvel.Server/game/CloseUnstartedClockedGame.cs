namespace Quorvel.Server;

/// <summary>A player saw the ready check fail. Only a check that did fail ends the game.</summary>
[ServerAction("closeunstartedclockedgame")]
internal sealed class CloseUnstartedClockedGame : IServerAction
{
    public const string NotFailed = "ERROR: THE READY CHECK HAS NOT FAILED";

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, _) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        if (game.HasFinished && game.RatingChanges.Contains(Wire.Text(GameData.TerminatedMark)))
            return ServerReplyText.Success;
        return ReadyCheck.Terminate(ctx, game) ? ServerReplyText.Success : throw new ActionRefused(NotFailed);
    }
}
