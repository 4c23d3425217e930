namespace Quorvel.Client;

/// <summary>The milestone tables and the player's counters.</summary>
public sealed partial class MilestoneManager : SingletonComponent<MilestoneManager> { }
