/*
 * Feeds hand-made rooms to ChatListBuilder, without a chat page or a server, and checks the list
 * items that come out. Each test writes its messages as sender, time and text; Room numbers them
 * and Build runs them through a fresh builder that knows only Ann, the viewer, and Bob. The
 * builder takes its clock, player lookup and block check as plain values and delegates, so a test
 * steers the outcome by its tuples and the bobBlocked flag. A TestApp is started before each
 * build.
 */
namespace Quorvel.Client.Tests.Chat;

/// <summary>How the list draws a room's messages: groups of one writer, their times, and a blocked writer's share.</summary>
public sealed class ChatListTests
{
    private const int Ann = 10_001;
    private const int Bob = 10_002;
    /// <summary>
    /// Seconds since midnight: 12 × 3,600 = 43,200, which LocalTime below turns into 12:00 on the
    /// epoch's first day.
    /// </summary>
    private const int Noon = 43_200;

    private static ChatListBuilder Builder(bool bobBlocked = false)
    {
        var bob = new ChatPlayer
        {
            player_nr = Bob,
            player_name = "Bob",
            player_join_ts = 0,
        };
        // LocalTime only adds seconds to the epoch and ignores the machine's time zone, so
        // expected times such as "12:06" hold everywhere.
        return new ChatListBuilder
        {
            MyPlayerNr = Ann,
            MyName = "Ann",
            Accounts = new ChatAccounts(),
            Player = nr => nr == Bob ? bob : null,
            IsBlocked = nr => bobBlocked && nr == Bob,
            LocalTime = ts => DateTime.UnixEpoch.AddSeconds(ts),
            Now = 10_000_000,
            Texts = AppServices.lm,
        };
    }

    /// <summary>
    /// Message numbers follow the order of the tuples from 1, and the last one counts as read, so
    /// no message here is new.
    /// </summary>
    private static ChatRoom Room(params (int Sender, int Ts, string Msg)[] messages) =>
        new("10001-10002")
        {
            latest_read_msg_nr = messages.Length,
            chatMessages =
            [
                .. messages.Select(
                    (m, i) =>
                        new ChatMessage
                        {
                            msg_nr = i + 1,
                            player_nr = m.Sender,
                            ts = m.Ts,
                            msg = m.Msg,
                        }
                ),
            ],
        };

    private static List<ChatListItem> Build(ChatRoom room, bool bobBlocked = false) =>
        Builder(bobBlocked).Build(room, ChatPageManager.MessagesToShow, placeSeparator: true, null, false);

    [AvaloniaTheory]
    // Four minutes on: one group, so no name and no time.
    [InlineData(240, false, true, "")]
    // Six minutes on: still one group, but the time shows again.
    [InlineData(360, false, true, "12:06")]
    // A reaction between the two ends the group.
    [InlineData(240, true, false, "12:04")]
    // The next day: a new group under a new date.
    [InlineData(86_400, false, false, "12:00")]
    public void A_writers_next_message_joins_their_group_on_the_same_day_and_shows_its_time_after_five_minutes(
        int later,
        bool reactionBetween,
        bool grouped,
        string time
    )
    {
        using var app = new TestApp().Start();
        List<(int, int, string)> messages = [(Bob, Noon, "first")];
        // The reaction is a message of its own from player 0, one second after the first. It makes
        // no bubble, so the count below stays two.
        if (reactionBetween)
            messages.Add((0, Noon + 1, "SYSTEM#EMOJI#1#" + Wire.Text(Ann) + "#2"));
        messages.Add((Bob, Noon + later, "second"));

        List<ChatBubbleItem> bubbles = [.. Build(Room([.. messages])).OfType<ChatBubbleItem>()];

        Assert.Equal(2, bubbles.Count);
        Assert.Equal("Bob", bubbles[0].Name);
        Assert.Equal(grouped, bubbles[1].Grouped);
        Assert.Equal(grouped ? "" : "Bob", bubbles[1].Name);
        // With later = 360 the second message falls at 43,560 seconds, hence "12:06"; an empty
        // string means the bubble shows no time.
        Assert.Equal(time, bubbles[1].Time);
    }

    [AvaloniaFact]
    public void A_blocked_players_colour_share_is_only_their_blocked_message()
    {
        using var app = new TestApp().Start();
        ChatRoom room = Room((Bob, Noon, "C0L0RSHARE:0.1,0.2,0.3#0.4,0.5,0.6#0.7,0.8,0.9#1.0,0.0,0.1#0.2,0.3,0.4"));

        // The same room is built unblocked first, which proves that the text is a valid share and
        // that only the block turns it into a bubble.
        Assert.Single(Build(room), item => item is ChatColourShareItem);
        List<ChatListItem> blocked = Build(room, bobBlocked: true);

        Assert.DoesNotContain(blocked, item => item is ChatColourShareItem);
        ChatBubbleItem bubble = Assert.Single(blocked.OfType<ChatBubbleItem>());
        Assert.True(bubble.IsBlockedSender);
        Assert.DoesNotContain("C0L0RSHARE", bubble.PlainText, StringComparison.Ordinal);
    }
}
