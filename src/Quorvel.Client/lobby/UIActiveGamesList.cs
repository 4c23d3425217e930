namespace Quorvel.Client;

/// <summary>The games list: the home screen.</summary>
public sealed partial class UIActiveGamesList() : UIScreen(UIScreenController.ActiveGamesListScreenId)
{
    protected override Control CreateView() => new UIActiveGamesListView();

    /// <summary>Whether the help section is collapsed.</summary>
    public bool collapse_faq = true;

    /// <summary>App time of the next refresh of the rows.</summary>
    public float nextRefreshTime;

    /// <summary>Makes the panel of rows live again before the list is shown.</summary>
    public void ActivateListContents()
    {
        // TODO(lobby)
    }
}
