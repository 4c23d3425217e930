namespace Quorvel.Server;

/// <summary>
/// One dictionary's words as the puzzle maker looks them up: by length, by their letters in any order (for the moves
/// that lay a whole rack), and by how familiar they are. Built once for a dictionary, on its first puzzle.
/// </summary>
public sealed class PuzzleLexicon
{
    /// <summary>Words shorter than a rack plus nothing cannot lay all seven tiles.</summary>
    public const int ShortestBingo = 7;
    public const int LongestWord = 15;

    // Beyond this many forms a stem is as common as it gets; counting on would only cost time.
    private const int MostForms = 400;

    private readonly string[][] byLength = new string[LongestWord + 1][];
    private readonly Dictionary<string, string[]> byLetters = new(StringComparer.Ordinal);
    private readonly WordList list;

    public PuzzleLexicon(int dictionaryNr, WordList list)
    {
        DictionaryNr = dictionaryNr;
        this.list = list;
        var lengths = Enumerable.Range(0, LongestWord + 1).Select(_ => new List<string>()).ToArray();
        var letters = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        for (int i = 0; i < list.Count; i++)
        {
            ReadOnlySpan<char> word = list[i];
            if (word.Length > LongestWord || word.Length < 2)
                continue;
            string text = word.ToString();
            lengths[word.Length].Add(text);
            if (word.Length < ShortestBingo)
                continue;
            string key = LettersKey(text);
            if (!letters.TryGetValue(key, out List<string>? same))
                letters[key] = same = [];
            same.Add(text);
        }
        for (int length = 0; length <= LongestWord; length++)
            byLength[length] = [.. lengths[length]];
        foreach ((string key, List<string> words) in letters)
            byLetters[key] = [.. words];
    }

    public int DictionaryNr { get; }

    public IReadOnlyList<string> OfLength(int length) => length is >= 0 and <= LongestWord ? byLength[length] : [];

    /// <summary>The words made of exactly these letters, in any order.</summary>
    public IReadOnlyList<string> Anagrams(string letters) => byLetters.GetValueOrDefault(LettersKey(letters)) ?? [];

    public bool IsWord(ReadOnlySpan<char> word) => list.Contains(word);

    public static string LettersKey(string letters)
    {
        char[] sorted = letters.ToUpperInvariant().ToCharArray();
        Array.Sort(sorted);
        return new string(sorted);
    }

    /// <summary>
    /// How familiar a word is likely to be. Lists carry no counts of use, but a word that people know well has many
    /// forms built on it (PAINT, PAINTS, PAINTER, PAINTERLY), while a rare one stands alone. So the count of words that
    /// begin with the word, and with its longest shorter stem, stands in for its use.
    /// </summary>
    public double Familiarity(string word)
    {
        double own = Math.Log(1 + FormsOf(word));
        for (int stem = word.Length - 1; stem >= 4; stem--)
            if (list.Contains(word.AsSpan(0, stem)))
                return own + 0.5 * Math.Log(1 + FormsOf(word[..stem]));
        return own;
    }

    /// <summary>The number of words that begin with the stem, the stem itself included.</summary>
    private int FormsOf(string stem)
    {
        int first = FirstAtOrAfter(stem);
        int forms = 0;
        while (forms < MostForms && first + forms < list.Count && list[first + forms].StartsWith(stem))
            forms++;
        return forms;
    }

    private int FirstAtOrAfter(string text)
    {
        int low = 0;
        int high = list.Count;
        while (low < high)
        {
            int middle = low + (high - low) / 2;
            if (list[middle].SequenceCompareTo(text) < 0)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
