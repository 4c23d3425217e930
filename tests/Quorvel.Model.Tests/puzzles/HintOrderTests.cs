namespace Quorvel.Model.Tests;

public sealed class HintOrderTests
{
    // Every device must reveal the same letters in the same order: these orders are what the players' files hold.
    [Theory]
    [InlineData(7, 0, 1, new[] { 4, 5, 6, 3, 2, 0, 1 })]
    [InlineData(7, 1, 1, new[] { 1, 6, 4, 3, 0, 2, 5 })]
    [InlineData(15, 0, 100, new[] { 11, 5, 1, 12, 7, 0, 13, 4, 6, 9, 3, 10, 8, 2, 14 })]
    [InlineData(1, 3, 9, new[] { 0 })]
    public void The_order_is_fixed_by_the_solution_and_the_puzzle_number(
        int length,
        int solutionIndex,
        int puzzleNr,
        int[] expected
    ) => Assert.Equal(expected, HintOrder.Of(length, solutionIndex, puzzleNr));
}
