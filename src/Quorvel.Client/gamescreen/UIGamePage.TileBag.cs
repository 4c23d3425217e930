namespace Quorvel.Client;

// The tile-bag view: which letters of the game's set I have not seen yet.
public sealed partial class UIGamePage
{
    public bool tileBagVisible;

    /// <summary>The small tiles of the view as last opened.</summary>
    public List<BagTile> tileBagContents = [];

    public void ToggleTileBagContentsOverlay()
    {
        if (tileBagVisible)
        {
            tileBagVisible = false;
            Refresh();
            VisualizeMoveScore();
            return;
        }
        if (!interactionsAllowed)
            return;
        UIScreenController.Instance.SetFPS(60, 0.5f);
        tileBagContents = BagTiles.Contents(GamePlayManager.Instance.gd!);
        DestroyTooltips(true);
        ToggleHighlightingOfMostRecentMoves(false, true);
        tileBagVisible = true;
        Refresh();
    }
}
