namespace Quorvel.Client;

/// <summary>
/// Players' statistics and milestone records, fetched from the server and held for the run: the statistics of the
/// last <see cref="maxListLength"/> players, each list fresh for <see cref="maxDataAge"/> seconds, and the milestone
/// records of everyone fetched. Nothing of it is written to a file.
/// </summary>
public sealed partial class StatisticsDataManager : SingletonComponent<StatisticsDataManager>
{
    /// <summary>Seconds after which a player's cached statistics are stale.</summary>
    public int maxDataAge = 180;

    /// <summary>The most players whose statistics are held.</summary>
    public int maxListLength = 20;

    /// <summary>One list per player, all of one player and never empty; the one fetched longest ago first.</summary>
    public List<List<PlayerStatistics>> thePlayerStatisticsListList = [];

    /// <summary>At most one record per player.</summary>
    public List<MilestoneData> achievementDataList = [];

    /// <summary>The next fetch goes to the server however fresh the held list is.</summary>
    public bool forceSync;

    public bool isCurrentlySyncing;

    // The fetch under way: a second caller waits for it, then fetches what it still needs.
    private Task? running;

    private static int Now => Utilities.Instance.GetCurrentTS();

    /// <summary>Where a player's statistics are held; -1 when they are not.</summary>
    public int GetPlayerStatisticsIndex(int thePlayerNr) =>
        thePlayerStatisticsListList.FindIndex(list => list[0].player_nr == thePlayerNr);

    /// <summary>Seconds since the player's list arrived; 0 when none is held.</summary>
    public int GetTheDataAge(int thePlayerNr) =>
        GetPlayerStatisticsIndex(thePlayerNr) is >= 0 and var at
            ? Now - thePlayerStatisticsListList[at][0].last_sync_ts
            : 0;

    /// <summary>The held list itself, or a new empty one that is not held.</summary>
    public List<PlayerStatistics> GetPlayerStatistics(int thePlayerNr) =>
        GetPlayerStatisticsIndex(thePlayerNr) is >= 0 and var at ? thePlayerStatisticsListList[at] : [];

    /// <summary>The held record, or a new all-zero one that is not held.</summary>
    public MilestoneData GetPlayerMilestones(int thePlayerNr) =>
        achievementDataList.FirstOrDefault(record => record.player_nr == thePlayerNr)
        ?? new MilestoneData { player_nr = thePlayerNr };

    /// <summary>Whether the player's milestones have arrived in this run, so that zeros mean zeros.</summary>
    public bool HasPlayerMilestones(int thePlayerNr) =>
        achievementDataList.Any(record => record.player_nr == thePlayerNr);

    /// <summary>My games played in a dictionary; 0 while my statistics are not loaded.</summary>
    public int GetNumberOfGamesWithGivenDictionary(int dictionaryNr)
    {
        string mark = "D" + Wire.Text(dictionaryNr) + "-";
        return GetPlayerStatistics(PlayerDataManager.Instance.MyPlayerNr)
            .Where(record => record.game_type.Contains(mark, StringComparison.Ordinal))
            .Sum(record => record.nr_games);
    }

    /// <summary>Fetches the player's statistics and milestones unless fresh ones are held.</summary>
    /// <remarks>
    /// A call during another fetch waits for it and then decides afresh, so no page is left with nothing. A stale
    /// list stays in place until the new one is there: the page shows the old figures, never zeros as facts.
    /// </remarks>
    public async Task SyncPlayerStatistics(int thePlayerNr)
    {
        if (thePlayerNr <= 0)
            return;
        while (running is { IsCompleted: false } earlier)
            await earlier;
        bool held = GetPlayerStatisticsIndex(thePlayerNr) >= 0;
        if (held && GetTheDataAge(thePlayerNr) <= maxDataAge && !forceSync)
            return;
        forceSync = false;
        Task fetch = Fetch(thePlayerNr);
        running = fetch;
        await fetch;
    }

    private async Task Fetch(int thePlayerNr)
    {
        isCurrentlySyncing = true;
        try
        {
            string? reply = await StatsRequests.GetAllPlayerStatistics(thePlayerNr);
            if (reply is not null)
                Store(thePlayerNr, reply);
        }
        finally
        {
            isCurrentlySyncing = false;
        }
    }

    private void Store(int thePlayerNr, string reply)
    {
        int split = reply.IndexOf("###", StringComparison.Ordinal);
        if (split < 0 || ServerReplyText.IsError(reply))
        {
            Log.Info(
                "No statistics for player "
                    + Wire.Text(thePlayerNr)
                    + ": "
                    + (split < 0 ? "no milestone part" : "refused")
            );
            return;
        }
        string statistics = reply[..split];
        if (!JsonHelper.TryFromJson(reply[(split + 3)..], out MilestoneData? milestones))
            return;
        bool empty = statistics.StartsWith(ServerReplyText.Empty, StringComparison.OrdinalIgnoreCase);
        List<PlayerStatistics>? records = null;
        if (!empty && !TryReadList(statistics, out records))
            return;
        if (records is { Count: > 0 })
        {
            int now = Now;
            foreach (PlayerStatistics record in records)
                record.last_sync_ts = now;
            thePlayerStatisticsListList.RemoveAll(list => list[0].player_nr == thePlayerNr);
            thePlayerStatisticsListList.Add(records);
            if (thePlayerStatisticsListList.Count > maxListLength)
                thePlayerStatisticsListList.RemoveAt(0);
        }
        milestones.player_nr = thePlayerNr;
        achievementDataList.RemoveAll(record => record.player_nr == thePlayerNr);
        achievementDataList.Add(milestones);
    }

    private static bool TryReadList(string json, out List<PlayerStatistics>? records)
    {
        try
        {
            records = JsonHelper.getJsonArray<PlayerStatistics>(json);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            records = null;
            return false;
        }
    }
}
