namespace Quorvel.Server;

/// <summary>
/// A player's statistics for every kind of game they finished, then "###" and their milestone record. A player
/// without finished games answers "EMPTY" for the first part.
/// </summary>
[ServerAction("getallplayerstatistics")]
internal sealed class GetAllPlayerStatistics(ServerSettings settings) : IServerAction
{
    public const string PartSeparator = "###";

    public string Handle(ActionContext ctx)
    {
        int playerNr = ctx.Int("playernr");
        GameCounting.CountNoted(ctx, settings);
        IReadOnlyList<PlayerStatistics> records = StatisticsStore.All(ctx.Db, playerNr);
        string statistics = records.Count == 0 ? ServerReplyText.Empty : JsonHelper.ToJson(records);
        return statistics + PartSeparator + JsonHelper.ToJson(StatisticsStore.Milestones(ctx.Db, playerNr));
    }
}
