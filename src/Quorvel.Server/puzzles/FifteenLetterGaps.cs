namespace Quorvel.Server;

/// <summary>Where a fifteen-letter word may leave its gaps on the board, and the stretches of letters between them.</summary>
public static class FifteenLetterGaps
{
    private const int Size = PuzzleBoard.Size;

    /// <summary>
    /// The ways to leave gaps in a word so that every stretch of two or more letters between them is itself a word,
    /// as it must be to lie on a board.
    /// </summary>
    public static List<bool[]> GapSets(string word, PuzzleLexicon lexicon)
    {
        // Whether each stretch of the word may lie alone: one letter always, a longer one when it is a word.
        var stands = new bool[Size, Size + 1];
        for (int start = 0; start < Size; start++)
        for (int end = start + 1; end <= Size; end++)
            stands[start, end] = end - start < 2 || lexicon.IsWord(word.AsSpan(start, end - start));
        var sets = new List<bool[]>();
        for (int mask = 0; mask < 1 << Size; mask++)
        {
            int gaps = System.Numerics.BitOperations.PopCount((uint)mask);
            if (gaps < FifteenPuzzleMaker.FewestGaps || gaps > FifteenPuzzleMaker.MostGaps)
                continue;
            bool fits = true;
            int from = 0;
            for (int at = 0; at <= Size && fits; at++)
            {
                if (at < Size && (mask & 1 << at) == 0)
                    continue;
                fits = at == from || stands[from, at];
                from = at + 1;
            }
            if (fits)
                sets.Add([.. Enumerable.Range(0, Size).Select(at => (mask & 1 << at) != 0)]);
        }
        return sets;
    }

    /// <summary>
    /// A random one of the gap sets that leave the fewest stretches of letters: each stretch needs a word of the game
    /// to reach it, so fewer stretches make for a board that a game could have left.
    /// </summary>
    public static bool[] FewestStretches(List<bool[]> gapSets, Random random)
    {
        int fewest = gapSets.Min(gaps => Segments(gaps).Count());
        List<bool[]> best = [.. gapSets.Where(gaps => Segments(gaps).Count() == fewest && !gaps[Size / 2])];
        return best.Count > 0 ? best[random.Next(best.Count)] : gapSets[random.Next(gapSets.Count)];
    }

    /// <summary>A stretch of letters between gaps, by the position of its first letter in the word.</summary>
    public readonly record struct Segment(int Start, int Length);

    public static IEnumerable<Segment> Segments(bool[] gaps)
    {
        int start = 0;
        for (int at = 0; at <= gaps.Length; at++)
        {
            if (at < gaps.Length && !gaps[at])
                continue;
            if (at > start)
                yield return new Segment(start, at - start);
            start = at + 1;
        }
    }
}
