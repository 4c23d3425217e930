namespace Quorvel.Server;

/// <summary>The update times of all the asker's games, which also tells the client which games it lacks.</summary>
[ServerAction("getlistofactivegames")]
internal sealed class GetActiveGames : IServerAction
{
    public string Handle(ActionContext ctx) => GameUpdateTimes.Of(ctx, GameStore.GamesOf(ctx.Db, ctx.Player));
}
