namespace Quorvel.Client;

// Answering an invitation into a game, withdrawing one, and leaving a game that has not begun.
public sealed partial class UIGamePage
{
    /// <summary>The player whose invitation the pending question would withdraw.</summary>
    public int theUninvitedPlayerNr = -1;

    /// <summary>Before the forced sync after a withdrawn invitation, the server is given a moment.</summary>
    private const float SyncAfterUninviteSeconds = 1;

    /// <summary>The way out of a game that waits for players: it ends the game when nobody else is in it.</summary>
    public bool leaveGameButtonVisible;
    public string leaveGameButtonLabel = "";

    // A game that has filled up, one I am only invited to, or one I only look at, has nothing to leave.
    private void OfferLeaveGameButton()
    {
        leaveGameButtonVisible = uiMode == PRESTART && !imInvited && !isFull && !openedAsPreview;
        leaveGameButtonLabel = imAlone ? lm.GameTerminateGameLabel() : lm.GameLeaveGameLabel();
    }

    public void OnLeaveGameButtonPress()
    {
        Log.Info("ON LEAVE GAME BUTTON PRESS");
        UIScreenController.Instance.SetFPS(60, 0.1f);
        Scene.Tasks.Start(FadeOutFirstGameInfoOverlay(), "Hide information");
        AskForConfirmation("leavegame");
    }

    public void AfterLeaveGame(string serverResponse)
    {
        string reply = serverResponse.Trim().ToUpperInvariant();
        if (reply.StartsWith("DENIED", StringComparison.Ordinal) || ServerReplyText.IsError(reply))
        {
            SyncGameData(true);
            return;
        }
        int gameNr = GameNr;
        GameDataManager games = GameDataManager.Instance;
        games.RemoveGameDataFromList(gameNr);
        games.DeleteGameDataObject(gameNr);
        games.PerformImmediateGlobalSync(true);
        UIScreenController.Instance.myGamesPage.needToRefresh = true;
        Scene.Tasks.Start(UIScreenController.Instance.Show("active_games_list_screen", 0.05f), "To the games list");
    }

    public void OnUninviteButtonPress(int playerNr)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        theUninvitedPlayerNr = playerNr;
        AskForConfirmation("uninvite");
    }

    private async Task Uninvite()
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await GameActionRequests.UninvitePlayer(GameNr, theUninvitedPlayerNr, AfterUninvitePlayer, OnNetworkError);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }

    // The reply is not read: the sync that follows shows the seats as the server holds them.
    public void AfterUninvitePlayer(string serverResponse)
    {
        UIScreenController.Instance.myGamesPage.needToRefresh = true;
        Scene.Tasks.Start(BrieflyShowLoadingCircle(InvitationSentSpinnerSeconds), "Invitation withdrawn");
        Scene.Tasks.Start(
            GameDataManager.Instance.SyncSpecificGame(GameNr, true, SyncAfterUninviteSeconds),
            "Sync after an invitation is withdrawn"
        );
    }

    private Task DeclineInvitation()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        int gameNr = GameNr;
        GameDataManager.Instance.RemoveGameDataFromList(gameNr);
        GameDataManager.Instance.DeleteGameDataObject(gameNr);
        return GameActionRequests.DeclineInvitation(gameNr, reply => AfterDeclineInvitation(gameNr), OnNetworkError);
    }

    // The reply is not read: the game is gone from here whatever the server says.
    private void AfterDeclineInvitation(int gameNr)
    {
        UIScreenController.Instance.myGamesPage.needToRefresh = true;
        Scene.Tasks.Start(GameDataManager.Instance.DeleteGame(gameNr), "Delete the declined game");
        GameDataManager.Instance.PerformImmediateGlobalSync(true);
        Scene.Tasks.Start(UIScreenController.Instance.Show("active_games_list_screen", 0.05f), "To the games list");
    }
}
