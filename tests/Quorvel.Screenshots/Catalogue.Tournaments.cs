/*
 * Builds made-up tournaments and registers pictures of the tournament page and its popups.
 * ShotTournament makes the data, ShowTournaments fills the shared managers, opens the page in a
 * given mode and waits until it has settled, and the functions in Tournaments then press on from
 * there. Player numbers, names and ratings are tied together by the position in
 * TournamentPlayerNames, and times are counted from the fixed ShotNow.
 */
using Quorvel.Model;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    /// <summary>
    /// The position of a name decides its player number through Nr, so reordering the list changes
    /// who plays whom. The first entry is the viewer.
    /// </summary>
    private static readonly string[] TournamentPlayerNames =
    [
        "Annelies van der Berg-Oosterhout",
        "Bram",
        "Sanne",
        "Ivo",
        "Maximiliano Fernández-Quintero",
        "Lotte",
        "Femke",
        "Joost",
    ];

    /// <summary>
    /// Position 0 is the viewer; the others count up from 101, so position 7 is player 107. Texts
    /// such as "101,102" below rely on this.
    /// </summary>
    private static int Nr(int i) => i == 0 ? Ann : 100 + i;

    /// <summary>
    /// A fixed moment, so the times derived from it are the same on each run. It is separate from
    /// the scene's clock.
    /// </summary>
    private static int ShotNow => (int)new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>A round robin of the first <paramref name="players"/> names: its first <paramref name="finished"/> games over, one under way.</summary>
    private static TournamentData ShotTournament(int nr, string name, int players, int finished, bool full = true)
    {
        // Eight parallel lists: the same index in each belongs to the same game, so each pass of
        // the loop must add exactly one value to all of them.
        var (games, one, two, s1, s2, starts, ends, tiles) = (
            new List<int>(),
            new List<int>(),
            new List<int>(),
            new List<int>(),
            new List<int>(),
            new List<int>(),
            new List<int>(),
            new List<int>()
        );
        // Only a full tournament has games. Each pair meets once, with b starting after a, so 8
        // players give 28 games and 3 players give 3.
        if (full)
            for (int a = 0; a < players; a++)
            for (int b = a + 1; b < players; b++)
            {
                // The count before adding is this game's index. Tournament 42 has game 9203 at
                // index 3; numbers of different tournaments stay apart as long as each has at most
                // 100 games.
                int k = games.Count;
                games.Add(5000 + nr * 100 + k);
                one.Add(Nr(a));
                two.Add(Nr(b));
                bool over = k < finished;
                // The two games after the finished ones are under way. With 8 players and 12
                // finished, games 12 and 13 run and 14 are still to start; when all are finished,
                // none is running.
                bool running = k == finished || k == finished + 1;
                // Multiplying the index and taking the remainder gives scores that vary but repeat
                // on each run. Game 4 gets 300 + 148 % 120 = 328 here and 280 + 212 % 150 = 342
                // below. Games not started have 0.
                s1.Add(over || running ? 300 + (k * 37 % 120) : 0);
                s2.Add(over || running ? 280 + (k * 53 % 150) : 0);
                starts.Add(over || running ? ShotNow - 86400 : ShotNow + 86400);
                // Later games ended earlier: game 0 an hour ago, game 11 twelve hours ago. As they
                // started 24 hours ago, an end stays after its start for up to 23 finished games.
                ends.Add(over ? ShotNow - 3600 * (k + 1) : 0);
                // Counts down from 100 for a game not begun to 0 for one that is over, against a
                // total of 100 per game. With 12 over, 2 running and 14 waiting, 1480 of 2800
                // remain.
                tiles.Add(
                    over ? 0
                    : running ? 40
                    : 100
                );
            }
        string Join(List<int> list) => string.Join(",", list);
        // Finished needs full as well as the count, because a tournament with open places has no
        // games and 0 >= 0 would pass. One that is not full lists just the first three players,
        // the viewer among them; callers who want the viewer outside it must overwrite
        // player_nr_string.
        var td = new TournamentData
        {
            tournament_nr = nr,
            tournament_name = name,
            tournament_description = "Friendly games over the holidays; play at your own pace.",
            dictionary_nr = 1,
            nr_of_players = players,
            is_full = full,
            has_finished = full && finished >= games.Count,
            start_ts = ShotNow - 86400 * 3,
            finish_ts = full && finished >= games.Count ? ShotNow - 3600 : 0,
            min_rating = 900,
            max_rating = 1500,
            nr_of_simultaneous_games = 3,
            time_per_move = 172800,
            n_games_per_opponent = 1,
            deeplink = "https://quorvel.example/invite/7Hq2Lm",
            tile_count_total = 100 * Math.Max(1, games.Count),
            player_nr_string = full
                ? Join([.. Enumerable.Range(0, players).Select(Nr)])
                : Join([.. Enumerable.Range(0, Math.Min(3, players)).Select(Nr)]),
            game_nr_string = Join(games),
            game_player1_string = Join(one),
            game_player2_string = Join(two),
            game_score1_string = Join(s1),
            game_score2_string = Join(s2),
            game_start_ts_string = Join(starts),
            game_finish_ts_string = Join(ends),
            tile_count_string = Join(tiles),
        };
        return td;
    }

    private static void TournamentPlayers(Shot shot)
    {
        // Logs in before the player's data is written, so that the login cannot replace these
        // values.
        LoggedIn(shot);
        UIScreenController.Instance.loginRoutinesFinished = true;
        PlayerDataManager.Instance.myPlayerData.player_nr = Ann;
        PlayerDataManager.Instance.myPlayerData.player_name = TournamentPlayerNames[0];
        PlayerDataManager.Instance.myPlayerData.next_tournament_ban_duration = 7;
        // The same rating as position 0 gets in the list below, so the viewer's two records agree.
        PlayerDataManager.Instance.myPlayerData.gen_rating_string = "[1],1100,1300";
        // The note on few players in a dictionary is a picture of its own elsewhere.
        PlayerDataManager.Instance.myGameSettings.lastLowVolumeMessageTS = ShotNow;
        // Replaces the known players. The first figure rises by 23 per position, so position 3 has
        // 1169 and position 7 has 1261, all within the 900 to 1500 that ShotTournament allows.
        PlayerDataManager.Instance.otherPlayerData =
        [
            .. TournamentPlayerNames.Select(
                (name, i) =>
                    new PublicPlayerData
                    {
                        player_nr = Nr(i),
                        player_name = name,
                        gen_rating_string = "[1]," + Wire.Text(1100 + 23 * i) + ",1300",
                    }
            ),
            // The records every fetch of players asks for besides: support's, and my own.
            new PublicPlayerData { player_nr = StaffAccounts.GeneralSupport, player_name = "Support" },
            new PublicPlayerData { player_nr = PlayerDataManager.Instance.MyPlayerNr, player_name = "Ann" },
        ];
    }

    /// <summary>
    /// The number is needed only for modes that show one tournament; -1 stands for none.
    /// </summary>
    private static async Task ShowTournaments(Shot shot, List<TournamentData> mine, int mode, int nr = -1)
    {
        TournamentPlayers(shot);
        // The lists in a tournament are comma-separated texts until they are processed, so this
        // comes before the page can read them.
        foreach (TournamentData td in mine)
            TournamentDataManager.Process(td);
        TournamentDataManager.Instance.myTournaments = mine;
        TournamentPage page = UIScreenController.Instance.tournamentPage;
        // The page is prepared and given its mode before it slides in, so it is set up when it
        // appears.
        page.BeforeShowing();
        page.SetupPage(mode, nr, false, false);
        Task showing = UIScreenController.Instance.Show(UIScreenController.TournamentPageId, 0.05f);
        await shot.App.Until(() => showing.IsCompleted, "the tournament page");
        // Without a server the fetches give up after their retries; what is stored is then shown.
        await shot.App.Until(
            () => !page.V.SearchingForTournamentsMessageOverlay.IsVisible && !LoadingCircleManager.Instance.isVisible,
            "the fetches to give up"
        );
        // Time for what the page still draws or moves after the fetches have ended.
        shot.App.Seconds(3);
    }

    /// <summary>Two tournaments with open places: one on the standard board, one on a board of its host's design.</summary>
    private static async Task ShowJoinable(Shot shot)
    {
        TournamentPlayers(shot);
        // Twelve places are more than there are names, which works because a tournament that is
        // not full uses only the first three.
        var one = ShotTournament(51, "NEW YEAR OPEN", 12, 0, full: false);
        (one.time_per_move, one.board_layout_string) = (43200, BoardLayoutString.Standard);
        // The fixed seed gives the same random board on each run.
        var two = ShotTournament(52, "QUIET EVENINGS", 4, 0, full: false);
        (two.board_type, two.board_layout_string) = (
            TournamentData.CustomBoard,
            BoardLayoutString.MakeRandom(new Random(52))
        );
        two.longword_bonus = true;
        string joinable = JsonHelper.ToJson(new List<TournamentData> { one, two });
        // Must be set before the page opens, since the page asks for the list while it is being
        // shown. Only this one action gets an answer from here; others get null.
        shot.Replies = action => action == "getlistofjoinabletournaments" ? joinable : null;
        await ShowTournaments(shot, [], Client.TournamentPage.JOINORCREATE);
    }

    /// <summary>
    /// One tournament in each state: an invitation, one under way with 4 of its 10 games over, one
    /// waiting for players and one finished.
    /// </summary>
    private static List<TournamentData> ShotList()
    {
        var invitation = ShotTournament(41, "WINTER CUP", 6, 0, full: false);
        // The viewer is moved from the players to the invited, so both texts have to change.
        invitation.invited_player_nrs_string = Wire.Text(Ann);
        invitation.player_nr_string = "101,102";
        var running = ShotTournament(42, "HOLIDAY LEAGUE", 5, 4);
        var waiting = ShotTournament(43, "SPEEDY WORDS", 8, 0, full: false);
        var over = ShotTournament(44, "AUTUMN CLASSIC", 3, 3);
        return [invitation, running, waiting, over];
    }

    private static void Tournaments()
    {
        Add("tournaments-my-list", shot => ShowTournaments(shot, ShotList(), Client.TournamentPage.MYTOURNAMENTSLIST));
        Add(
            "tournaments-my-list-all-open",
            async shot =>
            {
                await ShowTournaments(shot, ShotList(), Client.TournamentPage.MYTOURNAMENTSLIST);
                // These calls toggle, so they open categories 3 and 4 only because both are closed
                // when the list first appears.
                UIScreenController.Instance.tournamentPage.ToggleMyTournamentListCategoryVisibility(3);
                UIScreenController.Instance.tournamentPage.ToggleMyTournamentListCategoryVisibility(4);
                shot.App.Frames(10);
            }
        );
        Add("tournaments-join-page", ShowJoinable);
        Add(
            "tournaments-join-page-custom-board",
            async shot =>
            {
                await ShowJoinable(shot);
                TournamentPage page = UIScreenController.Instance.tournamentPage;
                // Moves from the first joinable tournament to the second, the one with the custom
                // board.
                Task move = page.ScrollToNextListItem();
                await shot.App.Until(() => move.IsCompleted, "the carousel's move");
            }
        );
        Add("tournaments-join-page-empty", shot => ShowTournaments(shot, [], Client.TournamentPage.JOINORCREATE));
        // The range takes a count, so the + 1 includes the summary step itself.
        foreach (int step in Enumerable.Range(0, WizardRules.SummaryStep + 1))
            Add(
                "tournaments-wizard-step" + Wire.Text(step),
                async shot =>
                {
                    await ShowTournaments(shot, [], Client.TournamentPage.NEWTOURNAMENTCREATION);
                    var page = UIScreenController.Instance.tournamentPage;
                    // The steps before this one are shown on the way, as a host passes them: the summary reads
                    // the window of ratings that the step before it set up.
                    for (int shown = 0; shown <= step; shown++)
                    {
                        page.newTournamentConfigurationStep = shown;
                        page.SetNewTournamentOverlayVisuals();
                    }
                    shot.App.Frames(10);
                }
            );
        Add(
            "tournaments-waiting-room-host",
            shot =>
            {
                var td = ShotTournament(43, "SPEEDY WORDS", 8, 0, full: false);
                // The invited players 105 and 106 and the uninvitable 107 do not overlap with the
                // three who have joined: the viewer, 101 and 102.
                td.is_private = true;
                td.invited_player_nrs_string = "105,106";
                td.uninvitable_player_nrs_string = "107";
                return ShowTournaments(shot, [td], Client.TournamentPage.TOURNAMENTVIEW, 43);
            }
        );
        Add(
            "tournaments-waiting-room-invitee",
            shot =>
            {
                // The same tournament as the invitation in ShotList: the viewer is invited and is
                // not among the players, which is what sets this waiting room apart from the
                // host's.
                var td = ShotTournament(41, "WINTER CUP", 6, 0, full: false);
                td.player_nr_string = "101,102";
                td.invited_player_nrs_string = Wire.Text(Ann);
                // Invited to a board of the host's own design.
                (td.board_type, td.board_layout_string) = (
                    TournamentData.CustomBoard,
                    BoardLayoutString.MakeRandom(new Random(41))
                );
                return ShowTournaments(shot, [td], Client.TournamentPage.TOURNAMENTVIEW, 41);
            }
        );
        Add(
            "tournaments-standings",
            shot => ShowTournaments(shot, [ShotTournament(42, "HOLIDAY LEAGUE", 8, 12)], 3, 42)
        );
        Add(
            "tournaments-standings-wide",
            shot =>
            {
                // The window is resized before the page opens, so the page is laid out at this
                // width from the start.
                shot.App.Window.Width = 1600;
                shot.App.Window.Height = 900;
                return ShowTournaments(shot, [ShotTournament(42, "HOLIDAY LEAGUE", 8, 12)], 3, 42);
            }
        );
        Add(
            "tournaments-standings-counts",
            async shot =>
            {
                await ShowTournaments(shot, [ShotTournament(42, "HOLIDAY LEAGUE", 8, 12)], 3, 42);
                // The page has already been drawn with the earlier setting, so it must be reloaded
                // for the other view to show.
                PlayerDataManager.Instance.myGameSettings.leaderboardView = 1;
                UIScreenController.Instance.tournamentPage.ReloadPage();
                shot.App.Frames(10);
            }
        );
        Add(
            "tournaments-standings-finished",
            shot => ShowTournaments(shot, [ShotTournament(44, "AUTUMN CLASSIC", 3, 3)], 3, 44)
        );
        Add(
            "tournaments-rematch-popup",
            async shot =>
            {
                await ShowTournaments(shot, [ShotTournament(44, "AUTUMN CLASSIC", 3, 3)], 3, 44);
                UIScreenController.Instance.tournamentPage.ShowCreateRematchTournamentPopup();
                shot.App.Frames(10);
            }
        );
        Add(
            "tournaments-progress-explainer",
            async shot =>
            {
                await ShowTournaments(shot, [ShotTournament(42, "HOLIDAY LEAGUE", 8, 12)], 3, 42);
                UIScreenController.Instance.tournamentPage.ShowGameProgressExplainerOverlay();
                shot.App.Frames(10);
            }
        );
        Add(
            "tournaments-help",
            async shot =>
            {
                await ShowTournaments(shot, ShotList(), 0);
                UIScreenController.Instance.tournamentPage.ShowTournamentHelpOverlay();
                shot.App.Frames(10);
            }
        );
        Add(
            "tournaments-withdraw-confirmation",
            async shot =>
            {
                // The viewer is one of the three who have joined and nothing has started, so there
                // is a place to withdraw from.
                await ShowTournaments(shot, [ShotTournament(43, "SPEEDY WORDS", 8, 0, full: false)], 3, 43);
                UIScreenController.Instance.tournamentPage.OnWithdrawFromPrestartTournamentButtonPress(43);
                shot.App.Frames(10);
            }
        );
        Add(
            "tournaments-resign-popup",
            async shot =>
            {
                await ShowTournaments(shot, [ShotTournament(42, "HOLIDAY LEAGUE", 8, 12)], 3, 42);
                // Started without waiting for its end; the seconds that follow let the popup load
                // and open.
                shot.App.Scene.Tasks.Start(
                    TournamentResignPopupManager.Instance.ShowOverlay(42, TournamentResignPopupManager.RESIGN)
                );
                shot.App.Seconds(3.5f);
            }
        );
        Add(
            "tournaments-end-notice",
            async shot =>
            {
                // The same object goes to the page and to the notice, so its texts have been
                // processed by the time the notice reads it.
                var td = ShotTournament(44, "AUTUMN CLASSIC", 3, 3);
                await ShowTournaments(shot, [td], 0);
                shot.App.Scene.Tasks.Start(EndOfTournamentOverlayManager.Instance.ShowOverlay(td));
                shot.App.Seconds(2);
            }
        );
        Add(
            "tournaments-dictionary-choice",
            async shot =>
            {
                await ShowTournaments(shot, [], Client.TournamentPage.JOINORCREATE);
                // With the flag cleared, the overlay counts as not yet prepared and the fill
                // builds its list before the panel is opened.
                UIScreenController.Instance.tournamentPage.dictionaryOverlayPrepared = false;
                UIScreenController.Instance.tournamentPage.FillDictionarySelectionOverlay();
                UIScreenController.Instance.tournamentPage.ToggleDictionarySelectionPanel(true);
                shot.App.Frames(10);
            }
        );
    }
}
