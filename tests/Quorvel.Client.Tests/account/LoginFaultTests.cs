/*
 * Drives the login page against scripted server replies and checks what the player sees, what is
 * stored and what is sent. A test puts its replies into an ActionTransport, starts a TestApp on
 * it, calls the page's own methods and then reads the views, the data folder and the list of
 * requests. A null reply becomes a failed connection, so lost requests and refused ones take the
 * same route through the tests. The page is reached through UIScreenController.Instance, which the
 * tests use only after the app has been started.
 */
namespace Quorvel.Client.Tests;

/// <summary>What the login screen does when the server says no, says nothing, or says something unexpected.</summary>
public sealed class LoginFaultTests
{
    /// <summary>
    /// The stored form of a session, written to disk as plain JSON by the tests that begin with a
    /// player already logged in.
    /// </summary>
    private static readonly string Session = JsonHelper.ToJson(
        new SessionData { session_id = "abc", player_nr = 10_001 }
    );

    /// <summary>
    /// The file is written in the prepare step, before Start, so the app finds a kept session when
    /// it comes up and begins the login sync by itself.
    /// </summary>
    private static TestApp WithSession(ActionTransport transport) =>
        new TestApp(
            transport: transport,
            prepare: platform => File.WriteAllText(Path.Join(platform.DataFolder, "quorvel_session.dat"), Session)
        ).Start();

    [AvaloniaTheory]
    [InlineData("ERROR: SERVER BUSY", false)]
    [InlineData("MAINTENANCE", true)]
    [InlineData("{not a player", false)]
    public void A_start_up_sync_without_a_usable_reply_says_so_and_waits_before_it_tries_again(
        string reply,
        bool maintenance
    )
    {
        var transport = new ActionTransport();
        transport.Replies["loginsync"] = _ => reply;
        using TestApp app = WithSession(transport);
        UILoginPage login = UIScreenController.Instance.loginPage;

        app.Seconds(1);
        // Counted before the longer wait, because the later count includes this request too: one
        // now and two in all means exactly one retry, made only after the pause.
        int first = transport.Count("loginsync");
        app.Seconds(UILoginPage.RetryPauseSeconds + 1);

        Assert.Equal(1, first);
        Assert.Equal(2, transport.Count("loginsync"));
        Assert.True(login.V.AppLoadingPanel.IsVisible);
        // Only the maintenance reply has a text of its own; a server error and a reply that cannot
        // be parsed share the general loading problem message.
        Assert.Equal(
            maintenance ? app.App.lm.LoginMaintenance() : app.App.lm.LandingPageLoadingProblemMsg(),
            login.V.StartScreenText.Text
        );
        // None of these replies says that the session is invalid, so the file must survive for the
        // next attempt. Deleting it here would log the player out over a passing server problem.
        Assert.True(File.Exists(Path.Join(app.Platform.DataFolder, "quorvel_session.dat")));
        Assert.False(UIScreenController.Instance.loginRoutinesFinished);
    }

    [AvaloniaFact]
    public void A_lost_start_up_sync_leaves_no_old_reply_behind()
    {
        var transport = new ActionTransport();
        // Null makes the transport throw HttpRequestException, as a refused connection would.
        transport.Replies["loginsync"] = _ => null;
        using TestApp app = WithSession(transport);
        UILoginPage login = UIScreenController.Instance.loginPage;
        // Seeded with a reply from before, so that the null check below proves the failed sync
        // cleared it. Without this the field might simply never have been set.
        login.loginSyncData = LoginSyncData.Split("{}");

        Task sync = login.PerformLoginSync();
        app.Seconds(30);

        Assert.True(sync.IsCompleted);
        Assert.Null(login.loginSyncData);
        Assert.True(login.V.LongLoadingMessagePopup.IsVisible);
    }

    [AvaloniaFact]
    public void A_refused_session_takes_every_session_file_of_the_profile_with_it_and_keeps_the_rest()
    {
        var transport = new ActionTransport();
        // Unlike a busy or unreadable server, this reply rejects the session itself, and that is
        // what permits deleting the files.
        transport.Replies["loginsync"] = _ => "ERROR: invalid session";
        using TestApp app = WithSession(transport);
        string folder = app.Platform.DataFolder;
        // This name differs from the real session file but contains "session", so it must go as
        // well; last_login.txt has no such part in its name and must stay.
        File.WriteAllText(Path.Join(folder, "old_session_copy.dat"), Session);
        File.WriteAllText(Path.Join(folder, "last_login.txt"), "Ann");
        UILoginPage login = UIScreenController.Instance.loginPage;

        Task sync = login.PerformLoginSync();
        app.Seconds(1);

        // Stricter than IsCompleted: a refused session has to end the sync normally, without an
        // exception escaping from it.
        Assert.True(sync.IsCompletedSuccessfully);
        Assert.Null(login.loginSyncData);
        Assert.DoesNotContain(
            Directory.GetFiles(folder),
            file => Path.GetFileName(file).Contains("session", StringComparison.Ordinal)
        );
        Assert.True(File.Exists(Path.Join(folder, "last_login.txt")));
    }

