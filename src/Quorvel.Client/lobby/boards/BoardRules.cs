namespace Quorvel.Client;

/// <summary>
/// What a designed board must obey so that no game on it is won by the board alone: limits per bonus type, no triple
/// word beside a word bonus, no three double words in a line, and no triple word around the centre.
/// </summary>
public static class BoardRules
{
    public const int Plain = 0;
    public const int DoubleLetter = 1;
    public const int TripleLetter = 2;
    public const int DoubleWord = 3;
    public const int TripleWord = 4;

    /// <summary>Most squares of each type on one board, plain first; the plain limit never binds.</summary>
    public static readonly int[] MaxSlots = [1000, 32, 24, 20, 12];

    /// <summary>The block of squares around the centre, rows and columns 6 to 8, that holds no triple word.</summary>
    private const int CentreBlockFrom = 6;
    private const int CentreBlockTo = 8;

    /// <summary>Neighbours both ways, or only along one axis.</summary>
    public const int AllNeighbours = -1;
    public const int SideNeighbours = 0;
    public const int VerticalNeighbours = 1;

    public static int[] Counts(IReadOnlyList<int> grid)
    {
        var counts = new int[MaxSlots.Length];
        foreach (int type in grid)
            counts[type]++;
        return counts;
    }

    /// <summary>The types of a square's neighbours on the board, in the order above, below, left, right.</summary>
    public static List<int> NeighbourTypes(IReadOnlyList<int> grid, int row, int col, int direction)
    {
        var types = new List<int>(4);
        const int side = BoardLayoutString.Side;
        if (direction != SideNeighbours)
        {
            if (row > 0)
                types.Add(grid[(row - 1) * side + col]);
            if (row < side - 1)
                types.Add(grid[(row + 1) * side + col]);
        }
        if (direction != VerticalNeighbours)
        {
            if (col > 0)
                types.Add(grid[row * side + col - 1]);
            if (col < side - 1)
                types.Add(grid[row * side + col + 1]);
        }
        return types;
    }

    public static bool IsValid(IReadOnlyList<int> grid)
    {
        int[] counts = Counts(grid);
        for (int type = 0; type < counts.Length; type++)
        {
            if (counts[type] > MaxSlots[type])
                return false;
        }
        const int side = BoardLayoutString.Side;
        for (int square = 0; square < grid.Count; square++)
        {
            int row = square / side;
            int col = square % side;
            if (grid[square] == TripleWord && !TripleWordFits(grid, row, col))
                return false;
            if (grid[square] == DoubleWord && ExtendsLine(grid, row, col))
                return false;
        }
        return true;
    }

    private static bool TripleWordFits(IReadOnlyList<int> grid, int row, int col) =>
        !NeighbourTypes(grid, row, col, AllNeighbours).Any(type => type is TripleWord or DoubleWord)
        && !(row is >= CentreBlockFrom and <= CentreBlockTo && col is >= CentreBlockFrom and <= CentreBlockTo);

    /// <summary>A double word with double words on both sides along one axis stands in a line of three.</summary>
    private static bool ExtendsLine(IReadOnlyList<int> grid, int row, int col) =>
        NeighbourTypes(grid, row, col, SideNeighbours).Count(type => type == DoubleWord) > 1
        || NeighbourTypes(grid, row, col, VerticalNeighbours).Count(type => type == DoubleWord) > 1;
}
