namespace Quorvel.Server;

/// <summary>
/// The asking player's own milestone record. The proof carries their number; a proof made out for someone else is
/// refused, since the session says who asks.
/// </summary>
[ServerAction("getachievementdata")]
internal sealed class GetAchievementData(ServerSettings settings) : IServerAction
{
    private readonly Proofs proofs = new(settings);

    public string Handle(ActionContext ctx)
    {
        if (!Wire.TryInt(proofs.Plain(ctx), out int playerNr) || playerNr != ctx.Player)
            throw ActionRefused.MalformedField("pcode");
        GameCounting.CountNoted(ctx, settings);
        return JsonHelper.ToJson(StatisticsStore.Milestones(ctx.Db, ctx.Player));
    }
}
