namespace Quorvel.Client;

/// <summary>The logged-in player's records, settings and milestone counters, and the cache of other players.</summary>
public sealed partial class PlayerDataManager : SingletonComponent<PlayerDataManager>
{
    public PlayerData myPlayerData = new();
    public List<string> myFCMTokens = [];
    public List<int> playedTop2000Songs = [];
    public List<int> newTop2000SongsPlayedInMostRecentMove = [];

    /// <summary>The milestone counters as the server last sent them.</summary>
    public string myMilestoneDataText = "";

    /// <summary>The logged-in player's number; 0 before login.</summary>
    public int MyPlayerNr => SessionDataManager.Instance.sessionData.player_nr;

    /// <summary>Another fetch of the own record within this many seconds is not sent.</summary>
    private const float OwnRecordSpacingSeconds = 3;

    private float lastRefreshMyPlayerDataTS = -100;

    public int MyReputationScore() => myPlayerData.number_of_likes - myPlayerData.number_of_dislikes;

    public bool IsFriend(int playerNr) => myPlayerData.friend_list.Contains(playerNr);

    public bool IsBlocked(int playerNr) => myPlayerData.block_list.Contains(playerNr);

    public void RemovePlayerFromBlockList(int playerNr)
    {
        if (IsBlocked(playerNr))
            myPlayerData.block_list = [.. myPlayerData.block_list.Where(nr => nr != playerNr)];
    }

    /// <summary>The dictionary of the system's language; English for any other.</summary>
    public static int GetDictionaryEqualToPhoneLanguage(string isoCode) =>
        isoCode.ToLowerInvariant() switch
        {
            "nl" => 0,
            "en" => 1,
            "sv" => 2,
            "de" => 4,
            "fr" => 5,
            "it" => 6,
            "af" => 7,
            "no" or "nb" or "nn" => 8,
            "pt" => 9,
            "da" => 10,
            "es" => 11,
            _ => 1,
        };

    public int GetDefaultDictionary() =>
        myPlayerData.most_common_dictionary >= 0
            ? myPlayerData.most_common_dictionary
            : GetDictionaryEqualToPhoneLanguage(Platform.SystemLanguage);

    /// <summary>Fetches the own record again. Its reply holds the address and the login code, so it is never logged.</summary>
    public async Task RefreshMyPlayerData(float delayTime, bool forceRefresh)
    {
        if (!forceRefresh && Scene.Clock.time - lastRefreshMyPlayerDataTS < OwnRecordSpacingSeconds)
            return;
        lastRefreshMyPlayerDataTS = Scene.Clock.time;
        if (delayTime > 0)
            await Scene.Tasks.Delay(delayTime);
        string? reply = await AccountRequests.GetPlayerData(MyPlayerNr);
        if (reply is null || ServerReplyText.IsError(reply) || !JsonHelper.TryFromJson(reply, out PlayerData? fresh))
            return;
        myPlayerData = fresh;
        // TODO(chat): mark the contacts page for a rebuild.
    }

    public async Task SyncMyMilestoneData(string serverResponseFromLoginSync)
    {
        if (!SessionDataManager.Instance.loggedIn)
            return;
        string? reply =
            serverResponseFromLoginSync.Length > 0
                ? serverResponseFromLoginSync
                : await AccountRequests.GetAchievementData(MyPlayerNr);
        if (reply is not null && !ServerReplyText.IsError(reply))
            myMilestoneDataText = reply; // TODO(stats): read it into the milestone counters.
    }

    /// <summary>The hemisphere of the seasonal milestones: the north, for now, for everyone.</summary>
    public async Task GetHemisphereInfo()
    {
        myPlayerData.my_hemisphere = "N";
        await Scene.Tasks.NextFrame();
    }
}
