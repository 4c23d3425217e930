/*
 * Checks when a "hello" becomes a greeting bubble and how that bubble is drawn. A ChatListBuilder,
 * given its players, clock and texts by hand, turns a room with one message into list items. If a
 * greeting is expected, the item then goes through ChatItemViews.Build, and the resulting controls
 * are inspected without showing a page.
 */
using Avalonia.Layout;
using Avalonia.Media;

namespace Quorvel.Client.Tests.Chat;

/// <summary>The greeting accounts' hello, drawn as a bubble of its own; the same word from anyone else is a message.</summary>
public sealed class GreetingTests
{
    /// <summary>
    /// A greeting of 0 is the test's own sign for an ordinary message. Accounts 2 and 3 give
    /// greetings 1 and 2 whatever the case of the word; another sender, or any further words,
    /// leaves a plain bubble.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(2, "hello", 1)]
    [InlineData(3, "HeLLo", 2)]
    [InlineData(10_002, "HELLO", 0)]
    [InlineData(2, "hello there", 0)]
    public void Hello_from_a_greeting_account_is_its_greeting_bubble(int sender, string text, int greeting)
    {
        using var app = new TestApp().Start();
        var players = new Dictionary<int, ChatPlayer>
        {
            [2] = new() { player_nr = 2, player_name = "Hanna" },
            [3] = new() { player_nr = 3, player_name = "Joost" },
            [10_002] = new() { player_nr = 10_002, player_name = "Bob" },
        };
        // With a fixed Now and times counted from the Unix epoch, the result does not depend on
        // the machine's clock or time zone. The message at 999_000 is 1000 seconds old.
        var builder = new ChatListBuilder
        {
            MyPlayerNr = 10_001,
            MyName = "Ann",
            Accounts = new ChatAccounts(),
            Player = nr => players.GetValueOrDefault(nr),
            IsBlocked = _ => false,
            LocalTime = ts => DateTime.UnixEpoch.AddSeconds(ts),
            Now = 1_000_000,
            Texts = AppServices.lm,
        };
        var room = new ChatRoom("10001-" + sender)
        {
            chatMessages =
            [
                new()
                {
                    msg_nr = 1,
                    player_nr = sender,
                    ts = 999_000,
                    msg = text,
                },
            ],
        };

        List<ChatListItem> items = builder.Build(room, ChatPageManager.MessagesToShow, false, null, false);

        if (greeting == 0)
        {
            // Both halves matter: the text must appear as a normal bubble and must not be shown a
            // second time as a greeting.
            Assert.Single(items.OfType<ChatBubbleItem>());
            Assert.Empty(items.OfType<ChatGreetingItem>());
            return;
        }
        ChatGreetingItem hello = Assert.Single(items.OfType<ChatGreetingItem>());
        Assert.Equal((greeting, players[sender].player_name), (hello.GreetingNr, hello.Name));
        // Drawn as the other side's bubbles are: on their colour, at the left, the account's name over the greeting.
        var bubble = Assert.IsType<Border>(ChatItemViews.Build(hello, ChatPageManager.Instance));
        Assert.Equal(Color.Parse(ChatColours.Other), ((ISolidColorBrush)bubble.Background!).Color);
        Assert.Equal(HorizontalAlignment.Left, bubble.HorizontalAlignment);
        // The text blocks are taken in child order, so index 0 is the name line and index 1 the
        // greeting. The name is checked with StartsWith, which allows more text after it on that
        // line.
        var lines = ((StackPanel)bubble.Child!).Children.OfType<TextBlock>().Select(line => line.Text).ToList();
        Assert.StartsWith(players[sender].player_name, lines[0]);
        Assert.Equal(greeting == 1 ? "👋" : "🤝", lines[1]);
    }
}
