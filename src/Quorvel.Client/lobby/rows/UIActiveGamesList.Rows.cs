namespace Quorvel.Client;

/// <summary>What the game rows do: their time-left labels, a press, a preview and the animated removal.</summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>Without a push for this long, a pressed game is synced as it opens.</summary>
    private const float PushesQuietAfter = 1800;

    /// <summary>Opening at this turn opens at the game's current one.</summary>
    private const int CurrentTurn = 10000;

    /// <summary>How long a removed row takes to shrink away.</summary>
    public const float ShrinkSeconds = 0.35f;

    /// <summary>Refreshes every shown row's time-left label.</summary>
    public void RefreshTimeLeft()
    {
        string justNow = lm.GameListItemJustNowLabel();
        foreach (GameRowModel row in entries.OfType<GameRowModel>())
            SetTimeLeftText(row, justNow);
    }

    /// <summary>Sets a row's label; a lapsed turn makes the row pass for it, once.</summary>
    internal void SetTimeLeftText(GameRowModel row, string justNow)
    {
        TimeLeftText label = TimeLeft.Of(
            row.Clock,
            UnixNow,
            justNow,
            row.AutoPassSent,
            () => Store.LoadGameDataObject(row.GameNr)
        );
        if (label.StartAutoPass)
        {
            row.AutoPassSent = true;
            Scene.Tasks.Start(GamePlayManager.Instance.AutoPass(row.GameNr), "Passing a lapsed turn");
        }
        row.TimeLeft = label;
        row.RaiseChanged();
    }

    /// <summary>Opens a game from its row, at its current turn.</summary>
    public void OnGameItemClick(int gameNr)
    {
        UIScreenController screens = UIScreenController.Instance;
        screens.SetFPS(60, 0.5f);
        if (screens.TimeSinceLastSilentNotification() > PushesQuietAfter)
            Scene.Tasks.Start(Store.PerformImmediateSpecificSync(gameNr, false), "Syncing a game");
        Scene.Tasks.Start(
            GamePlayManager.Instance.OpenGame(gameNr, CurrentTurn, false, false, false),
            "Opening a game"
        );
    }

    /// <summary>Downloads an open game of another player and shows it on the game screen, to be joined from there.</summary>
    public async Task PreviewGame(int gameNr)
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await Store.DownloadGameDataSingle(gameNr, null);
            await GamePlayManager.Instance.OpenGame(gameNr, CurrentTurn, false, false, true);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }

    /// <summary>
    /// Shrinks a game's row away and drops it from the list. A game without a row changes nothing. A row that fails to
    /// go is reported to the server, and the game's other rows go all the same: the game itself is removed anyway.
    /// </summary>
    public async Task RemoveGameFromListAnimated(int gameNr)
    {
        List<ListEntry> rows = [.. entries.OfType<GameRowModel>().Where(row => row.GameNr == gameNr)];
        foreach (ListEntry row in rows)
        {
            await ShrinkAway([row]);
            try
            {
                DropEntries([row]);
            }
            catch (Exception failure)
            {
                ErrorReport.Send("Error in RemoveGameFromListAnimated", failure);
            }
        }
    }

    /// <summary>Shrinks the rows and then takes them out of the list, keeping the player's place.</summary>
    internal async Task RemoveEntriesAnimated(IReadOnlyCollection<ListEntry> rows)
    {
        if (rows.Count == 0)
            return;
        await ShrinkAway(rows);
        DropEntries(rows);
    }

    private async Task ShrinkAway(IReadOnlyCollection<ListEntry> rows)
    {
        float t = 0;
        while (t < ShrinkSeconds)
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            ListView.SetShrink(rows, 1 - t / ShrinkSeconds);
            t += Scene.Clock.deltaTime;
            await Scene.Tasks.NextFrame();
        }
    }

    private void DropEntries(IReadOnlyCollection<ListEntry> rows)
    {
        entries.RemoveAll(rows.Contains);
        ListView.SetShrink(rows, 1);
        ListView.Show(entries);
    }

    /// <summary>Shows each game row's unread badge, and a dot on the headers of sections with unread chat.</summary>
    public void RefreshChatNotifiers()
    {
        Log.Info("REFRESHING GAME LIST CHAT NOTIFIERS");
        nextChatNotifierRefreshTime = Scene.Clock.time + IdleRebuildSeconds;
        var unreadSections = new HashSet<int>();
        foreach (GameRowModel row in entries.OfType<GameRowModel>())
        {
            GameData? game = Store.activeGames.FirstOrDefault(g => g.game_nr == row.GameNr);
            row.Unread = game is null ? 0 : GameChat.UnreadCount(game);
            if (row.Unread > 0)
                unreadSections.Add((int)row.Category);
            row.RaiseChanged();
        }
        foreach (SectionHeaderEntry header in entries.OfType<SectionHeaderEntry>())
        {
            header.ChatDot = unreadSections.Contains(header.CategoryNumber);
            header.RaiseChanged();
        }
    }
}
