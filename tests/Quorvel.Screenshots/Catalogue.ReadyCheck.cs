/*
 * Registers pictures of the game screen that depend on time: the ready check before and after the
 * start, and a victory claim. The function given with each name opens a game, rewrites fields of
 * the shared game data and only then has the page draw them.
 */
using Quorvel.Model;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void ReadyCheck()
    {
        Add("game-ready-check", shot => ReadyCheckShot(shot, failed: false));
        Add("game-ready-check-failed", shot => ReadyCheckShot(shot, failed: true));
        Add(
            "game-claim-victory",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
                // Four weeks without a move, and Bram's turn still open.
                GameData game = GamePlayManager.Instance.gd!;
                int now = shot.App.Scene.Clock.UnixNow;
                // Each move gets the same stamp, 29 days back, so even the last one is over four
                // weeks old.
                game.move_timestamps = [.. game.GetMovesAsMoveDataArray().Select(_ => now - 29 * 86400)];
                game.current_turn_deadline_ts = now + 86400;
                Task again = page.SetupGameGUI(game.max_turn_number, UIGamePage.PLAY, false, false, false);
                await shot.App.Until(() => again.IsCompleted, "the game four weeks on");
                shot.App.Frames(40);
            }
        );
    }

    // The overlay eight seconds before the start with Ann ready, or after the start with Bram still silent.
    private static async Task ReadyCheckShot(Shot shot, bool failed)
    {
        UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
        GameData game = GamePlayManager.Instance.gd!;
        game.ready_check_flag = [1, 0, 0, 0];
        game.time_per_move = 90;
        // The failed case puts the start ten seconds in the past; it must be set before the page
        // begins the check.
        game.game_start_ts = shot.App.Scene.Clock.UnixNow + (failed ? -10 : 8);
        page.OnReadyCheckStart(shot.App.Scene.Clock.time);
        page.ShowReadyCheckOverlay();
        shot.App.Frames(10);
    }
}
