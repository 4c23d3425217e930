using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

public sealed class BubbleTapTests
{
    [Theory]
    // Own bubbles have the picture on the right, other players' on the left: that strip belongs to the picture.
    [InlineData(7, false, true, 0.84, true)]
    [InlineData(7, false, true, 0.86, false)]
    [InlineData(7, false, false, 0.14, false)]
    [InlineData(7, false, false, 0.16, true)]
    // The reply preview's copy and a deleted message take no taps anywhere.
    [InlineData(-1, false, false, 0.5, false)]
    [InlineData(7, true, true, 0.5, false)]
    public void Where_a_tap_lands_on_the_row_decides_whether_it_opens_the_bar(
        long msgNr,
        bool deleted,
        bool own,
        double x,
        bool toggles
    ) => Assert.Equal(toggles, ChatBubbleTap.Toggles(msgNr, deleted, own, x));

    [AvaloniaFact]
    public async Task A_tap_on_a_bubble_opens_its_bar_but_not_on_the_pictures_strip_nor_on_a_deleted_message()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            string id = ChatClients.PrivateRoom(
                annNr,
                bobNr,
                (bobNr, "A long enough line to fill the bubble well across its row"),
                (annNr, "And my own answer, just as long, to fill the other side"),
                (bobNr, "taken back"),
                (0, ChatEvents.Deletion(3))
            );
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, 20), "the chat");
            app.Frames(2);
            string reply = app.App.lm.ChatPopupMenuReplyText();

            ListBoxItem RowOf(long nr) =>
                app.Window.Find<ListBoxItem>(r => r.DataContext is ChatBubbleItem bubble && bubble.MsgNr == nr);
            bool BarOpen(long nr) =>
                RowOf(nr)
                    .GetVisualDescendants()
                    .OfType<Button>()
                    .Any(b => b.Content is string label && label == reply && b.IsEffectivelyVisible);
            // Clicks a point of the bubble, given as a share of the bubble's own width, and returns where on the row
            // it landed, as a share of the row's width.
            double Tap(long nr, double share)
            {
                ListBoxItem row = RowOf(nr);
                Border frame = row.Find<Border>(b => b.CornerRadius.TopLeft > 0);
                var point = new Point(frame.Bounds.Width * share, 20);
                Point at = frame.TranslatePoint(point, app.Window)!.Value;
                app.Window.MouseDown(at, MouseButton.Left);
                app.Window.MouseUp(at, MouseButton.Left);
                app.Frames(2);
                return frame.TranslatePoint(point, row)!.Value.X / row.Bounds.Width;
            }

            // Bob's bubble: its very left edge lies in the strip of his picture, and leaves the bar shut.
            Assert.True(Tap(1, 0.01) < ChatBubbleTap.PictureStripShare);
            Assert.False(BarOpen(1));
            Tap(1, 0.5);
            Assert.True(BarOpen(1));
            Tap(1, 0.5);
            Assert.False(BarOpen(1));

            // Ann's own bubble, the mirror image: the picture is on the right.
            Assert.True(Tap(2, 0.99) > 1 - ChatBubbleTap.PictureStripShare);
            Assert.False(BarOpen(2));
            Tap(2, 0.5);
            Assert.True(BarOpen(2));

            // A deleted message takes no tap, and leaves an open bar where it is.
            Tap(3, 0.5);
            Assert.False(BarOpen(3));
            Assert.True(BarOpen(2));
        }
    }

    [AvaloniaFact]
    public async Task A_bar_opened_and_closed_while_the_list_shows_its_last_line_leaves_the_list_there()
    {
        await using TestServer server = await ChatClients.StartServer();
        var (bobNr, _) = server.SeedPlayer("Bob");
        var (app, annNr, _) = ChatClients.LoggedIn(server, "Ann");
        using (app)
        {
            ChatClients.Knows(bobNr, "Bob");
            ChatDataManager.Instance.players.friend_list.Add(bobNr);
            string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
            int now = Utilities.Instance.GetCurrentTS();
            var room = new ChatRoom(id)
            {
                room_nr = 900,
                last_sync_ts = now,
                latest_read_msg_nr = 20,
            };
            // More lines than the page shows at once.
            for (int nr = 1; nr <= 20; nr++)
                room.chatMessages.Add(
                    new ChatMessage
                    {
                        room_nr = 900,
                        msg_nr = nr,
                        player_nr = nr % 2 == 0 ? annNr : bobNr,
                        ts = now - 600 + nr,
                        msg = "Line " + nr + ", long enough to fill the bubble well across its row",
                    }
                );
            ChatDataManager.Instance.chatRooms = [room];
            ChatPageManager page = ChatPageManager.Instance;
            await app.Run(page.ShowOverlay(id, false, 20), "the chat");
            app.Frames(3);
            Assert.True(page.View.AtBottom);

            // Bob's line before Ann's last: its bar opens above the last line, which stays in view at the end.
            Border frame = app
                .Window.Find<ListBoxItem>(r => r.DataContext is ChatBubbleItem { MsgNr: 19 })
                .Find<Border>(b => b.CornerRadius.TopLeft > 0);
            for (int press = 0; press < 2; press++)
            {
                Point at = frame.TranslatePoint(new Point(frame.Bounds.Width / 2, 20), app.Window)!.Value;
                app.Window.MouseDown(at, MouseButton.Left);
                app.Window.MouseUp(at, MouseButton.Left);
                app.Frames(3);
                Assert.Equal(press == 0, page.visibleActionBarCount == 1);
                Assert.True(page.View.AtBottom, press == 0 ? "opened" : "closed");
            }
        }
    }
}
