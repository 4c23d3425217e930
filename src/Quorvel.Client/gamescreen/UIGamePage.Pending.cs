namespace Quorvel.Client;

// The game's chat, which the chat fills in.
public sealed partial class UIGamePage
{
    /// <summary>Opens a chat over the game screen; "" is the open game's chat.</summary>
    public void OpenChat(string theChatId)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        // TODO(chat): ChatPageManager.ShowOverlay with the open game's chat id.
    }
}
