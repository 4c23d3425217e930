namespace Quorvel.Client;

/// <summary>
/// One layer of one row of the board: its squares or the tiles lying on it, or, for the whole board, the bubbles. A
/// visual of its own, so that drawing the squares under a tile in hand leaves the rest of the board as it was.
/// </summary>
internal sealed class BoardRow : Control
{
    public enum Layer
    {
        Squares,
        Tiles,
        Bubbles,
    }

    private readonly BoardView board;
    private readonly UIGamePage page;
    private readonly int row;
    private readonly Layer layer;

    public BoardRow(BoardView board, UIGamePage page, int row, Layer layer)
    {
        this.board = board;
        this.page = page;
        this.row = row;
        this.layer = layer;
        // The board takes the presses; its rows only draw.
        IsHitTestVisible = false;
    }

    public override void Render(DrawingContext context)
    {
        BoardLayout layout = page.layout;
        if (page.BoardSize == 0 || row >= page.BoardSize || layout.BoardRect.Width <= 0)
            return;
        if (layer == Layer.Bubbles)
        {
            board.DrawBubbles(context, layout);
            return;
        }
        using (context.PushClip(layout.BoardRect))
        {
            if (layer == Layer.Squares)
                board.DrawSquares(context, layout, row);
            else
                board.DrawTiles(context, layout, row);
        }
    }
}
