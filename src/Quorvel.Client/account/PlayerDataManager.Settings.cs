namespace Quorvel.Client;

/// <summary>
/// The settings: one live record, two local files ("/settings.dat" for whoever used the device last, and one per
/// player), and the server copy, fetched only when the player's own file is missing.
/// </summary>
public sealed partial class PlayerDataManager
{
    public const string SettingsFileName = "/settings.dat";

    public GameSettings myGameSettings = new();

    /// <summary>The JSON of the record as last loaded or sent; an upload of the same text is skipped.</summary>
    public string? lastLoadedGameSettings;

    /// <summary>A failed fetch must not let the defaults overwrite the server copy, so nothing is uploaded then.</summary>
    private bool serverCopyUnknown;

    public static string PlayerSettingsFileName(int playerNr) => "/settings_" + Wire.Text(playerNr) + ".dat";

    public void LoadGameSettingsFromFile() =>
        myGameSettings = LocalFiles.Read<GameSettings>(SettingsFileName) ?? new GameSettings();

    public enum ServerCopy
    {
        Found,
        None,
        Failed,
    }

    /// <summary>The player's settings at login: the own file, else the server copy, else the defaults.</summary>
    public async Task LoadGameSettings()
    {
        int nr = myPlayerData.player_nr;
        serverCopyUnknown = false;
        if (LocalFiles.Read<GameSettings>(PlayerSettingsFileName(nr)) is { } stored)
        {
            myGameSettings = stored;
            Log.Info("Loaded game settings from " + PlayerSettingsFileName(nr));
        }
        else
        {
            (ServerCopy outcome, GameSettings? fetched) = await GetGameSettingsFromServer();
            if (fetched is not null)
            {
                myGameSettings = fetched;
                SaveGameSettings(false);
                Log.Info("Loaded game settings from server");
            }
            else
            {
                myGameSettings = Defaults(nr);
                if (outcome == ServerCopy.None)
                {
                    SaveGameSettings(true);
                    Log.Info("Loaded default game settings");
                }
                else
                    // Kept for this run only: stored, they would stop later logins from fetching the server copy.
                    serverCopyUnknown = true;
            }
        }
        Normalise(myGameSettings);
        lastLoadedGameSettings = JsonHelper.ToJson(myGameSettings);
    }

    public static GameSettings Defaults(int playerNr) =>
        new() { show_contact_indicator = playerNr < GameSettings.ContactIndicatorOffFromPlayerNr };

    /// <summary>What every load does to the record; these changes travel with the next upload.</summary>
    private void Normalise(GameSettings settings)
    {
        settings.play_sounds = false;
        // A phone plays upright; the developer's account keeps its own choice, to try the others.
        if (
            DeviceTypeChecker.GetDeviceType(Platform.Screen) == ENUM_Device_Type.Phone
            && myPlayerData.player_nr != StaffAccounts.Developer
        )
            settings.viewing_orientation = 1;
        settings.tournamentEndsSeen ??= [];
        if (
            myPlayerData.board_colors_string.Length >= 2
            && Quorvel.Model.BoardColors.FromColorString(myPlayerData.board_colors_string) is { } colors
        )
            (
                settings.normalSlotColor,
                settings.dlSlotColor,
                settings.tlSlotColor,
                settings.dwSlotColor,
                settings.twSlotColor
            ) = (colors[0], colors[1], colors[2], colors[3], colors[4]);
        else
            Scene.Tasks.Start(SaveBoardColorsOnServer(), "Board colours");
        settings.last_new_game_configuration ??= LastNewGameConfiguration.FirstChoices();
        if (settings.last_custom_board_string is not { Length: > 3 })
            settings.last_custom_board_string = BoardMakerOverlayManager.GenerateRandomBoardString();
    }

    public async Task<(ServerCopy, GameSettings?)> GetGameSettingsFromServer()
    {
        Log.Info(APIManager.Instance.API_URL + " [POST getgamesettings]");
        string? reply = await AccountRequests.GetGameSettings(myPlayerData.player_nr);
        if (reply is null)
        {
            Log.Info("GetGameSettingsFromServer failed: no reply");
            return (ServerCopy.Failed, null);
        }
        if (reply.Length == 0 || reply == "null")
            return (ServerCopy.None, null);
        if (reply.ToUpperInvariant().Contains("ERROR: ", StringComparison.Ordinal))
            return (ServerCopy.Failed, null);
        if (!JsonHelper.TryFromJson(reply, out GameSettings? fetched))
        {
            Log.Warning("GetGameSettingsFromServer parse error: the reply is no settings record");
            return (ServerCopy.Failed, null);
        }
        fetched.ClearDeviceMarkers();
        fetched.tournamentEndsSeen ??= [];
        return (ServerCopy.Found, fetched);
    }

    /// <param name="alsoSyncToServer">Also upload the settings to the player's server copy.</param>
    public void SaveGameSettings(bool alsoSyncToServer)
    {
        LocalFiles.Write(SettingsFileName, myGameSettings);
        if (myPlayerData.player_nr > 0 && !serverCopyUnknown)
            LocalFiles.Write(PlayerSettingsFileName(myPlayerData.player_nr), myGameSettings);
        if (alsoSyncToServer)
            Scene.Tasks.Start(SendGameSettingsToServer(), "Settings upload");
    }

    public async Task SendGameSettingsToServer()
    {
        string json = JsonHelper.ToJson(myGameSettings);
        if (json == lastLoadedGameSettings)
        {
            Log.Info("Skipping SendGameSettingsToServer -- no changes detected");
            return;
        }
        if (myPlayerData.player_nr <= 0 || serverCopyUnknown)
            return;
        Log.Info(APIManager.Instance.API_URL + " [POST savegamesettings]");
        string? reply = await AccountRequests.SaveGameSettings(myPlayerData.player_nr, json);
        // Only a stored copy counts as sent; a failed upload is tried again with the next save.
        if (reply is null || ServerReplyText.IsError(reply))
            Log.Info("SendGameSettingsToServer failed: " + (reply ?? "no reply"));
        else
            lastLoadedGameSettings = json;
    }

    public Task SaveBoardColorsOnServer() =>
        AccountRequests.SaveBoardColors(Quorvel.Model.BoardColors.ColorString(myGameSettings.SquareColors()));

    public string GetColorSchemeString() => Quorvel.Model.BoardColors.SchemeString(myGameSettings.SquareColors());
}
