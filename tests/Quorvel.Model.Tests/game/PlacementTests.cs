/*
 * Checks which tile placements the rules accept and which words they find in them. Each test
 * replays a short move string into a game, evaluates some laid tiles and looks at the error, the
 * main word, the cross words or the strings built from them. In the words found, capitals are
 * tiles just laid and small letters were on the board before.
 */
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

public sealed class PlacementTests
{
    // CAT across the centre row, on squares 111 to 113.
    private const string Cat = "m0-1-0-H-7-6-CAT-16--5";

    /// <summary>
    /// Each row gives the moves played before, the tiles laid and the one error expected. A gap at
    /// column 8 is UnconnectedLetters when C and A form a word before it, but InvalidPlacement when
    /// A stands alone. The later rows cover an occupied square, one square used twice and squares
    /// off the board.
    /// </summary>
    public static TheoryData<string, PlacedTile[], MoveError> Refusals =>
        new()
        {
            { "", [], MoveError.NoLettersPlayed },
            { "", Line(6, 6, 'H', "CAT"), MoveError.NoLetterAtCenter },
            { "", [new(7, 6, 'C'), new(7, 7, 'A'), new(7, 9, 'T')], MoveError.UnconnectedLetters },
            { "", [new(7, 7, 'A'), new(7, 9, 'T')], MoveError.InvalidPlacement },
            { "", [new(7, 7, 'A'), new(7, 8, 'T'), new(8, 8, 'O')], MoveError.InvalidPlacement },
            { "", Line(7, 6, 'H', "C0_T"), MoveError.BlankTile },
            { "", Line(7, 7, 'H', "0_"), MoveError.BlankTile },
            { Cat, Line(2, 2, 'H', "DOG"), MoveError.UnconnectedLetters },
            { Cat, Line(9, 6, 'H', "DOG"), MoveError.UnconnectedLetters },
            { Cat, [new(7, 7, 'O')], MoveError.InvalidPlacement },
            { Cat, [new(7, 9, 'S'), new(7, 9, 'S')], MoveError.InvalidPlacement },
            { Cat, [new(7, 14, 'S'), new(7, 15, 'S')], MoveError.InvalidPlacement },
            { Cat, [new(-1, 6, 'S')], MoveError.InvalidPlacement },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_move_that_breaks_a_placement_rule_is_refused(string moves, PlacedTile[] laid, MoveError error)
    {
        MoveEvaluation evaluation = Evaluate(Game(moves), laid);

        Assert.False(evaluation.Submittable);
        Assert.Equal(error, evaluation.Error);
    }

    [Fact]
    public void Tiles_on_both_sides_of_old_letters_form_one_word()
    {
        // The old letters fill the gap from column 6 to 8, so the word runs from column 5 to 9 and
        // starts at the first new tile.
        MoveEvaluation evaluation = Evaluate(Game(Cat), [new(7, 5, 'S'), new(7, 9, 'S')]);

        Assert.True(evaluation.Submittable);
        Assert.Equal(("ScatS", 'H', 7, 5), Described(evaluation.MainWord));
        Assert.Empty(evaluation.CrossWords);
    }

    [Fact]
    public void A_single_tile_under_a_letter_forms_a_word_down_its_column()
    {
        MoveEvaluation evaluation = Evaluate(Game(Cat), [new(8, 6, 'O')]);

        Assert.True(evaluation.Submittable);
        // The word starts on the old C in row 7, not on the tile laid in row 8.
        Assert.Equal(("cO", 'V', 7, 6), Described(evaluation.MainWord));
    }

    [Fact]
    public void A_single_tile_with_neighbours_both_ways_reads_along_its_row()
    {
        // The second move puts an O at row 8, column 8, so the N gets a neighbour to its right as
        // well as the A above it.
        GameData game = Game(Cat + ",m1-1-1-V-7-8-tO-2--5");

        MoveEvaluation evaluation = Evaluate(game, [new(8, 7, 'N')]);

        Assert.Equal(("No", 'H', 8, 7), Described(evaluation.MainWord));
        Assert.Equal(("aN", 'V', 7, 7), Described(Assert.Single(evaluation.CrossWords)));
    }

    [Fact]
    public void A_word_that_shares_only_old_letters_with_the_main_word_is_no_cross_word()
    {
        // The board holds BE on row 6 and a T under the E. Laying C and A before that T makes CAt
        // and, under the B, bA; the column eT gains no new tile and must not be counted again.
        GameData game = Game("m0-1-0-H-6-6-BE-5--5,m1-1-1-V-6-7-eT-2--5");

        MoveEvaluation evaluation = Evaluate(game, Line(7, 5, 'H', "CA"));

        Assert.True(evaluation.Submittable);
        Assert.Equal(["CAt", "bA"], evaluation.Words().Select(word => word.display_word));
        // Words are joined by two dashes, main word first, each as direction, row, column and
        // letters. Passing true leaves out the cross words.
        Assert.Equal("H-7-5-CAt--V-6-6-bA", evaluation.BuildSubmittedWordsString(false));
        Assert.Equal("H-7-5-CAt", evaluation.BuildSubmittedWordsString(true));
        Assert.Equal("CAt,bA", evaluation.GetPlayedWordsString());
    }

    [Fact]
    public void A_blank_is_tagged_in_the_words_sent_and_shown_plain_in_the_words_played()
    {
        MoveEvaluation evaluation = Evaluate(Game(), Line(7, 6, 'H', "C0AT"));

        Assert.Equal("H-7-6-C0AT", evaluation.BuildSubmittedWordsString(false));
        Assert.Equal("CAT", evaluation.GetPlayedWordsString());
        // The raw word keeps only the 0 for the blank, while the string sent needs both 0 and A to
        // tell which letter it stands for.
        Assert.Equal("C0T", evaluation.MainWord.raw_word);
    }

    private static (string, char, int, int) Described(MoveWord word) =>
        (word.display_word, word.dir, word.row, word.col);
}
