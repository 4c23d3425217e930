namespace Quorvel.Client;

/// <summary>The logged-in player's records, settings and the cache of other players.</summary>
public sealed partial class PlayerDataManager : SingletonComponent<PlayerDataManager>
{
    public const string SettingsFileName = "/settings.dat";

    public GameSettings myGameSettings = new();

    /// <summary>The logged-in player's number; 0 before login.</summary>
    public int MyPlayerNr => SessionDataManager.Instance.sessionData.player_nr;

    public void LoadGameSettingsFromFile()
    {
        myGameSettings = LocalFiles.Read<GameSettings>(SettingsFileName) ?? new GameSettings();
    }

    /// <param name="sendToServer">Also upload the settings to the player's server copy.</param>
    public void SaveGameSettings(bool sendToServer)
    {
        LocalFiles.Write(SettingsFileName, myGameSettings);
        // TODO(account): the server copy of the settings.
    }

    public Task RefreshMyPlayerData(int delay, bool showSpinner)
    {
        // TODO(account)
        return Task.CompletedTask;
    }

    public Task SyncMyMilestoneData(string playerName)
    {
        // TODO(account)
        return Task.CompletedTask;
    }
}
