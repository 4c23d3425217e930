/*
 * Makes puzzles from a seed or a date and checks that their listed solutions hold. ClientJudges
 * lays one listed solution on a fresh game and returns the verdict of the move rules.
 * EveryWordThatSolves goes the other way and tries the fixture's words on the board, so that a
 * solution missing from the list shows up as a difference. Puzzles from an installed word list get
 * only the first check. The remaining tests hold the maker to the same pair for the same day, and
 * the gap finder to gaps that leave whole words standing.
 */
namespace Quorvel.Server.Tests;

/// <summary>
/// Made puzzles are judged here by the players' own rules and by a search of their own, word by word, that shares
/// nothing with the maker's search: a solution the maker missed is one the client would meet with silence.
/// </summary>
public sealed class PuzzleMakerTests
{
    /// <summary>A day's pair, fifteen-letter puzzle first, as the server makes them for each new day.</summary>
    private static (MadePuzzle? FifteenLetterWord, MadePuzzle? Bingo) DayPair(PuzzleLexicon lexicon, DateOnly day) =>
        (
            PuzzleMaker.ForDay(lexicon, day, PuzzleType.FifteenLetterWord),
            PuzzleMaker.ForDay(lexicon, day, PuzzleType.Bingo)
        );

    /// <summary>
    /// Shared by the tests of this class. The test of a day's pair builds a second one, to show
    /// that the outcome hangs on the words and the day and not on the instance.
    /// </summary>
    private static readonly PuzzleLexicon Lexicon = PuzzleWordsFixture.Lexicon();

    [Theory]
    [InlineData(PuzzleType.FifteenLetterWord, 1)]
    [InlineData(PuzzleType.FifteenLetterWord, 2)]
    [InlineData(PuzzleType.FifteenLetterWord, 3)]
    [InlineData(PuzzleType.Bingo, 1)]
    [InlineData(PuzzleType.Bingo, 2)]
    [InlineData(PuzzleType.Bingo, 3)]
    public void Every_solution_is_a_legal_move_and_no_other_word_solves_the_puzzle(int puzzleType, int seed)
    {
        // A fixed seed makes each case repeatable, so a failure can be run again with the same
        // puzzle.
        MadePuzzle made = PuzzleMaker.Make(Lexicon, puzzleType, new Random(seed))!;
        Assert.NotNull(made);

        // Setup and solutions pass through their text forms and are parsed again below, so an
        // error in writing or reading them fails here too.
        var puzzle = new PuzzleData
        {
            dictionary_nr = DictionaryCatalogue.English,
            puzzle_type = puzzleType,
            puzzle_setup = made.Setup.ToString(),
            puzzle_solutions_string = made.SolutionsText,
        };
        PuzzleSetup setup = PuzzleSetup.Parse(puzzle.puzzle_setup)!;
        // A full rack without blanks means that each tile stands for one letter, which lets both
        // helpers take tiles from the rack by letter alone.
        Assert.Equal(GameData.StandardRackSize, setup.Rack.Length);
        Assert.DoesNotContain(GameData.Blank, setup.Rack);
        Assert.True(
            setup.Board.Cast<char>().Count(letter => letter != GameData.EmptySquare) > 15,
            "a game in progress"
        );

        List<PuzzleSolution> solutions = PuzzleSolution.ParseAll(puzzle.puzzle_solutions_string)!;
        foreach (PuzzleSolution solution in solutions)
        {
            MoveEvaluation move = ClientJudges(puzzle, solution);
            Assert.True(move.Submittable, solution.ToString());
            Assert.Equal(solution.Word, move.MainWord.display_word.ToUpperInvariant());
            Assert.All(move.Words(), word => Assert.Contains(word.display_word.ToUpperInvariant(), made.AllWords));
            Assert.All(made.AllWords, word => Assert.True(Lexicon.IsWord(word), word));
            // A bingo must use up the whole rack. The fifteen-letter word finds most of its
            // letters on the board and only fills the gaps.
            if (puzzleType == PuzzleType.Bingo)
                Assert.Equal(GameData.StandardRackSize, move.NewTiles);
            else
                Assert.InRange(move.NewTiles, FifteenPuzzleMaker.FewestGaps, FifteenPuzzleMaker.MostGaps);
        }
        // The search below gathers a word once, however many squares it fits, so the listed words
        // must be distinct too for the two sorted lists to match.
        Assert.Equal(solutions.Select(s => s.Word).Distinct().Count(), solutions.Count);
        Assert.All(solutions, s => Assert.Equal(s.Word.ToUpperInvariant(), s.Word));

        string[] solvers = [.. EveryWordThatSolves(puzzle, setup)];
        Assert.Equal(solutions.Select(s => s.Word).Order(), solvers.Order());
        Assert.Equal(puzzleType == PuzzleType.Bingo ? BingoPuzzleMaker.Solutions : 1, solvers.Length);
    }

