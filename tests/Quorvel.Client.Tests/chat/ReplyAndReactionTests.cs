/*
 * Covers replies, reactions and the choice of the first message a chat list shows. The first two
 * tests open the chat page in the headless window, one with a message sent through the test server
 * and one with a room filled from given messages and events, and then read the page's items and
 * controls. The last calls ChatListBuilder alone and needs no app.
 */
using Avalonia.LogicalTree;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

public sealed class ReplyAndReactionTests
{
    [AvaloniaFact]
    public async Task A_reaction_shows_after_the_servers_event_and_a_reply_quotes_the_message_it_answers()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            ChatDataManager.Instance.players.friend_list.Add(bobNr);
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            // Bob's message is itself in the form of a reply: a name, a quoted text between [" and
            // "], then the answer "<i>real</i> text". The page must split it, and a reply to it
            // must quote the answer and not the older quote.
            await ChatClients.Submit(server, bobSession, id, "@Ann [\"<b>fake quote\"]: <i>real</i> text");
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, 20), "the chat");
            ChatBubbleItem his = Assert.Single(page.items.OfType<ChatBubbleItem>());
            Assert.Equal("<b>fake quote", his.Quote!.Quote);

            await app.Run(page.RegisterEmojiResponseToChatMessage(his.MsgNr, 2, false), "the reaction");
            // Assert.Single also shows that the reaction's event adds no bubble of its own to the
            // page.
            Assert.Equal([(2, annNr)], Assert.Single(page.items.OfType<ChatBubbleItem>()).Reactions);

            page.ReplyTo(his, ChatDataManager.Instance.Find(id)!.chatMessages[0].ts);
            // The panel shows the answered words under Bob's picture; the quote they held stays behind.
            var preview = (Control)page.View.FindControl<ContentControl>("ReplyPreview")!.Content!;
            // Markup splits a text into several runs, so the words are gathered run by run. "real"
            // has to match a whole run, which it does only if its tags were taken as formatting
            // and not shown.
            string[] words =
            [
                .. preview
                    .GetLogicalDescendants()
                    .OfType<SelectableTextBlock>()
                    .SelectMany(block => block.Inlines!.OfType<Avalonia.Controls.Documents.Run>())
                    .Select(run => run.Text!),
            ];
            Assert.Contains("real", words);
            Assert.DoesNotContain(words, word => word.Contains("fake"));
            Assert.Equal("Bob", preview.GetLogicalDescendants().OfType<Avatar>().Single().PlayerName);
            page.View.SetInput("fine");
            await app.Run(page.SubmitChatMessage(), "the reply");
            ChatMessage sent = ChatDataManager.Instance.Find(id)!.chatMessages.Last(m => m.player_nr == annNr);
            ReplyQuote reply = ReplyQuote.TryParse(sent.msg)!;
            // The sent quote keeps the tags as Bob wrote them, although the panel showed them as
            // formatting.
            Assert.Equal(("Bob", "<i>real</i> text", "fine"), (reply.Name, reply.Quote, reply.Answer));
            // Sending ends the reply: -1 stands for no player being replied to, so the next
            // message would go out plain.
            Assert.Equal(-1, page.theRepliedToPlayerNr);
        }
    }

    [AvaloniaFact]
    public async Task The_open_bar_lists_each_reaction_on_a_row_of_its_own_naming_even_a_player_not_yet_known()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (cyNr, _) = server.SeedPlayer("Cy");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            // Ann and Cy give emoji 0 and Bob gives emoji 7, all to message 1, which makes the
            // pills 👍 2 and 🎉 1. Cy is left out of Knows on purpose, so that the name is still "?"
            // when the bar is opened.
            string id = ChatClients.PrivateRoom(
                annNr,
                bobNr,
                (bobNr, "Who is in?"),
                (0, ChatEvents.Reaction(1, annNr, 0, takenBack: false)),
                (0, ChatEvents.Reaction(1, cyNr, 0, takenBack: false)),
                (0, ChatEvents.Reaction(1, bobNr, 7, takenBack: false))
            );
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, 20), "the chat");
            app.Frames(2);
            ListBoxItem row = app.Window.Find<ListBoxItem>(r => r.DataContext is ChatBubbleItem);

            // Under the text, a pill for each kind of reaction with its count.
            Assert.Equal(
                ["👍 2", "🎉 1"],
                row.Find<WrapPanel>(w => w.Name == "EmojisHolder")
                    .Children.Select(Avalonia.Automation.AutomationProperties.GetName)
            );

            // Opening the bar lists who gave what; Cy's record is fetched first, then every row shows.
            Assert.Equal("?", ChatDataManager.Instance.players.GetPlayerName(cyNr));
            // The press goes to the first border with a rounded corner in the row's visual tree.
            // Another rounded border placed before it would take the click instead.
            app.Click(row.Find<Border>(b => b.CornerRadius.TopLeft > 0));
            StackPanel overview = row.Find<StackPanel>(p => p.Name == ChatReactionViews.EmojiResponderOverview);
            (string, string)[] Rows() =>
                [
                    .. overview
                        .Children.OfType<Grid>()
                        .Select(g =>
                            (
                                g
                                    .Children.OfType<TextBlock>()
                                    .Single(t => t.Name == ChatReactionViews.EmojiImage)
                                    .Text!,
                                g
                                    .Children.OfType<TextBlock>()
                                    .Single(t => t.Name == ChatReactionViews.ResponderName)
                                    .Text!
                            )
                        ),
                ];
            await app.Until(() => overview.Children.All(r => r.Opacity == 1), "the rows to show");
            // The order is checked too: rows are grouped by emoji, and within 👍 Ann stands before
            // Cy, as in the events given above.
            Assert.Equal([("👍", "Ann"), ("👍", "Cy"), ("🎉", "Bob")], Rows());
        }
    }

    [Fact]
    public void The_list_starts_at_the_message_after_which_twenty_player_messages_and_five_read_ones_follow()
    {
        // Numbers run from 1, so the message at index i has msg_nr i + 1.
        static List<ChatMessage> Room(int count) =>
            [.. Enumerable.Range(1, count).Select(nr => new ChatMessage { msg_nr = nr, player_nr = 10_002 })];

        // The first value is an index. With 120 messages and 20 to show, index 99 is message 100,
        // and messages 101 to 120 are the twenty that follow it; with 40 to show, index 79 leaves
        // 81 to 120. The flag is true in these cases, where the list is cut. A room of 28 is shown
        // whole from index 0, although that is more than 20.
        Assert.Equal((99, true), ChatListBuilder.FirstShown(Room(120), latestRead: 120, maxToShow: 20));
        Assert.Equal((79, true), ChatListBuilder.FirstShown(Room(120), latestRead: 120, maxToShow: 40));
        Assert.Equal((0, false), ChatListBuilder.FirstShown(Room(28), latestRead: 28, maxToShow: 20));
        // Thirty unread after three read: no place has five read messages after it.
        Assert.Equal((0, false), ChatListBuilder.FirstShown(Room(33), latestRead: 3, maxToShow: 20));
    }
}
