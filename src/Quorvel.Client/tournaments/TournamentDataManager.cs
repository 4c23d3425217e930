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

    public void LoadActiveTournaments()
    {
        myTournaments = LocalFiles.Read<List<TournamentData>>(FileName()) ?? [];
        Log.Info("LOADING TOURNAMENTS (" + Wire.Text(myTournaments.Count) + ")");
    }

    public void SaveActiveTournaments()
    {
        long started = Scene.Clock.Provider.GetTimestamp();
        LocalFiles.Write(FileName(), myTournaments);
        double seconds = Scene.Clock.Provider.GetElapsedTime(started).TotalSeconds;
        Log.Info("SAVED TOURNAMENTS - TOOK " + seconds.ToString("0.000", CultureInfo.InvariantCulture) + " SECONDS");
    }

    public TournamentData? GetTournamentData(int tournamentNr) =>
        myTournaments.Find(td => td.tournament_nr == tournamentNr)
        ?? joinableTournaments.Find(td => td.tournament_nr == tournamentNr);

    public string GetTournamentName(int tournamentNr) => GetTournamentData(tournamentNr)?.tournament_name ?? "";

    public void RemoveTournamentFromLocalList(int tournamentNr)
    {
        myTournaments.RemoveAll(td => td.tournament_nr == tournamentNr);
        SaveActiveTournaments();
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

    /// <summary>A tournament the player just made, from the server's reply; kept in the file at once.</summary>
    public void AddTournamentDataToList(TournamentData td)
    {
        Store(td);
        SaveActiveTournaments();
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

    /// <summary>
    /// The player swiped a tournament away: it leaves the list and the file, the list is built again, and the server
    /// stops offering it in the player's full syncs.
    /// </summary>
    public async Task RemoveSpecificTournament(int tournamentNr)
    {
        RemoveTournamentFromLocalList(tournamentNr);
        if (UIScreenController.Instance.tournamentPage.pageVisible)
            UIScreenController.Instance.tournamentPage.SetupPage(TournamentPage.MYTOURNAMENTSLIST, -1, false, true);
        else
            TournamentPage.RebuildMyTournamentList();
        await TournamentRequests.RemoveActiveTournamentNr(tournamentNr);
    }

    /// <summary>A finished tournament leaves the list this long after its end.</summary>
    public const int KeepFinishedSeconds = 1_209_600;

    /// <summary>Makes the tournament list and loads the player's local tournament file.</summary>
    public void StartTournamentDataManager()
    {
        myTournaments = [];
        LoadActiveTournaments();
    }

    /// <summary>
    /// The clean-up at login: finished tournaments older than 14 days leave the list (and the server's list of the
    /// player's tournaments), and so do tournaments the server no longer counts as the player's. Without an answer
    /// from the server only the old finished ones go: no answer is not an empty list.
    /// </summary>
    public async Task RemoveOldTournaments()
    {
        // The server's list tells of the records held when it was asked for: one that a push's sync brings while it
        // is on its way (a new invitation) is newer than the list, and is not judged by it.
        var asked = new HashSet<TournamentData>(myTournaments, ReferenceEqualityComparer.Instance);
        string? active = ActiveListLookup(await TournamentRequests.GetActiveTournamentNrList(Me));
        // Other syncs may change the list while a removal is under way: walk a copy, and remove by number.
        foreach (TournamentData td in Enumerable.Reverse([.. myTournaments]))
        {
            int nr = td.tournament_nr;
            if (td.has_finished && td.finish_ts > 0 && Now - td.finish_ts > KeepFinishedSeconds)
            {
                await TournamentRequests.RemoveActiveTournamentNr(nr);
                myTournaments.RemoveAll(stored => stored.tournament_nr == nr);
            }
            else if (
                active is not null
                && asked.Contains(td)
                && !active.Contains("," + Wire.Text(nr) + ",", StringComparison.Ordinal)
            )
                myTournaments.RemoveAll(stored => stored.tournament_nr == nr);
        }
        SaveActiveTournaments();
    }

    /// <summary>
    /// The server's list of the player's tournaments as a text in which each number stands between two commas, so
    /// that 15 is never found as 5; null for a reply that is no such list (an error, maintenance, a proxy's page),
    /// which says nothing of what is the player's and so may remove nothing.
    /// </summary>
    public static string? ActiveListLookup(string? reply)
    {
        if (reply is null)
            return null;
        string list = reply.Trim().Trim(',');
        if (string.Equals(list, ServerReplyText.Empty, StringComparison.Ordinal))
            list = "";
        if (list.Length > 0 && !list.Split(',').All(entry => Wire.TryInt(entry.Trim(), out _)))
            return null;
        return "," + string.Join(",", list.Split(',', StringSplitOptions.TrimEntries)) + ",";
    }
}
