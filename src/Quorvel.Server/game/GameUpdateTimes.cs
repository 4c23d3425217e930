namespace Quorvel.Server;

/// <summary>
/// The last change of each of the asker's games, as "game-time" items joined by ","; "1-1" when there is nothing to
/// report. The client fetches only the games whose time differs from its own copy.
/// </summary>
internal static class GameUpdateTimes
{
    public const string Nothing = "1-1";

    public static string Of(ActionContext ctx, IEnumerable<int> gameNrs)
    {
        var items = new List<string>();
        foreach (int gameNr in gameNrs.Distinct())
        {
            if (GameStore.Load(ctx.Db, gameNr) is { } game && game.IsVisibleTo(ctx.Player))
                items.Add(Wire.Text(gameNr) + "-" + Wire.Text(game.LastUpdateTs));
        }
        return items.Count == 0 ? Nothing : string.Join(",", items);
    }
}

/// <summary>The update times of the games the client holds.</summary>
[ServerAction("getlistoflastgamedataupdatets")]
internal sealed class GetLastGameUpdateTimes : IServerAction
{
    private const int MostGames = 1000;

    public string Handle(ActionContext ctx) =>
        GameUpdateTimes.Of(ctx, GameNumbers.Read(ctx.Text("gamenrlist"), "gamenrlist", MostGames));
}

/// <summary>The update times of all the asker's games, which also tells the client which games it lacks.</summary>
[ServerAction("getlistofactivegames")]
internal sealed class GetActiveGames : IServerAction
{
    public string Handle(ActionContext ctx) => GameUpdateTimes.Of(ctx, GameStore.GamesOf(ctx.Db, ctx.Player));
}
