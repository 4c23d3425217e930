/*
 * Lets a player react to, delete or report a chat message. Each handler first resolves the room
 * through MessageRules.Room, which refuses one the asker may not read, and only then the message
 * within that room. Reactions and deletions do not touch the stored message here: they append an
 * event to the room under sender number 0. A report goes to a table of its own and adds nothing to
 * the room.
 */
namespace Quorvel.Server;

/// <summary>A reaction given or taken back, written as an event of the room.</summary>
internal abstract class EmojiResponse(bool takenBack) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        RoomRow room = MessageRules.Room(ctx, ctx.Long("chatroomnr"));
        StoredMessage target = MessageRules.Message(ctx, room, ctx.Long("chatmsgnr"));
        int index = ctx.Int("emojiidx");
        // Events are stored under sender 0, so a target number of 0 or less is refused here too,
        // with the same reply as an index out of range.
        if (index is < 0 or >= ChatMessage.ReactionKinds || target.player_nr <= 0)
            throw ActionRefused.MalformedField("emojiidx");
        ChatMessages.Append(ctx, room, 0, ChatEvents.Reaction(target.msg_nr, ctx.Player, index, takenBack));
        return ServerReplyText.Success;
    }
}

[ServerAction("registeremojiresponsetochat")]
internal sealed class RegisterEmojiResponse() : EmojiResponse(takenBack: false);

[ServerAction("unregisteremojiresponsetochat")]
internal sealed class UnregisterEmojiResponse() : EmojiResponse(takenBack: true);

/// <summary>Deletes a message; only its author may.</summary>
[ServerAction("deletechatmsg")]
internal sealed class DeleteChatMsg : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        RoomRow room = MessageRules.Room(ctx, ctx.Long("chatroomnr"));
        StoredMessage target = MessageRules.Message(ctx, room, ctx.Long("chatmsgnr"));
        if (target.player_nr != ctx.Player)
            throw new ActionRefused("ERROR: NOT YOUR MESSAGE");
        // The key joins room and message, so player 10001 deleting message 5 of room 12 gets the
        // scope "deletechatmsg/10001/12/5". A retry finds the kept reply and appends no second
        // event, but it must still pass the checks above first.
        return ctx.Once(
            Wire.Text(room.room_nr) + "/" + Wire.Text(target.msg_nr),
            () =>
            {
                ChatMessages.Append(ctx, room, 0, ChatEvents.Deletion(target.msg_nr));
                return ServerReplyText.Success;
            }
        );
    }
}

/// <summary>
/// A report of a message. What it quotes, and whom it names, come from the stored message: the fields that name them
/// are the client's view and are not taken on trust.
/// </summary>
[ServerAction("reportchatmsg")]
internal sealed class ReportChatMsg : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        RoomRow room = MessageRules.Room(ctx, ctx.Long("chatroomnr"));
        StoredMessage target = MessageRules.Message(ctx, room, ctx.Long("chatmsgnr"));
        if (target.player_nr <= 0 || target.player_nr == ctx.Player)
            throw new ActionRefused("ERROR: NOTHING TO REPORT");
        // The report keeps its own copy of the stored text and author. A row that clashes with a
        // unique key is skipped without an error, and the asker still gets success.
        ctx.Db.Execute(
            """
            INSERT OR IGNORE INTO chat_reports (room_nr, msg_nr, reporting_nr, reported_nr, msg, reported_ts)
            VALUES (@room, @msgNr, @reporter, @reported, @msg, @now)
            """,
            new
            {
                room = room.room_nr,
                msgNr = target.msg_nr,
                reporter = ctx.Player,
                reported = target.player_nr,
                msg = target.msg,
                now = ctx.Now,
            }
        );
        return ServerReplyText.Success;
    }
}

internal static class MessageRules
{
    public static RoomRow Room(ActionContext ctx, long roomNr) =>
        ChatRooms.Readable(ctx.Db, roomNr, ctx.Player) ?? throw new ActionRefused(ChatScript.NoSuchRoom);

    /// <summary>
    /// Takes a room already checked by Room, so call that first; this method does not ask whether
    /// the player may read it.
    /// </summary>
    public static StoredMessage Message(ActionContext ctx, RoomRow room, long msgNr) =>
        ChatMessages.Find(ctx.Db, room.room_nr, msgNr) ?? throw new ActionRefused("ERROR: NO SUCH MESSAGE");
}
