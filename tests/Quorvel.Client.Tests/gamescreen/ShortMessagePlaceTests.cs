namespace Quorvel.Client.Tests;

/// <summary>The short message over the board keeps clear of the moves' score bubbles.</summary>
public sealed class ShortMessagePlaceTests
{
    [Theory]
    // No bubble: a quarter down the board.
    [InlineData(new int[0], 15, 3)]
    // The first word's bubble just over the centre row leaves the upper place free.
    [InlineData(new[] { 6 }, 15, 3)]
    // A bubble on the upper place sends the label to the lower one.
    [InlineData(new[] { 3 }, 15, 11)]
    [InlineData(new[] { 2, 7 }, 15, 11)]
    // Bubbles near both: the one farther from its nearest bubble.
    [InlineData(new[] { 4, 11 }, 15, 3)]
    [InlineData(new[] { 3, 10 }, 15, 11)]
    [InlineData(new[] { 2 }, 11, 8)]
    public void The_label_takes_the_place_farther_from_the_bubbles(int[] bubbles, int boardSize, int row) =>
        Assert.Equal(row, ShortMessagePlace.Row(bubbles, boardSize));
}
