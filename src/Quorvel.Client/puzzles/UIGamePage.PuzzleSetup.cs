namespace Quorvel.Client;

// Putting the game screen into its puzzle mode: a fixed board and rack, the solution rows in place of the players, and
// none of what belongs to a game against others.
public sealed partial class UIGamePage
{
    /// <summary>The introductions are shown only to players who have solved at most this many puzzles.</summary>
    private const int IntroductionsUpToSolved = 1;

    /// <summary>An introduction shows at most once in this many seconds of one run.</summary>
    private const int IntroductionSpacingSeconds = 1800;

    /// <summary>After this long the letters of the opened puzzle show as they are.</summary>
    private const float LettersShownAfterSeconds = 0.2f;

    /// <summary>What the board's tiles show until a puzzle of a later day is published.</summary>
    public const char HiddenLetter = '?';

    /// <summary>When the introductions were last shown, in Unix seconds.</summary>
    public int last15LetterPuzzleInfoPopupTS;
    public int lastBingoPuzzleInfoPopupTS;

    /// <summary>The announcement of a puzzle of a later day; empty while the puzzle is open to play.</summary>
    public string puzzleNotYetReadyText = "";

    /// <summary>Puts the screen into puzzle mode for the open puzzle.</summary>
    public async Task SetupPuzzleGUI()
    {
        // As for a game: the set-up fills the view's board, rack and solution rows, so the view is made first.
        _ = View;
        GamePlayManager play = GamePlayManager.Instance;
        if (play.pd is not { } puzzle || play.pp is not { } progress)
            return;
        Log.Info("SETTING UP PUZZLE GUI");
        UIScreenController.Instance.SetFPS(60, 0.5f);
        await Scene.Tasks.NextFrame();

        int now = Utilities.Instance.GetCurrentTS();
        uiMode = PUZZLE;
        openedAsPreview = false;
        needPageReload = false;
        refreshLocked = false;
        successAnimatorActive = false;
        invalidWordsAreMarked = false;
        interactionsAllowed = true;
        indexOfTileBeingDragged = -1;
        tileIsBeingDragged = false;
        doSpecificSyncs = false;
        nextSpecificSyncTime = 0;
        pageVisible = true;
        backButtonLocked = false;
        pageLoadTS = now;
        myTurn = false;
        imAlone = true;
        tileSwapMode = false;
        HidePartsOfGames();

        DictionaryDataManager.Instance.DownloadShortWordsDictionaryIfItDoesNotExist(puzzle.dictionary_nr);
        int timeLeft = puzzle.TimeLeft();
        bool later = timeLeft > PuzzleDataManager.PUZZLE_VISIBILITY_DURATION;
        puzzleNotYetReadyText = later
            ? lm.GamePuzzleAvailableInFutureMessage(timeLeft - PuzzleDataManager.PUZZLE_VISIBILITY_DURATION)
            : "";

        BuildBoardAndRack();
        if (later)
            HideBoardLetters();
        play.EvaluateCurrentMove(false);
        DestroyTooltips(true);
        CreatePlayButtons();
        SetMenuBarTextLines();
        lastMenuBarTextUpdateTS = now;
        boardZoomManager.Reset();
        boardZoomManager.Unlock();
        SetCheckButtonIcon();
        lastGameNr = GameData.PuzzleGameNr;
        boardSurface?.ShowMessages();
        Refresh();

        Scene.Tasks.Start(SetupPuzzleInfoArea(null, false), "Puzzle solutions");
        ShowPuzzleSolvedOverlay();
        ShowIntroduction(puzzle, progress, now);

        if (later)
            interactionsAllowed = false;
        else
        {
            await Scene.Tasks.Delay(LettersShownAfterSeconds);
            boardSurface?.Redraw();
        }
        Log.Info("PUZZLE GUI SET UP: HIDE BANNER");
        AdManager.Instance.HideBanner(true);
    }

    // Nothing of a game against others shows: no players, bag, clock, chat, history, notices, invitations or
    // indicators left by the last game.
    private void HidePartsOfGames()
    {
        LoadingCircleManager.Instance.Hide();
        ToggleLetterSelectionOverlay(false, -1);
        ToggleWordCheckerOverlay(false, "", false);
        // The meanings lie above every screen: those of the last puzzle's words go with it.
        HideWordDefinitionPopup();
        confirmationQuestion = "";
        popupMessage = "";
        invalidMoveText = "";
        validMoveText = "";
        shortMessageText = "";
        notificationText = "";
        endOfGameVisible = false;
        tileBagVisible = false;
        passOptionsVisible = autopassConfirmationVisible = false;
        opponentTimeOptionsVisible = claimVictoryVisible = false;
        inReadyCheckPhase = readyCheckVisible = readyCheckFailed = false;
        historyButtonVisible = false;
        gameNoLongerExistsVisible = gameNoLongerJoinableVisible = joinableGamePreviewVisible = false;
        opponentInvitationVisible = invitationButtonsVisible = false;
        leaveGameButtonVisible = noTimeLimitVisible = longWordIconVisible = false;
        HideNextBoardButtonOverlay();
        HideSongMatrixButton();
        HideFirstGameInfoOverlay();
        HideSeasonalBonusInfoOverlay();
        tilesLeftShown = -1;
        playerPanels = [];
        tournamentInfoOverlay = false;
        Array.Fill(clockTexts, "");
        puzzleMessageVisible = false;
        puzzleSolvedVisible = false;
        showHintPopupAfterNextInfoFadeout = false;
        // The rows of the puzzle open before are not this one's.
        puzzleSolutionRows = [];
        puzzleSupportText = "";
    }

    // A puzzle of a later day keeps its board to itself until it is published, values too, since a value narrows a
    // letter down to a few.
    private void HideBoardLetters()
    {
        foreach (TileManager tile in tiles.Where(tile => !tile.isMovable))
        {
            tile.theDisplayLetter = HiddenLetter;
            tile.theLetterValue = 0;
        }
        boardSurface?.Redraw();
    }

    private void ShowIntroduction(PuzzleData puzzle, PuzzleProgress progress, int now)
    {
        if (PuzzleCounters.Mine.n_puzzles_solved > IntroductionsUpToSolved || progress.FullySolved())
            return;
        if (puzzle.IsFifteenLetterWord)
        {
            if (now - last15LetterPuzzleInfoPopupTS <= IntroductionSpacingSeconds)
                return;
            last15LetterPuzzleInfoPopupTS = now;
            Show15LetterPuzzleInfo();
        }
        else
        {
            if (now - lastBingoPuzzleInfoPopupTS <= IntroductionSpacingSeconds)
                return;
            lastBingoPuzzleInfoPopupTS = now;
            ShowBingoLetterPuzzleInfo();
        }
    }
}
