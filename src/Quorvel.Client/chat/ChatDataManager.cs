namespace Quorvel.Client;

/// <summary>The chat rooms: local store, sync and unread counts.</summary>
public sealed partial class ChatDataManager : SingletonComponent<ChatDataManager>
{
    /// <summary>Missing until the first load, then replaced as a whole by every load.</summary>
    public List<ChatRoom>? chatRooms;

    public ChatPlayers players = new();

    public ChatAccounts accounts = new();

    protected override void OnStart()
    {
        accounts = QuorvelApp.Current?.Settings.Accounts ?? accounts;
        lastCommunityChatUpdate = 0;
        lastGlobalChatSyncTS = 0;
        lastChatFromStrangerPopupTS = 0;
        chatFromStrangerPreviewString = "";
    }

    protected override void OnFrame() => PollCommunityChat();

    private int MyPlayerNr => players.MyPlayerNr;

    public ChatRoom? Find(string chatId) => chatRooms?.FirstOrDefault(room => room.identifier == chatId);

    public string GetCommunityChatId() => ChatIds.Community(players.selected_community_chat_dictionary);

    public static string PlayerNrsToChatId(int playerNr1, int playerNr2) =>
        ChatIds.PlayerNrsToChatId(playerNr1, playerNr2);

    public int CountNrOfUnreadMessages(string chatId) =>
        Find(chatId) is { } room ? ChatRoomRules.CountNrOfUnreadMessages(room, MyPlayerNr) : 0;

    public bool HasUnreadMessages(string chatId) =>
        Find(chatId) is { } room && ChatRoomRules.HasUnreadMessages(room, MyPlayerNr);

    public bool HasUnreadMessagesWithMeTagged(string chatId) =>
        Find(chatId) is { } room && ChatRoomRules.HasUnreadMessagesWithMeTagged(room, players.myName);

    /// <summary>The server's count, for the game screen's chat button.</summary>
    public int GetNrOfUnreadMessages(string theId) => Find(theId)?.n_unread ?? 0;

    public void MarkAllMessagesAsRead(string chatId)
    {
        // A room whose last write failed stays marked, even when reading it changes nothing.
        if (Find(chatId) is { } room && room.chatMessages.Count > 0 && ChatRoomRules.MarkAllMessagesAsRead(room))
            room.needs_a_resave = true;
        SaveChatRooms();
    }

    public void RemoveOutdatedMessages()
    {
        foreach (ChatRoom room in chatRooms ?? [])
            ChatRoomRules.RemoveOutdatedMessages(room);
    }
}
