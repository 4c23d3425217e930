namespace Quorvel.Client;

// Hints, the solved overlay, and looking again at a found word: on the board, or in its meaning.
public sealed partial class UIGamePage
{
    /// <summary>After a hint's letters have flipped in, the screen rests this long before it is rebuilt.</summary>
    private const float AfterHintSeconds = 0.3f;

    /// <summary>Whether the solved overlay shows, and what it says.</summary>
    public bool puzzleSolvedVisible;
    public string puzzleSolvedHeader = "";
    public string puzzlesSolvedText = "";

    /// <summary>One more letter of every unfinished solution word.</summary>
    public async Task ShowNextPuzzleHint()
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (play.pd is not { } puzzle || play.pp is not { } progress)
            return;
        if (!progress.AllHintsConsumed())
        {
            List<int> shown = progress.ConsumeNextHint(Utilities.Instance.GetCurrentTS());
            PuzzleDataManager.Instance.SavePuzzleProgress();
            CreatePlayButtons();
            await SetupPuzzleInfoArea(shown, false);
            await Scene.Tasks.Delay(AfterHintSeconds);
        }
        if (PuzzleCounters.Mine.n_puzzles_solved >= 1)
            AdManager.Instance.ShowInterstitialAd(1.0f, puzzle.dictionary_nr);
        ShowPuzzleSolvedOverlay();
        CreatePlayButtons();
        SetMenuBarTextLines();
        SetCheckButtonIcon();
        Refresh();
    }

    /// <summary>Shows the solved overlay exactly when every word is solved; "Solved with help" when hints finished any.</summary>
    public void ShowPuzzleSolvedOverlay()
    {
        if (GamePlayManager.Instance.pp is not { } progress)
            return;
        puzzleSolvedVisible = progress.FullySolved();
        puzzleSolvedHeader = progress.AnyRevealedThroughHints()
            ? lm.GamePuzzleSolvedWithHelpOverlayHeader()
            : lm.GamePuzzleSolvedOverlayHeader();
        puzzlesSolvedText = lm.GamePuzzleSolvedOverlayPuzzlesSolvedText(PuzzleCounters.Mine.n_puzzles_solved);
        ScreenView?.ShowPuzzle();
    }

    public void HidePuzzleSolvedOverlay()
    {
        puzzleSolvedVisible = false;
        ScreenView?.ShowPuzzle();
    }

    /// <summary>The solved overlay's next button: the next puzzle, when there is one.</summary>
    public void OnNextPuzzleButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.3f);
        if (GetNextPuzzle() is { } next)
            Scene.Tasks.Start(GamePlayManager.Instance.OpenPuzzle(next), "Next puzzle");
    }

    /// <summary>Lays a found word on the board again as the player laid it, with the rack's tiles of its letters.</summary>
    public void ShowPuzzleSolutionOnBoard(int solutionIndex)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        if (GamePlayManager.Instance.pp is not { } progress || !interactionsAllowed)
            return;
        HidePuzzleSolvedOverlay();
        ResetTilesBackToRack(true);
        if (solutionIndex < progress.solution_moves.Count)
        {
            if (PuzzleSolution.Parse(progress.solution_moves[solutionIndex]) is { } move)
                LaySolution(move);
        }
        GamePlayManager.Instance.EvaluateCurrentMove(false);
        SetCheckButtonIcon();
        SaveTileLocations();
        boardSurface?.Redraw();
    }

    private void LaySolution(PuzzleSolution move)
    {
        for (int k = 0; k < move.Word.Length; k++)
        {
            (int row, int col) = move.AlongRow ? (move.Row, move.Col + k) : (move.Row + k, move.Col);
            if (row < 0 || col < 0 || row >= BoardSize || col >= BoardSize || boardSlots[row, col].occupied)
                continue;
            // Of several tiles with the letter, the one in the lowest rack slot.
            TileManager? tile = MovableTiles
                .Where(tile => tile.IsOnRack && tile.theDisplayLetter == move.Word[k])
                .OrderBy(tile => tile.indexOfParentRackSlot)
                .FirstOrDefault();
            if (tile is null)
                continue;
            Lift(tile);
            rackSlots[tile.indexOfParentRackSlot].Free();
            tile.PutOnBoard(row, col);
            boardSlots[row, col].Take(tile.tileIndex);
            tile.background = BoardColors.TileColorBoardMovable;
            SetOnBoard(tileLocations, tile.tileLocationArrayIndex, row, col);
            StartGlide(tile);
        }
    }

    /// <summary>A letter of a solved word: the word's meaning.</summary>
    public void OnPuzzleSolutionLetterClick(int theSolutionIndex)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        if (GamePlayManager.Instance.pp is not { } progress || theSolutionIndex >= progress.solution_words.Count)
            return;
        wordsCurrentlyInDefinitionPopup = [progress.solution_words[theSolutionIndex]];
        Scene.Tasks.Start(ShowWordDefinitionPopup(0), "Word definitions");
    }
}
