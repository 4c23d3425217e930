namespace Quorvel.Client;

/// <summary>When a stored record of my tile locations can be trusted.</summary>
public static class TileLocationRules
{
    /// <summary>
    /// No two tiles on one square or one rack slot, and one entry for each tile of the rack: a record kept for an
    /// older rack would put tiles that are gone on the board.
    /// </summary>
    public static bool IsValid(TileLocations record, string rack)
    {
        int n = rack.Length;
        if (
            record.isOnBoard.Length != n
            || record.isOnRack.Length != n
            || record.boardRow.Length != n
            || record.boardCol.Length != n
            || record.rackIndex.Length != n
            || record.displayLetter.Length != n
        )
            return false;
        for (int i = 0; i < n; i++)
        {
            for (int j = i + 1; j < n; j++)
            {
                bool sameSquare =
                    record.isOnBoard[i]
                    && record.isOnBoard[j]
                    && record.boardRow[i] == record.boardRow[j]
                    && record.boardCol[i] == record.boardCol[j];
                bool sameSlot = record.isOnRack[i] && record.isOnRack[j] && record.rackIndex[i] == record.rackIndex[j];
                if (sameSquare || sameSlot)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Exchanges two entries, all six fields.</summary>
    public static void Swap(TileLocations record, int a, int b)
    {
        (record.isOnBoard[a], record.isOnBoard[b]) = (record.isOnBoard[b], record.isOnBoard[a]);
        (record.isOnRack[a], record.isOnRack[b]) = (record.isOnRack[b], record.isOnRack[a]);
        (record.boardRow[a], record.boardRow[b]) = (record.boardRow[b], record.boardRow[a]);
        (record.boardCol[a], record.boardCol[b]) = (record.boardCol[b], record.boardCol[a]);
        (record.rackIndex[a], record.rackIndex[b]) = (record.rackIndex[b], record.rackIndex[a]);
        (record.displayLetter[a], record.displayLetter[b]) = (record.displayLetter[b], record.displayLetter[a]);
    }

    /// <summary>
    /// The order in which a shuffle moves the rack's tiles: slot j's tile goes to slot p[j]. Each occupied slot
    /// trades places with another occupied one, drawn at most <paramref name="draws"/> times.
    /// </summary>
    public static int[] ShuffleOrder(bool[] occupied, Func<int, int> nextSlot, int draws = 25)
    {
        int[] p = [.. Enumerable.Range(0, occupied.Length)];
        int count = occupied.Count(taken => taken);
        if (count < 2)
            return p;
        for (int j = 0; j < occupied.Length; j++)
        {
            if (!occupied[j])
                continue;
            int a = j;
            for (int draw = 0; draw < draws; draw++)
            {
                a = nextSlot(occupied.Length);
                if (occupied[a] && a != j)
                    break;
            }
            (p[j], p[a]) = (p[a], p[j]);
            if (count == 2)
                break;
        }
        return p;
    }
}
