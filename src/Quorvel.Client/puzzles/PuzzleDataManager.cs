namespace Quorvel.Client;

/// <summary>
/// Daily and random puzzles of the player's puzzle dictionary, and the player's progress on them. It owns every
/// puzzle record of the app: the games list shows its lists, and the puzzle screen reads and changes its progress.
/// </summary>
public sealed partial class PuzzleDataManager : SingletonComponent<PuzzleDataManager>
{
    /// <summary>The seconds a daily puzzle stays open: its publication day.</summary>
    public const int PUZZLE_VISIBILITY_DURATION = PuzzleData.VisibilitySeconds;

    /// <summary>The daily puzzles of the last download; the games list orders them by number, highest first.</summary>
    public List<PuzzleData> currentPuzzleList = [];

    /// <summary>The random puzzles of the last download, in the server's order.</summary>
    public List<PuzzleData> randomPuzzleList = [];

    /// <summary>One progress for each puzzle of both lists, as the progress file holds them.</summary>
    public List<PuzzleProgress> puzzleProgressList = [];

    /// <summary>When random puzzles were last asked for; -1 at start, 0 after the player picks another dictionary.</summary>
    public int lastRandomPuzzleDownloadTS = -1;

    private static int Now => Utilities.Instance.GetCurrentTS();

    /// <summary>The games list, which rebuilds its puzzle rows when the lists change.</summary>
    public UIActiveGamesList gameListPage => UIScreenController.Instance.myGamesPage;

    public PuzzleProgress? GetPuzzleProgressObject(int dictionary_nr, int puzzle_nr) =>
        puzzleProgressList.FirstOrDefault(p => p.dictionary_nr == dictionary_nr && p.puzzle_nr == puzzle_nr);

    /// <summary>A puzzle by its identity, from the daily list and then the random list.</summary>
    public PuzzleData? GetPuzzleObject(int dictionary_nr, int puzzle_nr) =>
        currentPuzzleList
            .Concat(randomPuzzleList)
            .FirstOrDefault(p => p.dictionary_nr == dictionary_nr && p.puzzle_nr == puzzle_nr);

    /// <summary>
    /// Drops the random puzzles the player has fully solved. When at most one is left it asks for more, which its
    /// wait between downloads may put off.
    /// </summary>
    /// <returns>Whether any was dropped, so that the games list rebuilds.</returns>
    public bool RemoveExpiredAndSolvedRandomPuzzles()
    {
        int removed = randomPuzzleList.RemoveAll(p =>
            GetPuzzleProgressObject(p.dictionary_nr, p.puzzle_nr) is { } progress && progress.FullySolved()
        );
        if (removed == 0)
            return false;
        if (randomPuzzleList.Count <= 1)
            Scene.Tasks.Start(SyncRandomPuzzles(), "Random puzzles sync");
        gameListPage.RemoveInvalidPuzzleItems();
        return true;
    }

    /// <summary>Hides a puzzle whose row was swiped out of the games list, until the player asks for them back.</summary>
    public void RemovePuzzleItemFromList(int dictionary_nr, int puzzle_nr)
    {
        if (GetPuzzleProgressObject(dictionary_nr, puzzle_nr) is not { } progress)
            return;
        progress.hide_this_puzzle = true;
        SavePuzzleProgress();
        gameListPage.SetPuzzleItemsVisibility();
    }

    /// <summary>Gives the player a puzzle dictionary when none is chosen yet. The settings are saved by the caller.</summary>
    public void SetSelectedDictionary()
    {
        if (PuzzleDictionary < 0)
            PuzzleDictionary = PlayerDataManager.Instance.GetDefaultDictionary();
    }

    /// <summary>A new progress for every listed puzzle that has none. The caller saves.</summary>
    public void CreateMissingPuzzleProgressObjects()
    {
        foreach (PuzzleData puzzle in currentPuzzleList.Concat(randomPuzzleList))
            if (
                GetPuzzleProgressObject(puzzle.dictionary_nr, puzzle.puzzle_nr) is null
                && PuzzleProgress.For(puzzle, Now) is { } progress
            )
                puzzleProgressList.Add(progress);
    }

    /// <summary>Drops the progress of every puzzle that is in neither list.</summary>
    public void DeleteOutdatedPuzzleProgressObjects() =>
        puzzleProgressList.RemoveAll(p => GetPuzzleObject(p.dictionary_nr, p.puzzle_nr) is null);
}
