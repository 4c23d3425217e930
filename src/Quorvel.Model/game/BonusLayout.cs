namespace Quorvel.Model;

/// <summary>
/// The bonus squares of a board. A list is the text of square numbers (row × board size + column) joined by ",";
/// a custom board travels as its four lists joined by "A", in the order double letter, triple letter, double word,
/// triple word.
/// </summary>
public static class BonusLayout
{
    public const string StandardDoubleLetter = "7,48,56,64,67,70,80,84,105,109,115,119,140,144,154,157,160,168,176,217";

    // 127 comes before 123: the list is read as a set, and its text stays as the server has always had it.
    public const string StandardTripleLetter = "0,14,32,42,51,53,93,97,101,111,113,127,123,131,171,173,182,192,210,224";

    public const string StandardDoubleWord = "16,20,24,28,37,76,88,107,117,136,148,187,196,200,204,208";
    public const string StandardTripleWord = "3,11,45,59,165,179,213,221";

    public const char LayoutSeparator = 'A';
    private const int LayoutLists = 4;

    /// <returns>The four lists of a custom board, or null when the text does not hold exactly four.</returns>
    public static string[]? SplitLayout(string? layout)
    {
        string[] lists = (layout ?? "").Split(LayoutSeparator);
        return lists.Length == LayoutLists ? lists : null;
    }

    /// <summary>Reads a square list, leaving out entries that are not squares of the board.</summary>
    public static List<int> Squares(string? list, int boardSize)
    {
        var squares = new List<int>();
        ReadOnlySpan<char> entries = list;
        foreach (Range entry in entries.Split(','))
        {
            ReadOnlySpan<char> text = entries[entry].Trim();
            if (Wire.TryInt(text, out int square) && square >= 0 && square < boardSize * boardSize)
            {
                squares.Add(square);
            }
        }
        return squares;
    }

    /// <returns>Whether every entry of the list is a square of the board; "" is an empty list.</returns>
    public static bool IsWellFormed(string? list, int boardSize)
    {
        if (string.IsNullOrEmpty(list))
        {
            return true;
        }
        foreach (Range entry in list.AsSpan().Split(','))
        {
            if (
                !Wire.TryInt(list.AsSpan()[entry].Trim(), out int square)
                || square < 0
                || square >= boardSize * boardSize
            )
            {
                return false;
            }
        }
        return true;
    }

    public static int CountEntries(string? list) => string.IsNullOrEmpty(list) ? 0 : list.AsSpan().Count(',') + 1;
}
