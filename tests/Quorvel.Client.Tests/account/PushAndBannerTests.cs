/*
 * Covers what reaches a player from outside the current page: push messages, in-app banners, the
 * push token and the choice of game for a turn reminder. Pushes enter through OnMessageReceived,
 * which drops repeats and either acts on a tap or keeps it until after login. Banners wait in a
 * queue that is checked from time to time while the app runs, so these tests set the manager's
 * timing fields and then let seconds pass. Login state and the managers' blocking flags decide
 * much of the outcome, so the tests set them first.
 */
using Avalonia.Controls.Documents;

namespace Quorvel.Client.Tests;

public sealed class PushAndBannerTests
{
    /// <summary>
    /// Builds a push in the form the client receives it, as text fields. The id serves to spot
    /// repeats, and the type and contents say what to do.
    /// </summary>
    private static Dictionary<string, string> Message(string id, string type, string contents = "") =>
        new()
        {
            ["silent_msg_id"] = id,
            ["silent_msg_type"] = type,
            ["silent_msg_contents"] = contents,
        };

    [AvaloniaFact]
    public void A_repeated_id_acts_once_short_ids_always_act_and_the_51st_id_pushes_out_the_first()
    {
        using TestApp app = new TestApp().Start();
        var shell = UIScreenController.Instance;
        // Marks the login as finished, so that messages are acted on and not kept for later.
        shell.loginRoutinesFinished = true;

        Assert.True(shell.OnMessageReceived(Message("1001", "tournamentdata", "5"), tapped: false));
        Assert.False(shell.OnMessageReceived(Message("1001", "tournamentdata", "5"), tapped: false));
        // An empty id cannot tell two messages apart, so neither of them may be taken for a
        // repeat.
        Assert.True(shell.OnMessageReceived(Message("", "gamelist"), tapped: false));
        Assert.True(shell.OnMessageReceived(Message("", "gamelist"), tapped: false));
        for (int id = 2000; id < 2050; id++)
            shell.OnMessageReceived(Message(Wire.Text(id), "gamelist"), tapped: false);
        // 1001 and the fifty ids from 2000 to 2049 make 51, so 1001 has been forgotten and the
        // same message acts again.
        Assert.True(shell.OnMessageReceived(Message("1001", "tournamentdata", "5"), tapped: false));
        Assert.Contains(5, shell.specificTournamentSyncQueue);
    }

    [AvaloniaFact]
    public void A_tap_before_login_is_kept_replayed_once_and_then_forgotten()
    {
        using TestApp app = new TestApp().Start();
        var shell = UIScreenController.Instance;

        // The login routines have not finished, so the taps are kept. There is room for one: the
        // second replaces the first.
        shell.OnMessageReceived(Message("1001", "goto_chat", "12-40"), tapped: true);
        shell.OnMessageReceived(Message("1002", "goto_game", "77"), tapped: true);
        Assert.Equal(
            ("goto_game", "77"),
            (shell.prelogin_push_notification_action_type, shell.prelogin_push_notification_action_parameter)
        );

        shell.ReplayPreloginPushAction();
        // Wiping the trace of the first replay lets the check below show that the second one did
        // nothing.
        shell.lastTappedPush = default;
        shell.ReplayPreloginPushAction();

        Assert.Equal(default, shell.lastTappedPush);
        Assert.Equal("", shell.prelogin_push_notification_action_type);
    }

    [AvaloniaFact]
    public void A_tapped_push_closes_the_chat_in_front_before_it_acts_and_an_untapped_one_leaves_it()
    {
        using TestApp app = new TestApp().Start();
        var shell = UIScreenController.Instance;
        shell.loginRoutinesFinished = true;
        ChatPageManager.Instance.pageVisible = true;

        // The untapped message comes first, because the tapped one closes the chat and would leave
        // nothing to check.
        shell.OnMessageReceived(Message("1001", "goto_game", "77"), tapped: false);
        Assert.True(ChatPageManager.Instance.pageVisible);
        shell.OnMessageReceived(Message("1002", "goto_game", "77"), tapped: true);

        Assert.False(ChatPageManager.Instance.pageVisible);
        Assert.Equal(("goto_game", "77"), shell.lastTappedPush);
    }

