using System.Globalization;

namespace Quorvel.Client;

// The puzzle's information under the menu bar: its number, day and solves, and a row of squares for each solution.
public sealed partial class UIGamePage
{
    /// <summary>A flipped square shrinks and grows back in this long, divided by the speed-up.</summary>
    private const float LetterFlipSeconds = 0.15f;
    private const float LetterFlipPauseSeconds = 0.05f;

    /// <summary>A found word's letters flip one after another, this far apart.</summary>
    private const float FoundLetterSpacingSeconds = 0.09f;
    private const float FoundLetterSpeedUp = 1.1f;

    /// <summary>The solve figures of the open puzzle are asked for again after this long.</summary>
    public const int PuzzleStatsRefreshSeconds = 600;

    /// <summary>The info bar's three items, each a label over its value: number, day of publication, solves.</summary>
    public (string Top, string Bottom)[] puzzleInfoBar = [("", ""), ("", ""), ("", "")];

    /// <summary>The solution rows as last drawn, in solution order.</summary>
    public List<PuzzleSolutionRow> puzzleSolutionRows = [];

    /// <summary>For the general-support account, every solution's placement in place of the rows; else empty.</summary>
    public string puzzleSupportText = "";

    /// <summary>Per solution word, the letter squares of its row.</summary>
    public List<List<PuzzleLetterTile>> puzzleSolutionTiles => [.. puzzleSolutionRows.Select(row => row.Tiles)];

    /// <summary>
    /// Draws the info bar and, unless only the bar is asked for, the solution rows; the letters a hint just showed
    /// flip in one after another, while the page waits.
    /// </summary>
    public async Task SetupPuzzleInfoArea(List<int>? newlyRevealedLetterIndices, bool updateInfoBarOnly)
    {
        GamePlayManager play = GamePlayManager.Instance;
        if (play.pd is not { } puzzle || play.pp is not { } progress)
            return;
        puzzleInfoBar =
        [
            (lm.GamePuzzleInfoBarPuzzleNrLabel(), "#" + Wire.Text(puzzle.puzzle_nr)),
            (lm.GamePuzzleInfoBarPublishedLabel(), PublishedDay(puzzle.publish_date)),
            (lm.GamePuzzleInfoBarTimesSolvedLabel(), lm.GamePuzzleInfoBarTimesSolved(puzzle.times_solved)),
        ];
        if (updateInfoBarOnly)
        {
            ScreenView?.ShowPuzzle();
            return;
        }
        if (PlayerDataManager.Instance.MyPlayerNr == StaffAccounts.GeneralSupport)
        {
            puzzleSupportText = PuzzleRows.SupportText(progress);
            puzzleSolutionRows = [];
            ScreenView?.ShowPuzzle();
            return;
        }
        puzzleSupportText = "";
        var (rows, flips) = PuzzleRows.Build(progress, newlyRevealedLetterIndices);
        puzzleSolutionRows = rows;
        ScreenView?.ShowPuzzle();
        if (flips.Count == 0)
            return;
        interactionsAllowed = false;
        backButtonLocked = true;
        try
        {
            foreach (var (tile, letter) in flips)
                await AnimatePuzzleLetterRevelation(tile, letter, 1);
        }
        finally
        {
            interactionsAllowed = true;
            backButtonLocked = false;
        }
    }

    /// <summary>What a solution's buttons are called: the word once it is solved, else its place.</summary>
    public string PuzzleSolutionName(int solutionIndex) =>
        solutionIndex < puzzleSolutionRows.Count
        && puzzleSolutionRows[solutionIndex].Solved
        && GamePlayManager.Instance.pp is { } progress
        && solutionIndex < progress.solution_words.Count
            ? progress.solution_words[solutionIndex]
            : "#" + Wire.Text(solutionIndex + 1);

    /// <summary>The day as "d MMM yyyy" in the interface language; the number itself when it is no day.</summary>
    public string PublishedDay(int publishDate) =>
        DateTime.TryParseExact(
            Wire.Text(publishDate),
            "yyyyMMdd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out DateTime day
        )
            ? day.ToString("d MMM yyyy", lm.RegionalCulture)
            : Wire.Text(publishDate);

    /// <summary>Flips a found word's squares to show it, letter after letter.</summary>
    public async Task HighlightCorrectPuzzleSolution(int solutionIndex)
    {
        if (solutionIndex < 0 || solutionIndex >= puzzleSolutionRows.Count)
            return;
        PuzzleSolutionRow row = puzzleSolutionRows[solutionIndex];
        string word = GamePlayManager.Instance.pp?.solution_words[solutionIndex] ?? "";
        puzzleSolutionRows[solutionIndex] = row with { Solved = true };
        for (int k = 0; k < row.Tiles.Count && k < word.Length; k++)
        {
            Scene.Tasks.Start(
                AnimatePuzzleLetterRevelation(row.Tiles[k], word[k].ToString(), FoundLetterSpeedUp),
                "A found letter"
            );
            await Scene.Tasks.Delay(FoundLetterSpacingSeconds);
        }
    }

    /// <summary>Flips one square: it shrinks to nothing, turns white with its letter, and grows back.</summary>
    public async Task AnimatePuzzleLetterRevelation(PuzzleLetterTile tile, string theLetter, float speedupFactor)
    {
        float d = LetterFlipSeconds / speedupFactor;
        for (float t = 0; t < d; t += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            tile.scale = 1 - t / d;
            ScreenView?.ShowPuzzleTiles();
            await Scene.Tasks.NextFrame();
        }
        tile.scale = 0;
        ScreenView?.ShowPuzzleTiles();
        await Scene.Tasks.Delay(LetterFlipPauseSeconds);
        tile.letter = theLetter;
        tile.opaque = true;
        for (float t = 0; t < 1.3f * d; t += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            tile.scale = Math.Min(t / d, 1);
            ScreenView?.ShowPuzzleTiles();
            await Scene.Tasks.NextFrame();
        }
        tile.scale = 1;
        ScreenView?.ShowPuzzleTiles();
    }

    /// <summary>Asks how often the open puzzle was solved, and by whom first, and shows it in the info bar.</summary>
    public async Task SyncPuzzleSolutionStats()
    {
        if (GamePlayManager.Instance.pd is not { } puzzle)
            return;
        string? reply = await PuzzleRequests.GetPuzzleSolutionStats(puzzle.dictionary_nr, puzzle.puzzle_nr);
        if (!PuzzleAnswer.TryReadSolveFigures(reply?.Trim(), out int timesSolved, out string firstSolver))
            return;
        puzzle.times_solved = timesSolved;
        puzzle.fs_player_name = firstSolver;
        puzzle.last_sync_ts = Utilities.Instance.GetCurrentTS();
        if (GamePlayManager.Instance.pd == puzzle)
            await SetupPuzzleInfoArea(null, true);
    }
}
