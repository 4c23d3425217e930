namespace Quorvel.Client;

/// <summary>How the rack makes room for a tile: the tiles between the target and the nearest free slot move up one.</summary>
public static class RackRoom
{
    /// <summary>
    /// The rack after freeing <paramref name="target"/>: each entry is the tile on that slot, -1 for none. The nearest
    /// free slot to the right is used, else the nearest to the left; a full rack is left as it is.
    /// </summary>
    public static int[] MakeRoom(IReadOnlyList<int> slots, int target)
    {
        int[] rack = [.. slots];
        if (target < 0 || target >= rack.Length || rack[target] < 0)
            return rack;
        int free = -1;
        for (int k = target + 1; k < rack.Length && free < 0; k++)
            free = rack[k] < 0 ? k : -1;
        if (free >= 0)
        {
            for (int k = free; k > target; k--)
                rack[k] = rack[k - 1];
            rack[target] = -1;
            return rack;
        }
        for (int k = target - 1; k >= 0 && free < 0; k--)
            free = rack[k] < 0 ? k : -1;
        if (free < 0)
            return rack;
        for (int k = free; k < target; k++)
            rack[k] = rack[k + 1];
        rack[target] = -1;
        return rack;
    }
}
