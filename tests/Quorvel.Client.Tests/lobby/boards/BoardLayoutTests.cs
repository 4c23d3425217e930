/*
 * Checks the layout string, the grid it turns into and the rules a grid must meet. A layout holds
 * four lists of square numbers parted by "A": double letters, triple letters, double words and
 * triple words. A square's number is its row times 15 plus its column, and the grid holds types 1
 * to 4 in the order of the lists, with 0 for plain. BoardLayoutString converts both ways, and
 * BoardRules judges the grid.
 */
namespace Quorvel.Client.Tests;

public sealed class BoardLayoutTests
{
    [Theory]
    [InlineData("AAA", 0, "")]
    [InlineData("1,2A3A4A5", 3, "5")]
    [InlineData("1,2A3A4", 3, "")] // two "A": the triple words are missing
    [InlineData("1,2,A3A4A5", 0, "")] // a trailing "," spoils only its own list
    [InlineData("1,2,A3A4A5", 1, "3")]
    [InlineData("1,,2A3A4A5", 0, "")]
    [InlineData("7,400A3A4A5", 0, "7,400")] // off the board, kept: no square ever meets it
    [InlineData("1A2A3A4A99", 3, "4")] // a fifth list is ignored
    public void Each_list_reads_on_its_own(string layout, int list, string expected) =>
        Assert.Equal(expected, Wire.Join(BoardLayoutString.List(layout, list)));

    [Fact]
    public void The_standard_board_reads_as_a_set_and_obeys_the_rules()
    {
        Assert.Equal(
            [0, 14, 32, 42, 51, 53, 93, 97, 101, 111, 113, 127, 123, 131, 171, 173, 182, 192, 210, 224],
            BoardMakerOverlayManager.GetTLSlotsFromBoardLayoutString(BoardMakerOverlayManager.GetStandardBoardString())
        );
        int[] grid = BoardLayoutString.ToGrid(BoardLayoutString.Standard, false);
        Assert.All(new[] { 0, 14, 210, 224 }, corner => Assert.Equal(BoardRules.TripleLetter, grid[corner]));
        Assert.Equal(BoardRules.Plain, grid[BoardLayoutString.Centre]);
        Assert.True(BoardRules.IsValid(grid));
        // The standard string names 127 before 123, but FromGrid writes squares in rising order,
        // so the expected text has the two swapped.
        Assert.Equal(BoardLayoutString.Standard.Replace("127,123", "123,127"), BoardLayoutString.FromGrid(grid));
    }

    [Fact]
    public void A_random_board_has_its_fixed_counts_and_keeps_the_centre_plain()
    {
        var random = new Random(7);
        for (int i = 0; i < 50; i++)
        {
            string layout = BoardLayoutString.MakeRandom(random);
            int[][] lists = [.. Enumerable.Range(0, 4).Select(list => BoardLayoutString.List(layout, list))];
            // The lists add up to 64 squares, so 64 distinct numbers below prove that no square
            // stands in two lists.
            Assert.Equal([20, 20, 16, 8], lists.Select(list => list.Length));
            int[] all = [.. lists.SelectMany(list => list)];
            Assert.Equal(64, all.Distinct().Count());
            Assert.DoesNotContain(BoardLayoutString.Centre, all);
        }
    }

    [Fact]
    public void A_square_named_twice_shows_its_first_type_in_the_designer_and_the_triple_word_in_the_previewer()
    {
        // Square 20 stands in the first and the third list, as double letter and as double word.
        // The flag decides which of them the grid keeps.
        const string layout = "20AA20A";
        Assert.Equal(BoardRules.DoubleLetter, BoardLayoutString.ToGrid(layout, tripleWordFirst: false)[20]);
        Assert.Equal(BoardRules.DoubleWord, BoardLayoutString.ToGrid(layout, tripleWordFirst: true)[20]);
    }

    /// <summary>
    /// Builds a grid from single squares, so (2, 3) fills index 33. The rest stays 0, which is
    /// plain, and a square given twice keeps its last type.
    /// </summary>
    private static int[] Board(params (int Row, int Col, int Type)[] squares)
    {
        var grid = new int[BoardLayoutString.Squares];
        foreach (var (row, col, type) in squares)
            grid[row * BoardLayoutString.Side + col] = type;
        return grid;
    }

    /// <summary>
    /// The last board has one double letter more than the 32 allowed. Its squares fill rows 0 and 2
    /// and the first three places of row 4, so that the count is what breaks the rules.
    /// </summary>
    public static TheoryData<string, int[], bool> Layouts =>
        new()
        {
            { "three double words in a column", Board((2, 2, 3), (3, 2, 3), (4, 2, 3)), false },
            { "three double words in an L", Board((2, 2, 3), (2, 3, 3), (3, 3, 3)), true },
            { "a triple word beside a double word", Board((2, 2, 4), (2, 3, 3)), false },
            { "two triple words side by side", Board((2, 2, 4), (3, 2, 4)), false },
            { "a triple word by the centre", Board((6, 8, 4)), false },
            { "a triple word just outside it", Board((5, 8, 4)), true },
            {
                "33 double letters",
                Board([.. Enumerable.Range(0, 33).Select(i => (i / 15 * 2, i % 15, BoardRules.DoubleLetter))]),
                false
            },
        };

    /// <summary>
    /// The first argument only names the case in the test results.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_rules_judge_a_board(string _, int[] grid, bool valid) =>
        Assert.Equal(valid, BoardRules.IsValid(grid));

    [Fact]
    public void Neighbours_stop_at_the_edge_and_follow_the_asked_axis()
    {
        // The corner (0, 0) has just two neighbours, the 2 below it and the 1 to its right; the 3
        // lies diagonally and does not count. From (1, 1) the sides give 2 and 0, and above and
        // below give 1 and 0.
        int[] grid = Board((0, 1, 1), (1, 0, 2), (1, 1, 3));
        Assert.Equal([2, 1], BoardRules.NeighbourTypes(grid, 0, 0, BoardRules.AllNeighbours));
        Assert.Equal([2, 0], BoardRules.NeighbourTypes(grid, 1, 1, BoardRules.SideNeighbours));
        Assert.Equal([1, 0], BoardRules.NeighbourTypes(grid, 1, 1, BoardRules.VerticalNeighbours));
    }
}
