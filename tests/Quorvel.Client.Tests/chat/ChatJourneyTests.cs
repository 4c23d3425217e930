using Avalonia;
using Avalonia.Automation;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests.Chat;

/// <summary>
/// The whole road of a chat between two players who have never met. Ann is in the window, driven by pointer and keys
/// against the real server; Bob is scripted over HTTP. His popup for a stranger's chat belongs to his client, so his
/// half of it is what that client asks and is answered: his unread count names a room he does not have, the room's
/// record names Ann, and its preview holds her message.
/// </summary>
public sealed class ChatJourneyTests
{
    [AvaloniaFact]
    public async Task Ann_writes_to_a_stranger_who_allows_reacts_and_replies_she_deletes_and_blocks_and_it_all_keeps()
    {
        await using Journey journey = await Journey.StartAsync(2);
        TestServer server = journey.Server;
        int annNr = journey.Game.Seats[journey.Seat].PlayerNr;
        var (bobNr, bobSession) = server.SeedPlayer("Bob");
        ScriptedPlayer bob = server.Player(bobSession);
        string id = ChatIds.PlayerNrsToChatId(annNr, bobNr);
        LanguageManager lm = AppServices.lm;
        await LoggedIn(journey);
        TestApp app = journey.App;

        // From the game to the contacts page: the back button closes what lies over the game, then leaves it.
        for (int press = 0; press < 5 && UIScreenController.Instance.GameScreenOpen(); press++)
            Escape(journey);
        await app.Until(() => BottomButtonManager.Instance.isVisible, "the games list's bar");
        app.Click(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Friends)!.Button);
        UIFriendsPage contacts = UIScreenController.Instance.contactPage;
        await app.Until(() => contacts.View.IsEffectivelyVisible, "the contacts page");
        // Ann finds Bob by his name and adds him.
        app.Type(contacts.View.FindControl<TextBox>("SearchInput")!, "Bob");
        app.PressEnter();
        await app.Until(() => contacts.View.FindControl<Border>("FoundPanel")!.IsVisible, "Bob to be found");
        app.Click(contacts.View.FindControl<Button>("AddFriendButton")!);
        await app.Until(() => ChatDataManager.Instance.Find(id) is { room_nr: > 0 }, "Bob's room");
        await CloseMilestone(app);

        // She opens his chat from his row and writes in bold, with a link on a second line.
        await app.Until(() => Named(app, "Bob") is not null, "Bob's row");
        // His row lies under the support contacts and communities: the list scrolls to it first.
        Named(app, "Bob")!.BringIntoView();
        app.Frames(3);
        app.Click(Named(app, "Bob")!);
        ChatPageManager page = ChatPageManager.Instance;
        await app.Until(() => page.pageVisible && !page.populatingChat, "the chat page");
        TextBox input = page.View.FindControl<TextBox>("Input")!;
        app.Type(input, "**hi** Bob");
        app.PressEnter(RawInputModifiers.Shift);
        app.Window.KeyTextInput("see www.example.org");
        app.PressEnter();
        await app.Until(() => ChatDataManager.Instance.Find(id)!.chatMessages.Count == 1, "her message at the server");
        ChatBubbleItem mine = Assert.Single(page.items.OfType<ChatBubbleItem>());
        Assert.Contains(mine.Text, span => span.Style == ChatStyle.Bold && span.Text == "hi");
        Assert.Contains(mine.Text, span => span.Link?.Host == "www.example.org");
        app.Click(page.View.FindControl<Button>("BackButton")!);
        Assert.False(page.pageVisible);

        // Banners keep out of the player's first minute in the app: that minute has passed by the time Bob answers.
        float quiet = UIScreenController.Instance.earliestNextIngameNotificationTime - app.Scene.Clock.time;
        if (quiet > 0)
            app.Seconds(quiet + 0.1f);

        // Bob's client: a count for a room it does not hold, whose record and preview show a stranger writing.
        Assert.DoesNotContain(
            annNr,
            JsonHelper.FromJson<PlayerData>(await bob.Get("getplayerdata", ("playernr", bobNr))).friend_list
        );
        string[] unread = (await bob.Post("getnrofunreadmsgs", ("playernr", bobNr))).Split('#');
        long roomNr = Wire.Long(unread[0]);
        Assert.Equal((ChatDataManager.Instance.Find(id)!.room_nr, "1"), (roomNr, unread[1]));
        ChatRoom record = JsonHelper.FromJson<ChatRoom>(await bob.Post("getchatroomdata", ("roomnr", roomNr)));
        Assert.Equal([annNr, bobNr], record.player_nrs.Where(nr => nr > 0).Order());
        string preview = await bob.Post(
            "getchatmessages",
            ("pcode", server.Proof(Wire.Text(roomNr) + ",0")),
            ("createflag", 0),
            ("playernr", bobNr)
        );
        Assert.Equal(
            "<b>hi</b> Bob\nsee www.example.org",
            Assert.Single(JsonHelper.getJsonArray<ChatMessage>(preview)).msg
        );
        // He allows: Ann becomes his contact, he reacts to her message and replies.
        Assert.Equal(ServerReplyText.Success, await bob.Get("addfriend", ("playernr", annNr)));
        // Taken as his contact, Ann has reached a milestone of her own: its popup comes up, and she puts it away.
        await CloseMilestone(app);
        Assert.Equal(
            ServerReplyText.Success,
            await bob.Post(
                "registeremojiresponsetochat",
                ("playernr", bobNr),
                ("chatmsgnr", mine.MsgNr),
                ("emojiidx", 0),
                ("chatroomnr", roomNr)
            )
        );
        Assert.DoesNotContain("ERROR", await ChatClients.Submit(server, bobSession, id, "Thanks Ann!"));

