namespace Quorvel.Client;

/// <summary>
/// The board: its background, then its squares and the tiles lying on them row by row, recent-move colours, marks,
/// and the bubbles above all. Each row is a visual of its own, so that a tile dragged across the board has only the
/// rows under it drawn again, never the whole board; the board is drawn anew when it or the zoom changes.
/// </summary>
public sealed partial class BoardView : Control
{
    private static readonly IBrush LabelBrush = new SolidColorBrush(Colors.White).ToImmutable();
    private static readonly IBrush StarBrush = new SolidColorBrush(Color.FromArgb(128, 255, 255, 255)).ToImmutable();

    // The high square's picture is drawn a tenth larger than the low one's, so the rarer prize stands out.
    private const double LowPictureMargin = 0.16;
    private const double HighPictureMargin = 0.11;

    private readonly UIGamePage page;

    // Every row's squares come before any tile, as on a board drawn in one go; the bubbles lie over everything.
    private readonly List<BoardRow> rows = [];
    private readonly Control bubbles;

    public BoardView(UIGamePage page)
    {
        this.page = page;
        bubbles = new BoardRow(this, page, -1, BoardRow.Layer.Bubbles);
        VisualChildren.Add(bubbles);
    }

    /// <summary>Something on the board changed: every row is drawn again, as are the bubbles.</summary>
    public void Repaint()
    {
        FitRows();
        InvalidateVisual();
        foreach (BoardRow row in rows)
            row.InvalidateVisual();
        bubbles.InvalidateVisual();
    }

    /// <summary>A row of squares and a row of tiles for each row of the board being shown.</summary>
    private void FitRows()
    {
        int size = page.BoardSize;
        if (rows.Count == 2 * size)
            return;
        foreach (BoardRow row in rows)
            VisualChildren.Remove(row);
        rows.Clear();
        foreach (BoardRow.Layer layer in (BoardRow.Layer[])[BoardRow.Layer.Squares, BoardRow.Layer.Tiles])
        {
            for (int row = 0; row < size; row++)
                rows.Add(new BoardRow(this, page, row, layer));
        }
        VisualChildren.InsertRange(0, rows);
        InvalidateMeasure();
    }

    public override void Render(DrawingContext context)
    {
        BoardLayout layout = page.layout;
        if (page.BoardSize == 0 || layout.BoardRect.Width <= 0)
            return;
        using (context.PushClip(layout.BoardRect))
            context.FillRectangle(TileDrawing.BrushOf(BoardColors.BoardBackground), layout.BoardRect);
    }

    /// <summary>The squares of one row, unoccupied ones with their bonus names, pictures and the centre star.</summary>
    internal void DrawSquares(DrawingContext context, BoardLayout layout, int row)
    {
        double side = layout.CellSize;
        double radius = side * 0.1;
        for (int col = 0; col < page.BoardSize; col++)
        {
            SlotManager slot = page.boardSlots[row, col];
            Rect rect = SquareRect(layout, row, col);
            context.DrawRectangle(TileDrawing.BrushOf(BoardColors.SquareColor(slot)), null, rect, radius, radius);
            if (slot.occupied)
                continue;
            if (slot.slotTypeText.Length > 0)
                DrawCentred(context, TileDrawing.Text(slot.slotTypeText, side * 0.34, LabelBrush), rect);
            else if (slot.seasonalImage.Length > 0)
                SeasonalArt.Draw(
                    context,
                    slot.seasonalImage,
                    rect.Deflate(
                        side * (slot.slotBonus >= page.seasonalBonusHigh ? HighPictureMargin : LowPictureMargin)
                    )
                );
            if (slot.showsStartMarker)
                DrawCentred(context, TileDrawing.Text("★", side * 0.7, StarBrush), rect);
        }
    }

    /// <summary>The tiles lying on one row, in the order of the game's tiles.</summary>
    internal void DrawTiles(DrawingContext context, BoardLayout layout, int row)
    {
        foreach (TileManager tile in page.tiles)
        {
            if (!tile.raised && tile.IsOnBoard && tile.visible && tile.rowIndexOfParentBoardSlot == row)
                TileDrawing.Draw(context, TileRect(layout, row, tile.colIndexOfParentBoardSlot), tile, false);
        }
    }

    private static Rect SquareRect(BoardLayout layout, int row, int col)
    {
        Point centre = layout.SquareCentre(row, col);
        double side = layout.CellSize;
        return new Rect(centre.X - side / 2, centre.Y - side / 2, side, side);
    }

    private static Rect TileRect(BoardLayout layout, int row, int col) =>
        SquareRect(layout, row, col).Deflate(layout.CellSize * 0.02);

    private static void DrawCentred(DrawingContext context, FormattedText text, Rect rect) =>
        context.DrawText(text, new Point(rect.Center.X - text.Width / 2, rect.Center.Y - text.Height / 2));
}
