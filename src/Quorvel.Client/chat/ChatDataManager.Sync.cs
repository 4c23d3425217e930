namespace Quorvel.Client;

/// <summary>Keeping the rooms in step with the server: the wanted set, room numbers, new messages and banners.</summary>
public sealed partial class ChatDataManager
{
    /// <summary>A second sync of every room this soon after another is skipped.</summary>
    public const int GlobalSyncGuardSeconds = 2;

    /// <summary>A message older than a day raises no banner.</summary>
    private const int BannerMaxAgeSeconds = 86_399;

    /// <summary>The highest dictionary number whose community room is wanted.</summary>
    private const int HighestDictionaryNr = 15;

    public int lastGlobalChatSyncTS;

    public ChatNotifiers notifiers = new();

    private int Now => Utilities.Instance.GetCurrentTS();

    /// <summary>Syncs one room, or every room for the empty id (after bringing the room list up to date).</summary>
    public async Task SyncChatMessages(string theChatId, bool createIfNotExists)
    {
        bool global = theChatId.Length == 0;
        if (!SessionDataManager.Instance.loggedIn || (global && Now - lastGlobalChatSyncTS < GlobalSyncGuardSeconds))
        {
            Log.Info("Skipping chat sync, because not logged in or a global sync was just done");
            return;
        }
        if (global)
        {
            lastGlobalChatSyncTS = Now;
            await SyncChatRooms();
        }
        if (chatRooms is not { Count: > 0 })
            return;
        List<ChatRoom> selected = [.. chatRooms.Where(room => global || room.identifier == theChatId)];
        int now = Now;
        selected.ForEach(room => room.last_sync_ts = now);
        string roomList = string.Join(
            ",",
            selected.Select(room => Wire.Text(room.room_nr) + "," + Wire.Text(room.HighestMsgNr))
        );

        string? reply = await ChatRequests.GetChatMessages(roomList, createIfNotExists);
        if (reply is null)
            return;
        if (
            reply.Length <= 4
            || ServerReplyText.IsError(reply)
            || !TryReadMessages(reply, out List<ChatMessage>? received)
        )
        {
            await SyncNrOfUnreadMessageInfo();
            return;
        }
        await MergeReceived(received);
        await SyncNrOfUnreadMessageInfo();
    }

    /// <summary>A global sync that the guard may not skip: a new contact's room is wanted at once.</summary>
    public Task SyncAllRoomsNow()
    {
        lastGlobalChatSyncTS = 0;
        return SyncChatMessages("", false);
    }

    private static bool TryReadMessages(
        string reply,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out List<ChatMessage>? messages
    )
    {
        try
        {
            messages = JsonHelper.getJsonArray<ChatMessage>(reply);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            messages = null;
            return false;
        }
    }

    private async Task MergeReceived(List<ChatMessage> received)
    {
        var updated = new HashSet<long>();
        var bannered = new HashSet<long>();
        bool communityUpdated = false;
        foreach (ChatMessage message in received)
        {
            ChatRoom? room = chatRooms?.FirstOrDefault(r => r.room_nr == message.room_nr);
            if (room is null)
            {
                Log.Info("Cannot add newChatMessages, because chatroom not found");
                continue;
            }
            message.NormaliseEmojiLists();
            if (!ChatRoomRules.Merge(room, message))
                continue;
            updated.Add(room.room_nr);
            room.needs_a_resave = true;
            communityUpdated |= ChatIds.IsCommunity(room.identifier);
            if (WantsBanner(room, message, bannered) && await RaiseBanner(room, message))
                bannered.Add(room.room_nr);
        }
        // Anyone may write in a community: the names and pictures of its new writers are fetched before it is drawn.
        if (communityUpdated)
        {
            Log.Info("Community chat updated!");
            await PlayerDataManager.Instance.GetAllMissingPlayerData(false, false, false, false, false, true);
        }
        RemoveOutdatedMessages();
        ChatPageManager page = ChatPageManager.Instance;
        if (page.pageVisible && page.chatRoom is { } shown && updated.Contains(shown.room_nr))
            Scene.Tasks.Start(page.PopulateChatContents(false, true, true), "Redrawing the chat");
        SaveChatRooms();
    }

