namespace Quorvel.Client;

/// <summary>The player's tournaments: store and sync.</summary>
public sealed partial class TournamentDataManager : SingletonComponent<TournamentDataManager>
{
    public Task SyncAllOngoingTournaments(bool showSpinner, string context)
    {
        // TODO(tournaments)
        return Task.CompletedTask;
    }

    public Task SyncSpecificTournament(int tournamentNr)
    {
        // TODO(tournaments)
        return Task.CompletedTask;
    }
}
