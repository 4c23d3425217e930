namespace Quorvel.Model;

/// <summary>
/// Reads the words of a submitted move back into the tiles it lays, so that the server can judge the move with the
/// same rules as the player's device. The main word comes first: its upper-case letters are the tiles laid.
/// </summary>
public static class SubmittedWords
{
    private const string WordSeparator = "--";
    private const int Parts = 4;

    /// <returns>False when the text is not a submitted words string.</returns>
    public static bool TryReadLaidTiles(string? submitted, out PlacedTile[] laid)
    {
        laid = [];
        if (string.IsNullOrEmpty(submitted))
        {
            return false;
        }
        int end = submitted.IndexOf(WordSeparator, StringComparison.Ordinal);
        ReadOnlySpan<char> main = end < 0 ? submitted : submitted.AsSpan(0, end);
        Span<Range> parts = stackalloc Range[Parts + 1];
        if (
            main.Split(parts, MoveStringParser.FieldSeparator) != Parts
            || main[parts[0]] is not ([MoveWord.AlongRow] or [MoveWord.DownColumn])
            || !Wire.TryInt(main[parts[1]], out int row)
            || !Wire.TryInt(main[parts[2]], out int col)
            || !PlayedWord.TryDecode(main[parts[3]], out string raw, out string display)
        )
        {
            return false;
        }
        bool alongRow = main[parts[0]][0] == MoveWord.AlongRow;
        var tiles = new List<PlacedTile>();
        for (int at = 0; at < display.Length; at++)
        {
            if (char.IsUpper(display[at]))
            {
                tiles.Add(new PlacedTile(row + (alongRow ? 0 : at), col + (alongRow ? at : 0), raw[at], display[at]));
            }
        }
        laid = [.. tiles];
        return true;
    }
}