    private bool WantsBanner(ChatRoom room, ChatMessage message, HashSet<long> bannered)
    {
        ChatPageManager page = ChatPageManager.Instance;
        long shownRoom = page.pageVisible ? page.chatRoom?.room_nr ?? -1 : long.MinValue;
        return shownRoom != message.room_nr
            && !bannered.Contains(room.room_nr)
            && message.IsFromPlayer
            && message.player_nr != MyPlayerNr
            && !ChatIds.IsGroupRoom(room.identifier)
            && message.ts >= Now - BannerMaxAgeSeconds;
    }

    /// <returns>Whether a banner was raised; a blocked or unknown sender leaves the room open for a later one.</returns>
    private async Task<bool> RaiseBanner(ChatRoom room, ChatMessage message)
    {
        await players.SyncPlayerData(message.player_nr, false);
        if (players.GetPlayerData(message.player_nr) is not { } sender || players.IsBlocked(sender.player_nr))
            return false;
        notifiers.AddNotificationToQueue(
            new ChatBanner(
                BannerText(sender.player_name, message.msg),
                5,
                sender.profile_picture_id,
                ChatNotifiers.OpenChatAction,
                room.identifier,
                sender.player_name
            )
        );
        return true;
    }

    /// <summary>The banner's words: the sender and the answer alone, as text; no tag of the sender's is drawn.</summary>
    public static string BannerText(string senderName, string msg)
    {
        if (msg.StartsWith(ChatColourShare.Prefix, StringComparison.OrdinalIgnoreCase))
            return senderName + " shared their color scheme";
        return senderName + ": " + ChatText.Plain(ReplyQuote.AnswerOf(msg));
    }

    /// <summary>Brings the room list to the wanted set and asks for the numbers of new rooms.</summary>
    public async Task SyncChatRooms()
    {
        if (chatRooms is not { Count: > 0 })
            LoadChatRooms();
        List<string> wanted = [.. WantedChatIds().Distinct()];
        var rooms = chatRooms!;
        foreach (string id in wanted.Where(id => rooms.All(room => room.identifier != id)))
            rooms.Add(new ChatRoom(id));
        rooms.RemoveAll(room => !wanted.Contains(room.identifier));
        await GetMissingChatRoomNumbers();
    }

    /// <summary>Whether the room belongs to the player's own set: games, contacts, recent opponents, tournaments.</summary>
    public bool IsWanted(string chatId) => WantedChatIds().Contains(chatId);

    private IEnumerable<string> WantedChatIds()
    {
        if (GameDataManager.Exists())
            foreach (GameData game in GameDataManager.Instance.activeGames)
                if (game.GetChatId() is { Length: > 0 } gameChatId)
                    yield return gameChatId;
        foreach (int friend in players.friend_list)
            yield return ChatIds.PlayerNrsToChatId(MyPlayerNr, friend);
        foreach (int opponent in players.recent_opponents_list)
            yield return ChatIds.PlayerNrsToChatId(MyPlayerNr, opponent);
        if (TournamentDataManager.Exists())
            foreach (TournamentData td in TournamentDataManager.Instance.myTournaments)
                yield return TournamentPage.TournamentChatId(td.tournament_nr);
        for (int i = 0; i <= HighestDictionaryNr; i++)
            yield return ChatIds.Community(i);
    }

    public async Task GetMissingChatRoomNumbers()
    {
        List<ChatRoom> unnamed = [.. (chatRooms ?? []).Where(room => room.room_nr <= 0)];
        if (unnamed.Count == 0)
            return;
        string? reply = await ChatRequests.GetChatRoomNrs(unnamed.Select(room => room.identifier));
        if (reply is null || reply.Contains("ERROR", StringComparison.Ordinal))
            return;
        foreach (string entry in reply.Split(','))
        {
            string[] parts = entry.Split('#');
            if (parts.Length == 2 && Wire.TryLong(parts[1], out long roomNr) && Find(parts[0]) is { } room)
                room.room_nr = roomNr;
        }
    }
}
