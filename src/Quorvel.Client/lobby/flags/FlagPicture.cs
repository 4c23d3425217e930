using System.Globalization;

namespace Quorvel.Client;

/// <summary>
/// Our flags as drawings of their own, read once from the pictures in this folder and shared by every mark that shows
/// them. The flags are plain shapes (rectangles, circles, paths and a caption), so a reader of just those draws them
/// exactly, and the first flag of a run no longer pays for starting a general picture reader: that alone held up the
/// first statistics page for the better part of half a second.
/// </summary>
public static class FlagPicture
{
    /// <summary>Drawings belong to the thread that runs the window they are drawn in.</summary>
    [ThreadStatic]
    private static Dictionary<string, DrawingImage>? made;

    /// <summary>The flag behind a resource address, read the first time it is asked for.</summary>
    public static DrawingImage Of(string path)
    {
        made ??= new Dictionary<string, DrawingImage>(StringComparer.Ordinal);
        if (made.TryGetValue(path, out DrawingImage? known))
            return known;
        using Stream stream = Avalonia.Platform.AssetLoader.Open(new Uri(path));
        return made[path] = Read(stream);
    }

    /// <summary>Draws a flag's shapes in order, clipped to its frame, which sets its size.</summary>
    public static DrawingImage Read(Stream picture)
    {
        using var reader = new StreamReader(picture);
        var (svg, elements) = FlagMarkup.Read(reader.ReadToEnd());
        var shapes = new DrawingGroup();
        foreach (FlagElement element in elements)
            if (Shape(element) is { } drawing)
                shapes.Children.Add(drawing);
        Rect frame = Frame(svg);
        // A stroke that runs past the edge, as the diagonals of a cross do, is cut off there and sizes nothing.
        shapes.ClipGeometry = new RectangleGeometry(frame);
        return new DrawingImage(shapes) { Viewbox = frame };
    }

    private static Rect Frame(FlagElement svg)
    {
        string[] box = (svg["viewBox"] ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (box.Length == 4)
            return new Rect(Number(box[0]), Number(box[1]), Number(box[2]), Number(box[3]));
        return new Rect(0, 0, Number(svg["width"]), Number(svg["height"]));
    }

    private static GeometryDrawing? Shape(FlagElement element)
    {
        Geometry? outline = element.Name switch
        {
            "rect" => new RectangleGeometry(
                new Rect(
                    Number(element["x"]),
                    Number(element["y"]),
                    Number(element["width"]),
                    Number(element["height"])
                ),
                Number(element["rx"]),
                Number(element["ry"] ?? element["rx"])
            ),
            "circle" => new EllipseGeometry
            {
                Center = new Point(Number(element["cx"]), Number(element["cy"])),
                RadiusX = Number(element["r"]),
                RadiusY = Number(element["r"]),
            },
            "path" => Geometry.Parse(element["d"] ?? ""),
            "text" => Caption(element),
            _ => null,
        };
        if (outline is null)
            return null;
        string? stroke = element["stroke"];
        return new GeometryDrawing
        {
            Geometry = outline,
            // Unpainted shapes are black, as in any picture of this kind; a line alone has nothing to fill.
            Brush = Paint(element["fill"] ?? "#000000"),
            Pen = Paint(stroke) is { } ink
                ? new Pen(ink, element["stroke-width"] is { } width ? Number(width) : 1)
                : null,
        };
    }

    /// <summary>A caption's letters as a shape, standing on its baseline at the given point.</summary>
    private static Geometry? Caption(FlagElement text)
    {
        double x = Number(text["x"]);
        double y = Number(text["y"]);
        double size = Number(text["font-size"] ?? "16");
        FontWeight weight = text["font-weight"] == "bold" ? FontWeight.Bold : FontWeight.Normal;
        string anchor = text["text-anchor"] ?? "start";
        string words = text.Words;
        var letters = new FormattedText(
            words,
            CultureInfo.InvariantCulture,
            FlowDirection.LeftToRight,
            new Typeface(FontFamily.Default, FontStyle.Normal, weight),
            size,
            Brushes.Black
        );
        double left = anchor switch
        {
            "middle" => x - letters.Width / 2,
            "end" => x - letters.Width,
            _ => x,
        };
        return letters.BuildGeometry(new Point(left, y - letters.Baseline));
    }

    private static IBrush? Paint(string? colour) =>
        colour is null or "none" ? null : new Avalonia.Media.Immutable.ImmutableSolidColorBrush(Color.Parse(colour));

    private static double Number(string? text) =>
        text is null ? 0 : double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
