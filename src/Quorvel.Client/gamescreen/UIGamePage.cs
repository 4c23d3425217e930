namespace Quorvel.Client;

/// <summary>The game screen.</summary>
public sealed partial class UIGamePage() : UIScreen(UIScreenController.GameScreenId)
{
    public const int PRESTART = 0;
    public const int PLAY = 1;
    public const int REPLAY = 2;
    public const int RECOLOR = 3;
    public const int PUZZLE = 4;

    /// <summary>Seconds since the last move before the player to move may be reminded.</summary>
    public const int minSecondsBeforeTurnReminderOption = 7200;

    /// <summary>Seconds of turn time left at or under which the player to move may be given more.</summary>
    public const int maxSecondsBeforeGiveMoreTimeOption = 86400;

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

    protected override Control CreateView() => new UIGamePageView(this);

    private UIGamePageView? ScreenView => View as UIGamePageView;

    /// <summary>The view shows the page's texts and buttons again.</summary>
    private void Refresh() => ScreenView?.Refresh();

    /// <summary>Whether this screen shows the game with this number.</summary>
    public bool ShowsGame(int gameNr) =>
        pageVisible && GamePlayManager.Instance.gd is { } game && game.game_nr == gameNr;

    /// <summary>Counts the marked tiles; true while fewer are marked than the bag holds.</summary>
    public bool CanMarkForSwapping()
    {
        nMarkedForSwapping = tiles.Count(tile => tile.tileMarkedForSwapping);
        return nMarkedForSwapping < (GamePlayManager.Instance.gd?.n_tiles_in_bag ?? 0);
    }

    /// <summary>Hides the overlays that a new drag or a take-back puts away.</summary>
    public void HideScreenOverlays()
    {
        invalidMoveText = "";
        popupMessage = "";
        confirmationQuestion = "";
        boardSurface?.ShowMessages();
        Refresh();
    }
}
