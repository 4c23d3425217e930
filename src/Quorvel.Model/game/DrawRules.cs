namespace Quorvel.Model;

/// <summary>What a draw of new tiles must keep to, given the game, the bag and the tiles that stay on my rack.</summary>
internal readonly struct DrawRules
{
    /// <summary>The vowel mix and the fresh tiles of a swap are wishes of the first tries only, so that a lopsided
    /// bag still gives a draw.</summary>
    private const int VowelTries = 20;
    private const int SwapTries = 50;

    /// <summary>While the bag holds more than this many racks, a theme game hands out no two blanks at once.</summary>
    private const int ThemeBlankSpreadRacks = 3;

    /// <summary>Blanks come one at a time, except to a theme player owed them near the end of the bag.</summary>
    private const int MostBlanksAtOnce = 1;

    /// <summary>A swap must bring at least this many tiles that were not just returned.</summary>
    private const int FreshTilesOfSwap = 2;

    private const string Vowels = "AEIOU";
    private const string SwedishVowels = "AEIOUÖÄÅ";

    private readonly bool theme;
    private readonly bool spreadBlanks;
    private readonly bool endOfBag;
    private readonly int held;
    private readonly int missing;
    private readonly int quota;
    private readonly string tilesOnRack;
    private readonly string swapTilesOut;
    private readonly string? vowels;
    private readonly int fewestVowels;
    private readonly int mostVowels;

    public DrawRules(GameData game, int bagSize, int nOut, int held, string tilesOnRack, string swapTilesOut)
    {
        int racks = game.nplayers * game.rack_size;
        theme = game.dictionary_nr == GameData.ThemeDictionary;
        spreadBlanks = bagSize > ThemeBlankSpreadRacks * racks;
        endOfBag = bagSize - nOut <= racks;
        this.held = held;
        quota = game.n_blank_tiles_per_player;
        missing = quota - held;
        this.tilesOnRack = tilesOnRack;
        this.swapTilesOut = swapTilesOut;
        // The Dutch, English, Frisian and Swedish racks are kept playable; other alphabets are left to chance.
        (vowels, fewestVowels, mostVowels) = game.dictionary_nr switch
        {
            0 or 1 or 3 or 15 => (Vowels, 1, game.rack_size - 1),
            GameData.ThemeDictionary => (Vowels, 3, game.rack_size - 3),
            2 => (SwedishVowels, 1, game.rack_size - 1),
            _ => ((string?)null, 0, 0),
        };
    }

    public bool Accepts(ReadOnlySpan<char> candidate, int attempt)
    {
        int blanks = candidate.Count(GameData.Blank);
        bool blanksFit = theme
            ? blanks <= missing && (spreadBlanks ? blanks <= MostBlanksAtOnce : held == quota || blanks > 0)
            : blanks <= MostBlanksAtOnce;
        if (!blanksFit || (endOfBag && blanks != missing) || (held == quota && blanks != 0))
        {
            return false;
        }
        if (attempt < VowelTries && vowels is not null)
        {
            int count = CountVowels(candidate) + CountVowels(tilesOnRack);
            if (count < fewestVowels || count > mostVowels)
            {
                return false;
            }
        }
        return attempt >= SwapTries
            || swapTilesOut.Length == 0
            || FreshTiles(candidate) >= Math.Min(candidate.Length, FreshTilesOfSwap);
    }

    private int CountVowels(ReadOnlySpan<char> tiles)
    {
        int count = 0;
        foreach (char tile in tiles)
        {
            count += vowels!.Contains(char.ToUpperInvariant(tile), StringComparison.Ordinal) ? 1 : 0;
        }
        return count;
    }

    /// <summary>The tiles of the draw left when one of each returned tile is taken out.</summary>
    private int FreshTiles(ReadOnlySpan<char> candidate)
    {
        Span<char> rest = stackalloc char[candidate.Length];
        candidate.CopyTo(rest);
        return TileBag.Remove(rest, rest.Length, swapTilesOut);
    }
}
