namespace Quorvel.Client;

/// <summary>The joinable-games section: folding it, and hiding a host's games of one kind once one is swiped away.</summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>Open games swiped away in this run, with the host's like games; only grows.</summary>
    public readonly HashSet<int> hiddenJoinableGames = [];

    /// <summary>Shows or hides the section's rows; unfolding asks the server for the open games afresh.</summary>
    public void ToggleJoinableGamesVisibility(bool folded)
    {
        hide_joinable_games = folded;
        foreach (ListEntry entry in entries.Where(e => e is JoinableRowModel or JoinableEmptyEntry))
            entry.IsShown = !folded;
        if (!folded)
            Scene.Tasks.Start(Store.SyncListOfJoinableGames(true, ""), "Joinable games");
        SetHeaderButtons();
    }

    /// <summary>
    /// A swiped open game: its row shrinks away, and the host's other open games of the same kind stay hidden from the
    /// next rebuild on, for the rest of the run. Nothing is sent.
    /// </summary>
    public async Task RemoveJoinableGameFromListAnimated(int gameNr)
    {
        foreach (int like in JoinableSection.LikeGames(Store.joinableGameList, gameNr))
            hiddenJoinableGames.Add(like);
        List<ListEntry> rows = [.. entries.OfType<JoinableRowModel>().Where(row => row.Game.game_nr == gameNr)];
        await RemoveEntriesAnimated(rows);
    }

    /// <summary>The "show game" button of an open game.</summary>
    public void OnPreviewPress(int gameNr)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        Scene.Tasks.Start(PreviewGame(gameNr), "Previewing an open game");
    }

    /// <summary>The empty section's button: start one's own game.</summary>
    public void OnStartOwnGamePress()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        ToggleNewGameOverlay(true);
    }
}