    [Theory]
    [InlineData(DictionaryCatalogue.English)]
    [InlineData(DictionaryCatalogue.DutchExtended)]
    [InlineData(2)] // Swedish
    public void A_days_pair_from_the_installed_list_is_solved_by_its_own_solutions_on_the_players_rules(
        int dictionaryNr
    )
    {
        string path = WordsFolder.FromEnvironment().ListOf(dictionaryNr);
        // Word lists are found through the environment, so a machine without this one reports the
        // case as skipped and not as failed.
        Assert.SkipUnless(File.Exists(path), "The word list " + path + " is not installed.");
        var lexicon = new PuzzleLexicon(dictionaryNr, WordList.Read(path));

        var (fifteen, bingo) = DayPair(lexicon, new DateOnly(2026, 3, 2));

        // Either half of the pair may be null when no puzzle could be made. IsType fails on null,
        // so a missing puzzle is not passed over.
        foreach (MadePuzzle made in new[] { fifteen, bingo }.Select(made => Assert.IsType<MadePuzzle>(made)))
        {
            var puzzle = new PuzzleData
            {
                dictionary_nr = dictionaryNr,
                puzzle_type = made.PuzzleType,
                puzzle_setup = made.Setup.ToString(),
                puzzle_solutions_string = made.SolutionsText,
            };
            foreach (PuzzleSolution solution in PuzzleSolution.ParseAll(puzzle.puzzle_solutions_string)!)
            {
                MoveEvaluation move = ClientJudges(puzzle, solution);
                Assert.True(move.Submittable, solution.ToString());
                Assert.Equal(solution.Word, move.MainWord.display_word.ToUpperInvariant());
                Assert.All(move.Words(), word => Assert.Contains(word.display_word.ToUpperInvariant(), made.AllWords));
            }
        }
    }

    [Fact]
    public void A_day_makes_the_same_pair_on_every_start()
    {
        var day = new DateOnly(2026, 3, 2);

        var first = DayPair(Lexicon, day);
        // A newly built lexicon stands in for a restarted server.
        var again = DayPair(PuzzleWordsFixture.Lexicon(), day);

        Assert.Equal(first.FifteenLetterWord!.Setup.ToString(), again.FifteenLetterWord!.Setup.ToString());
        Assert.Equal(first.Bingo!.SolutionsText, again.Bingo!.SolutionsText);
        // The next day must differ, or a maker that ignored the date would pass the two checks
        // above.
        Assert.NotEqual(first.Bingo.Setup.ToString(), DayPair(Lexicon, day.AddDays(1)).Bingo!.Setup.ToString());
    }

    [Fact]
    public void A_fifteen_letter_word_leaves_gaps_only_where_the_letters_between_them_stand_as_words()
    {
        // True marks a letter the player must lay, false one that already stands on the board.
        // GGGGG.......... takes away UNDER and leaves STATEMENTS, a word of the list. The two
        // patterns refused below would leave STATEMEN beside a lone S, and UNDERSTATEMEN.
        List<bool[]> gapSets = FifteenLetterGaps.GapSets("UNDERSTATEMENTS", Lexicon);

        Assert.Contains(gapSets, gaps => Text(gaps) == "GGGGG..........");
        Assert.All(gapSets, gaps => Assert.InRange(gaps.Count(gap => gap), 2, 7));
        // "UNDERSTATEMENT" alone is no word of the list, so the last letter cannot be the only gap at the end.
        Assert.DoesNotContain(gapSets, gaps => Text(gaps) == "GGGGG........G." || Text(gaps) == ".............GG");
    }

