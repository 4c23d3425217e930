namespace Quorvel.Server;

/// <summary>The start-up reply carries the player's milestone counters, as their own request answers them.</summary>
internal sealed class MilestonesAtLogin : IEventHandler<LoginSyncAssembling>
{
    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx) =>
        featureEvent.Parts.achievementDataString = JsonHelper.ToJson(
            StatisticsStore.Milestones(ctx.Db, featureEvent.PlayerNr)
        );
}

/// <summary>The session's player's milestone counters, one record; the number in the proof is not trusted.</summary>
[ServerAction("getachievementdata")]
internal sealed class GetAchievementData : IServerAction
{
    public string Handle(ActionContext ctx) => JsonHelper.ToJson(StatisticsStore.Milestones(ctx.Db, ctx.Player));
}
