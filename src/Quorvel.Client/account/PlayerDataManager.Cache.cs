/*
 * Keeps the public records of players in a list in memory and asks the server for those it lacks.
 * A single fetch runs through SyncPlayerData, and its reply reaches the list by way of
 * AfterGetPublicPlayerDataFromServer. A batch starts in GetAllMissingPlayerData, which gathers
 * player numbers from contacts, games, tournaments and chat and hands them to SyncPlayerDataMulti.
 * Both paths stamp a record with the time of receipt and store it with AddToList. While a batch
 * runs, globalSyncOngoing makes single fetches return at once.
 */
namespace Quorvel.Client;

public sealed partial class PlayerDataManager
{
    public const int maxNumberOfPlayerDataInMemory = 1000;

    /// <summary>A cached record this old is fetched again with all the others.</summary>
    public const int maxDataAge = 86400;

    /// <summary>The players' public records, oldest added first.</summary>
    public List<PublicPlayerData> otherPlayerData = [];
    /// <summary>
    /// Holds a number only while SyncPlayerData works on it, so a second call for the same player
    /// returns without a request.
    /// </summary>
    public List<int> playerDataCurrentlyBeingDownloaded = [];
    public bool globalSyncOngoing;

    /// <summary>
    /// A known player's record is replaced in its place, so a refresh does not postpone its
    /// removal. A new one goes to the end: with 1000 cached, it makes 1001 and the entry at index 0
    /// is dropped.
    /// </summary>
    public void AddToList(PublicPlayerData thePlayerData)
    {
        int at = otherPlayerData.FindIndex(p => p.player_nr == thePlayerData.player_nr);
        if (at >= 0)
        {
            otherPlayerData[at] = thePlayerData;
            return;
        }
        otherPlayerData.Add(thePlayerData);
        if (otherPlayerData.Count > maxNumberOfPlayerDataInMemory)
            otherPlayerData.RemoveAt(0);
    }

    public PublicPlayerData? GetPlayerData(int thePlayerNr) =>
        thePlayerNr <= 0 ? null : otherPlayerData.Find(p => p.player_nr == thePlayerNr);

    /// <summary>"?" while the player is unknown; then, when asked, one fetch is started.</summary>
    public string GetPlayerName(int thePlayerNr, bool triggerSyncIfMissing)
    {
        if (GetPlayerData(thePlayerNr) is { } known)
            return known.player_name;
        // The fetch is not awaited, so this call still returns "?"; the name shows when a caller
        // asks again after the reply is stored.
        if (thePlayerNr > 0 && triggerSyncIfMissing)
            Scene.Tasks.Start(SyncPlayerData(thePlayerNr, false), "Player sync");
        return "?";
    }

    /// <summary>
    /// Empties the id in the cached records themselves; ProfilePictureDataManager treats an id
    /// shorter than three characters as no picture.
    /// </summary>
    public void HidePicturesFromDeactivatedPlayers()
    {
        foreach (var player in otherPlayerData.Where(p => p.IsDeactivated()))
            player.profile_picture_id = "";
    }

    public async Task SyncPlayerData(int thePlayerNr, bool forceSync)
    {
        if (thePlayerNr <= 0 || playerDataCurrentlyBeingDownloaded.Contains(thePlayerNr) || globalSyncOngoing)
            return;
        playerDataCurrentlyBeingDownloaded.Add(thePlayerNr);
        try
        {
            PublicPlayerData? cached = GetPlayerData(thePlayerNr);
            // A stale record leads to the forced batch instead of a single request, whatever
            // forceSync says. Synced at 1,000, a record is stale from 87,400 on.
            if (cached is not null && Utilities.Instance.GetCurrentTS() - cached.last_sync_ts >= maxDataAge)
                await GetAllMissingPlayerData(true, true, true, true, true, false);
            else if (cached is null || forceSync)
                await AccountRequests.GetPublicPlayerData(thePlayerNr, MyPlayerNr, AfterGetPublicPlayerDataFromServer);
        }
        finally
        {
            // Must run after a failure too, or the number left behind would block later fetches of
            // this player.
            playerDataCurrentlyBeingDownloaded.Remove(thePlayerNr);
        }
    }

    public void AfterGetPublicPlayerDataFromServer(string serverResponse)
    {
        if (ServerReplyText.IsError(serverResponse) || !JsonHelper.TryFromJson(serverResponse, out PublicPlayerData? p))
            return;
        // Age counts from receipt, so a stamp in the reply itself is overwritten.
        p.last_sync_ts = Utilities.Instance.GetCurrentTS();
        AddToList(p);
    }

    /// <summary>
    /// Negative until the first batch, which the spacing check therefore lets through.
    /// </summary>
    private float lastDownloadMissingPlayerDataTS = -1;

