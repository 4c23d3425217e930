namespace Quorvel.Client;

// The rack makes room for a tile: while it is dragged over the rack, and when it is dropped there.
public sealed partial class UIGamePage
{
    /// <summary>Frees a rack slot for a tile by moving the tiles between it and the nearest free slot, right first.</summary>
    public void CreateAnEmptyRackSlot(int targetIndex)
    {
        int[] before = [.. rackSlots.Select(slot => slot.indexOfChildTile)];
        int[] after = RackRoom.MakeRoom(before, targetIndex);
        var moved = Enumerable.Range(0, after.Length).Where(k => after[k] >= 0 && after[k] != before[k]).ToList();
        foreach (int k in moved)
        {
            Lift(tiles[after[k]]);
            rackSlots[tiles[after[k]].indexOfParentRackSlot].Free();
        }
        foreach (int k in moved)
        {
            MoveOnRack(tiles[after[k]], k);
            StartGlide(tiles[after[k]]);
        }
    }

    /// <summary>
    /// While a tile is dragged over the rack, the rack shows the room it would make: each tile's slot, if the
    /// dragged tile were dropped on the nearest one. Empty when the pointer is elsewhere.
    /// </summary>
    public Dictionary<int, int> rackPreview = [];

    private void PreviewRackRoom(TileManager dragged, Point pointer)
    {
        rackPreview.Clear();
        if (FindClosestOccupiableSlot(pointer.X, pointer.Y) is not { isRackSlot: true } target)
            return;
        int[] slots =
        [
            .. rackSlots.Select(slot => slot.indexOfChildTile == dragged.tileIndex ? -1 : slot.indexOfChildTile),
        ];
        int[] after = RackRoom.MakeRoom(slots, target.rackSlotIndex);
        for (int k = 0; k < after.Length; k++)
        {
            if (after[k] >= 0 && after[k] != slots[k])
                rackPreview[after[k]] = k;
        }
    }
}
