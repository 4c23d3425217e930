namespace Quorvel.Client;

// Invitations: the buttons call these, which the turn flow fills in.
public sealed partial class UIGamePage
{
    public void OnFriendInvitationButtonPress()
    {
        // TODO(gamescreen)
    }

    /// <summary>Opens a chat over the game screen; "" is the open game's chat.</summary>
    public void OpenChat(string theChatId)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        // TODO(chat): ChatPageManager.ShowOverlay with the open game's chat id.
    }
}
