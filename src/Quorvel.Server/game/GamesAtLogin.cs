namespace Quorvel.Server;

/// <summary>The start-up reply carries every game of the player, as the request for many games answers it.</summary>
internal sealed class GamesAtLogin(ServerSettings settings) : IEventHandler<LoginSyncAssembling>
{
    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx)
    {
        int player = featureEvent.PlayerNr;
        List<GameData> records = GameRecordsOf.Visible(ctx, settings, GameStore.GamesOf(ctx.Db, player), player);
        featureEvent.Parts.gameDataMultiString = JsonHelper.ToJson(records);
    }
}
