using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void Lobby()
    {
        Add("lobby-games-list", shot => GamesList(shot, FullList()));
        Add("lobby-games-list-empty", shot => GamesList(shot, ([], [])));
        Add(
            "lobby-games-list-help-open",
            shot =>
                GamesList(
                    shot,
                    ([], []),
                    page =>
                    {
                        page.ToggleSection(ListSections.HelpSection);
                        page.ToggleFAQCategoryVisibility(1);
                        page.ToggleFAQAnswer(page.FAQItems.OfType<HelpQuestionEntry>().First(q => q.Category == 1));
                    }
                )
        );
        Add(
            "lobby-games-list-sections",
            shot =>
                GamesList(
                    shot,
                    EverySection(),
                    page =>
                    {
                        // Unfolded as a player would, by their headers; the opponent's turn stays folded, to make room.
                        page.ToggleSection((int)GameListCategory.WaitingForPlayers);
                        page.ToggleSection((int)GameListCategory.Finished);
                        // A game waiting for players shows its pace from its stored file, as after a sync.
                        foreach (GameData game in GameDataManager.Instance.activeGames)
                            GameDataManager.Instance.SaveGameDataObject(game);
                        page.RefreshTimeLeft();
                    }
                )
        );
        Add(
            "lobby-games-list-wide",
            shot =>
            {
                shot.App.Window.Width = 1600;
                shot.App.Window.Height = 900;
                return GamesList(shot, FullList());
            }
        );
        // The list's two dialogs, made as they first open.
        Add("lobby-welcome", shot => GamesList(shot, ([], []), page => page.ListView.WelcomeOpen = true));
        Add(
            "lobby-confirm-removal",
            shot => GamesList(shot, FullList(), page => page.OnRemoveIconPress((int)GameListCategory.Finished))
        );
        AddOpening(
            "lobby-clocked-game-notice",
            shot => ClockedGameStartOverlayManager.Instance.ShowOverlay(7001),
            1.5f
        );
    }

    private static (List<GameData> games, List<JoinableGameInfo> joinable) FullList()
    {
        int now = (int)new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        GameData Game(int nr, int opponent, string moves, bool myTurn, int left, int finished = 0) =>
            new()
            {
                game_nr = nr,
                game_type = "D1-N2-GS4-BS1",
                nplayers = 2,
                player_nrs = [Ann, opponent, 0, 0],
                invited_players = [0, 0, 0, 0],
                player_index = 0,
                turn_index = myTurn ? 0 : 1,
                moves = moves,
                time_per_move = 172800,
                tournament_nr = -1,
                dictionary_nr = 1,
                current_turn_deadline_ts = now + left,
                last_update_ts = now - 4000,
                has_finished_flag = finished,
                player_has_seen_finish = finished == 1,
                scores = [84, 97, 0, 0],
                tiles_in_game = new string('A', 100),
                tiles_in_bag = new string('A', 40),
            };
        List<GameData> games =
        [
            Game(1, Bram, "M0-1-1-H-7-5-EXILE-26-ABCDE-30", true, 7200),
            Game(2, 33, "M0-2-1-ABC-DEF-30", true, 68400),
            Game(3, 44, "", true, 169200),
            Game(4, Bram, "M0-3-0-30", false, 90000),
            Game(5, 33, "M0-3-0-30", false, 9000, finished: 1),
        ];
        var open = new JoinableGameInfo
        {
            game_nr = 900,
            game_type = "D1-N2-GS4-BS1",
            player_nrs = [55],
            reference_rating = 1140,
            time_per_move = 172800,
            player_names = "Sanne",
        };
        open.ReadGameType();
        return (games, [open]);
    }

    /// <summary>One game in each section: an invitation, a clocked game, a fresh win, waiting seats and the rest.</summary>
    private static (List<GameData> games, List<JoinableGameInfo> joinable) EverySection()
    {
        int now = (int)new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        GameData Game(int nr, int[] seats, int[] invited, int tpm, string moves, int turn) =>
            new()
            {
                game_nr = nr,
                game_type = "D1-N" + seats.Length + "-GS1-BS1-LW",
                nplayers = seats.Length,
                player_nrs = seats,
                invited_players = invited,
                player_index = Array.IndexOf(seats, Ann),
                turn_index = turn,
                moves = moves,
                time_per_move = tpm,
                tournament_nr = -1,
                dictionary_nr = 1,
                longword_bonus = true,
                game_start_ts = now - 3600,
                current_turn_deadline_ts = now + 50,
                last_update_ts = now - 300,
                scores = [120, 97, 64, 0],
                resign_flags = new bool[seats.Length],
                tiles_in_game = new string('A', 100),
                tiles_in_bag = new string('A', 40),
            };
        const string Played = "M0-1-1-H-7-5-EXILE-26-ABCDE-30";
        GameData won = Game(14, [Ann, Bram], [0, 0], 86400, Played, 1);
        won.has_finished_flag = 1;
        GameData lost = Game(15, [Ann, 33, 44], [0, 0, 0], 86400, "M0-3-0-30", 0);
        lost.has_finished_flag = 1;
        lost.player_has_seen_finish = true;
        lost.scores = [80, 150, 90, 0];
        List<GameData> games =
        [
            Game(10, [Bram, 0, 0], [0, Ann, 44], 172800, "", 0),
            Game(11, [Ann, 33], [0, 0], 90, Played, 0),
            won,
            Game(12, [Ann, Bram], [0, 0], 172800, Played, 1),
            Game(13, [Ann, 0, 0, 0], [0, 33, 0, 0], 259200, "", 0),
            lost,
        ];
        games[0].player_index = -1;
        return (games, []);
    }

    private static async Task GamesList(
        Shot shot,
        (List<GameData> games, List<JoinableGameInfo> joinable) store,
        Action<UIActiveGamesList>? then = null
    )
    {
        TestApp app = shot.App;
        app.Start(frames: 10);
        SessionDataManager.Instance.sessionData.player_nr = Ann;
        SessionDataManager.Instance.loggedIn = true;
        UIScreenController.Instance.loginRoutinesFinished = true;
        PlayerDataManager.Instance.otherPlayerData =
        [
            new PublicPlayerData { player_nr = Bram, player_name = "Bram" },
            new PublicPlayerData { player_nr = 33, player_name = "Sanne" },
            new PublicPlayerData { player_nr = 44, player_name = "Ivo" },
        ];
        GameDataManager.Instance.activeGames = store.games;
        UIActiveGamesList page = UIScreenController.Instance.myGamesPage;
        page.populateGameListLock = false;
        Task showing = UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f);
        await app.Until(() => showing.IsCompleted, "the games list");
        GameDataManager.Instance.joinableGameList = store.joinable;
        page.ListView.Welcome.IsVisible = false;
        page.BuildFromSnapshot();
        then?.Invoke(page);
        app.Frames(20);
    }
}
