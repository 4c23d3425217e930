namespace Quorvel.Client;

// Picking a tile up, following the pointer, and dropping it on the nearest free square or on the rack.
public sealed partial class UIGamePage
{
    /// <summary>A dragged tile is this much bigger than on the rack.</summary>
    public const double DragGrowth = 1.15;

    public int indexOfTileBeingDragged = -1;
    public bool tileIsBeingDragged;

    /// <summary>Held for half a second after a drag, so that its end is no swipe to another game.</summary>
    public bool swipeLock;
    private int swipeLockCount;

    public BoardLayout layout = new();

    /// <summary>A tile marked for swapping stands this many layout units above its rack slot.</summary>
    public const double SwapMarkLift = 30;

    /// <summary>Where a tile is drawn: in the air where it flies, else at its place, raised a little when marked.</summary>
    public Point CentreOf(TileManager tile) =>
        tile.raised ? tile.position
        : rackPreview.TryGetValue(tile.tileIndex, out int shown) ? layout.RackSlotCentre(shown)
        : tile.tileMarkedForSwapping && tile.IsOnRack
            ? PlaceCentre(tile) - new Vector(0, SwapMarkLift * layout.RackUnit)
        : PlaceCentre(tile);

    /// <summary>The centre of the square or slot the tile belongs to, wherever it is drawn now.</summary>
    public Point PlaceCentre(TileManager tile) =>
        tile.IsOnBoard
            ? layout.SquareCentre(tile.rowIndexOfParentBoardSlot, tile.colIndexOfParentBoardSlot)
            : layout.RackSlotCentre(tile.indexOfParentRackSlot);

    public double SideOf(TileManager tile) => tile.raised ? tile.scale : layout.TileSide(tile.IsOnBoard);

    public void OnBeginDrag(int tileIndex, Point pointer)
    {
        tileIsBeingDragged = true;
        UIScreenController.Instance.SetFPS(60, 0.1f);
        // What lies over the board gives way to a tile in hand, the options for the opponent's time too.
        opponentTimeOptionsVisible = false;
        HideOverlaysOverTheBoard();
        ToggleLetterSelectionOverlay(false, -1);
        StopValidMoveAnimation();
        CloseWordChecker();
        if (tileIndex < 0)
            return;
        ToggleHighlightingOfMostRecentMoves(false, true);
        TileManager tile = tiles[tileIndex];
        if (!interactionsAllowed || !tile.isMovable || tileSwapMode || indexOfTileBeingDragged >= 0)
            return;
        boardZoomManager.Lock();
        indexOfTileBeingDragged = tileIndex;
        tile.glide++;
        tile.raised = true;
        tile.position = pointer;
        tile.opacity = 0.8;
        tile.scale = layout.RackCellSize * DragGrowth;
        if (tile.IsOnBoard)
        {
            UnmarkInvalidWords();
            DestroyTooltips(true);
            ClearAllTileScoreVisualizations();
        }
        boardSurface?.Redraw();
    }

    /// <summary>The messages and the buttons to the next board and to the songs, which cover the board, make way for tiles.</summary>
    private void HideOverlaysOverTheBoard()
    {
        HideNextBoardButtonOverlay();
        HideSongMatrixButton();
        HideScreenOverlays();
    }

    public void OnDrag(Point pointer)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (indexOfTileBeingDragged < 0 || !interactionsAllowed || tileSwapMode)
            return;
        TileManager tile = tiles[indexOfTileBeingDragged];
        tile.position = pointer;
        int shifted = rackPreview.Count;
        PreviewRackRoom(tile, pointer);
        // Only tiles move during a drag: the board is not drawn again.
        if (shifted > 0 || rackPreview.Count > 0)
            boardSurface?.MoveTiles();
        else
            boardSurface?.MoveDragged(tile);
    }

    public void OnEndDrag(Point pointer)
    {
        // A release that arrives after the screen was left lays nothing: the next set-up puts the tiles in place.
        if (!UIScreenController.Instance.GameScreenOpen())
            return;
        UIScreenController.Instance.SetFPS(60, 0.1f);
        boardZoomManager.Unlock();
        UnmarkInvalidWords();
        if (indexOfTileBeingDragged < 0)
        {
            tileIsBeingDragged = false;
            return;
        }
        ToggleHighlightingOfMostRecentMoves(false, true);
        DestroyTooltips(true);
        TileManager tile = tiles[indexOfTileBeingDragged];
        indexOfTileBeingDragged = -1;
        tile.opacity = 1;
        if (!OnTileDrop(tile, pointer.X, pointer.Y))
        {
            rackPreview.Clear();
            // Nowhere to land: the tile glides back to where it came from.
            StartGlide(tile);
            tileIsBeingDragged = false;
        }
        Scene.Tasks.Start(SwipeLock(), "Swipe lock");
    }

    /// <summary>Lays the tile on the target nearest to (x, y); false when there is none.</summary>
    public bool OnTileDrop(TileManager tile, double x, double y)
    {
        SlotManager? target = FindClosestOccupiableSlot(x, y);
        if (target is null)
            return false;
        // The rack's tiles leave from where the preview showed them.
        foreach (TileManager shown in tiles.Where(other => rackPreview.ContainsKey(other.tileIndex)))
            Lift(shown);
        rackPreview.Clear();
        SlotManager from = SlotOf(tile);
        from.Free();
        if (target.isRackSlot && target.occupied)
            CreateAnEmptyRackSlot(target.rackSlotIndex);
        bool picker = false;
        if (target.isBoardSlot)
        {
            tile.PutOnBoard(target.boardSlotRowIndex, target.boardSlotColIndex);
            tile.background = BoardColors.TileColorBoardMovable;
            SetOnBoard(tileLocations, tile.tileLocationArrayIndex, target.boardSlotRowIndex, target.boardSlotColIndex);
            picker = tile.IsBlank && tile.theDisplayLetter == ' ';
        }
        else
        {
            if (tile.IsBlank)
                ClearBlank(tile);
            tile.PutOnRack(target.rackSlotIndex);
            tile.background = BoardColors.TileColorRack;
            SetOnRack(tileLocations, tile.tileLocationArrayIndex, target.rackSlotIndex);
        }
        target.Take(tile.tileIndex);
        StartGlide(tile, picker);
        AfterTilesMoved();
        tileIsBeingDragged = false;
        return true;
    }

    /// <summary>Judges the move again and shows what it is worth, after any tile changed place.</summary>
    private void AfterTilesMoved()
    {
        GamePlayManager play = GamePlayManager.Instance;
        bool hadWord = play.mainMoveWord.display_word.Length > 0;
        play.EvaluateCurrentMove(false);
        if (myTurn && hadWord != play.mainMoveWord.display_word.Length > 0)
            CreatePlayButtons();
        ClearAllTileScoreVisualizations();
        VisualizeMoveScore();
        ShowCurrentMoveBonus(play.currentMoveBonus);
        SaveTileLocations();
        boardSurface?.Redraw();
    }

    public async Task SwipeLock()
    {
        swipeLock = true;
        int mine = ++swipeLockCount;
        float end = Scene.Clock.time + 0.5f;
        while (Scene.Clock.time < end)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            await Scene.Tasks.NextFrame();
        }
        if (mine == swipeLockCount)
            swipeLock = false;
    }
}
