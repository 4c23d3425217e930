namespace Quorvel.Client;

/// <summary>
/// The designer's board: a grid of square types that a tap moves on to the next type the rules allow, with its mirror
/// images when symmetric placement is on.
/// </summary>
public sealed class BoardDesign
{
    private const int Side = BoardLayoutString.Side;
    private const int Middle = Side / 2;
    private const int TypeCount = 5;

    /// <summary>Enough tries to pass every type twice; a board already at fault elsewhere gets no further.</summary>
    private const int MaxAttempts = 12;

    public readonly int[] Grid = new int[BoardLayoutString.Squares];

    public bool Symmetric = true;

    /// <summary>Told after each change of the board, so that the counters follow it.</summary>
    public event Action? Changed;

    /// <summary>Told of the squares that a tap gave a new type, so that they can be seen to change.</summary>
    public event Action<IReadOnlyList<(int Row, int Col)>>? Laid;

    public int this[int row, int col] => Grid[row * Side + col];

    public int BonusSquares => Grid.Count(type => type != BoardRules.Plain);

    /// <summary>Squares of each bonus type still free: DL, TL, DW, TW. Negative on a board from outside that exceeds one.</summary>
    public int[] Available()
    {
        int[] counts = BoardRules.Counts(Grid);
        return [.. Enumerable.Range(1, 4).Select(type => BoardRules.MaxSlots[type] - counts[type])];
    }

    /// <summary>
    /// Gives the square, and its mirror images, the asked type or the first after it that keeps the board within the
    /// rules. A board that breaks them elsewhere, as a random layout may, is cleared.
    /// </summary>
    /// <returns>The squares changed, or none when the board was cleared.</returns>
    public IReadOnlyList<(int Row, int Col)> Tap(int row, int col, int type)
    {
        if (row == Middle && col == Middle && type == BoardRules.TripleWord)
            type = BoardRules.Plain;
        List<(int Row, int Col)> squares = Mirrors(row, col);
        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            foreach ((int r, int c) in squares)
                Grid[r * Side + c] = type;
            if (BoardRules.IsValid(Grid))
            {
                Changed?.Invoke();
                Laid?.Invoke(squares);
                return squares;
            }
            type = (type + 1) % TypeCount;
        }
        Clear();
        return [];
    }

    /// <summary>The next type in the cycle plain, DL, TL, DW, TW for a tap on a square.</summary>
    public IReadOnlyList<(int Row, int Col)> TapNext(int row, int col) =>
        Tap(row, col, (this[row, col] + 1) % TypeCount);

    public void Clear()
    {
        Array.Clear(Grid);
        Changed?.Invoke();
    }

    /// <summary>
    /// Draws a layout as written. One that is not well formed shows a board without bonus squares; the centre never
    /// takes a triple word.
    /// </summary>
    public void Draw(string? layout)
    {
        int[] grid = BoardLayoutString.ToGrid(BoardLayoutString.IsWellFormed(layout) ? layout : null, false);
        if (grid[BoardLayoutString.Centre] == BoardRules.TripleWord)
            grid[BoardLayoutString.Centre] = BoardRules.Plain;
        grid.CopyTo(Grid);
        Changed?.Invoke();
    }

    public string LayoutString() => BoardLayoutString.FromGrid(Grid);

    /// <summary>
    /// The square with its mirror images: off the middle lines its three reflections; on a middle line its mirror on
    /// that line and the two squares of the other line at the same distance from the centre; the centre alone.
    /// </summary>
    private List<(int Row, int Col)> Mirrors(int row, int col)
    {
        var squares = new List<(int Row, int Col)> { (row, col) };
        if (!Symmetric)
            return squares;
        int mirrorRow = Side - 1 - row;
        int mirrorCol = Side - 1 - col;
        foreach (var square in new[] { (row, mirrorCol), (mirrorRow, col), (mirrorRow, mirrorCol) })
        {
            if (!squares.Contains(square))
                squares.Add(square);
        }
        if (row == Middle && col != Middle)
            squares.AddRange([(col, Middle), (mirrorCol, Middle)]);
        else if (col == Middle && row != Middle)
            squares.AddRange([(Middle, row), (Middle, mirrorRow)]);
        return squares;
    }
}
