using Quorvel.Client.Tests.Chat;
using static Quorvel.Client.Tests.BackKeyLayersJourneyTests;

namespace Quorvel.Client.Tests;

/// <summary>
/// A click on a desktop notification, with what it names open, closed, or another screen in front: each takes the
/// player to the game or chat the notification spoke of, and the dots follow what was read.
/// </summary>
public sealed class PushTapJourneyTests
{
    [AvaloniaFact]
    public async Task A_chat_click_opens_the_room_over_any_screen_and_a_game_click_puts_the_chat_away_for_the_game()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        using TestApp client = await LoggedIn(server, game.Seats[0]);
        var screens = UIScreenController.Instance;
        ChatPageManager chat = ChatPageManager.Instance;
        ChatDataManager rooms = ChatDataManager.Instance;
        string room = ChatIds.PlayerNrsToChatId(game.Seats[0].PlayerNr, game.Seats[1].PlayerNr);
        BottomButtonView gamesButton = BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Games)!;

        // Bob writes while Ann is on her account page: the push brings it, and the games button gets its dot.
        Press.Click(client, BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Account)!.Button);
        await client.Until(() => screens.currentUIScreen == screens.accountPage && !screens.fadingIn, "the account");
        Assert.Equal(
            ServerReplyText.Success,
            await ChatClients.Submit(server, game.Seats[1].Player.SessionId!, room, "your move")
        );
        await client.Until(() => rooms.HasUnreadMessages(room), "Bob's message by push");
        await client.Until(() => gamesButton.ChatNotifier.IsVisible, "the games button's dot");

        // The click on its notification opens the room over the account page.
        screens.OnNotificationTapped("goto_chat", room);
        await client.Until(() => chat.pageVisible && chat.chatId == room && !chat.populatingChat, "the room");
        Assert.Same(screens.accountPage, screens.currentUIScreen);
        Assert.Equal("your move", chat.chatRoom!.chatMessages[^1].msg);

        // A click on the game's notification puts the chat away and opens the game.
        screens.OnNotificationTapped("goto_game", Wire.Text(game.GameNr));
        await client.Until(() => screens.currentUIScreen == screens.gamePage && !screens.fadingIn, "the game");
        Assert.False(chat.pageVisible);
        Assert.Equal(game.GameNr, GamePlayManager.Instance.gd?.game_nr);
        // The chat gave the bar back as it closed; the game takes it away again.
        Assert.False(BottomButtonManager.Instance.isVisible);
        // The room was read: its dots go out, on the bar and on the game's chat button.
        await client.Run(rooms.SyncNrOfUnreadMessageInfo(), "the unread counts");
        Assert.False(rooms.HasUnreadMessages(room));
        Assert.False(gamesButton.ChatNotifier.IsVisible);
        Assert.Equal(0, screens.gamePage.unreadMessages);

        // Bob writes again while Ann looks at the game: the game's chat button counts it.
        Assert.Equal(
            ServerReplyText.Success,
            await ChatClients.Submit(server, game.Seats[1].Player.SessionId!, room, "hi")
        );
        await client.Until(() => screens.gamePage.unreadMessages == 1, "the game's chat count");

        // A click on the same game's notification, with that game open, keeps it open.
        screens.OnNotificationTapped("goto_game", Wire.Text(game.GameNr));
        client.Seconds(1);
        Assert.Same(screens.gamePage, screens.currentUIScreen);
        Assert.Equal(game.GameNr, GamePlayManager.Instance.gd?.game_nr);
    }

    [AvaloniaFact]
    public async Task A_message_raises_a_banner_whose_click_opens_the_room_and_none_while_that_room_is_open()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        using TestApp client = await LoggedIn(server, game.Seats[0]);
        var screens = UIScreenController.Instance;
        ChatPageManager chat = ChatPageManager.Instance;
        IngameNotificationManager banners = IngameNotificationManager.Instance;
        string room = ChatIds.PlayerNrsToChatId(game.Seats[0].PlayerNr, game.Seats[1].PlayerNr);
        string bob = game.Seats[1].Player.SessionId!;
        // The first minute after the start is the player's own; this one has looked around.
        screens.earliestNextIngameNotificationTime = 0;

        Assert.Equal(ServerReplyText.Success, await ChatClients.Submit(server, bob, room, "hello"));
        await client.Until(() => banners.Showing is not null && banners.Opacity >= 1, "the banner");
        Assert.Equal(ChatNotifiers.OpenChatAction, banners.buttonPressAction);
        Press.Click(client, banners.View.BannerButton);
        await client.Until(() => chat.pageVisible && chat.chatId == room && !chat.populatingChat, "the room");
        await client.Until(() => banners.Showing is null, "the banner to fade out");

        // With the room open, the next message lands on the page and raises no banner.
        Assert.Equal(ServerReplyText.Success, await ChatClients.Submit(server, bob, room, "still there?"));
        await client.Until(() => chat.chatRoom!.chatMessages[^1].msg == "still there?", "the message on the page");
        client.Seconds(6);
        Assert.Null(banners.Showing);
        Assert.Empty(banners.notificationQueue);

        // Over the statistics, a click on a tournament list's notification puts them away for the tournaments.
        chat.HideOverlay(true);
        client.Seconds(0.5f);
        Assert.True(BottomButtonManager.Instance.isVisible);
        Press.Click(client, BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Statistics)!.Button);
        await client.Until(() => StatisticsOverlay.Instance.pageVisible, "the statistics");
        screens.OnNotificationTapped("goto_tournament_list", "-1");
        await client.Until(
            () => screens.currentUIScreen == screens.tournamentPage && !screens.fadingIn,
            "the tournaments"
        );
        Assert.False(StatisticsOverlay.Instance.pageVisible);
        // Ann is in no tournament yet, so her list is the page to join or make one.
        Assert.Equal(TournamentPage.JOINORCREATE, screens.tournamentPage.uiMode);
    }

    [AvaloniaFact]
    public async Task An_unread_game_chat_still_lights_its_row_and_the_games_button_after_a_restart_until_it_is_read()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        string room = ChatIds.PlayerNrsToChatId(game.Seats[0].PlayerNr, game.Seats[1].PlayerNr);
        using var folder = new TempFolder();
        using (TestApp first = await LoggedIn(server, game.Seats[0], folder.Path))
        {
            Assert.Equal(
                ServerReplyText.Success,
                await ChatClients.Submit(server, game.Seats[1].Player.SessionId!, room, "good luck")
            );
            await first.Until(() => ChatDataManager.Instance.HasUnreadMessages(room), "Bob's message by push");
        }

        using TestApp client = await LoggedIn(server, game.Seats[0], folder.Path);
        var screens = UIScreenController.Instance;
        BottomButtonView gamesButton = BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Games)!;
        await client.Until(() => gamesButton.ChatNotifier.IsVisible, "the games button's dot");
        await client.Until(() => RowOf(client, game.GameNr).ChatNotifierImage.IsVisible, "the row's count");
        Assert.Equal("1", RowOf(client, game.GameNr).ChatNotifierImage.Count);

        // Read from the game: the count on its chat button, then no dot anywhere once the page is closed.
        Press.Click(client, RowOf(client, game.GameNr).GotoGameButton);
        await client.Until(() => screens.currentUIScreen == screens.gamePage && !screens.fadingIn, "the game");
        Assert.Equal(1, screens.gamePage.unreadMessages);
        Press.Click(client, screens.gamePage.View.FindControl<Button>("ChatButton")!);
        ChatPageManager chat = ChatPageManager.Instance;
        await client.Until(() => chat.pageVisible && !chat.populatingChat, "the game's chat");
        Escape(client);
        Assert.False(chat.pageVisible);
        Assert.Equal(0, screens.gamePage.unreadMessages);
        // The first game's hints, then the game.
        Escape(client);
        Escape(client);
        await client.Until(() => screens.currentUIScreen == screens.myGamesPage && !screens.fadingIn, "the list");
        await client.Until(() => !RowOf(client, game.GameNr).ChatNotifierImage.IsVisible, "the row's count to go");
        Assert.False(gamesButton.ChatNotifier.IsVisible);
    }

    [AvaloniaFact]
    public async Task An_invitation_pushed_while_the_player_is_elsewhere_lights_the_tournament_dot_again_after_a_restart()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        var (annNr, annSession) = server.SeedPlayer("Ann");
        var (_, beaSession) = server.SeedPlayer("Bea");
        var ann = new ScriptedGame.Seat(annNr, server.Player(annSession));
        ScriptedPlayer bea = server.Player(beaSession);
        using var folder = new TempFolder();
        using (TestApp first = await LoggedIn(server, ann, folder.Path))
        {
            BottomButtonView button = BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!;
            Assert.False(button.InvitationNotifier.IsVisible);
            int nr = JsonHelper
                .FromJson<TournamentData>(
                    await bea.Post("createtournament", TournamentJourneyTests.NewTournament("FOR ANN"))
                )
                .tournament_nr;
            Assert.Equal(
                ServerReplyText.Success,
                await bea.Post("inviteplayertotournament", ("tournamentnr", nr), ("playernrs", annNr))
            );
            // The push queues a sync of the tournament; the games list stays in front, and the bar says it.
            await first.Until(() => button.InvitationNotifier.IsVisible, "the invitation's dot");
            Assert.Same(UIScreenController.Instance.myGamesPage, UIScreenController.Instance.currentUIScreen);
        }

        using TestApp client = await LoggedIn(server, ann, folder.Path);
        BottomButtonView again = BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Tournament)!;
        await client.Until(() => again.InvitationNotifier.IsVisible, "the invitation's dot after the restart");
    }

    [AvaloniaFact]
    public async Task A_game_click_for_a_game_this_device_does_not_hold_fetches_it_under_the_spinner_and_opens_it()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        using TestApp client = await LoggedIn(server, game.Seats[0]);
        var screens = UIScreenController.Instance;
        GameDataManager store = GameDataManager.Instance;
        // The device lost its copy of the game, as after the player cleared the app's data.
        store.RemoveGameDataFromList(game.GameNr);
        store.DeleteGameDataObject(game.GameNr);
        Assert.Null(store.LoadGameDataObject(game.GameNr));

        screens.OnNotificationTapped("goto_game", Wire.Text(game.GameNr));
        await client.Until(() => screens.currentUIScreen == screens.gamePage && !screens.fadingIn, "the game");
        Assert.Equal(game.GameNr, GamePlayManager.Instance.gd?.game_nr);
        Assert.False(LoadingCircleManager.Instance.isVisible);

        // A click for a game the server does not give this player opens nothing, and leaves no spinner.
        screens.OnNotificationTapped("goto_game", "999999");
        client.Seconds(2);
        await client.Until(() => !LoadingCircleManager.Instance.isVisible, "the spinner to go");
        Assert.Equal(game.GameNr, GamePlayManager.Instance.gd?.game_nr);
        Assert.Same(screens.gamePage, screens.currentUIScreen);
    }
}
