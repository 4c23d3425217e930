namespace Quorvel.Client;

// The bubbles over the board: a recent move's name and points, and the score of the move being laid.
public sealed partial class BoardView
{
    private static readonly IBrush BubbleBrush = new SolidColorBrush(
        Color.FromArgb(235, 0x1C, 0x1C, 0x1C)
    ).ToImmutable();
    private static readonly IBrush ScoreBubbleBrush = new SolidColorBrush(BoardColors.ScorePreview).ToImmutable();

    // The score bubble is a little larger than a move's bubble, or smaller when the player chose the small one.
    private const double ScoreBubbleScale = 1.05;
    private const double SmallScoreBubbleScale = 0.8;

    /// <summary>The bubbles of the recent moves, then the score of the move being laid.</summary>
    internal void DrawBubbles(DrawingContext context, BoardLayout layout)
    {
        foreach (UIGamePage.Bubble bubble in page.prevMoveTooltips)
            DrawBubble(context, layout, bubble, BubbleBrush, page.BubbleOpacity(bubble));
        if (page.scoreTooltip is { visible: true } score)
            DrawBubble(context, layout, score, ScoreBubbleBrush, 1);
    }

    /// <summary>Where a bubble is drawn: at the corner of its square that its anchor names.</summary>
    public static Rect BubbleRect(BoardLayout layout, UIGamePage.Bubble bubble, FormattedText text)
    {
        Rect square = SquareRect(layout, bubble.row, bubble.col);
        double side = layout.CellSize;
        (double width, double height) = BubbleSize(text, side, bubble.isScore);
        double x = bubble.anchor is 0 or 1
            ? square.Right - side * BubbleInset
            : square.Left - width + side * BubbleInset;
        double y = bubble.anchor is 0 or 3 ? square.Top - height * 0.55 : square.Bottom - height * 0.45;
        return new Rect(x, y, width, height);
    }

    /// <summary>The bubble's text on squares of <paramref name="side"/>.</summary>
    public static FormattedText BubbleText(string text, double side, bool isScore, IBrush brush) =>
        TileDrawing.Text(text, side * (isScore ? ScoreTextSize * ScoreScale() : MoveTextSize), brush);

    /// <summary>The bubble around its text: rounded ends, and a little air above and below.</summary>
    public static (double width, double height) BubbleSize(FormattedText text, double side, bool isScore)
    {
        double scale = isScore ? ScoreScale() : 1;
        return (text.Width + side * BubbleEnds * scale, text.Height + side * BubbleAir * scale);
    }

    private static double ScoreScale() => BoardSettings.SmallScoreBubble ? SmallScoreBubbleScale : ScoreBubbleScale;

    /// <summary>How far, in squares, a bubble reaches into the square of its tile.</summary>
    public const double BubbleInset = 0.25;

    private const double ScoreTextSize = 0.32;
    private const double MoveTextSize = 0.3;
    private const double BubbleEnds = 0.36;
    private const double BubbleAir = 0.12;

    /// <summary>Layout units that a bubble's square may lie beyond the board's edge and still show its bubble.</summary>
    private const float BubbleMargin = 10;

    /// <summary>Whether a bubble shows: its square must lie within the board's area, whatever the zoom.</summary>
    public static bool Shows(BoardLayout layout, UIGamePage.Bubble bubble, double bubbleHeight)
    {
        Rect area = layout.BoardRect;
        TooltipManager tooltip = bubble.tooltip;
        tooltip.height = (float)bubbleHeight;
        tooltip.SetMinMaxValues(
            (float)area.Left - BubbleMargin,
            (float)area.Right + BubbleMargin,
            (float)area.Top - BubbleMargin,
            (float)area.Bottom + BubbleMargin
        );
        return tooltip.Frame(layout.SquareCentre(bubble.row, bubble.col));
    }

    private static void DrawBubble(
        DrawingContext context,
        BoardLayout layout,
        UIGamePage.Bubble bubble,
        IBrush background,
        double opacity
    )
    {
        if (opacity <= 0)
            return;
        var text = BubbleText(
            bubble.text,
            layout.CellSize,
            bubble.isScore,
            bubble.isScore ? LabelBrush : TileDrawing.BrushOf(bubble.accent)
        );
        Rect rect = BubbleRect(layout, bubble, text);
        if (!Shows(layout, bubble, rect.Height))
            return;
        double height = rect.Height;
        using (context.PushOpacity(opacity))
        {
            context.DrawRectangle(background, null, rect, height / 2, height / 2);
            context.DrawText(text, new Point(rect.Center.X - text.Width / 2, rect.Center.Y - text.Height / 2));
        }
    }
}
