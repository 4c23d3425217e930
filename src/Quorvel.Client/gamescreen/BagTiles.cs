namespace Quorvel.Client;

/// <summary>One small tile of the bag view: a letter of the game's set, and whether I have not seen it yet.</summary>
public readonly record struct BagTile(char Letter, string Value, bool Unseen);

/// <summary>The game's whole set of tiles, letter by letter in alphabet order with the blanks last.</summary>
public static class BagTiles
{
    public static List<BagTile> Contents(GameData game)
    {
        List<BagTile> tiles = [];
        string letters = game.alphabet + GameData.Blank;
        for (int i = 0; i < letters.Length; i++)
        {
            char letter = letters[i];
            int total = game.tiles_in_game.Count(c => c == letter);
            int unseen = game.tiles_in_bag.Count(c => c == letter);
            // A blank shows neither letter nor value.
            bool blank = letter == GameData.Blank;
            string value = !blank && i < game.letter_values.Length ? Wire.Text(game.letter_values[i]) : "";
            for (int k = 0; k < total; k++)
                tiles.Add(new BagTile(blank ? ' ' : letter, value, k < unseen));
        }
        return tiles;
    }
}
