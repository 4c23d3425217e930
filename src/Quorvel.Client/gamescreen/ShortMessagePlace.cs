namespace Quorvel.Client;

/// <summary>
/// Where on the board the short message ("Replay", "Final round") stands: a quarter of the board from its top, or
/// as far from its foot when a move's score bubble lies close to the upper place, so that the label hides no bubble.
/// </summary>
public static class ShortMessagePlace
{
    public static int Row(IEnumerable<int> bubbleRows, int boardSize)
    {
        int upper = boardSize / 4;
        int lower = boardSize - 1 - upper;
        List<int> rows = [.. bubbleRows];
        int Clearance(int row) => rows.Count == 0 ? int.MaxValue : rows.Min(bubble => Math.Abs(bubble - row));
        return Clearance(upper) >= ClearRows || Clearance(upper) >= Clearance(lower) ? upper : lower;
    }

    /// <summary>The label is about a square high: two rows off a bubble it hides none.</summary>
    private const int ClearRows = 2;

    /// <summary>The rows of the bubbles now on the board: the earlier moves' and the one being laid.</summary>
    public static IEnumerable<int> BubbleRows(UIGamePage page)
    {
        foreach (UIGamePage.Bubble bubble in page.prevMoveTooltips)
            yield return bubble.row;
        if (page.scoreTooltip is { visible: true } score)
            yield return score.row;
    }
}
