/*
 * Turns a room's messages into the ordered items the chat page draws. Build sorts the messages,
 * has FirstShown pick where the list starts, then walks forward, adding day lines, at most one
 * separator and whatever Draw makes of each message; Draw sorts out the special cases and leaves
 * ordinary text to Bubble. The instance keeps nothing between builds: its inputs are set at
 * creation and the running state lives in Build's locals. Counting from the end and comparing
 * neighbours both rely on the order by msg_nr.
 */
namespace Quorvel.Client;

/// <summary>What the chat page shows of a room, decided from the room alone: a plain function of its inputs.</summary>
public sealed class ChatListBuilder
{
    /// <summary>The list starts no later than this many messages in, or else at the very first.</summary>
    private const int EarliestStart = 10;

    /// <summary>At least this many read player messages show above the unread ones.</summary>
    private const int ReadContext = 5;

    /// <summary>
    /// Inclusive: a message exactly 300 seconds after the same sender's last one still shows no
    /// time.
    /// </summary>
    private const int GroupSeconds = 300;
    /// <summary>
    /// One second short of 14 days (14 × 86,400 = 1,209,600), so a player who joined exactly 14
    /// days ago no longer counts as new.
    /// </summary>
    private const int NewPlayerSeconds = 1_209_599;

    public required int MyPlayerNr { get; init; }
    public required string MyName { get; init; }
    public required ChatAccounts Accounts { get; init; }
    /// <summary>
    /// Null means the player is not known; Draw then leaves the message out, unless it is one's
    /// own.
    /// </summary>
    public required Func<int, ChatPlayer?> Player { get; init; }
    public required Func<int, bool> IsBlocked { get; init; }
    /// <summary>
    /// Decides which day a message falls on, and with it the day lines, the grouping and the clock
    /// times.
    /// </summary>
    public required Func<int, DateTime> LocalTime { get; init; }
    public required int Now { get; init; }
    public required LanguageManager Texts { get; init; }

    /// <summary>The dictionary whose rating follows another player's name; -1 where the player hides ratings.</summary>
    public int RatingDictionary { get; init; } = -1;

    /// <summary>The first index shown, and whether earlier messages remain behind the load button.</summary>
    public static (int Start, bool MoreEarlier) FirstShown(
        IReadOnlyList<ChatMessage> messages,
        long latestRead,
        int maxToShow
    )
    {
        int players = 0,
            read = 0;
        // Walks back from the newest message. With 100 read player messages and maxToShow 20,
        // indexes 99 to 80 are counted and the check succeeds at 79, so 21 messages show.
        for (int p = messages.Count - 1; p >= 1; p--)
        {
            // Both conditions must hold, so many unread messages push the start further back than
            // maxToShow asks. Message p is not counted yet but is shown. A start at index 10 or
            // below becomes 0, which spares the player a load button for a handful of messages.
            if (players >= maxToShow && read >= ReadContext)
                return p > EarliestStart ? (p, true) : (0, false);
            if (messages[p].IsFromPlayer)
            {
                players++;
                if (messages[p].msg_nr <= latestRead)
                    read++;
            }
        }
        // Too few player messages, or fewer than five read ones, shows the room from its
        // beginning; an empty list ends here too.
        return (0, false);
    }

