using Avalonia.Controls;
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private const int WideWidth = 1690;
    private const int WideHeight = 840;

    private static void GameScreen()
    {
        Add("game-their-turn", shot => OpenBoard(shot, "S0TAEON", theirTurn: true));
        Add(
            "game-my-turn",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "SNTAEOR");
                Lay(shot, page, 0, 10, 9);
                Lay(shot, page, 2, 10, 10);
            }
        );
        Add(
            "game-wide-my-turn",
            async shot =>
            {
                Wide(shot);
                UIGamePage page = await OpenBoard(shot, "SNTAEOR");
                Lay(shot, page, 0, 10, 9);
            }
        );
        Add(
            "game-wide-their-turn",
            async shot =>
            {
                Wide(shot);
                await OpenBoard(shot, "S0TAEON", theirTurn: true);
            }
        );
        Add(
            "game-confirmation",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "SNTAEOR");
                Lay(shot, page, 0, 10, 9);
                Lay(shot, page, 2, 10, 10);
                GamePlayManager.Instance.EvaluateCurrentMove(false);
                page.AskForConfirmation("submitword");
                shot.App.Frames(10);
            }
        );
        Add(
            "game-end",
            async shot =>
            {
                await OpenBoard(shot, "S0TAEON", finished: true);
                shot.App.Frames(10);
            }
        );
        Add(
            "game-notification-replay",
            async shot =>
            {
                UIGamePage page = await OpenBoard(shot, "S0TAEON");
                Task replay = page.OnHistoryButtonClick();
                await shot.App.Until(() => replay.IsCompleted, "the replay");
                shot.App.Frames(10);
            }
        );
    }

    private static void Wide(Shot shot)
    {
        Window window = shot.App.Window;
        window.Width = WideWidth;
        window.Height = WideHeight;
    }
}