    /// <summary>
    /// One mark is not enough to cut: "12-40#!#Ann" comes back whole. With two marks,
    /// "12-40#!#Ann#!#hi" is cut at the first one and gives "12-40".
    /// </summary>
    [Theory]
    [InlineData("12-40", "12-40")]
    [InlineData("12-40#!#Ann", "12-40#!#Ann")]
    [InlineData("12-40#!#Ann#!#hi", "12-40")]
    public void A_chat_push_names_its_room_before_the_first_mark_only_when_it_has_two(string parameter, string room) =>
        Assert.Equal(room, UIScreenController.ChatIdOf(parameter));

    [AvaloniaFact]
    public void The_banner_queue_keeps_five_refuses_a_waiting_twin_and_takes_nothing_during_login()
    {
        using TestApp app = new TestApp().Start();
        var banners = IngameNotificationManager.Instance;
        banners.blockNotifications = false;
        banners.notificationQueue.Clear();

        // The sixth banner is one too many for the queue, so "move 1", the oldest, has to go.
        for (int i = 1; i <= 6; i++)
            banners.AddNotificationToQueue("move " + Wire.Text(i), 5, "", "OpenGame", Wire.Text(i));
        // Were this twin let in, "move 2" would be pushed out and "move 6" would stand in the
        // queue twice.
        banners.AddNotificationToQueue("move 6", 5, "", "OpenGame", "6");
        // Blocked, the manager turns new banners away but keeps those already waiting.
        banners.blockNotifications = true;
        banners.AddNotificationToQueue("during login", 5, "", "OpenGame", "9");

        Assert.Equal(
            ["move 2", "move 3", "move 4", "move 5", "move 6"],
            banners.notificationQueue.Select(n => n.theMessage)
        );
    }

    [AvaloniaFact]
    public void A_banner_due_in_the_first_minute_is_dropped_and_a_later_one_shows_then_fades()
    {
        using TestApp app = new TestApp().Start();
        var banners = IngameNotificationManager.Instance;
        banners.blockNotifications = false;
        banners.AddNotificationToQueue("early", 1, "", "OpenGame", "1");
        // Long enough for the queue to be checked. The banner is taken off it but not shown,
        // because the earliest time for banners has not come yet.
        app.Seconds(6);
        Assert.Empty(banners.notificationQueue);
        Assert.False(banners.showingNotification);

        // Setting the earliest time to zero lifts the rule of the first minute without having to
        // run the app through it.
        UIScreenController.Instance.earliestNextIngameNotificationTime = 0;
        banners.AddNotificationToQueue("later", 1, "", "OpenGame", "2", "bram");
        app.Seconds(5.5f);
        Assert.True(banners.showingNotification);
        // A writer without a picture is shown by the initial of their name.
        Assert.Equal("B", Assert.IsType<TextBlock>(banners.View.ProfilePicture.Child).Text);
        app.Seconds(2);
        Assert.False(banners.showingNotification);
    }

