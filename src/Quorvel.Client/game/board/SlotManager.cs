namespace Quorvel.Client;

/// <summary>One board square or rack slot: what lies on it and what it adds to a word.</summary>
public sealed class SlotManager
{
    public bool occupiable = true;
    public bool occupied;
    public bool isBoardSlot;
    public bool isRackSlot;

    /// <summary>Position on the rack from 0; -1 on a board square.</summary>
    public int rackSlotIndex = -1;
    public int boardSlotRowIndex = -1;
    public int boardSlotColIndex = -1;

    /// <summary>The lying tile's index in the screen's tile list; -1 when the slot is empty.</summary>
    public int indexOfChildTile = -1;
    public int letterMultiplier = 1;
    public int wordMultiplier = 1;

    /// <summary>Fixed points of a seasonal square; 0 elsewhere.</summary>
    public int slotBonus;

    /// <summary>The bonus name shown on the square ("2L", "3W"); empty for none.</summary>
    public string slotTypeText = "";

    /// <summary>Whether the square shows the centre star.</summary>
    public bool showsStartMarker;

    /// <summary>The seasonal picture of the square, an emoji; empty for none.</summary>
    public string seasonalImage = "";

    public static SlotManager BoardSquare(int row, int col) =>
        new()
        {
            isBoardSlot = true,
            boardSlotRowIndex = row,
            boardSlotColIndex = col,
        };

    public static SlotManager RackSlot(int index) => new() { isRackSlot = true, rackSlotIndex = index };

    /// <summary>Lays a tile here.</summary>
    public void Take(int tileIndex)
    {
        occupied = true;
        indexOfChildTile = tileIndex;
        if (isBoardSlot)
            occupiable = false;
    }

    /// <summary>Empties the slot.</summary>
    public void Free()
    {
        occupied = false;
        occupiable = true;
        indexOfChildTile = -1;
    }
}
