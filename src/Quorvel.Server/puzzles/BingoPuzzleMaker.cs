namespace Quorvel.Server;

/// <summary>
/// Makes a bingo puzzle: a board from a game in progress and a rack of seven tiles with exactly three words that lay
/// them all, the best known of the racks found.
/// </summary>
public static class BingoPuzzleMaker
{
    public const int Solutions = 3;
    private const int RackSize = GameData.StandardRackSize;
    private const int BoardsToTry = 12;
    private const int RacksPerBoard = 120;

    // Enough good racks to choose the best known from, without searching every board for ever.
    private const int RacksToCompare = 10;

    public static MadePuzzle? Make(PuzzleLexicon lexicon, Random random)
    {
        for (int attempt = 0; attempt < BoardsToTry; attempt++)
        {
            PuzzleBoard board = GameInProgress(lexicon, random, random.Next(5, 10));
            if (BestRack(board, lexicon, random) is { } made)
                return made;
        }
        return null;
    }

    internal static PuzzleBoard GameInProgress(PuzzleLexicon lexicon, Random random, int plays)
    {
        var board = new PuzzleBoard(lexicon);
        var growth = new BoardGrowth(board, lexicon, random);
        if (growth.PlayFirst())
            for (int play = 1; play < plays; play++)
                growth.PlayRandom();
        return board;
    }

    private static MadePuzzle? BestRack(PuzzleBoard board, PuzzleLexicon lexicon, Random random)
    {
        List<SolutionSearch.Run> runs = [.. SolutionSearch.Runs(board, RackSize, exactTiles: true)];
        if (runs.Count == 0)
            return null;
        var tried = new HashSet<string>(StringComparer.Ordinal);
        MadePuzzle? best = null;
        double bestScore = double.MinValue;
        int good = 0;
        for (int attempt = 0; attempt < RacksPerBoard && good < RacksToCompare; attempt++)
        {
            if (SeedRack(board, lexicon, random, runs[random.Next(runs.Count)]) is not { } rack)
                continue;
            if (!tried.Add(PuzzleLexicon.LettersKey(rack)))
                continue;
            List<FoundMove> found = SolutionSearch.Distinct(SolutionSearch.Bingos(board, lexicon, rack));
            if (found.Count != Solutions)
                continue;
            good++;
            // A rack is as good as its least known word: every one of the three has to be found.
            double score = found.Min(move => lexicon.Familiarity(move.Word));
            if (score > bestScore)
                (best, bestScore) = (
                    new MadePuzzle(PuzzleType.Bingo, new PuzzleSetup(board.Letters, rack), found),
                    score
                );
        }
        return best;
    }

    /// <summary>A rack that lays at least one word along the run: the new letters of a word that fits it.</summary>
    private static string? SeedRack(PuzzleBoard board, PuzzleLexicon lexicon, Random random, SolutionSearch.Run run)
    {
        IReadOnlyList<string> words = lexicon.OfLength(run.Length);
        if (words.Count == 0)
            return null;
        string? best = null;
        double bestScore = double.MinValue;
        for (int attempt = 0; attempt < 60; attempt++)
        {
            string word = words[random.Next(words.Count)];
            var rack = new System.Text.StringBuilder(RackSize);
            bool fits = true;
            for (int at = 0; at < run.Length && fits; at++)
            {
                char letter = board.Letters[run.Row(at), run.Col(at)];
                if (letter == GameData.EmptySquare)
                    rack.Append(word[at]);
                else
                    fits = letter == word[at];
            }
            if (!fits || !board.InBag(rack.ToString()))
                continue;
            double score = lexicon.Familiarity(word);
            if (score > bestScore)
                (best, bestScore) = (Shuffled(rack.ToString(), random), score);
        }
        return best;
    }

    internal static string Shuffled(string letters, Random random)
    {
        char[] tiles = letters.ToCharArray();
        random.Shuffle(tiles);
        return new string(tiles);
    }
}
