namespace Quorvel.Client;

/// <summary>
/// The player's tournaments for the whole run, kept in a file of the player's own so that the screens fill at once,
/// and the latest tournaments the player could join.
/// </summary>
public sealed partial class TournamentDataManager : SingletonComponent<TournamentDataManager>
{
    public List<TournamentData> myTournaments = [];
    public List<TournamentData> joinableTournaments = [];

    private static int Me => PlayerDataManager.Instance.myPlayerData.player_nr;

    private static int Now => Utilities.Instance.GetCurrentTS();

    private static string FileName() => "tournaments_" + Wire.Text(Me) + ".dat";

    public void LoadMyTournaments() => myTournaments = LocalFiles.Read<List<TournamentData>>(FileName()) ?? [];

    public void SaveMyTournaments() => LocalFiles.Write(FileName(), myTournaments);

    public TournamentData? GetTournamentData(int tournamentNr) =>
        myTournaments.Find(td => td.tournament_nr == tournamentNr)
        ?? joinableTournaments.Find(td => td.tournament_nr == tournamentNr);

    public string GetTournamentName(int tournamentNr) => GetTournamentData(tournamentNr)?.tournament_name ?? "";

    public void RemoveTournamentFromLocalList(int tournamentNr)
    {
        myTournaments.RemoveAll(td => td.tournament_nr == tournamentNr);
        SaveMyTournaments();
    }

    /// <summary>Fills the derived fields from the local games; false for a record whose lists do not read.</summary>
    public static bool Process(TournamentData td)
    {
        try
        {
            td.ProcessData(Me, Now, GameDataManager.Instance.LoadGameDataObject);
            return true;
        }
        catch (FormatException error)
        {
            Log.Info("Tournament " + Wire.Text(td.tournament_nr) + " skipped: " + error.Message);
            return false;
        }
    }

    /// <summary>Replaces the stored record of the same number, or adds it.</summary>
    private void Store(TournamentData td)
    {
        int at = myTournaments.FindIndex(stored => stored.tournament_nr == td.tournament_nr);
        if (at >= 0)
            myTournaments[at] = td;
        else
            myTournaments.Add(td);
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
