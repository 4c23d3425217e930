/*
 * Registers the main scenes of the game screen and holds the set-up that other game scenes build
 * on. OpenGameScreen starts the app, signs Ann in, builds a two-player game with times relative to
 * the app's clock, and shows it through GamePlayManager. It returns the page, on which a scene can
 * lay tiles, ask a question or change data and redraw. Wide only resizes the window, so it is
 * called before OpenGameScreen.
 */
using System.Text.RegularExpressions;
using Avalonia.Controls;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    /// <summary>
    /// Wide and the wide recolouring scene share this size, so their pictures stay alike.
    /// </summary>
    private const int WideWidth = 1690;
    private const int WideHeight = 840;

    private static void GameScreen()
    {
        // No frames are needed here, since OpenGameScreen has already run 40 after its last
        // change.
        Add("game-their-turn", shot => OpenGameScreen(shot, "S0TAEON", theirTurn: true));
        Add(
            "game-my-turn",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                Lay(shot, page, 0, 10, 9);
                Lay(shot, page, 2, 10, 10);
            }
        );
        Add(
            "game-wide-my-turn",
            async shot =>
            {
                Wide(shot);
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                Lay(shot, page, 0, 10, 9);
            }
        );
        Add(
            "game-wide-their-turn",
            async shot =>
            {
                Wide(shot);
                await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
            }
        );
        Add(
            "game-confirmation",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                Lay(shot, page, 0, 10, 9);
                Lay(shot, page, 2, 10, 10);
                // The move is evaluated once both tiles lie on the board and before the question
                // about playing it is asked.
                GamePlayManager.Instance.EvaluateCurrentMove(false);
                // The question shows only to a player who asked to confirm moves; others play at once.
                PlayerDataManager.Instance.myGameSettings.confirm_moves = true;
                page.AskForConfirmation("submitword");
                shot.App.Frames(10);
            }
        );
        Add(
            "game-confirmation-resign",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                // Unlike the question about a word, this one is asked without switching
                // confirm_moves on.
                page.AskForConfirmation("resign");
                shot.App.Frames(10);
            }
        );
        Add(
            "game-ratings",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
                PlayerDataManager.Instance.myGameSettings.show_ratings = true;
                PlayerDataManager.Instance.myPlayerData.gen_rating_string = "[1],1287,1350";
                // The ratings were set after the page was built, so the player area has to be set
                // up again to show them.
                page.SetupPlayerInfoArea();
                shot.App.Frames(10);
            }
        );
        Add(
            "game-end",
            async shot =>
            {
                await OpenGameScreen(shot, "S0TAEON", finished: true);
                shot.App.Frames(10);
            }
        );
        Add(
            "game-notification-replay",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON");
                Task replay = page.OnHistoryButtonClick();
                // The replay is run to its end, so the picture shows the board after it and not a
                // moment halfway.
                await shot.App.Until(() => replay.IsCompleted, "the replay");
                shot.App.Frames(10);
            }
        );
    }

    /// <summary>The board's game, played twelve minutes ago with two hours of the turn left, seen by Ann.</summary>
    private static async Task<UIGamePage> OpenGameScreen(
        Shot shot,
        string annRack,
        bool theirTurn = false,
        bool finished = false
    )
    {
        TestApp app = shot.App;
        app.Start(frames: 10);
        SessionDataManager.Instance.sessionData.player_nr = Ann;
        GamePlayManager.Instance.PlayerNames[Bram] = "Bram";
        GamePlayManager.Instance.PlayerNames[Ann] = "Ann";
        int now = app.Scene.Clock.UnixNow;
        // The pattern finds a move's closing 5 where a comma or the end of the text follows, and
        // puts a time 720 seconds ago in its place. With now at 1000000, "-5," becomes "-999280,";
        // the captured comma is put back, so the moves stay separated. A number such as 15 is left
        // alone, because the hyphen must stand right before the 5.
        var game = new GameData
        {
            game_nr = 7001,
            game_type = "D1-N2-GS1-BS1",
            moves = Regex.Replace(Moves, "-5(,|$)", "-" + (now - 720) + "$1"),
            racks_at_start = ["HARBORE", "GLVEXIL"],
            player_nrs = [Ann, Bram, 0, 0],
            creation_date_ts = 1735819200,
        };
        game.ExtractGameSettingsFromGameType(Letters, Values, Frequencies, TimeZoneInfo.Utc);
        game.ProcessMoves(GameData.AllMoves, Ann);
        // The moves are processed with the starting racks, and only then does the scene's rack
        // replace Ann's. The current rack, the starting rack and the tile locations must hold the
        // same letters.
        game.racks[0] = annRack;
        game.racks_at_start[0] = annRack;
        game.tile_locations = new TileLocations(annRack);
        game.has_finished_flag = finished ? 1 : 0;
        game.current_turn_deadline_ts = now + 7200;
        Task opening = GamePlayManager.Instance.ShowGame(game, GameData.AllMoves);
        await app.Until(() => opening.IsCompleted, "the game screen");
        // A failed opening also counts as completed, so this await is what brings its exception
        // out.
        await opening;
        UIGamePage page = UIScreenController.Instance.gamePage;
        if (theirTurn)
        {
            // The same board a moment later, once Ann's reply is in and Bram thinks.
            game.turn_index = 1 - game.player_index;
            // With two seats, 1 minus the player's index is the opponent: 0 gives 1 and 1 gives 0.
            // The page was built for the old turn, so it is set up again.
            Task again = page.SetupGameGUI(game.max_turn_number, UIGamePage.PLAY, false, false, false);
            await app.Until(() => again.IsCompleted, "Bram's turn");
        }
        app.Frames(40);
        return page;
    }

    private static void Wide(Shot shot)
    {
        Window window = shot.App.Window;
        window.Width = WideWidth;
        window.Height = WideHeight;
    }
}
