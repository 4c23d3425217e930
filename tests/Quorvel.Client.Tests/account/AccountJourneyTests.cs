/*
 * Drives the client's windows against a running test server in one long test, from making an
 * account, through a restart of client and server, to a login on a second device. Each stage needs
 * what the one before left behind: the first data folder, the session, the login code and the
 * mails in the outbox. An AccountApp plays one run of the client, and its Until ticks frames until
 * an awaited state shows. The private helpers look at the other side: the server's tables, its log
 * lines and its outbox, and they trigger test pushes.
 */
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests;

/// <summary>The road of a newcomer and of a returning player, through the window, against the real server.</summary>
public sealed class AccountJourneyTests
{
    /// <summary>Far from every season, so the loading panel has no decoration.</summary>
    private static readonly DateTimeOffset Day = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The three client runs share one server and one clock, and each is disposed before the next
    /// begins. Waits come before the assertions that depend on them, because the replies, mails and
    /// pushes arrive while frames are being ticked; moving an assertion ahead of its wait makes it
    /// a race.
    /// </summary>
    [AvaloniaFact]
    public async Task A_newcomer_and_a_returning_player_get_in_and_stay_in_with_pushes_across_a_server_restart()
    {
        var clock = new FakeTimeProvider(Day);
        await using var server = new PinnedServer(clock);
        await server.Start();
        // Both folders lie under the server's home. The first is opened twice, so the second start
        // finds the saved login; the second belongs to a device that knows nothing and must get
        // everything from the server.
        string firstDevice = Path.Join(server.Home, "client-one");
        string secondDevice = Path.Join(server.Home, "client-two");
        var clientLog = new List<string>();
        void Keep(Log.Level level, string line) => clientLog.Add(line);
        // The log event is static and outlives the test, so the handler is a named local function
        // that the finally block can take off again.
        Log.Written += Keep;
        try
        {
            string session;
            string code = "135790";
            System.Text.RegularExpressions.Match? loginLink = null;
            using (var app = new AccountApp(server, firstDevice, clock))
            {
                UILoginPageView v = app.Login.V;
                await app.ToThePictureStep("Ann Lee");

                // The picture is handed to the platform before the click that asks for one. At 300
                // by 200 its shorter side is 200, which the size check after the upload relies on.
                app.Platform.NextPicture = Pictures.Png(300, 200);
                app.Click(v.ChoosePhotoButton);
                await app.Until(() => ProfilePictureModifier.CropperOpen, "the cropper");
                PictureCropOverlay cropper = ProfilePictureModifier.Cropper;
                app.Wheel(cropper.Viewport, 2);
                app.Drag(cropper.Viewport, new Avalonia.Vector(120, 40));
                app.Click(cropper.UseButton);
                await app.Until(
                    () => PlayerDataManager.Instance.myPlayerData.profile_picture_id.Length > 3,
                    "the uploaded picture"
                );
                // Zoomed in by the wheel: a smaller square than the picture's shorter side, and square.
                (int width, int height) = Pictures.SizeOf(StoredPicture(server));
                Assert.Equal(width, height);
                // An upper bound of 190 lies below the 200 of the uncropped shorter side, so the
                // check fails if the wheel did not zoom; the lower bound catches a zoom that went
                // too far.
                Assert.InRange(width, 150, 190);

                // Back from the cropper, Enter is the picture step's Next.
                app.Enter();
                Assert.True(v.SetLoginCodePanel.IsVisible);
                app.Type(v.SetLoginCodeInput, code);
                app.Enter();
                // The code has to be in the player's data before the test moves on, since the mail
                // checked below must quote it.
                await app.Until(() => PlayerDataManager.Instance.myPlayerData.login_code == code, "the new code");

                app.Click(v.SetCodeNextButton);
                app.Type(v.EmailInput, "ann@example.org");
                app.Click(v.EmailSendButton);
                await app.Until(() => UIScreenController.Instance.loginRoutinesFinished, "the first login");
                await app.Until(() => OnGamesList(), "the games list");
                // She lets the game notify her, so that the pushes below reach her desktop.
                await app.Until(
                    () => RequestNotificationPermissionManager.Instance.isVisible,
                    "the notification question"
                );
                app.Click(RequestNotificationPermissionManager.Instance.YesButton!);
                Assert.True(NotificationPermission.Granted);
                // Waits for at least one mail, then looks for the code in whichever mail holds it.
                Assert.Contains(
                    await Mails(server, 1),
                    mail => mail.Contains("login code is: " + code, StringComparison.Ordinal)
                );

                PlayerDataManager.Instance.myGameSettings.confirm_moves = true;
                PlayerDataManager.Instance.SaveGameSettings(true);
                // The run ends soon after, so the test waits until the server's table holds the
                // setting. The second device, with its empty folder, can only get it from there.
                await app.Until(() => ServerCopy(server)?.confirm_moves == true, "the settings' server copy");
                // Read while this client still runs: the pushes below are posted under this
                // session, and the log check at the end searches for it.
                session = SessionDataManager.Instance.sessionData.session_id;
            }

            // The next start needs no login, and one request brings everything its reply carries.
            int linesBefore = server.LogLines.Count;
            using (var again = new AccountApp(server, firstDevice, clock))
            {
                await again.Until(() => OnGamesList(), "the games list after a restart");
                // The log is read only after the follow-up work of the login is done, so that a
                // request sent late in the start-up is counted too.
                await again.Until(() => again.Login.postLoginRoutinesFinished, "the end of the login");
                // Skips the lines logged before this start, and OfType drops the nulls of lines
                // that tell of no answered action.
                string[] asked = [.. server.LogLines.Skip(linesBefore).Select(AnsweredAction).OfType<string>()];
                Assert.Equal(1, asked.Count(action => action == "loginsync"));
                Assert.Empty(asked.Intersect(CarriedByTheStartUpReply));
                // Only the loading panel was on view: the landing page and the login panels were never made.
                Assert.False(again.Login.V.HasPanels);
                Assert.False(again.Login.V.LoginOptionsPanel.IsVisible);
                await again.Until(() => UIScreenController.Instance.PushStreamOpen, "the push stream");

                // In the window the banner speaks; the desktop's notifications are for a player who is away.
                int handled = UIScreenController.Instance.processedSilentMsgIds.Count;
                await Push(server, session, 6);
                await again.Until(
                    () => UIScreenController.Instance.processedSilentMsgIds.Count > handled,
                    "a push in the window"
                );
                // The push has been processed by now, so an empty list means that no notification
                // was shown, not that the push is still on its way.
                Assert.Empty(again.Platform.Shown);
                again.App.Scene.SetFocus(false);

                // Away from the window, a player who took the permission back hears of a push in the game alone.
                again
                    .Platform.OpenPreferences(NotificationPermission.PreferencesName)
                    .SetString(NotificationPermission.Key, "");
                // The count is taken afresh before the push; against the old number the wait would
                // end at once.
                handled = UIScreenController.Instance.processedSilentMsgIds.Count;
                await Push(server, session, 5);
                await again.Until(
                    () => UIScreenController.Instance.processedSilentMsgIds.Count > handled,
                    "a push without the permission"
                );
                Assert.Empty(again.Platform.Shown);
                NotificationPermission.Grant();
                await Push(server, session, 7);
                await again.Until(() => again.Platform.Shown.Count == 1, "the notification of a push");
                // Compares the order as well as the set: the turn notifier's channel comes second,
                // which the index 1 below relies on.
                Assert.Equal(
                    [
                        NotificationChannels.Chat,
                        NotificationChannels.TurnNotifier,
                        NotificationChannels.TurnReminder,
                        NotificationChannels.General,
                    ],
                    again.Platform.Channels.Select(channel => channel.Id).Distinct()
                );
                Assert.Equal("Turn notifiers", again.Platform.Channels[1].Name);
                Assert.Equal([NotificationChannels.TurnNotifier], again.Platform.ShownChannels);
                await server.Stop();
                await server.Start();
                // The same session is used after the restart, so it must have outlived the server
                // process. Nothing waits for the client's stream to reopen first; the wait below
                // covers the reconnecting.
                await Push(server, session, 8);
                await again.Until(() => again.Platform.Shown.Count == 2, "a push after the server's restart");
                again.Platform.Shown[1].Clicked();
                Assert.Equal(("goto_game", "8"), UIScreenController.Instance.lastTappedPush);

                // Another player's chat message is one to click too: it opens the room, and an answer clears them.
                var (bobNr, bobSession) = server
                    .Services.GetRequiredService<Quorvel.Server.Database>()
                    .InTransaction(db =>
                    {
                        // Bob has no client of his own. His account and session are written
                        // straight to the tables, and his message goes out as a plain HTTP form.
                        long now = clock.GetUtcNow().ToUnixTimeSeconds();
                        int nr = Quorvel.Server.Players.Create(db, "Bob", now);
                        return (nr, Quorvel.Server.SessionStore.Create(db, nr, now));
                    });
                string room = ChatIds.PlayerNrsToChatId(PlayerDataManager.Instance.myPlayerData.player_nr, bobNr);
                using (var bob = new HttpClient { BaseAddress = new Uri(server.Url) })
                using (
                    var words = new FormUrlEncodedContent([
                        new("sessionid", bobSession),
                        new("identifier", room),
                        new("roomnr", "-1"),
                        new("chatmsg", "<b>still</b> there?"),
                    ])
                )
                    Assert.Equal(
                        ServerReplyText.Success,
                        (await (await bob.PostAsync("/submit_chat.php", words)).Content.ReadAsStringAsync()).Trim()
                    );
                await again.Until(() => again.Platform.Shown.Count == 3, "the notification of a chat");
                // The title is the game's, the body starts with the sender's name, and the bold
                // tags that Bob sent are gone from the text.
                Assert.Equal(
                    ("Quorvel", "Bob: still there?"),
                    (again.Platform.Shown[2].Title, again.Platform.Shown[2].Body)
                );
                Assert.Equal(NotificationChannels.Chat, again.Platform.ShownChannels[2]);
                again.Platform.Shown[2].Clicked();
                ChatPageManager chat = ChatPageManager.Instance;
                await again.Until(() => chat.pageVisible && chat.chatId == room, "the chat of the notification");
                await again.Until(() => chat.chatRoom?.chatMessages.Count == 1, "the message in the chat");
                again.App.Scene.SetFocus(true);
                chat.View.FindControl<TextBox>("Input")!.Text = "yes";
                // The task is kept, not awaited here, so that Until can go on ticking the client
                // while the answer is sent.
                Task answer = chat.SubmitChatMessage();
                await again.Until(() => answer.IsCompleted, "the answer");
                // All three notifications are gone, the two about turns as well as the chat's.
                Assert.Empty(again.Platform.Shown);
            }

            // A second device logs in by e-mail: a wrong code is refused, the right one brings picture and settings.
            using (var second = new AccountApp(server, secondDevice, clock))
            {
                UILoginPageView v = second.Login.V;
                await second.Until(() => v.LandingPage.IsVisible, "the landing page");
                second.Click(v.LoginButton);
                second.Type(v.EmailOrPlayernameInput, "ann@example.org");
                second.Enter();
                await second.Until(() => v.LoginCodePanel.IsVisible, "the code panel");
                // Picks a code that differs from the real one; with 135790 it types 000000. No
                // Enter follows, so typing the full code is what sends it.
                second.Type(v.LoginCodeInput, code == "000000" ? "111111" : "000000");
                await second.Until(() => v.CodeErrorMessage.Text == second.App.lm.LoginInvalidCode(), "the refusal");
                Assert.True(v.LoginCodeInput.IsEnabled);
                // The forgotten code comes by mail, whose link logs this device in without typing it.
                await second.Pass(1.1f);
                second.Click(v.EmailTheCodeButton);
                // Asks for two mails because the one from the first login is already in the
                // outbox; the text then picks the mail with the link.
                string mailed = await Mails(server, 2, "/loginlink/");
                // The whole match is the address to open, and group 1 is the token at its end,
                // which must not turn up in any log.
                loginLink = System.Text.RegularExpressions.Regex.Match(mailed, @"http\S+/loginlink/(\w+)");
                using (var browser = new HttpClient())
                    await browser.GetStringAsync(loginLink.Value);
                // The link was opened by a separate HTTP client, so this device gets in without
                // having sent a right code itself.
                await second.Until(() => OnGamesList(), "the games list of the second device");
                Assert.True(PlayerDataManager.Instance.myGameSettings.confirm_moves);
                Assert.True(PlayerDataManager.Instance.myPlayerData.profile_picture_id.Length > 3);
                // The name was typed with a space, as Ann Lee, and is stored with an underscore.
                Assert.Equal("Ann_Lee", PlayerDataManager.Instance.myPlayerData.player_name);
            }

            // Searched for at the very end, so that the lines of all three client runs and of the
            // server are covered.
            string[] secrets = [session, code, loginLink!.Groups[1].Value];
            Assert.DoesNotContain(
                clientLog.Concat(server.LogLines),
                line => secrets.Any(secret => line.Contains(secret, StringComparison.Ordinal))
            );
        }
        finally
        {
            Log.Written -= Keep;
        }
    }

