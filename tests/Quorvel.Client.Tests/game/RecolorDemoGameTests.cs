/*
 * Checks the fixed board that the recolouring demonstration shows, by reading seven squares across
 * or down from given starting points.
 */
namespace Quorvel.Client.Tests;

public sealed class RecolorDemoGameTests
{
    [Fact]
    public void The_demonstration_board_lays_the_name_three_times_each_crossing_the_last()
    {
        GameData game = GamePlayManager.RecolorDemoGame();

        string Across(int row, int col) =>
            new([.. Enumerable.Range(col, 7).Select(c => game.boardLetterMatrix[row, c])]);
        string Down(int row, int col) => new([.. Enumerable.Range(row, 7).Select(r => game.boardLetterMatrix[r, col])]);
        Assert.Equal(("QUORVEL", "QUORVEL", "QUORVEL"), (Across(7, 4), Down(6, 5), Across(10, 1)));
        // Three words of seven letters cover 21 - 2 = 19 squares, as two are shared: the U at row
        // 7, column 5, and the V at row 10, column 5.
        Assert.Equal(3 * 7 - 2, game.boardLetterMatrix.Cast<char>().Count(letter => letter != GameData.EmptySquare));
        Assert.All(game.racks, rack => Assert.Equal("ABCDEFG", rack));
        Assert.Equal(
            ("", "", -1),
            (game.seasonal_bonus_low_slots, game.seasonal_bonus_high_slots, game.rematch_gamenr)
        );
        Assert.Null(SeasonalPictures.For(game));
    }
}