    public List<ChatListItem> Build(
        ChatRoom room,
        int maxToShow,
        bool placeSeparator,
        ChatMessage? local,
        bool localFailed
    )
    {
        var items = new List<ChatListItem>();
        List<ChatMessage> messages = [.. room.chatMessages.OrderBy(m => m.msg_nr)];
        // Runs over the whole room before the list is cut, and gives the numbers of the deleted
        // messages for Draw to look up.
        HashSet<long> deleted = ChatEvents.Apply(messages);
        (int start, bool more) = FirstShown(messages, room.latest_read_msg_nr, maxToShow);
        items.Add(Top(room.identifier, more));
        // Counted over all messages, not from start; this is the number the separator names.
        int newCount = messages.Count(m => ChatRoomRules.IsUnreadFromOther(room, m, MyPlayerNr));
        // Null differs from every date, so the first message shown gets a day line above it.
        string? lastDate = null;
        bool separated = false;
        for (int i = start; i < messages.Count; i++)
        {
            ChatMessage m = messages[i];
            string date = LocalTime(m.ts).ToString("ddd dd MMMM", CultureInfo.CurrentCulture);
            if (date != lastDate)
                items.Add(
                    new ChatDateItem(
                        date == LocalTime(Now).ToString("ddd dd MMMM", CultureInfo.CurrentCulture)
                            ? Texts.TodayLabel()
                            : date
                    )
                );
            lastDate = date;
            // Only the first unread message gets the separator, below its day line if it has one.
            if (placeSeparator && !separated && newCount > 0 && ChatRoomRules.IsUnreadFromOther(room, m, MyPlayerNr))
            {
                items.Add(new ChatSeparatorItem(Texts.ChatPageNewMessagesSeparatorText(newCount)));
                separated = true;
            }
            items.AddRange(Draw(room, m, i > 0 ? messages[i - 1] : null, deleted, failed: false));
        }
        // The local message goes last whatever its number, with no day line or separator of its
        // own, and is grouped against the room's last message.
        if (local is not null && local.player_nr == MyPlayerNr)
            items.AddRange(Draw(room, local, messages.LastOrDefault(), deleted, localFailed));
        return items;
    }

    /// <summary>
    /// Gives exactly one item, so the list is never empty; the load button takes precedence over
    /// the info text, and a tournament room gets an empty one.
    /// </summary>
    private ChatListItem Top(string id, bool moreEarlier)
    {
        if (moreEarlier)
            return new ChatLoadMoreItem(Texts.ChatLoadMoreMessagesButtonText());
        if (Accounts.IsSupportChat(id))
            return new ChatInfoItem(Texts.AccountSupportChatInfoAtTop());
        if (ChatIds.IsCommunity(id))
            return new ChatInfoItem(Texts.CommunityChatInofAtTop());
        return ChatIds.IsTournament(id) ? new ChatInfoItem("") : new ChatInfoItem(Texts.ChatInfoGameTips());
    }

    private IEnumerable<ChatListItem> Draw(
        ChatRoom room,
        ChatMessage m,
        ChatMessage? previous,
        HashSet<long> deleted,
        bool failed
    )
    {
        string text = m.msg.Trim();
        string time = LocalTime(m.ts).ToString("HH:mm", CultureInfo.InvariantCulture);
        // Must come before the player lookup, which drops senders that are no known player.
        if (m.player_nr == SystemLines.SystemSender)
            return ChatSystemItems.Of(SystemLines.Read(text), room, time, Texts, Player);
        // One's own messages are drawn even before one's own record is cached.
        ChatPlayer? known =
            m.player_nr == MyPlayerNr
                ? Player(m.player_nr) ?? new ChatPlayer { player_nr = MyPlayerNr, player_name = MyName }
                : Player(m.player_nr);
        if (m.player_nr <= 0 || known is not { } sender)
            return [];
        // A blocked player's share is a blocked player's message like any other: no button to their colours.
        if (!IsBlocked(m.player_nr) && ChatColourShare.SchemeOf(text) is { } scheme)
            return [new ChatColourShareItem(sender.player_name + " shared their color scheme", scheme)];
        if (text.Equals("HELLO", StringComparison.OrdinalIgnoreCase) && m.player_nr == Accounts.FirstGreetingPlayerNr)
            return [new ChatGreetingItem(1, sender.player_name, time)];
        if (text.Equals("HELLO", StringComparison.OrdinalIgnoreCase) && m.player_nr == Accounts.SecondGreetingPlayerNr)
            return [new ChatGreetingItem(2, sender.player_name, time)];
        return [Bubble(room, m, previous, sender, text, time, deleted.Contains(m.msg_nr), failed)];
    }

