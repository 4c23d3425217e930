/*
 * Checks the rules that keep a chat room's message list and unread state in order, and the event
 * lines that change earlier messages. The room tests build a ChatRoom in memory, pass it to
 * ChatRoomRules and read the result back from that same room, since trimming and marking as read
 * change it in place. The event tests pass a message list to ChatEvents.Apply, which writes
 * reactions into the target message and returns the numbers of deleted messages.
 */
namespace Quorvel.Model.Tests.Chat;

public sealed class ChatRoomRuleTests
{
    private const int Me = 10001;

    /// <summary>
    /// The sender defaults to 10002, someone other than Me, so a message counts as another player's
    /// unless a test passes a sender.
    /// </summary>
    private static ChatMessage Msg(long nr, int sender = 10002, string text = "hi") =>
        new()
        {
            msg_nr = nr,
            player_nr = sender,
            msg = text,
        };

    [Fact]
    public void Trimming_keeps_the_newest_hundred_player_messages_and_the_lines_after_the_oldest_kept()
    {
        // Message numbers run on through both kinds: player message 31, the oldest kept, has
        // number 33 because two system lines precede it. Those two lines go, and eight of the ten
        // stay.
        var room = new ChatRoom("10001-10002");
        // 130 player messages, with a system line after every 13th.
        long nr = 0;
        for (int i = 1; i <= 130; i++)
        {
            room.chatMessages.Add(Msg(++nr));
            if (i % 13 == 0)
                room.chatMessages.Add(Msg(++nr, SystemLines.SystemSender, "line"));
        }
        // Newest first on purpose: the order check at the end passes only if trimming also sorts
        // the list by message number.
        room.chatMessages.Reverse();

        ChatRoomRules.RemoveOutdatedMessages(room);

        Assert.Equal(100, room.chatMessages.Count(m => m.IsFromPlayer));
        // The 30th player message went with the system line before it; the one after it (at 39) stays.
        Assert.Equal(8, room.chatMessages.Count(m => !m.IsFromPlayer));
        Assert.Equal(room.chatMessages.OrderBy(m => m.msg_nr), room.chatMessages);
    }

    [Fact]
    public void A_room_never_opened_counts_every_message_from_others_until_it_is_read()
    {
        var room = new ChatRoom("TC42") { chatMessages = [Msg(1), Msg(2), Msg(3, Me)] };
        Assert.Equal(2, ChatRoomRules.CountNrOfUnreadMessages(room, Me));
        Assert.True(ChatRoomRules.HasUnreadMessages(room, Me));
        // The result tells whether anything changed, so the second call below, with nothing new to
        // read, returns false.
        Assert.True(ChatRoomRules.MarkAllMessagesAsRead(room));
        Assert.Equal(0, ChatRoomRules.CountNrOfUnreadMessages(room, Me));
        Assert.False(ChatRoomRules.MarkAllMessagesAsRead(room));
        room.chatMessages.Add(Msg(4));
        // A player's own message does not count as unread, so of the two added after reading only
        // number 4 does.
        room.chatMessages.Add(Msg(5, Me));
        Assert.Equal(1, ChatRoomRules.CountNrOfUnreadMessages(room, Me));
        Assert.True(ChatRoomRules.HasUnreadMessages(room, Me));
    }

    [Fact]
    public void A_player_room_follows_the_servers_count()
    {
        // Message 1 is newer than the last one read, yet the room has no unread messages while
        // n_unread is 0. In a room between players that count decides, not the comparison of
        // message numbers used for TC42.
        var room = new ChatRoom("10001-10002") { chatMessages = [Msg(1)], latest_read_msg_nr = 0 };
        Assert.False(ChatRoomRules.HasUnreadMessages(room, Me));
        room.n_unread = 2;
        Assert.True(ChatRoomRules.HasUnreadMessages(room, Me));
    }

    /// <summary>
    /// The name matches in any case, and a blank, comma, exclamation mark or the end of the text
    /// may follow it. A letter or underscore makes it a longer name.
    /// </summary>
    [Theory]
    [InlineData("hi @ann", true)]
    [InlineData("@ANN, look", true)]
    [InlineData("@Ann!", true)]
    [InlineData("@Anna", false)]
    [InlineData("@Ann_1", false)]
    [InlineData("@Annie and @Ann", false)]
    public void A_tag_is_the_name_whole(string text, bool tags) => Assert.Equal(tags, ChatRoomRules.Tags(text, "Ann"));

    [Fact]
    public void Events_rebuild_reactions_and_deletions()
    {
        // Reactions from players 7 and 8 are each added and then taken back, so their lists end
        // empty. Emoji 99 and the line with x for a message number must be skipped without an
        // exception, as must the malformed deletion, which leaves only message 1 in the returned
        // set.
        var target = Msg(1);
        List<ChatMessage> messages =
        [
            target,
            Msg(2, 0, ChatEvents.Reaction(1, 7, 3, takenBack: false)),
            Msg(3, 0, ChatEvents.Reaction(1, 8, 0, takenBack: false)),
            Msg(4, 0, ChatEvents.Reaction(1, 7, 3, takenBack: true)),
            Msg(5, 0, ChatEvents.Reaction(1, 8, 0, takenBack: true)),
            Msg(6, 0, ChatEvents.Reaction(1, 9, 99, takenBack: false)),
            Msg(7, 0, "SYSTEM#EMOJI#x#9#1"),
            Msg(8, 0, ChatEvents.Deletion(1)),
            Msg(9, 0, "SYSTEM#DELETEMSG#0#nope"),
        ];
        HashSet<long> deleted = ChatEvents.Apply(messages);
        Assert.All(target.emoji_player_nrs, Assert.Empty);
        Assert.Equal([1L], deleted);
    }

    [Fact]
    public void A_message_takes_twenty_reactions_at_most()
    {
        var target = Msg(1);
        List<ChatMessage> messages =
        [
            target,
            .. Enumerable.Range(0, 21).Select(i => Msg(2 + i, 0, ChatEvents.Reaction(1, 100 + i, i % 9, false))),
        ];
        ChatEvents.Apply(messages);
        Assert.Equal(ChatEvents.MostReactions, target.emoji_player_nrs.Sum(l => l.Count));
    }
}
