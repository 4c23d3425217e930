namespace Quorvel.Client;

// The game's chat: the button that opens it and the count of unread messages on that button.
public sealed partial class UIGamePage
{
    /// <summary>How many messages of the open game's chat I have not read; 0 hides the count.</summary>
    public int unreadMessages;

    /// <summary>The first messages the chat shows when it opens from the game.</summary>
    private const int ChatMessagesAtFirst = 20;

    /// <summary>Opens a chat over the game screen; "" is the open game's chat.</summary>
    public void OpenChat(string theChatId)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        string chatId = theChatId.Length > 0 ? theChatId : OpenGameChatId();
        if (chatId.Length == 0 || !ChatPageManager.Exists())
            return;
        Scene.Tasks.Start(ChatPageManager.Instance.ShowOverlay(chatId, false, ChatMessagesAtFirst), "Game chat");
    }

    /// <summary>Shows the count of unread messages of the open game's chat on its button.</summary>
    public void SetUnreadMessagesNotifier()
    {
        string chatId = OpenGameChatId();
        unreadMessages =
            chatId.Length > 0 && ChatDataManager.Exists() ? ChatDataManager.Instance.GetNrOfUnreadMessages(chatId) : 0;
        ScreenView?.ShowUnreadMessages();
    }

    // The chat of a game is named by its seats and its invited players.
    private static string OpenGameChatId() =>
        GamePlayManager.Instance.gd is { } game ? ChatIds.PlayerNrsToChatId(game.player_nrs, game.invited_players) : "";
}
