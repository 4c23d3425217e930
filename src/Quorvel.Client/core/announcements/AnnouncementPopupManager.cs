namespace Quorvel.Client;

/// <summary>Server announcements.</summary>
public sealed partial class AnnouncementPopupManager : SingletonComponent<AnnouncementPopupManager>
{
    /// <summary>Fetches and shows a server announcement for this build.</summary>
    public Task CheckForServerAnnouncement()
    {
        // TODO(core)
        return Task.CompletedTask;
    }
}
