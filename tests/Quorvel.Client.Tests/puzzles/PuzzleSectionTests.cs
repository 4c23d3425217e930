/*
 * Checks which rows the puzzle section shows, in what order and with what texts. Puzzles are built
 * in memory with a fixed present moment and pass through the section's functions: the daily sort
 * and the random choice, then Rows, which merges both lists under headers. The results are
 * compared by puzzle number or row key, so no app, store or server has to run. The last two tests
 * cover when a row is listed and which dictionaries the picker offers.
 */
namespace Quorvel.Client.Tests;

/// <summary>What the puzzle section lists, and in what order: plain functions of the store's lists and the time.</summary>
public sealed class PuzzleSectionTests
{
    private const int Now = 2_000_000;

    /// <summary>
    /// The deadline is given as seconds left from Now, so a test states the remaining time and
    /// never an absolute one.
    /// </summary>
    private static PuzzleData Puzzle(
        int nr,
        int type = PuzzleType.Bingo,
        bool random = false,
        bool theme = false,
        bool solvedAtServer = false,
        int timeLeft = 3600
    ) =>
        new()
        {
            dictionary_nr = DictionaryCatalogue.English,
            puzzle_nr = nr,
            puzzle_type = type,
            is_random_puzzle = random,
            is_theme_puzzle = theme,
            theme_str = theme ? "Sea & <b>ships</b>" : "",
            solved = solvedAtServer,
            deadline_ts_local = Now + timeLeft,
        };

    /// <summary>
    /// Hours are still used at 9,000 seconds and minutes at 5,400, so the unit changes somewhere
    /// between. Three hours exactly already has the urgent colour.
    /// </summary>
    [Theory]
    [InlineData(12 * 3600, "12h", true)]
    [InlineData(10_800, "3h", false)]
    [InlineData(9_000, "2h", false)] // 2.5 goes to the even 2
    [InlineData(5_400, "90m", false)]
    [InlineData(60, "1m", false)]
    [InlineData(30, "0m", false)] // 0.5 goes to the even 0
    public void The_time_left_reads_in_hours_or_minutes_and_turns_amber_from_three_hours(
        int seconds,
        string text,
        bool calm
    )
    {
        var (shown, colour) = PuzzleSection.TimeLeftText(seconds);
        Assert.Equal(text, shown);
        Assert.Equal(calm ? PuzzleSection.CalmColor : PuzzleSection.UrgentColor, colour);
    }

    [Fact]
    public void Random_rows_take_one_of_each_type_and_every_theme_which_uses_up_its_type()
    {
        PuzzleData[] random =
        [
            Puzzle(1, PuzzleType.Bingo, random: true),
            Puzzle(2, PuzzleType.Bingo, random: true),
            Puzzle(3, PuzzleType.FifteenLetterWord, random: true, theme: true),
            Puzzle(4, PuzzleType.FifteenLetterWord, random: true),
            Puzzle(5, PuzzleType.Bingo, random: true, theme: true),
        ];
        // Number 1 takes the place for its type, so 2 is left out. Theme puzzle 3 uses up the
        // fifteen-letter type, so 4 is left out, while theme puzzle 5 is listed although its type
        // is already taken.
        Assert.Equal([1, 3, 5], PuzzleSection.ChooseRandom(random, _ => false).Select(p => p.puzzle_nr));
        // A solved puzzle of the kind gives its place to the next; a solved theme puzzle stays.
        Assert.Equal(
            [2, 3, 5],
            PuzzleSection.ChooseRandom(random, p => p.puzzle_nr is 1 or 5).Select(p => p.puzzle_nr)
        );
    }

