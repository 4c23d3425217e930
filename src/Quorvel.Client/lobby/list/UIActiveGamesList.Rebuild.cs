namespace Quorvel.Client;

/// <summary>The full rebuild of the list.</summary>
public sealed partial class UIActiveGamesList
{
    public bool populatingList;

    /// <summary>A rebuild was asked for while one ran: it runs once more, from a fresh snapshot.</summary>
    private bool rebuildAskedMeanwhile;

    /// <summary>The interface language the shown items were built in; after a change nothing of them is kept.</summary>
    private int entriesLanguage = -1;

    /// <summary>
    /// Rebuilds the whole list from one snapshot of the store, and shows it in one go, keeping the player's place and
    /// the open help answers. Asked for during another rebuild, it runs once more when that one ends.
    /// </summary>
    public async Task PopulateList()
    {
        if (populateGameListLock)
            return;
        if (populatingList)
        {
            rebuildAskedMeanwhile = true;
            return;
        }
        populatingList = true;
        try
        {
            do
            {
                rebuildAskedMeanwhile = false;
                Log.Info("BUILDING GAME LIST");
                // The rows show the names and pictures of everyone in my games.
                await PlayerDataManager.Instance.GetAllMissingPlayerData(false, true, false, false, false, false);
                await Scene.Tasks.NextFrame();
                BuildFromSnapshot();
                await Scene.Tasks.NextFrame();
                Log.Info("END BUILDING GAME LIST");
            } while (rebuildAskedMeanwhile);
        }
        finally
        {
            populatingList = false;
            rebuildAskedMeanwhile = false;
        }
    }

    /// <summary>Builds every item from the store as it is now, in one step, so no sync can interleave.</summary>
    internal void BuildFromSnapshot()
    {
        ListSnapshot snapshot = ListSnapshot.Take(Store);
        foreach (GameData game in snapshot.Games.Where(game => GameRowBuilder.FailedItsReadyCheck(game, UnixNow)))
            Scene.Tasks.Start(Store.TerminateClockedGameDueToReadyCheckFail(game.game_nr), "Ending a clocked game");
        List<ListEntry> built = ListPlan.Build(
            new ListPlan.Inputs(
                snapshot,
                switches,
                preferences,
                RowContext(),
                FAQItems,
                hiddenJoinableGames,
                AddPuzzles()
            )
        );
        entries = ListReuse.Merge(lm.GUILan == entriesLanguage ? entries : [], built);
        entriesLanguage = lm.GUILan;
        foreach (GameRowModel row in entries.OfType<GameRowModel>())
            SetTimeLeftText(row, lm.GameListItemJustNowLabel());
        ListView.Show(entries);
        RefreshChatNotifiers();
        LoadingCircleManager.Instance.Hide();
        if (pageVisible && !NewGameOverlayIsOpen)
            QuorvelStatusBar.Instance.SetHeaderText(lm.GameListGames());
        UIScreenController.Instance.SetFPS(60, 0.2f);
    }

    private int UnixNow => Scene.Clock.UnixNow;

    internal RowContext RowContext() =>
        new(
            PlayerDataManager.Instance.MyPlayerNr,
            UnixNow,
            lm,
            PlayerDataManager.Instance.GetPlayerData,
            GameChat.TournamentName,
            GameChat.UnreadCount
        );
}
