namespace Quorvel.Client;

/// <summary>Bringing the stored tournaments in line with the server.</summary>
public sealed partial class TournamentDataManager
{
    /// <summary>A tournament that finished this recently is announced when a sync brings it.</summary>
    public const int AnnounceFinishedWithinSeconds = 129_599;

    private const string EntryEnd = "A";

    /// <summary>For this long after start the cached players may be a former run's and are all fetched again.</summary>
    private const float FreshStartSeconds = 120;

    /// <summary>
    /// The full sync: sends the unfinished stored tournaments with their versions, and the tournaments of active games
    /// not stored yet; stores whatever comes back. An error reply leaves the records as they were. A part of the
    /// start-up reply stands for the request.
    /// </summary>
    public async Task SyncAllOngoingTournaments(bool syncPlayerData, string serverResponseFromLoginSync)
    {
        if (!SessionDataManager.Instance.loggedIn)
            return;
        // The start-up reply already holds every tournament of mine in full.
        // The replies are not written to the log: every record carries its invitation link, whose token lets one in.
        string? reply = serverResponseFromLoginSync.Trim();
        // A sync asked of the server now covers every tournament waiting for a sync of its own. The start-up reply is
        // older than a push that came during the rest of the login (a new invitation): its sync still has to run.
        if (reply.Length == 0 && UIScreenController.Exists())
            UIScreenController.Instance.specificTournamentSyncQueue.Clear();
        if (reply.Length == 0)
            reply = await FetchAllOngoingTournaments();
        if (reply is null)
            return;
        var arrived = new List<int>();
        if (!ServerReplyText.IsError(reply) && JsonHelper.TryFromJson(reply, out List<TournamentData>? records))
            foreach (TournamentData td in records)
                if (Arrived(td))
                    arrived.Add(td.tournament_nr);
        SaveActiveTournaments();
        // A waiting room left open follows the players who joined meanwhile, and a running one its results.
        if (UIScreenController.Exists() && UIScreenController.Instance.tournamentPage is { } page)
            page.ReloadIfShowingAnyOf(arrived);
        // Names and pictures of whoever came in with the sync; just after start every cached player is fetched anew.
        if (syncPlayerData)
            Scene.Tasks.Start(
                PlayerDataManager.Instance.GetAllMissingPlayerData(
                    false,
                    false,
                    true,
                    true,
                    Scene.Clock.realtimeSinceStartup < FreshStartSeconds,
                    false
                ),
                "Tournament players"
            );
        // An invitation that came with the sync has no card on a list built before: the dot asks the list as it
        // should be, not as it was last built.
        if (BottomButtonManager.Exists() && UIScreenController.Exists())
            UIScreenController.Instance.tournamentPage.RefreshInvitationDot();
    }

    private Task<string?> FetchAllOngoingTournaments()
    {
        var numbers = new List<int>();
        var stamps = new List<int>();
        foreach (TournamentData td in myTournaments.Where(td => !td.has_finished))
            (numbers, stamps) = ([.. numbers, td.tournament_nr], [.. stamps, td.last_update_ts]);
        foreach (GameData game in GameDataManager.Instance.activeGames)
            if (game.tournament_nr > 0 && !numbers.Contains(game.tournament_nr))
            {
                (numbers, stamps) = ([.. numbers, game.tournament_nr], [.. stamps, 0]);
                Log.Info("ADDED TOURNAMENT NR " + Wire.Text(game.tournament_nr) + " TO SYNCALLT");
            }
        return TournamentRequests.GetAllTournamentData(
            Me,
            string.Concat(numbers.Select(nr => Wire.Text(nr) + EntryEnd)),
            string.Concat(stamps.Select(ts => Wire.Text(ts) + EntryEnd))
        );
    }

