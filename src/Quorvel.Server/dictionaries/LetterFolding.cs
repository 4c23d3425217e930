using System.Text;

namespace Quorvel.Server;

/// <summary>
/// Writes a word with the tiles of one alphabet: a letter without a tile loses its accent, or the word goes.
/// It remembers each letter's fold, so one instance serves one thread.
/// </summary>
public sealed class LetterFolding(string letters)
{
    private readonly HashSet<char> tiles = [.. letters];
    private readonly Dictionary<char, string?> folds = [];

    /// <returns>The word in tiles, or null when one of its letters has no tile, with or without its accents.</returns>
    public string? Fold(string upperCaseWord)
    {
        if (upperCaseWord.All(tiles.Contains))
            return upperCaseWord;
        var folded = new StringBuilder(upperCaseWord.Length + 2);
        foreach (char c in upperCaseWord)
        {
            if (tiles.Contains(c))
                folded.Append(c);
            else if (FoldOf(c) is string plain)
                folded.Append(plain);
            else
                return null;
        }
        return folded.ToString();
    }

    private string? FoldOf(char c)
    {
        if (folds.TryGetValue(c, out string? known))
            return known;
        string plain =
            c == 'ß'
                ? "SS"
                : new string([
                    .. c.ToString()
                        .Normalize(NormalizationForm.FormKD)
                        .Where(part => CharUnicodeInfo.GetUnicodeCategory(part) != UnicodeCategory.NonSpacingMark)
                        .Select(char.ToUpperInvariant),
                ]);
        string? fold = plain.Length > 0 && plain.All(tiles.Contains) ? plain : null;
        folds[c] = fold;
        return fold;
    }
}
