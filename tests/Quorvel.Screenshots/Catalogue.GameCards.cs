using Quorvel.Model;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void GameCards()
    {
        Add(
            "game-cards-marks",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
                GameData game = GamePlayManager.Instance.gd!;
                // Two blanks each, Ann done with an empty rack, Bram timed out once.
                game.n_tiles_in_bag = 40;
                game.n_blank_tiles_per_player = 2;
                game.has_played_last_turn[0] = true;
                game.empty_rack_bonus[0] = 10;
                game.timeout_flags[1] = true;
                page.SetupPlayerInfoArea();
                shot.App.Frames(10);
            }
        );
        Add(
            "game-cards-resigned",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
                // Bram dropped out: his card stays, under the cover that says so.
                GamePlayManager.Instance.gd!.resign_flags[1] = true;
                page.SetupPlayerInfoArea();
                shot.App.Frames(10);
            }
        );
        Add(
            "game-cards-racks",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
                PlayerDataManager.Instance.myPlayerData.player_join_ts = RackReveal.JoinedAtOrBefore - 1;
                GamePlayManager.Instance.gd!.n_tiles_in_bag = 0;
                page.SetupPlayerInfoArea();
                shot.App.Frames(10);
            }
        );
        Add(
            "game-cards-invited",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON");
                GameData game = GamePlayManager.Instance.gd!;
                game.player_nrs = [Ann, 0, 0, 0];
                game.invited_players = [0, Bram, 0, 0];
                Task again = page.SetupGameGUI(0, UIGamePage.PRESTART, false, false, false);
                await shot.App.Until(() => again.IsCompleted, "the waiting game");
                shot.App.Frames(40);
            }
        );
        Add(
            "game-song-matrix-button",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
                GameData game = GamePlayManager.Instance.gd!;
                // Just after Ann's move in the song-title game, which played two songs new to her.
                game.dictionary_nr = GameData.ThemeDictionary;
                PlayerDataManager.Instance.newTop2000SongsPlayedInMostRecentMove = [17, 305];
                page.myLastTurnTimestamp = shot.App.Scene.Clock.time;
                // She knows the rules of the song-title game by now.
                PlayerDataManager.Instance.myGameSettings.top2000_game_info_popup_cnt = 2;
                Task again = page.SetupGameGUI(game.max_turn_number, UIGamePage.PLAY, false, false, false);
                await shot.App.Until(() => again.IsCompleted, "the set-up after the move");
                shot.App.Frames(40);
            }
        );
        Add(
            "game-waiting-leave",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON");
                GameData game = GamePlayManager.Instance.gd!;
                // A fresh game of Ann's that nobody has joined yet, its invitation panel put away.
                game.moves = "";
                game.player_nrs = [Ann, 0, 0, 0];
                game.ProcessMoves(GameData.AllMoves, Ann);
                // Opening a game reads its moves afresh; this one was emptied in place, so the bubbles follow by hand.
                GamePlayManager.Instance.previousMoves = game.GetMovesAsMoveDataArray();
                page.playerInfo[1] = null;
                Task again = page.SetupGameGUI(0, UIGamePage.PRESTART, false, false, false);
                await shot.App.Until(() => again.IsCompleted, "the waiting game");
                page.HideOpponentInvitationOverlay();
                shot.App.Frames(40);
            }
        );
    }
}
