namespace Quorvel.Server;

/// <summary>Decides which entries of a list are words that a game may accept, and brings them to board form.</summary>
public static class WordCleaner
{
    public const int MinLength = 2;

    /// <summary>The board is 15 squares wide.</summary>
    public const int MaxLength = 15;

    // With their accents dropped, the letters that make a syllable; Æ, Ø and Œ keep their form without an accent.
    private const string Vowels = "AEIOUYÆØŒ";

    /// <summary>
    /// The entry in upper case, or null when it is not a single word of letters, is an abbreviation (all capitals,
    /// a capital inside it, or no vowel at all, unless such words are real in the language), or is a name while
    /// capitals mark names.
    /// </summary>
    public static string? Clean(string entry, bool capitalsAreNames, bool vowellessAreWords = false)
    {
        ReadOnlySpan<char> word = entry.AsSpan().Trim();
        if (word.Length < MinLength)
            return null;
        foreach (char c in word)
            if (!char.IsLetter(c))
                return null;
        for (int i = 1; i < word.Length; i++)
            if (char.IsUpper(word[i]))
                return null;
        if (capitalsAreNames && char.IsUpper(word[0]))
            return null;
        string upper = word.ToString().ToUpperInvariant();
        return vowellessAreWords || upper.Any(IsVowel) ? upper : null;
    }

    private static bool IsVowel(char c) =>
        Vowels.Contains(c < 128 ? c : c.ToString().Normalize(System.Text.NormalizationForm.FormD)[0]);

    public static bool FitsTheBoard(string word) => word.Length is >= MinLength and <= MaxLength;
}
