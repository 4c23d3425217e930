/*
 * Registers scenes of the game screen's less common states: swapping, overlays, notices,
 * invitations, recolouring and a tournament game. Many of them open the shared board with
 * OpenGameScreen, change the page or the current game in place, and then run frames or seconds so
 * that the change gets drawn. InvitePanel, Recolour and TournamentGame hold the set-up that
 * several scenes have in common. Page and game are reached through singletons, so changes to a
 * game must come after it has been opened and before the call that displays them.
 */
using Quorvel.Model;
using Quorvel.TestKit;

namespace Quorvel.Screenshots;

internal static partial class Catalogue
{
    private static void GameRest()
    {
        Add("game-tournament-strip", shot => TournamentGame(shot));
        Add(
            "game-wide-tournament-strip",
            shot =>
            {
                // The window is resized before the game opens, so the page is laid out for the
                // wide size from the start.
                Wide(shot);
                return TournamentGame(shot);
            }
        );
        Add(
            "game-swap-mode",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                page.ToggleTileSwapUI(true);
                page.CreatePlayButtons();
                // First throws when the rack offers no movable tile, so this scene needs a rack
                // that Ann can play from. The mark is set directly on the tile, and the frames
                // after it draw the result.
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
                // This is the game object now open, so the tile set filled in below belongs to the
                // game on screen. The set must be complete before the overlay is toggled.
                GameData game = GamePlayManager.Instance.gd!;
                // The board's game names no set of its own: the bag, my rack and the laid tiles make one up.
                if (game.tiles_in_game.Length == 0)
                    game.tiles_in_game =
                        game.tiles_in_bag
                        + ReceivedGames.MyRack(game)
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
        Add(
            "game-first-game-hint",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                page.ShowFirstGameInfo(page.lm.GameInfoHeaderBonusSquares(), page.lm.GameInfoBonusSquares(), 0, 700);
                shot.App.Seconds(1);
            }
        );
        Add(
            "game-timed-out-notice",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                // The notice about a timed-out opponent goes through the same method as the
                // first-game hint; only the two texts differ.
                page.ShowFirstGameInfo(page.lm.OpponentTimedOutInfoHeader(), page.lm.OpponentTimedOutInfo(), 0, 700);
                shot.App.Seconds(1);
            }
        );
        Add(
            "game-seasonal-box",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                page.seasonalBonusInfoHeader = page.lm.GameHalloweenBonusInfoHeader();
                (page.seasonalBonusLowImage, page.seasonalBonusHighImage) = ("👻", "🎃");
                // The header and both pictures are set before the fade starts. The fade is handed
                // to the scene's tasks and not awaited; the second that follows gives it time to
                // run.
                shot.App.Scene.Tasks.Start(page.FadeInSeasonalBonusInfoOverlay(0), "Seasonal");
                shot.App.Seconds(1);
            }
        );
        Add(
            "game-no-longer-exists",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
                page.ToggleGameNoLongerExistsMessageOverlay(true, UIGamePage.GameNoLongerExistsText);
                shot.App.Frames(10);
            }
        );
        Add(
            "game-no-longer-joinable",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR", theirTurn: true);
                page.ShowGameNoLongerJoinable();
                shot.App.Frames(10);
            }
        );
        Add(
            "game-preview-join",
            async shot =>
            {
                UIGamePage page = await OpenGameScreen(shot, "SNTAEOR", theirTurn: true);
                // The flag goes up first, so that HideScreenOverlays runs with the page already in
                // its preview state.
                page.joinableGamePreviewVisible = true;
                page.HideScreenOverlays();
                shot.App.Frames(10);
            }
        );
        Add("game-invite-panel", shot => InvitePanel(shot, false));
        Add("game-invite-manual", shot => InvitePanel(shot, true));
        // Recolour returns the page as well, which this scene ignores because it wants the page
        // just as it opened.
        Add("game-recolour-info", shot => Recolour(shot, ""));
        Add(
            "game-recolour",
            async shot =>
            {
                UIGamePage page = await Recolour(shot, "");
                // The information is put away by hand before a kind of square is selected, so the
                // picture shows the selection instead.
                page.recolorInfoVisible = false;
                page.SelectSquareKind(3);
                shot.App.Frames(10);
            }
        );
        // The shared text has five groups separated by a hash sign, each of three numbers from 0
        // to 1. Recolour passes it on unchanged.
        Add(
            "game-recolour-shared",
            shot => Recolour(shot, "0.2,0.2,0.3#0.1,0.6,0.5#0.3,0.2,0.7#0.9,0.6,0.1#0.8,0.1,0.4")
        );
        Add(
            "game-wide-recolour",
            async shot =>
            {
                // The size is set before Recolour, which starts the app, so the start already
                // happens in the wide window.
                shot.App.Window.Width = WideWidth;
                shot.App.Window.Height = WideHeight;
                UIGamePage page = await Recolour(shot, "");
                page.recolorInfoVisible = false;
                page.SelectSquareKind(1);
                shot.App.Frames(10);
            }
        );
    }

    /// <summary>Ann's game with a seat still free, and her panel for filling it.</summary>
    private static async Task InvitePanel(Shot shot, bool manual)
    {
        UIGamePage page = await OpenGameScreen(shot, "SNTAEOR");
        GameData game = GamePlayManager.Instance.gd!;
        // The board opens with both seats taken, and the second is emptied afterwards. Seats and
        // invitation address must be set before the panel opens, because they describe the game it
        // invites to.
        game.player_nrs = [Ann, 0, 0, 0];
        game.deeplink = "https://quorvel.example/invite/q7Rk2mZa";
        page.OpenOpponentInvitationOverlay(manual);
        shot.App.Frames(20);
    }

    /// <summary>
    /// Opens the colour page without a game: it starts the app, signs Ann in and passes the shared
    /// text on. It waits for the page to become visible, then runs 40 frames before handing the
    /// page to the caller for further steps.
    /// </summary>
    private static async Task<UIGamePage> Recolour(Shot shot, string shared)
    {
        shot.App.Start(frames: 10);
        SessionDataManager.Instance.sessionData.player_nr = Ann;
        GamePlayManager.Instance.OpenColorCustomizationPage(shared, 0);
        await shot.App.Until(() => UIScreenController.Instance.gamePage.pageVisible, "the recolouring");
        shot.App.Frames(40);
        return UIScreenController.Instance.gamePage;
    }

    /// <summary>
    /// Turns the shared board into a tournament game: the cup is made and adjusted, processed,
    /// stored among my tournaments and linked to the game by its number. The player area is set up
    /// again last, because it was first built before the game had a tournament.
    /// </summary>
    private static async Task TournamentGame(Shot shot)
    {
        UIGamePage page = await OpenGameScreen(shot, "S0TAEON", theirTurn: true);
        // A cup of six in which Bram plays as the second entrant, halfway through.
        TournamentData cup = ShotTournament(3, "Winter Cup", 6, 8);
        // Replaces the second entrant's number by Bram's in a comma-separated list. Whole entries
        // are compared, so if the number were 12, the list 12,112 would change in its first entry
        // and keep 112.
        string AsBram(string list) =>
            string.Join(",", list.Split(',').Select(nr => nr == Wire.Text(Nr(1)) ? Wire.Text(Bram) : nr));
        // The entrants and both sides of the pairings must name the same players, so the three
        // lists are changed together, and before Process reads the cup.
        cup.player_nr_string = AsBram(cup.player_nr_string);
        cup.game_player1_string = AsBram(cup.game_player1_string);
        cup.game_player2_string = AsBram(cup.game_player2_string);
        TournamentDataManager.Process(cup);
        TournamentDataManager.Instance.myTournaments = [cup];
        GamePlayManager.Instance.gd!.tournament_nr = cup.tournament_nr;
        page.SetupPlayerInfoArea();
        shot.App.Frames(10);
    }
}
