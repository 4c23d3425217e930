namespace Quorvel.Client;

// Games that slipped away: an invitation into a game that nobody else sits in any more, a previewed game that filled
// up while it was looked at, and the preview's own join button.
public sealed partial class UIGamePage
{
    /// <summary>Said the same in every interface language.</summary>
    public const string GameNoLongerExistsText = "This game no longer exists and will be deleted";

    public bool gameNoLongerExistsVisible;
    public string gameNoLongerExistsText = "";

    /// <summary>While the notice that a previewed game filled up shows, the screen does nothing else.</summary>
    public bool gameNoLongerJoinableVisible;

    public bool joinableGamePreviewVisible;

    public void ToggleGameNoLongerExistsMessageOverlay(bool isVisible, string message)
    {
        gameNoLongerExistsText = message;
        gameNoLongerExistsVisible = isVisible;
        Refresh();
    }

    /// <summary>The button of the no-longer-exists notice: gives the game up at the server and leaves.</summary>
    public Task ExitAndCloseGame() => GameActionRequests.LeaveGame(GameNr, AfterLeaveGame, OnNetworkError);

    /// <summary>What the set-up says about an invitation: gone when nobody else is left, else the question.</summary>
    private void AnswerInvitationOrSayItIsGone()
    {
        if (!imInvited || openedAsPreview)
            return;
        if (imAlone)
            ToggleGameNoLongerExistsMessageOverlay(true, GameNoLongerExistsText);
        else
            AskForConfirmation("invitationtojoingame");
    }

    /// <summary>The preview's join button, and the notice of a previewed game that someone else filled.</summary>
    private async Task ShowPreviewState(GameData game)
    {
        joinableGamePreviewVisible = openedAsPreview;
        int me = PlayerDataManager.Instance.MyPlayerNr;
        bool outsider = !game.player_nrs.Contains(me) && !game.invited_players.Contains(me);
        Refresh();
        if (!isFull || !outsider)
            return;
        ShowGameNoLongerJoinable();
        await GameDataManager.Instance.SyncListOfJoinableGames(false, "");
        UIScreenController.Instance.myGamesPage.needToRefresh = true;
    }

    public void ShowGameNoLongerJoinable()
    {
        gameNoLongerJoinableVisible = true;
        joinableGamePreviewVisible = false;
        Refresh();
    }

    /// <summary>The close button of the filled-up notice leaves the screen and refreshes the games to join.</summary>
    public void CloseGameNoLongerJoinable()
    {
        gameNoLongerJoinableVisible = false;
        ClosePage(true);
    }

    /// <summary>Takes the free seat of the previewed game, and opens it as one of mine.</summary>
    public async Task OnJoinJoinableGameButtonPress()
    {
        int gameNr = GameNr;
        GameDataManager games = GameDataManager.Instance;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        string? reply;
        try
        {
            reply = await InvitationRequests.JoinGame(gameNr);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
        if (reply is null)
            return;
        reply = reply.Trim();
        if (reply.StartsWith("ERROR: Game does not exist anymore", StringComparison.Ordinal))
        {
            ShowPopupMessage(lm.GameListJoinGameResponseGameDoesNotExist());
            await games.SyncListOfJoinableGames(true, "");
        }
        else if (reply.StartsWith("ERROR: Game is full", StringComparison.Ordinal))
        {
            ShowGameNoLongerJoinable();
            await games.SyncListOfJoinableGames(true, "");
            UIScreenController.Instance.myGamesPage.needToRefresh = true;
        }
        else if (reply.StartsWith("ERROR", StringComparison.Ordinal))
        {
            ShowPopupMessage(reply);
            await games.SyncListOfJoinableGames(true, "");
        }
        else if (reply.StartsWith("SUCCESS", StringComparison.Ordinal))
        {
            await games.RedownloadGameData(gameNr);
            await games.SyncAllGames(true, false);
            await games.SyncListOfJoinableGames(false, "");
            UIScreenController.Instance.myGamesPage.needToRefresh = true;
            await GamePlayManager.Instance.OpenGame(gameNr, GameData.AllMoves, false, false, false);
        }
    }
}
