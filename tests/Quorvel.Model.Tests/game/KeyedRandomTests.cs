/*
 * Pins the exact numbers KeyedRandom gives for a seed, directly and through a shuffle, so that a
 * change to the generator cannot go unnoticed.
 */
namespace Quorvel.Model.Tests;

public sealed class KeyedRandomTests
{
    [Theory]
    [InlineData(0, new[] { 72, 81, 76, 55, 20, 55, 90, 44 })]
    [InlineData(42, new[] { 66, 14, 12, 52, 16, 26, 72, 51 })]
    public void A_seed_gives_the_same_numbers_everywhere(int seed, int[] draws)
    {
        var random = new KeyedRandom(seed);

        Assert.Equal(draws, Enumerable.Range(0, draws.Length).Select(_ => random.Next(100)));
    }

    [Theory]
    [InlineData(10, 1, new[] { 6, 8, 4, 1, 9, 7, 5, 3, 0, 2 })]
    [InlineData(5, 7, new[] { 2, 0, 4, 3, 1 })]
    public void A_keyed_shuffle_gives_the_same_order_everywhere(int size, int key, int[] order)
    {
        int[] shuffled = [.. Enumerable.Range(0, size)];
        var random = new KeyedRandom(key);
        // Next(i + 1) gives 0 to i, so a tile may stay in place. For size 5 and key 7 the draws
        // are 1, 3, 1 and 0, which turn 0 1 2 3 4 into 2 0 4 3 1.
        for (int i = size - 1; i >= 1; i--)
        {
            int k = random.Next(i + 1);
            (shuffled[i], shuffled[k]) = (shuffled[k], shuffled[i]);
        }

        Assert.Equal(order, shuffled);
    }

    [Fact]
    public void The_lowest_seed_is_taken_as_the_highest()
    {
        // int.MinValue has no positive counterpart in an int, so negating it would overflow; it
        // needs a case of its own.
        var lowest = new KeyedRandom(int.MinValue);
        var highest = new KeyedRandom(int.MaxValue);

        Assert.Equal(highest.Next(), lowest.Next());
    }
}
