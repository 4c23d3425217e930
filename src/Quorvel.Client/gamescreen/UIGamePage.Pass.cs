namespace Quorvel.Client;

// Letting a turn go by: once, or every remaining turn of the game, and the pass that ends it.
public sealed partial class UIGamePage
{
    /// <summary>The choice between one pass and passing on all remaining turns.</summary>
    public bool passOptionsVisible;

    /// <summary>The question before passing on all remaining turns.</summary>
    public bool autopassConfirmationVisible;

    /// <summary>
    /// The question's yes stands where the choice that asked it stood: a double click on that choice would answer the
    /// question unseen, so for this long after it shows the yes does nothing.
    /// </summary>
    public const float AutopassQuestionSettleSeconds = 0.5f;

    private float autopassQuestionShownAt;

    /// <summary>The question has been in sight long enough to be answered.</summary>
    public bool AutopassQuestionSettled => Scene.Clock.time - autopassQuestionShownAt >= AutopassQuestionSettleSeconds;

    public void ShowPassOptionsOverlay()
    {
        if (GamePlayManager.Instance.gd?.pass_will_end_game == true)
        {
            AskForConfirmation("pass");
            return;
        }
        passOptionsVisible = true;
        Refresh();
    }

    public void HidePassOverlays()
    {
        passOptionsVisible = autopassConfirmationVisible = false;
        Refresh();
    }

    public Task PassThisTurn()
    {
        HidePassOverlays();
        return GameActionRequests.Pass(GamePlayManager.Instance.gd!.game_nr, AfterSubmitPass, OnNetworkError);
    }

    public void ShowAutoPassConfirmationOverlay()
    {
        passOptionsVisible = false;
        autopassConfirmationVisible = true;
        autopassQuestionShownAt = Scene.Clock.time;
        Refresh();
    }

    public Task AutoPassAllRemainingTurns()
    {
        HidePassOverlays();
        return GameActionRequests.AutoPassRemainingTurns(
            GamePlayManager.Instance.gd!.game_nr,
            AfterSubmitPass,
            OnNetworkError
        );
    }

    // The pass that ends the game closes the turn as a move does.
    private Task PassEndingTheGame()
    {
        GameData game = GamePlayManager.Instance.gd!;
        OpenNextBoardWindow(game);
        RememberMyTurn(game);
        GamePlayManager.Instance.nextBoardGameNr = GamePlayManager.Instance.GetNextBoardGameNr(true);
        // A pass plays no song.
        PlayerDataManager.Instance.newTop2000SongsPlayedInMostRecentMove = [];
        return GameActionRequests.Pass(game.game_nr, AfterSubmitPass, OnNetworkError);
    }

    public void AfterSubmitPass(string serverResponse)
    {
        GameData game = GamePlayManager.Instance.gd!;
        if (ServerReplyText.IsError(serverResponse))
        {
            ShowPopupMessage(serverResponse);
            SyncGameData(true);
            return;
        }
        UIScreenController.Instance.RemoveAllDisplayedNotifications();
        Scene.Tasks.Start(
            GameDataManager.Instance.PerformImmediateSpecificSync(game.game_nr, false),
            "Sync after a pass"
        );
    }

    private void OpenNextBoardWindow(GameData game)
    {
        showNextBoardButtonExpireTime = Scene.Clock.time + NextBoardWindowSeconds;
        showNextBoardButtonGameNr = game.game_nr;
    }

    private void RememberMyTurn(GameData game)
    {
        GamePlayManager play = GamePlayManager.Instance;
        myLastTurnGameNr = game.game_nr;
        myLastTurnTimestamp = Scene.Clock.time;
        play.previousBoardGameNr = game.game_nr;
        play.backToPreviousBoardDeadline = Utilities.Instance.GetCurrentTS() + BackToBoardSeconds;
    }
}
