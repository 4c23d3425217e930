namespace Quorvel.Server;

/// <summary>The start-up reply carries every game of the player, as the request for many games answers it.</summary>
internal sealed class GamesAtLogin(ServerSettings settings) : IEventHandler<LoginSyncAssembling>
{
    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx)
    {
        int player = featureEvent.PlayerNr;
        var records = new List<GameData>();
        foreach (int gameNr in GameStore.GamesOf(ctx.Db, player))
            if (GameStore.Load(ctx.Db, gameNr) is { } game && game.IsVisibleTo(player))
                records.Add(
                    GameRecord.ForPlayer(
                        game,
                        player,
                        ctx.Now,
                        TurnClock.Deadline(ctx.Db, game),
                        GameInviteLinks.For(ctx, settings, game, player)
                    )
                );
        featureEvent.Parts.gameDataMultiString = JsonHelper.ToJson(records);
    }
}
