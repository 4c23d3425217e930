/*
 * Runs the games list in a ListScreen and checks which puzzle rows are on view, in what order and
 * which puzzle a row opens. Each test fills the shared puzzle store before it calls Shown, because
 * the list is built from that data, then clicks the header to unfold the section. Clicks, drags
 * and clock advances follow, with app time run after them where the list needs it. The helpers at
 * the end read the result back from the visual tree and from the saved progress file.
 */
using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The puzzle section on the games list: folded at start, a solved puzzle swiped away, and back again.</summary>
public sealed class PuzzleListScreenTests
{
    /// <summary>
    /// A singleton the app reads as well, so whatever a test assigns here is what the list shows.
    /// </summary>
    private static PuzzleDataManager Store => PuzzleDataManager.Instance;

    [AvaloniaFact]
    public async Task A_solved_puzzle_swiped_away_stays_away_until_todays_line_is_pressed()
    {
        using var list = new ListScreen();
        int now = list.App.Scene.Clock.UnixNow;
        PuzzleData[] today = [Today(41, now), Today(42, now), Today(43, now)];
        Store.PuzzleDictionary = DictionaryCatalogue.English;
        Store.currentPuzzleList = [.. today];
        Store.randomPuzzleList = [];
        Store.puzzleProgressList = [.. today.Select(p => PuzzleProgress.For(p, now)!)];
        PuzzleProgress solved = Store.GetPuzzleProgressObject(DictionaryCatalogue.English, 42)!;
        // The test puzzle has a single solution, so marking word 0 solves the whole puzzle.
        solved.solved[0] = true;
        await list.Shown();

        // Every start folds the section.
        Assert.Empty(Shown(list));
        list.App.Click(Header(list));
        // Unsolved puzzles come first, highest number on top, and solved ones sink to the end: 42
        // lies below 41 although its number is higher.
        Assert.Equal([43, 41, 42], Shown(list).Select(row => row.puzzle_nr));

        double width = list.App.Window.Bounds.Width;
        list.Drag(list.CentreOf(RowOf(list, 41)), width * 0.5);
        list.App.Seconds(1);
        // An open puzzle does not go.
        Assert.Equal([43, 41, 42], Shown(list).Select(row => row.puzzle_nr));

        // The drag covers half the window's width, to the left this time. Only the solved row
        // gives way to it.
        list.Drag(list.CentreOf(RowOf(list, 42)), -width * 0.5);
        list.App.Seconds(1);
        Assert.Equal([43, 41], Shown(list).Select(row => row.puzzle_nr));
        // The hiding must reach the file, not just the view, or the row would return after a
        // restart.
        Assert.True(SavedProgress(42).hide_this_puzzle);

        // A rebuild keeps it away; today's line brings it back.
        await list.Rebuilt();
        Assert.Equal([43, 41], Shown(list).Select(row => row.puzzle_nr));
        list.App.Click(Line(list, "today"));
        list.App.Seconds(1);
        Assert.Equal([43, 41, 42], Shown(list).Select(row => row.puzzle_nr));
    }

    [AvaloniaFact]
    public async Task A_row_opens_its_own_puzzle_after_a_download_has_put_the_list_in_another_order()
    {
        using var list = new ListScreen();
        int now = list.App.Scene.Clock.UnixNow;
        Store.PuzzleDictionary = DictionaryCatalogue.English;
        Store.currentPuzzleList = [Today(41, now), Today(43, now)];
        Store.randomPuzzleList = [];
        Store.puzzleProgressList = [.. Store.currentPuzzleList.Select(p => PuzzleProgress.For(p, now)!)];
        await list.Shown();
        list.App.Click(Header(list));
        Assert.Equal([43, 41], Shown(list).Select(row => row.puzzle_nr));

        // The daily sync brings the same puzzles in the server's order, lowest first, before the list is built again.
        Store.currentPuzzleList = [Today(41, now), Today(43, now)];
        // No rebuild has run, so the top row is still 43 while position 0 of the new list holds
        // 41. A row that opened its puzzle by position would open the wrong one.
        list.App.Click(RowOf(list, 43));

        await list.App.Until(() => GamePlayManager.Instance.pd is not null, "a puzzle to open");
        Assert.Equal(43, GamePlayManager.Instance.pd!.puzzle_nr);
    }

