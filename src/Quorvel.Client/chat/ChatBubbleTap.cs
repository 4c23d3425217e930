namespace Quorvel.Client;

/// <summary>Which taps on a bubble's row open or close its action bar.</summary>
public static class ChatBubbleTap
{
    /// <summary>
    /// The share of the row's width on the writer's picture's side that belongs to the picture: a tap there is meant
    /// for the face beside the bubble, so it leaves the bar alone.
    /// </summary>
    public const double PictureStripShare = 0.15;

    /// <summary>
    /// Whether a tap at <paramref name="x"/>, a share of the row's width from its left, toggles the bar. The reply
    /// preview's copy (no number of its own) and a deleted message take no taps.
    /// </summary>
    public static bool Toggles(long msgNr, bool isDeleted, bool isOwn, double x) =>
        msgNr > 0 && !isDeleted && (isOwn ? x < 1 - PictureStripShare : x > PictureStripShare);
}
