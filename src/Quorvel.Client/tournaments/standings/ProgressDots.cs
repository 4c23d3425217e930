namespace Quorvel.Client;

/// <summary>How a player's game dots are ordered and coloured in each view of the standings.</summary>
public static class ProgressDots
{
    public const int VISUAL_GRADUAL = 0;
    public const int SYMBOLIC_1 = 1;
    public const int VISUAL_BINARY = 2;
    public const int SYMBOLIC_2 = 3;
    public const int ViewCount = 4;

    // A game under way never looks unplayed or finished: its fill stays within these.
    private const float LeastFill = 0.08f;
    private const float MostFill = 0.92f;

    /// <summary>The gradual view puts the best games first; the others put the finished ones first, won before lost.</summary>
    public static List<GameProgressItem> Order(IEnumerable<GameProgressItem> dots, int view) =>
        view == VISUAL_GRADUAL
            ? [.. dots.OrderByDescending(dot => dot.relativeScoreDifference())]
            : [.. dots.OrderByDescending(dot => dot.gameProgress).ThenByDescending(dot => dot.gameStatus)];

    /// <summary>The gradual view blends from loss to win; the others show the plain result so far.</summary>
    public static Color Colour(GameProgressItem dot, int view)
    {
        if (view == VISUAL_GRADUAL)
            return Blend(dot.relativeScoreDifference());
        if (dot.scoreDifference == 0)
            return TournamentPage.drawColor;
        return Blend(Math.Clamp(MathF.Round(dot.relativeScoreDifference(), MidpointRounding.ToEven), 0, 1));
    }

    /// <summary>How full the dot is drawn.</summary>
    public static float Fill(float gameProgress) =>
        gameProgress is > 0 and < 1 ? Math.Clamp(gameProgress, LeastFill, MostFill) : gameProgress;

    /// <summary>The views that show dots: the gradual one only for players still in, the binary one for all.</summary>
    public static bool ShowsDots(int view, bool disqualified) =>
        (view == VISUAL_GRADUAL && !disqualified) || view == VISUAL_BINARY;

    public static bool ShowsCounts(int view, bool disqualified) => !disqualified && view is SYMBOLIC_1 or SYMBOLIC_2;

    /// <summary>The side of a dot's cell and the gap between cells, for n dots in the row's dot area.</summary>
    public static (double Side, double Gap) Cells(int n)
    {
        const double AreaWidth = 390;
        const double LargestSide = 32;
        const double LargestGap = 10;
        if (n <= 0)
            return (LargestSide, LargestGap);
        double side = Math.Min(Math.Floor(AreaWidth / n - 1), LargestSide);
        double gap = n > 1 ? Math.Min((AreaWidth - side * n) / (n - 1), LargestGap) : LargestGap;
        return (side, gap);
    }

    private static Color Blend(float t)
    {
        Color a = TournamentPage.lossColor;
        Color b = TournamentPage.winColor;
        byte Mix(byte from, byte to) => (byte)Math.Round(from + (to - from) * t);
        return Color.FromArgb(Mix(a.A, b.A), Mix(a.R, b.R), Mix(a.G, b.G), Mix(a.B, b.B));
    }
}