    private static string Text(bool[] gaps) => string.Concat(gaps.Select(gap => gap ? 'G' : '.'));

    /// <summary>Lays the solution's word with the rack's tiles on the untouched board, as a player would.</summary>
    private static MoveEvaluation ClientJudges(PuzzleData puzzle, PuzzleSolution solution)
    {
        var game = new GameData(puzzle, 10_000);
        // A copy, so that taking tiles from it leaves the game's own rack whole for the
        // evaluation.
        List<char> rack = [.. game.racks[0]];
        var laid = new List<PlacedTile>();
        for (int at = 0; at < solution.Word.Length; at++)
        {
            int row = solution.Row + (solution.AlongRow ? 0 : at);
            int col = solution.Col + (solution.AlongRow ? at : 0);
            // A letter already on the board is not compared with the word here. If it differs, the
            // evaluated main word differs as well, and the callers compare that with the solution.
            if (game.boardLetterMatrix[row, col] != GameData.EmptySquare)
                continue;
            // Remove takes one tile at a time, so a letter laid twice needs two such tiles on the
            // rack.
            Assert.True(rack.Remove(solution.Word[at]), $"{solution} needs a tile the rack lacks");
            laid.Add(new PlacedTile(row, col, solution.Word[at]));
        }
        return MoveEvaluator.Evaluate(new MoveRules(game), game, [.. laid], null);
    }

    /// <summary>Every word of the list laid at every square in both directions: those that make a legal solving move.</summary>
    private static IEnumerable<string> EveryWordThatSolves(PuzzleData puzzle, PuzzleSetup setup)
    {
        var game = new GameData(puzzle, 10_000);
        var rules = new MoveRules(game);
        var found = new HashSet<string>();
        foreach (string word in PuzzleWordsFixture.Words)
        {
            // A bingo lays all seven tiles, so no shorter word can be one, while longer words may
            // run through letters on the board.
            if (puzzle.puzzle_type == PuzzleType.FifteenLetterWord ? word.Length != 15 : word.Length < 7)
                continue;
            // A word of 15 letters has one start on each line, 30 tries in all. One of 7 letters
            // has nine starts, 0 to 8, and so 270 tries.
            foreach (bool alongRow in new[] { true, false })
                for (int line = 0; line < 15; line++)
                for (int start = 0; start + word.Length <= 15; start++)
                {
                    List<char> rack = [.. setup.Rack];
                    var laid = new List<PlacedTile>();
                    bool fits = true;
                    for (int at = 0; at < word.Length && fits; at++)
                    {
                        (int row, int col) = alongRow ? (line, start + at) : (start + at, line);
                        char there = setup.Board[row, col];
                        if (there == GameData.EmptySquare)
                        {
                            // Remove gives false when the rack lacks the letter, which ends the
                            // loop. The tile added on the next line then does no harm, as the
                            // whole try is dropped.
                            fits = rack.Remove(word[at]);
                            laid.Add(new PlacedTile(row, col, word[at]));
                        }
                        else
                            fits = there == word[at];
                    }
                    // The rack must be empty for a bingo only; a fifteen-letter word may leave
                    // tiles over.
                    if (!fits || puzzle.puzzle_type == PuzzleType.Bingo && rack.Count > 0)
                        continue;
                    MoveEvaluation move = MoveEvaluator.Evaluate(rules, game, [.. laid], null);
                    // Letters next to the laid word can lengthen it, so the main word must be the
                    // very word tried. The crossing words are looked up as well, since a move
                    // counts only if all its words are in the list.
                    if (
                        move.Submittable
                        && move.MainWord.display_word.Equals(word, StringComparison.OrdinalIgnoreCase)
                        && move.Words().All(w => Lexicon.IsWord(w.display_word))
                    )
                        found.Add(word);
                }
        }
        return found;
    }
}
