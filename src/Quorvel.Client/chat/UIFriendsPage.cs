namespace Quorvel.Client;

/// <summary>The contacts page.</summary>
public sealed partial class UIFriendsPage() : UIScreen(UIScreenController.FriendsPageId)
{
    protected override Control CreateView() => new UIFriendsPageView();

    /// <summary>Rebuild the page the next time it is shown.</summary>
    public bool needToRefresh;
}
