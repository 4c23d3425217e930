namespace Quorvel.Client;

// What the open game does while it is on view, frame by frame: it keeps itself synced, refreshes the menu bar, notices
// that my turn has come, asks for the pass of a turn whose time ran out, and rebuilds when the game changed.
public sealed partial class UIGamePage
{
    /// <summary>Seconds between refreshes of the menu bar and the bag count.</summary>
    private const int MenuBarRefreshSeconds = 5;

    /// <summary>Seconds past the deadline after which the server is asked to pass the turn.</summary>
    private const int AutoPassAfterSeconds = 2;

    public float timeBetweenSpecificGameSyncs = 60;

    /// <summary>Frame-clock time of the next sync of the open game; 0 while none is planned.</summary>
    public float nextSpecificSyncTime;
    public bool doSpecificSyncs;
    public bool autoPassRequestSent;
    public bool syncRequestBecauseOfResignSent;
    public int lastMenuBarTextUpdateTS;

    /// <summary>The bag count under the menu bar; -1 hides it.</summary>
    public int tilesLeftShown = -1;

    /// <summary>The clock of a fast game, by slot.</summary>
    public string[] clockTexts = ["", "", "", ""];

    protected override void OnFrame()
    {
        // A screen that was left is rebuilt by nothing but its next opening; a choice of players waits to be made.
        if (
            pageVisible
            && !refreshLocked
            && !(PlayerSelectorManager.Exists() && PlayerSelectorManager.Instance.isVisible)
        )
            ReloadWhenSettled();
        PuzzleFrame();
        // The demonstration board shows the colours of every square at once: it is never enlarged or moved.
        if (uiMode == RECOLOR)
            boardZoomManager.Lock();
        if (shortMessageText.Length > 0)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            ScreenView?.FadeShortMessage();
        }
        // A previewed game that filled up waits for its notice to be closed.
        if (!pageVisible || gameNoLongerJoinableVisible || GamePlayManager.Instance.gd is not { } game)
            return;
        float clock = Scene.Clock.time;
        if (nextSpecificSyncTime != 0 && clock >= nextSpecificSyncTime)
        {
            nextSpecificSyncTime = clock + timeBetweenSpecificGameSyncs;
            SyncGameData(game.time_per_move < SyncTimer.SlowGameSecondsPerMove);
        }
        int now = Utilities.Instance.GetCurrentTS();
        if (uiMode is PLAY or PUZZLE && lastMenuBarTextUpdateTS + MenuBarRefreshSeconds < now)
        {
            lastMenuBarTextUpdateTS = now;
            SetMenuBarTextLines();
            ShowTilesLeft();
            Refresh();
        }
        WatchTheReadyCheck(game, clock, now);
        if (uiMode == PLAY && now - pageLoadTS >= 1)
            WatchTheTurn(game, now);
    }

    private void WatchTheTurn(GameData game, int now)
    {
        turnTimeLeft = game.current_turn_deadline_ts - now;
        // The first turn's clock starts with the game, once the ready check is over.
        if (isClocked && !inReadyCheckPhase)
            UpdateCurrentPlayerClock();
        if (game.turn_index == game.player_index && !myTurn)
        {
            Log.Info("RELOADING GAME BECAUSE OF TURN INDEX MISMATCH");
            needPageReload = true;
        }
        if (turnTimeLeft < -AutoPassAfterSeconds && !autoPassRequestSent && game.has_finished_flag == 0)
        {
            autoPassRequestSent = true;
            Scene.Tasks.Start(GamePlayManager.Instance.AutoPass(game.game_nr), "Automatic pass");
        }
        if (
            game.turn_index < game.resign_flags.Length
            && game.resign_flags[game.turn_index]
            && !syncRequestBecauseOfResignSent
        )
        {
            syncRequestBecauseOfResignSent = true;
            SyncGameData(false);
        }
    }

    /// <summary>Restarts the sync timer and, when wanted or forced, asks the store for the open game's news.</summary>
    public void SyncGameData(bool forceSync)
    {
        nextSpecificSyncTime = Scene.Clock.time + timeBetweenSpecificGameSyncs;
        if ((forceSync || doSpecificSyncs) && GamePlayManager.Instance.gd is { } game)
            Scene.Tasks.Start(
                GameDataManager.Instance.PerformImmediateSpecificSync(game.game_nr, forceSync),
                "Sync the open game"
            );
    }

    public void SetGameDataSyncTimer()
    {
        if (GamePlayManager.Instance.gd is not { } game)
            return;
        timeBetweenSpecificGameSyncs = SyncTimer.Interval(
            game,
            myTurn,
            hasStarted,
            UIScreenController.Instance.TimeSinceLastSilentNotification()
        );
        nextSpecificSyncTime = Scene.Clock.time + timeBetweenSpecificGameSyncs;
    }

    public void ShowTilesLeft() =>
        tilesLeftShown = uiMode is PRESTART or PUZZLE ? -1 : GamePlayManager.Instance.gd?.n_tiles_in_bag ?? -1;

    /// <summary>Writes the clock of the player to move in a fast game.</summary>
    public void UpdateCurrentPlayerClock()
    {
        if (GamePlayManager.Instance.gd is not { } game || game.has_finished_flag == 1 || game.racks.All(r => r == ""))
            return;
        string text = TurnClock.Text(turnTimeLeft, game.time_per_move, Utilities.Instance.GetCurrentTS() - pageLoadTS);
        int slot = Math.Clamp(game.turn_index, 0, GameData.Slots - 1);
        if (clockTexts[slot] == text)
            return;
        Array.Fill(clockTexts, "");
        clockTexts[slot] = text;
        ScreenView?.ShowClock();
    }
}