    private ChatBubbleItem Bubble(
        ChatRoom room,
        ChatMessage m,
        ChatMessage? previous,
        ChatPlayer sender,
        string text,
        string time,
        bool wasDeleted,
        bool failed
    )
    {
        bool own = m.player_nr == MyPlayerNr;
        bool blocked = IsBlocked(m.player_nr);
        bool tagged =
            ChatIds.IsGroupRoom(room.identifier)
            && (
                ChatRoomRules.Tags(text, MyName)
                || (!own && text.StartsWith("@ALL", StringComparison.OrdinalIgnoreCase))
            );
        bool support = m.player_nr == Accounts.GeneralSupportPlayerNr;
        // Grouping hides the name, showTime the time, and they are decided apart. Same sender at
        // 10:00 and 10:06: no name, but a time. At 23:59 and 00:01: a name again, but no time.
        bool grouped =
            previous is not null
            && previous.player_nr == m.player_nr
            && !previous.msg.StartsWith("GAME OVER", StringComparison.OrdinalIgnoreCase)
            && LocalTime(previous.ts).Date == LocalTime(m.ts).Date;
        bool showTime = !(
            previous is not null && previous.player_nr == m.player_nr && m.ts - previous.ts <= GroupSeconds
        );
        // No quote is read from a blocked or deleted message, as its quoted words would otherwise
        // still show.
        ReplyQuote? quote = blocked || wasDeleted ? null : ReplyQuote.TryParse(text);
        string shown =
            blocked ? Texts.ContactsPageBlockedLabel()
            : wasDeleted ? Texts.ChatPageThisMessageWasDeleted()
            : quote?.Answer ?? text;
        string plain = ChatText.Plain(shown);
        // The lengths matter below: one's own single space still counts as a name for the view,
        // which trims it, while the newcomer mark needs two characters and the rating three.
        string name =
            grouped ? ""
            : own ? " "
            : blocked ? Texts.ContactsPageBlockedLabel()
            : support ? "Quorvel Support"
            : sender.player_name;
        bool newcomer = name.Length > 1 && !own && Now - sender.player_join_ts <= NewPlayerSeconds;
        int rating =
            RatingDictionary >= 0 && name.Length > 2 && !own
                ? PlayerDataManager.GetRatingFromRatingString(RatingDictionary, sender.gen_rating_string)
                : -1;
        // A blocked sender's label wins over the deleted text, but the deleted background wins
        // over all others. Reactions are flattened to pairs of list position and player: [[7], [],
        // [3, 7]] gives (0, 7), (2, 3), (2, 7).
        return new ChatBubbleItem
        {
            MsgNr = m.msg_nr,
            PlayerNr = m.player_nr,
            IsOwn = own,
            Name = name,
            NameColour =
                blocked ? ChatColours.BlockedName
                : support ? ChatColours.SupportName
                : ChatColours.NoticeGrey,
            NewPlayerMark = newcomer ? Texts.ChatPageNewPlayerLabel() : "",
            Time = newcomer || !showTime ? "" : time,
            Rating = rating,
            Text = blocked || wasDeleted ? [new ChatSpan(shown, ChatStyle.Italic)] : ChatText.Parse(shown),
            PlainText = plain,
            Quote = quote,
            IsDeleted = wasDeleted,
            IsBlockedSender = blocked,
            IsNew = !own && m.msg_nr > room.latest_read_msg_nr,
            Grouped = grouped,
            LargeEmoji = !blocked && !wasDeleted && ChatText.IsOnlyEmoji(plain),
            Background =
                wasDeleted ? ChatColours.Deleted
                : support && !tagged ? ChatColours.Support
                : own ? ChatColours.Own
                : tagged ? ChatColours.Tagged
                : ChatColours.Other,
            Reactions =
                blocked || wasDeleted
                    ? []
                    : [.. m.emoji_player_nrs.SelectMany((givers, index) => givers.Select(nr => (index, nr)))],
            Failed = failed,
        };
    }
}
