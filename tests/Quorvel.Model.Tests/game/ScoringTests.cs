/*
 * Checks the points given for a move: letter and word multipliers, blanks, cross words, the
 * bonuses of the game types and the seasonal squares. Expected scores are built from the letter
 * values in TestGames, so a test shows which multiplier applies to which tile. Square numbers
 * count along the rows from 0, as row * 15 + column.
 */
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

public sealed class ScoringTests
{
    private const string Cat = "m0-1-0-H-7-6-CAT-16--5";

    [Fact]
    public void Letters_on_bonus_squares_multiply_only_when_laid()
    {
        // C and T lie on triple-letter squares of the standard board.
        MoveEvaluation first = Evaluate(Game(), Line(7, 6, 'H', "CAT"));
        MoveEvaluation extension = Evaluate(Game(Cat), [new(7, 9, 'S')]);

        // 9 + 1 + 6 = 16, the same points the Cat move string records.
        Assert.Equal(3 * Value('C') + Value('A') + 3 * Value('T'), first.Score);
        Assert.Equal(3 * Value('C'), first.TileScores[7, 6]);
        // 3 + 1 + 2 + 1 = 7: the squares under the old C and T are used up and no longer multiply.
        Assert.Equal(Value('C') + Value('A') + Value('T') + Value('S'), extension.Score);
    }

    [Fact]
    public void A_blank_is_worth_nothing_but_still_takes_the_word_multiplier()
    {
        MoveEvaluation onTripleLetter = Evaluate(Game(), Line(7, 6, 'H', "0CAT"));
        // Square 107 doubles the word; B lies on a double letter and D on a triple letter.
        MoveEvaluation onDoubleWord = Evaluate(Game(), Line(7, 2, 'H', "0SABCDE"));

        // The blank stands for C on a triple letter and adds 0, leaving 1 + 6 = 7.
        Assert.Equal(Value('A') + 3 * Value('T'), onTripleLetter.Score);
        int letters = Value('A') + 2 * Value('B') + Value('C') + 3 * Value('D') + Value('E');
        // The blank shown as S covers square 107, so 1 + 8 + 3 + 6 + 1 = 19 is doubled to 38.
        Assert.Equal(2 * letters, onDoubleWord.Score);
        Assert.Equal(2, onDoubleWord.MaxWordMultiplier);
    }

    [Fact]
    public void Cross_words_score_with_their_own_multiplier()
    {
        // X lies on square 127, a triple letter, under the A of CAT.
        GameData game = Game(Cat);

        MoveEvaluation evaluation = Evaluate(game, [new(8, 6, 'O'), new(8, 7, 'X')]);

        Assert.True(evaluation.Submittable);
        Assert.Equal(["OX", "cO", "aX"], evaluation.Words().Select(word => word.display_word));
        int ox = Value('O') + 3 * Value('X');
        int co = Value('C') + Value('O');
        int ax = Value('A') + 3 * Value('X');
        // X triples in both words it belongs to: 28 + 4 + 28 = 60.
        Assert.Equal(ox + co + ax, evaluation.Score);
    }

    /// <summary>
    /// The same seven tiles earn 45 in one game type and nothing in the other, so the bonus depends
    /// on the type and not only on the tiles.
    /// </summary>
    [Theory]
    [InlineData("D1-N2-GS1-BS1", 45)]
    [InlineData("D12-N2-GS1-BS1", 0)]
    public void A_whole_rack_earns_the_bingo_bonus(string type, int bonus)
    {
        MoveEvaluation evaluation = Evaluate(Game(type: type), Line(7, 4, 'H', "ABCDEFG"));

        Assert.True(evaluation.Submittable);
        Assert.Equal(bonus, evaluation.Bonus);
    }

    /// <summary>
    /// The first term goes with the tiles laid and the 12 with the three old letters of CAT. A
    /// single tile earns neither, although it builds on the same three letters.
    /// </summary>
    [Theory]
    [InlineData("ABCDE", 25 + 12)]
    [InlineData("AB", 3 + 12)]
    [InlineData("A", 0)]
    public void A_long_word_game_rewards_tiles_laid_and_letters_built_on(string laid, int bonus)
    {
        PlacedTile[] tiles = Line(7, 9, 'H', laid);

        MoveEvaluation longWord = Evaluate(Game(Cat, type: "D1-N2-GS1-BS1-LW"), tiles);
        MoveEvaluation normal = Evaluate(Game(Cat), tiles);

        Assert.Equal(bonus, longWord.Bonus);
        // The type adds only its bonus; letters and multipliers score as in a normal game.
        Assert.Equal(normal.Score + bonus, longWord.Score);
    }

    [Fact]
    public void Seasonal_squares_add_fixed_points_for_tiles_laid_on_them()
    {
        GameData game = Game();
        // The C lands on square 97 (6 * 15 + 7) and the A on the centre, 112, so one tile meets
        // each list.
        game.seasonal_bonus_low_slots = "112";
        game.seasonal_bonus_high_slots = "97";

        MoveEvaluation evaluation = Evaluate(game, Line(6, 7, 'V', "CAT"));

        // C and T lie on triple-letter squares; a square kept in its list keeps its multiplier.
        int letters = 3 * Value('C') + Value('A') + 3 * Value('T');
        Assert.Equal(letters + SeasonalSquares.LowPoints + SeasonalSquares.HighPoints, evaluation.Score);
        // The fixed points go into Score but are not reported as Bonus.
        Assert.Equal(0, evaluation.Bonus);
    }
}
