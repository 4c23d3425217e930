namespace Quorvel.Server;

/// <summary>
/// The asking player's own milestone record: the session says who asks. A proof, where one is sent, carries the
/// same number; one made out for someone else is refused.
/// </summary>
[ServerAction("getachievementdata")]
internal sealed class GetAchievementData(ServerSettings settings) : IServerAction
{
    private readonly Proofs proofs = new(settings);

    public string Handle(ActionContext ctx)
    {
        if (
            ctx.OptionalText("pcode") is not null
            && (!Wire.TryInt(proofs.Plain(ctx), out int named) || named != ctx.Player)
        )
            throw ActionRefused.MalformedField("pcode");
        GameCounting.CountNoted(ctx, settings);
        return JsonHelper.ToJson(StatisticsStore.Milestones(ctx.Db, ctx.Player));
    }
}
