/*
 * Covers a player's progress on a puzzle, from the first record to the judging of answers and
 * replies. PuzzleProgress.For builds a record from PuzzleData, after which ConsumeNextHint and
 * PuzzleAnswer.RecordFound change it and PuzzleAnswer.Match reads it to classify a word. The
 * remaining tests cover the shape of an answer, replies received as text, completion of older
 * saved records, the opening times of daily puzzles and the game record made from a puzzle. Time
 * is always passed in as seconds, so no test depends on the real clock.
 */
namespace Quorvel.Model.Tests;

public sealed class PuzzleProgressTests
{
    private const int Now = 1_700_000_000;

    /// <summary>
    /// Solutions are separated by commas, each written as row+column+direction+word. Their position
    /// in that list is the index used by the hint, solved and move lists.
    /// </summary>
    private static PuzzleData Puzzle(string solutions, bool solved = false) =>
        new()
        {
            dictionary_nr = 1,
            puzzle_nr = 1,
            puzzle_type = PuzzleType.Bingo,
            puzzle_setup = "225#ABCDEFG",
            puzzle_solutions_string = solutions,
            solved = solved,
        };

    [Fact]
    public void A_hint_shows_one_more_letter_of_each_word_still_open_and_a_found_word_takes_none()
    {
        // Word 0 has a single letter, so one hint completes it, while word 1 needs seven.
        PuzzleProgress progress = PuzzleProgress.For(Puzzle("0+0+H+A,1+0+H+BCDEFGH,2+0+H+IJKLMNO"), Now)!;
        PuzzleAnswer.RecordFound(progress, 2, new MoveWord(MoveWord.DownColumn, 4, 4, "IJKLMNO", "IJKLMNO"));

        List<int> first = progress.ConsumeNextHint(Now);
        List<int> second = progress.ConsumeNextHint(Now + 5);

        // Each entry is the position of the letter shown in that word, or -1 for none. The order
        // for word 1 starts 1, 6, so the hints are 0, 1, -1 and then -1, 6, -1.
        Assert.Equal([0, HintOrder.Of(7, 1, 1)[0], -1], first);
        Assert.Equal([-1, HintOrder.Of(7, 1, 1)[1], -1], second);
        // Word 0 counts as solved because its only letter was shown. The next list keeps it apart
        // from word 2, which the player found.
        Assert.Equal([true, false, true], progress.solved);
        Assert.Equal([true, false, false], progress.all_letters_revealed_through_hints);
        // The recorded move replaces the listed place: the puzzle had this word at 2+0+H, the
        // player laid it at 4+4+V.
        Assert.Equal("4+4+V+IJKLMNO", progress.solution_moves[2]);
        Assert.Equal(2, progress.nr_of_hints_used);
        // The wait runs from the latest hint: the full cooldown is left at Now + 5, and nothing 55
        // seconds later.
        Assert.Equal(PuzzleProgress.HintCooldownSeconds, progress.GetTimeUntilNextHintReady(Now + 5));
        Assert.Equal(0, progress.GetTimeUntilNextHintReady(Now + 60));
        Assert.True(progress.AnyRevealedThroughHints());
        Assert.False(PuzzleAnswer.EarnsRegistration(progress));
    }

    [Fact]
    public void A_puzzle_the_server_marks_solved_starts_solved_with_no_hint_left_to_wait_for()
    {
        PuzzleProgress progress = PuzzleProgress.For(Puzzle("0+0+H+AB,1+0+H+CD", solved: true), Now)!;

        Assert.True(progress.FullySolved());
        Assert.Equal(0, progress.nr_of_hints_used);
        Assert.All(progress.revealed_letters, Assert.Empty);
        // NoMoreHints differs from 0, which means that a hint can be taken at once.
        Assert.Equal(PuzzleProgress.NoMoreHints, progress.GetTimeUntilNextHintReady(Now));
    }

    /// <summary>
    /// Case is ignored but letter order is not, so ab matches AB and BA does not. When two
    /// solutions share a word, index 0 wins; no match gives -1.
    /// </summary>
    [Theory]
    [InlineData("0+0+H+AB", "AB", PuzzleAnswerKind.NewSolution, 0)]
    [InlineData("0+0+H+AB,3+3+V+AB", "ab", PuzzleAnswerKind.NewSolution, 0)]
    [InlineData("0+0+H+AB", "BA", PuzzleAnswerKind.NotASolution, -1)]
    public void Words_match_by_their_letters_and_the_first_equal_solution_decides(
        string solutions,
        string word,
        PuzzleAnswerKind kind,
        int index
    ) => Assert.Equal((kind, index), PuzzleAnswer.Match(PuzzleProgress.For(Puzzle(solutions), Now)!, word));

    [Fact]
    public void A_word_found_again_or_shown_by_hints_is_told_apart()
    {
        PuzzleProgress progress = PuzzleProgress.For(Puzzle("0+0+H+A,1+0+H+BC"), Now)!;
        // This one hint shows all of A but only one letter of BC, so BC can still be found by the
        // player.
        progress.ConsumeNextHint(Now);
        PuzzleAnswer.RecordFound(progress, 1, new MoveWord('H', 1, 0, "BC", "BC"));

        Assert.Equal(PuzzleAnswerKind.AlreadyRevealed, PuzzleAnswer.Match(progress, "A").Kind);
        Assert.Equal(PuzzleAnswerKind.AlreadySubmitted, PuzzleAnswer.Match(progress, "BC").Kind);
    }