    [Fact]
    public void Todays_rows_run_open_ones_highest_first_then_solved_ones_each_known_by_its_number()
    {
        // Two sources of "solved" meet here: the predicate marks daily number 42, while random
        // number 8 carries the server's own mark and the predicate denies it.
        var lm = new LanguageManager();
        List<PuzzleData> daily = PuzzleSection.SortedDaily([Puzzle(41), Puzzle(42), Puzzle(43)]);
        PuzzleData themed = Puzzle(7, PuzzleType.FifteenLetterWord, random: true, theme: true);
        PuzzleData doneElsewhere = Puzzle(8, random: true, solvedAtServer: true);

        List<ListEntry> rows = PuzzleSection.Rows(
            daily,
            [doneElsewhere, themed],
            p => p.puzzle_nr == 42,
            lm,
            Now,
            "day"
        );

        // Number 42 drops below 41 because solved rows come last. The keys hold d for daily and r
        // for random puzzles, and a theme puzzle keeps the r although it stands under its own
        // header.
        Assert.Equal(
            [
                "puzzles-today",
                "puzzle-d1-43",
                "puzzle-d1-41",
                "puzzle-d1-42",
                "puzzles-random",
                "puzzle-r1-8",
                "puzzles-theme",
                "puzzle-r1-7",
            ],
            rows.Select(row => row.Key)
        );
        // The headers are list entries as well; only the puzzle rows are of this type and can be
        // looked up by number.
        var items = rows.OfType<PuzzleListItemManager>().ToList();
        Assert.True(items.Single(row => row.puzzle_nr == 42).SolvedLook);
        Assert.True(items.Single(row => row.puzzle_nr == 42).Swipeable);
        // A random puzzle the server marks solved looks solved and opens nothing.
        Assert.False(items.Single(row => row.puzzle_nr == 8).Opens);
        Assert.False(items.Single(row => row.puzzle_nr == 8).Swipeable);
        // Another player's theme name reaches the markup only escaped.
        Assert.DoesNotContain("<b>", items.Single(row => row.puzzle_nr == 7).MidLine2);
    }

    [Fact]
    public void With_only_theme_puzzles_to_show_the_header_of_puzzles_from_the_past_still_leads_theirs()
    {
        // The themed puzzle is the only one given, yet the headers for today and for random
        // puzzles are expected too, each without a row beneath it.
        PuzzleData themed = Puzzle(7, PuzzleType.FifteenLetterWord, random: true, theme: true);
        List<ListEntry> rows = PuzzleSection.Rows([], [themed], _ => false, new LanguageManager(), Now, "day");
        Assert.Equal(["puzzles-today", "puzzles-random", "puzzles-theme", "puzzle-r1-7"], rows.Select(row => row.Key));
    }

    [Theory]
    [InlineData(3600, true)]
    [InlineData(PuzzleData.VisibilitySeconds, false)] // not begun yet
    [InlineData(PuzzleData.VisibilitySeconds + 30, false)]
    [InlineData(0, false)] // the day is over
    public void A_daily_row_is_listed_only_during_its_publication_day(int timeLeft, bool listed)
    {
        // Time left must be above zero and below VisibilitySeconds: a full span left means the day
        // has not begun. A random puzzle is listed even with a deadline of 0, since the
        // publication day does not bind it.
        var row = new PuzzleListItemManager { puzzle_deadline_ts = Now + timeLeft };
        Assert.Equal(listed, row.Listed(Now));
        Assert.True(new PuzzleListItemManager { is_random_puzzle = true, puzzle_deadline_ts = 0 }.Listed(Now));
    }

    /// <summary>
    /// Both conditions must hold: English is refused at visibility 0, and the two excluded
    /// dictionaries are refused although they are visible.
    /// </summary>
    [Theory]
    [InlineData(DictionaryCatalogue.English, 1, true)]
    [InlineData(GameData.ThemeDictionary, 1, false)]
    [InlineData(15, 1, false)]
    [InlineData(DictionaryCatalogue.English, 0, false)]
    public void The_picker_offers_visible_dictionaries_but_not_the_song_titles_or_fifteen(
        int dictionaryNr,
        int visibility,
        bool offered
    ) => Assert.Equal(offered, UIActiveGamesList.PuzzleDictionaryOffered(dictionaryNr, visibility));
}
