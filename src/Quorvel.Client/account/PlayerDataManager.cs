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

    public PlayerData myPlayerData = new();

    /// <summary>The players' public records that this run has fetched.</summary>
    public List<PublicPlayerData> otherPlayerData = [];

    /// <summary>The cached record of another player; null for none or a number of 0 and below. Sends nothing.</summary>
    public PublicPlayerData? GetPlayerData(int thePlayerNr) =>
        thePlayerNr <= 0 ? null : otherPlayerData.FirstOrDefault(player => player.player_nr == thePlayerNr);

    public Task SyncPlayerData(int thePlayerNr, bool forceSync)
    {
        // TODO(account)
        return Task.CompletedTask;
    }

    public Task SyncPlayerDataMulti(List<int>? thePlayerNrsList)
    {
        // TODO(account)
        return Task.CompletedTask;
    }

    public int GetDefaultDictionary()
    {
        // TODO(account): the dictionary of the system's language when none is known.
        return Math.Max(myPlayerData.most_common_dictionary, 0);
    }

    public int MyReputationScore() => myPlayerData.number_of_likes - myPlayerData.number_of_dislikes;
}
