namespace Quorvel.Client;

/// <summary>
/// The game screen in a wide window: the board on the left and, beside it, a column as wide as the portrait column
/// at most, for the players, the rack and the buttons. What the two leave of the window's width is shared out on
/// both sides, so that the rack fills its column and the cards stand right above it.
/// </summary>
public readonly record struct WideFrame(Rect Board, Rect Column)
{
    public static WideFrame Of(Size window)
    {
        double margin = BoardSurface.WideMargin;
        double top = BoardSurface.WideHeaderBand + margin;
        double side = Math.Max(Math.Min(window.Height - top - margin, window.Width - BoardSurface.WideColumn), 0);
        double column = Math.Clamp(window.Width - side - 3 * margin, 0, AppShell.ColumnWidth);
        double left = Math.Max(margin, (window.Width - side - margin - column) / 2);
        var board = new Rect(left, top, side, side);
        return new WideFrame(board, new Rect(board.Right + margin, top, column, side));
    }
}
