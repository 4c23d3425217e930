/*
 * Checks the stepping rules of PuzzleOrder without an app or a server: small puzzle arrays and a
 * filter go in, and the number of the puzzle that comes back is compared. The filter says whether
 * a puzzle may be opened, so passing one that accepts everything tests the order alone. Today's
 * puzzles are told apart by number, random ones by their type and solved mark.
 */
namespace Quorvel.Client.Tests;

/// <summary>Next and previous puzzle: by number among today's, wrapping around, and by kind among random ones.</summary>
public sealed class PuzzleOrderTests
{
    private static PuzzleData Daily(int nr) => new() { puzzle_nr = nr, puzzle_type = PuzzleType.Bingo };

    private static PuzzleData Random(int nr, int type, bool solved = false) =>
        new()
        {
            puzzle_nr = nr,
            puzzle_type = type,
            is_random_puzzle = true,
            solved = solved,
        };

    // Highest first, as the games list orders them.
    private static readonly PuzzleData[] Today = [Daily(14), Daily(13), Daily(12)];

    [Theory]
    [InlineData(14, 12, 13)]
    [InlineData(13, 14, 12)]
    [InlineData(12, 13, 14)]
    public void Today_steps_by_number_and_wraps_to_the_lowest_or_highest(int open, int next, int previous)
    {
        PuzzleData current = Today.Single(p => p.puzzle_nr == open);
        Assert.Equal(next, PuzzleOrder.Next(current, Today, [], _ => true)!.puzzle_nr);
        Assert.Equal(previous, PuzzleOrder.Previous(current, Today, _ => true)!.puzzle_nr);
    }

    [Fact]
    public void A_hidden_or_closed_neighbour_is_skipped_and_with_none_left_nothing_opens()
    {
        // From 14 the next one wraps to 12, which the filter refuses, so the search goes on to 13;
        // from 13 the previous would be 12, so it wraps on to 14.
        Func<PuzzleData, bool> not12 = p => p.puzzle_nr != 12;
        Assert.Equal(13, PuzzleOrder.Next(Today[0], Today, [], not12)!.puzzle_nr);
        Assert.Equal(14, PuzzleOrder.Previous(Today[1], Today, not12)!.puzzle_nr);
        Assert.Null(PuzzleOrder.Next(Today[1], Today, [], _ => false));
        Assert.Null(PuzzleOrder.Previous(Today[1], Today, _ => false));
    }

    [Fact]
    public void From_a_random_puzzle_next_is_the_first_unsolved_of_its_kind_else_a_daily_one()
    {
        PuzzleData open = Random(5, PuzzleType.Bingo);
        PuzzleData[] random =
        [
            Random(6, PuzzleType.FifteenLetterWord),
            Random(7, PuzzleType.Bingo, solved: true),
            Random(8, PuzzleType.Bingo),
        ];
        Assert.Equal(8, PuzzleOrder.Next(open, Today, random, _ => true)!.puzzle_nr);
        // The slice drops number 8 and leaves only another kind and a solved one, so the step
        // falls back to today's lowest number, 12.
        Assert.Equal(12, PuzzleOrder.Next(open, Today, random[..2], _ => true)!.puzzle_nr);
    }
}
