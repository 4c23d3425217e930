/*
 * Walks a new player through the real screens against a real test server, from the landing page to
 * the games list, and then searches both sides' logs for secrets. Client log lines are collected
 * from before the app starts until the end, so the search covers the whole journey. The steps
 * depend on each other: the next panel is pressed only once the account exists.
 */
using Avalonia.Interactivity;
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Client.Tests;

public sealed class NewAccountJourneyTests
{
    /// <summary>
    /// Raises the button's Click event directly, without pointer input or hit testing.
    /// </summary>
    private static void Press(Button button) => button.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));

    [AvaloniaFact]
    public async Task A_newcomer_creates_an_account_skips_the_extras_and_reaches_the_games_list_with_no_secret_logged()
    {
        await using TestServer server = await TestServer.StartAsync();
        var lines = new List<string>();
        void Keep(Log.Level level, string line) => lines.Add(line);
        Log.Written += Keep;
        try
        {
            var keys = server.Services.GetRequiredService<Quorvel.Server.ServerSettings>();
            // The client gets the server's own passphrase and payload key, so that both ends work
            // with the same values.
            var settings = new ClientSettings
            {
                ServerUrl = server.Url.ToString().TrimEnd('/'),
                ProofPassPhrase = keys.ProofPassPhrase,
                PayloadKey = keys.PayloadKey,
            };
            using var app = new TestApp(settings: settings).Start(frames: 10);
            UILoginPage login = UIScreenController.Instance.loginPage;
            Assert.True(login.V.LandingPage.IsVisible);

            Press(login.V.CreateAccountButton);
            // Outer spaces go and both inner ones become underscores, hence "Ann__Lee" below.
            login.V.DisplayNameInput.Text = "  Ann  Lee ";
            Press(login.V.NameNextButton);
            await app.Until(() => login.accountCreated, "the account");
            Assert.Equal("Ann__Lee", PlayerDataManager.Instance.myPlayerData.player_name);
            Assert.Matches("^[0-9]{6}$", PlayerDataManager.Instance.myPlayerData.login_code);

            Press(login.V.PictureNextButton);
            Assert.True(login.V.SetLoginCodePanel.IsVisible);
            Press(login.V.SetCodeSkipButton);
            await app.Until(() => UIScreenController.Instance.loginRoutinesFinished, "the first login");
            await app.Until(
                () => UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId,
                "the games list"
            );

            // Session and code are read only now, once both exist; the lines gathered earlier are
            // searched for them afterwards.
            string session = SessionDataManager.Instance.sessionData.session_id;
            string code = PlayerDataManager.Instance.myPlayerData.login_code;
            Assert.True(File.Exists(Path.Join(app.Platform.DataFolder, "quorvel_session.dat")));
            Assert.DoesNotContain(
                lines.Concat(server.LogLines),
                line => line.Contains(session, StringComparison.Ordinal)
            );
            Assert.DoesNotContain(
                lines.Concat(server.LogLines),
                line => line.Contains("code is: " + code, StringComparison.Ordinal)
            );
        }
        finally
        {
            // The event is static, so a handler left attached would go on collecting lines from
            // later tests.
            Log.Written -= Keep;
        }
    }
}
