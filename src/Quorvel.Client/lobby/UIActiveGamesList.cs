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

    /// <summary>The player's games or the joinable games changed: the rows are rebuilt when the list is next shown.</summary>
    public bool needToRefresh;

    /// <summary>The player has folded the joinable games away; they are then not fetched.</summary>
    public bool hide_joinable_games;

    /// <summary>Shrinks a game's row away.</summary>
    public Task RemoveGameFromListAnimated(int gameNr)
    {
        // TODO(lobby)
        return Task.CompletedTask;
    }
}
