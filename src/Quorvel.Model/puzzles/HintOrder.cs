namespace Quorvel.Model;

/// <summary>
/// The order in which hints uncover the letters of a solution. Every device must come to the same order, so that a
/// player's revealed letters mean the same after a restart or on another device.
/// </summary>
public static class HintOrder
{
    /// <summary>The letter positions of solution <paramref name="solutionIndex"/> of the puzzle, first hint first.</summary>
    public static List<int> Of(int wordLength, int solutionIndex, int puzzleNr) =>
        Shuffled(wordLength, unchecked(solutionIndex + puzzleNr));

    /// <summary>0 to length - 1 shuffled from the end, each position swapped with a keyed draw below it.</summary>
    public static List<int> Shuffled(int length, int key)
    {
        List<int> order = [.. Enumerable.Range(0, Math.Max(length, 0))];
        var random = new KeyedRandom(key);
        for (int last = order.Count - 1; last >= 1; last--)
        {
            int other = random.Next(last + 1);
            (order[last], order[other]) = (order[other], order[last]);
        }
        return order;
    }
}
