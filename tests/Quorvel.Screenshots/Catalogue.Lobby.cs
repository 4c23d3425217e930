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
