namespace Quorvel.Client;

/// <summary>Folding sections, their sort orders, and clearing finished games from their headers.</summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>A press on a section's header: folds or unfolds it.</summary>
    public void ToggleSection(int section)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        bool? folded = switches.Of(section);
        if (folded is null)
            return;
        bool now = !folded.Value;
        switches.Set(section, now);
        if (section == ListSections.HelpSection)
        {
            SetFAQItemsVisibility();
            return;
        }
        if (section == ListSections.JoinableGamesSection)
        {
            ToggleJoinableGamesVisibility(now);
            return;
        }
        foreach (GameRowModel row in entries.OfType<GameRowModel>().Where(row => (int)row.Category == section))
            row.IsShown = !now;
        SetHeaderButtons();
        // Unfolding my turn while the opponents' turn stays folded brings the whole list up to date.
        if (section == (int)GameListCategory.MyTurn && switches.hide_opponent_turn_games)
            needToRefresh = true;
    }

    /// <summary>Reverses the order of the own-turn or the opponent's-turn section, and keeps that with the settings.</summary>
    public async Task ToggleSortOrder(GameListCategory section)
    {
        if (section == GameListCategory.MyTurn)
            preferences.SortOrderOwnTurn = 1 - preferences.SortOrderOwnTurn;
        else
            preferences.SortOrderOtherTurn = 1 - preferences.SortOrderOtherTurn;
        preferences.Save();
        SetHeaderButtons();
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await PopulateList();
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }

    /// <summary>Sets every header's arrows from the switches and settings, and shows the shown items.</summary>
    public void SetHeaderButtons()
    {
        foreach (SectionHeaderEntry header in entries.OfType<SectionHeaderEntry>())
        {
            header.ShowsCollapsed = switches.Of(header.CategoryNumber) == true;
            header.SortOrder = ListPlan.SortOrder(preferences, (GameListCategory)header.CategoryNumber);
            header.RaiseChanged();
        }
        ListView.ApplyVisibility(entries);
    }

    /// <summary>The remove icon of "just finished": marks those finishes seen, so they move to the finished games.</summary>
    public void CleanupJustFinishedGames()
    {
        HideCategory(GameListCategory.FinishedUnseen);
        foreach (GameData game in Store.activeGames.Where(g => g.has_finished_flag == 1 && !g.player_has_seen_finish))
        {
            game.player_has_seen_finish = true;
            Store.SaveGameDataObject(game);
        }
        needToRefresh = true;
    }

    /// <summary>The confirmed remove icon of the finished games: removes every finished game, seen or not.</summary>
    public void CleanupOldFinishedGames()
    {
        UIScreenController.Instance.SetFPS(60, 0.3f);
        HideCategory(GameListCategory.Finished);
        ListView.ConfirmationOpen = false;
        Scene.Tasks.Start(Store.CleanUpOldGamesFoundLocally(0), "Removing finished games");
    }

    /// <summary>A press on a section's remove icon.</summary>
    public void OnRemoveIconPress(int section)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        if (section == (int)GameListCategory.FinishedUnseen)
            CleanupJustFinishedGames();
        else if (section == (int)GameListCategory.Finished)
            ListView.ConfirmationOpen = true;
    }

    /// <summary>Hides a section's header and rows until the next rebuild.</summary>
    public void HideCategory(GameListCategory section)
    {
        foreach (ListEntry entry in entries)
        {
            if (
                entry is GameRowModel row && row.Category == section
                || entry is SectionHeaderEntry header && header.CategoryNumber == (int)section
            )
                entry.IsShown = false;
        }
        ListView.ApplyVisibility(entries);
    }
}
