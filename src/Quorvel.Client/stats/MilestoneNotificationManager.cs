namespace Quorvel.Client;

/// <summary>Popups for milestones reached.</summary>
public sealed partial class MilestoneNotificationManager : SingletonComponent<MilestoneNotificationManager> { }
