namespace Quorvel.Server;

/// <summary>
/// The asker's unread counts, as "room#count" entries. Two-player rooms with a player the asker blocked are left out,
/// so a blocked stranger brings no popup.
/// </summary>
[ServerAction("getnrofunreadmsgs")]
internal sealed class GetNrOfUnreadMsgs : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        var rows = ctx.Db.Query<(long RoomNr, string Identifier, int Count)>(
            """
            SELECT m.room_nr, r.identifier, m.n_unread FROM chat_members m JOIN chat_rooms r ON r.room_nr = m.room_nr
            WHERE m.player_nr = @player AND m.n_unread > 0 ORDER BY m.room_nr
            """,
            new { player = ctx.Player }
        );
        var blocked = ChatLists.Blocked(ctx.Db, ctx.Player).ToHashSet();
        var entries = rows.Where(row => !IsWithBlocked(row.Identifier, ctx.Player, blocked))
            .Select(row => Wire.Text(row.RoomNr) + "#" + Wire.Text(row.Count));
        string reply = string.Join(",", entries);
        return reply.Length > 0 ? reply : ServerReplyText.Empty;
    }

    private static bool IsWithBlocked(string identifier, int playerNr, HashSet<int> blocked)
    {
        List<int> players = ChatIds.PlayerNrs(identifier);
        return players.Count == 2 && players.Any(nr => nr != playerNr && blocked.Contains(nr));
    }
}

/// <summary>The asker has read the room. The proof of the player number adds nothing to the session, which decides.</summary>
[ServerAction("resetnrofunreadmsgs")]
internal sealed class ResetNrOfUnreadMsgs : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ChatRooms.MarkRead(ctx.Db, ctx.Long("roomnr"), ctx.Player);
        return ServerReplyText.Success;
    }
}

/// <summary>Forgets the messages of blocked players that were kept from the asker's notifications.</summary>
[ServerAction("clearblockedchatnotificationlist")]
internal sealed class ClearBlockedChatNotificationList : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ctx.Db.Execute("DELETE FROM chat_withheld WHERE player_nr = @player", new { player = ctx.Player });
        return ServerReplyText.Success;
    }
}
