namespace Quorvel.Client;

/// <summary>Players' statistics: fetch and cache.</summary>
public sealed partial class StatisticsDataManager : SingletonComponent<StatisticsDataManager>
{
    /// <summary>Where a player's statistics are held; -1 when they are not.</summary>
    public int GetPlayerStatisticsIndex(int thePlayerNr)
    {
        // TODO(stats)
        return -1;
    }

    public Task SyncPlayerStatistics(int thePlayerNr)
    {
        // TODO(stats)
        return Task.CompletedTask;
    }

    /// <summary>My games played in a dictionary; 0 while my statistics are not loaded.</summary>
    public int GetNumberOfGamesWithGivenDictionary(int dictionaryNr)
    {
        // TODO(stats)
        return 0;
    }
}
