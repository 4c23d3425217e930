namespace Quorvel.Client;

/// <summary>
/// Where the board's squares and the rack's slots lie on the board surface, zoom included. Sizes are layout units of
/// the portrait column: a 15 x 15 board of 68.8-unit squares 2 apart, a rack whose slots depend on its size.
/// </summary>
public sealed class BoardLayout
{
    public const double BoardCell = 68.8;
    public const double BoardSpacing = 2;

    /// <summary>Rack slots by rack size: slot side, left padding and spacing; none for a size without its own.</summary>
    public static (double cell, double padding, double spacing)? RackGrid(int rackSize) =>
        rackSize switch
        {
            GameData.StandardRackSize => (138, 32, 8),
            9 => (112, 12, 6),
            10 => (104, 8, 2.5),
            _ => null,
        };

    public int boardSize = GameData.StandardBoardSize;
    public int rackSize = GameData.StandardRackSize;
    private (double cell, double padding, double spacing) rackGrid = RackGrid(GameData.StandardRackSize)!.Value;

    /// <summary>A rack of a size without a grid of its own keeps the slots of the rack shown before it.</summary>
    public void SetRackSize(int size)
    {
        rackSize = size;
        rackGrid = RackGrid(size) ?? rackGrid;
    }

    /// <summary>The unzoomed board: also the visible board area, outside which no square takes a tile.</summary>
    public Rect BoardRect;

    public Rect RackRect;

    /// <summary>The zoom: scale and how far the board's centre has moved from its rest.</summary>
    public double ZoomScale = 1;
    public Vector ZoomOffset;

    public double Unit => BoardRect.Width / (boardSize * BoardCell + (boardSize - 1) * BoardSpacing);

    /// <summary>The distance between two neighbouring squares' centres, zoom included.</summary>
    public double Pitch => (BoardCell + BoardSpacing) * Unit * ZoomScale;

    public double CellSize => BoardCell * Unit * ZoomScale;

    public Point SquareCentre(int row, int col)
    {
        double step = (BoardCell + BoardSpacing) * Unit;
        double half = BoardCell * Unit / 2;
        var rest = new Point(BoardRect.X + col * step + half, BoardRect.Y + row * step + half);
        Point centre = BoardRect.Center;
        return centre + (rest - centre) * ZoomScale + ZoomOffset;
    }

    /// <summary>The square under a point, or (-1, -1).</summary>
    public (int row, int col) SquareAt(Point point)
    {
        Point centre = BoardRect.Center;
        Point rest = centre + (point - ZoomOffset - centre) / ZoomScale;
        double step = (BoardCell + BoardSpacing) * Unit;
        int col = (int)Math.Floor((rest.X - BoardRect.X) / step);
        int row = (int)Math.Floor((rest.Y - BoardRect.Y) / step);
        return BoardRect.Contains(point) && row >= 0 && col >= 0 && row < boardSize && col < boardSize
            ? (row, col)
            : (-1, -1);
    }

    public double RackUnit => RackRect.Width / 1080.0;

    public double RackCellSize => rackGrid.cell * RackUnit;

    public Point RackSlotCentre(int index)
    {
        (double cell, double padding, double spacing) = rackGrid;
        double used = rackSize * cell + (rackSize - 1) * spacing;
        // Centred in the rack row: the padding of a full-width rack, whatever the window's shape.
        double left = RackRect.X + Math.Max(padding, (1080 - used) / 2) * RackUnit;
        return new Point(left + (index * (cell + spacing) + cell / 2) * RackUnit, RackRect.Center.Y);
    }

    /// <summary>The side of a tile at its place: on a square it is smaller than the square, on the rack its slot.</summary>
    public double TileSide(bool onBoard) => onBoard ? CellSize : RackCellSize;

    public bool InVisibleBoard(Point point) =>
        point.X > BoardRect.Left && point.X < BoardRect.Right && point.Y > BoardRect.Top && point.Y < BoardRect.Bottom;
}
