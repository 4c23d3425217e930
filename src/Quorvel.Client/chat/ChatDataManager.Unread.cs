namespace Quorvel.Client;

/// <summary>The server's unread counts, the community poll, and the request when the app loses focus.</summary>
public sealed partial class ChatDataManager
{
    public const int timeBetweenCommunityChatUpdates = 120;

    /// <summary>With this many unread community messages the poll waits for the player to read them.</summary>
    private const int CommunityUnreadPause = 6;

    /// <summary>The stranger popup comes at most this often, and not in the app's first seconds.</summary>
    private const int StrangerPopupPauseSeconds = 30;

    public int lastCommunityChatUpdate;
    public int lastChatFromStrangerPopupTS;
    public string chatFromStrangerPreviewString = "";

    public async Task SyncNrOfUnreadMessageInfo()
    {
        string? reply = await ChatRequests.GetNrOfUnreadMsgs();
        if (reply is null)
            return;
        foreach (ChatRoom room in chatRooms ?? [])
            room.n_unread = 0;
        if (!reply.Contains("ERROR", StringComparison.Ordinal) && reply.Length > 2)
            foreach (string entry in reply.Split(','))
                ApplyUnreadEntry(entry);
        if (UIScreenController.Exists() && UIScreenController.Instance.loginRoutinesFinished)
        {
            Log.Info("SCHEDULING UPDATES OF CHAT NOFITIERS");
            notifiers.ScheduleChatNotifierUpdates(Scene.Clock.time);
        }
    }

    private void ApplyUnreadEntry(string entry)
    {
        string[] parts = entry.Split('#');
        if (parts.Length != 2 || !Wire.TryLong(parts[0], out long roomNr) || !Wire.TryInt(parts[1], out int count))
            return;
        if (chatRooms?.FirstOrDefault(room => room.room_nr == roomNr) is { } room)
        {
            room.n_unread = count;
            return;
        }
        Log.Info("ERROR - ChatRoom not found (nr=" + Wire.Text(roomNr) + ")");
        if (
            Now - lastChatFromStrangerPopupTS > StrangerPopupPauseSeconds
            && Scene.Clock.time > StrangerPopupPauseSeconds
        )
        {
            lastChatFromStrangerPopupTS = Now;
            Log.Info("OPENING CHATFROMSTRANGER POPUP");
            Scene.Tasks.Start(ChatFromStrangerPopupManager.Instance.ShowOverlay(roomNr), "Chat from a stranger");
        }
    }

    public Task SetNrOfUnreadMessagesToZeroAtServer(long room_nr) => ChatRequests.ResetNrOfUnreadMsgs(room_nr);

    public Task ClearBlockedChatNotificationList() =>
        SessionDataManager.Instance.loggedIn ? ChatRequests.ClearBlockedChatNotificationList() : Task.CompletedTask;

    private void PollCommunityChat()
    {
        if (Now - lastCommunityChatUpdate <= timeBetweenCommunityChatUpdates || !players.community_chat_enabled)
            return;
        if (!UIScreenController.Exists() || !UIScreenController.Instance.loginRoutinesFinished)
            return;
        lastCommunityChatUpdate = Now;
        if (CountNrOfUnreadMessages(GetCommunityChatId()) >= CommunityUnreadPause)
            return;
        Log.Info("SYNCING COMMUNITY CHAT");
        Scene.Tasks.Start(SyncChatMessages(GetCommunityChatId(), false), "Polling the community chat");
    }

    /// <summary>Every message the server holds for a room, its players' texts joined by lines, oldest first.</summary>
    public async Task GetChatPreviewForChatFromStrangerPopup(long roomNr)
    {
        chatFromStrangerPreviewString = "";
        string? reply = await ChatRequests.GetChatPreview(roomNr);
        if (
            reply is null
            || reply.Length <= 4
            || ServerReplyText.IsError(reply)
            || !TryReadMessages(reply, out var messages)
        )
            return;
        // A deleted message is not shown, and its text is nobody's to read any more.
        HashSet<long> deleted = ChatEvents.Apply(messages);
        chatFromStrangerPreviewString = string.Join(
            "\n",
            messages
                .Where(m => m.IsFromPlayer && !deleted.Contains(m.msg_nr))
                .OrderBy(m => m.msg_nr)
                .Select(m => ChatText.Plain(ReplyQuote.AnswerOf(m.msg)))
        );
    }
}
