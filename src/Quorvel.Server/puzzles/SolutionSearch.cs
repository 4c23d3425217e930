namespace Quorvel.Server;

/// <summary>
/// Finds every solution of a position by trying every placement, as a player might: each run of squares along a row
/// or a column that the rack can fill, with every dictionary word that fits it. The client stays silent about a word it
/// is not told of, so a solution missed here would be a word found and not counted.
/// </summary>
public static class SolutionSearch
{
    private const int Size = PuzzleBoard.Size;

    /// <summary>The moves that lay all the rack's tiles.</summary>
    public static List<FoundMove> Bingos(PuzzleBoard board, PuzzleLexicon lexicon, string rack)
    {
        var found = new List<FoundMove>();
        foreach (Run run in Runs(board, rack.Length, exactTiles: true))
        foreach (string word in lexicon.Anagrams(rack + run.Fixed))
            if (word.Length == run.Length && Fits(board, run, word) && Judged(board, run, word) is { } move)
                found.Add(move);
        return found;
    }

    /// <summary>The moves whose main word fills a whole row or column, with any tiles of the rack.</summary>
    public static List<FoundMove> FullLines(PuzzleBoard board, PuzzleLexicon lexicon, string rack)
    {
        var found = new List<FoundMove>();
        IReadOnlyList<string> words = lexicon.OfLength(Size);
        foreach (bool alongRow in new[] { true, false })
            for (int line = 0; line < Size; line++)
            {
                var run = new Run(alongRow, line, 0, Size, "");
                int empty = Enumerable.Range(0, Size).Count(at => board.IsEmpty(run.Row(at), run.Col(at)));
                if (empty == 0 || empty > rack.Length)
                    continue;
                foreach (string word in words)
                    if (
                        Fits(board, run, word)
                        && UsesRack(board, run, word, rack)
                        && Judged(board, run, word) is { } move
                    )
                        found.Add(move);
            }
        return found;
    }

    /// <summary>Distinct words, first placement kept: a player's word counts wherever it is laid.</summary>
    public static List<FoundMove> Distinct(IEnumerable<FoundMove> moves) =>
        [.. moves.GroupBy(move => move.Word, StringComparer.Ordinal).Select(group => group.First())];

    /// <summary>
    /// The runs that begin after an empty square or the edge and hold exactly this many empty squares, running on
    /// through the tiles that follow the last of them.
    /// </summary>
    internal static IEnumerable<Run> Runs(PuzzleBoard board, int empties, bool exactTiles)
    {
        foreach (bool alongRow in new[] { true, false })
            for (int line = 0; line < Size; line++)
            for (int start = 0; start < Size; start++)
            {
                var probe = new Run(alongRow, line, start, 0, "");
                if (start > 0 && !board.IsEmpty(probe.Row(-1), probe.Col(-1)))
                    continue;
                int at = start;
                int seen = 0;
                var fixedLetters = new System.Text.StringBuilder();
                while (at < Size && seen < empties)
                {
                    if (board.IsEmpty(probe.Row(at - start), probe.Col(at - start)))
                        seen++;
                    else
                        fixedLetters.Append(board.Letters[probe.Row(at - start), probe.Col(at - start)]);
                    at++;
                }
                if (seen < empties && exactTiles)
                    break;
                while (at < Size && !board.IsEmpty(probe.Row(at - start), probe.Col(at - start)))
                {
                    fixedLetters.Append(board.Letters[probe.Row(at - start), probe.Col(at - start)]);
                    at++;
                }
                yield return probe with
                {
                    Length = at - start,
                    Fixed = fixedLetters.ToString(),
                };
            }
    }

    private static bool Fits(PuzzleBoard board, Run run, string word)
    {
        for (int at = 0; at < run.Length; at++)
        {
            char letter = board.Letters[run.Row(at), run.Col(at)];
            if (letter != GameData.EmptySquare && letter != word[at])
                return false;
        }
        return true;
    }

    private static bool UsesRack(PuzzleBoard board, Run run, string word, string rack)
    {
        var left = rack.ToList();
        for (int at = 0; at < run.Length; at++)
            if (board.IsEmpty(run.Row(at), run.Col(at)) && !left.Remove(word[at]))
                return false;
        return true;
    }

    private static FoundMove? Judged(PuzzleBoard board, Run run, string word)
    {
        List<PlacedTile> laid = board.TilesFor(word, run.Row(0), run.Col(0), run.AlongRow) ?? [];
        MoveEvaluation? move = board.Judge(laid);
        return move is not null && move.MainWord.display_word.Equals(word, StringComparison.OrdinalIgnoreCase)
            ? FoundMove.Of(move)
            : null;
    }

    /// <summary>Squares along a line, from a start square.</summary>
    internal readonly record struct Run(bool AlongRow, int Line, int Start, int Length, string Fixed)
    {
        public int Row(int at) => AlongRow ? Line : Start + at;

        public int Col(int at) => AlongRow ? Start + at : Line;
    }
}
