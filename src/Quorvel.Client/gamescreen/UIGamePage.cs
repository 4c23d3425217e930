namespace Quorvel.Client;

/// <summary>The game screen.</summary>
public sealed partial class UIGamePage() : UIScreen(UIScreenController.GameScreenId)
{
    public const int PRESTART = 0;
    public const int PLAY = 1;
    public const int REPLAY = 2;
    public const int RECOLOR = 3;
    public const int PUZZLE = 4;

    /// <summary>One of <see cref="PRESTART"/>, <see cref="PLAY"/>, <see cref="REPLAY"/>, <see cref="RECOLOR"/>, <see cref="PUZZLE"/>.</summary>
    public int uiMode = PLAY;
    public bool myTurn;

    /// <summary>Cleared while a play button and its request are handled: no tile moves then.</summary>
    public bool interactionsAllowed = true;

    /// <summary>Tiles are marked for swapping by clicks instead of dragged.</summary>
    public bool tileSwapMode;
    public bool pageVisible;

    /// <summary>Set when the open game changed; the screen rebuilds from its local file once no tile is in the air.</summary>
    public bool needPageReload;
    public int turnNrOnDisplay = GameData.AllMoves;
    public int nMarkedForSwapping;

    /// <summary>The players of the open game by slot.</summary>
    public BoardPlayer?[] playerInfo = new BoardPlayer?[GameData.Slots];

    /// <summary>The text of the notification bar, as last set.</summary>
    public string notificationText = "";

    protected override Control CreateView() => new UIGamePageView(this);

    protected override void OnFrame() => ReloadWhenSettled();

    /// <summary>The back key: ignored while a tile is dragged; it first closes the blank picker.</summary>
    public override void OnBackButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        if (tileIsBeingDragged)
            return;
        if (letterSelectionOpen)
        {
            ToggleLetterSelectionOverlay(false, -1);
            return;
        }
        SaveTileLocations();
        // TODO(gamescreen): the rest of the back order, and the way back to the games list.
    }

    /// <summary>Whether this screen shows the game with this number.</summary>
    public bool ShowsGame(int gameNr) =>
        pageVisible && GamePlayManager.Instance.gd is { } game && game.game_nr == gameNr;

    /// <summary>Sets the screen up for the open game at the given turn, in mode 0 (waiting), 1 (playing) or 2 (finished).</summary>
    public async Task SetupGameGUI(
        int turnNr,
        int theUIMode,
        bool showReplayIndicator,
        bool openFromPush,
        bool openAsPreview
    )
    {
        GameData game = GamePlayManager.Instance.gd!;
        // A game of no holiday keeps the pictures that were there.
        if (SeasonalPictures.For(game) is var (low, high))
            (seasonalBonusLowImage, seasonalBonusHighImage) = (low, high);
        // TODO(gamescreen): the seasonal information header, and the puzzle area hidden.
        EnsureTileLocationValidity();
        await Scene.Tasks.NextFrame();
        uiMode = theUIMode switch
        {
            0 => PRESTART,
            2 => REPLAY,
            _ => PLAY,
        };
        turnNrOnDisplay = turnNr;
        tileSwapMode = false;
        successAnimatorActive = false;
        invalidWordsAreMarked = false;
        interactionsAllowed = true;
        myTurn = game.turn_index == game.player_index;
        indexOfTileBeingDragged = -1;
        tileIsBeingDragged = false;
        swipeLock = false;
        ToggleLetterSelectionOverlay(false, -1);
        BuildBoardAndRack();
        ToggleRackTileVisibility(game.IsFull());
        GamePlayManager.Instance.EvaluateCurrentMove(false);
        DestroyTooltips(true);
        CreatePlayButtons();
        pageVisible = true;
        if (atLeastOneRackTileIsOnBoard)
            VisualizeMoveScore();
        if (shownGameNr != game.game_nr)
            boardZoomManager.Reset();
        shownGameNr = game.game_nr;
        boardZoomManager.Unlock();
        SetCheckButtonIcon();
        await Scene.Tasks.NextFrame();
        ToggleHighlightingOfMostRecentMoves(true, true);
    }

    private int shownGameNr = -1;

    /// <summary>Rebuilds the row of play buttons for the mode, the turn and the swap mode.</summary>
    public void CreatePlayButtons()
    {
        // TODO(gamescreen)
    }

    /// <summary>Shows a line in the notification bar.</summary>
    public void ShowCustomNotification(string msg, float duration)
    {
        // TODO(gamescreen): the bar itself.
        notificationText = msg;
    }

    /// <summary>The bar's own text: open seats, whose turn it is, or the turn shown.</summary>
    public void ShowDefaultNotification()
    {
        // TODO(gamescreen)
        notificationText = "";
    }

    /// <summary>Counts the marked tiles; true while fewer are marked than the bag holds.</summary>
    public bool CanMarkForSwapping()
    {
        nMarkedForSwapping = tiles.Count(tile => tile.tileMarkedForSwapping);
        return nMarkedForSwapping < (GamePlayManager.Instance.gd?.n_tiles_in_bag ?? 0);
    }

    public void ShowNotEnoughTilesInTilebagForThisSwapMessage()
    {
        // TODO(gamescreen)
    }

    /// <summary>Opens a chat over the game screen; "" is the open game's chat.</summary>
    public void OpenChat(string theChatId)
    {
        // TODO(gamescreen)
    }

    /// <summary>Hides the overlays that a new drag or a take-back puts away.</summary>
    public void HideScreenOverlays()
    {
        // TODO(gamescreen): the puzzle-solved, next-board, song-matrix, popup-message, confirmation and turn-time overlays.
        invalidMoveText = "";
        boardSurface?.ShowMessages();
    }

    /// <summary>The short message in the screen's centre, with a picture on both sides.</summary>
    public void ShowShortMessage(string text, string picture)
    {
        // TODO(gamescreen): the short message popup.
        shortMessageText = text;
    }

    public string shortMessageText = "";
}
