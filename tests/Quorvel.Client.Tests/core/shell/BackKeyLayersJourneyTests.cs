using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>Esc over layers that several features stacked as a player stacks them: the top one goes first.</summary>
public sealed class BackKeyLayersJourneyTests
{
    [AvaloniaFact]
    public async Task Over_a_game_the_chat_goes_before_the_notice_then_the_notice_then_the_hints_then_the_game()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        using TestApp client = await LoggedIn(server, game.Seats[0]);
        var screens = UIScreenController.Instance;

        Press.Click(client, RowOf(client, game.GameNr).GotoGameButton);
        await client.Until(() => screens.currentUIScreen == screens.gamePage && !screens.fadingIn, "the game");
        Press.Click(client, screens.gamePage.View.FindControl<Button>("ChatButton")!);
        ChatPageManager chat = ChatPageManager.Instance;
        await client.Until(() => chat.pageVisible && !chat.populatingChat, "the game's chat");
        client.Scene.Tasks.Start(GenericPopupManager.Instance.ShowOverlay("A notice", 0));
        client.Seconds(1);
        // The player was typing: Esc in the input is the back key all the same.
        Assert.True(chat.View.FindControl<TextBox>("Input")!.Focus());

        Escape(client);
        Assert.False(chat.pageVisible);
        Assert.True(GenericPopupManager.Instance.IsOpen);
        Assert.Same(screens.gamePage, screens.currentUIScreen);
        Escape(client);
        Assert.False(GenericPopupManager.Instance.IsOpen);
        Assert.Same(screens.gamePage, screens.currentUIScreen);
        // The first game's hints lie on the board itself, under the chat and the notice.
        Assert.True(screens.gamePage.firstGameInfoVisible);
        Escape(client);
        client.Seconds(1);
        Assert.False(screens.gamePage.firstGameInfoVisible);
        Assert.Same(screens.gamePage, screens.currentUIScreen);
        Escape(client);
        await client.Until(() => screens.currentUIScreen == screens.myGamesPage && !screens.fadingIn, "the list");
    }

    [AvaloniaFact]
    public async Task On_the_account_page_each_dialog_and_overlay_closes_alone_and_then_the_page_goes_back()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        using TestApp client = await LoggedIn(server, game.Seats[0]);
        var screens = UIScreenController.Instance;
        Press.Click(client, BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Account)!.Button);
        await client.Until(() => screens.currentUIScreen == screens.accountPage && !screens.fadingIn, "the account");
        UIAccountPage page = screens.accountPage;
        (string header, string button, Func<bool> open)[] layers =
        [
            ("AppearanceHeader", "InterfaceLanguageButton", () => page.LanguageSelectorOpen),
            ("OtherHeader", "NotificationsButton", () => page.NotificationSettingsOpen),
            ("AccountHeader", "RecruitAFriendButton", () => RecruitAFriendOverlayManager.Instance.isVisible),
            ("OtherHeader", "TestimonialButton", () => TestimonialOverlayManager.Instance.isVisible),
            ("AccountHeader", "RemoveAccountButton", () => page.RemovalQuestionOpen),
        ];
        foreach (var (header, name, open) in layers)
        {
            if (page.View.FindControl<SectionHeader>(header) is { IsExpanded: false } folded)
                client.Press(folded);
            client.Press(page.View.FindControl<Button>(name)!);
            await client.Until(open, name);
            Escape(client);
            client.Seconds(0.5f);
            Assert.False(open(), name);
            Assert.Same(page, screens.currentUIScreen);
        }
        Escape(client);
        await client.Until(() => screens.currentUIScreen == screens.myGamesPage && !screens.fadingIn, "the list");
    }

    /// <summary>A player of the game, logged in by a stored session, on the games list.</summary>
    /// <param name="folder">The player's own folder, kept over a restart; a throwaway one without.</param>
    internal static async Task<TestApp> LoggedIn(TestServer server, ScriptedGame.Seat seat, string? folder = null)
    {
        var client = new TestApp(
            server.Url.ToString(),
            server.Clock,
            prepare: platform =>
                new LocalFileStore(platform.DataFolder).Write(
                    SessionDataManager.SessionFileName,
                    new SessionData { session_id = seat.Player.SessionId!, player_nr = seat.PlayerNr },
                    secret: true
                ),
            settings: server.ClientSettings(),
            folder: folder
        ).Start();
        var screens = UIScreenController.Instance;
        await client.Until(() => screens.loginRoutinesFinished, "the login");
        await client.Until(
            () => screens.currentUIScreen == screens.myGamesPage && BottomButtonManager.Instance.isVisible,
            "the games list"
        );
        // Pushes reach the device from the moment its token is the player's: the test's other players act after.
        await client.Until(
            () => PlayerDataManager.Instance.myFCMTokens.Contains(screens.fcmToken) && screens.PushStreamOpen,
            "the push stream"
        );
        // A second opening within a moment of the start is taken for a repeat of the first, so the player looks first.
        client.Seconds(1);
        return client;
    }

    internal static GameRowView RowOf(TestApp client, int gameNr) =>
        client
            .Window.GetVisualDescendants()
            .OfType<GameRowView>()
            .Single(view => view.DataContext is GameRowModel row && row.GameNr == gameNr && view.IsEffectivelyVisible);

    /// <summary>Esc, a moment after the last press: presses close together close one layer only.</summary>
    internal static void Escape(TestApp client)
    {
        client.Clock.Advance(TimeSpan.FromSeconds(0.6));
        client.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        client.Seconds(0.2f);
    }
}
