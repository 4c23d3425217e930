namespace Quorvel.Client;

/// <summary>The queue of in-app banners.</summary>
public sealed partial class IngameNotificationManager : SingletonComponent<IngameNotificationManager>
{
    /// <summary>Drops every queued banner; one on screen runs to its end.</summary>
    public void ClearNotificationQueue()
    {
        // TODO(core)
    }

    /// <summary>Queues a banner; pressing it runs the action ("OpenGame", "OpenChat") with its argument.</summary>
    public void AddNotificationToQueue(
        string message,
        float duration,
        string profilePictureId,
        string pressAction,
        string pressArgument
    )
    {
        // TODO(core)
    }
}