    /// <summary>The requests whose answers are parts of the start-up reply.</summary>
    private static readonly string[] CarriedByTheStartUpReply =
    [
        "getplayerdata",
        "getdictionarydata",
        "getgamedatamulti",
        "getachievementdata",
        "getalltournamentdata",
        "getlistofjoinablegames",
    ];

    /// <summary>The action a server log line tells of having answered, or null.</summary>
    private static string? AnsweredAction(string line)
    {
        // For a line such as "info: loginsync answered with 200", the part before the marker is
        // split at spaces and colons, and its last piece, loginsync, is the action.
        int end = line.IndexOf(" answered with", StringComparison.Ordinal);
        return end < 0 ? null : line[..end].Split(' ', ':').Last();
    }

    private static bool OnGamesList() =>
        UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId;

    /// <summary>
    /// Single throws unless the table holds exactly one picture, so this also checks that the
    /// upload stored one and no more.
    /// </summary>
    private static byte[] StoredPicture(PinnedServer server) =>
        server
            .Services.GetRequiredService<Quorvel.Server.Database>()
            .InTransaction(db => db.Query<byte[]>("SELECT png FROM pictures").Single());

    /// <summary>
    /// Takes the first account that is not staff, without an order. That is Ann's as long as it is
    /// called before Bob is created.
    /// </summary>
    private static GameSettings? ServerCopy(PinnedServer server)
    {
        string? json = server
            .Services.GetRequiredService<Quorvel.Server.Database>()
            .InTransaction(db =>
                db.Query<string?>("SELECT settings_json FROM accounts WHERE is_staff = 0").FirstOrDefault()
            );
        return JsonHelper.TryFromJson(json, out GameSettings? settings) ? settings : null;
    }

