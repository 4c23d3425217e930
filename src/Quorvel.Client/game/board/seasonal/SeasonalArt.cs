namespace Quorvel.Client;

/// <summary>
/// The holiday pictures of the seasonal squares, drawn as flat vector shapes on a 100 x 100 box so that they stay
/// sharp at every zoom. Each picture is a few filled shapes in the board's own bright palette.
/// </summary>
public static partial class SeasonalArt
{
    /// <summary>The side of the box every picture is drawn on.</summary>
    public const double DesignSide = 100;

    private sealed record Shape(IBrush Fill, Geometry Outline);

    private static readonly Dictionary<string, Shape[]> Pictures = Build();

    /// <summary>Whether a picture of this name is drawn here.</summary>
    public static bool Knows(string picture) => Pictures.ContainsKey(picture);

    /// <summary>Draws the picture centred in <paramref name="box"/>, as large as fits; an unknown name draws nothing.</summary>
    public static void Draw(DrawingContext context, string picture, Rect box)
    {
        if (!Pictures.TryGetValue(picture, out Shape[]? shapes) || box.Width <= 0 || box.Height <= 0)
            return;
        double side = Math.Min(box.Width, box.Height);
        double scale = side / DesignSide;
        var place =
            Matrix.CreateScale(scale, scale)
            * Matrix.CreateTranslation(box.Center.X - side / 2, box.Center.Y - side / 2);
        using (context.PushTransform(place))
        {
            foreach (Shape shape in shapes)
                context.DrawGeometry(shape.Fill, null, shape.Outline);
        }
    }

    private static Shape Path(string color, string data) => new(Brush(color), StreamGeometry.Parse(data));

    private static Shape Circle(string color, double x, double y, double radius) =>
        new(Brush(color), new EllipseGeometry(new Rect(x - radius, y - radius, 2 * radius, 2 * radius)));

    private static Shape Oval(string color, double x, double y, double rx, double ry) =>
        new(Brush(color), new EllipseGeometry(new Rect(x - rx, y - ry, 2 * rx, 2 * ry)));

    private static Shape Box(string color, double x, double y, double width, double height, double radius = 0) =>
        new(Brush(color), new RectangleGeometry(new Rect(x, y, width, height), radius, radius));

    private static IBrush Brush(string color) => TileDrawing.BrushOf(Color.Parse(color));

    private static Dictionary<string, Shape[]> Build()
    {
        var all = new Dictionary<string, Shape[]>(StringComparer.Ordinal);
        AddWinterAndSpring(all);
        AddSummerAndAutumn(all);
        AddFeastDays(all);
        return all;
    }
}
