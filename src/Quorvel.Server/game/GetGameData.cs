namespace Quorvel.Server;

/// <summary>One whole game record, for a player of the game or for someone looking at a game open to join.</summary>
[ServerAction("getgamedata")]
internal sealed class GetGameData(ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        StoredGame game = GameStore.Load(ctx.Db, ctx.Int("gamenr")) ?? throw new ActionRefused(GameAccess.UnknownGame);
        if (!game.IsVisibleTo(ctx.Player) && !GameAccess.IsJoinable(game))
            throw new ActionRefused(GameAccess.NotYourGame);
        return JsonHelper.ToJson(GameRecordsOf.One(ctx, settings, game, ctx.Player));
    }
}
