namespace Quorvel.Client;

/// <summary>What the puzzle section of the games list holds, plain functions of the store's lists and the time.</summary>
public static class PuzzleSection
{
    /// <summary>Above this many seconds the time left is calm blue-grey; at or below, amber.</summary>
    private const int CalmAbove = 10_800;

    /// <summary>Under this many seconds left the time is counted in minutes.</summary>
    private const int MinutesBelow = 5_401;

    public static readonly Color CalmColor = Color.FromRgb(133, 166, 191);
    public static readonly Color UrgentColor = Color.FromRgb(255, 191, 0);

    /// <summary>The time left as whole hours or minutes, halves to the even neighbour: 20h, 3h, 90m, 1m.</summary>
    public static (string Text, Color Colour) TimeLeftText(int timeLeft)
    {
        Color colour = timeLeft > CalmAbove ? CalmColor : UrgentColor;
        bool minutes = timeLeft <= CalmAbove && timeLeft < MinutesBelow;
        double amount = Math.Round(timeLeft / (minutes ? 60.0 : 3600.0), MidpointRounding.ToEven);
        return (Wire.Text((long)amount) + (minutes ? "m" : "h"), colour);
    }

    /// <summary>
    /// The random rows: at most one unsolved puzzle of each type, and every theme puzzle, in list order. A theme
    /// puzzle uses up its type too.
    /// </summary>
    public static List<PuzzleData> ChooseRandom(IEnumerable<PuzzleData> random, Func<PuzzleData, bool> fullySolved)
    {
        bool fifteenTaken = false;
        bool bingoTaken = false;
        var chosen = new List<PuzzleData>();
        foreach (PuzzleData puzzle in random)
        {
            bool fifteen = puzzle.IsFifteenLetterWord;
            bool candidate = fifteen && !fifteenTaken || !fifteen && !bingoTaken || puzzle.is_theme_puzzle;
            if (!candidate || fullySolved(puzzle) && !puzzle.is_theme_puzzle)
                continue;
            if (chosen.Any(taken => taken.puzzle_nr == puzzle.puzzle_nr))
                continue;
            chosen.Add(puzzle);
            if (fifteen)
                fifteenTaken = true;
            else
                bingoTaken = true;
        }
        return chosen;
    }

    /// <summary>The daily puzzles by number, highest first; equal numbers keep their order.</summary>
    public static List<PuzzleData> SortedDaily(IEnumerable<PuzzleData> daily) =>
        [.. daily.OrderByDescending(puzzle => puzzle.puzzle_nr)];

    /// <summary>The section's items under its header: today's rows, open ones first, then the random part.</summary>
    /// <param name="daily">The daily puzzles, sorted.</param>
    public static List<ListEntry> Rows(
        IReadOnlyList<PuzzleData> daily,
        IReadOnlyList<PuzzleData> random,
        Func<PuzzleData, bool> fullySolved,
        LanguageManager lm,
        int now,
        string today
    )
    {
        var rows = new List<ListEntry>
        {
            new PuzzleSubheaderEntry("today", lm.GameListTodaysPuzzlesHeader() + " - " + today, true),
        };
        foreach (PuzzleData puzzle in daily.Where(p => !fullySolved(p)))
        {
            int timeLeft = puzzle.TimeLeft(now);
            PuzzleListItemManager row = DailyRow(puzzle, lm);
            row.MidLine2 =
                timeLeft > PuzzleData.VisibilitySeconds
                    ? lm.GameListPuzzleAvailableInFutureMessage(timeLeft - PuzzleData.VisibilitySeconds)
                    : lm.GameListPuzzleOfTheDay();
            rows.Add(row);
        }
        foreach (PuzzleData puzzle in daily.Where(fullySolved))
        {
            PuzzleListItemManager row = DailyRow(puzzle, lm);
            row.SolvedLook = true;
            rows.Add(row);
        }
        if (random.Count == 0)
        {
            Log.Info("PUZZLELIST: No random puzzles found");
            return Closed(rows);
        }
        // The puzzles from the past lead the rest of the section, theme puzzles among them.
        rows.Add(new PuzzleSubheaderEntry("random", lm.GameListRandomPuzzleHeader(), false));
        bool themeHeader = false;
        foreach (PuzzleData puzzle in ChooseRandom(random, fullySolved))
        {
            if (puzzle.is_theme_puzzle && !themeHeader)
            {
                rows.Add(new PuzzleSubheaderEntry("theme", lm.GameListThemePuzzleHeader(), false));
                themeHeader = true;
            }
            if (!puzzle.solved)
                Log.Info("PUZZLELIST: Adding button listener for random puzzle " + Wire.Text(puzzle.puzzle_nr));
            rows.Add(
                new PuzzleListItemManager
                {
                    dictionary_nr = puzzle.dictionary_nr,
                    puzzle_nr = puzzle.puzzle_nr,
                    puzzle_deadline_ts = now + PuzzleData.VisibilitySeconds,
                    is_random_puzzle = true,
                    SolvedLook = puzzle.solved,
                    Opens = !puzzle.solved,
                    MidLine1 = lm.GameListPuzzleTypeName(puzzle.puzzle_type),
                    MidLine2 = RandomMidLine(puzzle, lm),
                    LeftLine = "#" + Wire.Text(puzzle.puzzle_nr),
                }
            );
        }
        return Closed(rows);
    }

    // The section's last row rounds its lower corners.
    private static List<ListEntry> Closed(List<ListEntry> rows)
    {
        if (rows.LastOrDefault() is PuzzleListItemManager last)
            last.IsLastOfSection = true;
        return rows;
    }

    /// <summary>A random row's second line: the theme in colour, or that it comes from the past.</summary>
    public static string RandomMidLine(PuzzleData puzzle, LanguageManager lm) =>
        puzzle.is_theme_puzzle
            ? "<color=#33FFAA>" + RichText.Escape(puzzle.theme_str) + "</color>"
            : lm.GameListPuzzleFromThePast();

    private static PuzzleListItemManager DailyRow(PuzzleData puzzle, LanguageManager lm) =>
        new()
        {
            dictionary_nr = puzzle.dictionary_nr,
            puzzle_nr = puzzle.puzzle_nr,
            puzzle_deadline_ts = puzzle.deadline_ts_local,
            MidLine1 = lm.GameListPuzzleTypeName(puzzle.puzzle_type),
            LeftLine = "#" + Wire.Text(puzzle.puzzle_nr),
        };
}
