namespace Quorvel.Model;

/// <summary>
/// The word lists held on the player's device: short words of the game's dictionary and the theme song chart. A list
/// that is not there yet leaves its words to the server.
/// </summary>
/// <param name="ShortWords">The dictionary's words of fewer than <see cref="ShortWordLength"/> letters, in upper case;
/// null until they are downloaded.</param>
/// <param name="Songs">The theme chart; null counts as an empty chart.</param>
/// <param name="PuzzleWords">In a puzzle, the words that the puzzle accepts whatever the lists say.</param>
public sealed record LocalWords(
    IReadOnlySet<string>? ShortWords,
    Top2000Data? Songs,
    IReadOnlyCollection<string>? PuzzleWords = null
)
{
    /// <summary>Words this long or longer are only known to the server, outside theme games.</summary>
    public const int ShortWordLength = 6;

    /// <summary>The words that the lists reject, in upper case; null when the list to ask is not there yet.</summary>
    /// <remarks>A theme game names a rejected word each time it occurs; other games name it once.</remarks>
    public List<string>? InvalidWords(int dictionaryNr, IEnumerable<string> words)
    {
        if (dictionaryNr == GameData.ThemeDictionary)
        {
            Top2000Data songs = Songs ?? new Top2000Data();
            return [.. words.Select(word => word.ToUpperInvariant()).Where(word => !songs.WordIsValid(word))];
        }
        if (ShortWords is null)
        {
            return null;
        }
        return [.. words.Select(word => word.ToUpperInvariant()).Where(word => !ShortWords.Contains(word)).Distinct()];
    }

    /// <summary>Leaves out the words that the open puzzle accepts.</summary>
    public List<string> WithoutPuzzleWords(List<string> invalid) =>
        PuzzleWords is null
            ? invalid
            :
            [
                .. invalid.Where(word =>
                    !PuzzleWords.Any(accepted => string.Equals(accepted, word, StringComparison.OrdinalIgnoreCase))
                ),
            ];
}
