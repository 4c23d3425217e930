namespace Quorvel.Client;

/// <summary>
/// Dragging a row sideways: it follows once clearly sideways, turns red past a third of the list's width, and acts
/// when let go there; else it slides back. The decisions are plain functions of the drag.
/// </summary>
public static class RowSwipe
{
    /// <summary>Let go further than this share of the width away, the row acts.</summary>
    public const double ActionShare = 0.33;

    /// <summary>The row follows only past a thirtieth of the width sideways, within a twentieth of the height upright.</summary>
    private const int FollowFromWidthDivisor = 30;
    private const int FollowWithinHeightDivisor = 20;

    /// <summary>How long a row takes to slide back home.</summary>
    public const float SlideBackSeconds = 0.15f;

    public static readonly Color Unmarked = Color.FromRgb(46, 57, 66);
    public static readonly Color Marked = Color.FromRgb(148, 57, 66);

    /// <summary>Where the row stands for a drag of (dx, dy), or null to leave it where it is.</summary>
    public static double? Follow(double dx, double dy, int width, int height) =>
        Math.Abs(dx) > width / FollowFromWidthDivisor && Math.Abs(dy) < height / FollowWithinHeightDivisor ? dx : null;

    /// <summary>The row is past the point of acting; upright drift plays no part.</summary>
    public static bool Acts(double dx, int width) => Math.Abs(dx) > ActionShare * width;

    /// <summary>The drag has gone far enough sideways that it no longer also scrolls the list.</summary>
    public static bool StopsScrolling(double dx, int width) => Math.Abs(dx) >= width / 10.0;
}
