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

    /// <summary>While set, the list is not built; the login clears it before the first build.</summary>
    public bool populateGameListLock = true;

    /// <summary>Rebuild the list the next time it is shown.</summary>
    public bool needToRefresh;

    /// <summary>The welcome note was shown, or must not be: a renamed newcomer has read the name notice.</summary>
    public bool welcomeDialogWasShown;

    /// <summary>Builds the whole games list.</summary>
    public Task PopulateList()
    {
        // TODO(lobby)
        return Task.CompletedTask;
    }

    /// <summary>Redraws the board thumbnails of the new-game wizard.</summary>
    public void DrawBoardsInNewGameOverlay()
    {
        // TODO(lobby)
    }
}
