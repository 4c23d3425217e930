namespace Quorvel.Server;

/// <summary>The start-up reply carries the player's milestone counters, as their own request answers them.</summary>
internal sealed class MilestonesAtLogin : IEventHandler<LoginSyncAssembling>
{
    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx) =>
        featureEvent.Parts.achievementDataString = JsonHelper.ToJson(
            StatisticsStore.Milestones(ctx.Db, featureEvent.PlayerNr)
        );
}
