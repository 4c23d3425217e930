namespace Quorvel.Client;

// My rack: its order, taking tiles back, and the small questions that the submit, swap and check code ask.
public sealed partial class UIGamePage
{
    public void EnsureTileLocationValidity()
    {
        GameData game = GamePlayManager.Instance.gd!;
        string rack = ReceivedGames.MyRack(game);
        if (game.tile_locations is { } record && TileLocationRules.IsValid(record, rack))
            return;
        if (game.tile_locations is not null)
            Log.Info("*** INVALID TILE LOCATIONS -- RESETTING ****");
        game.tile_locations = new TileLocations(rack);
        if (uiMode is PRESTART or PLAY)
            GamePlayManager.Instance.SaveOpenGame();
    }

    /// <summary>Stores where my tiles lie with the open game; a replay's record is never kept.</summary>
    public void SaveTileLocations()
    {
        // A puzzle keeps its tiles with the player's progress on it.
        if (uiMode == PUZZLE)
        {
            if (pageVisible)
                PuzzleDataManager.Instance.SavePuzzleProgress();
            return;
        }
        if (uiMode is not (PRESTART or PLAY) || !pageVisible)
            return;
        GamePlayManager.Instance.SaveOpenGame();
    }

    /// <summary>Closes the gaps on the rack, keeping its order; the set-up runs it before anything is drawn.</summary>
    public void LeftAlignRackTiles()
    {
        var onRack = rackSlots.Where(slot => slot.occupied).Select(slot => tiles[slot.indexOfChildTile]).ToList();
        foreach (SlotManager slot in rackSlots)
            slot.Free();
        for (int k = 0; k < onRack.Count; k++)
            MoveOnRack(onRack[k], k);
    }

    private void MoveOnRack(TileManager tile, int index)
    {
        tile.PutOnRack(index);
        rackSlots[index].Take(tile.tileIndex);
        tileLocations.rackIndex[tile.tileLocationArrayIndex] = index;
    }

    public void ShuffleTilesOnRack()
    {
        HideOverlaysOverTheBoard();
        bool[] occupied = [.. rackSlots.Select(slot => slot.occupied)];
        int[] p = TileLocationRules.ShuffleOrder(occupied, Utilities.Instance.rng.Next);
        var from = rackSlots.Select(slot => slot.indexOfChildTile).ToArray();
        UIScreenController.Instance.SetFPS(60, 1);
        foreach (TileManager tile in from.Where(index => index >= 0).Select(index => tiles[index]))
            Lift(tile);
        foreach (SlotManager slot in rackSlots)
            slot.Free();
        for (int j = 0; j < from.Length; j++)
        {
            if (from[j] < 0)
                continue;
            TileManager tile = tiles[from[j]];
            MoveOnRack(tile, p[j]);
            StartGlide(tile);
        }
        // The new order is mine to keep, through a reload and a restart, as much as a tile I moved by hand.
        SaveTileLocations();
        interactionsAllowed = true;
    }

    /// <summary>Every tile I laid goes back to the first free rack slots, in board order.</summary>
    public void ResetTilesBackToRack(bool skipAnimation)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        HideOverlaysOverTheBoard();
        ToggleLetterSelectionOverlay(false, -1);
        UnmarkInvalidWords();
        DestroyTooltips(true);
        if (uiMode != PUZZLE)
            ToggleHighlightingOfMostRecentMoves(true, false);
        for (int row = 0; row < BoardSize; row++)
        {
            for (int col = 0; col < BoardSize; col++)
            {
                if (TileAt(row, col) is not { isMovable: true } tile)
                    continue;
                ReturnToRack(tile, skipAnimation);
            }
        }
        GamePlayManager.Instance.EvaluateCurrentMove(false);
        ClearAllTileScoreVisualizations();
        VisualizeMoveScore();
        ShowCurrentMoveBonus(GamePlayManager.Instance.currentMoveBonus);
        Scene.Tasks.Start(boardZoomManager.AnimatedZoom(1, -1, -1), "Zoom back");
        ResetBlankTiles();
        SetCheckButtonIcon();
        // Tiles taken back stay on the rack when the game is opened again, also after a restart.
        SaveTileLocations();
    }

    private void ReturnToRack(TileManager tile, bool skipAnimation)
    {
        int index = Array.FindIndex(rackSlots, slot => !slot.occupied);
        if (index < 0)
            return;
        Lift(tile);
        SlotOf(tile).Free();
        rackSlots[index].Take(tile.tileIndex);
        tile.PutOnRack(index);
        tile.background = BoardColors.TileColorRack;
        SetOnRack(tileLocations, tile.tileLocationArrayIndex, index);
        if (skipAnimation)
            tile.raised = false;
        else
            StartGlide(tile);
    }

    public void ResetBlankTiles()
    {
        foreach (TileManager tile in MovableTiles.Where(tile => tile.IsBlank))
            ClearBlank(tile);
        boardSurface?.Redraw();
    }

    private void ClearBlank(TileManager tile)
    {
        tile.theDisplayLetter = ' ';
        tileLocations.displayLetter[tile.tileLocationArrayIndex] = ' ';
    }

    /// <summary>Lets the tiles marked for swapping take the entries of like letters earlier in the rack.</summary>
    public void RearrangeTileLocations()
    {
        string rack = ReceivedGames.MyRack(GamePlayManager.Instance.gd!);
        var byEntry = MovableTiles.ToDictionary(tile => tile.tileLocationArrayIndex);
        TileLocations record = tileLocations;
        for (int i = 0; i < rack.Length; i++)
        {
            if (!record.isOnRack[i] || byEntry[i].tileMarkedForSwapping)
                continue;
            for (int j = i + 1; j < rack.Length; j++)
            {
                if (record.isOnRack[j] && byEntry[j].tileMarkedForSwapping && rack[j] == rack[i])
                {
                    SwapTileLocations(i, j);
                    break;
                }
            }
        }
    }

    public void SwapTileLocations(int idx1, int idx2) => TileLocationRules.Swap(tileLocations, idx1, idx2);

    public void ToggleRackTileVisibility(bool isVisible)
    {
        foreach (TileManager tile in MovableTiles)
            tile.visible = isVisible;
        boardSurface?.Redraw();
    }

    public string GetTilesOnRack(bool displayLettersInsteadOfRaw) =>
        string.Concat(
            rackSlots
                .Where(slot => slot.occupied)
                .Select(slot => tiles[slot.indexOfChildTile])
                .Select(tile => displayLettersInsteadOfRaw ? tile.theDisplayLetter : tile.theLetter)
        );

    public string GetMoveableTilesOnBoard() =>
        string.Concat(MovableTiles.Where(tile => tile.IsOnBoard).Select(tile => tile.theLetter));

    public bool NoTilesOnBoard() => MovableTiles.All(tile => !tile.IsOnBoard);
}
