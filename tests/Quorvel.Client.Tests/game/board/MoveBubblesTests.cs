/*
 * Checks that a move bubble stays within the board's sides and bottom for a short and a long
 * label. For each of the 225 squares, BubblePlacement chooses a place counted in whole cells and
 * BoardView gives the rectangle actually drawn, so the test fails when the two disagree about the
 * label's width.
 */
using Avalonia;
using Avalonia.Media;

namespace Quorvel.Client.Tests;

public sealed class MoveBubblesTests
{
    [AvaloniaTheory]
    [InlineData("You: 8p")]
    [InlineData("Bartholomew_the_Great: 126p + 25 bonus")]
    public async Task A_move_bubble_is_drawn_inside_the_board_beside_and_below_wherever_its_tile_lies(string label)
    {
        using var board = new BoardFixture();
        await board.Open(BoardFixture.Game());
        BoardLayout layout = board.Layout;
        FormattedText text = BoardView.BubbleText(label, layout.CellSize, false, Brushes.White);
        int cells = UIGamePage.BubbleCells(label);
        // Half a unit of rounding either way.
        Rect board15 = layout.BoardRect.Inflate(0.5);

        for (int row = 0; row < 15; row++)
        {
            for (int col = 0; col < 15; col++)
            {
                // Each square gets an empty map, so no bubble affects the next. Squares without a
                // possible place are skipped.
                if (BubblePlacement.Choose(new int[15, 15], (row, col), (row, col), false, cells) is not { } place)
                    continue;
                var bubble = new UIGamePage.Bubble
                {
                    row = place.row,
                    col = place.col,
                    anchor = place.anchor,
                };
                Rect drawn = BoardView.BubbleRect(layout, bubble, text);
                // The top is left out because a bubble may rise above the board.
                Assert.True(
                    drawn.Left >= board15.Left && drawn.Right <= board15.Right && drawn.Bottom <= board15.Bottom,
                    $"The bubble of ({row}, {col}) at anchor {place.anchor} is drawn at {drawn}, outside {board15}"
                );
            }
        }
    }
}
