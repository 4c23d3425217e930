namespace Quorvel.Client;

// Swapping, passing, resigning and the opponent's time: the buttons call these, which the turn flow fills in.
public sealed partial class UIGamePage
{
    public void ToggleTileSwapUI(bool isActive)
    {
        // TODO(gamescreen): the swap overlay and its marks.
        tileSwapMode = isActive;
    }

    public Task ExecuteSwap()
    {
        // TODO(gamescreen)
        return Task.CompletedTask;
    }

    public void ShowOpponentTurnTimeOptionsOverlay()
    {
        // TODO(gamescreen)
    }

    public void ShowPassOptionsOverlay()
    {
        // TODO(gamescreen)
    }

    /// <summary>The request that a confirmed pass, resign, leave, uninvite or invitation answer sends.</summary>
    private Task SendConfirmedTurnAction(string confirmationEvent)
    {
        // TODO(gamescreen): pass, resign, leavegame, uninvite and the answer to an invitation.
        return Task.CompletedTask;
    }

    public void ShowNotEnoughTilesInTilebagForThisSwapMessage()
    {
        // TODO(gamescreen)
    }

    public void OnUninviteButtonPress(int playerNr)
    {
        // TODO(gamescreen)
    }

    public void OnFriendInvitationButtonPress()
    {
        // TODO(gamescreen)
    }

    public Task OnRematchButtonPress()
    {
        // TODO(gamescreen)
        return Task.CompletedTask;
    }

    /// <summary>Opens a chat over the game screen; "" is the open game's chat.</summary>
    public void OpenChat(string theChatId)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        // TODO(chat): ChatPageManager.ShowOverlay with the open game's chat id.
    }
}
