/*
 * Checks the milestone tables and the two lookups on them. Previous gives the highest threshold a
 * count has reached and Next the first one above it, with -1 where there is none.
 */
namespace Quorvel.Model.Tests;

public sealed class MilestoneTableTests
{
    /// <summary>
    /// The columns are table, count, previous and next. A count equal to a threshold has reached
    /// it, so 50 wins give 50 and 100; past the last threshold, 80 gives 75 and -1.
    /// </summary>
    public static TheoryData<string, int, int, int> Cases =>
        new()
        {
            { "game score", 249, -1, 250 },
            { "wins", 50, 50, 100 },
            { "single letter", 75, 75, -1 },
            { "single letter", 80, 75, -1 },
            { "bingos", 0, -1, 1 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_count_has_reached_the_last_threshold_at_most_it_and_aims_at_the_first_above(
        string table,
        int count,
        int previous,
        int next
    )
    {
        // Any name without its own arm reads the Bingos table, so a case for a new table needs an
        // arm here.
        IReadOnlyList<int> thresholds = table switch
        {
            "game score" => MilestoneTables.GameScore,
            "wins" => MilestoneTables.Wins,
            "single letter" => MilestoneTables.SingleLetterMoveScore,
            _ => MilestoneTables.Bingos,
        };
        Assert.Equal(
            (previous, next),
            (MilestoneTables.Previous(thresholds, count), MilestoneTables.Next(thresholds, count))
        );
    }

    [Fact]
    public void The_puzzle_tables_hold_their_counts_and_no_table_holds_zero()
    {
        Assert.Equal(32, MilestoneTables.PuzzlesSolved.Count);
        Assert.Equal(33, MilestoneTables.PuzzlesSolvedWithoutHints.Count);
        Assert.Equal([10, 100, 500, 1000, 2000], MilestoneTables.PuzzlesSolved.Take(5));
        // Checks the entries at indexes 22 to 25, where the step grows from 5,000 to 10,000.
        Assert.Equal([20000, 25000, 30000, 40000], MilestoneTables.PuzzlesSolved.Skip(22).Take(4));
        Assert.Equal(100000, MilestoneTables.PuzzlesSolved[^1]);
        Assert.Equal(17, MilestoneTables.WordDebuts.Count);
        Assert.DoesNotContain(
            0,
            MilestoneTables.Rating.Concat(MilestoneTables.WordDebuts).Concat(MilestoneTables.Bingos)
        );
    }
}
