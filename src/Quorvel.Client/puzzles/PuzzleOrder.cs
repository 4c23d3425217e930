namespace Quorvel.Client;

/// <summary>Which puzzle comes after or before the open one, a plain function of the lists and what may be opened.</summary>
public static class PuzzleOrder
{
    /// <param name="daily">The daily puzzles, highest number first.</param>
    /// <param name="open">Whether a daily puzzle may be opened: in its day, and not swiped away.</param>
    public static PuzzleData? Next(
        PuzzleData current,
        IReadOnlyList<PuzzleData> daily,
        IReadOnlyList<PuzzleData> random,
        Func<PuzzleData, bool> open
    )
    {
        // From a random puzzle the player goes on with another of the same kind that is not solved yet.
        if (current.is_random_puzzle && random.Count > 0)
        {
            PuzzleData? sameKind = random.FirstOrDefault(p => !p.solved && p.puzzle_type == current.puzzle_type);
            if (sameKind is not null)
                return sameKind;
        }
        return Numbered(daily, current.puzzle_nr + 1, open) ?? daily.LastOrDefault(open);
    }

    /// <summary>The daily puzzle numbered one lower, else the highest; random puzzles take no part.</summary>
    public static PuzzleData? Previous(
        PuzzleData current,
        IReadOnlyList<PuzzleData> daily,
        Func<PuzzleData, bool> open
    ) => Numbered(daily, current.puzzle_nr - 1, open) ?? daily.FirstOrDefault(open);

    private static PuzzleData? Numbered(IReadOnlyList<PuzzleData> daily, int puzzleNr, Func<PuzzleData, bool> open) =>
        daily.FirstOrDefault(p => p.puzzle_nr == puzzleNr && open(p));
}
