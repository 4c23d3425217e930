namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>How many messages the support chat opens with.</summary>
    private const int SupportChatMessages = 20;

    /// <summary>
    /// Opens the chat with general support: support becomes a contact first, and a chat that holds nothing yet gets
    /// support's welcome, which the server writes. What comes of either, the chat opens.
    /// </summary>
    public async Task OnFeedbackAndSupportButtonPress()
    {
        int support = StaffAccounts.GeneralSupport;
        if (Me.player_nr == support)
            return;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            string chatId = ChatIds.PlayerNrsToChatId(Me.player_nr, support);
            if (!Me.friend_list.Contains(support))
            {
                await ChatRequests.AddFriend(support, showSpinner: false);
                await PlayerDataManager.Instance.RefreshMyPlayerData(0, false);
                await PlayerDataManager.Instance.SyncPlayerData(support, false);
                UIScreenController.Instance.contactPage.needToRefresh = true;
            }
            var chats = ChatDataManager.Instance;
            if (chats.Find(chatId) is not { chatMessages.Count: > 0 })
            {
                await AccountPageRequests.PostSupportWelcome(chatId, lm.GUILan);
                await chats.SyncChatRooms();
            }
            await chats.SyncChatMessages(chatId, false);
            Scene.Tasks.Start(ChatPageManager.Instance.ShowOverlay(chatId, false, SupportChatMessages), "Support chat");
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }
}
