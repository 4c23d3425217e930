/*
 * Paints an empty square for each rack slot, placed by the page's shared layout, whose rack
 * rectangle BoardSurface sets when arranging.
 */
namespace Quorvel.Client;

/// <summary>The rack's slots, drawn under my tiles.</summary>
public sealed class RackView(UIGamePage page) : Control
{
    public override void Render(DrawingContext context)
    {
        BoardLayout layout = page.layout;
        double side = layout.RackCellSize;
        foreach (SlotManager slot in page.rackSlots)
        {
            Point centre = layout.RackSlotCentre(slot.rackSlotIndex);
            // The layout gives centres, so half a side comes off: centre 100, side 80 starts at
            // 60.
            var rect = new Rect(centre.X - side / 2, centre.Y - side / 2, side, side);
            context.DrawRectangle(TileDrawing.BrushOf(BoardColors.RackSlot), null, rect, side * 0.1, side * 0.1);
        }
    }
}
