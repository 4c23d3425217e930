namespace Quorvel.Server;

/// <summary>
/// Counts a solved puzzle into the solver's milestone record. Its popup is the client's own, so nothing is pushed.
/// </summary>
internal sealed class PuzzleCounting : IEventHandler<PuzzleSolved>
{
    public void On(PuzzleSolved solved, TransactionContext ctx)
    {
        MilestoneData record = StatisticsStore.Milestones(ctx.Db, solved.PlayerNr);
        record.n_puzzles_solved++;
        if (solved.WithoutHints)
            record.n_puzzles_solved_without_hints++;
        if (IsFirstSolve(ctx.Db, solved))
            record.n_puzzles_solved_first++;
        StatisticsStore.Save(ctx.Db, record);
    }

    // The event follows the solve's own row, so a first solver finds nobody before them.
    private static bool IsFirstSolve(Db db, PuzzleSolved solved) =>
        db.Scalar<int>(
            """
            SELECT COUNT(*) FROM puzzle_solves
            WHERE dictionary_nr = @DictionaryNr AND puzzle_nr = @PuzzleNr AND player_nr <> @PlayerNr
            """,
            solved
        ) == 0;
}
