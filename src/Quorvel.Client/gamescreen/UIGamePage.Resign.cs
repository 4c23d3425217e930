/*
 * Sends the request that belongs to a question answered with yes. OnPositiveConfirmation hands
 * over the event name that AskForConfirmation stored, and a name without a case completes without
 * sending anything. Resigning runs through Resign, whose reply comes back to AfterSubmitResign.
 */
namespace Quorvel.Client;

// Giving the game up, and the request of each confirmed turn action.
public sealed partial class UIGamePage
{
    /// <summary>The request that a confirmed pass, resign, leave, uninvite or invitation answer sends.</summary>
    private Task SendConfirmedTurnAction(string confirmationEvent) =>
        confirmationEvent switch
        {
            "pass" => PassEndingTheGame(),
            "resign" => Resign(),
            "leavegame" => GameActionRequests.LeaveGame(GameNr, AfterLeaveGame, OnNetworkError),
            "uninvite" => Uninvite(),
            "invitationtojoingame" => GameActionRequests.AcceptInvitation(
                GameNr,
                AfterAcceptInvitation,
                OnNetworkError
            ),
            _ => Task.CompletedTask,
        };

    private static int GameNr => GamePlayManager.Instance.gd!.game_nr;

    /// <summary>
    /// The next-board window opens before the request goes out, so a set-up that follows the reply
    /// already finds it open. Unlike the pass that ends the game, this does not call
    /// RememberMyTurn, so the time of my last turn and the way back to this board stay as they
    /// were.
    /// </summary>
    private Task Resign()
    {
        GameData game = GamePlayManager.Instance.gd!;
        OpenNextBoardWindow(game);
        // Resigning plays no song.
        PlayerDataManager.Instance.newTop2000SongsPlayedInMostRecentMove = [];
        return GameActionRequests.Resign(game.game_nr, AfterSubmitResign, OnNetworkError);
    }

    public void AfterSubmitResign(string serverResponse)
    {
        GameData game = GamePlayManager.Instance.gd!;
        if (ServerReplyText.IsError(serverResponse))
            ShowPopupMessage(serverResponse);
        else
        {
            UIScreenController.Instance.RemoveAllDisplayedNotifications();
            // Started without waiting, because this callback returns void.
            Scene.Tasks.Start(
                GameDataManager.Instance.PerformImmediateSpecificSync(game.game_nr, false),
                "Sync after resigning"
            );
        }
        // Runs after a refusal as well as after a success.
        SyncGameData(true);
    }
}
