namespace Quorvel.Server;

/// <summary>
/// Makes a dictionary's tiles from how often each letter occurs in its words: a tile for every letter that the
/// words use enough, counts in proportion, and values that rise as letters get rarer.
/// </summary>
public static class TileTableDerivation
{
    /// <summary>With a blank for each of two players, a game has a hundred tiles.</summary>
    public const int LetterTiles = 98;

    public const int MinValue = 1;
    public const int MaxValue = 10;

    /// <summary>A letter gets a tile once it is this common; rarer ones come with loanwords.</summary>
    public const double LetterShare = 0.0002;

    /// <summary>Where accents make letters, an accented one needs this much to be a tile; below it the accent goes.</summary>
    public const double AccentedLetterShare = 0.002;

    /// <param name="words">The cleaned words, in upper case, accents as they are.</param>
    /// <param name="culture">The language whose alphabetical order the tiles are listed in.</param>
    /// <param name="accentsAreLetters">Whether an accented letter may have a tile of its own.</param>
    public static TileTable Derive(
        IEnumerable<string> words,
        CultureInfo culture,
        int blanksPerPlayer,
        bool accentsAreLetters
    )
    {
        string[] list = [.. words.Where(WordCleaner.FitsTheBoard)];
        Dictionary<char, long> raw = Count(list);
        long total = raw.Values.Sum();
        var plain = new LetterFolding(new string([.. raw.Keys.Where(c => c is >= 'A' and <= 'Z')]));
        string letters = new([
            .. raw.Keys.Where(c =>
                Earns(
                    c,
                    raw[c] / (double)total,
                    c is >= 'A' and <= 'Z' || plain.Fold(c.ToString()) is null,
                    accentsAreLetters
                )
            ),
        ]);
        var folding = new LetterFolding(letters);
        Dictionary<char, long> counts = Count(list.Select(folding.Fold).OfType<string>());
        letters = new([.. counts.Keys.OrderBy(c => c.ToString(), StringComparer.Create(culture, false))]);
        double played = counts.Values.Sum();
        double[] shares = [.. letters.Select(c => counts[c] / played)];
        return new TileTable(letters, Frequencies(shares), Values(shares), blanksPerPlayer);
    }

    private static Dictionary<char, long> Count(IEnumerable<string> words)
    {
        var counts = new Dictionary<char, long>();
        foreach (string word in words)
        foreach (char c in word)
            counts[c] = counts.GetValueOrDefault(c) + 1;
        return counts;
    }

    /// <param name="ownLetter">No accent folds it to a plain letter (A, Æ, Ø, Þ): it is a letter in any case.</param>
    private static bool Earns(char c, double share, bool ownLetter, bool accentsAreLetters)
    {
        // A tile shows in upper case and marks an old board letter in lower case, so it needs both.
        if (char.ToLowerInvariant(c) == c || char.ToUpperInvariant(char.ToLowerInvariant(c)) != c)
            return false;
        if (ownLetter)
            return share >= LetterShare;
        return accentsAreLetters && share >= AccentedLetterShare;
    }

    /// <summary>Every letter gets a tile, the rest go by share, the largest remainders taking what rounding leaves.</summary>
    internal static int[] Frequencies(double[] shares)
    {
        int n = shares.Length;
        double[] ideal = [.. shares.Select(share => share * LetterTiles)];
        int[] counts = [.. ideal.Select(x => Math.Max(1, (int)Math.Floor(x)))];
        int[] order = [.. Enumerable.Range(0, n).OrderByDescending(i => ideal[i] - counts[i])];
        for (int k = 0; counts.Sum() < LetterTiles; k = (k + 1) % n)
            counts[order[k]]++;
        // Many rare letters, each rounded up to its one tile, can overshoot: the commonest give those tiles back.
        while (counts.Sum() > LetterTiles && counts.Max() > 1)
            counts[Array.IndexOf(counts, counts.Max())]--;
        return counts;
    }

    /// <summary>The commonest letter is worth 1, the rarest 10, and the rest fall between on a log scale.</summary>
    internal static int[] Values(double[] shares)
    {
        double most = shares.Max();
        double least = shares.Min();
        double span = Math.Log(most / least);
        return
        [
            .. shares.Select(share =>
                span <= 0
                    ? MinValue
                    : Math.Clamp(
                        MinValue + (int)Math.Round((MaxValue - MinValue) * Math.Log(most / share) / span),
                        MinValue,
                        MaxValue
                    )
            ),
        ];
    }
}
