namespace Quorvel.Client;

// Judging a laid answer: its shape, its words, then whether it is one of the puzzle's solutions; a new one is recorded,
// and the last one found alone registers the puzzle as solved at the server.
public sealed partial class UIGamePage
{
    /// <summary>The found word's banner shows this long.</summary>
    private const float SolvedBannerSeconds = 0.8f;

    /// <summary>A registration reply counting at most this many solves names a first solver.</summary>
    private const int FirstSolversCounted = 9;

    public async Task OnSubmitPuzzleSolutionButtonPress()
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (play.pd is not { } puzzle || play.pp is not { } progress)
            return;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        int laid = MovableTiles.Count(tile => tile.IsOnBoard);
        PuzzleAnswerKind? shape = PuzzleAnswer.Shape(
            puzzle.puzzle_type,
            laid,
            play.mainMoveWord.display_word.Length,
            rackSlots.Length
        );
        if (shape is not null)
        {
            LoadingCircleManager.Instance.Hide();
            if (shape == PuzzleAnswerKind.TooFewTilesForBingo)
                ShowTooFewTilesOnBoardForBingoMessage();
            else
                ShowNo15LetterWordOnBoardMessage();
            return;
        }
        play.EvaluateCurrentMove(true);
        if (!play.submittableMove)
        {
            LoadingCircleManager.Instance.Hide();
            if (play.invalidWords.Count == 0)
                ShowInvalidPlacement(play.boardErrorDescription);
            else
                HighlightInvalidWords(play.invalidWords);
            return;
        }
        MoveWord main = play.mainMoveWord;
        if (!await WordsHold(play, puzzle))
            return;
        var (kind, index) = PuzzleAnswer.Match(progress, main.display_word);
        LoadingCircleManager.Instance.Hide();
        switch (kind)
        {
            case PuzzleAnswerKind.AlreadySubmitted:
                ShowSolutionAlreadySubmittedMessage();
                return;
            case PuzzleAnswerKind.AlreadyRevealed:
                ShowSolutionAlreadyRevealedMessage();
                return;
            case PuzzleAnswerKind.NewSolution:
                await RecordSolution(puzzle, progress, index, main);
                return;
        }
        // A valid move that is no solution: the puzzle says nothing.
    }

    // The words that are too long for the device's lists are checked by the server. Only its verdict may let an
    // answer through: a failed check, or one the server could not make, leaves the tiles where they are.
    private async Task<bool> WordsHold(GamePlayManager play, PuzzleData puzzle)
    {
        List<string> words = [.. play.Words().Select(word => word.display_word)];
        if (words.Max(word => word.Length) < LocalWords.ShortWordLength && play.ShortWordsJudgedLocally)
            return true;
        Log.Info("URL(POST): action=checkwords; words=[" + string.Join(',', words) + "]");
        string? reply = await PuzzleRequests.CheckWords(puzzle.dictionary_nr, words);
        Log.Info("serverResponse=[" + (reply ?? "") + "]");
        List<string>? rejected = PuzzleAnswer.RejectedWords(reply);
        if (rejected is null)
        {
            LoadingCircleManager.Instance.Hide();
            return false;
        }
        List<string> invalid = [.. rejected.Where(word => !PuzzleAccepts(puzzle, word))];
        if (invalid.Count == 0)
            return true;
        LoadingCircleManager.Instance.Hide();
        HighlightInvalidWords(invalid);
        return false;
    }

    /// <summary>Whether the puzzle counts this word valid, whatever the word lists say.</summary>
    public static bool PuzzleAccepts(PuzzleData puzzle, string word) =>
        puzzle.all_words_in_puzzle?.Any(accepted => string.Equals(accepted, word, StringComparison.OrdinalIgnoreCase))
        ?? false;

    // The page stays locked until the found word is in the progress file, so that no reload or back key loses it.
    private async Task RecordSolution(PuzzleData puzzle, PuzzleProgress progress, int index, MoveWord main)
    {
        interactionsAllowed = false;
        refreshLocked = true;
        backButtonLocked = true;
        try
        {
            PuzzleAnswer.RecordFound(progress, index, main);
            PuzzleDataManager.Instance.SavePuzzleProgress();
            await HighlightCorrectPuzzleSolution(index);
            await ShowSuccessAnimator(lm.GameValidSolution(), SolvedBannerSeconds, -1);
            AdManager.Instance.ShowInterstitialAd(1.0f, puzzle.dictionary_nr);
        }
        finally
        {
            interactionsAllowed = true;
            backButtonLocked = false;
        }
        // The back key is free while the solve is registered: the reply belongs to this puzzle, whatever is open by
        // the time it comes, and only this puzzle's page is cleared after it.
        try
        {
            if (PuzzleAnswer.EarnsRegistration(progress))
                await PuzzleRequests.RegisterPuzzleAsSolved(
                    progress,
                    reply => AfterRegisterPuzzleAsSolved(reply, puzzle, progress),
                    null
                );
        }
        finally
        {
            if (StillOpen(progress))
                FinishAnswer();
            else
                UIScreenController.Instance.myGamesPage.needToRefresh = true;
        }
    }

    private bool StillOpen(PuzzleProgress progress) => uiMode == PUZZLE && GamePlayManager.Instance.pp == progress;

    // After a found word, whether or not the puzzle was registered: the board is cleared for the next one.
    private void FinishAnswer()
    {
        ResetTilesBackToRack(true);
        refreshLocked = false;
        UIScreenController.Instance.myGamesPage.needToRefresh = true;
        ShowPuzzleSolvedOverlay();
        Scene.Tasks.Start(SetupPuzzleInfoArea(null, false), "Puzzle solutions");
        CreatePlayButtons();
        SaveTileLocations();
        Refresh();
    }

    /// <summary>The server's count of the solve, "times solved#first solver"; -1 or an unreadable reply counts nothing.</summary>
    public void AfterRegisterPuzzleAsSolved(string serverResponse)
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (play.pd is { } puzzle && play.pp is { } progress)
            AfterRegisterPuzzleAsSolved(serverResponse, puzzle, progress);
    }

    // The solve counts for the puzzle registered; its messages show only while that puzzle is still open.
    private void AfterRegisterPuzzleAsSolved(string serverResponse, PuzzleData puzzle, PuzzleProgress progress)
    {
        if (
            !PuzzleAnswer.TryReadSolveFigures(serverResponse.Trim(), out int timesSolved, out string firstSolver)
            || timesSolved == -1
        )
            return;
        foreach (string milestone in PuzzleCounters.CountSolve(PuzzleCounters.Mine, progress.nr_of_hints_used == 0, lm))
            MilestoneNotificationManager.Instance.AddToQueue(milestone);
        puzzle.times_solved = timesSolved;
        puzzle.fs_player_name = firstSolver;
        if (!StillOpen(progress))
            return;
        if (timesSolved == 1)
            ShowFirstPuzzleSolverMessage();
        else if (timesSolved <= FirstSolversCounted)
            ShowFirst10PuzzleSolverMessage();
    }
}
