/*
 * Checks the text forms of a puzzle: PuzzleSetup reads the board and rack, PuzzleSolution reads
 * the place and word of an answer. Both return null for text they cannot read, and both write back
 * the text they were read from.
 */
namespace Quorvel.Model.Tests;

public sealed class PuzzleSetupTests
{
    /// <summary>
    /// In 3AB220 three empty squares precede A and B, so B stands at column 4, and 3 + 2 + 220
    /// fills the 225 squares. A longer last run, as in 22000, is accepted.
    /// </summary>
    [Theory]
    [InlineData("225#ABCDEFG", -1, -1, '.')]
    [InlineData("112A112#ABCDEFG", 7, 7, 'A')]
    [InlineData("3AB220#ABCDEFG", 0, 4, 'B')]
    [InlineData("3AB22000#ABCDEFG", 0, 4, 'B')]
    public void The_board_part_counts_runs_of_digits_as_empty_squares(string text, int row, int col, char letter)
    {
        PuzzleSetup setup = PuzzleSetup.Parse(text)!;

        Assert.Equal("ABCDEFG", setup.Rack);
        Assert.Equal(row < 0 ? 0 : 1, setup.Board.Cast<char>().Count(c => c == letter && c != '.'));
        if (row >= 0)
            Assert.Equal(letter, setup.Board[row, col]);
    }

    /// <summary>
    /// The first case lacks the #, the next two describe only 224 and 5 squares.
    /// </summary>
    [Theory]
    [InlineData("225ABCDEFG")]
    [InlineData("224#ABCDEFG")]
    [InlineData("3AB#ABCDEFG")]
    [InlineData(null)]
    public void A_setup_without_its_rack_or_with_too_few_squares_does_not_read(string? text) =>
        Assert.Null(PuzzleSetup.Parse(text));

    [Fact]
    public void A_written_setup_reads_back_as_the_same_position()
    {
        PuzzleSetup setup = PuzzleSetup.Parse("20CAT100DOG99#RSTLNEA")!;

        Assert.Equal("20CAT100DOG99#RSTLNEA", setup.ToString());
    }

    /// <summary>
    /// Only H runs along the row; any other letter here, even X, reads as down the column and is
    /// written back unchanged.
    /// </summary>
    [Theory]
    [InlineData("7+3+H+WORD", 7, 3, true)]
    [InlineData("0+14+V+WORD", 0, 14, false)]
    [InlineData("0+14+X+WORD", 0, 14, false)]
    public void A_solution_names_its_first_square_and_direction(string text, int row, int col, bool alongRow)
    {
        PuzzleSolution solution = PuzzleSolution.Parse(text)!;

        Assert.Equal((row, col, alongRow, "WORD"), (solution.Row, solution.Col, solution.AlongRow, solution.Word));
        Assert.Equal(text, solution.ToString());
    }

    [Fact]
    public void Solutions_lacking_a_part_make_the_whole_list_unreadable()
    {
        Assert.Null(PuzzleSolution.ParseAll("7+3+H+WORD,7+3+H"));
        Assert.Null(PuzzleSolution.ParseAll("a+3+H+WORD"));
        // An empty text is a valid list without solutions, unlike the null for a malformed one.
        Assert.Empty(PuzzleSolution.ParseAll("")!);
    }
}
