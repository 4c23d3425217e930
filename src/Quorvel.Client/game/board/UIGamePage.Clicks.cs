namespace Quorvel.Client;

// Clicks on tiles: a blank asks for its letter, a laid tile goes back to the rack, swap mode marks tiles.
public sealed partial class UIGamePage
{
    /// <summary>The tile drawn under a point, mine or fixed; null for none.</summary>
    public TileManager? TileUnder(Point at, bool movable)
    {
        foreach (TileManager tile in tiles.Where(tile => tile.isMovable == movable && tile.visible))
        {
            Point centre = CentreOf(tile);
            double half = SideOf(tile) / 2;
            if (Math.Abs(at.X - centre.X) <= half && Math.Abs(at.Y - centre.Y) <= half)
                return tile;
        }
        return null;
    }

    /// <param name="brief">The click was short and stayed put, as a click on a blank must be to open the picker.</param>
    public void OnTileClick(TileManager tile, bool brief)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (tileSwapMode)
        {
            // Swap mode only marks: a blank as much as any other tile.
            if (tile.tileMarkedForSwapping)
                tile.tileMarkedForSwapping = false;
            else if (CanMarkForSwapping())
                tile.tileMarkedForSwapping = true;
            else
                ShowNotEnoughTilesInTilebagForThisSwapMessage();
            boardSurface?.Redraw();
            return;
        }
        if (tile.IsBlank)
        {
            if (brief)
                ToggleLetterSelectionOverlay(true, tile.tileIndex);
            return;
        }
        if (tile.IsOnBoard)
            ReturnTileToRack(tile);
    }

    /// <summary>One laid tile back to the first free rack slot.</summary>
    public void ReturnTileToRack(TileManager tile)
    {
        UnmarkInvalidWords();
        DestroyTooltips(true);
        ReturnToRack(tile, false);
        if (tile.IsBlank)
            ClearBlank(tile);
        AfterTilesMoved();
        SetCheckButtonIcon();
    }

    /// <summary>A click on a tile of the board asks what its words mean.</summary>
    public void ShowMeaningOfClickedWords(TileManager tile) => ShowMeaningOfWordsThrough(tile);

    /// <summary>A new press puts away the move check's verdict.</summary>
    public void HideMessagesOnPress()
    {
        if (invalidMoveText.Length == 0)
            return;
        invalidMoveText = "";
        boardSurface?.ShowMessages();
    }
}
