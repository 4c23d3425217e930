namespace Quorvel.Model;

/// <summary>
/// The board of the move being judged: the tiles already there and those laid this turn, which alone are marked
/// new. Lives on the stack for one evaluation.
/// </summary>
internal ref struct WorkBoard
{
    private const char NoLetterShown = ' ';

    private readonly Span<char> letters;
    private readonly Span<char> shown;
    private readonly Span<bool> laid;
    public readonly int Size;

    public WorkBoard(int size, Span<char> letters, Span<char> shown, Span<bool> laid)
    {
        Size = size;
        this.letters = letters;
        this.shown = shown;
        this.laid = laid;
    }

    /// <summary>Copies the tiles already on the board.</summary>
    /// <returns>How many there are.</returns>
    public int Fill(char[,] boardLetters, char[,] boardDisplayLetters)
    {
        int count = 0;
        for (int row = 0; row < Size; row++)
        {
            for (int col = 0; col < Size; col++)
            {
                bool inside = row < boardLetters.GetLength(0) && col < boardLetters.GetLength(1);
                char tile = inside ? boardLetters[row, col] : GameData.EmptySquare;
                char display =
                    inside && row < boardDisplayLetters.GetLength(0) && col < boardDisplayLetters.GetLength(1)
                        ? boardDisplayLetters[row, col]
                        : tile;
                letters[row * Size + col] = char.ToLowerInvariant(tile);
                shown[row * Size + col] = char.ToLowerInvariant(display);
                laid[row * Size + col] = false;
                count += tile == GameData.EmptySquare ? 0 : 1;
            }
        }
        return count;
    }

    /// <returns>False when the square is off the board or taken, or the tile is no letter and no blank.</returns>
    public bool Lay(PlacedTile tile)
    {
        if (
            !(tile.IsBlank || char.IsLetter(tile.Letter))
            || tile.Row < 0
            || tile.Col < 0
            || tile.Row >= Size
            || tile.Col >= Size
            || IsTaken(tile.Row, tile.Col)
        )
        {
            return false;
        }
        int square = tile.Row * Size + tile.Col;
        letters[square] = char.ToUpperInvariant(tile.Letter);
        // Only a blank shows a letter of its own.
        char display = tile.IsBlank ? tile.DisplayLetter : tile.Letter;
        shown[square] = tile.LacksLetter ? NoLetterShown : char.ToUpperInvariant(display);
        laid[square] = true;
        return true;
    }

    public readonly bool IsTaken(int row, int col) => letters[row * Size + col] != GameData.EmptySquare;

    public readonly bool IsLaid(int row, int col) => laid[row * Size + col];

    public readonly char Letter(int row, int col) => letters[row * Size + col];

    /// <summary>The letters in one line through the square, up to the first empty square each way.</summary>
    public readonly int RunLength(int row, int col, char dir)
    {
        (int start, int length) = Run(row, col, dir);
        return start < 0 ? 0 : length;
    }

    /// <summary>
    /// The word through the square in the direction, or <see cref="MoveWord.Empty"/> when it holds no tile laid
    /// this turn.
    /// </summary>
    public readonly MoveWord FindWord(int row, int col, char dir)
    {
        (int start, int length) = Run(row, col, dir);
        if (start < 0)
        {
            return MoveWord.Empty;
        }
        (int dRow, int dCol) = Step(dir);
        int firstRow = dir == MoveWord.AlongRow ? row : start;
        int firstCol = dir == MoveWord.AlongRow ? start : col;
        Span<char> raw = stackalloc char[length];
        Span<char> display = stackalloc char[length];
        bool holdsNew = false;
        for (int at = 0; at < length; at++)
        {
            int square = (firstRow + at * dRow) * Size + firstCol + at * dCol;
            raw[at] = letters[square];
            display[at] = shown[square];
            holdsNew |= laid[square];
        }
        return holdsNew ? new MoveWord(dir, firstRow, firstCol, new string(raw), new string(display)) : MoveWord.Empty;
    }

    private readonly (int Start, int Length) Run(int row, int col, char dir)
    {
        if (!IsTaken(row, col))
        {
            return (-1, 0);
        }
        (int dRow, int dCol) = Step(dir);
        int r = row;
        int c = col;
        while (r - dRow >= 0 && c - dCol >= 0 && IsTaken(r - dRow, c - dCol))
        {
            (r, c) = (r - dRow, c - dCol);
        }
        int length = 0;
        while (r + length * dRow < Size && c + length * dCol < Size && IsTaken(r + length * dRow, c + length * dCol))
        {
            length++;
        }
        return (dir == MoveWord.AlongRow ? c : r, length);
    }

    private static (int DRow, int DCol) Step(char dir) => dir == MoveWord.AlongRow ? (0, 1) : (1, 0);
}
