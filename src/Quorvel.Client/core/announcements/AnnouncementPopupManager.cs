namespace Quorvel.Client;

/// <summary>Server announcements.</summary>
public sealed partial class AnnouncementPopupManager : SingletonComponent<AnnouncementPopupManager> { }
