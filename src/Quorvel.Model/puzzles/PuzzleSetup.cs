using System.Text;

namespace Quorvel.Model;

/// <summary>
/// The position of a puzzle: the board part, "#", then the rack. The board part runs through the squares row by row;
/// a run of digits stands for that many empty squares, any other character for a tile with that letter.
/// </summary>
/// <param name="Board">The letter on each square, <see cref="GameData.EmptySquare"/> where there is none.</param>
/// <param name="Rack">The seven tiles in rack order.</param>
public sealed record PuzzleSetup(char[,] Board, string Rack)
{
    public const char RackSeparator = '#';
    public const int BoardSize = GameData.StandardBoardSize;
    public const int Squares = BoardSize * BoardSize;

    /// <returns>The position, or null when the text lacks "#" or its board part covers fewer than 225 squares.</returns>
    public static PuzzleSetup? Parse(string? text)
    {
        int separator = text?.IndexOf(RackSeparator, StringComparison.Ordinal) ?? -1;
        if (separator < 0)
            return null;
        char[,] board = GameData.EmptyBoard(BoardSize);
        int square = 0;
        int empties = 0;
        bool inRun = false;
        foreach (char c in text.AsSpan(0, separator))
        {
            if (char.IsAsciiDigit(c))
            {
                // A run too long for the board is as good as the rest of the board.
                empties = Math.Min(empties * 10 + (c - '0'), Squares);
                inRun = true;
                continue;
            }
            if (inRun)
                square += empties;
            (empties, inRun) = (0, false);
            if (square < Squares)
                board[square / BoardSize, square % BoardSize] = c;
            square++;
        }
        square += empties;
        return square < Squares ? null : new PuzzleSetup(board, text![(separator + 1)..]);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        int empties = 0;
        foreach (char letter in Board)
        {
            if (letter == GameData.EmptySquare)
            {
                empties++;
                continue;
            }
            if (empties > 0)
                text.Append(Wire.Text(empties));
            empties = 0;
            text.Append(letter);
        }
        if (empties > 0)
            text.Append(Wire.Text(empties));
        return text.Append(RackSeparator).Append(Rack).ToString();
    }
}
