namespace Quorvel.Client;

/// <summary>Players' statistics: fetch and cache.</summary>
public sealed partial class StatisticsDataManager : SingletonComponent<StatisticsDataManager> { }
