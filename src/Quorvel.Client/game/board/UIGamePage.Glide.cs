namespace Quorvel.Client;

// A tile that changed place glides there instead of jumping.
public sealed partial class UIGamePage
{
    // The blank picker opens a moment after a blank without a letter has landed.
    private const float PickerDelay = 0.25f;

    /// <summary>Takes a tile into the air where it is drawn now, so that it can glide from there.</summary>
    public void Lift(TileManager tile)
    {
        if (tile.raised)
            return;
        tile.position = CentreOf(tile);
        tile.scale = SideOf(tile);
        tile.raised = true;
    }

    /// <summary>Glides a lifted tile to its place; the newest glide of a tile is the one that moves it.</summary>
    public void StartGlide(TileManager tile, bool showLetterSelectionOverlay = false)
    {
        Lift(tile);
        int glide = ++tile.glide;
        Scene.Tasks.Start(AnimateTileToDestination(tile, glide, showLetterSelectionOverlay, -1), "Tile glide");
    }

    /// <summary>The glide's length: a little longer for a longer way; no way at all takes no time.</summary>
    public static float GlideDuration(double distance) =>
        distance < 1 ? 0 : (float)(Math.Log(Math.Sqrt(distance)) / 120 + 0.17);

    public async Task AnimateTileToDestination(
        TileManager tile,
        int glide,
        bool showLetterSelectionOverlay,
        float animationDuration
    )
    {
        boardZoomManager.Lock();
        List<TileManager> owner = tiles;
        Point start = tile.position;
        double startSide = tile.scale;
        Point end = PlaceCentre(tile);
        float duration = animationDuration >= 0 ? animationDuration : GlideDuration(Point.Distance(start, end));
        UIScreenController.Instance.SetFPS(60, duration + 0.05f);
        float elapsed = 0;
        try
        {
            while (elapsed < duration)
            {
                if (tile.glide != glide || owner != tiles)
                    return;
                UIScreenController.Instance.SetFPS(60, 0.1f);
                double t = Math.Clamp(elapsed / duration, 0, 1);
                end = PlaceCentre(tile);
                tile.position = start + (end - start) * t;
                tile.scale = startSide + (layout.TileSide(tile.IsOnBoard) - startSide) * t;
                boardSurface?.MoveDragged(tile);
                await Scene.Tasks.NextFrame();
                elapsed += Scene.Clock.deltaTime;
            }
            if (tile.glide != glide || owner != tiles)
                return;
            tile.raised = false;
            boardSurface?.Redraw();
        }
        finally
        {
            if (tile.glide == glide)
                boardZoomManager.Unlock();
        }
        if (showLetterSelectionOverlay)
        {
            await Scene.Tasks.Delay(PickerDelay);
            if (owner == tiles && tile.IsOnBoard && tile.theDisplayLetter == ' ')
                ToggleLetterSelectionOverlay(true, tile.tileIndex);
        }
        AfterLanding(tile);
    }

    private void AfterLanding(TileManager tile)
    {
        if (tile.IsOnBoard && BoardSettings.ZoomOption == BoardSettings.ZoomAutomatic)
        {
            Scene.Tasks.Start(
                boardZoomManager.AnimatedZoom(
                    boardZoomManager.maxScale,
                    tile.rowIndexOfParentBoardSlot,
                    tile.colIndexOfParentBoardSlot
                ),
                "Zoom to tile"
            );
        }
        if (tile.IsOnBoard && SlotOf(tile).slotBonus > 0)
        {
            UIScreenController.Instance.SetFPS(60, 3);
            ShowShortMessage("+" + Wire.Text(SlotOf(tile).slotBonus) + " bonus!", SlotOf(tile).seasonalImage);
        }
        SetCheckButtonIcon();
    }
}
