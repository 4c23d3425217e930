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

    /// <summary>Makes the tournament list and loads the player's local tournament file.</summary>
    public void StartTournamentDataManager()
    {
        // TODO(tournaments)
    }

    /// <summary>Drops tournaments the server no longer lists, and finished ones older than 14 days.</summary>
    public Task RemoveOldTournaments()
    {
        // TODO(tournaments)
        return Task.CompletedTask;
    }
}
