/*
 * Paints one tile into a given rectangle, every measure being a fraction of the rectangle's width,
 * so the same code serves any tile size. Draw works from back to front: shadow, edge, face,
 * invalid-word tint, letter, value, swap frame; a later layer covers an earlier one. It reads the
 * tile's state and changes none of it. BrushOf and Text supply the brushes and the measured text,
 * and the brushes are kept for later drawings.
 */
using System.Globalization;

namespace Quorvel.Client;

/// <summary>How a tile is drawn: ivory with a soft lower edge, a bold letter, the value in the upper right.</summary>
public static class TileDrawing
{
    private static readonly Typeface Bold = new(FontFamily.Default, FontStyle.Normal, FontWeight.Bold);
    private static readonly Typeface Semi = new(FontFamily.Default, FontStyle.Normal, FontWeight.SemiBold);
    private static readonly IBrush Edge = new SolidColorBrush(BoardColors.TileEdge).ToImmutable();
    private static readonly IBrush Shadow = new SolidColorBrush(Color.FromArgb(90, 0, 0, 0)).ToImmutable();
    private static readonly IBrush ScoreBrush = new SolidColorBrush(BoardColors.ScorePreview).ToImmutable();
    private static readonly IBrush SwapMark = new SolidColorBrush(Color.FromRgb(0x3B, 0x9C, 0xFF)).ToImmutable();
    private static readonly Dictionary<Color, IBrush> Brushes = [];

    public static IBrush BrushOf(Color color)
    {
        // One immutable brush per distinct colour, made at first use and kept, so repeated
        // drawings share it.
        if (!Brushes.TryGetValue(color, out IBrush? brush))
            Brushes[color] = brush = new SolidColorBrush(color).ToImmutable();
        return brush;
    }

    /// <summary>
    /// A size that is zero, negative, NaN or infinite becomes 1, since FormattedText rejects such
    /// sizes; a rectangle of width 0 thus still draws without throwing.
    /// </summary>
    public static FormattedText Text(string text, double size, IBrush brush, bool bold = true) =>
        new(
            text,
            CultureInfo.InvariantCulture,
            FlowDirection.LeftToRight,
            bold ? Bold : Semi,
            double.IsFinite(size) ? Math.Max(size, 1) : 1,
            brush
        );

    /// <summary>Draws a tile filling <paramref name="rect"/>; a raised one casts a shadow.</summary>
    public static void Draw(DrawingContext context, Rect rect, TileManager tile, bool raised)
    {
        double side = rect.Width;
        double radius = side * 0.1;
        // Drawn first so that the tile covers it. With a side of 100 the shadow reaches 7 beyond
        // the right edge and 11 below the bottom, outside the rectangle.
        if (raised)
            context.DrawRectangle(
                Shadow,
                null,
                rect.Translate(new Vector(side * 0.05, side * 0.09)).Inflate(side * 0.02),
                radius,
                radius
            );
        context.DrawRectangle(Edge, null, rect, radius, radius);
        // The face leaves the lowest 7% of the edge colour showing. Height comes from the width,
        // so the rectangle must be square.
        var face = new Rect(rect.X, rect.Y, side, side * 0.93);
        context.DrawRectangle(BrushOf(tile.background), null, face, radius, radius);
        if (tile.invalidWordIndicator)
        {
            // The opacity becomes the alpha byte, fraction cut off: 0.5 would give 127.
            double opacity = tile.isMovable
                ? BoardColors.InvalidMarkOpacityMovable
                : BoardColors.InvalidMarkOpacityFixed;
            Color red = BoardColors.InvalidMark;
            context.DrawRectangle(
                BrushOf(Color.FromArgb((byte)(opacity * 255), red.R, red.G, red.B)),
                null,
                rect,
                radius,
                radius
            );
        }
        string letter = tile.theDisplayLetter.ToString();
        var glyph = Text(letter, side * 0.58, BrushOf(tile.letterColor));
        // Centred on the face, not the whole tile, then moved 3% left, away from the value.
        context.DrawText(
            glyph,
            new Point(rect.X + (side - glyph.Width) / 2 - side * 0.03, rect.Y + (side * 0.93 - glyph.Height) / 2)
        );
        string value = tile.ValueText;
        if (value.Length > 0)
        {
            // ValueText prefers a positive shownScore, so the same test picks the matching brush,
            // size and weight.
            IBrush brush = tile.shownScore > 0 ? ScoreBrush : BrushOf(Colors.Black);
            var text = Text(value, side * (tile.shownScore > 0 ? 0.27 : 0.22), brush, tile.shownScore > 0);
            context.DrawText(text, new Point(rect.Right - text.Width - side * 0.07, rect.Y + side * 0.04));
        }
        // The pen straddles its outline, so deflating by half its width keeps the frame inside the
        // tile.
        if (tile.tileMarkedForSwapping)
            context.DrawRectangle(null, new Pen(SwapMark, side * 0.06), rect.Deflate(side * 0.03), radius, radius);
    }
}
