namespace Quorvel.Client;

/// <summary>
/// Where a recent move's bubble goes: beside its first or last new tile, above or below, covering as few tiles and
/// other bubbles as it can, and never past the bottom or a side of the board.
/// </summary>
public static class BubblePlacement
{
    public const int Tile = 1;
    public const int Covered = 5;
    public const int Never = 1000;

    // A bubble above the top row still shows, but costs a little.
    private const int AboveBoard = 1;
    private const int Preference = 5;

    /// <summary>The cost of a bubble of <paramref name="width"/> cells at one corner of a square.</summary>
    public static int GetOccupationScore(int[,] map, int row, int col, int anchor, int width)
    {
        int size = map.GetLength(0);
        int r = anchor is 0 or 3 ? row - 1 : row + 1;
        int step = anchor is 0 or 1 ? 1 : -1;
        int score = 0;
        for (int i = 0, c = col; i < width; i++, c += step)
        {
            if (c < 0 || c >= size || r >= size)
                return Never;
            score += r < 0 ? AboveBoard : map[r, c];
        }
        return score;
    }

    /// <summary>
    /// The best of the eight places, first-tile ends before last-tile ends, anchors 0 to 3; null when none fits.
    /// </summary>
    public static (int row, int col, int anchor)? Choose(
        int[,] map,
        (int row, int col) first,
        (int row, int col) last,
        bool downColumn,
        int width
    )
    {
        (int row, int col, int anchor)? best = null;
        int bestScore = Never;
        foreach (bool atFirst in new[] { true, false })
        {
            (int row, int col) end = atFirst ? first : last;
            for (int anchor = 0; anchor < 4; anchor++)
            {
                int score = GetOccupationScore(map, end.row, end.col, anchor, width);
                if (atFirst && anchor is 1 or 2)
                    score += Preference;
                if (!atFirst && downColumn && anchor is 0 or 3)
                    score += Preference;
                if (score < bestScore)
                    (bestScore, best) = (score, (end.row, end.col, anchor));
            }
        }
        return best;
    }

    /// <summary>Marks the cells that a placed bubble covers.</summary>
    public static void Cover(int[,] map, int row, int col, int anchor, int width)
    {
        int size = map.GetLength(0);
        int r = anchor is 0 or 3 ? row - 1 : row + 1;
        int step = anchor is 0 or 1 ? 1 : -1;
        for (int i = 0, c = col; i < width; i++, c += step)
        {
            if (r >= 0 && r < size && c >= 0 && c < size)
                map[r, c] = Covered;
        }
    }
}
