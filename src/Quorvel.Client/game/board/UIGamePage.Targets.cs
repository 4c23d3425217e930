namespace Quorvel.Client;

// Which tile a press takes, and where a dropped tile lands.
public sealed partial class UIGamePage
{
    // A press this close, in square pitches, takes the tile: generous on the whole board, tighter when zoomed in.
    private const double PickReachZoomed = 0.7;
    private const double PickReachUnzoomed = 2;
    private const double FarAway = 10_000_000;

    public int FindClosestMovableTile(double x, double y)
    {
        double p = layout.Pitch;
        double reach = boardZoomManager.currentScale > 1.01 ? PickReachZoomed : PickReachUnzoomed;
        double limit = 2 * (reach * p) * (reach * p);
        double best = FarAway;
        int found = -1;
        foreach (TileManager tile in MovableTiles.Where(tile => tile.visible))
        {
            Point centre = CentreOf(tile);
            double d = (centre.X - x) * (centre.X - x) + (centre.Y - y) * (centre.Y - y);
            if (d < best && d < limit)
            {
                best = d;
                found = tile.tileIndex;
            }
        }
        return found;
    }

    /// <summary>The nearest free visible square, or any rack slot, whichever is nearer; null when none is near.</summary>
    public SlotManager? FindClosestOccupiableSlot(double x, double y)
    {
        const double Near = 1_000_000;
        double best = FarAway;
        SlotManager? found = null;
        for (int row = 0; row < BoardSize; row++)
        {
            for (int col = 0; col < BoardSize; col++)
            {
                Point centre = layout.SquareCentre(row, col);
                double d = Distance2(centre, x, y);
                if (boardSlots[row, col].occupiable && layout.InVisibleBoard(centre) && d < Near && d < best)
                    (best, found) = (d, boardSlots[row, col]);
            }
        }
        foreach (SlotManager slot in rackSlots)
        {
            double d = Distance2(layout.RackSlotCentre(slot.rackSlotIndex), x, y);
            if (d < Near && d < best)
                (best, found) = (d, slot);
        }
        return found;
    }

    private static double Distance2(Point a, double x, double y) => (a.X - x) * (a.X - x) + (a.Y - y) * (a.Y - y);
}
