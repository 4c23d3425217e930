namespace Quorvel.Server;

/// <summary>A message as the server keeps and sends it; the keys are those of the client's record.</summary>
public sealed class StoredMessage
{
    public long room_nr;
    public long msg_nr;
    public int player_nr;
    public int ts;
    public string msg = "";
}

/// <summary>Writing into rooms: numbering, the 100 kept, the readers' counts and the pushes.</summary>
public static class ChatMessages
{
    public const string PushType = "specificchat";

    /// <summary>The push a member may click: it opens the room.</summary>
    public const string GotoChat = "goto_chat";

    /// <summary>Adds a message to a room and tells its members, except those who blocked the sender.</summary>
    /// <param name="senderNr">Above 0 a player; 0 an event; -1 a system line.</param>
    public static long Append(TransactionContext ctx, RoomRow room, int senderNr, string msg)
    {
        Db db = ctx.Db;
        long msgNr = db.Scalar<long>(
            "SELECT COALESCE(MAX(msg_nr), 0) + 1 FROM chat_messages WHERE room_nr = @room",
            new { room = room.room_nr }
        );
        db.Execute(
            "INSERT INTO chat_messages (room_nr, msg_nr, player_nr, ts, msg) VALUES (@room, @msgNr, @senderNr, @now, @msg)",
            new
            {
                room = room.room_nr,
                msgNr,
                senderNr,
                now = ctx.Now,
                msg,
            }
        );
        Trim(db, room.room_nr);
        string? senderName = null;
        foreach (int member in ChatRooms.Members(db, room.room_nr).Where(nr => nr != senderNr))
        {
            if (senderNr > 0 && ChatLists.HasBlocked(db, member, senderNr))
            {
                db.Execute(
                    "INSERT OR IGNORE INTO chat_withheld (player_nr, room_nr) VALUES (@member, @room)",
                    new { member, room = room.room_nr }
                );
                continue;
            }
            if (senderNr > 0)
                db.Execute(
                    "UPDATE chat_members SET n_unread = n_unread + 1 WHERE room_nr = @room AND player_nr = @member",
                    new { room = room.room_nr, member }
                );
            ctx.Push(member, new PushMessage(PushType, room.identifier));
            // A player's word in a room of two or of a game is news the member may click to read; the crowd of a
            // community or tournament is only synced.
            if (senderNr > 0 && !ChatIds.IsGroupRoom(room.identifier))
                ctx.Push(
                    member,
                    new PushMessage(
                        GotoChat,
                        room.identifier,
                        PushTexts.Chat(PushLanguage.Of(db, member), senderName ??= Players.NameOf(db, senderNr), msg)
                    )
                );
        }
        return msgNr;
    }

    /// <summary>The messages after <paramref name="afterMsgNr"/>, oldest first.</summary>
    public static IReadOnlyList<StoredMessage> After(Db db, long roomNr, long afterMsgNr) =>
        db.Query<StoredMessage>(
            """
            SELECT room_nr, msg_nr, player_nr, ts, msg FROM chat_messages
            WHERE room_nr = @roomNr AND msg_nr > @afterMsgNr ORDER BY msg_nr
            """,
            new { roomNr, afterMsgNr }
        );

    public static StoredMessage? Find(Db db, long roomNr, long msgNr) =>
        db.QueryFirstOrDefault<StoredMessage>(
            "SELECT room_nr, msg_nr, player_nr, ts, msg FROM chat_messages WHERE room_nr = @roomNr AND msg_nr = @msgNr",
            new { roomNr, msgNr }
        );

    /// <summary>Keeps the newest 100 player messages, and the lines and events after the oldest of them.</summary>
    private static void Trim(Db db, long roomNr)
    {
        long? oldestKept = db.QueryFirstOrDefault<long?>(
            """
            SELECT msg_nr FROM chat_messages WHERE room_nr = @roomNr AND player_nr > 0
            ORDER BY msg_nr DESC LIMIT 1 OFFSET @offset
            """,
            new { roomNr, offset = ChatRoomRules.MaxNrOfMessagesPerRoom - 1 }
        );
        if (oldestKept is { } kept)
            db.Execute("DELETE FROM chat_messages WHERE room_nr = @roomNr AND msg_nr < @kept", new { roomNr, kept });
    }
}
