using Quorvel.Model;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void NextBoard() =>
        Add(
            "game-next-board",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
                // Another board of mine waits for my move.
                var waiting = new GameData { game_nr = 9001, player_nrs = [PlayerDataManager.Instance.MyPlayerNr, 2] };
                GameDataManager.Instance.activeGames.Add(waiting);
                GamePlayManager.Instance.nextBoardGameNr = waiting.game_nr;
                Task fading = page.ShowNextBoardButtonOverlay();
                shot.App.Seconds(1);
                await fading;
            }
        );
}
