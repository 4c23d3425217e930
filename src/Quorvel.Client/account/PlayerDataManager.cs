namespace Quorvel.Client;

/// <summary>The logged-in player's records, settings and milestone counters, and the cache of other players.</summary>
public sealed partial class PlayerDataManager : SingletonComponent<PlayerDataManager>
{
    public PlayerData myPlayerData = new();
    public List<string> myFCMTokens = [];
    public List<int> playedTop2000Songs = [];
    public List<int> newTop2000SongsPlayedInMostRecentMove = [];

    /// <summary>The server told me which songs I have played; until then <see cref="playedTop2000Songs"/> is a guess.</summary>
    public bool playedTop2000SongsLoaded;

    /// <summary>The milestone counters as the server last sent them.</summary>
    public string myMilestoneDataText = "";

    /// <summary>My milestone counters: from the login, then from each fetch of them.</summary>
    public MilestoneData myMilestoneData = new();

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
        string? reply = (await AccountRequests.GetPlayerData(MyPlayerNr))?.Trim();
        if (reply is null || ServerReplyText.IsError(reply) || !JsonHelper.TryFromJson(reply, out PlayerData? fresh))
            return;
        myPlayerData = fresh;
        // The record says whether banners apply to this player; the bar moves above one that does.
        AdManager ads = AdManager.Instance;
        bool banners = !ads.SkipAds() && fresh.benabled;
        if (!banners && ads.bannerView is not null)
            ads.DestroyBanner();
        else if (banners && BottomButtonManager.Instance.isVisible)
            BottomButtonManager.Instance.Show();
        UIScreenController.Instance.contactPage.needToRefresh = true;
    }

    public async Task SyncMyMilestoneData(string serverResponseFromLoginSync)
    {
        if (!SessionDataManager.Instance.loggedIn)
            return;
        string? reply =
            serverResponseFromLoginSync.Length > 0
                ? serverResponseFromLoginSync
                : await AccountRequests.GetAchievementData(MyPlayerNr);
        if (reply is null || ServerReplyText.IsError(reply))
            return;
        myMilestoneDataText = reply;
        if (JsonHelper.TryFromJson(reply, out MilestoneData? read))
            myMilestoneData = read;
    }

    /// <summary>Attempts at welcoming a recruited friend, each 15 s after the last.</summary>
    private const int RecruitAttempts = 10;

    /// <summary>Welcomes a player this one recruited, once their account has a name; their picture follows later.</summary>
    public async Task AddRecruitedFriendToList(int thePlayerNr, int attemptNr)
    {
        await Scene.Tasks.Delay(15);
        await SyncPlayerData(thePlayerNr, true);
        if (GetPlayerData(thePlayerNr) is { player_name.Length: > 0 } friend)
        {
            if (!myPlayerData.friend_list.Contains(thePlayerNr))
                myPlayerData.friend_list = [.. myPlayerData.friend_list, thePlayerNr];
            MilestoneNotificationManager.Instance.AddToQueue("Your friend " + friend.player_name + " joined Quorvel!");
            if (friend.profile_picture_id.Length < 3)
            {
                await Scene.Tasks.Delay(120);
                await SyncPlayerData(thePlayerNr, true);
            }
            return;
        }
        if (attemptNr < RecruitAttempts)
            Scene.Tasks.Start(AddRecruitedFriendToList(thePlayerNr, attemptNr + 1), "Recruited friend");
    }

    /// <summary>The song titles of the theme dictionary that the player has played.</summary>
    public async Task SyncMyListWithPlayedTop2000Songs()
    {
        string? reply = (await AccountRequests.SyncPlayedSongs(MyPlayerNr))?.Trim();
        if (reply is null || ServerReplyText.IsError(reply))
            return;
        // The server knows of no song of mine: my list is known, and empty.
        playedTop2000SongsLoaded = true;
        if (reply.Length == 0 || reply.StartsWith(ServerReplyText.Empty, StringComparison.Ordinal))
            return;
        try
        {
            playedTop2000Songs = Wire.Ints(reply.Trim(','));
        }
        catch (FormatException)
        {
            Log.Warning("The played song titles could not be read");
        }
    }

    /// <summary>The hemisphere of the seasonal milestones: the north, for now, for everyone.</summary>
    public async Task GetHemisphereInfo()
    {
        myPlayerData.my_hemisphere = "N";
        await Scene.Tasks.NextFrame();
    }
}
