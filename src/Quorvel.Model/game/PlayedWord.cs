namespace Quorvel.Model;

/// <summary>
/// A word as a move carries it: upper case marks a tile laid by the move and lower case a letter already on the
/// board, and a blank tile is "0" followed by the letter it stands for.
/// </summary>
public static class PlayedWord
{
    /// <summary>Splits the word into its tiles (a blank as "0") and the letters the board shows.</summary>
    /// <returns>False when a letter is missing after a blank, or the word holds something other than letters.</returns>
    public static bool TryDecode(ReadOnlySpan<char> word, out string raw, out string display)
    {
        raw = display = "";
        Span<char> tiles = word.Length <= 64 ? stackalloc char[word.Length] : new char[word.Length];
        Span<char> shown = word.Length <= 64 ? stackalloc char[word.Length] : new char[word.Length];
        int length = 0;
        for (int at = 0; at < word.Length; at++)
        {
            bool blank = word[at] == GameData.Blank;
            if (blank && ++at == word.Length)
            {
                return false;
            }
            if (!char.IsLetter(word[at]))
            {
                return false;
            }
            tiles[length] = blank ? GameData.Blank : word[at];
            shown[length++] = word[at];
        }
        if (length == 0)
        {
            return false;
        }
        raw = new string(tiles[..length]);
        display = new string(shown[..length]);
        return true;
    }

    /// <summary>The word with a "0" before each letter that a blank stands for.</summary>
    public static string Encode(string raw, string display)
    {
        var text = new System.Text.StringBuilder(display.Length + 2);
        for (int at = 0; at < display.Length; at++)
        {
            if (at < raw.Length && raw[at] == GameData.Blank)
            {
                text.Append(GameData.Blank);
            }
            text.Append(display[at]);
        }
        return text.ToString();
    }
}
