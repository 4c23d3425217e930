namespace Quorvel.Model;

/// <summary>
/// The draw of new tiles after a play or a swap. The player's device draws them and sends them with the move; the
/// draw is retried until it keeps to the game's share of blanks, leaves a playable mix of vowels and, for a swap,
/// does not hand back the tiles just returned.
/// </summary>
public static class TileBag
{
    private const int Tries = 501;

    // A bag is some hundred tiles; a bigger one is worked on the heap.
    private const int MostTilesOnStack = 512;

    /// <summary>The tiles that nobody holds: the bag without the other players' racks.</summary>
    public static string Unheld(GameData game)
    {
        string bag = game.tiles_in_bag;
        Span<char> tiles = bag.Length <= MostTilesOnStack ? stackalloc char[bag.Length] : new char[bag.Length];
        bag.CopyTo(tiles);
        int length = tiles.Length;
        for (int slot = 0; slot < Math.Min(game.nplayers, GameData.Slots); slot++)
        {
            if (slot != game.player_index)
            {
                length = Remove(tiles, length, game.racks[slot]);
            }
        }
        return new string(tiles[..length]);
    }

    /// <summary>Whether <paramref name="drawn"/> can come out of <paramref name="bag"/>, tile by tile.</summary>
    public static bool CanGive(string bag, string drawn)
    {
        Span<char> tiles = bag.Length <= MostTilesOnStack ? stackalloc char[bag.Length] : new char[bag.Length];
        bag.CopyTo(tiles);
        int length = tiles.Length;
        foreach (char tile in drawn)
        {
            int before = length;
            length = Remove(tiles, length, [tile]);
            if (length == before)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Draws up to <paramref name="nOut"/> tiles for my rack from the tiles that nobody holds.</summary>
    /// <param name="tilesOnRack">The tiles that stay on my rack, for the vowel mix.</param>
    /// <param name="swapTilesOut">The tiles returned by a swap; "" for a play.</param>
    public static string Draw(GameData game, int nOut, string tilesOnRack, string swapTilesOut, Random random)
    {
        char[] bag = Unheld(game).ToCharArray();
        int size = bag.Length;
        int n = Math.Clamp(nOut, 0, size);
        int mySlot = Math.Clamp(game.player_index, 0, GameData.Slots - 1);
        int held = game.racks[mySlot].AsSpan().Count(GameData.Blank) + game.n_blank_tiles_played[mySlot];
        var rules = new DrawRules(game, size, nOut, held, tilesOnRack, swapTilesOut);
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            Shuffle(bag, random);
            if (rules.Accepts(bag.AsSpan(0, n), attempt))
            {
                break;
            }
        }
        return new string(bag, 0, n);
    }

    /// <summary>Puts the tiles in random order, every order as likely.</summary>
    public static void Shuffle(Span<char> tiles, Random random)
    {
        for (int n = tiles.Length; n >= 2; n--)
        {
            int k = random.Next(n);
            (tiles[k], tiles[n - 1]) = (tiles[n - 1], tiles[k]);
        }
    }

    /// <summary>Removes the first of each tile from the first <paramref name="length"/> of the bag.</summary>
    /// <returns>The new length; tiles not in the bag are skipped.</returns>
    internal static int Remove(Span<char> bag, int length, ReadOnlySpan<char> tiles)
    {
        foreach (char tile in tiles)
        {
            int place = bag[..length].IndexOf(tile);
            if (place >= 0)
            {
                bag[(place + 1)..length].CopyTo(bag[place..]);
                length--;
            }
        }
        return length;
    }
}