    [AvaloniaFact]
    public async Task At_local_midnight_tomorrows_puzzle_becomes_the_puzzle_of_the_day_under_the_new_date()
    {
        using var list = new ListScreen();
        int now = list.App.Scene.Clock.UnixNow;
        // The app's clock stands in UTC, so the local day ends at the next UTC midnight.
        int midnight = (now / PuzzleData.VisibilitySeconds + 1) * PuzzleData.VisibilitySeconds;
        PuzzleData today = Today(41, now);
        PuzzleData tomorrow = Today(43, now);
        (today.deadline_ts_local, tomorrow.deadline_ts_local) = (midnight, midnight + PuzzleData.VisibilitySeconds);
        Store.PuzzleDictionary = DictionaryCatalogue.English;
        Store.currentPuzzleList = [today, tomorrow];
        Store.randomPuzzleList = [];
        Store.puzzleProgressList = [.. Store.currentPuzzleList.Select(p => PuzzleProgress.For(p, now)!)];
        await list.Shown();
        list.App.Click(Header(list));
        Assert.Equal([41], Shown(list).Select(row => row.puzzle_nr));
        string dayBefore = TodayLine(list);

        // Lands a minute past midnight, where 41 has expired and 43 has come within its span.
        list.App.Clock.Advance(TimeSpan.FromSeconds(midnight + 60 - now));
        // Nothing rebuilds the list by hand here: running past the refresh interval lets its own
        // timer notice the new day.
        list.App.Seconds(UIScreenController.Instance.myGamesPage.timeBetweenTimerRefresh + 2);

        PuzzleListItemManager row = Assert.Single(Shown(list));
        Assert.Equal(43, row.puzzle_nr);
        Assert.Equal(UIScreenController.Instance.myGamesPage.lm.GameListPuzzleOfTheDay(), row.MidLine2);
        Assert.NotEqual(dayBefore, TodayLine(list));
    }

    [AvaloniaFact]
    public async Task A_player_who_switched_puzzles_off_gets_no_section()
    {
        using var list = new ListScreen();
        int now = list.App.Scene.Clock.UnixNow;
        Store.PuzzleDictionary = DictionaryCatalogue.English;
        Store.currentPuzzleList = [Today(41, now)];
        Store.puzzleProgressList = [PuzzleProgress.For(Store.currentPuzzleList[0], now)!];
        // Set before the list is shown, with a puzzle present, so that the missing section can
        // only come from the setting.
        PlayerDataManager.Instance.myGameSettings.hide_puzzles = true;
        await list.Shown();

        Assert.DoesNotContain(UIScreenController.Instance.myGamesPage.entries, entry => entry is PuzzleHeaderEntry);
        Assert.Empty(list.App.Window.GetVisualDescendants().OfType<PuzzleHeaderView>());
    }

    /// <summary>
    /// Builds an English bingo puzzle that closes an hour after now, hence open and visible. A test
    /// that needs another deadline overwrites it afterwards.
    /// </summary>
    private static PuzzleData Today(int nr, int now) =>
        new()
        {
            dictionary_nr = DictionaryCatalogue.English,
            puzzle_nr = nr,
            puzzle_type = PuzzleType.Bingo,
            puzzle_setup = "112A112#RSTLNEA",
            puzzle_solutions_string = "7+1+H+ANTLERS",
            deadline_ts_local = now + 3600,
        };

    /// <summary>
    /// Reads progress back from disk through the store's own decoding. Single also fails the test
    /// when the puzzle was saved twice or not at all.
    /// </summary>
    private static PuzzleProgress SavedProgress(int puzzleNr)
    {
        string file = AppServices.LocalFiles.ReadText(Store.ProgressFileName)!;
        return JsonHelper
            .getJsonArray<PuzzleProgress>(PuzzleDataManager.DecodeString(file))
            .Single(p => p.puzzle_nr == puzzleNr);
    }

    /// <summary>
    /// Rows in visual tree order, which the order assertions rely on. Views that exist but are
    /// hidden, as in a folded section, are left out.
    /// </summary>
    private static List<PuzzleListItemManager> Shown(ListScreen list) =>
        [
            .. list
                .App.Window.GetVisualDescendants()
                .OfType<PuzzleRowView>()
                .Where(view => view.IsEffectivelyVisible)
                .Select(view => view.DataContext)
                .OfType<PuzzleListItemManager>(),
        ];

    /// <summary>
    /// Look the row up again for each gesture, since a rebuild may give a view another item. Single
    /// throws if the puzzle has no visible row or more than one.
    /// </summary>
    private static PuzzleRowView RowOf(ListScreen list, int puzzleNr) =>
        list
            .App.Window.GetVisualDescendants()
            .OfType<PuzzleRowView>()
            .Single(view =>
                view.IsEffectivelyVisible && view.DataContext is PuzzleListItemManager row && row.puzzle_nr == puzzleNr
            );

    private static PuzzleHeaderView Header(ListScreen list) =>
        list.App.Window.GetVisualDescendants().OfType<PuzzleHeaderView>().Single();

    private static string TodayLine(ListScreen list) => ((PuzzleSubheaderEntry)Line(list, "today").DataContext!).Text;

    /// <summary>
    /// Finds a subheading by its entry's key, not its text, which changes with the date: "today"
    /// matches "puzzles-today".
    /// </summary>
    private static PuzzleSubheaderView Line(ListScreen list, string key) =>
        list
            .App.Window.GetVisualDescendants()
            .OfType<PuzzleSubheaderView>()
            .Single(view => view.DataContext is PuzzleSubheaderEntry entry && entry.Key == "puzzles-" + key);
}