    /// <summary>The targeted sync of one tournament, after a push or a page action.</summary>
    public async Task SyncSpecificTournament(int tournamentNr)
    {
        if (!SessionDataManager.Instance.loggedIn)
            return;
        if (UIScreenController.Exists())
            UIScreenController.Instance.specificTournamentSyncQueue.RemoveAll(nr => nr == tournamentNr);
        string? reply = await TournamentRequests.GetTournamentData(tournamentNr);
        if (reply is null || ServerReplyText.IsError(reply))
            return;
        if (JsonHelper.TryFromJson(reply, out TournamentData? td) && Process(td))
        {
            // Anyone may look a tournament up; one the player has left or declined stays out of the list.
            if (!td.player_nr_list.Contains(Me) && !td.invited_player_nrs_list.Contains(Me))
                return;
            // In its place, so the list keeps its order; every copy of it is replaced.
            bool stored = false;
            for (int i = 0; i < myTournaments.Count; i++)
                if (myTournaments[i].tournament_nr == td.tournament_nr)
                    (myTournaments[i], stored) = (td, true);
            if (!stored)
                myTournaments.Add(td);
            // Its end is announced however long ago it came; the notice shows each end once.
            if (td.has_finished)
                Scene.Tasks.Start(EndOfTournamentOverlayManager.Instance.ShowOverlay(td), "End of a tournament");
            UpdateGameStartTimestamps(td);
        }
        SaveActiveTournaments();
        // Only a view of this very tournament is built again; a wizard or list in the middle of use stays.
        if (UIScreenController.Exists() && UIScreenController.Instance.tournamentPage is { } page)
        {
            page.ReloadIfShowing(tournamentNr);
            // With the player selector open the page is left alone, but an invitation that came is still told.
            if (
                PlayerSelectorManager.Exists()
                && PlayerSelectorManager.Instance.isVisible
                && BottomButtonManager.Exists()
            )
                page.RefreshInvitationDot();
        }
        // A move of this tournament's game changes the places that the game's strip shows.
        if (UIScreenController.Exists())
            UIScreenController.Instance.gamePage.RefreshTournamentRanks(tournamentNr);
    }

    /// <summary>
    /// The public tournaments of a dictionary that the player could join; an error reply leaves none. Without an answer
    /// the last list stays, and the result says so: false.
    /// </summary>
    public async Task<bool> GetListOfJoinableTournaments(int dictionaryNr)
    {
        int rating = PlayerDataManager.GetRatingFromRatingString(
            dictionaryNr,
            PlayerDataManager.Instance.myPlayerData.gen_rating_string
        );
        string? reply = await TournamentRequests.GetListOfJoinableTournaments(dictionaryNr, rating);
        if (reply is null)
            return false;
        joinableTournaments = [];
        if (!ServerReplyText.IsError(reply) && JsonHelper.TryFromJson(reply, out List<TournamentData>? records))
            joinableTournaments = JoinableOrder(
                [.. records.Where(Process)],
                Me,
                PlayerDataManager.Instance.myPlayerData.creps_given,
                rng ??= new Random(Now)
            );
        return true;
    }

    // Shuffles the joinable list anew on every fetch.
    private Random? rng;

    /// <summary>A player who reported this many cheats is shown no tournament of those they reported.</summary>
    public const int MostCheatReportsGiven = 10;

    /// <summary>
    /// The carousel's order: the tournaments to join in a fresh random order, then those the player is already in, as
    /// the server listed them.
    /// </summary>
    public static List<TournamentData> JoinableOrder(
        List<TournamentData> records,
        int me,
        int cheatReportsGiven,
        Random rng
    )
    {
        var open = records
            .Where(td => !td.player_nr_list.Contains(me))
            .Select(td => (td, key: rng.Next()))
            .OrderBy(entry => entry.key)
            .Select(entry => entry.td);
        var joined = records.Where(td => td.player_nr_list.Contains(me));
        return
        [
            .. open.Concat(joined).Where(td => cheatReportsGiven <= MostCheatReportsGiven || !td.has_crep_receivers),
        ];
    }

    /// <summary>Scheduled tournament games take the start the server last announced.</summary>
    public static void UpdateGameStartTimestamps(TournamentData td)
    {
        GameDataManager games = GameDataManager.Instance;
        for (int i = 0; i < td.game_start_ts_list.Count && i < td.game_nr_list.Count; i++)
        {
            int at = games.GetIndexInActiveGamesList(td.game_nr_list[i]);
            if (at < 0 || games.activeGames[at].game_start_ts == td.game_start_ts_list[i])
                continue;
            games.activeGames[at].game_start_ts = td.game_start_ts_list[i];
            games.SaveGameDataObject(games.activeGames[at]);
        }
    }

    /// <summary>Stores a record of the full sync; false when it could not be used.</summary>
    private bool Arrived(TournamentData td)
    {
        if (!Process(td))
            return false;
        UpdateGameStartTimestamps(td);
        Store(td);
        // Each tournament that ended lately is announced, however many arrive in one sync.
        if (td.has_finished && Now - td.finish_ts <= AnnounceFinishedWithinSeconds)
            Scene.Tasks.Start(EndOfTournamentOverlayManager.Instance.ShowOverlay(td), "End of a tournament");
        return true;
    }
}
