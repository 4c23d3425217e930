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
