namespace Quorvel.Client;

// After my turn in a slow game, a button that takes me straight on to the next board where it is my move.
public sealed partial class UIGamePage
{
    /// <summary>Games this quick are played in one sitting: nobody hops to another board between their turns.</summary>
    private const int NextBoardMinSecondsPerMove = 300;

    /// <summary>A turn ended this recently still counts as just played, whatever mode the reload shows.</summary>
    private const float JustPlayedSeconds = 10;

    /// <summary>How long the button takes to fade in.</summary>
    private const float NextBoardFadeSeconds = 0.5f;

    /// <summary>Whether the next-board button is showing, and how far it has faded in (0 to 1).</summary>
    public bool nextBoardButtonVisible;

    public double nextBoardButtonOpacity;

    // Asked at each set-up of the screen: the window after my own turn on this board, not my turn any more.
    private void OfferNextBoardButton(GameData game, bool openFromPush)
    {
        bool justPlayed = Scene.Clock.time - myLastTurnTimestamp < JustPlayedSeconds;
        bool wanted =
            (uiMode == PLAY || justPlayed)
            && game.time_per_move > NextBoardMinSecondsPerMove
            && !PlayerDataManager.Instance.myGameSettings.hide_next_board_button
            && showNextBoardButtonGameNr == game.game_nr
            && Scene.Clock.time < showNextBoardButtonExpireTime
            && !myTurn
            && !openFromPush;
        if (!wanted)
        {
            HideNextBoardButtonOverlay();
            return;
        }
        // A reload within the window keeps the button as it stands rather than fading it in again.
        if (!nextBoardButtonVisible)
            Scene.Tasks.Start(ShowNextBoardButtonOverlay(), "Next-board button");
    }

    public async Task ShowNextBoardButtonOverlay()
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (
            play.nextBoardGameNr == -1
            || play.gd is not { } game
            || game.IsClocked()
            || GameDataManager.Instance.CountNumberOfMyTurnGames() == 0
        )
            return;
        nextBoardButtonOpacity = 0;
        nextBoardButtonVisible = true;
        Refresh();
        for (
            float elapsed = 0;
            elapsed < NextBoardFadeSeconds && nextBoardButtonVisible;
            elapsed += Scene.Clock.deltaTime
        )
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            nextBoardButtonOpacity = elapsed / NextBoardFadeSeconds;
            ScreenView?.ShowNextBoardButton();
            await Scene.Tasks.NextFrame();
        }
        nextBoardButtonOpacity = 1;
        ScreenView?.ShowNextBoardButton();
    }

    public void HideNextBoardButtonOverlay()
    {
        if (!nextBoardButtonVisible)
            return;
        nextBoardButtonVisible = false;
        Refresh();
    }

    public void OnNextBoardButtonPress()
    {
        // The board the button was offered for; the move on hides the button.
        GamePlayManager.Instance.GotoNextGame(true);
    }
}