        // Ann, on the contacts page, gets a banner and a count on his row.
        IngameNotificationManager banners = IngameNotificationManager.Instance;
        await app.Until(
            () => banners.View.IsEffectivelyVisible && banners.View.MsgText.Markup == "Bob: Thanks Ann!",
            "the banner"
        );
        await app.Until(() => ShowsCount(app, "Bob", "1"), "the count on Bob's row");

        // A tap on the banner opens the room at the new-messages line, with his reaction on her message.
        app.Click(banners.View.BannerButton);
        await app.Until(() => page.pageVisible && page.chatId == id && !page.populatingChat, "the room");
        app.Frames(3);
        int line = page.items.FindIndex(item => item is ChatSeparatorItem);
        Assert.Equal("Thanks Ann!", Assert.IsType<ChatBubbleItem>(page.items[line + 1]).PlainText);
        ListBox list = page.View.FindControl<ListBox>("Messages")!;
        Assert.True(list.Find<Border>(b => b.Name == ChatItemViews.SeparatorName).IsEffectivelyVisible);
        Assert.Equal([(0, bobNr)], page.items.OfType<ChatBubbleItem>().Single(b => b.MsgNr == mine.MsgNr).Reactions);

        // She deletes her message: the bar, the question, and the bubble reads as deleted.
        Border Bubble(long msgNr)
        {
            app.Frames(2);
            return list.Find<ListBoxItem>(r => r.DataContext is ChatBubbleItem b && b.MsgNr == msgNr)
                .Find<Border>(b => b.CornerRadius.TopLeft > 0);
        }
        app.Click(Bubble(mine.MsgNr));
        app.Click(Named(app, lm.ChatPopupMenuDeleteText())!);
        app.Click(Named(app, lm.OkayButtonLabel())!);
        await app.Until(
            () =>
                !page.populatingChat
                && page.items.OfType<ChatBubbleItem>().Single(b => b.MsgNr == mine.MsgNr).IsDeleted,
            "the deletion"
        );
        app.Seconds(1);

        // She blocks him from the header: typing stops, and his next message is refused.
        app.Click(page.View.FindControl<Button>("BlockButton")!);
        app.Seconds(0.8f);
        app.Click(Named(app, lm.BlockPlayerOverlayInappropriateChatText())!);
        await app.Until(() => page.disabledNotice is not null && !page.populatingChat, "typing to stop");
        Assert.False(input.IsEffectivelyVisible && input.IsEnabled);
        Assert.True(page.View.FindControl<Control>("DisabledNotice")!.IsVisible);
        Assert.StartsWith("ERROR", await ChatClients.Submit(server, bobSession, id, "Hello?"));

        // After a restart the history is there, read from the device before anything is fetched.
        await journey.Restart();
        SessionDataManager.Instance.sessionData.player_nr = annNr;
        ChatDataManager.Instance.StartChatDataManager();
        Assert.Equal(
            ["<b>hi</b> Bob\nsee www.example.org", "Thanks Ann!"],
            ChatDataManager.Instance.Find(id)!.chatMessages.Where(m => m.player_nr > 0).Select(m => m.msg)
        );
        await LoggedIn(journey);
        await journey.Run(page.ShowOverlay(id, false, ChatPageManager.MessagesToShow));
        Assert.True(page.items.OfType<ChatBubbleItem>().Single(b => b.MsgNr == mine.MsgNr).IsDeleted);
        Assert.NotNull(page.disabledNotice);
    }

    /// <summary>
    /// What the login does for chat, which the game journey leaves out: the own record, the rooms, banners let through
    /// and the push stream.
    /// </summary>
    private static async Task LoggedIn(Journey journey)
    {
        TestApp app = journey.App;
        await journey.Run(PlayerDataManager.Instance.RefreshMyPlayerData(0, true));
        ChatDataManager.Instance.StartChatDataManager();
        UIScreenController.Instance.loginRoutinesFinished = true;
        IngameNotificationManager.Instance.blockNotifications = false;
        await journey.Run(UIScreenController.Instance.StoreFCMToken());
        await app.Until(() => UIScreenController.Instance.PushStreamOpen, "the push stream");
    }

    /// <summary>The back button, a moment after the last: presses close together close one layer only.</summary>
    private static void Escape(Journey journey)
    {
        TestApp app = journey.App;
        journey.Server.Advance(TimeSpan.FromSeconds(1));
        // The mouse's back button, at the status bar: the key needs a focused field, the button does not.
        var at = new Avalonia.Point(app.Window.Bounds.Width / 2, 4);
        app.Window.MouseDown(at, MouseButton.XButton1);
        app.Window.MouseUp(at, MouseButton.XButton1);
        app.Seconds(0.5f);
    }

    /// <summary>Bob is Ann's first contact: the milestone that says so comes up, and she closes it.</summary>
    private static async Task CloseMilestone(TestApp app)
    {
        MilestoneNotificationManager milestones = MilestoneNotificationManager.Instance;
        await app.Until(
            () => milestones.IsOpen && milestones.View!.CloseButton.IsVisible,
            "the first contact's milestone"
        );
        app.Click(milestones.View!.CloseButton);
        await app.Until(() => !milestones.IsOpen, "the milestone to close");
    }

    private static Button? Named(TestApp app, string name) =>
        app
            .Window.GetVisualDescendants()
            .OfType<Button>()
            .FirstOrDefault(b => b.IsEffectivelyVisible && AutomationProperties.GetName(b) == name);

    /// <summary>A contact's row shows this count of unread messages.</summary>
    private static bool ShowsCount(TestApp app, string name, string count) =>
        (Named(app, name)?.GetVisualParent() as Grid)
            ?.GetVisualDescendants()
            .OfType<TextBlock>()
            .Any(text => text.Text == count && text.IsEffectivelyVisible) == true;
}