    /// <summary>
    /// A token of one letter is too short, one that contains "error" is taken for a failed request,
    /// and a token already on the player's list needs no storing. "tok-42" beside the known "tok-7"
    /// is new and is stored once.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("t", "", 0)]
    [InlineData("no-error-here", "", 0)]
    [InlineData("tok-42", "tok-42", 0)]
    [InlineData("tok-42", "tok-7", 1)]
    public async Task A_push_token_is_stored_once_and_never_when_short_an_error_or_known(
        string token,
        string known,
        int stores
    )
    {
        // One transport plays both parts: it hands out the token on the path ending in push/token
        // and confirms the store request on others.
        var line = new ScriptedTransport(request => new HttpResponseMessage(System.Net.HttpStatusCode.OK)
        {
            Content = new StringContent(
                request.RequestUri!.AbsolutePath.EndsWith("push/token", StringComparison.Ordinal)
                    ? token
                    : "FCM TOKEN STORED"
            ),
        });
        using TestApp app = new TestApp(transport: line).Start();
        SessionDataManager.Instance.loggedIn = true;
        UIScreenController.Instance.loginRoutinesFinished = true;
        PlayerDataManager.Instance.myFCMTokens = known.Length > 0 ? [known] : [];

        // The second round shows that a token just stored counts as known, since the expected
        // number stays at one.
        for (int i = 0; i < 2; i++)
        {
            Task storing = UIScreenController.Instance.StoreFCMToken();
            await app.Until(() => storing.IsCompleted, "the token's store");
        }
        Assert.Equal(
            stores,
            line.Actions.Count(sent => sent.Contains("action=storeFCMtoken", StringComparison.Ordinal))
        );
    }

    [AvaloniaFact]
    public void Back_after_two_minutes_away_the_waiting_banners_go_and_none_shows_for_half_a_minute()
    {
        using TestApp app = new TestApp().Start();
        // A return counts only once the app has run a moment, for a player who is logged in.
        app.Seconds(10.5f);
        SessionDataManager.Instance.loggedIn = true;
        var banners = IngameNotificationManager.Instance;
        banners.blockNotifications = false;
        UIScreenController.Instance.earliestNextIngameNotificationTime = 0;
        // Puts off the queue's check for good, so that if the banner disappears it was the return
        // that removed it.
        banners.nextNotificationCheckTime = float.MaxValue;
        banners.AddNotificationToQueue("while away", 1, "", "OpenGame", "1");

        app.Scene.SetFocus(false);
        // The clock jumps while the app is out of focus, to one second past the two minutes. The
        // length of the absence is judged when the focus comes back.
        app.Clock.Advance(TimeSpan.FromSeconds(121));
        app.Scene.SetFocus(true);
        Assert.Empty(banners.notificationQueue);

        // Makes the next check due at once. The banner is then dropped, because the return has
        // moved the earliest banner time ahead.
        banners.nextNotificationCheckTime = 0;
        banners.AddNotificationToQueue("too soon", 1, "", "OpenGame", "2");
        app.Seconds(1);
        Assert.Empty(banners.notificationQueue);
        Assert.False(banners.showingNotification);

        // With the second above this makes 31, just past the half minute of quiet.
        app.Seconds(30);
        banners.AddNotificationToQueue("welcome back", 10, "", "OpenGame", "3");
        app.Seconds(5.5f);
        Assert.Equal("welcome back", banners.Showing?.theMessage);
    }

    [AvaloniaFact]
    public void A_banner_shows_a_players_words_as_written_with_their_emoji_in_colour()
    {
        using TestApp app = new TestApp().Start();
        var banners = IngameNotificationManager.Instance;
        banners.blockNotifications = false;
        UIScreenController.Instance.earliestNextIngameNotificationTime = 0;
        // The words are escaped as a player's text must be, or "<3" could be read as markup.
        banners.AddNotificationToQueue(RichText.Escape("Bob: <3 & 😀"), 1, "", "OpenChat", "12-40", "Bob");
        app.Seconds(5.5f);

        // The view splits the text into runs to give the emoji a font of its own. Joined again,
        // the runs must give the unescaped words.
        Run[] runs = [.. Assert.IsType<InlineCollection>(banners.View.MsgText.Inlines).OfType<Run>()];
        Assert.Equal("Bob: <3 & 😀", string.Concat(runs.Select(run => run.Text)));
        Assert.Equal(RichTextBlock.EmojiFont, Assert.Single(runs, run => run.Text == "😀").FontFamily);
    }

