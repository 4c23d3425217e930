namespace Quorvel.Client;

// Handing tiles back for new ones: marking them, the local draw with its little animation, and the server's answer.
public sealed partial class UIGamePage
{
    /// <summary>Seconds a swapped tile takes to shrink away, and as long again to grow back with its new letter.</summary>
    private const float SwapShrinkSeconds = 0.15f;

    /// <summary>The pause between the old letters vanishing and the new ones appearing.</summary>
    private const float SwapPauseSeconds = 0.05f;

    /// <summary>The growth runs this much longer than the shrink, so the last frames hold the full size.</summary>
    private const float SwapGrowHold = 1.3f;

    /// <summary>Whether the swap panel shows the free-swap notice; otherwise it warns that the swap costs the turn.</summary>
    public bool freeSwapNoticeShown;

    public void ToggleTileSwapUI(bool isActive)
    {
        StopValidMoveAnimation();
        tileSwapMode = isActive;
        foreach (TileManager tile in tiles)
            tile.tileMarkedForSwapping = false;
        GameData? game = GamePlayManager.Instance.gd;
        freeSwapNoticeShown =
            game is not null
            && game.player_index < game.free_swap_used.Length
            && !game.free_swap_used[game.player_index];
        boardSurface?.Redraw();
        Refresh();
    }

    public void ShowNotEnoughTilesInTilebagForThisSwapMessage() =>
        ShowPopupMessage(lm.NotEnoughTilesInTilebagMessage());

    public async Task ExecuteSwap()
    {
        GamePlayManager play = GamePlayManager.Instance;
        GameData game = play.gd!;
        RearrangeTileLocations();
        interactionsAllowed = false;
        string tilesOut = "";
        string kept = "";
        List<int> indices = [];
        for (int i = 0; i < tiles.Count; i++)
        {
            TileManager tile = tiles[i];
            if (!tile.isMovable)
                continue;
            if (tile.tileMarkedForSwapping)
            {
                tilesOut += tile.theLetter;
                indices.Add(i);
            }
            else if (tile.IsOnRack)
                kept += tile.theLetter;
        }
        if (tilesOut.Length == 0)
        {
            ShowPopupMessage(lm.GameSwapNoTilesSelected());
            ToggleTileSwapUI(false);
            CreatePlayButtons();
            interactionsAllowed = true;
            return;
        }
        showNextBoardButtonExpireTime = Scene.Clock.time + NextBoardWindowSeconds;
        showNextBoardButtonGameNr = game.game_nr;
        currentConfirmationEvent = "";
        myLastTurnGameNr = game.game_nr;
        myLastTurnTimestamp = Scene.Clock.time;
        play.previousBoardGameNr = game.game_nr;
        play.backToPreviousBoardDeadline = Utilities.Instance.GetCurrentTS() + BackToBoardSeconds;
        play.nextBoardGameNr = play.GetNextBoardGameNr(true);
        SaveTileLocations();
        ToggleTileSwapUI(false);
        CreatePlayButtons();

        string tilesIn = game.DrawTilesFromTilebag(tilesOut.Length, kept, tilesOut, Utilities.Instance.rng);
        await AnimateTileSwap(indices, tilesIn);
        string proof = string.Join(
            MoveProof.Separator,
            Wire.Text(game.game_nr),
            Wire.Text(PlayerDataManager.Instance.MyPlayerNr),
            tilesOut,
            tilesIn
        );
        Log.Info("SWAP: tilesout=" + tilesOut + ", tilesIn=" + tilesIn);
        // A swap plays no song.
        PlayerDataManager.Instance.newTop2000SongsPlayedInMostRecentMove = [];
        await GameActionRequests.SwapTiles(
            Utilities.Instance.EncryptString(proof),
            AfterSubmitSwap,
            () => AfterSwapGotNoAnswer(game.game_nr)
        );
    }

    // The swap may or may not have reached the server: the rack shows the letters of the game as stored until the
    // next sync says which, rather than letters drawn here that the player may never own.
    private void AfterSwapGotNoAnswer(int gameNr)
    {
        if (GamePlayManager.Instance.gd is { } game && game.game_nr == gameNr)
            RestoreRackLetters(game);
        OnNetworkError();
    }

    /// <summary>The listed tiles shrink away and come back with the letters drawn for them.</summary>
    public async Task AnimateTileSwap(List<int> idxList, string lettersIn)
    {
        Log.Info("ANIMATION START = " + Wire.Text(Scene.Clock.time));
        if (idxList.Count != lettersIn.Length)
        {
            Log.Info("ANIMATION END = " + Wire.Text(Scene.Clock.time));
            return;
        }
        await ScaleSwapped(idxList, SwapShrinkSeconds, elapsed => 1 - elapsed / SwapShrinkSeconds, lower: false);
        await Scene.Tasks.Delay(SwapPauseSeconds);
        for (int i = 0; i < idxList.Count; i++)
        {
            TileManager tile = tiles[idxList[i]];
            char letter = lettersIn[i];
            tile.theLetter = letter;
            tile.theLetterValue = GamePlayManager.Instance.GetLetterValue(letter);
            tile.theDisplayLetter = letter == GameData.Blank ? ' ' : letter;
        }
        await ScaleSwapped(
            idxList,
            SwapShrinkSeconds * SwapGrowHold,
            elapsed => Math.Min(elapsed / SwapShrinkSeconds, 1),
            lower: true
        );
        await Scene.Tasks.NextFrame();
        Log.Info("ANIMATION END = " + Wire.Text(Scene.Clock.time));
    }

    private async Task ScaleSwapped(List<int> idxList, float seconds, Func<float, float> scaleAt, bool lower)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            // A raised tile is drawn at its own side, which is how it shrinks and grows in its place.
            foreach (TileManager tile in idxList.Select(index => tiles[index]))
            {
                tile.raised = true;
                tile.scale = layout.TileSide(false) * Math.Clamp(scaleAt(elapsed), 0, 1);
            }
            boardSurface?.Redraw();
            await Scene.Tasks.NextFrame();
        }
        foreach (TileManager tile in idxList.Select(index => tiles[index]))
            tile.raised = !lower;
        boardSurface?.Redraw();
    }

    public void AfterSubmitSwap(string serverResponse)
    {
        interactionsAllowed = true;
        GameData game = GamePlayManager.Instance.gd!;
        if (ServerReplyText.IsError(serverResponse))
        {
            // The rack shows letters drawn for a swap that never happened: it takes its letters from the game as
            // stored again, before the forced sync brings the server's own.
            RestoreRackLetters(game);
            ShowPopupMessage(serverResponse);
            SyncGameData(true);
            return;
        }
        UIScreenController.Instance.RemoveAllDisplayedNotifications();
        Scene.Tasks.Start(
            GameDataManager.Instance.PerformImmediateSpecificSync(game.game_nr, false),
            "Sync after my swap"
        );
    }

    private void RestoreRackLetters(GameData game)
    {
        string rack = MyRack(game);
        foreach (TileManager tile in tiles.Where(tile => tile.isMovable))
        {
            if (tile.tileLocationArrayIndex < 0 || tile.tileLocationArrayIndex >= rack.Length)
                continue;
            char letter = rack[tile.tileLocationArrayIndex];
            tile.theLetter = letter;
            tile.theLetterValue = GamePlayManager.Instance.GetLetterValue(letter);
            tile.theDisplayLetter = letter == GameData.Blank ? ' ' : letter;
            tile.raised = false;
        }
        boardSurface?.Redraw();
    }
}
