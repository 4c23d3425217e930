namespace Quorvel.Model;

/// <summary>
/// Judges the tiles laid this turn: one line without gaps, through the centre on the first move and touching the
/// tiles already laid later on; finds the words, asks the local word lists about them and scores the move. The player's
/// screen runs it on every tile drop and the server on every move it referees.
/// </summary>
public static class MoveEvaluator
{
    // Two boards of letters and one of marks, on the stack: enough for any board a game can have.
    private const int MostSquaresOnStack = 1024;

    /// <param name="boardLetters">The tiles already on the board, as the replay leaves them.</param>
    /// <param name="boardDisplayLetters">The letters those tiles show.</param>
    /// <param name="laid">The tiles laid this turn, in the order of the player's tiles.</param>
    /// <param name="words">The lists to check the words against; null to leave the words unchecked.</param>
    public static MoveEvaluation Evaluate(
        MoveRules rules,
        char[,] boardLetters,
        char[,] boardDisplayLetters,
        ReadOnlySpan<PlacedTile> laid,
        LocalWords? words
    )
    {
        int squares = rules.BoardSize * rules.BoardSize;
        bool small = squares <= MostSquaresOnStack;
        var board = new WorkBoard(
            rules.BoardSize,
            small ? stackalloc char[squares] : new char[squares],
            small ? stackalloc char[squares] : new char[squares],
            small ? stackalloc bool[squares] : new bool[squares]
        );
        int oldTiles = board.Fill(boardLetters, boardDisplayLetters);
        foreach (PlacedTile tile in laid)
        {
            if (!board.Lay(tile))
            {
                return MoveEvaluation.Failed(MoveError.InvalidPlacement, oldTiles, laid.Length);
            }
        }
        MoveError error = Placement.Check(rules, board, laid, oldTiles, out MoveWord main, out List<MoveWord> cross);
        if (error != MoveError.None)
        {
            return MoveEvaluation.Failed(error, oldTiles, laid.Length);
        }
        List<string> invalid = words is null ? [] : InvalidWords(rules, words, main, cross);
        if (invalid.Count > 0)
        {
            // The words stay with the verdict, so that the screen can mark the ones refused.
            return MoveEvaluation.Failed(MoveError.InvalidWords, oldTiles, laid.Length, invalid, main, cross);
        }
        return Scoring.Score(rules, board, main, cross, oldTiles, laid.Length);
    }

    /// <summary>Judges the move with the tiles already on the board of the replayed game.</summary>
    public static MoveEvaluation Evaluate(
        MoveRules rules,
        GameData game,
        ReadOnlySpan<PlacedTile> laid,
        LocalWords? words
    ) => Evaluate(rules, game.boardLetterMatrix, game.boardDisplayLetterMatrix, laid, words);

    // Short words are judged here when the list is at hand, and every word of a theme game; the rest by the server.
    private static List<string> InvalidWords(MoveRules rules, LocalWords words, MoveWord main, List<MoveWord> cross)
    {
        List<string> all = [main.display_word, .. cross.Select(word => word.display_word)];
        bool themeGame = rules.DictionaryNr == GameData.ThemeDictionary;
        if (!themeGame && all.Max(word => word.Length) >= LocalWords.ShortWordLength)
        {
            return [];
        }
        List<string>? invalid = words.InvalidWords(rules.DictionaryNr, all);
        return invalid is null ? [] : words.WithoutPuzzleWords(invalid);
    }
}
