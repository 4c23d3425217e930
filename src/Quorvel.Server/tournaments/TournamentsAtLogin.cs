namespace Quorvel.Server;

/// <summary>
/// The start-up reply carries every tournament of the player in full, as a sync that knows none of them is answered;
/// the ones the player took off their list stay off it.
/// </summary>
internal sealed class TournamentsAtLogin(ServerSettings settings) : IEventHandler<LoginSyncAssembling>
{
    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx)
    {
        int player = featureEvent.PlayerNr;
        HashSet<int> removed = TournamentStore.RemovedBy(ctx.Db, player);
        var records = new List<TournamentData>();
        foreach (int nr in MyTournaments.Of(ctx.Db, player))
            if (!removed.Contains(nr) && TournamentStore.LoadFor(ctx.Db, nr, player, settings, ctx.Now) is { } td)
                records.Add(td);
        featureEvent.Parts.tournamentDataString = JsonHelper.ToJson(records);
    }
}
