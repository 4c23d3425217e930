namespace Quorvel.Client;

// The ready check of a clocked game that has filled up: everybody confirms within the last minute before the start,
// or the game does not start and a new search is offered.
public sealed partial class UIGamePage
{
    /// <summary>The check is over this long after the start time.</summary>
    private const int ReadyCheckGraceSeconds = 2;

    /// <summary>The flags are polled this often in the last seconds before the start, and every few seconds before.</summary>
    private const float ReadyPollFastSeconds = 1.5f;
    private const float ReadyPollSlowSeconds = 5;
    private const int ReadyPollFastWithinSeconds = 8;

    /// <summary>The ring fills during the last minute before the start.</summary>
    private const float ReadyRingSeconds = 60;

    /// <summary>The ring turns red once it is this full.</summary>
    public const float ReadyRingWarningFill = 0.85f;

    public bool inReadyCheckPhase;
    public bool readyCheckVisible;
    public bool readyCheckFailed;
    public bool readyButtonVisible;
    public float readyCheckFill;
    public float nextReadyCheckInfoSyncTime;

    private void WatchTheReadyCheck(GameData game, float clock, int now)
    {
        if (!inReadyCheckPhase)
        {
            bool waits =
                uiMode == PLAY
                && game.time_per_move < GameData.ClockedBelowSeconds
                && GameDataManager.NumberOfOpenSpots(game) == 0
                && game.has_finished_flag == 0
                && now < game.game_start_ts;
            if (!waits)
                return;
            OnReadyCheckStart(clock);
        }
        if (game.EveryoneIsReady())
        {
            inReadyCheckPhase = readyCheckVisible = false;
            interactionsAllowed = true;
            SetupPlayerInfoArea();
            // The server wrote the start into the game: the sync brings it, and the first turn's clock with it.
            SyncGameData(true);
            Refresh();
            return;
        }
        if (game.game_start_ts - now >= -ReadyCheckGraceSeconds && !game.is_terminated_clocked_game)
        {
            if (clock >= nextReadyCheckInfoSyncTime)
            {
                bool soon = game.game_start_ts - now < ReadyPollFastWithinSeconds;
                nextReadyCheckInfoSyncTime = clock + (soon ? ReadyPollFastSeconds : ReadyPollSlowSeconds);
                Scene.Tasks.Start(GameDataManager.Instance.SyncReadyCheckInfo(game.game_nr), "Ready flags");
            }
            ShowReadyCheckOverlay();
            return;
        }
        Scene.Tasks.Start(
            GameDataManager.Instance.TerminateClockedGameDueToReadyCheckFail(game.game_nr),
            "The ready check failed"
        );
        ShowReadyCheckOverlay();
    }

    /// <summary>
    /// Asked by each set-up: a full clocked game whose start came before all its players were ready opens on the
    /// failed check and its new search, however long the player was away; one the store has not ended yet is ended.
    /// </summary>
    private void ResumeFailedReadyCheck(GameData game, int now)
    {
        bool failedUnmarked =
            game.time_per_move < GameData.ClockedBelowSeconds
            && game.moves.Length <= 2
            && !game.is_terminated_clocked_game
            && GameDataManager.NumberOfOpenSpots(game) == 0
            && game.game_start_ts < now
            && !game.EveryoneIsReady();
        if (failedUnmarked)
            Scene.Tasks.Start(
                GameDataManager.Instance.TerminateClockedGameDueToReadyCheckFail(game.game_nr),
                "The ready check failed"
            );
        if (failedUnmarked || game.is_terminated_clocked_game)
            ShowReadyCheckOverlay();
    }

    public void OnReadyCheckStart(float clock)
    {
        inReadyCheckPhase = true;
        nextReadyCheckInfoSyncTime = clock - 1;
        // The overlay speaks of the pace itself; the menu bar's mark of it would only repeat it behind the scrim.
        timePerMoveIndicatorText = "";
        interactionsAllowed = false;
        readyCheckFailed = false;
        readyButtonVisible = false;
        readyCheckVisible = true;
        // The record names a seat in turn, but nobody is until the check ends: the cards lose the mark and the clock.
        SetupPlayerInfoArea();
        SetMenuBarTextLines();
        ShowDefaultNotification();
        Refresh();
    }

    public void ShowReadyCheckOverlay()
    {
        GameData game = GamePlayManager.Instance.gd!;
        int delta = game.game_start_ts - Utilities.Instance.GetCurrentTS();
        if (delta >= -ReadyCheckGraceSeconds && uiMode == PLAY && !game.is_terminated_clocked_game)
        {
            readyCheckVisible = true;
            interactionsAllowed = false;
            readyButtonVisible = MyReadyFlag(game) == 0 && delta > 0;
            readyCheckFill = Math.Clamp(1 - delta / ReadyRingSeconds, 0, 1);
        }
        else
        {
            inReadyCheckPhase = false;
            readyCheckFailed = !game.EveryoneIsReady() && GameDataManager.NumberOfOpenSpots(game) == 0;
            readyCheckVisible = readyCheckFailed;
            readyButtonVisible = false;
            interactionsAllowed = !readyCheckFailed;
        }
        Refresh();
    }

    private static int MyReadyFlag(GameData game) =>
        game.player_index >= 0 && game.player_index < game.ready_check_flag.Length
            ? game.ready_check_flag[game.player_index]
            : 0;

    public async Task OnImReadyButtonPress()
    {
        GameData game = GamePlayManager.Instance.gd!;
        if (game.player_index >= 0 && game.player_index < game.ready_check_flag.Length)
            game.ready_check_flag[game.player_index] = 1;
        readyButtonVisible = false;
        Refresh();
        string? reply = await GameActionRequests.SetReadyCheckInfo(game.game_nr, game.player_index);
        if (reply is not null)
            Log.Info("RESPONSE=" + reply.Trim());
    }

    public async Task OnNewClockedGameAttemptButtonClick()
    {
        GameData game = GamePlayManager.Instance.gd!;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            string? reply = await GameActionRequests.NewClockedGame(
                PlayerDataManager.Instance.MyPlayerNr,
                game.game_type,
                game.time_per_move,
                // A game of a drawn or designed board is searched for again on that board, which the server needs.
                game.board_layout_string
            );
            if (reply is null)
                return;
            string trimmed = reply.Trim();
            if (ServerReplyText.IsError(trimmed) || !Wire.TryInt(trimmed, out int gameNr) || gameNr <= 0)
            {
                Log.Info("ERROR: Could not create game");
                return;
            }
            Log.Info("Server response = [" + trimmed + "]");
            await GameDataManager.Instance.DownloadGameDataSingle(gameNr, null);
            await GamePlayManager.Instance.OpenGame(gameNr, GameData.AllMoves, false, false, false);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }
}
