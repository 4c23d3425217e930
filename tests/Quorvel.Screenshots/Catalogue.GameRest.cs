using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void GameRest()
    {
        Add(
            "game-swap-mode",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                page.ToggleTileSwapUI(true);
                page.CreatePlayButtons();
                page.tiles.First(tile => tile.isMovable).tileMarkedForSwapping = true;
                shot.App.Frames(10);
            }
        );
        Add(
            "game-pass-options",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                page.ShowPassOptionsOverlay();
                shot.App.Frames(10);
            }
        );
        Add(
            "game-autopass-question",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                page.ShowAutoPassConfirmationOverlay();
                shot.App.Frames(10);
            }
        );
        Add(
            "game-tile-bag",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                GameData game = GamePlayManager.Instance.gd!;
                // The board's game names no set of its own: the bag, my rack and the laid tiles make one up.
                if (game.tiles_in_game.Length == 0)
                    game.tiles_in_game =
                        game.tiles_in_bag
                        + UIGamePage.MyRack(game)
                        + string.Concat(page.tiles.Where(t => !t.isMovable).Select(t => t.theLetter));
                page.ToggleTileBagContentsOverlay();
                shot.App.Frames(10);
            }
        );
        Add(
            "game-opponent-time",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
                page.ShowOpponentTurnTimeOptionsOverlay();
                shot.App.Frames(10);
            }
        );
    }
}
