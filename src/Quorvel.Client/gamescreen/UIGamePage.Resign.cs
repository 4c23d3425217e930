namespace Quorvel.Client;

// Giving the game up, and the answer to a confirmed turn action.
public sealed partial class UIGamePage
{
    /// <summary>The request that a confirmed pass, resign, leave, uninvite or invitation answer sends.</summary>
    private Task SendConfirmedTurnAction(string confirmationEvent) =>
        confirmationEvent switch
        {
            "pass" => PassEndingTheGame(),
            "resign" => Resign(),
            // TODO(gamescreen): leavegame, uninvite and the answer to an invitation.
            _ => Task.CompletedTask,
        };

    private Task Resign()
    {
        GameData game = GamePlayManager.Instance.gd!;
        OpenNextBoardWindow(game);
        // TODO(account): PlayerDataManager.newTop2000SongsPlayedInMostRecentMove starts afresh: resigning plays no song.
        return GameActionRequests.Resign(game.game_nr, AfterSubmitResign, OnNetworkError);
    }

    public void AfterSubmitResign(string serverResponse)
    {
        GameData game = GamePlayManager.Instance.gd!;
        if (ServerReplyText.IsError(serverResponse))
            ShowPopupMessage(serverResponse);
        else
        {
            // TODO(core): UIScreenController.RemoveAllDisplayedNotifications, once the shell clears the desktop's notices.
            Scene.Tasks.Start(
                GameDataManager.Instance.PerformImmediateSpecificSync(game.game_nr, false),
                "Sync after resigning"
            );
        }
        SyncGameData(true);
    }
}
