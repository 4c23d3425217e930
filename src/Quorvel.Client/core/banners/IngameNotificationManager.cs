namespace Quorvel.Client;

/// <summary>The queue of in-app banners.</summary>
public sealed partial class IngameNotificationManager : SingletonComponent<IngameNotificationManager>
{
    /// <summary>Drops every queued banner; one on screen runs to its end.</summary>
    public void ClearNotificationQueue()
    {
        // TODO(core)
    }
}
