namespace Quorvel.Client;

/// <summary>The navigation bar at the bottom: games, tournaments, statistics, contacts, account.</summary>
public sealed partial class BottomButtonManager : SingletonComponent<BottomButtonManager>
{
    // TODO(core): the navigation bar.

    /// <summary>Refreshes the unread-chat dots of the bar.</summary>
    public void RefreshBottomBarChatNotifiers()
    {
        // TODO(core)
    }
}
