/*
 * Tests the client's cache of other players, the player's own record and the clean-up of stored
 * player files. The tests work on PlayerDataManager.Instance in a started TestApp, and most script
 * the server's replies by action name in an ActionTransport. Counting the requests per action
 * shows whether the cache answered by itself, asked for one player or asked for many. Fetches are
 * started without awaiting them, and app.Until lets the app run until they are done.
 */
namespace Quorvel.Client.Tests;

public sealed class PlayerCacheTests
{
    /// <summary>
    /// Puts a session and the own record in place by hand, with the same player number in both,
    /// instead of going through a login. The caller disposes the app.
    /// </summary>
    private static TestApp Logged(ActionTransport transport)
    {
        var app = new TestApp(transport: transport).Start();
        SessionDataManager.Instance.sessionData = new SessionData { session_id = "s", player_nr = 10_001 };
        PlayerDataManager.Instance.myPlayerData = new PlayerData { player_nr = 10_001 };
        return app;
    }

    [AvaloniaFact]
    public void The_cache_holds_a_thousand_players_dropping_the_first_added_and_replacing_in_place()
    {
        using TestApp app = new TestApp().Start();
        var players = PlayerDataManager.Instance;
        for (int nr = 1; nr <= 1000; nr++)
            players.AddToList(new PublicPlayerData { player_nr = nr, player_name = "p" + Wire.Text(nr) });
        // Player 5 is in the full list already, so the record is swapped where it stands and
        // nobody is dropped.
        players.AddToList(new PublicPlayerData { player_nr = 5, player_name = "renamed" });
        players.AddToList(new PublicPlayerData { player_nr = 1001 });

        Assert.Equal(1000, players.otherPlayerData.Count);
        Assert.Null(players.GetPlayerData(1));
        // Player 5 stood at index 4. Adding 1001 dropped player 1 from the front and moved the
        // rest up by one, so 5 is now at index 3. Had the new record been appended instead, it
        // would not be here.
        Assert.Equal("renamed", players.otherPlayerData[3].player_name);
    }

    [AvaloniaFact]
    public async Task An_unknown_name_is_a_question_mark_and_one_fetch_however_often_it_is_asked()
    {
        var transport = new ActionTransport();
        transport.Replies["getpublicplayerdata"] = fields =>
            JsonHelper.ToJson(new PublicPlayerData { player_nr = Wire.Int(fields["playernr"]), player_name = "Bea" });
        using TestApp app = Logged(transport);
        var players = PlayerDataManager.Instance;

        // Holds the reply back, so that the later question for player 42 falls while the first
        // fetch is still under way.
        transport.Hold = new TaskCompletionSource();
        Assert.Equal("?", players.GetPlayerName(0, true));
        Assert.Equal("?", players.GetPlayerName(42, true));
        app.Frames(3);
        Assert.Equal("?", players.GetPlayerName(42, true));
        transport.Hold.SetResult();
        await app.Until(() => players.GetPlayerData(42) is not null, "the fetched player");

        // The count covers player number 0 as well, which gets its question mark without a
        // request.
        Assert.Equal(1, transport.Count("getpublicplayerdata"));
        Assert.Equal("Bea", players.GetPlayerName(42, true));
        // The reply carries no sync time, so the cache must stamp the record by the app's clock. A
        // later age check depends on that stamp.
        Assert.Equal(app.App.Scene.Clock.UnixNow, players.GetPlayerData(42)!.last_sync_ts);
    }

    [AvaloniaFact]
    public async Task A_record_a_day_old_is_fetched_again_with_all_the_others()
    {
        var transport = new ActionTransport();
        transport.Replies["getpublicplayerdatamulti"] = _ => "[]";
        using TestApp app = Logged(transport);
        var players = PlayerDataManager.Instance;
        // The record is exactly maxDataAge old when added, so the limit itself already counts as
        // too old.
        players.AddToList(
            new PublicPlayerData
            {
                player_nr = 42,
                last_sync_ts = app.App.Scene.Clock.UnixNow - PlayerDataManager.maxDataAge,
            }
        );

        Task sync = players.SyncPlayerData(42, false);
        await app.Until(() => sync.IsCompleted, "the sync");

        // One outdated record leads to the request for many players, not to one for itself alone.
        Assert.Equal(0, transport.Count("getpublicplayerdata"));
        Assert.Equal(1, transport.Count("getpublicplayerdatamulti"));
        // The flag must be down again even though the reply named no players.
        Assert.False(players.globalSyncOngoing);
    }

    [AvaloniaFact]
    public async Task The_own_record_is_fetched_once_in_three_seconds_and_an_error_leaves_it()
    {
        var transport = new ActionTransport();
        transport.Replies["getplayerdata"] = _ => "ERROR: SERVER BUSY";
        using TestApp app = Logged(transport);
        var players = PlayerDataManager.Instance;
        players.myPlayerData.player_name = "Ann";

        // The second call follows at once, well inside the three seconds, and must still complete
        // although it sends nothing.
        Task first = players.RefreshMyPlayerData(0, false);
        Task second = players.RefreshMyPlayerData(0, false);
        await app.Until(() => first.IsCompleted && second.IsCompleted, "the fetches");

        Assert.Equal(1, transport.Count("getplayerdata"));
        // The error text must not be read as a record, which would wipe the name.
        Assert.Equal("Ann", players.myPlayerData.player_name);
    }

    /// <summary>
    /// With -1 no dictionary counts as most played and the system's language decides: "da" gives 10
    /// and "ja" gives 1. With 4 the played dictionary wins, and "ja" has no say.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(-1, "da", 10)]
    [InlineData(-1, "ja", 1)]
    [InlineData(4, "ja", 4)]
    public void The_default_dictionary_is_the_most_played_else_the_systems_language(
        int mostCommon,
        string language,
        int dictionary
    )
    {
        using TestApp app = new TestApp(prepare: platform => platform.SystemLanguage = language).Start();
        PlayerDataManager.Instance.myPlayerData.most_common_dictionary = mostCommon;

        Assert.Equal(dictionary, PlayerDataManager.Instance.GetDefaultDictionary());
    }
}

public sealed class LegacyPlayerFileTests
{
    [AvaloniaFact]
    public async Task A_player_file_of_an_old_version_untouched_for_a_week_goes_and_takes_the_cache_with_it()
    {
        var transport = new ActionTransport();
        transport.Replies["getpublicplayerdatamulti"] = _ => "[]";
        using TestApp app = new TestApp(transport: transport).Start();
        var players = PlayerDataManager.Instance;
        string folder = app.Platform.DataFolder;
        // File ages are counted back from the app's clock, not the machine's, as the two may
        // differ.
        DateTime now = app.App.Scene.Clock.UtcNow.UtcDateTime;
        string stale = Path.Join(folder, "ppd_42.dat");
        string recent = Path.Join(folder, "ppd_43.dat");
        File.WriteAllText(stale, "{}");
        File.WriteAllText(recent, "{}");
        // Eight and six days lie on either side of the week, so one file must go and the other
        // stay.
        File.SetLastWriteTimeUtc(stale, now.AddDays(-8));
        File.SetLastWriteTimeUtc(recent, now.AddDays(-6));
        // Without a cached player the final check for an empty list would pass for nothing.
        players.AddToList(new PublicPlayerData { player_nr = 42, player_name = "Bea" });

        Task refresh = players.RefreshAllPlayerData();
        await app.Until(() => refresh.IsCompleted, "the refresh");

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(recent));
        // The server's empty reply adds no players, so the list shows the clearing itself.
        Assert.Empty(players.otherPlayerData);
    }
}
