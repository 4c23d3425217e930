namespace Quorvel.Model;

/// <summary>What a room keeps, what counts as unread in it, and who it tags: plain functions of the room.</summary>
public static class ChatRoomRules
{
    /// <summary>A room keeps this many player messages; system lines and events go with the oldest.</summary>
    public const int MaxNrOfMessagesPerRoom = 100;

    /// <summary>Orders the messages and drops the oldest until 100 player messages remain.</summary>
    public static void RemoveOutdatedMessages(ChatRoom room)
    {
        // A stable sort: messages of one number keep their order.
        room.chatMessages = [.. room.chatMessages.OrderBy(m => m.msg_nr)];
        int players = room.chatMessages.Count(m => m.IsFromPlayer);
        int drop = 0;
        while (players > MaxNrOfMessagesPerRoom)
        {
            if (room.chatMessages[drop].IsFromPlayer)
                players--;
            drop++;
        }
        room.chatMessages.RemoveRange(0, drop);
    }

    /// <summary>Adds a received message; a message number the room holds already keeps the held copy.</summary>
    /// <returns>Whether the room changed.</returns>
    public static bool Merge(ChatRoom room, ChatMessage received)
    {
        if (room.chatMessages.Any(m => m.msg_nr == received.msg_nr))
            return false;
        room.chatMessages.Add(received);
        return true;
    }

    /// <returns>Whether the room's read state changed, so that it needs writing.</returns>
    public static bool MarkAllMessagesAsRead(ChatRoom room)
    {
        if (room.chatMessages.Count == 0)
            return false;
        long highest = room.HighestMsgNr;
        bool changed = room.latest_read_msg_nr != highest || room.n_unread > 0;
        room.latest_read_msg_nr = highest;
        room.n_unread = 0;
        return changed;
    }

    /// <summary>Other players' messages after the last one read.</summary>
    public static int CountNrOfUnreadMessages(ChatRoom room, int myPlayerNr) =>
        room.chatMessages.Count(m => IsUnreadFromOther(room, m, myPlayerNr));

    /// <summary>
    /// A room the player never opened has read nothing yet: every message from another player in it is new, so a
    /// tournament's room shows its dot before it was first opened.
    /// </summary>
    public static bool IsUnreadFromOther(ChatRoom room, ChatMessage m, int myPlayerNr) =>
        (room.latest_read_msg_nr == ChatRoom.NeverRead || m.msg_nr > room.latest_read_msg_nr)
        && m.IsFromPlayer
        && m.player_nr != myPlayerNr;

    /// <summary>Group rooms count locally; player rooms follow the server's count.</summary>
    public static bool HasUnreadMessages(ChatRoom room, int myPlayerNr) =>
        ChatIds.IsGroupRoom(room.identifier) ? CountNrOfUnreadMessages(room, myPlayerNr) > 0 : room.n_unread > 0;

    public static bool HasUnreadMessagesWithMeTagged(ChatRoom room, string myName) =>
        myName.Length > 0 && room.chatMessages.Any(m => m.msg_nr > room.latest_read_msg_nr && Tags(m.msg, myName));

    /// <summary>
    /// Whether a text tags the player: its first "@name" (in any case) ends the text or is followed by a character
    /// that cannot continue a name.
    /// </summary>
    public static bool Tags(string text, string myName)
    {
        if (myName.Length == 0)
            return false;
        int at = text.IndexOf("@" + myName, StringComparison.OrdinalIgnoreCase);
        if (at < 0)
            return false;
        int after = at + 1 + myName.Length;
        return after == text.Length || !IsNameCharacter(text[after]);
    }

    private static bool IsNameCharacter(char c) => char.IsAsciiLetterOrDigit(c) || c == '_';
}
