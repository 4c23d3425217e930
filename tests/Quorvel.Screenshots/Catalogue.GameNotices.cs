/*
 * Registers two scenes about messages a player meets on the game screen: a notice about a rare
 * word and a note at the opening of a game. The first takes the shared board from OpenGameScreen,
 * while the second builds its own GameData, since it needs another game type. Both wait through
 * Until for a task to finish. Player data and names live in singletons, so each scene sets them
 * before the call that shows the message.
 */
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void GameNotices()
    {
        Add(
            "game-rare-word-notice",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
                // Ann's counters as the server sends them after the move: this debut is her fourth.
                PlayerDataManager.Instance.myMilestoneDataText = JsonHelper.ToJson(
                    new MilestoneData
                    {
                        player_nr = Ann,
                        n_first_timers_played = 4,
                        n_ultra_rare_words_played = 9,
                        n_rare_words_played = 23,
                    }
                );
                // The milestone text above has to be in place before this call, so that the notice
                // can go by those counters.
                Task showing = page.ShowRareWordMessageOverlay("quartz", 1);
                await shot.App.Until(() => showing.IsCompleted, "the notice");
            }
        );
        Add(
            "game-opening-note",
            async shot =>
            {
                TestApp app = shot.App;
                app.Start(frames: 10);
                SessionDataManager.Instance.sessionData.player_nr = Ann;
                GamePlayManager.Instance.PlayerNames[Bram] = "Bram";
                GamePlayManager.Instance.PlayerNames[Ann] = "Ann";
                // A fresh game on the official tournament list.
                var game = new GameData
                {
                    game_nr = 7003,
                    game_type = "D15-N2-GS1-BS1",
                    racks_at_start = ["SNTAEOR", "GLOVEXI"],
                    player_nrs = [Ann, Bram, 0, 0],
                    creation_date_ts = 1742040000,
                };
                // The settings come out of game_type first, then the moves are processed, and then
                // racks[0] is read for the tile locations.
                game.ExtractGameSettingsFromGameType(Letters, Values, Frequencies, TimeZoneInfo.Utc);
                game.ProcessMoves(GameData.AllMoves, Ann);
                game.tile_locations = new TileLocations(game.racks[0]);
                game.current_turn_deadline_ts = app.Scene.Clock.UnixNow + 86400;
                Task opening = GamePlayManager.Instance.ShowGame(game, GameData.AllMoves);
                await app.Until(() => opening.IsCompleted, "the game");
                // Until also ends when the task has failed; awaiting it here throws its exception
                // instead of going on with a broken screen.
                await opening;
                app.Frames(60);
            }
        );
    }
}
