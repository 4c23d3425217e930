namespace Quorvel.Model;

/// <summary>The tiles of one dictionary: which letters, how many of each, and what each is worth.</summary>
/// <param name="Letters">One character a tile, each upper case with a lower case of its own; never the blank.</param>
/// <param name="Frequencies">Tiles of each letter in a game, parallel to <paramref name="Letters"/>.</param>
/// <param name="Values">Points of each letter, 1 to 10, parallel to <paramref name="Letters"/>.</param>
/// <param name="BlanksPerPlayer">Blanks that go into the bag for each seat of the game.</param>
public sealed record TileTable(string Letters, int[] Frequencies, int[] Values, int BlanksPerPlayer)
{
    public const char Blank = '0';

    public int LetterTiles => Frequencies.Sum();

    /// <summary>Every tile of a game for this many players: the letters, then the blanks.</summary>
    public string TilesInGame(int nPlayers)
    {
        var tiles = new System.Text.StringBuilder(LetterTiles + nPlayers * BlanksPerPlayer);
        for (int i = 0; i < Letters.Length; i++)
            tiles.Append(Letters[i], Frequencies[i]);
        return tiles.Append(Blank, nPlayers * BlanksPerPlayer).ToString();
    }

    public int ValueOf(char letter)
    {
        int index = Letters.IndexOf(char.ToUpperInvariant(letter));
        return index < 0 ? 0 : Values[index];
    }
}
