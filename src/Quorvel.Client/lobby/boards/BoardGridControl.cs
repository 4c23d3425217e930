using Avalonia.Media.Immutable;

namespace Quorvel.Client;

/// <summary>
/// A board's bonus squares as one drawn picture: the designer's grid, the previewer and the wizard's thumbnails. A
/// click names the square under the pointer.
/// </summary>
public sealed class BoardGridControl : Control
{
    private const int Side = BoardLayoutString.Side;

    /// <summary>Share of a square left as a gap around it.</summary>
    private const double GapShare = 0.08;

    /// <summary>The square colours as the player has them now: a recoloured board shows in every picture of one.</summary>
    private static IBrush[] TypeBrushes() =>
        [
            new ImmutableSolidColorBrush(BoardColors.NormalSlot),
            new ImmutableSolidColorBrush(BoardColors.DoubleLetterSlot),
            new ImmutableSolidColorBrush(BoardColors.TripleLetterSlot),
            new ImmutableSolidColorBrush(BoardColors.DoubleWordSlot),
            new ImmutableSolidColorBrush(BoardColors.TripleWordSlot),
        ];

    private static readonly IBrush Background = new ImmutableSolidColorBrush(BoardColors.BoardBackground);
    private static readonly IBrush Label = new ImmutableSolidColorBrush(Colors.White);
    private static readonly IBrush CentreMark = new ImmutableSolidColorBrush(Color.FromArgb(0xB0, 0xFF, 0xFF, 0xFF));

    private int[] grid = new int[BoardLayoutString.Squares];

    /// <summary>Where each square is drawn; the random thumbnail shuffles it to make its squares jump.</summary>
    private int[] placeOf = [.. Enumerable.Range(0, BoardLayoutString.Squares)];

    /// <summary>How much of each square's change is still to show: 1 just laid, white, fading to 0, its own colour.</summary>
    private readonly float[] fadeLeft = new float[BoardLayoutString.Squares];

    /// <summary>Whether squares carry their type's short name, as the larger pictures do.</summary>
    public bool ShowLabels { get; set; }

    /// <summary>A square was clicked: row, column.</summary>
    public event Action<int, int>? SquareClicked;

    public BoardGridControl()
    {
        ClipToBounds = true;
        Focusable = false;
    }

    public IReadOnlyList<int> Grid => grid;

    public void SetGrid(IReadOnlyList<int> types)
    {
        grid = [.. types];
        InvalidateVisual();
    }

    /// <summary>Starts the squares white, to fade into their colours as <see cref="Fade"/> moves on.</summary>
    public void Lay(IEnumerable<int> squares)
    {
        foreach (int square in squares)
            fadeLeft[square] = 1;
        InvalidateVisual();
    }

    /// <summary>Moves the fades on by a share of their length; false once none is left to show.</summary>
    public bool Fade(float share)
    {
        bool any = false;
        for (int square = 0; square < fadeLeft.Length; square++)
        {
            if (fadeLeft[square] <= 0)
                continue;
            fadeLeft[square] = Math.Max(0, fadeLeft[square] - share);
            any |= fadeLeft[square] > 0;
        }
        InvalidateVisual();
        return any;
    }

    /// <summary>Moves every square to a new place, without drawing a new layout.</summary>
    public void Shuffle(Random random)
    {
        random.Shuffle(placeOf);
        InvalidateVisual();
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        double side = Math.Min(availableSize.Width, availableSize.Height);
        return double.IsInfinity(side) ? new Size(300, 300) : new Size(side, side);
    }

    private double Cell => Math.Min(Bounds.Width, Bounds.Height) / Side;

    public override void Render(DrawingContext context)
    {
        double cell = Cell;
        context.FillRectangle(Background, new Rect(0, 0, cell * Side, cell * Side));
        double gap = cell * GapShare;
        IBrush[] typeBrushes = TypeBrushes();
        for (int square = 0; square < grid.Length; square++)
        {
            int place = placeOf[square];
            var rect = new Rect(
                (place % Side) * cell + gap,
                (place / Side) * cell + gap,
                cell - 2 * gap,
                cell - 2 * gap
            );
            IBrush fill = typeBrushes[Math.Clamp(grid[square], 0, typeBrushes.Length - 1)];
            if (fadeLeft[square] > 0)
                fill = Faded(fill, fadeLeft[square]);
            context.FillRectangle(fill, rect, (float)gap);
            if (square == BoardLayoutString.Centre && grid[square] == BoardRules.Plain)
                context.DrawEllipse(CentreMark, null, rect.Center, rect.Width / 4, rect.Height / 4);
            else if (ShowLabels && grid[square] != BoardRules.Plain)
                DrawLabel(context, rect, TypeName(grid[square]));
        }
    }

    /// <summary>The square's colour with the given share of white in it.</summary>
    private static IBrush Faded(IBrush brush, float white)
    {
        Color to = ((ISolidColorBrush)brush).Color;
        byte Mix(byte channel) => (byte)(channel + (255 - channel) * white);
        return new ImmutableSolidColorBrush(Color.FromRgb(Mix(to.R), Mix(to.G), Mix(to.B)));
    }

    private static string TypeName(int type) =>
        type switch
        {
            BoardRules.DoubleLetter => lm.DLTileName(),
            BoardRules.TripleLetter => lm.TLTileName(),
            BoardRules.DoubleWord => lm.DWTileName(),
            _ => lm.TWTileName(),
        };

    private void DrawLabel(DrawingContext context, Rect rect, string text)
    {
        var formatted = new FormattedText(
            text,
            System.Globalization.CultureInfo.InvariantCulture,
            FlowDirection.LeftToRight,
            new Typeface(FontFamily.Default, FontStyle.Normal, FontWeight.Bold),
            rect.Height * 0.4,
            Label
        );
        context.DrawText(
            formatted,
            new Point(rect.Center.X - formatted.Width / 2, rect.Center.Y - formatted.Height / 2)
        );
    }

    protected override void OnPointerPressed(PointerPressedEventArgs e)
    {
        base.OnPointerPressed(e);
        if (SquareClicked is null || !e.GetCurrentPoint(this).Properties.IsLeftButtonPressed)
            return;
        Point at = e.GetPosition(this);
        int col = (int)(at.X / Cell);
        int row = (int)(at.Y / Cell);
        if (row is >= 0 and < Side && col is >= 0 and < Side)
        {
            SquareClicked(row, col);
            e.Handled = true;
        }
    }
}
