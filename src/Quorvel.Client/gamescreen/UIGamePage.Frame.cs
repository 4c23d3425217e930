namespace Quorvel.Client;

// Setting the screen up for a game, a turn and a mode, and what happens as the screen is shown and left.
public sealed partial class UIGamePage
{
    /// <summary>Unix time of the last set-up.</summary>
    public int pageLoadTS;
    public string seasonalBonusInfoHeader = "";

    /// <summary>The screen to return to when it is left: a tournament's page, or -1 for the games list.</summary>
    public int tournamentNrForBackButton = -1;

    /// <summary>Set when the screen was left: no reload may rebuild it any more until the next set-up.</summary>
    public bool refreshLocked;
    public bool backButtonLocked;

    /// <summary>Sets the screen up for the open game at the given turn, in mode 0 (waiting), 1 (playing) or 2 (finished).</summary>
    public async Task SetupGameGUI(
        int turnNr,
        int theUIMode,
        bool theShowReplayIndicator,
        bool openFromPush,
        bool theOpenAsPreviewValue
    )
    {
        // The set-up fills the board and rack of the screen's view: the first game opened after a start makes it.
        _ = View;
        EndRecolorMode();
        GameData game = GamePlayManager.Instance.gd!;
        // Only a game of the tournament whose page opened it leads back there: a game opened over it from a link, a
        // push or the next board leads back to the games list.
        if (game.tournament_nr != tournamentNrForBackButton)
            tournamentNrForBackButton = -1;
        needPageReload = false;
        openedAsPreview = theOpenAsPreviewValue;
        Log.Info("SETTING UP GAME GUI");
        int now = Utilities.Instance.GetCurrentTS();
        pageLoadTS = now;
        UIScreenController.Instance.SetFPS(60, 0.7f);
        // A game of no holiday keeps the pictures and the title that were there.
        if (SeasonalPictures.For(game) is var (low, high))
            (seasonalBonusLowImage, seasonalBonusHighImage) = (low, high);
        if (SeasonalPictures.Header(game, lm) is { } header)
            seasonalBonusInfoHeader = header;
        EnsureTileLocationValidity();
        await Scene.Tasks.NextFrame();

        showReplayIndicator = theShowReplayIndicator;
        autoPassRequestSent = false;
        refreshLocked = false;
        tileSwapMode = false;
        passOptionsVisible = autopassConfirmationVisible = false;
        opponentTimeOptionsVisible = claimVictoryVisible = false;
        inReadyCheckPhase = readyCheckVisible = readyCheckFailed = false;
        successAnimatorActive = false;
        invalidWordsAreMarked = false;
        interactionsAllowed = true;
        uiMode =
            game.has_finished_flag == 1 ? REPLAY
            : theUIMode is PRESTART or REPLAY ? theUIMode
            : PLAY;
        ComputeSituation(game, now);
        DictionaryDataManager.Instance.FetchWordListsForGame(game.dictionary_nr);
        indexOfTileBeingDragged = -1;
        tileIsBeingDragged = false;
        swipeLock = false;
        turnNrOnDisplay = turnNr;
        LoadingCircleManager.Instance.Hide();
        ToggleLetterSelectionOverlay(false, -1);
        HideWordDefinitionPopup();
        confirmationQuestion = "";
        popupMessage = "";
        invalidMoveText = "";
        shortMessageText = "";
        // The bag's contents were counted for the board as it was.
        tileBagVisible = false;
        BuildBoardAndRack();
        SetUpInformation(game, now);
        ToggleRackTileVisibility(GameDataManager.NumberOfOpenSpots(game) == 0);
        GamePlayManager.Instance.EvaluateCurrentMove(false);
        DestroyTooltips(true);
        CreatePlayButtons();
        historyButtonVisible = uiMode == PLAY && turnNrOnDisplay > 0;
        SetupPlayerInfoArea();
        ShowTilesLeft();
        ShowDefaultNotification();
        SetMenuBarTextLines();
        SetMenuBarIndicators(game);
        lastMenuBarTextUpdateTS = now;
        doSpecificSyncs = uiMode is PRESTART or PLAY && game.has_finished_flag == 0;
        pageVisible = true;
        if (atLeastOneRackTileIsOnBoard)
        {
            GamePlayManager.Instance.EvaluateCurrentMove(true);
            VisualizeMoveScore();
        }
        OfferLeaveGameButton();
        ToggleEndOfGameInfoOverlay(
            game.has_finished_flag == 1 && turnNr >= game.max_turn_number && !game.is_terminated_clocked_game
        );
        ResumeFailedReadyCheck(game, now);
        if (lastGameNr != game.game_nr)
            boardZoomManager.Reset();
        boardZoomManager.Unlock();
        backButtonLocked = false;
        SetGameDataSyncTimer();
        SetCheckButtonIcon();
        lastGameNr = game.game_nr;
        boardSurface?.ShowMessages();
        Refresh();
        await Scene.Tasks.NextFrame();

        ToggleHighlightingOfMostRecentMoves(true, true);
        turnTimeLeft = game.current_turn_deadline_ts - Utilities.Instance.GetCurrentTS();
        OfferSongRules(game);
        ShowClaimVictoryOverlay();
        OfferNextBoardButton(game, openFromPush);
        OfferSongMatrixButton(game);
        FinishInformation(game);
        AfterMyOwnMove(game);
        Refresh();
    }

    /// <summary>The history button shows in a running game once a move has been played.</summary>
    public bool historyButtonVisible;

    public override void BeforeShowing()
    {
        lastMenuBarTextUpdateTS = 0;
        tileIsBeingDragged = false;
        QuorvelStatusBar.Instance.ToggleLogo(false);
        QuorvelStatusBar.Instance.SetHeaderText("");
        // The board takes the whole screen: no navigation bar, and no banner, whatever opened the game.
        BottomButtonManager.Instance.Hide();
        AdManager.Instance.HideBanner(true);
    }

    public override void AfterClosing()
    {
        EndRecolorMode();
        // The meanings lie above every screen: they go with the board they were asked on.
        HideWordDefinitionPopup();
        confirmationQuestion = "";
        popupMessage = "";
        shortMessageText = "";
        songMatrixButtonVisible = leaveGameButtonVisible = false;
        endOfGameVisible = tileBagVisible = readyCheckVisible = false;
        invalidMoveText = "";
        doSpecificSyncs = false;
        tournamentNrForBackButton = -1;
        pageVisible = false;
        Refresh();
    }

    /// <summary>The open game's history from its first move.</summary>
    public Task OnHistoryButtonClick() => ShowTurn(1, REPLAY, true);

    /// <summary>Steps the open game to a turn and sets the screen up for it.</summary>
    public Task ShowTurn(int turnNr, int mode, bool withReplayIndicator = false)
    {
        GamePlayManager.Instance.GotoTurn(turnNr);
        return SetupGameGUI(turnNr, mode, withReplayIndicator, false, false);
    }
}
