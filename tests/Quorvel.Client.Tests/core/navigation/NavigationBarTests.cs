/*
 * Checks the bottom navigation bar: its buttons and the screens they open, the number of games on
 * my turn, and the dots for unread chats. The tests write straight into the shared data managers,
 * then either call the bar's refresh or let frames run until it counts by itself. Those managers
 * are static, so AppWithBar or another new TestApp has to come before any data is set. Only the
 * choice of dot colours is tested without an app.
 */
namespace Quorvel.Client.Tests;

public sealed class NavigationBarTests
{
    /// <summary>
    /// Shows the bar once the start has run for 30 frames, and runs two more so its buttons have
    /// their size. The caller disposes the app.
    /// </summary>
    private static TestApp AppWithBar()
    {
        var app = new TestApp().Start(frames: 30);
        BottomButtonManager.Instance.Show();
        app.Frames(2);
        return app;
    }

    [AvaloniaFact]
    public void The_bar_starts_on_games_with_its_five_labelled_buttons()
    {
        using var app = AppWithBar();
        var bar = BottomButtonManager.Instance;
        Assert.Equal("games", bar.GetSelectedButton());
        // The labels are read from the names given to screen readers. They differ from the ids
        // used in code: the button labelled "Contacts" has the id "friends".
        Assert.Equal(
            ["Games", "Tournaments", "Statistics", "Contacts", "Account"],
            bar.bottomButtons.Select(button => Avalonia.Automation.AutomationProperties.GetName(button.Button))
        );
        Assert.All(bar.bottomButtons, button => Assert.True(button.Button.Bounds.Width > 0));
    }

    [AvaloniaFact]
    public async Task Each_button_selects_itself_and_opens_its_screen()
    {
        using var app = AppWithBar();
        var bar = BottomButtonManager.Instance;
        var screens = UIScreenController.Instance;

        // Games comes last because the bar starts there; pressed first, it would not have to
        // switch anything.
        foreach (
            var (id, screen) in new (string, UIScreen)[]
            {
                ("friends", screens.contactPage),
                ("account", screens.accountPage),
                ("games", screens.myGamesPage),
            }
        )
        {
            Press.Click(app, bar.ButtonOf(id)!.Button);
            // Waits for the end of the fade too, as the check below allows only one visible
            // screen.
            await app.Until(() => screens.currentUIScreen == screen && !screens.fadingIn, id);
            Assert.Equal(id, bar.GetSelectedButton());
            Assert.Equal([screen], screens.uiScreens.Where(shown => shown.View.IsVisible));
        }

        Press.Click(app, bar.ButtonOf("statistics")!.Button);
        Assert.Equal("statistics", bar.GetSelectedButton());
        // Statistics has no entry among the UI screens, so none is current and all of them are
        // hidden.
        Assert.Null(screens.currentUIScreen);
        Assert.DoesNotContain(screens.uiScreens, shown => shown.View.IsVisible);
    }

    [AvaloniaFact]
    public void The_games_button_shows_the_games_on_my_turn_and_nothing_for_none()
    {
        using var app = AppWithBar();
        var games = BottomButtonManager.Instance.ButtonOf("games")!;
        BottomButtonManager.Instance.ShowMyTurnCount(3);
        Assert.True(games.NrIndicator.IsVisible);
        Assert.Equal("3", games.NrIndicator.Count);
        BottomButtonManager.Instance.ShowMyTurnCount(0);
        Assert.False(games.NrIndicator.IsVisible);
    }