    /// <summary>Fetches in one request the players the chosen sources name that are not cached, or all when forced.</summary>
    public async Task GetAllMissingPlayerData(
        bool includeContacts,
        bool includeOngoingGames,
        bool includeMyTournaments,
        bool includeJoinableTournaments,
        bool forceRefreshOfAllData,
        bool includeCommunityChat
    )
    {
        float now = Scene.Clock.time;
        bool spaced = lastDownloadMissingPlayerDataTS >= 0 && now - lastDownloadMissingPlayerDataTS < 2;
        // Such a call is dropped, not queued: after a batch at 10.0, one at 11.5 returns and one
        // at 12.0 runs. Forced calls and those with joinable tournaments pass even during another
        // batch.
        if (!forceRefreshOfAllData && !includeJoinableTournaments && (globalSyncOngoing || spaced))
            return;
        lastDownloadMissingPlayerDataTS = now;
        globalSyncOngoing = true;
        try
        {
            List<int> wanted = [];
            if (includeMyTournaments && TournamentDataManager.Exists())
                foreach (TournamentData td in TournamentDataManager.Instance.myTournaments)
                    wanted.AddRange(
                        td.player_nr_list.Concat(td.invited_player_nrs_list).Concat(td.uninvitable_player_nrs_list)
                    );
            if (includeJoinableTournaments && TournamentDataManager.Exists())
                foreach (TournamentData td in TournamentDataManager.Instance.joinableTournaments)
                    wanted.AddRange(td.player_nr_list);
            // Numbers of zero or below are left out, because GetPlayerData finds no record for
            // them and they would count as missing in each batch.
            if (includeOngoingGames && GameDataManager.Exists())
                foreach (GameData game in GameDataManager.Instance.activeGames)
                    wanted.AddRange(game.player_nrs.Concat(game.invited_players).Where(nr => nr > 0));
            if (includeContacts)
                wanted.AddRange(
                    myPlayerData.friend_list.Concat(myPlayerData.block_list).Concat(myPlayerData.recent_opponents_list)
                );
            if (includeCommunityChat && ChatDataManager.Exists())
            {
                string communityId = ChatDataManager.Instance.GetCommunityChatId();
                if (ChatDataManager.Instance.Find(communityId) is { } community)
                    wanted.AddRange(community.chatMessages.Select(message => message.player_nr).Where(nr => nr > 0));
                else
                    Log.Info("NO COMMUNITY CHATROOM FOUND (CommChatId = " + communityId + ")");
            }
            // Support answers every player, so its name and picture are always at hand.
            wanted.Add(StaffAccounts.GeneralSupport);
            wanted.Add(MyPlayerNr);
            // With 5, 7, 5, 9 wanted and 7 cached, this asks for 5 and 9; when forced, for 5, 7
            // and 9.
            List<int> fetch = [.. wanted.Distinct().Where(nr => forceRefreshOfAllData || GetPlayerData(nr) is null)];
            await SyncPlayerDataMulti(fetch);
            // Comes after the fetch, since fresh records replace the cached ones and bring their
            // picture ids back.
            HidePicturesFromDeactivatedPlayers();
        }
        finally
        {
            globalSyncOngoing = false;
        }
    }

    public async Task SyncPlayerDataMulti(List<int>? thePlayerNrsList)
    {
        if (thePlayerNrsList is not { Count: > 0 })
            return;
        if (Wire.Join(thePlayerNrsList) == "0")
        {
            globalSyncOngoing = false;
            return;
        }
        string? reply = await AccountRequests.GetPublicPlayerDataMulti(thePlayerNrsList, MyPlayerNr);
        // A failed reply leaves records and stamps untouched, so a stale record still counts as
        // stale at the next sync.
        if (reply is null || ServerReplyText.IsError(reply))
            return;
        if (!JsonHelper.TryFromJson(reply, out List<PublicPlayerData>? players))
            return;
        int now = Utilities.Instance.GetCurrentTS();
        foreach (var player in players)
        {
            player.last_sync_ts = now;
            AddToList(player);
        }
    }

    /// <summary>Player files of older versions untouched this long are stale, and so is what was read from them.</summary>
    private static readonly TimeSpan LegacyPlayerFileAge = TimeSpan.FromDays(7);

    /// <summary>Run once at login: fetches the players of the ongoing games afresh.</summary>
    public async Task RefreshAllPlayerData()
    {
        foreach (string file in LocalFiles.List("/").Where(IsLegacyPlayerFile))
        {
            DateTime written = File.GetLastWriteTimeUtc(LocalFiles.PathOf(file));
            // A file exactly seven days old is still kept.
            if (Scene.Clock.UtcNow.UtcDateTime - written <= LegacyPlayerFileAge)
                continue;
            LocalFiles.Delete(file);
            // Happens before the fetch below, which then fills the emptied list.
            otherPlayerData.Clear();
        }
        await GetAllMissingPlayerData(false, true, false, false, true, false);
    }

    private static bool IsLegacyPlayerFile(string file)
    {
        // Accepts the name with or without its leading slash, as in "/ppd_12.dat"; the match is
        // case-sensitive.
        string name = file.TrimStart('/');
        return name.StartsWith("ppd_", StringComparison.Ordinal) && name.EndsWith(".dat", StringComparison.Ordinal);
    }
}
