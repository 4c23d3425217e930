/*
 * Paints a player's dots in one control, wrapping them over as many lines as the width calls for.
 * The constructor turns the colours into brushes once, and the dots, side and gap stay fixed
 * afterwards. MeasureOverride claims the room for the lines, then Render works out the wrapping
 * again from the arranged width and paints through Draw. Both rely on PerLine, so a change to the
 * spacing must be made in both.
 */
namespace Quorvel.Client;

/// <summary>
/// A player's game dots, drawn as one picture: each a ring, filled clockwise from the top as far as the game has come,
/// in its result's colour. A row of the standings can hold 39 of them.
/// </summary>
public sealed class ProgressDot : Control
{
    private static readonly IBrush Ring = new SolidColorBrush(Color.FromArgb(70, 255, 255, 255));

    private readonly (IBrush Fill, double Amount)[] dots;
    private readonly double side;
    private readonly double gap;

    public ProgressDot(IEnumerable<(Color Colour, double Amount)> dots, double side, double gap)
    {
        this.dots = [.. dots.Select(dot => ((IBrush)new SolidColorBrush(dot.Colour), dot.Amount))];
        this.side = side;
        this.gap = gap;
    }

    /// <summary>A single dot, as the legend of the explainer shows one.</summary>
    public ProgressDot(Color colour, double amount, double side)
        : this([(colour, amount)], side, 0) { }

    public int Count => dots.Length;

    /// <summary>
    /// A line of n dots needs n sides and n - 1 gaps, hence the gap added to the width: 390 wide
    /// with side 32 and gap 10 gives 400 / 42, so 9 dots. The floor of 1 keeps callers from
    /// dividing by zero.
    /// </summary>
    private int PerLine(double width) =>
        Math.Max(1, double.IsInfinity(width) ? dots.Length : (int)((width + gap) / (side + gap)));

    protected override Size MeasureOverride(Size availableSize)
    {
        if (dots.Length == 0)
            return default;
        int perLine = Math.Min(PerLine(availableSize.Width), dots.Length);
        int lines = (dots.Length + perLine - 1) / perLine;
        return new Size(perLine * side + (perLine - 1) * gap, lines * side);
    }

    public override void Render(DrawingContext context)
    {
        int perLine = PerLine(Bounds.Width);
        double r = side / 2;
        for (int i = 0; i < dots.Length; i++)
        {
            var centre = new Point(i % perLine * (side + gap) + r, i / perLine * side + r);
            Draw(context, centre, r, dots[i].Fill, dots[i].Amount);
        }
    }

    private static void Draw(DrawingContext context, Point centre, double r, IBrush fill, double amount)
    {
        context.DrawEllipse(null, new Pen(Ring, Math.Max(1, r / 6)), centre, r * 0.92, r * 0.92);
        // A full dot is an ellipse because its arc would end where it starts and enclose nothing.
        if (amount >= 1)
        {
            context.DrawEllipse(fill, null, centre, r, r);
            return;
        }
        if (amount <= 0)
            return;
        double angle = amount * 2 * Math.PI;
        var end = new Point(centre.X + r * Math.Sin(angle), centre.Y - r * Math.Cos(angle));
        var pie = new StreamGeometry();
        using (StreamGeometryContext g = pie.Open())
        {
            g.BeginFigure(centre, true);
            g.LineTo(new Point(centre.X, centre.Y - r));
            // Beyond half a turn the longer arc between the two points is needed.
            g.ArcTo(end, new Size(r, r), 0, amount > 0.5, SweepDirection.Clockwise);
            g.EndFigure(true);
        }
        context.DrawGeometry(fill, null, pie);
    }
}