    [AvaloniaFact]
    public void The_bar_offers_a_way_back_from_the_login_panels_and_none_on_the_landing_page()
    {
        using TestApp app = new TestApp().Start();
        UILoginPage login = UIScreenController.Instance.loginPage;
        QuorvelStatusBarView bar = QuorvelStatusBar.Instance.view;

        login.ShowLandingPage();
        // The bar is read only after two frames, which give it time to follow the change of panel.
        app.Frames(2);
        Assert.False(bar.backButtonHolder.IsVisible);
        login.ShowPanelWithLoginOptions();
        app.Frames(2);
        Assert.True(bar.backButtonHolder.IsVisible);

        // A real click on the holder, so the test covers the way back itself and not only whether
        // the button is visible.
        app.Click(bar.backButtonHolder);
        app.Frames(2);
        Assert.True(login.V.LandingPage.IsVisible);
    }

    [AvaloniaFact]
    public async Task An_error_reply_to_account_creation_is_shown_and_never_stored_as_a_session()
    {
        var transport = new ActionTransport();
        // The reply arrives as an ordinary successful HTTP response, so only its text tells the
        // client that no account was made.
        transport.Replies["createnewaccount"] = _ => "ERROR: INVALID NAME (CHARACTERS)";
        using TestApp app = new TestApp(transport: transport).Start();
        UILoginPage login = UIScreenController.Instance.loginPage;
        login.ShowProfileSetupPanel(UILoginPage.PLAYER_NAME);
        login.V.DisplayNameInput.Text = "a<b";

        Task create = login.CreateNewAccount();
        // Until keeps the app running while it waits for the task, and its last argument names
        // what was awaited.
        await app.Until(() => create.IsCompleted, "the refusal");

        Assert.Equal(app.App.lm.AccountNoDisplayNameChosenYet(), login.V.NameMessage.Text);
        // The button has to be back after the refusal, or the player could not send another name.
        Assert.True(login.V.NameNextButton.IsVisible);
        Assert.False(login.accountCreated);
        Assert.False(File.Exists(Path.Join(app.Platform.DataFolder, "quorvel_session.dat")));
    }

    [AvaloniaTheory]
    [InlineData("NAME", "code")]
    [InlineData("EMAIL", "code")]
    [InlineData("UNKNOWN", "not found")]
    [InlineData("ERROR: SERVER FAULT", "error")]
    [InlineData(null, "error")]
    public async Task Identification_leads_to_the_code_the_offer_of_an_account_or_an_error_line(
        string? reply,
        string outcome
    )
    {
        var transport = new ActionTransport();
        transport.Replies["identifyplayer"] = _ => reply;
        using TestApp app = new TestApp(transport: transport).Start();
        UILoginPage login = UIScreenController.Instance.loginPage;
        login.ShowPanelWithLoginOptions();
        // The outer spaces are dropped, the zero-width space disappears and the inner space
        // becomes an underscore, which gives the "Ann_Lee" expected in the request.
        login.V.EmailOrPlayernameInput.Text = " Ann\u200B Lee ";

        Task identify = login.IdentifyPlayerByPlayerNameOrEmail();
        await app.Until(() => identify.IsCompleted, "the identification");

        Assert.Equal("Ann_Lee", transport.Asked.Last().Fields["nameoremail"]);
        // Each row names one outcome, and these three lines together demand that it shows and the
        // other two do not.
        Assert.Equal(outcome == "code", login.V.LoginCodePanel.IsVisible);
        Assert.Equal(outcome == "not found", login.V.NameOrEmailNotFoundOverlay.IsVisible);
        Assert.Equal(outcome == "error", (login.V.LoginErrorMessage.Text ?? "").Length > 0);
        // Holds for every row: whatever the answer, the player can submit again.
        Assert.True(login.V.LoginNextButton.IsEnabled);
    }

    [AvaloniaTheory]
    [InlineData("ERROR: INVALID CODE", "wrong")]
    [InlineData("ERROR: INVALID CODE - TRY AGAIN LATER", "locked")]
    [InlineData("ERROR: COULD NOT CREATE SESSION", "failed")]
    [InlineData(null, "network")]
    public async Task Every_refused_or_lost_code_check_gives_the_input_back_with_its_reason(
        string? reply,
        string reason
    )
    {
        var transport = new ActionTransport();
        transport.Replies["verifylc"] = _ => reply;
        using TestApp app = new TestApp(transport: transport).Start();
        UILoginPage login = UIScreenController.Instance.loginPage;
        // Set by hand because this test goes straight to the code panel without identifying a
        // player first.
        PlayerDataManager.Instance.myPlayerData.player_name = "Ann";
        login.ShowLoginCodePanel();

        // Without its spaces the input is "123456", six digits, so it passes the length check that
        // stops "12345" before any request.
        Task check = login.SubmitLoginCode("12 34 56".Replace(" ", "", StringComparison.Ordinal));
        await app.Until(() => check.IsCompleted, "the code check");

        LanguageManager lm = app.App.lm;
        // The replies for "wrong" and "locked" both begin with "ERROR: INVALID CODE". A client
        // that looked only at that beginning would tell a locked-out player to retype the code.
        string expected = reason switch
        {
            "wrong" => lm.LoginInvalidCode(),
            "locked" => lm.LoginCodeLocked(),
            "failed" => lm.LoginCouldNotCreateSession(),
            _ => lm.LoginNetworkError(),
        };
        Assert.Equal(expected, login.V.CodeErrorMessage.Text);
        Assert.True(login.V.LoginCodeInput.IsEnabled);
        Assert.True(login.V.EmailTheCodeButton.IsVisible);
        // An error text must not be taken for session data and written to disk.
        Assert.False(File.Exists(Path.Join(app.Platform.DataFolder, "quorvel_session.dat")));
    }