    [AvaloniaFact]
    public void The_games_on_my_turn_are_counted_anew_while_the_bar_stays_shown()
    {
        using var app = AppWithBar();
        var games = BottomButtonManager.Instance.ButtonOf("games")!;
        int now = Utilities.Instance.GetCurrentTS();
        // Games are put into the list without telling the bar, so the number can change only if
        // the bar counts again by itself.
        var store = GameDataManager.Instance.activeGames;
        // A sync brings two games on my turn, one of them a tournament game that starts in a minute, and one on theirs.
        store.Add(
            new GameData
            {
                game_nr = 1,
                turn_index = 0,
                player_index = 0,
            }
        );
        store.Add(
            new GameData
            {
                game_nr = 2,
                turn_index = 1,
                player_index = 0,
            }
        );
        store.Add(
            new GameData
            {
                game_nr = 3,
                game_start_ts = now + 60,
                turn_index = 0,
                player_index = 0,
            }
        );
        // Just over a second is enough for a new count. Game 3 is on my turn too but starts in 60
        // seconds, so only game 1 counts.
        app.Seconds(1.1f);
        Assert.Equal("1", games.NrIndicator.Count);

        // Moves the clock past the start of game 3 and leaves the list alone, so the count rises
        // to 2 through time only.
        app.Clock.Advance(TimeSpan.FromSeconds(61));
        app.Seconds(1.1f);
        Assert.Equal("2", games.NrIndicator.Count);

        store.Clear();
        app.Seconds(1.1f);
        Assert.False(games.NrIndicator.IsVisible);
    }

    [AvaloniaTheory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_contact_with_unread_messages_lights_the_contacts_button_while_chat_is_on(bool chatOn, bool lit)
    {
        using var app = AppWithBar();
        const int me = 10_001;
        const int contact = 10_002;
        SessionDataManager.Instance.sessionData.player_nr = me;
        PlayerDataManager.Instance.myPlayerData.chat_enabled = chatOn;
        ChatDataManager.Instance.players.friend_list = [contact];
        // The room's id is built from both player numbers, which ties its unread message to the
        // contact in friend_list.
        ChatDataManager.Instance.chatRooms =
        [
            new ChatRoom { identifier = ChatIds.PlayerNrsToChatId(me, contact), n_unread = 1 },
        ];

        BottomButtonManager.Instance.RefreshBottomBarChatNotifiers();
        Assert.Equal(lit, BottomButtonManager.Instance.ButtonOf("friends")!.ChatNotifier.IsVisible);
    }

    /// <summary>
    /// An ordinary game has tournament number 0 and lights the button. Tournament game 7 does so
    /// when it began 60 seconds ago, but not when it begins in an hour.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, 0, true)]
    [InlineData(7, -60, true)]
    [InlineData(7, 3600, false)]
    public void A_game_chat_with_unread_messages_lights_the_games_button_unless_its_tournament_game_is_yet_to_begin(
        int tournamentNr,
        int startsIn,
        bool lit
    )
    {
        using var app = AppWithBar();
        const int me = 10_001;
        SessionDataManager.Instance.sessionData.player_nr = me;
        PlayerDataManager.Instance.myPlayerData.chat_enabled = true;
        int now = Utilities.Instance.GetCurrentTS();
        var game = new GameData
        {
            game_nr = 40,
            player_nrs = [me, 10_002],
            tournament_nr = tournamentNr,
            game_start_ts = now + startsIn,
        };
        GameDataManager.Instance.activeGames = [game];
        // The room takes its id from the game, so the game needs its numbers and players first.
        ChatDataManager.Instance.chatRooms = [new ChatRoom { identifier = game.GetChatId(), n_unread = 1 }];

        BottomButtonManager.Instance.RefreshBottomBarChatNotifiers();
        Assert.Equal(lit, BottomButtonManager.Instance.ButtonOf("games")!.ChatNotifier.IsVisible);
    }

    /// <summary>
    /// The dots fill from the first place on: community is blue and goes before contact, which is
    /// red. A contact alone moves up to the first dot, and with chat off both stay empty although a
    /// message waits.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "blue", "red")]
    [InlineData(true, false, true, "red", null)]
    [InlineData(true, true, false, "blue", null)]
    [InlineData(false, false, true, null, null)]
    public void The_contacts_button_lights_its_dots_in_turn(
        bool chatEnabled,
        bool community,
        bool contact,
        string? first,
        string? second
    )
    {
        var (one, two) = BottomButtonManager.FriendsDots(chatEnabled, community, contact);
        Assert.Equal((first, second), (NameOf(one), NameOf(two)));
    }

    /// <summary>
    /// Turns colours into words because attribute arguments must be constants. A colour that is
    /// neither of the two reads as null, just as a missing dot does.
    /// </summary>
    private static string? NameOf(Avalonia.Media.Color? color) =>
        color == BottomButtonManager.communityChatNotifierColor ? "blue"
        : color == BottomButtonManager.contactChatNotifierColor ? "red"
        : null;
}