    [AvaloniaFact]
    public async Task A_tapped_game_banner_opens_the_game_as_the_list_would_with_the_next_board_offered()
    {
        using var board = new BoardFixture();
        // Without a login a press on the banner would not open the game.
        SessionDataManager.Instance.loggedIn = true;
        GameData waiting = BoardFixture.Game();
        // The waiting game needs a number of its own to be offered as the next board beside the
        // one being opened.
        waiting.game_nr = BoardFixture.GameNr + 1;
        GameDataManager.Instance.activeGames.Add(waiting);
        GamePlayManager.Instance.nextBoardGameNr = waiting.game_nr;
        UIGamePage page = board.Page;
        page.showNextBoardButtonGameNr = BoardFixture.GameNr;
        // The offer runs out in 20 seconds on the scene's clock, so it must outlast the seconds
        // the test lets pass.
        page.showNextBoardButtonExpireTime = UIScreenController.Instance.Scene.Clock.time + 20;
        GameData game = BoardFixture.Game("m0-1-0-H-7-6-CAT-16-XYZ-5");
        game.time_per_move = 86400;
        // The game is the open one just long enough to be saved and is then put away. When gd
        // names it again further down, the banner must have opened it.
        GamePlayManager.Instance.gd = game;
        GamePlayManager.Instance.SaveOpenGame();
        GamePlayManager.Instance.gd = null;
        board.App.Seconds(1);

        var banners = IngameNotificationManager.Instance;
        (banners.buttonPressAction, banners.buttonPressActionArgument) = ("OpenGame", Wire.Text(BoardFixture.GameNr));
        banners.notificationShowDuration = 5;
        banners.OnNotificationPress();
        await board.App.Until(() => GamePlayManager.Instance.gd?.game_nr == BoardFixture.GameNr, "the game");
        board.App.Seconds(1);

        // The press cuts the remaining time to zero, which ends the banner.
        Assert.Equal(0, banners.notificationShowDuration);
        // Opened from a notification the button would not come: the player is in the app, between boards.
        Assert.True(page.nextBoardButtonVisible);
    }

    [AvaloniaFact]
    public void A_tapped_banner_while_logged_out_only_closes_the_chat_in_front()
    {
        using TestApp app = new TestApp().Start();
        var banners = IngameNotificationManager.Instance;
        banners.buttonPressAction = "OpenGame";
        banners.buttonPressActionArgument = "4";
        banners.notificationShowDuration = 5;

        ChatPageManager.Instance.pageVisible = true;

        banners.OnNotificationPress();

        // The untouched 5 shows that the press went no further than closing the chat: the banner
        // was not used up and no game was opened.
        Assert.Equal(5, banners.notificationShowDuration);
        Assert.False(ChatPageManager.Instance.pageVisible);
    }

    /// <summary>
    /// The defaults describe a game that earns a reminder: a day per move, my turn, no open seat
    /// and two players. Each test changes just the fact it is about.
    /// </summary>
    private static TurnFacts Game(int secondsPerMove = 86400, bool myTurn = true, int openSeats = 0, int players = 2) =>
        new(0, 0, false, myTurn, openSeats, players, secondsPerMove, false, 1000);

    [Fact]
    public void A_turn_reminder_means_the_last_listed_game_where_it_is_my_turn_and_that_is_not_clocked()
    {
        Assert.Equal(-1, TurnReminder.Choose([], 0));
        // Each game fails for one reason: not my turn, ten minutes per move, a seat still open, or
        // a single player. With none left the answer is -1, as it is for an empty list.
        Assert.Equal(
            -1,
            TurnReminder.Choose(
                [Game(myTurn: false), Game(secondsPerMove: 600), Game(openSeats: 1), Game(players: 1)],
                0
            )
        );
        // Index 3 is clocked at 90 seconds and index 1 is not my turn, which leaves 0 and 2, and
        // the later one wins.
        Assert.Equal(2, TurnReminder.Choose([Game(), Game(myTurn: false), Game(), Game(secondsPerMove: 90)], 0));
        // A tournament game that has not started yet does not count.
        Assert.Equal(0, TurnReminder.Choose([Game(), Game() with { TournamentNr = 4, StartTs = 50 }], 0));
    }
}
