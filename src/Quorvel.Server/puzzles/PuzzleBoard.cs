namespace Quorvel.Server;

/// <summary>
/// A board being filled by the puzzle maker, with the tiles still in the bag. Every play goes through the same rules
/// as a player's move (<see cref="MoveEvaluator"/>), and every word it forms must be in the dictionary.
/// </summary>
public sealed class PuzzleBoard
{
    public const int Size = GameData.StandardBoardSize;

    private readonly PuzzleLexicon lexicon;
    private readonly MoveRules rules;
    private readonly TileTable tiles;
    private readonly int[] bag;

    public PuzzleBoard(PuzzleLexicon lexicon)
    {
        this.lexicon = lexicon;
        rules = RulesOf(lexicon.DictionaryNr);
        tiles = TileTables.For(lexicon.DictionaryNr);
        bag = [.. tiles.Frequencies];
        Letters = GameData.EmptyBoardOf(Size);
    }

    public char[,] Letters { get; }

    public int TileCount { get; private set; }

    public bool IsEmpty(int row, int col) => Letters[row, col] == GameData.EmptySquare;

    public bool InBag(string letters)
    {
        int[] left = [.. bag];
        foreach (char letter in letters)
        {
            int at = tiles.Letters.IndexOf(letter);
            if (at < 0 || --left[at] < 0)
                return false;
        }
        return true;
    }

    /// <summary>Draws a random tile still in the bag; a blank never, since puzzles are played without them.</summary>
    public char? DrawFromBag(Random random, string alsoTaken)
    {
        int[] left = [.. bag];
        foreach (char letter in alsoTaken)
            if (tiles.Letters.IndexOf(letter) is int at and >= 0)
                left[at]--;
        int total = left.Where(count => count > 0).Sum();
        if (total == 0)
            return null;
        int pick = random.Next(total);
        for (int i = 0; i < left.Length; i++)
        {
            if (left[i] <= 0)
                continue;
            if (pick < left[i])
                return tiles.Letters[i];
            pick -= left[i];
        }
        return null;
    }

    /// <summary>The tiles a word would lay from its first square on; null when it clashes with a tile already there.</summary>
    public List<PlacedTile>? TilesFor(string word, int row, int col, bool alongRow)
    {
        int endRow = row + (alongRow ? 0 : word.Length - 1);
        int endCol = col + (alongRow ? word.Length - 1 : 0);
        if (row < 0 || col < 0 || endRow >= Size || endCol >= Size)
            return null;
        var laid = new List<PlacedTile>();
        for (int at = 0; at < word.Length; at++)
        {
            int r = row + (alongRow ? 0 : at);
            int c = col + (alongRow ? at : 0);
            if (IsEmpty(r, c))
                laid.Add(new PlacedTile(r, c, word[at]));
            else if (Letters[r, c] != word[at])
                return null;
        }
        return laid;
    }

    /// <summary>Judges tiles as a move on this board.</summary>
    /// <returns>The move, when it is legal and every word it forms is in the dictionary; else null.</returns>
    public MoveEvaluation? Judge(IReadOnlyList<PlacedTile> laid)
    {
        if (laid.Count == 0)
            return null;
        MoveEvaluation move = MoveEvaluator.Evaluate(rules, Letters, Letters, [.. laid], null);
        if (!move.Submittable)
            return null;
        foreach (MoveWord word in move.Words())
            if (!lexicon.IsWord(word.display_word))
                return null;
        return move;
    }

    /// <summary>Lays the tiles of a judged move, taking them from the bag.</summary>
    public void Lay(IEnumerable<PlacedTile> laid)
    {
        foreach (PlacedTile tile in laid)
        {
            Letters[tile.Row, tile.Col] = tile.Letter;
            if (tiles.Letters.IndexOf(tile.Letter) is int at and >= 0)
                bag[at]--;
            TileCount++;
        }
    }

    private static readonly MoveRules[] Rules =
    [
        .. Enumerable
            .Range(0, DictionaryCatalogue.Count)
            .Select(nr => new MoveRules(new GameData(new PuzzleData { dictionary_nr = nr }, 0))),
    ];

    public static MoveRules RulesOf(int dictionaryNr) => Rules[dictionaryNr];
}
