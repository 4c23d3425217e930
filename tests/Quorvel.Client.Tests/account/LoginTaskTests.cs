using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Client.Tests;

/// <summary>The start with a kept session, against the real server: the first screen, the hints, and the end of it.</summary>
public sealed class LoginTaskTests
{
    /// <summary>A week: an account this old plays without the first-game hints.</summary>
    private const int HintsWeek = 604_800;

    private const string GamesList = "games list";
    private const string NameStep = "name step";
    private const string Contacts = "contacts";

    [AvaloniaTheory]
    [InlineData("Ann", HintsWeek, GamesList, false)]
    [InlineData("Ann", HintsWeek - 1, GamesList, true)]
    [InlineData("", 0, NameStep, true)]
    [InlineData(null, 0, Contacts, true)]
    public async Task A_kept_session_leads_to_the_players_first_screen_and_the_login_runs_to_its_end(
        string? name,
        int joinedSecondsAgo,
        string firstScreen,
        bool hints
    )
    {
        await using var server = await TestServer.StartAsync();
        // No name stands for the general-support account, which the server has from its start.
        (int playerNr, string session) = server
            .Services.GetRequiredService<Quorvel.Server.Database>()
            .InTransaction(db =>
            {
                long now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
                int nr = name is null ? StaffAccounts.GeneralSupport : Quorvel.Server.Players.Create(db, name, now);
                db.Execute(
                    "UPDATE players SET created_ts = @joined WHERE player_nr = @nr",
                    new { joined = now - joinedSecondsAgo, nr }
                );
                return (nr, Quorvel.Server.SessionStore.Create(db, nr, now));
            });
        using var client = new TestApp(
            server.Url.ToString(),
            server.Clock,
            prepare: platform =>
                new LocalFileStore(platform.DataFolder).Write(
                    SessionDataManager.SessionFileName,
                    new SessionData { session_id = session, player_nr = playerNr },
                    secret: true
                ),
            settings: server.ClientSettings()
        ).Start();
        UILoginPage login = UIScreenController.Instance.loginPage;
        await client.Until(() => login.postLoginRoutinesFinished, "the end of the login");

        Assert.True(SessionDataManager.Instance.loggedIn);
        Assert.True(UIScreenController.Instance.loginRoutinesFinished);
        Assert.Equal(playerNr, PlayerDataManager.Instance.myPlayerData.player_nr);
        Assert.Equal(hints, PlayerDataManager.Instance.myGameSettings.show_hints);
        string shown = UIScreenController.Instance.currentUIScreen?.id ?? "";
        switch (firstScreen)
        {
            case GamesList:
                Assert.Equal(UIScreenController.ActiveGamesListScreenId, shown);
                break;
            case Contacts:
                Assert.Equal(UIScreenController.FriendsPageId, shown);
                break;
            default:
                // The set-up asks for a name on the login screen, while the rest of the login went on behind it.
                Assert.Equal(UIScreenController.NewLoginScreenId, shown);
                Assert.True(login.V.PlayerNamePanel.IsEffectivelyVisible);
                break;
        }

        // The first full sync falls due 5 s after the login; the login's spinner is gone by its end at the latest.
        bool synced = false;
        void Watch(Log.Level level, string line) => synced |= line == "GRAND GLOBAL SYNC END";
        Log.Written += Watch;
        try
        {
            server.Advance(TimeSpan.FromSeconds(6));
            await client.Until(() => synced && !LoadingCircleManager.Instance.isVisible, "the first full sync");
        }
        finally
        {
            Log.Written -= Watch;
        }
        // Every request of the login and of the full sync was one the server knows, and none was refused.
        Assert.Equal(
            [],
            server.LogLines.Where(line =>
                line.Contains("Unknown action", StringComparison.Ordinal)
                || line.Contains(" refused", StringComparison.Ordinal)
                || line.Contains("rolled back", StringComparison.Ordinal)
            )
        );
    }
}
