namespace Quorvel.Client;

/// <summary>The chat rooms: local store, sync and unread counts.</summary>
public sealed partial class ChatDataManager : SingletonComponent<ChatDataManager>
{
    public Task SyncChatMessages(string chatId, bool showSpinner)
    {
        // TODO(chat)
        return Task.CompletedTask;
    }

    public Task SyncNrOfUnreadMessageInfo()
    {
        // TODO(chat)
        return Task.CompletedTask;
    }

    public Task ClearBlockedChatNotificationList()
    {
        // TODO(chat)
        return Task.CompletedTask;
    }

    /// <summary>Loads the logged-in player's local chat rooms.</summary>
    public void StartChatDataManager()
    {
        // TODO(chat)
    }
}
