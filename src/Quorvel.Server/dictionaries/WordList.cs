namespace Quorvel.Server;

/// <summary>
/// One dictionary's words, sorted and packed end to end in a single array: a million words take a few dozen
/// megabytes rather than a hundred, and a look-up is a binary search of well under a microsecond.
/// </summary>
public sealed class WordList
{
    private readonly char[] letters;

    // Where each word starts in letters; one more entry marks the end of the last.
    private readonly int[] starts;

    private WordList(char[] letters, int[] starts)
    {
        this.letters = letters;
        this.starts = starts;
    }

    public int Count => starts.Length - 1;

    /// <param name="words">Words in any order and case; duplicates and blank lines are dropped.</param>
    public static WordList From(IEnumerable<string> words)
    {
        string[] sorted = [.. words.Select(word => word.Trim().ToUpperInvariant()).Where(word => word.Length > 0)];
        Array.Sort(sorted, StringComparer.Ordinal);
        var starts = new List<int>(sorted.Length + 1) { 0 };
        var letters = new char[sorted.Sum(word => word.Length)];
        int at = 0;
        for (int i = 0; i < sorted.Length; i++)
        {
            if (i > 0 && sorted[i] == sorted[i - 1])
                continue;
            sorted[i].CopyTo(letters.AsSpan(at));
            at += sorted[i].Length;
            starts.Add(at);
        }
        return new WordList(letters[..at], [.. starts]);
    }

    /// <summary>
    /// Reads a list file. A prepared list is already sorted and is packed as it streams in, without a string a word;
    /// any other is sorted first.
    /// </summary>
    public static WordList Read(string path)
    {
        var letters = new char[Math.Max(16, new FileInfo(path).Length)];
        var starts = new List<int> { 0 };
        int at = 0;
        foreach (string line in File.ReadLines(path))
        {
            ReadOnlySpan<char> word = line.AsSpan().Trim();
            if (word.Length == 0)
                continue;
            if (at + word.Length > letters.Length)
                Array.Resize(ref letters, letters.Length * 2);
            Span<char> upper = letters.AsSpan(at, word.Length);
            word.ToUpperInvariant(upper);
            // Out of order, or twice: this is no prepared list.
            if (starts.Count > 1 && upper.SequenceCompareTo(letters.AsSpan(starts[^2], at - starts[^2])) <= 0)
                return From(File.ReadLines(path));
            at += word.Length;
            starts.Add(at);
        }
        return new WordList(letters[..at], [.. starts]);
    }

    public ReadOnlySpan<char> this[int index] => letters.AsSpan(starts[index], starts[index + 1] - starts[index]);

    /// <summary>Whether the word is in the list, whatever its case. The game's own name is always a word.</summary>
    public bool Contains(ReadOnlySpan<char> word)
    {
        Span<char> upper = word.Length <= 64 ? stackalloc char[word.Length] : new char[word.Length];
        word.ToUpperInvariant(upper);
        if (upper.SequenceEqual(Quorvel.Model.DictionaryCatalogue.GameWord))
            return true;
        int low = 0;
        int high = Count - 1;
        while (low <= high)
        {
            int middle = low + (high - low) / 2;
            int order = this[middle].SequenceCompareTo(upper);
            if (order == 0)
                return true;
            if (order < 0)
                low = middle + 1;
            else
                high = middle - 1;
        }
        return false;
    }

    /// <summary>The words shorter than <paramref name="length"/> letters, in list order.</summary>
    public IEnumerable<string> ShorterThan(int length)
    {
        for (int i = 0; i < Count; i++)
            if (starts[i + 1] - starts[i] < length)
                yield return this[i].ToString();
    }
}
