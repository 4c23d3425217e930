namespace Quorvel.Server;

/// <summary>The player puts a game away from their list. It stays for the other players.</summary>
[ServerAction("removeactivegamenr")]
internal sealed class RemoveActiveGame : IServerAction
{
    public const string StillRunning = "ERROR: THE GAME IS STILL RUNNING";

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, _) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        // A running game would be lost from sight while its clock still runs against the player.
        if (!game.HasFinished)
            throw new ActionRefused(StillRunning);
        GameStore.Remove(ctx.Db, game.GameNr, ctx.Player);
        return ServerReplyText.Success;
    }
}
