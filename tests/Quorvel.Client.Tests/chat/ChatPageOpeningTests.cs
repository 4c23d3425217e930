/*
 * Opens and closes the real chat page on rooms placed straight into ChatDataManager, with no
 * server behind it, and checks what the window then shows. WithTwoRooms starts the app, signs in
 * as Me and stores two fully read rooms; tests then call ShowOverlay and let TestApp run the
 * returned task. Layout and scrolling settle only as frames pass, so Frames or Seconds comes
 * between an action and its check. Page, bottom bar and data are reached through static instances,
 * so a test's steps build on each other's state.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

/// <summary>Opening and closing the chat page: the wait for the login, the place in the list, the bottom bar.</summary>
public sealed class ChatPageOpeningTests
{
    private const int Me = 10_001;
    private const int Bob = 10_002;
    private const int Cy = 10_003;

    /// <summary>
    /// Both the number of messages in a room and the number of its last one. Asking for 20 messages
    /// therefore leaves earlier ones to load.
    /// </summary>
    private const int Last = 40;

    /// <summary>
    /// A room of forty read messages between me and another player, synced a moment ago. The last is longer than the
    /// window is high, so the list's end lies below that message's first line.
    /// </summary>
    private static ChatRoom ReadRoom(int other, long roomNr)
    {
        // Times are counted back from now: message 1 is 3,940 seconds old and message 40 is 1,600,
        // one minute apart. Senders alternate, even numbers being mine. Texts run from one to four
        // lines, so rows differ in height, except the last with its 60 lines.
        int now = Utilities.Instance.GetCurrentTS();
        var room = new ChatRoom(ChatIds.PlayerNrsToChatId(Me, other))
        {
            room_nr = roomNr,
            latest_read_msg_nr = Last,
            last_sync_ts = now,
        };
        for (int nr = 1; nr <= Last; nr++)
            room.chatMessages.Add(
                new ChatMessage
                {
                    room_nr = roomNr,
                    msg_nr = nr,
                    player_nr = nr % 2 == 0 ? Me : other,
                    ts = now - 4000 + 60 * nr,
                    msg = string.Join("\n", Enumerable.Repeat("line " + Wire.Text(nr), nr == Last ? 60 : 1 + nr % 4)),
                }
            );
        return room;
    }

    /// <summary>
    /// The caller owns the app and must dispose it. The rooms carry the ids that PlayerNrsToChatId
    /// gives, which is how ShowOverlay is asked for them later.
    /// </summary>
    private static TestApp WithTwoRooms()
    {
        var app = new TestApp().Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = Me };
        ChatClients.Knows(Bob, "Bob");
        ChatClients.Knows(Cy, "Cy");
        ChatDataManager.Instance.players.friend_list = [Bob, Cy];
        ChatDataManager.Instance.chatRooms = [ReadRoom(Bob, 7), ReadRoom(Cy, 8)];
        return app;
    }

    [AvaloniaFact]
    public async Task A_chat_asked_for_during_the_login_opens_once_the_login_has_finished()
    {
        using TestApp app = WithTwoRooms();
        UILoginPage login = UIScreenController.Instance.loginPage;
        // While this is false ShowOverlay does not complete. Its task is therefore kept and not
        // awaited, as awaiting it here would hang the test before the flag could be set.
        login.postLoginRoutinesFinished = false;
        ChatPageManager page = ChatPageManager.Instance;
        Task opening = page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, Bob), false, ChatPageManager.MessagesToShow);
        app.Seconds(1);
        Assert.False(page.pageVisible);
        Assert.False(opening.IsCompleted);

        login.postLoginRoutinesFinished = true;
        // Lets app time move on after the flag is set, so that the waiting task can go on before
        // it is run to its end.
        app.Seconds(0.2f);
        await app.Run(opening, "the chat to open");
        Assert.True(page.pageVisible);
        Assert.Equal(ChatIds.PlayerNrsToChatId(Me, Bob), page.chatId);
    }

    [AvaloniaFact]
    public async Task A_room_opens_at_the_foot_of_its_last_message_however_long_and_so_does_the_next()
    {
        using TestApp app = WithTwoRooms();
        ChatPageManager page = ChatPageManager.Instance;
        // Looks the scroll viewer up anew at each call, so that no reference is held across the
        // change of room.
        ScrollViewer Scroll() => page.View.FindControl<ListBox>("Messages")!.FindDescendantOfType<ScrollViewer>()!;
        // The furthest offset is the extent less the viewport, with one unit allowed for rounding:
        // an extent of 3,000 and a viewport of 600 count as the bottom from 2,399 on.
        bool AtBottom() => Scroll().Offset.Y >= Scroll().Extent.Height - Scroll().Viewport.Height - 1;

        await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, Bob), false, 20), "Bob's room");
        app.Frames(5);
        Assert.True(AtBottom());
        // Moves away from the bottom first. Otherwise the second room could pass merely by keeping
        // the offset of the first.
        Scroll().ScrollToHome();
        app.Frames(3);
        Assert.False(AtBottom());

        await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, Cy), false, 20), "Cy's room");
        app.Frames(5);
        Assert.Equal(Last, Assert.IsType<ChatBubbleItem>(page.items.Last(item => item is ChatBubbleItem)).MsgNr);
        Assert.True(AtBottom());
    }

    [AvaloniaFact]
    public async Task Loading_earlier_messages_keeps_the_message_that_was_first_at_the_top_of_the_view()
    {
        using TestApp app = WithTwoRooms();
        ChatPageManager page = ChatPageManager.Instance;
        await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, Bob), false, 20), "Bob's room");
        app.Frames(5);
        ListBox list = page.View.FindControl<ListBox>("Messages")!;
        ScrollViewer scroll = list.FindDescendantOfType<ScrollViewer>()!;
        long firstShown = page.items.OfType<ChatBubbleItem>().First().MsgNr;
        // Guards the test itself: were message 1 already shown, there would be nothing earlier to
        // load and the checks below would prove nothing.
        Assert.True(firstShown > 1);
        // Rows out of view may have no container, so the list goes to its top before the first
        // button in it is looked up and clicked.
        scroll.ScrollToHome();
        app.Frames(3);

        app.Click(list.GetVisualDescendants().OfType<Button>().First());
        app.Frames(5);

        Assert.Equal(1, page.items.OfType<ChatBubbleItem>().First().MsgNr);
        // The index is searched again by message number, as the items added in front have shifted
        // it.
        int index = page.items.FindIndex(item => item is ChatBubbleItem { MsgNr: var nr } && nr == firstShown);
        // The message is drawn, and near the top of the view: the earlier ones lie above it, one scroll away.
        double? top = list.ContainerFromIndex(index)?.TranslatePoint(new Point(0, 0), scroll)?.Y;
        // ContainerFromIndex gives null for a row that is not drawn, so this fails if the view has
        // jumped away from the message.
        Assert.NotNull(top);
        Assert.InRange(top.Value, -1, scroll.Viewport.Height / 2);
        Assert.False(page.View.AtBottom);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_message_that_arrives_follows_the_player_at_the_end_and_leaves_one_reading_back_in_place(
        bool readingBack
    )
    {
        using TestApp app = WithTwoRooms();
        ChatPageManager page = ChatPageManager.Instance;
        await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, Bob), false, 20), "Bob's room");
        app.Frames(5);
        ListBox list = page.View.FindControl<ListBox>("Messages")!;
        ScrollViewer scroll = list.FindDescendantOfType<ScrollViewer>()!;
        if (readingBack)
        {
            scroll.ScrollToHome();
            app.Frames(3);
        }
        // Taken after any scrolling and before the new message, as the reading place to compare
        // with.
        long topBefore = page.View.TopMostShownMsgNr();

        ChatRoom room = page.chatRoom!;
        // Puts message 41 straight into the held room, as a sync would, and leaves the drawing to
        // the call below.
        room.chatMessages.Add(
            new ChatMessage
            {
                room_nr = room.room_nr,
                msg_nr = Last + 1,
                player_nr = Bob,
                ts = Utilities.Instance.GetCurrentTS(),
                msg = "are you there?",
            }
        );
        await app.Run(page.PopulateChatContents(false, true, true), "the redraw of a sync");
        app.Frames(5);

        // One check serves both cases: a player at the end stays there, and one who scrolled up is
        // not pulled down.
        Assert.Equal(!readingBack, page.View.AtBottom);
        // The list shows as many messages as before, so its first may move on by the one that came.
        if (readingBack)
            Assert.InRange(page.View.TopMostShownMsgNr(), topBefore, topBefore + 1);
    }

    [AvaloniaFact]
    public async Task The_bottom_bar_gives_way_to_the_input_and_comes_back_when_the_page_closes()
    {
        using TestApp app = WithTwoRooms();
        BottomButtonManager bar = BottomButtonManager.Instance;
        // The bar has to be up before the page opens, since closing brings back the state it was
        // in then.
        bar.Show();
        ChatPageManager page = ChatPageManager.Instance;

        await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, Bob), false, 20), "Bob's room");
        Assert.False(bar.isVisible);
        page.OnBackButtonPress();
        Assert.False(page.pageVisible);
        Assert.True(bar.isVisible);

        // Closed while it still looks for a room, the page leaves the bar up when the look ends.
        Task looking = page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, 10_009), false, 20);
        // Lets the look for the unknown room start, so that the page is closed in the middle of
        // it.
        app.Frames(3);
        page.OnBackButtonPress();
        Assert.True(bar.isVisible);
        await app.Run(looking, "the look to end");
        Assert.True(bar.isVisible);

        // Opened where the bar was already down, it stays down after closing.
        bar.Hide();
        await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, Cy), false, 20), "Cy's room");
        page.OnBackButtonPress();
        Assert.False(bar.isVisible);
    }

    [AvaloniaFact]
    public async Task Scrolling_brings_up_the_jumps_to_the_first_and_last_message_for_a_moment()
    {
        using TestApp app = WithTwoRooms();
        ChatPageManager page = ChatPageManager.Instance;
        await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, Bob), false, 20), "Bob's room");
        app.Seconds(1);
        // Opening alone has left no jumps showing after a second, so it is the wheel that brings
        // them up below.
        Assert.False(page.View.NavigationShown);

        ListBox list = page.View.FindControl<ListBox>("Messages")!;
        // Mouse input is given in window coordinates, so the middle of the list is translated to
        // the window.
        var middle = list.TranslatePoint(
            new Avalonia.Point(list.Bounds.Width / 2, list.Bounds.Height / 2),
            app.Window
        )!;
        // A positive delta scrolls up, which has room to move because the chat opens at its end.
        app.Window.MouseWheel(middle.Value, new Avalonia.Vector(0, 3));
        app.Frames(3);
        Assert.True(page.View.NavigationShown);
        app.Click(page.View.FindControl<Button>("ScrollToTopButton")!);
        app.Frames(3);
        Assert.Equal(0, list.FindDescendantOfType<ScrollViewer>()!.Offset.Y);
        Assert.False(page.View.AtBottom);
        app.Window.MouseWheel(middle.Value, new Avalonia.Vector(0, -3));
        app.Frames(3);
        app.Click(page.View.FindControl<Button>("ScrollToBottomButton")!);
        app.Frames(3);
        Assert.True(page.View.AtBottom);
        // At the bottom the last message stands clear of the buttons that are still up.
        Assert.True(page.View.NavigationShown);
        // Realized containers are sorted by index, as their own order need not be that of the
        // list.
        Control last = list.GetRealizedContainers().OrderBy(list.IndexFromContainer).Last();
        Assert.False(BoundsIn(page.View, last).Intersects(BoundsIn(page.View, page.View.NavigationBar)));

        // Waits half a second beyond the linger time, counted in app time since the last use.
        app.Seconds(ChatPageView.NavigationLingerSeconds + 0.5f);
        Assert.False(page.View.NavigationShown);
    }

    /// <summary>
    /// Gives a control's rectangle in the coordinates of the view, so that two controls from
    /// different parents can be compared. Both must be in that view's tree, or TranslatePoint gives
    /// null and Value throws.
    /// </summary>
    private static Avalonia.Rect BoundsIn(Visual view, Control control) =>
        new(control.TranslatePoint(default, view)!.Value, control.Bounds.Size);

    [AvaloniaFact]
    public async Task A_room_not_yet_held_opens_on_an_empty_list_under_the_spinner_while_it_is_looked_for()
    {
        using TestApp app = WithTwoRooms();
        ChatPageManager page = ChatPageManager.Instance;
        await app.Run(page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, Bob), false, 20), "Bob's room");
        // Bob's messages must be on screen first, or the empty list below would not show that they
        // were cleared.
        Assert.NotEmpty(page.View.Shown);

        // Nobody answers here, so the look goes on for a while: none of Bob's messages shows under the new title.
        Task opening = page.ShowOverlay(ChatIds.PlayerNrsToChatId(Me, 10_009), false, 20);
        app.Frames(3);
        Assert.Empty(page.View.Shown);
        Assert.True(LoadingCircleManager.Instance.isVisible);
        await app.Run(opening, "the look to end");
        Assert.False(LoadingCircleManager.Instance.isVisible);
        // A look that finds nothing still leaves a room on the page, with -1 in place of a server
        // number.
        Assert.Equal(-1, page.chatRoom!.room_nr);
    }

    /// <summary>
    /// The limit follows from the player number alone: the three cases differ in nothing else.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Me, ChatInputLines.DefaultLineLimit)]
    [InlineData(6, ChatInputLines.ModeratorLineLimit)]
    [InlineData(1, ChatInputLines.StaffLineLimit)]
    public async Task Shift_Enter_breaks_lines_up_to_the_limit_of_the_account_and_a_paste_is_cut_there(
        int me,
        int limit
    )
    {
        using var app = new TestApp().Start();
        SessionDataManager.Instance.sessionData = new SessionData { player_nr = me };
        ChatClients.Knows(Bob, "Bob");
        ChatDataManager.Instance.players.friend_list = [Bob];
        string id = ChatIds.PlayerNrsToChatId(me, Bob);
        ChatDataManager.Instance.chatRooms =
        [
            new ChatRoom(id) { room_nr = 7, last_sync_ts = Utilities.Instance.GetCurrentTS() },
        ];
        ChatPageManager page = ChatPageManager.Instance;
        await app.Run(page.ShowOverlay(id, false, 20), "the room");
        TextBox input = page.View.FindControl<TextBox>("Input")!;

        app.Type(input, "a");
        // Three presses too many: with a limit of 5, eight presses after "a" would make nine
        // lines, and five must remain.
        for (int press = 0; press < limit + 3; press++)
            app.PressEnter(Avalonia.Input.RawInputModifiers.Shift);
        Assert.Equal(limit, ChatInputLines.CountLines(input.Text!));

        // Setting Text stands in for a paste. It brings 40 lines too many at once, so the cut
        // cannot rely on the Enter key.
        input.Text = string.Join("\n", Enumerable.Repeat("pasted", limit + 40));
        app.Frames(2);
        Assert.Equal(limit, ChatInputLines.CountLines(input.Text!));
        // The draft kept for the room is the text after the cut, not what was pasted.
        Assert.Equal(input.Text, ChatDataManager.Instance.Find(id)!.current_input);
    }
}
