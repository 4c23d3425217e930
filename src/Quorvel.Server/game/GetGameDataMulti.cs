namespace Quorvel.Server;

/// <summary>
/// Several whole records at once: the games named in <c>gamenrs</c>, or without it all of the asker's games. Games
/// that are not the asker's are left out, not refused, so that one stale number does not stop a whole sync.
/// </summary>
[ServerAction("getgamedatamulti")]
internal sealed class GetGameDataMulti(ServerSettings settings) : IServerAction
{
    /// <summary>More numbers than anyone has games is no sync but a scan.</summary>
    private const int MostGames = 1000;

    public string Handle(ActionContext ctx)
    {
        IReadOnlyList<int> wanted = ctx.OptionalText("gamenrs") is not null
            ? GameNumbers.Read(ctx, "gamenrs", MostGames)
            : GameStore.GamesOf(ctx.Db, ctx.Player);
        return JsonHelper.ToJson(GameRecordsOf.Visible(ctx, settings, wanted.Distinct(), ctx.Player));
    }
}
