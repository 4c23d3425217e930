namespace Quorvel.Client;

/// <summary>The decisions of the join page's carousel.</summary>
public static class TournamentJoinPlan
{
    /// <summary>Twelve hours a move or less is a pace worth a warning.</summary>
    public const int FastPaceSeconds = 43_200;

    /// <summary>The first frame of a move goes this far, each next one a tenth further.</summary>
    public const double FirstStep = 30;
    public const double StepGrowth = 1.1;

    /// <summary>Arrows and swipes rest this long after a move starts.</summary>
    public const float LockSeconds = 0.4f;

    /// <summary>A swipe must cross more than this share of the screen's width.</summary>
    public const double SwipeShare = 0.1;

    public static int NextIndex(int index, int count) => Math.Max(0, Math.Min(index + 1, count - 1));

    public static int PreviousIndex(int index) => Math.Max(index - 1, 0);

    public static (bool Left, bool Right) Arrows(int index, int count) => (index > 0, index < count - 1);

    /// <summary>Pictures of the players overlap more as the tournament grows.</summary>
    public static double PictureSpacing(int nrOfPlayers) =>
        nrOfPlayers > 1 ? Math.Min(-20, (600 - 103.0 * nrOfPlayers) / (nrOfPlayers - 1)) : -20;

    /// <summary>A sideways swipe of the join page: 1 to the next card, -1 to the previous, 0 for none.</summary>
    public static int Swipe(double dx, double screenWidth) =>
        Math.Abs(dx) / screenWidth > SwipeShare ? (dx < 0 ? 1 : -1) : 0;
}
