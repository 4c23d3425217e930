/*
 * Checks chat bubbles by building them and reading the result back. ChatListBuilder turns a
 * ChatRoom's messages into ChatBubbleItem objects, and ChatItemViews turns such an item into
 * Avalonia controls. The font test starts from a handmade item, the rating test stops at the item,
 * and the colour test runs through both steps. Every test starts a TestApp first, because the code
 * under test uses app-wide objects such as PlayerDataManager.Instance, ChatPageManager.Instance
 * and AppServices.lm.
 */
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Quorvel.Client.Tests.Chat;

/// <summary>What the player's chat settings change in the bubbles: the larger font, and ratings after names.</summary>
public sealed class ChatSettingsTests
{
    /// <summary>
    /// The larger font raises the message text from 33 to 40 and the name from 28 to 32.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, 33, 28)]
    [InlineData(true, 40, 32)]
    public void A_bubble_is_drawn_in_the_font_size_the_player_chose(bool largerFonts, double text, double name)
    {
        using TestApp client = new TestApp().Start();
        // Set before the view is built, since the sizes are read from the finished controls and
        // nothing rebuilds them afterwards.
        PlayerDataManager.Instance.myGameSettings.larger_fonts = largerFonts;
        var bubble = new ChatBubbleItem
        {
            MsgNr = 1,
            PlayerNr = 22,
            IsOwn = false,
            Name = "Bram",
            Time = "10:00",
            Text = [new ChatSpan("hello", ChatStyle.None)],
            Quote = new ReplyQuote("Ann", "", "before", "hello"),
        };

        // With a quote present the panel's children are the writer's name at 0, the quote's Border
        // at 1 and the message at 2. Changing that order breaks the casts below.
        var lines = ((StackPanel)(Frame(ChatItemViews.Build(bubble, ChatPageManager.Instance))).Child!).Children;

        Assert.Equal(name, ((TextBlock)lines[0]).FontSize);
        Assert.Equal(name, ((TextBlock)((Border)lines[1]).Child!).FontSize);
        Assert.Equal(text, ((SelectableTextBlock)lines[2]).FontSize);
    }

    /// <summary>
    /// Dictionary 1 finds Bob's 1500. Dictionary 4 is absent from his rating string and gives 1000.
    /// A dictionary of -1, or a message from the viewer (10001), gives -1 for no rating.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(-1, 10_002, -1)]
    [InlineData(1, 10_002, 1500)]
    [InlineData(4, 10_002, 1000)]
    [InlineData(1, 10_001, -1)]
    public void Another_players_name_is_followed_by_their_rating_where_ratings_are_shown(
        int ratingDictionary,
        int sender,
        int rating
    )
    {
        using var app = new TestApp().Start();
        var bob = new ChatPlayer
        {
            player_nr = 10_002,
            player_name = "Bob",
            gen_rating_string = "[1],1500,1600",
        };
        // The builder gets its player lookup, block check and clock from here, so the result does
        // not depend on the real time. The message below is 1,000 seconds old by this clock.
        var builder = new ChatListBuilder
        {
            MyPlayerNr = 10_001,
            MyName = "Ann",
            Accounts = new ChatAccounts(),
            Player = nr => nr == bob.player_nr ? bob : null,
            IsBlocked = _ => false,
            LocalTime = ts => DateTime.UnixEpoch.AddSeconds(ts),
            Now = 1_000_000,
            Texts = AppServices.lm,
            RatingDictionary = ratingDictionary,
        };
        var room = new ChatRoom("10001-10002")
        {
            chatMessages =
            [
                new()
                {
                    msg_nr = 1,
                    player_nr = sender,
                    ts = 999_000,
                    msg = "hello",
                },
            ],
        };

        // Build also returns other kinds of item, so they are filtered out before Single demands
        // exactly one bubble.
        ChatBubbleItem bubble = builder
            .Build(room, ChatPageManager.MessagesToShow, true, null, false)
            .OfType<ChatBubbleItem>()
            .Single();

        Assert.Equal(rating, bubble.Rating);
    }

    /// <summary>
    /// A bubble tells apart who wrote: the support account in its own colour, a new player marked green; a deleted
    /// message stands back in grey.
    /// </summary>
    [AvaloniaFact]
    public void A_bubble_colours_the_support_account_marks_a_new_player_and_greys_a_deleted_message()
    {
        using var app = new TestApp().Start();
        const int now = 10_000_000;
        // Bob joined 3,600 seconds before now, which is recent enough for the new player label.
        // The support account has no join time set.
        ChatPlayer[] players =
        [
            new()
            {
                player_nr = 10_002,
                player_name = "Bob",
                player_join_ts = now - 3600,
            },
            new() { player_nr = 5, player_name = "SUPPORT" },
        ];
        var builder = new ChatListBuilder
        {
            MyPlayerNr = 10_001,
            MyName = "Ann",
            Accounts = new ChatAccounts(),
            Player = nr => players.FirstOrDefault(p => p.player_nr == nr),
            IsBlocked = _ => false,
            LocalTime = ts => DateTime.UnixEpoch.AddSeconds(ts),
            Now = now,
            Texts = AppServices.lm,
            RatingDictionary = -1,
        };
        var room = new ChatRoom("10001-10002")
        {
            chatMessages =
            [
                new()
                {
                    msg_nr = 1,
                    player_nr = 10_002,
                    ts = now - 60,
                    msg = "hello",
                },
                new()
                {
                    msg_nr = 2,
                    player_nr = 5,
                    ts = now - 30,
                    msg = "welcome",
                },
            ],
        };

        // Turns each bubble's name line into strings of text and colour, one per Run, such as "Bob
        // #ffaaaaaa". Trim removes the spacing around a run so that only its words are compared.
        string[][] lines =
        [
            .. builder
                .Build(room, ChatPageManager.MessagesToShow, true, null, false)
                .OfType<ChatBubbleItem>()
                .Select(bubble =>
                {
                    var body = (StackPanel)(Frame(ChatItemViews.Build(bubble, ChatPageManager.Instance))).Child!;
                    return ((TextBlock)body.Children[0])
                        .Inlines!.OfType<Run>()
                        .Select(run => run.Text!.Trim() + " " + ((ISolidColorBrush)run.Foreground!).Color)
                        .ToArray();
                }),
        ];

        // The first bubble's runs are compared as a whole, so an extra or missing run fails the
        // test. For the support bubble only the first run is checked.
        Assert.Equal(["Bob #ffaaaaaa", AppServices.lm.ChatPageNewPlayerLabel() + " #ff008e4a"], lines[0]);
        // The stored name SUPPORT is shown as "Quorvel Support".
        Assert.Equal("Quorvel Support #ff19f4ff", lines[1][0]);

        var deleted = new ChatBubbleItem
        {
            MsgNr = 3,
            PlayerNr = 10_002,
            IsOwn = false,
            Name = "Bob",
            Time = "",
            Text = [new ChatSpan(AppServices.lm.ChatPageThisMessageWasDeleted(), ChatStyle.Italic)],
            IsDeleted = true,
        };
        // The message text is the panel's last child, so it is found from the end whatever stands
        // above it.
        var words = ((StackPanel)(Frame(ChatItemViews.Build(deleted, ChatPageManager.Instance))).Child!).Children[^1];
        Assert.Equal(Color.Parse("#A1A1A1"), ((ISolidColorBrush)((TextBlock)words).Foreground!).Color);
    }

    /// <summary>The bubble itself, beside its writer's picture.</summary>
    private static Border Frame(Control built) => built as Border ?? ((Panel)built).Children.OfType<Border>().First();
}
