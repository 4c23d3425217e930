/*
 * Exercises sending, refusing, deleting, reporting and opening at new messages on the real chat
 * page. The server-backed tests seed Bob, log Ann in, make Bob known to her client and open their
 * chat with ShowOverlay; then they act through the page and compare its items with what
 * ChatDataManager holds. Bob acts only through the server, so his messages and blocks reach Ann's
 * page as replies or syncs. The last test needs no server and fills the room by hand. App time
 * moves only when a test runs the app, which matters for the one-second limit between sends.
 */
using Avalonia.Headless;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

/// <summary>
/// In the server-backed tests the app is disposed before the server, since its using block lies
/// inside the server's scope.
/// </summary>
public sealed class ChatPageTests
{
    [AvaloniaFact]
    public async Task Enter_sends_bold_and_a_link_and_a_message_refused_by_a_block_closes_the_chat_and_keeps_the_text()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            ChatDataManager chat = ChatDataManager.Instance;
            chat.players.friend_list.Add(bobNr);
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, ChatPageManager.MessagesToShow), "the chat to open");
            Assert.True(page.pageVisible);
            Assert.Null(page.disabledNotice);

            var input = page.View.FindControl<TextBox>("Input")!;
            // The key press below goes to the focused control, so without this Enter would not
            // reach the input.
            input.Focus();
            input.Text = "**hello** see https://example.org";
            app.Window.KeyPressQwerty(Avalonia.Input.PhysicalKey.Enter, Avalonia.Input.RawInputModifiers.None);
            // The message counts once it is in the held room, which comes after the server has
            // taken it.
            await app.Until(() => chat.Find(id)!.chatMessages.Count == 1, "the message to come back");
            // What is stored is markup, not what was typed: the asterisks become a b tag, and the
            // link stays plain text that only the bubble turns into a link.
            Assert.Equal("<b>hello</b> see https://example.org", chat.Find(id)!.chatMessages[0].msg);
            Assert.Equal("", input.Text);
            var bubble = Assert.Single(page.items.OfType<ChatBubbleItem>());
            Assert.Contains(bubble.Text, span => span.Style == ChatStyle.Bold && span.Text == "hello");
            Assert.Contains(bubble.Text, span => span.Link?.Host == "example.org");

            // Bob blocks Ann while her page still shows the chat open: her next message is refused, and trying again
            // would not help, so the page closes for typing and says so. What she typed is kept.
            await server.Player(bobSession).Get("blockplayer", ("playernr", annNr), ("reason", "chat"));
            // Passes the one-second limit between sends. Without it this send would be dropped
            // unsent and never meet the block.
            app.Seconds(1.1f);
            input.Text = "still there?";
            Task send = page.SubmitChatMessage();
            await app.Run(send, "the refused send");
            // The neutral text does not say that Bob blocked her; the notice that names him is for
            // a block of her own.
            Assert.Equal(AppServices.lm.ChatDisabledNeutralMessage(), page.disabledNotice);
            Assert.False(input.IsEnabled);
            Assert.Equal("still there?", chat.Find(id)!.current_input);
            // The refused text is kept as a draft only and does not enter the history.
            Assert.Single(chat.Find(id)!.chatMessages);
        }
    }

    /// <summary>
    /// The limit is tested by starting two sends with no app time between them, the share by
    /// comparing the stored message with the player's own scheme.
    /// </summary>
    [AvaloniaFact]
    public async Task Two_sends_within_a_second_are_one_and_a_colour_share_command_sends_only_the_scheme()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            ChatDataManager chat = ChatDataManager.Instance;
            chat.players.friend_list.Add(bobNr);
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, ChatPageManager.MessagesToShow), "the chat to open");
            var input = page.View.FindControl<TextBox>("Input")!;

            // One key seen twice: the second comes within the second and is dropped, whatever it holds.
            input.Text = "meet at 0Q0";
            // Not awaited, as running it to its end would let time pass and the second send might
            // no longer fall within the limit.
            Task first = page.SubmitChatMessage();
            // Fills the box again, so that the second send has a text and only its timing can stop
            // it.
            input.Text = "meet at 0Q0";
            Task second = page.SubmitChatMessage();
            await app.Run(Task.WhenAll(first, second), "the two sends");
            await app.Until(() => chat.Find(id)!.chatMessages.Count == 1, "the message to come back");
            // The text is also changed on its way: the zeros in "0Q0" come back as the letter O.
            Assert.Equal("meet at OQO", chat.Find(id)!.chatMessages[0].msg);

            app.Seconds(1.1f);
            input.Text = ":colorshare: look at mine";
            await app.Run(page.SubmitChatMessage(), "the share");
            await app.Until(() => chat.Find(id)!.chatMessages.Count == 2, "the share to come back");
            // The words after the command are gone: the message is the prefix and the scheme,
            // nothing more.
            Assert.Equal(
                ChatColourShare.Prefix + PlayerDataManager.Instance.GetColorSchemeString(),
                chat.Find(id)!.chatMessages[1].msg
            );
            // Date items are skipped, so this looks at the last real entry of the list.
            Assert.IsType<ChatColourShareItem>(page.items.Last(item => item is not ChatDateItem));
        }
    }

    [AvaloniaFact]
    public async Task Typing_is_off_in_a_room_with_a_blocked_player_and_says_why()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            // The block is set only in Ann's client. The page thus closes typing as it opens, with
            // no send and no refusal from the server.
            ChatDataManager.Instance.players.block_list.Add(bobNr);
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(annNr, bobNr), false, 20), "the chat to open");
            Assert.Equal(AppServices.lm.ChatDisabledBecauseIBlockedOtherPlayer("Bob"), page.disabledNotice);
            Assert.False(page.View.FindControl<TextBox>("Input")!.IsEnabled);
        }
    }

    /// <summary>
    /// Message numbers follow the order of sending: Ann's is 1 and Bob's is 2, so the two sends
    /// must stay in this order.
    /// </summary>
    [AvaloniaFact]
    public async Task Only_the_author_can_delete_and_the_deleted_message_reads_as_such()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            ChatDataManager chat = ChatDataManager.Instance;
            chat.players.friend_list.Add(bobNr);
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, 20), "the chat to open");
            page.View.SetInput("mine");
            await app.Run(page.SubmitChatMessage(), "the send");
            await ChatClients.Submit(server, bobSession, id, "his");

            await app.Run(page.SendMessageDeletionMessageToServer(1), "the deletion");
            Assert.True(Assert.Single(page.items.OfType<ChatBubbleItem>(), b => b.MsgNr == 1).IsDeleted);
            // The task is kept because Run only brings it to its end; its result, false for a
            // refusal, is read by awaiting it afterwards.
            Task<bool> refused = page.SendMessageDeletionMessageToServer(2);
            await app.Run(refused, "the refused deletion");
            Assert.False(await refused);
            // Single also proves that Bob's message has reached the page, so the check cannot pass
            // on a missing bubble.
            Assert.False(Assert.Single(page.items.OfType<ChatBubbleItem>(), b => b.MsgNr == 2).IsDeleted);
        }
    }

    /// <summary>
    /// Works through the action bar by pointer on three messages: 1 is Ann's, 2 and 3 are Bob's.
    /// The local functions find rows and buttons anew at each use, because a redraw replaces them.
    /// </summary>
    [AvaloniaFact]
    public async Task Deleting_and_reporting_ask_first_and_a_copy_says_so()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        // Wraps the handler that Ann's client sends through, so that the test can wait until no
        // reply is outstanding.
        using var replies = new RepliesOnTheirWay(new SocketsHttpHandler());
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann", replies);
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            ChatDataManager.Instance.players.friend_list.Add(bobNr);
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, 20), "the chat to open");
            page.View.SetInput("mine");
            await app.Run(page.SubmitChatMessage(), "the send");
            await ChatClients.Submit(server, bobSession, id, "his");
            await ChatClients.Submit(server, bobSession, id, "his too");
            // Bob's two messages went to the server behind the page's back, so the chat is opened
            // again to show all three.
            await app.Run(page.ShowOverlay(id, true, 20), "the chat with all three messages");
            // Late replies draw the room anew, which closes any open bar and replaces its rows: each step below
            // starts once every reply is in and the room is drawn, however long that takes.
            async Task Settled()
            {
                // Waits twice: once for the replies that cause a redraw, and again after it for
                // whatever was asked for while the room was drawn.
                await replies.Settle();
                await app.Until(() => !page.populatingChat, "the room drawn again");
                await replies.Settle();
            }
            await Settled();
            Control window = app.Window;
            ListBoxItem Row(long msgNr)
            {
                // Two frames let the list lay out its rows before one is looked up.
                app.Frames(2);
                return window.Find<ListBoxItem>(r => r.DataContext is ChatBubbleItem b && b.MsgNr == msgNr);
            }
            // Gives null when the bubble's bar is closed or lacks the action, which Press and the
            // checks below use to tell whether a bar is open.
            Button? Action(long msgNr, string action) =>
                Row(msgNr)
                    .GetVisualDescendants()
                    .OfType<Button>()
                    .FirstOrDefault(b =>
                        b.IsEffectivelyVisible && Avalonia.Automation.AutomationProperties.GetName(b) == action
                    );
            // The bubble is recognised in its row as the border with rounded corners.
            void Tap(long msgNr) => app.Click(Row(msgNr).Find<Border>(b => b.CornerRadius.TopLeft > 0));
            // Opens the bubble's action bar when it is closed, then presses the action.
            void Press(long msgNr, string action)
            {
                // Tapping only when the action is missing keeps an open bar from being tapped a
                // second time.
                if (Action(msgNr, action) is null)
                    Tap(msgNr);
                app.Click(
                    Action(msgNr, action) ?? throw new InvalidOperationException("No " + action + " in the bar.")
                );
            }
            // Searches the whole window, because the answers to a question are not inside the
            // message's row.
            Button Answer(string label) =>
                window.Find<Button>(b =>
                    b.IsEffectivelyVisible && Avalonia.Automation.AutomationProperties.GetName(b) == label
                );
            LanguageManager lm = AppServices.lm;
            bool Deleted(long msgNr) => page.items.OfType<ChatBubbleItem>().Single(b => b.MsgNr == msgNr).IsDeleted;

            // Delete asks; Cancel and the back key keep the message.
            Press(1, lm.ChatPopupMenuDeleteText());
            Assert.True(page.DeleteConfirmationVisible);
            app.Click(Answer(lm.CancelButtonLabel()));
            Press(1, lm.ChatPopupMenuDeleteText());
            // The back button takes away the question first and leaves the page open; a further
            // press would be needed to close the chat.
            page.OnBackButtonPress();
            Assert.True(page.pageVisible);
            Assert.False(page.DeleteConfirmationVisible || Deleted(1));
            Press(1, lm.ChatPopupMenuDeleteText());
            app.Click(Answer(lm.OkayButtonLabel()));
            // Both conditions are needed: the message must read as deleted and the list must not
            // be in the middle of a redraw.
            await app.Until(() => !page.populatingChat && Deleted(1), "the deletion");
            // The deletion goes on after the message shows deleted: it syncs the room and draws it anew.
            await Settled();

            // A report asks too, and a taken report shows its tick.
            Press(2, lm.ChatPopupReportButtonText());
            Assert.True(page.ReportConfirmationVisible);
            // Dismissing the first question shows that backing out works for a report too; the
            // second is accepted.
            page.OnBackButtonPress();
            Assert.False(page.ReportConfirmationVisible);
            Press(2, lm.ChatPopupReportButtonText());
            app.Click(Answer(lm.OkayButtonLabel()));
            Control done = page.View.FindControl<Control>("ReportDone")!;
            await app.Until(() => done.IsVisible, "the report's tick");

            // A copy shows its notice for a moment.
            Press(2, lm.ChatPopupMenuCopyText());
            Control notice = page.View.FindControl<Control>("ClipboardNotice")!;
            Assert.True(notice.IsVisible);
            // Three seconds of app time outlast the notice.
            app.Seconds(3);
            Assert.False(notice.IsVisible);

            // One bar at a time; the sender's profile opens above the chat, which keeps its list.
            string reply = lm.ChatPopupMenuReplyText();
            Tap(2);
            Assert.NotNull(Action(2, reply));
            Tap(3);
            Assert.Null(Action(2, reply));
            Assert.NotNull(Action(3, reply));
            // Message 3 has the open bar, so Press finds no action on 2 and taps it first, which
            // moves the bar there.
            Press(2, lm.ChatPopupMenuOpenProfileText());
            Assert.False(page.pageVisible);
            // The page is hidden but its items are kept, so the chat under the profile is not
            // emptied.
            Assert.NotEmpty(page.items);
            await app.Until(() => StatisticsOverlay.Instance.pageVisible, "the sender's profile");
            Assert.Equal(bobNr, StatisticsOverlay.Instance.shownPlayerNr);
        }
    }

    /// <summary>
    /// Read up to 40 of 43 messages, the room has 41 as its first new one. The separator has to
    /// stand right before it and be in view when the page opens.
    /// </summary>
    [AvaloniaFact]
    public async Task A_room_opens_at_its_first_new_message_marked_green_for_a_moment()
    {
        using var app = new TestApp().Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = 10_001 };
        ChatClients.Knows(10_002, "Bob");
        ChatDataManager.Instance.players.friend_list = [10_002];
        string id = ChatIds.PlayerNrsToChatId(10_001, 10_002);
        int now = Utilities.Instance.GetCurrentTS();
        var room = new ChatRoom(id)
        {
            room_nr = 7,
            latest_read_msg_nr = 40,
            last_sync_ts = now,
        };
        // Messages are a minute apart and all in the past, from 3,940 seconds ago to 1,420.
        for (int nr = 1; nr <= 43; nr++)
            room.chatMessages.Add(
                new ChatMessage
                {
                    room_nr = 7,
                    msg_nr = nr,
                    player_nr = nr % 2 == 0 ? 10_001 : 10_002,
                    ts = now - 4000 + 60 * nr,
                    msg = "line " + Wire.Text(nr),
                }
            );
        ChatDataManager.Instance.chatRooms = [room];
        ChatPageManager page = ChatPageManager.Instance;
        await app.Run(page.ShowOverlay(id, false, ChatPageManager.MessagesToShow), "the room to open");
        app.Frames(3);

        int at = page.items.FindIndex(item => item is ChatSeparatorItem);
        // The item after the separator is message 41, that is latest_read_msg_nr + 1.
        Assert.Equal(41, Assert.IsType<ChatBubbleItem>(page.items[at + 1]).MsgNr);
        ListBox list = page.View.FindControl<ListBox>("Messages")!;
        Border separator = list.Find<Border>(b => b.Name == ChatItemViews.SeparatorName);
        Assert.True(separator.IsEffectivelyVisible);
        Assert.Equal(1, ((Avalonia.Media.ISolidColorBrush)separator.Background!).Opacity);
        // No container for the first item means the top of the list is not drawn, so the view
        // really opened further down.
        Assert.Null(list.ContainerFromIndex(0));

        app.Seconds(2);
        // The mark fades by the opacity of its background: 1 on opening, 0 two seconds later. The
        // brush is read anew from the separator.
        Assert.Equal(0, ((Avalonia.Media.ISolidColorBrush)separator.Background!).Opacity);
    }
}
