namespace Quorvel.Client;

public sealed partial class Utilities
{
    /// <summary>
    /// A shuffled copy that is the same for the same key on every machine: a puzzle's hints come in the same order
    /// after a restart. Fisher–Yates from the end, fed by <see cref="KeyedRandom"/>.
    /// </summary>
    public static List<int> ShuffleIntArray(IReadOnlyList<int> toShuffle, int key)
    {
        List<int> copy = [.. toShuffle];
        if (copy.Count < 2)
            return copy;
        List<int> exchanges = GetShuffleExchanges(copy.Count, key);
        for (int i = copy.Count - 1, e = 0; i >= 1; i--, e++)
            (copy[i], copy[exchanges[e]]) = (copy[exchanges[e]], copy[i]);
        return copy;
    }

    /// <summary>The positions that <see cref="ShuffleIntArray"/> exchanges with, last position first.</summary>
    public static List<int> GetShuffleExchanges(int size, int key)
    {
        var random = new KeyedRandom(key);
        List<int> exchanges = [];
        for (int n = size; n >= 2; n--)
            exchanges.Add(random.Next(n));
        return exchanges;
    }
}
