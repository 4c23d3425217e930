namespace Quorvel.Model;

/// <summary>
/// The kind of a game, as its text "D&lt;dictionary&gt;-N&lt;players&gt;-GS&lt;speed&gt;-BS&lt;board&gt;" with an optional
/// "-LW": the same text names a kind of game in the games list, the statistics and the settings.
/// </summary>
public readonly record struct GameType(int Dictionary, int Players, int Speed, int Board, bool LongWord)
{
    /// <summary>The game type of a puzzle's record, which names no kind of game.</summary>
    public const string Puzzle = "PUZZLE";

    public const int NormalSpeed = 1;
    public const int FastSpeed = 2;
    public const int StandardBoard = 1;
    public const int RandomBoard = 2;

    private const string LongWordMark = "LW";

    /// <summary>Reads a game type; false when a part is missing or not a number.</summary>
    public static bool TryParse(string? text, out GameType type)
    {
        type = default;
        if (string.IsNullOrEmpty(text) || text[0] != 'D')
        {
            return false;
        }
        int firstDash = text.IndexOf('-', StringComparison.Ordinal);
        if (
            firstDash < 2
            || !Wire.TryInt(text.AsSpan(1, firstDash - 1), out int dictionary)
            || !TryDigitAfter(text, "N", out int players)
            || !TryDigitAfter(text, "GS", out int speed)
            || !TryDigitAfter(text, "BS", out int board)
        )
        {
            return false;
        }
        bool longWord = text.Contains(LongWordMark, StringComparison.Ordinal);
        type = new GameType(dictionary, players, speed, board, longWord);
        return true;
    }

    private static bool TryDigitAfter(string text, string mark, out int digit)
    {
        int at = text.IndexOf(mark, StringComparison.Ordinal);
        int position = at + mark.Length;
        digit = at >= 0 && position < text.Length && char.IsAsciiDigit(text[position]) ? text[position] - '0' : -1;
        return digit >= 0;
    }
}
