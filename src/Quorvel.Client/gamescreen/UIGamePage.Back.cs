/*
 * Handles one back press as a chain of tests over the screen's visibility flags, where the first
 * match uses up the press, so the order of the tests is the order in which layers close. A tile in
 * mid-drag also uses up the press, with nothing closed. When no layer matches, the recolour mode
 * takes its own way out and other modes go through Leave, which either returns from a replay to
 * the running game or calls ClosePage. ClosePage stops the page's frame work before it starts the
 * next screen as a task.
 */
namespace Quorvel.Client;

// The back key, and leaving the screen for the games list or the tournament it was opened from.
public sealed partial class UIGamePage
{
    /// <summary>The back key closes what lies on top first; only then does it leave the game.</summary>
    public override void OnBackButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        Log.Info("GAMESCREEN: back button press");
        if (backButtonLocked)
        {
            Log.Info("GAMESCREEN: back button locked");
            return;
        }
        // The way to the songs is an offer of the moment: any back press ends it.
        HideSongMatrixButton();
        if (ClosePuzzleCardOnBack())
            return;
        if (claimVictoryVisible || opponentTimeOptionsVisible)
            HideOpponentTimeOverlays();
        else if (rareWordNotice is not null)
            HideRareWordMessageOverlay();
        else if (passOptionsVisible || autopassConfirmationVisible)
            HidePassOverlays();
        else if (letterSelectionOpen)
            ToggleLetterSelectionOverlay(false, -1);
        else if (wordCheckerOverlay is { IsVisible: true })
            CloseWordChecker();
        else if (invalidMoveText.Length > 0)
            HideScreenOverlays();
        else if (tileSwapMode)
        {
            ToggleTileSwapUI(false);
            // The row is chosen from tileSwapMode, so it is rebuilt only after the swap has been
            // ended.
            CreatePlayButtons();
        }
        else if (TilesInTheAir)
            Log.Info("BACK BUTTON PRESS CANCELLED - TILEDRAG");
        else if (wordInfoOverlay is { IsVisible: true })
            HideWordDefinitionPopup();
        else if (nextBoardButtonVisible)
            HideNextBoardButtonOverlay();
        else if (confirmationQuestion.Length > 0)
            OnNegativeConfirmation();
        else if (popupMessage.Length > 0)
            ShowPopupMessage("");
        else if (tileBagVisible)
            ToggleTileBagContentsOverlay();
        // The information box lies under the questions and messages, so it goes after them.
        else if (firstGameInfoVisible)
            Scene.Tasks.Start(FadeOutFirstGameInfoOverlay(), "Hide information");
        else if (uiMode == RECOLOR)
            RecolorBack();
        else
            Leave();
    }

    private void Leave()
    {
        SaveTileLocations();
        GamePlayManager play = GamePlayManager.Instance;
        // Stepping back through a running game takes two presses to leave: with max_turn_number 12
        // and turn 5 on view, the first shows turn 12 in PLAY mode and the second closes the page.
        // A finished game closes at once.
        if (uiMode == REPLAY && !play.thisGameHasFinished && play.gd is { } game)
        {
            Scene.Tasks.Start(ShowTurn(game.max_turn_number, PLAY), "Back to the game");
            return;
        }
        ClosePage(false);
    }

    public void ClosePage(bool refreshJoinableGamesList)
    {
        // OnFrame reads both flags: together they keep it from reloading, syncing or asking for an
        // automatic pass once the page is left.
        pageVisible = false;
        refreshLocked = true;
        if (refreshJoinableGamesList)
            Scene.Tasks.Start(GameDataManager.Instance.SyncListOfJoinableGames(false, ""), "Joinable games");
        // Zero or a negative number means no tournament to return to, so the games list opens.
        if (tournamentNrForBackButton <= 0)
        {
            QuorvelStatusBar.Instance.SetHeaderText(lm.GameListGames());
            Scene.Tasks.Start(
                UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f),
                "Games list"
            );
        }
        else
        {
            TournamentPage tournaments = UIScreenController.Instance.tournamentPage;
            tournaments.SetupPage(TournamentPage.TOURNAMENTVIEW, tournamentNrForBackButton, false, false);
            Scene.Tasks.Start(
                async () =>
                {
                    await UIScreenController.Instance.Show(UIScreenController.TournamentPageId, 0.05f);
                    // The reload waits until Show has completed.
                    tournaments.ReloadPage();
                },
                "Tournament page"
            );
        }
    }
}
