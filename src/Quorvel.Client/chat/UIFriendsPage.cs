namespace Quorvel.Client;

/// <summary>The contacts page.</summary>
public sealed partial class UIFriendsPage() : UIScreen(UIScreenController.FriendsPageId)
{
    /// <summary>Another part asks for a rebuild of the list.</summary>
    public bool needToRefresh;

    public bool pageVisible;

    /// <summary>App time of the next refresh of the unread marks.</summary>
    public float nextChatNotifierRefreshTime;

    /// <summary>App time of the next rebuild that nobody asked for.</summary>
    public float nextSpontaneousRefreshTime;

    protected override Control CreateView() => new UIFriendsPageView();
}
