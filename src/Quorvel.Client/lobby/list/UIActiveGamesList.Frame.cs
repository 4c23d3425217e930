namespace Quorvel.Client;

/// <summary>The list's work on every frame: rebuilds asked for, the chat markers, the time-left labels, pulls.</summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>The time-left labels refresh this often while the list shows.</summary>
    public float timeBetweenTimerRefresh = 30;

    /// <summary>App time of the next refresh of the time-left labels; -1 refreshes on the next frame.</summary>
    public float nextTimerRefreshTime = -1;

    /// <summary>A pull starts syncs at most this often; a pull sooner only shows the spinner.</summary>
    private const float PullSyncSpacing = 10;

    /// <summary>How long a pull shows the spinner.</summary>
    private const float PullSpinnerSeconds = 0.5f;

    public float lastDragTriggeredSync = -100;

    private bool pulling;

    protected override void OnFrame()
    {
        UIScreenController screens = UIScreenController.Instance;
        float now = Scene.Clock.time;
        if (needToRefresh && screens.loginRoutinesFinished)
        {
            needToRefresh = false;
            nextRefreshTime = now + RebuildDelaySeconds;
        }
        if (!pageVisible)
            return;
        if (now > nextChatNotifierRefreshTime && screens.loginRoutinesFinished)
            RefreshChatNotifiers();
        if (now > nextRefreshTime && !NewGameOverlayIsOpen && !screens.fadingIn && !screens.fadingOut)
        {
            nextRefreshTime = now + IdleRebuildSeconds;
            Scene.Tasks.Start(PopulateList(), "Building the games list");
        }
        if (ListView.IsScrolling)
            screens.SetFPS(60, 0.1f);
        if (now > nextTimerRefreshTime)
        {
            nextTimerRefreshTime = now + timeBetweenTimerRefresh;
            // Random puzzles solved since go with a rebuild; else the time labels count down.
            if (!DropSolvedRandomPuzzles())
            {
                RefreshTimeLeft();
                SetPuzzleItemsVisibility();
            }
        }
    }

    /// <summary>F5, or the list pulled past its top: syncs every game and the open games, at most every ten seconds.</summary>
    public async Task DoDragTriggeredSync()
    {
        if (pulling)
            return;
        pulling = true;
        try
        {
            LoadingCircleManager.Instance.Show(1, 1, -1);
            if (Scene.Clock.time - lastDragTriggeredSync > PullSyncSpacing)
            {
                lastDragTriggeredSync = Scene.Clock.time;
                Store.PerformImmediateGlobalSync(true);
                Scene.Tasks.Start(Store.SyncListOfJoinableGames(false, ""), "Joinable games");
                await Scene.Tasks.Delay(1);
            }
            UIScreenController.Instance.SetFPS(60, 1);
            await Scene.Tasks.Delay(PullSpinnerSeconds);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
            pulling = false;
        }
        SetHeaderButtons();
    }
}