    [AvaloniaFact]
    public async Task A_code_of_the_wrong_length_is_refused_without_asking_the_server()
    {
        // No reply is scripted, since the request must not be made at all; the count of zero below
        // is the actual proof.
        var transport = new ActionTransport();
        using TestApp app = new TestApp(transport: transport).Start();
        UILoginPage login = UIScreenController.Instance.loginPage;
        login.ShowLoginCodePanel();

        await login.SubmitLoginCode("12345");

        Assert.Equal(app.App.lm.LoginInvalidCodeLength(), login.V.CodeErrorMessage.Text);
        Assert.Equal(0, transport.Count("verifylc"));
    }

    [AvaloniaTheory]
    [InlineData("OK", "sent")]
    [InlineData("ann@example.org", "sent")]
    [InlineData("ERROR: NO EMAIL", "no email")]
    [InlineData("ERROR: NOT FOUND", "failed")]
    [InlineData(null, "network")]
    public async Task A_code_mail_says_where_it_went_or_why_it_did_not(string? reply, string outcome)
    {
        var transport = new ActionTransport();
        // The reply may be a bare OK or the address the mail went to, and both count as sent.
        transport.Replies["getlogincode"] = _ => reply;
        using TestApp app = new TestApp(transport: transport).Start();
        UILoginPage login = UIScreenController.Instance.loginPage;
        PlayerDataManager.Instance.myPlayerData.player_name = "Ann";
        login.ShowLoginCodePanel();

        Task mail = login.SendLoginCode();
        await app.Until(() => mail.IsCompleted, "the mail");
        app.Frames(2);

        LanguageManager lm = app.App.lm;
        Assert.Equal(outcome == "sent", login.V.SuccessAnimator.IsVisible);
        // With a bare OK the client has no address to name, so the message is built with an empty
        // one.
        if (reply == "OK")
            Assert.Equal(lm.LoginCodeEmailedMessage(""), login.V.SuccessMessage.Text);
        string? line = outcome switch
        {
            "no email" => lm.AccountCannotEmailCodeBecauseNoEmailSpecified(),
            "failed" => lm.LoginMailFailed(),
            "network" => lm.LoginNetworkError(),
            _ => null,
        };
        // A mail that was sent has no error line, so there is nothing to compare in that case.
        if (line is not null)
            Assert.Equal(line, login.V.CodeErrorMessage.Text);
    }

    [AvaloniaFact]
    public void The_device_code_is_none_while_codeless_login_is_off_and_made_once_and_owner_only_when_on()
    {
        using TestApp app = new TestApp(prepare: platform =>
            File.WriteAllText(Path.Join(platform.DataFolder, "dc.dat"), "0123456789abcdef")
        ).Start();
        UILoginPage login = UIScreenController.Instance.loginPage;
        string file = Path.Join(app.Platform.DataFolder, "dc.dat");

        PlayerDataManager.Instance.myGameSettings.codeless_login = false;
        // The setting wins over the file: a code is already stored in dc.dat, yet "none" is
        // returned.
        Assert.Equal("none", login.GetDeviceCode());
        PlayerDataManager.Instance.myGameSettings.codeless_login = true;
        Assert.Equal("0123456789abcdef", login.GetDeviceCode());
        // With the stored code gone the next call has to make a new one, and the call after that
        // must return the same code again.
        File.Delete(file);
        string made = login.GetDeviceCode();

        Assert.Matches("^[0-9a-f]{16}$", made);
        Assert.Equal(made, login.GetDeviceCode());
        // File.GetUnixFileMode is not supported on Windows, so the check for owner read and write
        // alone runs elsewhere.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    /// <summary>
    /// A plain theory is enough because CleanName is static and needs no running app. Each inner
    /// space becomes its own underscore, so two give "Ann__Lee", while "R&amp;D 100%?" loses its
    /// three signs and keeps the space as "_".
    /// </summary>
    [Theory]
    [InlineData("  Ann  Lee ", "Ann__Lee")]
    [InlineData("Ann\u200BLee", "AnnLee")]
    [InlineData("R&D 100%?", "RD_100")]
    public void A_chosen_name_is_cleaned_before_it_is_sent(string typed, string sent) =>
        Assert.Equal(sent, UILoginPage.CleanName(typed));
}
