namespace Quorvel.Server;

/// <summary>
/// Fills a board the way a game does: a first word through the centre, then words laid through the tiles already
/// there, each a legal move of dictionary words. Squares can be kept free, and squares can be given the letter they
/// must end up with, so that a board can grow towards a puzzle's line.
/// </summary>
public sealed class BoardGrowth(PuzzleBoard board, PuzzleLexicon lexicon, Random random)
{
    private const int ShortestPlay = 2;
    private const int LongestPlay = 8;
    private const int Centre = PuzzleBoard.Size / 2;
    private const int WordsToCompare = 3;

    /// <summary>Squares no play may cover.</summary>
    public bool[,] Forbidden { get; } = new bool[PuzzleBoard.Size, PuzzleBoard.Size];

    /// <summary>Squares whose letter is already decided; a play may cover one only with that letter.</summary>
    public char[,] Wanted { get; } = GameData.EmptyBoardOf(PuzzleBoard.Size);

    /// <summary>Lays the first word across or down the centre.</summary>
    public bool PlayFirst(int attempts = 200)
    {
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            string word = RandomWord(random.Next(3, LongestPlay));
            bool alongRow = random.Next(2) == 0;
            int offset = random.Next(word.Length);
            int row = alongRow ? Centre : Centre - offset;
            int col = alongRow ? Centre - offset : Centre;
            if (TryPlay(word, row, col, alongRow))
                return true;
        }
        return false;
    }

    /// <summary>Lays one random word through a random tile on the board.</summary>
    public bool PlayRandom(int attempts = 200) => BestOf(attempts, 1, _ => 0) is not null;

    /// <summary>
    /// Among <paramref name="samples"/> random plays through the board, lays the one that <paramref name="cost"/>
    /// rates lowest.
    /// </summary>
    /// <returns>The tiles laid, or null when no sampled play was legal.</returns>
    public List<PlacedTile>? BestOf(int attempts, int samples, Func<List<PlacedTile>, double> cost)
    {
        List<PlacedTile>? best = null;
        double bestCost = double.MaxValue;
        int found = 0;
        for (int attempt = 0; attempt < attempts && found < samples; attempt++)
        {
            if (RandomPlayThroughBoard() is not { } laid)
                continue;
            found++;
            double rating = cost(laid) + random.NextDouble() * 0.01;
            if (rating < bestCost)
                (best, bestCost) = (laid, rating);
        }
        if (best is not null)
        {
            board.Lay(best);
            Plays++;
        }
        return best;
    }

    /// <summary>Tries to lay a word through a given square, with the given letter there.</summary>
    public bool PlayThrough(int row, int col, char letter, bool alongRow, int attempts)
    {
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            string word = RandomWord(random.Next(ShortestPlay, LongestPlay + 1));
            int at = word.IndexOf(letter);
            if (at < 0)
                continue;
            if (TryPlay(word, row - (alongRow ? 0 : at), col - (alongRow ? at : 0), alongRow))
                return true;
        }
        return false;
    }

    /// <summary>Lays the word when it is a legal move that respects the kept and decided squares.</summary>
    public bool TryPlay(string word, int row, int col, bool alongRow)
    {
        if (Check(word, row, col, alongRow) is not { } laid)
            return false;
        board.Lay(laid);
        Plays++;
        return true;
    }

    /// <summary>The words laid so far.</summary>
    public int Plays { get; private set; }

    private List<PlacedTile>? RandomPlayThroughBoard()
    {
        if (board.TileCount == 0)
            return null;
        int row;
        int col;
        do
        {
            (row, col) = (random.Next(PuzzleBoard.Size), random.Next(PuzzleBoard.Size));
        } while (board.IsEmpty(row, col));
        char letter = board.Letters[row, col];
        bool alongRow = random.Next(2) == 0;
        for (int attempt = 0; attempt < 20; attempt++)
        {
            string word = RandomWord(random.Next(ShortestPlay, LongestPlay + 1));
            int at = word.IndexOf(letter);
            if (at >= 0 && Check(word, row - (alongRow ? 0 : at), col - (alongRow ? at : 0), alongRow) is { } laid)
                return laid;
        }
        return null;
    }

    private List<PlacedTile>? Check(string word, int row, int col, bool alongRow)
    {
        if (board.TilesFor(word, row, col, alongRow) is not { Count: > 0 } laid)
            return null;
        foreach (PlacedTile tile in laid)
        {
            if (Forbidden[tile.Row, tile.Col])
                return null;
            char wanted = Wanted[tile.Row, tile.Col];
            if (wanted != GameData.EmptySquare && wanted != tile.Letter)
                return null;
        }
        if (!board.InBag(string.Concat(laid.Select(tile => tile.Letter))))
            return null;
        MoveEvaluation? move = board.Judge(laid);
        // The word must stand as it is, not as part of a longer one running on into other tiles.
        return move is not null && move.MainWord.display_word.Equals(word, StringComparison.OrdinalIgnoreCase)
            ? laid
            : null;
    }

    /// <summary>The better known of a few random words: a game is played with words people know.</summary>
    private string RandomWord(int length)
    {
        IReadOnlyList<string> words = lexicon.OfLength(length);
        if (words.Count == 0)
            return "";
        string best = words[random.Next(words.Count)];
        for (int draw = 1; draw < WordsToCompare; draw++)
        {
            string other = words[random.Next(words.Count)];
            if (lexicon.Familiarity(other) > lexicon.Familiarity(best))
                best = other;
        }
        return best;
    }
}
