namespace Quorvel.Client;

/// <summary>
/// The spinner of the kit: a faint ring with a bright arc. It turns only when its owner sets <see cref="Angle"/>,
/// frame by frame, so that it follows the app's clock.
/// </summary>
public class KitSpinner : Control
{
    public static readonly StyledProperty<double> AngleProperty = AvaloniaProperty.Register<KitSpinner, double>(
        nameof(Angle)
    );

    public static readonly StyledProperty<double> ProgressOpacityProperty = AvaloniaProperty.Register<
        KitSpinner,
        double
    >(nameof(ProgressOpacity), 1);

    /// <summary>Of the full turn, how much the bright arc covers.</summary>
    private const double ArcShare = 0.28;

    static KitSpinner()
    {
        AffectsRender<KitSpinner>(AngleProperty, ProgressOpacityProperty);
    }

    public KitSpinner()
    {
        Width = Height = 120;
    }

    /// <summary>Degrees clockwise.</summary>
    public double Angle
    {
        get => GetValue(AngleProperty);
        set => SetValue(AngleProperty, value);
    }

    public double ProgressOpacity
    {
        get => GetValue(ProgressOpacityProperty);
        set => SetValue(ProgressOpacityProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        double size = Math.Min(Bounds.Width, Bounds.Height);
        double thickness = size / 10;
        double radius = (size - thickness) / 2;
        var centre = new Point(Bounds.Width / 2, Bounds.Height / 2);
        context.DrawEllipse(null, new Pen(new SolidColorBrush(Colors.White, 0.25), thickness), centre, radius, radius);

        double start = Angle * Math.PI / 180 - Math.PI / 2;
        double end = start + ArcShare * 2 * Math.PI;
        var arc = new StreamGeometry();
        using (var path = arc.Open())
        {
            path.BeginFigure(centre + new Vector(Math.Cos(start), Math.Sin(start)) * radius, false);
            path.ArcTo(
                centre + new Vector(Math.Cos(end), Math.Sin(end)) * radius,
                new Size(radius, radius),
                0,
                false,
                SweepDirection.Clockwise
            );
        }
        var brush = new SolidColorBrush(Colors.White, ProgressOpacity);
        context.DrawGeometry(null, new Pen(brush, thickness, lineCap: PenLineCap.Round), arc);
    }
}
