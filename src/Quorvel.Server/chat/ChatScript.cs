namespace Quorvel.Server;

/// <summary>
/// <c>/submit_chat.php</c>: a form POST of one chat message with <c>sessionid</c>, <c>identifier</c>, <c>roomnr</c>
/// and <c>chatmsg</c>. The sender is the session's player; the room must be theirs, and the rules of blocks and chat
/// bans hold, except in the support chat. A refusal is an "ERROR" text, so the sender sees that it failed.
/// </summary>
internal static class ChatScript
{
    public const string EmptyMessage = "ERROR: EMPTY MESSAGE";
    public const string TooLong = "ERROR: MESSAGE TOO LONG";
    public const string NoSuchRoom = "ERROR: NO SUCH ROOM";
    public const string ChatBan = "ERROR: CHAT BAN";
    public const string NotPossible = "ERROR: CHAT NOT POSSIBLE";

    public static async Task<IResult> Submit(HttpRequest request)
    {
        IServiceProvider services = request.HttpContext.RequestServices;
        if (await RequestFields.Read(request) is not { } fields)
            return PlainReply.Text(ActionRunner.MalformedRequest);
        ChatSettings settings = ChatSettings.From(services.GetRequiredService<IConfiguration>());
        var ctx = (TransactionContext?)null;
        string reply;
        try
        {
            reply = await services
                .GetRequiredService<Database>()
                .InTransactionAsync(db =>
                {
                    long now = services.GetRequiredService<TimeProvider>().GetUtcNow().ToUnixTimeSeconds();
                    ctx = new TransactionContext(db, now, services.GetRequiredService<EventBus>());
                    string stored = Store(ctx, fields, settings);
                    services.GetRequiredService<PushQueue>().Log(db, ctx.Pushes, now);
                    return stored;
                });
        }
        catch (ActionRefused refused)
        {
            return PlainReply.Text(refused.Reply);
        }
        services.GetRequiredService<PushQueue>().Send(ctx!.Pushes);
        return PlainReply.Text(reply);
    }

    private static string Store(
        TransactionContext ctx,
        IReadOnlyDictionary<string, string> fields,
        ChatSettings settings
    )
    {
        int sender = SessionStore.Check(ctx.Db, fields, ctx.Now) ?? throw ActionRefused.InvalidSession();
        string text = (fields.GetValueOrDefault("chatmsg") ?? "").Trim();
        if (text.Length == 0)
            throw new ActionRefused(EmptyMessage);
        if (text.Length > settings.LongestMessage)
            throw new ActionRefused(TooLong);
        RoomRow room = RoomOf(ctx, fields, sender) ?? throw new ActionRefused(NoSuchRoom);
        if (!settings.Accounts.IsSupportChat(room.identifier))
            CheckMayWrite(ctx.Db, room, sender, ctx.Now);
        ChatMessages.Append(ctx, room, sender, text);
        return ServerReplyText.Success;
    }

    /// <summary>The room by its number, or by its id when the client has none yet.</summary>
    private static RoomRow? RoomOf(TransactionContext ctx, IReadOnlyDictionary<string, string> fields, int sender) =>
        Wire.TryLong(fields.GetValueOrDefault("roomnr") ?? "", out long roomNr) && roomNr > 0
            ? ChatRooms.Readable(ctx.Db, roomNr, sender)
            : ChatRooms.Open(ctx.Db, fields.GetValueOrDefault("identifier") ?? "", sender, ctx.Now);

    /// <summary>
    /// No chat under a chat ban; and none between two players when either blocked the other or is banned, or when the
    /// other switched chat off and does not have the sender as a contact.
    /// </summary>
    private static void CheckMayWrite(Db db, RoomRow room, int sender, long now)
    {
        if (ChatLists.ChatBanEnd(db, sender, now) is not null)
            throw new ActionRefused(ChatBan);
        List<int> players = ChatIds.PlayerNrs(room.identifier);
        if (players.Count != 2)
            return;
        int other = players[0] == sender ? players[1] : players[0];
        if (
            ChatLists.HasBlocked(db, sender, other)
            || ChatLists.HasBlocked(db, other, sender)
            || ChatLists.ChatBanEnd(db, other, now) is not null
            || (ChatLists.ChatSwitchedOff(db, other) && !ChatLists.IsContact(db, other, sender))
        )
            throw new ActionRefused(NotPossible);
    }
}