    /// <summary>The first mail in the outbox that holds <paramref name="text"/>, once there are so many.</summary>
    private static async Task<string> Mails(PinnedServer server, int count, string text)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed < TestApp.NetworkPatience)
        {
            // Each round reads the outbox again. If fewer than count mails arrive, the inner call
            // throws its own timeout.
            if ((await Mails(server, count)).FirstOrDefault(m => m.Contains(text, StringComparison.Ordinal)) is { } m)
                return m;
            await Task.Run(() => Thread.Yield());
        }
        throw new TimeoutException("No mail with " + text + " arrived.");
    }

    private static async Task<string[]> Mails(PinnedServer server, int count)
    {
        // The mail is written on the server's own thread: give it the kit's network patience, not a count of tries
        // that a busy machine runs through before the mail is out.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed < TestApp.NetworkPatience)
        {
            // The folder may not exist before the first mail, which counts as no mails yet.
            string[] mails = Directory.Exists(server.Outbox) ? Directory.GetFiles(server.Outbox, "*.eml") : [];
            if (mails.Length >= count)
                return [.. mails.Select(File.ReadAllText)];
            await Task.Run(() => Thread.Yield());
        }
        throw new TimeoutException("No mail arrived in the outbox.");
    }

    /// <summary>
    /// Asks the server to push to the session's own player. The game number is what a click on the
    /// notification later hands on, as with 8 above. Checking the reply makes a refused request
    /// fail here and not as a timeout further on.
    /// </summary>
    private static async Task Push(PinnedServer server, string session, int gameNr)
    {
        using var http = new HttpClient { BaseAddress = new Uri(server.Url) };
        Assert.Equal(
            ServerReplyText.Success,
            await new ScriptedPlayer(http, session).Post("testpush", ("gamenr", gameNr))
        );
    }
}
