namespace Quorvel.Client;

/// <summary>
/// The text of a board's bonus squares: the lists of double letter, triple letter, double word and triple word squares,
/// each a ","-joined list of square numbers (row × 15 + column), the four joined by "A". "AAA" is a board without
/// bonus squares.
/// </summary>
public static class BoardLayoutString
{
    public const int Side = 15;
    public const int Squares = Side * Side;
    public const int Centre = 112;

    /// <summary>How many squares of each bonus type a random board gets: DL, TL, DW, TW.</summary>
    private static readonly int[] RandomCounts = [20, 20, 16, 8];

    public static readonly string Standard = string.Join(
        BonusLayout.LayoutSeparator,
        BonusLayout.StandardDoubleLetter,
        BonusLayout.StandardTripleLetter,
        BonusLayout.StandardDoubleWord,
        BonusLayout.StandardTripleWord
    );

    /// <summary>A layout is well formed when it holds exactly three "A", whatever stands between them.</summary>
    public static bool IsWellFormed(string? layout) =>
        layout is not null && layout.AsSpan().Count(BonusLayout.LayoutSeparator) == 3;

    /// <summary>
    /// One list of a layout as it is written: 0 DL, 1 TL, 2 DW, 3 TW. A missing list, or one holding anything but
    /// numbers, reads as empty; numbers off the board stay in, and simply never meet a square.
    /// </summary>
    public static int[] List(string? layout, int listIdx)
    {
        if (layout is null)
            return [];
        string[] lists = layout.Split(BonusLayout.LayoutSeparator);
        if (listIdx >= lists.Length || lists[listIdx].Length == 0)
            return [];
        string[] entries = lists[listIdx].Split(',');
        var squares = new int[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            if (!Wire.TryInt(entries[i], out squares[i]))
                return [];
        }
        return squares;
    }

    /// <summary>
    /// A board of 20 DL, 20 TL, 16 DW and 8 TW squares anywhere but the centre. It follows none of the designer's
    /// rules: two triple words may touch.
    /// </summary>
    public static string MakeRandom(Random random)
    {
        int[] order = [.. Enumerable.Range(0, Squares).Where(square => square != Centre)];
        random.Shuffle(order);
        var lists = new string[RandomCounts.Length];
        int taken = 0;
        for (int type = 0; type < RandomCounts.Length; type++)
        {
            lists[type] = Wire.Join(order.Skip(taken).Take(RandomCounts[type]));
            taken += RandomCounts[type];
        }
        return string.Join(BonusLayout.LayoutSeparator, lists);
    }

    /// <summary>Writes a grid of square types (0 plain to 4 TW) as a layout, each list ascending.</summary>
    public static string FromGrid(IReadOnlyList<int> grid)
    {
        var lists = new string[4];
        for (int type = 1; type <= 4; type++)
            lists[type - 1] = Wire.Join(Enumerable.Range(0, Squares).Where(square => grid[square] == type));
        return string.Join(BonusLayout.LayoutSeparator, lists);
    }

    /// <summary>
    /// The grid of square types of a layout. Where a square is named twice, the first list in reading order
    /// wins: the designer reads DL first, the previewer TW first.
    /// </summary>
    public static int[] ToGrid(string? layout, bool tripleWordFirst)
    {
        var grid = new int[Squares];
        int[] types = tripleWordFirst ? [4, 3, 2, 1] : [1, 2, 3, 4];
        foreach (int type in types.Reverse())
        {
            foreach (int square in List(layout, type - 1))
            {
                if (square is >= 0 and < Squares)
                    grid[square] = type;
            }
        }
        return grid;
    }
}
