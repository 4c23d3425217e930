namespace Quorvel.Client;

/// <summary>
/// The song matrix as one drawn control: a cell per chart position, light where the player has played the song, and
/// a marked cell that follows the pointer. Nothing is redrawn unless a cell changes.
/// </summary>
public sealed class SongMatrix : Control
{
    public const int Columns = 40;

    private static readonly IBrush Played = new SolidColorBrush(Color.FromRgb(230, 230, 230));
    private static readonly IBrush NotPlayed = new SolidColorBrush(Color.FromRgb(38, 38, 38));
    private static readonly IBrush Newest = new SolidColorBrush(Color.Parse("#00A757"));
    private static readonly IPen Selection = new Pen(new SolidColorBrush(Color.Parse("#FFB020")), 2);

    private HashSet<int> played = [];
    private HashSet<int> newest = [];
    private int cells;

    private double newestScale = 1;

    /// <summary>How large the marks of the newest songs are drawn, 1 at rest; they grow and shrink when pulsed.</summary>
    public double NewestScale
    {
        get => newestScale;
        set
        {
            if (newestScale == value)
                return;
            newestScale = value;
            InvalidateVisual();
        }
    }

    /// <summary>The chart position under the pointer; -1 for none.</summary>
    public int SelectedPosition { get; private set; } = -1;

    /// <summary>Raised when the pointer moves onto another position.</summary>
    public event Action<int>? PositionSelected;

    public void Show(int songCount, IEnumerable<int> playedPositions, IEnumerable<int> newestPositions)
    {
        cells = songCount;
        played = [.. playedPositions];
        newest = [.. newestPositions];
        SelectedPosition = -1;
        newestScale = 1;
        InvalidateMeasure();
        InvalidateVisual();
    }

    public bool IsLit(int position) => played.Contains(position);

    public bool IsMarkedNewest(int position) => newest.Contains(position);

    private int Rows => (cells + Columns - 1) / Columns;

    protected override Size MeasureOverride(Size availableSize)
    {
        double width = double.IsFinite(availableSize.Width) ? availableSize.Width : Columns * 12;
        return new Size(width, width / Columns * Rows);
    }

    public override void Render(DrawingContext context)
    {
        double side = Bounds.Width / Columns;
        for (int at = 0; at < cells; at++)
        {
            int position = at + 1;
            var cell = new Rect(at % Columns * side, at / Columns * side, side, side).Deflate(side * 0.08);
            context.FillRectangle(played.Contains(position) ? Played : NotPlayed, cell);
            if (position == SelectedPosition)
                context.DrawRectangle(Selection, cell.Inflate(side * 0.08));
        }
        // The newest marks go on top, so that a pulsed one may spread over its neighbours.
        foreach (int position in newest)
        {
            int at = position - 1;
            if (at < 0 || at >= cells)
                continue;
            var centre = new Point((at % Columns + 0.5) * side, (at / Columns + 0.5) * side);
            double radius = side * 0.3 * newestScale;
            context.DrawEllipse(Newest, null, centre, radius, radius);
        }
    }

    protected override void OnPointerMoved(PointerEventArgs e)
    {
        base.OnPointerMoved(e);
        Select(e.GetPosition(this));
    }

    protected override void OnPointerPressed(PointerPressedEventArgs e)
    {
        base.OnPointerPressed(e);
        Select(e.GetPosition(this));
    }

    /// <summary>The chart position at a point of the control; -1 outside the cells.</summary>
    public int PositionAt(Point point)
    {
        double side = Bounds.Width / Columns;
        if (side <= 0 || point.X < 0 || point.Y < 0 || point.X >= Bounds.Width)
            return -1;
        int at = (int)(point.Y / side) * Columns + (int)(point.X / side);
        return at < cells ? at + 1 : -1;
    }

    private void Select(Point point)
    {
        int position = PositionAt(point);
        if (position < 0 || position == SelectedPosition)
            return;
        SelectedPosition = position;
        InvalidateVisual();
        PositionSelected?.Invoke(position);
    }
}
