namespace Quorvel.Server;

/// <summary>Names rooms by their chat ids, making them on demand. An id the asker may not read is left out.</summary>
[ServerAction("getchatroomnrs")]
internal sealed class GetChatRoomNrs : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        var entries = new List<string>();
        foreach (string id in ctx.Text("idlist").Split(',', StringSplitOptions.RemoveEmptyEntries).Distinct())
            if (ChatRooms.Open(ctx.Db, id, ctx.Player, ctx.Now) is { } room)
                entries.Add(room.identifier + "#" + Wire.Text(room.room_nr));
        return string.Join(",", entries);
    }
}

/// <summary>
/// The messages after those the client holds, for the rooms of the proof's list: room number, then the highest
/// message number held, for each room. A room the asker may not read is skipped.
/// </summary>
[ServerAction("getchatmessages")]
internal sealed class GetChatMessages(ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        string list =
            RequestProof.Decrypt(ctx.Text("pcode"), settings.ProofPassPhrase)
            ?? throw ActionRefused.MalformedField("pcode");
        string[] values = list.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var messages = new List<StoredMessage>();
        for (int i = 0; i + 1 < values.Length; i += 2)
        {
            if (!Wire.TryLong(values[i], out long roomNr) || !Wire.TryLong(values[i + 1], out long held) || roomNr <= 0)
                continue;
            if (ChatRooms.Readable(ctx.Db, roomNr, ctx.Player) is not null)
                messages.AddRange(ChatMessages.After(ctx.Db, roomNr, held));
        }
        return JsonHelper.ToJson(messages);
    }
}

/// <summary>A room's record, for the chat from a stranger: only to one who may read it.</summary>
[ServerAction("getchatroomdata")]
internal sealed class GetChatRoomData : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        RoomRow room = MessageRules.Room(ctx, ctx.Long("roomnr"));
        return JsonHelper.ToJson(new ChatRoom(room.identifier) { room_nr = room.room_nr });
    }
}