    /// <summary>
    /// A bingo is judged by the tiles laid, so six are too few even in a nine-letter word. The
    /// fifteen-letter puzzle looks at the word's length, and three laid tiles suffice. Null means
    /// the shape is right.
    /// </summary>
    [Theory]
    [InlineData(PuzzleType.Bingo, 6, 9, PuzzleAnswerKind.TooFewTilesForBingo)]
    [InlineData(PuzzleType.Bingo, 7, 7, null)]
    [InlineData(PuzzleType.FifteenLetterWord, 3, 14, PuzzleAnswerKind.NoFifteenLetterWord)]
    [InlineData(PuzzleType.FifteenLetterWord, 3, 15, null)]
    public void An_answer_must_have_the_shape_of_its_puzzle(int type, int laid, int length, PuzzleAnswerKind? kind) =>
        Assert.Equal(kind, PuzzleAnswer.Shape(type, laid, length));

    /// <summary>
    /// The reply must be a whole number, a # and a name. The number may be negative and the name
    /// empty; when reading fails, both outputs are 0 and an empty string.
    /// </summary>
    [Theory]
    [InlineData("1#Ann", true, 1, "Ann")]
    [InlineData("-1#Ann", true, -1, "Ann")]
    [InlineData("12#", true, 12, "")]
    [InlineData("ERROR: UNKNOWN PUZZLE", false, 0, "")]
    [InlineData("7", false, 0, "")]
    [InlineData("x#Ann", false, 0, "")]
    [InlineData("", false, 0, "")]
    public void Solve_figures_read_only_from_a_count_and_a_name(string reply, bool reads, int times, string name)
    {
        Assert.Equal(reads, PuzzleAnswer.TryReadSolveFigures(reply, out int timesSolved, out string firstSolver));
        Assert.Equal((times, name), (timesSolved, firstSolver));
    }

    [Fact]
    public void An_older_file_without_hint_marks_is_completed_and_the_file_keeps_its_keys()
    {
        PuzzleProgress progress = PuzzleProgress.For(Puzzle("0+0+H+AB,1+0+H+CD"), Now)!;
        // Cutting the key out of the text imitates an older file. If the key or its formatting
        // changes, nothing is cut and the first CompleteOlderFile below returns false.
        string json = JsonHelper.ToJson(progress).Replace("\"all_letters_revealed_through_hints\":[false,false],", "");

        PuzzleProgress read = JsonHelper.FromJson<PuzzleProgress>(json);

        // True reports that something was filled in, so a second call on the completed record
        // returns false.
        Assert.True(read.CompleteOlderFile());
        Assert.Equal([false, false], read.all_letters_revealed_through_hints);
        Assert.False(read.CompleteOlderFile());
        // Key names, their order and the number for the puzzle type are part of the saved format.
        Assert.StartsWith("{\"dictionary_nr\":1,\"puzzle_nr\":1,\"puzzle_type\":2,\"nr_of_hints_used\":0", json);
    }

    /// <summary>
    /// The day lasts 86,400 seconds and both ends are excluded: with the full 86,400 left it has
    /// not begun, with 0 left it is over. A random puzzle stays open even past its deadline.
    /// </summary>
    [Theory]
    [InlineData(false, 86_400, false)]
    [InlineData(false, 86_399, true)]
    [InlineData(false, 1, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, -5, true)]
    public void A_daily_puzzle_is_open_only_during_its_day(bool random, int secondsLeft, bool accessible)
    {
        var puzzle = new PuzzleData { is_random_puzzle = random, deadline_ts_local = Now + secondsLeft };

        Assert.Equal(accessible, puzzle.Accessible(Now));
        Assert.Equal(random ? PuzzleData.VisibilitySeconds : secondsLeft, puzzle.TimeLeft(Now));
    }

    [Fact]
    public void The_game_record_of_a_puzzle_holds_its_board_and_rack_as_mine()
    {
        var puzzle = new PuzzleData { dictionary_nr = 1, puzzle_setup = "112A112#RSTLNEA" };

        var game = new GameData(puzzle, 512);

        // After 112 empty squares the A has index 112, which is 7 × 15 + 7, hence row 7, column 7.
        Assert.Equal('A', game.boardLetterMatrix[7, 7]);
        Assert.Equal('A', game.boardDisplayLetterMatrix[7, 7]);
        Assert.Equal(["RSTLNEA", "", "", ""], game.racks);
        // The player takes seat 0; unused seats hold -1 and an empty rack.
        Assert.Equal([512, -1, -1, -1], game.player_nrs);
        Assert.Equal(
            (GameData.PuzzleGameType, 1, 7),
            (game.game_type, game.game_nr, game.tile_locations!.rackIndex.Length)
        );
    }

    /// <summary>
    /// Null means that no verdict was obtained, an empty list that no word was rejected. Callers
    /// must keep the two apart, or a failed check would pass as approval. Rejected words come back
    /// in capitals.
    /// </summary>
    [Theory]
    [InlineData("VALID", "")]
    [InlineData("INVALIDWORDS:xq,ZZZ", "XQ ZZZ")]
    [InlineData("ERROR: MALFORMED FIELD words", null)]
    [InlineData(null, null)]
    public void A_word_check_that_failed_is_not_taken_for_valid_words(string? reply, string? rejected) =>
        Assert.Equal(rejected, PuzzleAnswer.RejectedWords(reply) is { } words ? string.Join(' ', words) : null);
}
