namespace Quorvel.Client;

/// <summary>
/// The puzzle section of the games list: today's puzzles and a few from the past, under a header that folds the
/// section and opens the picker of the puzzle dictionary. Rows are built with the list and shown by the day.
/// </summary>
public sealed partial class UIActiveGamesList
{
    /// <summary>The rows of the section in display order: its subheaders and puzzle rows.</summary>
    public List<ListEntry> puzzleItems = [];

    /// <summary>The section is folded; every start folds it.</summary>
    public bool hide_puzzles
    {
        get => switches.hide_puzzles;
        set => switches.hide_puzzles = value;
    }

    private PuzzleHeaderEntry? puzzleHeader;

    // The local day the section was built on. At midnight tomorrow's puzzles become today's: their rows were built
    // announcing a later publication, under yesterday's date, so the section is built again.
    private string puzzlesBuiltForDay = "";

    private static PuzzleDataManager Puzzles => PuzzleDataManager.Instance;

    /// <summary>The header and rows of the section, or null when the player hides puzzles or has none yet.</summary>
    public List<ListEntry>? AddPuzzles()
    {
        puzzleItems = [];
        puzzleHeader = null;
        if (PlayerDataManager.Instance.myGameSettings.hide_puzzles || Puzzles.PuzzleDictionary < 0)
            return null;
        Puzzles.RemoveExpiredAndSolvedRandomPuzzles();
        int now = UnixNow;
        Puzzles.currentPuzzleList = PuzzleSection.SortedDaily(Puzzles.currentPuzzleList);
        puzzlesBuiltForDay = TodayText();
        puzzleHeader = new PuzzleHeaderEntry(lm.GameListBannerPuzzles(), Puzzles.PuzzleDictionary)
        {
            ShowsCollapsed = hide_puzzles,
        };
        puzzleItems = PuzzleSection.Rows(
            Puzzles.currentPuzzleList,
            Puzzles.randomPuzzleList,
            puzzle => puzzle.FullySolved(),
            lm,
            now,
            puzzlesBuiltForDay
        );
        SetPuzzleItemsVisibility();
        return [puzzleHeader, .. puzzleItems];
    }

    private string TodayText()
    {
        DateTimeOffset local = TimeZoneInfo.ConvertTime(Scene.Clock.UtcNow, Scene.Clock.LocalTimeZone);
        return local.ToString("d MMM yyyy", lm.RegionalCulture);
    }

    /// <summary>Shows the rows of the day and the open section, and writes the time left of the open daily rows.</summary>
    public void SetPuzzleItemsVisibility()
    {
        bool folded = hide_puzzles || PlayerDataManager.Instance.myGameSettings.hide_puzzles;
        int now = UnixNow;
        if (puzzleHeader is not null && TodayText() != puzzlesBuiltForDay)
            nextRefreshTime = 0;
        foreach (ListEntry item in puzzleItems)
        {
            if (folded)
            {
                item.IsShown = false;
                continue;
            }
            if (item is not PuzzleListItemManager row)
            {
                item.IsShown = true;
                continue;
            }
            PuzzleData? puzzle = Puzzles.GetPuzzleObject(row.dictionary_nr, row.puzzle_nr);
            row.IsShown = row.Listed(now) && puzzle is not null && !puzzle.HideThisPuzzle();
            if (!row.IsShown)
                continue;
            if (row.is_random_puzzle)
            {
                row.MidLine2 = PuzzleSection.RandomMidLine(puzzle!, lm);
                row.TimeLeftText = "";
            }
            else
                SetPuzzleTimeLeftText(row, puzzle!.FullySolved() ? -1 : row.TimeLeft(now));
            row.RaiseChanged();
        }
        if (puzzleHeader is not null)
        {
            puzzleHeader.ShowsCollapsed = hide_puzzles;
            puzzleHeader.RaiseChanged();
        }
        if (View is not null)
            ListView.ApplyVisibility(entries);
    }

    /// <summary>Writes a daily row's time left; a negative time hides it.</summary>
    public static void SetPuzzleTimeLeftText(PuzzleListItemManager row, int timeLeft)
    {
        if (timeLeft < 0)
        {
            row.TimeLeftText = "";
            return;
        }
        (row.TimeLeftText, row.TimeLeftColor) = PuzzleSection.TimeLeftText(timeLeft);
    }

    /// <summary>Drops the rows whose puzzle the store no longer has.</summary>
    public void RemoveInvalidPuzzleItems()
    {
        puzzleItems.RemoveAll(item =>
            item is PuzzleListItemManager row && Puzzles.GetPuzzleObject(row.dictionary_nr, row.puzzle_nr) is null
        );
        entries.RemoveAll(item =>
            item is PuzzleListItemManager row && Puzzles.GetPuzzleObject(row.dictionary_nr, row.puzzle_nr) is null
        );
        if (View is not null)
            ListView.ApplyVisibility(entries);
    }

    /// <summary>Opens a row's puzzle by its identity, never by its place in a list that may have changed since.</summary>
    public void OpenPuzzle(int dictionaryNr, int puzzleNr)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (Puzzles.GetPuzzleObject(dictionaryNr, puzzleNr) is { } puzzle)
            Scene.Tasks.Start(GamePlayManager.Instance.OpenPuzzle(puzzle), "Opening a puzzle");
    }

    /// <summary>Today's subheader: the puzzles swiped away come back.</summary>
    public void OnTodaysPuzzlesSubheaderClick()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        foreach (PuzzleProgress progress in Puzzles.puzzleProgressList)
            progress.hide_this_puzzle = false;
        nextRefreshTime = 0;
    }

    /// <summary>The header: folds or unfolds the section.</summary>
    public async Task TogglePuzzleVisibility()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        hide_puzzles = !hide_puzzles;
        SetPuzzleItemsVisibility();
        SetHeaderButtons();
        await Scene.Tasks.NextFrame();
    }

    /// <summary>
    /// The 30-second look: random puzzles solved since go, and the list is rebuilt for them; an empty random list
    /// asks for a new draw once its wait is over.
    /// </summary>
    /// <returns>Whether a rebuild was asked for instead of a refresh.</returns>
    public bool DropSolvedRandomPuzzles()
    {
        bool dropped = Puzzles.RemoveExpiredAndSolvedRandomPuzzles();
        if (!PlayerDataManager.Instance.myGameSettings.hide_puzzles)
            Puzzles.AskAgainForRandomPuzzlesWhenDue();
        if (!dropped)
            return false;
        needToRefresh = true;
        return true;
    }
}
