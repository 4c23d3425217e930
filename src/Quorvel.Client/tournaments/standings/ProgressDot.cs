namespace Quorvel.Client;

/// <summary>One game's dot: a ring, filled clockwise from the top as far as the game has come, in its result's colour.</summary>
public sealed class ProgressDot : Control
{
    private static readonly IBrush Ring = new SolidColorBrush(Color.FromArgb(70, 255, 255, 255));

    private readonly IBrush fill;
    private readonly double amount;

    public ProgressDot(Color colour, double amount, double side)
    {
        fill = new SolidColorBrush(colour);
        this.amount = amount;
        Width = side;
        Height = side;
    }

    public override void Render(DrawingContext context)
    {
        double r = Math.Min(Bounds.Width, Bounds.Height) / 2;
        var centre = new Point(Bounds.Width / 2, Bounds.Height / 2);
        context.DrawEllipse(null, new Pen(Ring, Math.Max(1, r / 6)), centre, r * 0.92, r * 0.92);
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
            g.ArcTo(end, new Size(r, r), 0, amount > 0.5, SweepDirection.Clockwise);
            g.EndFigure(true);
        }
        context.DrawGeometry(fill, null, pie);
    }
}
