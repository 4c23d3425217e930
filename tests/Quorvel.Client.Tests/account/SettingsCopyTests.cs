/*
 * Follows a player's settings between the server, the file on the device and the record in memory.
 * Each test scripts the server's replies through an ActionTransport, puts a player in place with
 * Logged, then runs a load or an upload of PlayerDataManager to its end and looks at the record,
 * the file and the count of requests. The managers are reached through their shared instances, so
 * the player has to be set before the load starts.
 */
namespace Quorvel.Client.Tests;

public sealed class SettingsCopyTests
{
    /// <summary>
    /// Puts the session and player straight into the managers after the app has started, so no
    /// login runs. The caller owns the returned app and disposes it.
    /// </summary>
    private static TestApp Logged(ActionTransport transport, int playerNr = 10_001)
    {
        var app = new TestApp(transport: transport).Start();
        SessionDataManager.Instance.sessionData = new SessionData { session_id = "s", player_nr = playerNr };
        PlayerDataManager.Instance.myPlayerData = new PlayerData
        {
            player_nr = playerNr,
            board_colors_string = "017AC4-0F912E-001CB0-C46900-B01417",
        };
        return app;
    }

    [AvaloniaFact]
    public async Task A_failed_fetch_keeps_the_defaults_for_the_run_and_never_overwrites_the_server_copy()
    {
        var transport = new ActionTransport();
        // An error reply differs from an empty one: the server may well hold a copy that could not
        // be read, so the defaults must not replace it.
        transport.Replies["getgamesettings"] = _ => "ERROR: SERVER BUSY";
        transport.Replies["savegamesettings"] = _ => ServerReplyText.Success;
        using TestApp app = Logged(transport);

        Task load = PlayerDataManager.Instance.LoadGameSettings();
        await app.Until(() => load.IsCompleted, "the settings");
        PlayerDataManager.Instance.myGameSettings.confirm_moves = true;
        PlayerDataManager.Instance.SaveGameSettings(true);
        // The frames give an upload time to reach the transport; without them a count of zero
        // would prove little.
        app.Frames(10);

        Assert.Equal(0, transport.Count("savegamesettings"));
        Assert.False(File.Exists(Path.Join(app.Platform.DataFolder, "settings_10001.dat")));
        Assert.False(PlayerDataManager.Instance.myGameSettings.play_sounds);
    }

    [AvaloniaTheory]
    [InlineData(10_001, 1)]
    [InlineData(1, 3)]
    public async Task A_phone_plays_upright_after_the_load_unless_the_player_is_the_developer(int playerNr, int shape)
    {
        using TestApp app = Logged(new ActionTransport(), playerNr);
        app.Platform.Screen = new ScreenMetrics(1080, 2340, 420);
        // The stored shape is 3 for both players, so the result shows who was changed: player
        // 10001 is turned to 1, player 1 keeps 3.
        File.WriteAllText(
            Path.Join(app.Platform.DataFolder, PlayerDataManager.PlayerSettingsFileName(playerNr).TrimStart('/')),
            JsonHelper.ToJson(new GameSettings { viewing_orientation = 3 })
        );

        Task load = PlayerDataManager.Instance.LoadGameSettings();
        await app.Until(() => load.IsCompleted, "the settings");

        Assert.Equal(shape, PlayerDataManager.Instance.myGameSettings.viewing_orientation);
    }

    [AvaloniaFact]
    public async Task No_copy_at_the_server_stores_and_uploads_the_defaults_with_the_contact_marks_by_number()
    {
        var transport = new ActionTransport();
        // An empty reply means the server has no copy, so here the defaults are both written to
        // the file and uploaded.
        transport.Replies["getgamesettings"] = _ => "";
        transport.Replies["savegamesettings"] = _ => ServerReplyText.Success;
        using TestApp app = Logged(transport, playerNr: 129_999);

        Task load = PlayerDataManager.Instance.LoadGameSettings();
        await app.Until(() => load.IsCompleted && transport.Count("savegamesettings") == 1, "the upload");

        Assert.True(PlayerDataManager.Instance.myGameSettings.show_contact_indicator);
        Assert.True(File.Exists(Path.Join(app.Platform.DataFolder, "settings_129999.dat")));
        // The two numbers stand on either side of the limit: 129999 gets the contact marks, 130000
        // does not.
        Assert.False(PlayerDataManager.Defaults(130_000).show_contact_indicator);
    }

    [AvaloniaFact]
    public async Task A_failed_upload_is_not_taken_as_sent_and_an_unchanged_record_is_sent_once()
    {
        var transport = new ActionTransport();
        bool up = false;
        transport.Replies["savegamesettings"] = _ => up ? ServerReplyText.Success : null;
        using TestApp app = Logged(transport);
        // The current record becomes the last known copy, so that the change of enable_swipes
        // below is what calls for an upload.
        PlayerDataManager.Instance.lastLoadedGameSettings = JsonHelper.ToJson(
            PlayerDataManager.Instance.myGameSettings
        );
        PlayerDataManager.Instance.myGameSettings.enable_swipes = false;

        Task failed = PlayerDataManager.Instance.SendGameSettingsToServer();
        await app.Until(() => failed.IsCompleted, "the failed upload");
        up = true;
        Task sent = PlayerDataManager.Instance.SendGameSettingsToServer();
        await app.Until(() => sent.IsCompleted, "the upload");
        Task skipped = PlayerDataManager.Instance.SendGameSettingsToServer();
        await app.Until(() => skipped.IsCompleted, "the skipped upload");

        // Three calls make two requests. Had the failure been taken as sent there would be one,
        // and had the success not been remembered there would be three.
        Assert.Equal(2, transport.Count("savegamesettings"));
        Assert.Contains(
            "\"enable_swipes\":false",
            transport.Asked.Last(a => a.Action == "savegamesettings").Fields["gamesettings"]
        );
    }

    [AvaloniaFact]
    public async Task A_fetched_copy_never_brings_another_devices_markers()
    {
        var transport = new ActionTransport();
        transport.Replies["getgamesettings"] = _ =>
            JsonHelper.ToJson(
                new GameSettings
                {
                    consent_asked_for_admob = true,
                    asked_for_notification_permission = true,
                    install_referrer_checked = true,
                    zoom_option = 2,
                }
            );
        using TestApp app = Logged(transport);

        Task load = PlayerDataManager.Instance.LoadGameSettings();
        await app.Until(() => load.IsCompleted, "the settings");

        GameSettings settings = PlayerDataManager.Instance.myGameSettings;
        // The zoom option proves that the fetched copy was used, so the cleared markers below are
        // not just those of a fresh record.
        Assert.Equal(2, settings.zoom_option);
        Assert.False(
            settings.consent_asked_for_admob
                || settings.asked_for_notification_permission
                || settings.install_referrer_checked
        );
        Assert.NotNull(settings.last_new_game_configuration);
        // The configuration of the last new game is present after a load, with -1 as its
        // dictionary.
        Assert.Equal(-1, settings.last_new_game_configuration.dictionary_nr);
    }
}
