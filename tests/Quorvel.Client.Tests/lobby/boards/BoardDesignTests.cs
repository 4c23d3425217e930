/*
 * Checks how BoardDesign lays bonus squares by tapping, how it reads a layout string, and how
 * BoardDrawing fills it at random. TapNext moves a square on to the next type the rules allow
 * there and returns the squares it touched, while Tap lays a given type. With Symmetric on, as in
 * a new design, a tap also lays the mirror images.
 */
namespace Quorvel.Client.Tests;

public sealed class BoardDesignTests
{
    /// <summary>
    /// Records the square's type after each tap, so the list shows the order in which the types
    /// come round.
    /// </summary>
    private static List<int> Taps(BoardDesign design, int row, int col, int times) =>
        [
            .. Enumerable
                .Range(0, times)
                .Select(_ =>
                {
                    design.TapNext(row, col);
                    return design[row, col];
                }),
        ];

    [Fact]
    public void Symmetric_taps_lay_a_square_with_its_mirror_images()
    {
        var design = new BoardDesign();
        // On the 15 by 15 board row 2 mirrors to 12 and column 3 to 11. Square (7, 3) lies on the
        // middle row, where two images coincide, so the middle column supplies the other two.
        Assert.Equal([(2, 3), (2, 11), (12, 3), (12, 11)], design.TapNext(2, 3));
        Assert.Equal([(7, 3), (7, 11), (3, 7), (11, 7)], design.TapNext(7, 3));
        Assert.Equal([(7, 7)], design.TapNext(7, 7));
        Assert.Equal(9, design.BonusSquares);
        Assert.Equal([32 - 9, 24, 20, 12], design.Available());
    }

    [Fact]
    public void A_tap_skips_the_types_the_rules_forbid()
    {
        var design = new BoardDesign { Symmetric = false };
        Assert.Equal([1, 2, 3, 4, 0, 1], Taps(design, 2, 2, 6));
        // The centre and a square touching it both skip type 4, the triple word.
        Assert.Equal([1, 2, 3, 0], Taps(design, 7, 7, 4));
        Assert.Equal([1, 2, 3, 0], Taps(design, 6, 6, 4));

        design.Clear();
        // Uses up the double letters on rows 0, 2 and 4, which leaves row 13 free. The next tap
        // there has to start at the triple letter.
        for (int square = 0; square < BoardRules.MaxSlots[BoardRules.DoubleLetter]; square++)
            design.Tap(square / 15 * 2, square % 15, BoardRules.DoubleLetter);
        design.TapNext(13, 0);
        Assert.Equal(BoardRules.TripleLetter, design[13, 0]);

        // A third double word in a line falls through the triple word, which may not touch it, to plain.
        design.Clear();
        design.Tap(10, 0, BoardRules.DoubleWord);
        design.Tap(10, 1, BoardRules.DoubleWord);
        design.Tap(10, 2, BoardRules.DoubleWord);
        Assert.Equal(BoardRules.Plain, design[10, 2]);
    }

    [Fact]
    public void A_tap_on_a_board_that_breaks_the_rules_elsewhere_clears_it()
    {
        var design = new BoardDesign { Symmetric = false };
        // The fourth list holds the triple words, here two side by side, which the rules forbid.
        design.Draw("AAA" + "0,1");
        Assert.False(BoardRules.IsValid(design.Grid));
        design.TapNext(10, 10);
        Assert.Equal(0, design.BonusSquares);
    }

    [Fact]
    public void A_layout_that_is_not_well_formed_draws_a_board_without_bonus_squares()
    {
        var design = new BoardDesign();
        design.Draw("1,2A3A4");
        Assert.Equal("AAA", design.LayoutString());
        design.Draw("AAA112");
        Assert.Equal("AAA", design.LayoutString());
    }

    [Fact]
    public async Task The_random_drawing_fills_the_board_within_the_rules_and_stops_when_asked()
    {
        var design = new BoardDesign();
        await BoardDrawing.Draw(design, new Random(3), _ => Task.CompletedTask, CancellationToken.None);
        Assert.True(BoardRules.IsValid(design.Grid));
        Assert.InRange(design.BonusSquares, 8, 79 + 8 + 3);

        using var stop = new CancellationTokenSource();
        int taps = 0;
        await BoardDrawing.Draw(
            design,
            new Random(3),
            _ =>
            {
                // The fifth pause cancels, and no sixth may follow. Draw has to return normally,
                // as a cancellation exception would surface at the await and fail the test.
                if (++taps == 5)
                    stop.Cancel();
                return Task.CompletedTask;
            },
            stop.Token
        );
        Assert.Equal(5, taps);
    }
}
