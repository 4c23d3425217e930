namespace Quorvel.Model;

/// <summary>The points of a move that may be played: its words with their bonus squares, and its bonuses.</summary>
internal static class Scoring
{
    /// <summary>Laying the whole rack at once earns this, outside long-word games.</summary>
    public const int BingoBonus = 45;

    // A long-word game rewards a word for the tiles laid in it, and again for the letters it builds on.
    private static readonly int[] ForTilesLaid = [0, 0, 3, 6, 12, 25, 50, 100, 150, 200, 250, 300];
    private static readonly int[] ForLettersBuiltOn = [0, 0, 10, 12, 15, 19, 23, 28, 35, 43, 53, 66, 81, 100, 100];

    /// <summary>A long-word bonus needs at least this many tiles laid.</summary>
    private const int LongWordFromTiles = 2;

    public static MoveEvaluation Score(
        MoveRules rules,
        in WorkBoard board,
        MoveWord main,
        List<MoveWord> cross,
        int oldTiles,
        int newTiles
    )
    {
        var tileScores = new int[rules.BoardSize, rules.BoardSize];
        int maxMultiplier = 1;
        int score = CountScore(rules, board, main, tileScores, ref maxMultiplier);
        foreach (MoveWord word in cross)
        {
            score += CountScore(rules, board, word, tileScores, ref maxMultiplier);
        }
        int laid = CountLaid(board, main);
        int bonus = Bonus(rules, laid, main.Length - laid);
        score += bonus;
        if (rules.HasSeasonalSquares)
        {
            for (int at = 0; at < main.Length; at++)
            {
                (int row, int col) = Square(main, at);
                score += board.IsLaid(row, col) ? rules.SeasonalPoints(row, col) : 0;
            }
        }
        return new MoveEvaluation
        {
            Submittable = true,
            MainWord = main,
            CrossWords = cross,
            OldTiles = oldTiles,
            NewTiles = newTiles,
            Score = score,
            Bonus = bonus,
            MaxWordMultiplier = maxMultiplier,
            TileScores = tileScores,
        };
    }

    /// <summary>The long-word bonus, or in other games the bingo bonus for a whole rack.</summary>
    public static int Bonus(MoveRules rules, int tilesLaid, int lettersBuiltOn)
    {
        if (!rules.LongWordBonus)
        {
            return tilesLaid == rules.RackSize ? BingoBonus : 0;
        }
        if (tilesLaid < LongWordFromTiles)
        {
            return 0;
        }
        return ForTilesLaid[Math.Min(tilesLaid, ForTilesLaid.Length - 1)]
            + ForLettersBuiltOn[Math.Min(lettersBuiltOn, ForLettersBuiltOn.Length - 1)];
    }

    /// <summary>
    /// A word's points: the bonus squares under the tiles laid now multiply, those under letters already on the board
    /// are spent. Adds each square's share to <paramref name="tileScores"/>.
    /// </summary>
    private static int CountScore(
        MoveRules rules,
        in WorkBoard board,
        MoveWord word,
        int[,] tileScores,
        ref int maxMultiplier
    )
    {
        int multiplier = 1;
        for (int at = 0; at < word.Length; at++)
        {
            (int row, int col) = Square(word, at);
            multiplier *= board.IsLaid(row, col) ? rules.WordMultiplier(row, col) : 1;
        }
        maxMultiplier = Math.Max(maxMultiplier, multiplier);
        int points = 0;
        for (int at = 0; at < word.Length; at++)
        {
            (int row, int col) = Square(word, at);
            int value = rules.GetLetterValue(board.Letter(row, col));
            value *= board.IsLaid(row, col) ? rules.LetterMultiplier(row, col) : 1;
            points += multiplier * value;
            tileScores[row, col] += multiplier * value;
        }
        return points;
    }

    private static int CountLaid(in WorkBoard board, MoveWord word)
    {
        int laid = 0;
        for (int at = 0; at < word.Length; at++)
        {
            (int row, int col) = Square(word, at);
            laid += board.IsLaid(row, col) ? 1 : 0;
        }
        return laid;
    }

    /// <summary>The square of the word's letter at the position.</summary>
    private static (int Row, int Col) Square(MoveWord word, int at) =>
        word.dir == MoveWord.AlongRow ? (word.row, word.col + at) : (word.row + at, word.col);
}
