/*
 * Drives the account page by pointer and keyboard and checks each outcome in the server's database
 * as well as in the client. The long test runs the app twice on one data folder: the first run
 * creates Ann, has her recruited, opens support, refreshes the data and removes the account, and
 * the second logs in again, which restores it, and then logs out. The short test checks that a
 * support account named in the settings is the one the button reaches. NewAccount brings a client
 * to a clear games list, and AccountPage leads on from there.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.LogicalTree;
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Client.Tests;

/// <summary>An account's life on the account page, through the window, against the real server.</summary>
public sealed class AccountLifeJourneyTests
{
    /// <summary>
    /// The login code Ann sets in the first run and types again in the second, if the app asks for
    /// it.
    /// </summary>
    private const string Code = "135790";

    [AvaloniaFact]
    public async Task A_player_is_recruited_welcomed_by_support_refreshes_removes_and_restores_the_account_and_logs_out()
    {
        await using var server = await TestServer.StartAsync();
        ScriptedGame.InstallTestWords(server);
        // The folder outlives both clients, so the second run finds what the first left on the
        // device.
        using var folder = new TempFolder();
        int ann;
        int gameNr;
        var (rita, ritaSession) = server.SeedPlayer("Rita");
        int support = StaffAccounts.GeneralSupport;
        // The block ends this client before the next one starts on the same folder.
        using (TestApp client = GameServers.Started(server, folder.Path))
        {
            await NewAccount(client, "Ann");
            ann = PlayerDataManager.Instance.myPlayerData.player_nr;
            // Ann's request opens the game and Rita's, just below, joins it. Ann's reply gives the
            // number that is looked for after the refresh.
            gameNr = await GameWith(server, server.Player(SessionDataManager.Instance.sessionData.session_id), ann);
            await GameWith(server, server.Player(ritaSession), rita);
            UIAccountPageView v = await AccountPage(client);
            UIAccountPage page = UIScreenController.Instance.accountPage;

            client.Press(v.LoginCodeInputField);
            client.Window.KeyTextInput(Code);
            // Leaving the field with Tab ends the editing and sends the code; no button is pressed
            // for it.
            client.Window.KeyPress(Key.Tab, RawInputModifiers.None, PhysicalKey.Tab, null);
            await client.Until(() => PlayerDataManager.Instance.myPlayerData.login_code == Code, "the new code");
            // The message lies over the page while it shows, so the next press has to wait until
            // it is gone.
            await client.Until(() => !v.SuccessAndFailMessageOverlay.IsVisible, "the page message to pass");

            // Recruited by Rita, found by her name and confirmed.
            client.Press(v.AccountHeader);
            client.Press(v.RecruitAFriendButton);
            var recruit = RecruitAFriendOverlayManager.Instance;
            await client.Until(() => recruit.isVisible, "the recruiting overlay");
            client.Press(recruit.View.RecruitmentCodeButton);
            client.Press(recruit.View.InputField);
            client.Window.KeyTextInput("Rita");
            client.Press(recruit.View.SubmitButton);
            await client.Until(() => recruit.View.RecruitmentCodeConfirmationPopup.IsVisible, "the found player");
            client.Press(recruit.View.OkButton);
            await client.Until(
                () => PlayerDataManager.Instance.myPlayerData.recruiter_player_nr == rita,
                "the recruiter in my record"
            );
            // The outcome fades in, so full opacity is the sign that it has arrived.
            await client.Until(() => recruit.View.RecruitmentResultOverlay.Opacity == 1, "the outcome");
            // Rita took Ann as her contact: a milestone of Ann's, told in its popup, which she closes.
            var milestones = MilestoneNotificationManager.Instance;
            // The close button is waited for as well, since the popup can be closed only once the
            // button shows.
            await client.Until(
                () => milestones.View is { IsVisible: true, CloseButton.IsVisible: true },
                "the milestone of becoming a contact"
            );
            Assert.Contains(
                milestones.View!.ItemHolder.GetLogicalDescendants().OfType<TextBlock>(),
                text => text.Text == client.App.lm.MilestoneBecomeSomeonesFriend()
            );
            client.Press(milestones.View.CloseButton);
            await client.Until(() => !milestones.IsOpen, "the milestone to close");
            client.Press(recruit.View.ResultCloseButton);
            // The client's record already names Rita; this shows that the server stored the link
            // too.
            Assert.Equal(
                rita,
                server.Scalar<int>("SELECT recruiter_nr FROM recruiters WHERE player_nr = @ann", new { ann })
            );

            // Support's welcome opens the support chat, once.
            client.Press(v.FeedbackAndSupportButton);
            await client.Until(() => ChatPageManager.Instance.pageVisible, "the support chat");
            // The list must hold exactly one entry: a second welcome would give two.
            Assert.Equal(
                [support],
                server.Query<int>("SELECT player_nr FROM chat_messages WHERE player_nr = @support", new { support })
            );
            ChatPageManager.Instance.OnBackButtonPress();
            await client.Until(() => !ChatPageManager.Instance.pageVisible, "the chat to close");
            // A second goes by so that a popup about a stranger would have had time to open;
            // support, though new to Ann, must not be treated as one.
            client.Seconds(1);
            Assert.False(ChatFromStrangerPopupManager.Instance.isVisible);

            // A refresh wipes the games here and brings them back from the server.
            client.Press(v.OtherHeader);
            // There must be game files to begin with, or the refresh would have nothing to wipe.
            Assert.True(client.App.LocalFiles.List("/gamedata").Any());
            client.Press(v.RefreshAppDataButton);
            // The start is awaited before the end. Waiting for the end alone could pass at once,
            // before the refresh had begun.
            await client.Until(() => page.refreshingAppData, "the refresh");
            await client.Until(() => !page.refreshingAppData, "the refresh to end");
            // The game comes back by its own number, the one the server gave when it was opened.
            await client.Until(() => GameDataManager.Instance.GetGame(gameNr) is not null, "the game back");
            Assert.True(page.pageVisible);
            client.Press(page.RefreshDoneButton!);
            client.Seconds(1);

            // Removed in two steps: the app ends, and the account waits for a login within two weeks.
            v = await AccountPage(client);
            client.Press(v.RemoveAccountButton);
            // The first button only confirms the first question; the account is removed after the
            // second.
            client.Press(page.RemovalOkButtons[0]);
            client.Press(page.RemovalOkButtons[1]);
            await client.Until(() => client.Platform.QuitRequests > 0, "the app to end");
            // The removal waits as a row on the server, which the login in the second run has to
            // take away.
            Assert.Equal(
                1,
                server.Scalar<int>("SELECT COUNT(*) FROM account_removals WHERE player_nr = @ann", new { ann })
            );
        }

        string session;
        using (TestApp client = GameServers.Started(server, folder.Path))
        {
            UILoginPageView login = UIScreenController.Instance.loginPage.V;
            await client.Until(() => login.LandingPage.IsVisible, "the landing page");
            client.Press(login.LoginButton);
            await client.Until(() => login.LoginOptionsPanel.IsVisible, "the login options");
            // The field offers the name last used, chosen whole: what is typed takes its place.
            Assert.Equal("Ann", login.EmailOrPlayernameInput.Text);
            client.Window.KeyTextInput("Ann");
            client.Window.KeyPress(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
            client.Window.KeyRelease(Key.Enter, RawInputModifiers.None, PhysicalKey.Enter, null);
            // The frames let the app act on the key before the wait below looks at the panels.
            client.Frames(5);
            // This device may log in without the code; else the code the player set lets them in.
            await client.Until(() => login.LoginCodePanel.IsVisible || OnGamesList(), "the code panel");
            // The code is typed only if it is asked for. No button follows, so the full code by
            // itself has to carry the login on.
            if (login.LoginCodePanel.IsVisible)
            {
                client.Press(login.LoginCodeInput);
                client.Window.KeyTextInput(Code);
            }
            await client.Until(() => OnGamesList(), "the games list of the restored account");
            // The row counted as 1 before the login is gone: logging in has called the removal
            // off.
            Assert.Equal(
                0,
                server.Scalar<int>("SELECT COUNT(*) FROM account_removals WHERE player_nr = @ann", new { ann })
            );
            // Kept before the logout, because the test needs the old session afterwards to ask the
            // server about it.
            session = SessionDataManager.Instance.sessionData.session_id;

            UIAccountPageView v = await AccountPage(client);
            client.Press(v.AccountHeader);
            client.Press(v.LogoutButton);
            await client.Until(() => client.Platform.QuitRequests > 0, "the app to end");
        }
        await WaitFor(async () => await server.Player(session).Get("getplayerdata") == ServerReplyText.InvalidSession);
    }

    [AvaloniaFact]
    public async Task The_support_account_that_the_settings_name_is_the_one_the_support_button_reaches()
    {
        // An operator who names another support account names it for the server and for every client.
        const int support = 20;
        // The setting goes to the server; the client started from that server has to end up with
        // the same number.
        await using var server = await TestServer.StartAsync(
            new TestServerOptions
            {
                Settings = new Dictionary<string, string?>
                {
                    ["Chat:Accounts:GeneralSupportPlayerNr"] = Wire.Text(support),
                },
            }
        );
        using TestApp client = GameServers.Started(server);
        await NewAccount(client, "Ann");
        int ann = PlayerDataManager.Instance.myPlayerData.player_nr;

        UIAccountPageView v = await AccountPage(client);
        client.Press(v.AccountHeader);
        client.Press(v.FeedbackAndSupportButton);
        await client.Until(() => ChatPageManager.Instance.pageVisible, "the support chat");

        // The chat id is made from both player numbers, so it would differ if the button led to
        // another support account.
        Assert.Equal(ChatIds.PlayerNrsToChatId(ann, support), ChatPageManager.Instance.chatId);
        // Opening the support chat also makes the account a contact of Ann's, under the number
        // from the settings.
        Assert.Contains(support, PlayerDataManager.Instance.myPlayerData.friend_list);
        Assert.Equal(
            [support],
            server.Query<int>("SELECT player_nr FROM chat_messages WHERE player_nr = @support", new { support })
        );
    }

    /// <summary>
    /// Creates an account through the login page, with no picture chosen and no code set, and
    /// returns once the notification question and the welcome are out of the way. Either would
    /// otherwise lie in the path of the caller's next press. The client must be at a fresh start,
    /// where the landing page shows.
    /// </summary>
    private static async Task NewAccount(TestApp client, string name)
    {
        UILoginPageView v = UIScreenController.Instance.loginPage.V;
        await client.Until(() => v.LandingPage.IsVisible, "the landing page");
        client.Press(v.CreateAccountButton);
        client.Press(v.DisplayNameInput);
        client.Window.KeyTextInput(name);
        client.Press(v.NameNextButton);
        await client.Until(() => v.ProfilePicturePanel.IsVisible, "the picture step");
        client.Seconds(1);
        client.Press(v.PictureNextButton);
        await client.Until(() => v.SetLoginCodePanel.IsVisible, "the code step");
        client.Press(v.SetCodeSkipButton);
        // The list may show before the login routines are done, so both are awaited.
        await client.Until(() => OnGamesList() && UIScreenController.Instance.loginRoutinesFinished, "the games list");
        var question = RequestNotificationPermissionManager.Instance;
        await client.Until(() => question.isVisible, "the notification question");
        // The question is answered by calling its handler, not by a press in the window.
        question.OnNoButtonClick();
        var list = UIScreenController.Instance.myGamesPage;
        await client.Until(() => list.ListView.Welcome.IsVisible, "the welcome");
        client.Press(list.ListView.WelcomeOk);
    }

    /// <summary>Opens a two-player game, or joins the one that waits.</summary>
    private static async Task<int> GameWith(TestServer server, ScriptedPlayer player, int playerNr) =>
        Wire.Int(
            await player.Get(
                "newgame",
                ("playernr", playerNr),
                ("gametype", $"D{ScriptedGame.Dictionary}-N2-GS1-BS1"),
                ("tpm", 86400),
                ("boardstring", ""),
                ("isfriendgame", 0),
                ("automaticinvite", 1),
                ("randomizedboard", 0),
                ("manualinvite", 0)
            )
        );

    /// <summary>
    /// Goes by the navigation bar, so the caller has to be on a screen where the bar shows and
    /// nothing covers it.
    /// </summary>
    private static async Task<UIAccountPageView> AccountPage(TestApp client)
    {
        client.Press(BottomButtonManager.Instance.ButtonOf(BottomButtonManager.Account)!.Button);
        await client.Until(() => UIScreenController.Instance.accountPage.pageVisible, "the account page");
        return (UIAccountPageView)UIScreenController.Instance.accountPage.View;
    }

    /// <summary>
    /// False as well while no screen is current, so it can be polled from the very start of the
    /// app.
    /// </summary>
    private static bool OnGamesList() =>
        UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId;

    /// <summary>The logout reaches the server on its own thread: give it the kit's network patience.</summary>
    private static async Task WaitFor(Func<Task<bool>> condition)
    {
        // Runs on real time and not on the app's frames, since the client has already been
        // disposed when this is called.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!await condition())
        {
            // Checked after each failed try, so a session that stays valid ends in a failure with
            // this message and not in an endless loop.
            Assert.True(watch.Elapsed < TestApp.NetworkPatience, "The old session is still taken.");
            await Task.Yield();
        }
    }
}
