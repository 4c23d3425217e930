namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    public int timeBetweenGlobalSyncs = 1200;
    public int nextGrandGlobalSyncTime;
    public bool inGlobalSyncOfEverything;
    public int clockedGameSearchExpirationTS;
    public int nextClockedGameSyncTS;
    public float lastSilentNotificationReceiveTime = -1000;
    public List<int> specificGameSyncQueue = [];
    public List<int> specificTournamentSyncQueue = [];
    public float nextSyncQueueProcessTS = -1;
    public bool performingQueuedSyncs;

    /// <summary>More queued games or tournaments than this are synced by one sync of all of them.</summary>
    private const int MaxTargetedSyncs = 4;

    /// <summary>A clocked-game search polls this rarely while pushes get through.</summary>
    private const float PushQuietSeconds = 300;

    public float TimeSinceLastSilentNotification() => Scene.Clock.time - lastSilentNotificationReceiveTime;

    /// <summary>The spinner of a login turns until the first full sync ends; set while that sync is still to come.</summary>
    public bool spinnerAwaitsFullSync;

    /// <summary>Shows the spinner that the next full sync takes away at its end.</summary>
    public void ShowSpinnerUntilFullSync()
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        spinnerAwaitsFullSync = true;
    }

    private void StopSpinnerOfTheLogin()
    {
        if (!spinnerAwaitsFullSync)
            return;
        spinnerAwaitsFullSync = false;
        LoadingCircleManager.Instance.Hide();
    }

    private void StartFullSyncWhenDue()
    {
        int now = Utilities.Instance.GetCurrentTS();
        if (!SessionDataManager.Instance.loggedIn || !loginRoutinesFinished || nextGrandGlobalSyncTime >= now)
            return;
        if (GameScreenOpen())
        {
            // A player who opened a game straight after the login holds the full sync back until they leave it; the
            // login's spinner would turn over the board all that while, for a sync that is not running.
            StopSpinnerOfTheLogin();
            return;
        }
        nextGrandGlobalSyncTime = now + timeBetweenGlobalSyncs;
        Scene.Tasks.Start(PerformGlobalSyncOfEverything(), "Full sync");
        StatisticsOverlay.Instance.hthDataList.Clear();
    }

    private void PollClockedGameSearch()
    {
        int now = Utilities.Instance.GetCurrentTS();
        if (now >= clockedGameSearchExpirationTS || nextClockedGameSyncTS >= now)
            return;
        if (TimeSinceLastSilentNotification() <= PushQuietSeconds)
            return;
        Scene.Tasks.Start(GameDataManager.Instance.SyncAllGames(false, false), "Clocked-game search");
        nextClockedGameSyncTS = now + 30;
    }

    public async Task PerformGlobalSyncOfEverything()
    {
        await Scene.Tasks.Delay(1);
        Log.Info("GRAND GLOBAL SYNC START");
        nextGrandGlobalSyncTime = Utilities.Instance.GetCurrentTS() + timeBetweenGlobalSyncs;
        if (inGlobalSyncOfEverything || performingQueuedSyncs || specificGameSyncQueue.Count > 0)
        {
            Log.Info("GRAND SYNC CANCELLED EXCEPT GAME REFRESHMENT");
            await GameDataManager.Instance.SyncAllGames(true, false);
            // Shrunk to a games sync, this is still the end that the login's spinner waited for.
            StopSpinnerOfTheLogin();
            return;
        }
        spinnerAwaitsFullSync = false;
        inGlobalSyncOfEverything = true;
        try
        {
            Task[] awaited =
            [
                GameDataManager.Instance.SyncAllGames(true, false),
                TournamentDataManager.Instance.SyncAllOngoingTournaments(true, ""),
                ChatDataManager.Instance.SyncChatMessages("", false),
                PuzzleDataManager.Instance.SyncCurrentPuzzles(),
                PlayerDataManager.Instance.RefreshMyPlayerData(0, false),
                ChatDataManager.Instance.SyncNrOfUnreadMessageInfo(),
            ];
            Scene.Tasks.Start(PuzzleDataManager.Instance.SyncListOfSolvedPuzzles(), "Solved puzzles sync");
            foreach (var task in awaited)
            {
                try
                {
                    await task;
                }
                catch (Exception failure) when (failure is not OperationCanceledException)
                {
                    // Each sync reports its own failures; the others still finish.
                    Log.Error("A part of the full sync failed", failure);
                }
            }
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
            inGlobalSyncOfEverything = false;
        }
        Log.Info("GRAND GLOBAL SYNC END");
        TournamentPage.RebuildMyTournamentList();
        if (nTimesFCMTokenStored == 0)
            Scene.Tasks.Start(StoreFCMToken(), "Storing the push token");
    }

    public void AddGameToSyncList(int theGameNr)
    {
        if (GameScreenOpen() && gamePage.ShowsGame(theGameNr))
        {
            Scene.Tasks.Start(GameDataManager.Instance.PerformImmediateSpecificSync(theGameNr, true), "Game sync");
            return;
        }
        AddOnce(specificGameSyncQueue, theGameNr);
        nextSyncQueueProcessTS = Scene.Clock.time + 1;
    }

    public void AddTournamentToSyncList(int theTournamentNr)
    {
        AddOnce(specificTournamentSyncQueue, theTournamentNr);
        nextSyncQueueProcessTS = Scene.Clock.time + 1;
    }

    private static void AddOnce(List<int> queue, int number)
    {
        if (!queue.Contains(number))
            queue.Add(number);
    }

    /// <summary>
    /// Works off the targeted syncs that pushes queued. Only what was worked off leaves the queues: a push that comes
    /// in meanwhile stays queued for the next run.
    /// </summary>
    public async Task PerformQueuedSyncs()
    {
        Log.Info("PERFORMING QUEUED SYNCS");
        performingQueuedSyncs = true;
        try
        {
            int[] tournaments = [.. specificTournamentSyncQueue];
            if (tournaments.Length > MaxTargetedSyncs)
                await TournamentDataManager.Instance.SyncAllOngoingTournaments(true, "");
            else
                foreach (int tournament in tournaments)
                    await TournamentDataManager.Instance.SyncSpecificTournament(tournament);
            specificTournamentSyncQueue.RemoveAll(tournaments.Contains);

            int[] games = [.. specificGameSyncQueue];
            specificGameSyncQueue.RemoveAll(games.Contains);
            if (games.Length > MaxTargetedSyncs)
                await GameDataManager.Instance.SyncAllGames(true, false);
            else
                foreach (int game in games)
                    Scene.Tasks.Start(GameDataManager.Instance.PerformImmediateSpecificSync(game, false), "Game sync");
        }
        finally
        {
            performingQueuedSyncs = false;
        }
        Log.Info("DONE WITH QUEUED SYNCS");
    }
}
