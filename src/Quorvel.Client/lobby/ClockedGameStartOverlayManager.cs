namespace Quorvel.Client;

/// <summary>
/// The notice that a clocked game has filled and its ready check is about to begin, over whatever screen shows; its
/// button opens the game. The store shows it when such a game fills while the player is elsewhere.
/// </summary>
public sealed partial class ClockedGameStartOverlayManager : SingletonComponent<ClockedGameStartOverlayManager>
{
    /// <summary>Seconds before the notice fades in.</summary>
    private const float WaitSeconds = 0.5f;

    /// <summary>Opening at this turn opens at the game's current one.</summary>
    private const int CurrentTurn = 10000;

    /// <summary>The game the notice is about; -1 before the first.</summary>
    public int gameNr = -1;

    private KitDialog? view;
    private Button? gotoGameButton;

    public bool isVisible => view is { IsVisible: true };

    internal KitDialog? View => view;

    /// <summary>Games of at most this many seconds a move are clocked, and start with a ready check once full.</summary>
    private const int ClockedAtMostSecondsPerMove = 499;

    /// <summary>
    /// Whether an update of a game calls for the notice: a clocked game that has just filled, unless the player is
    /// looking at it on the game screen and sees the ready check begin there.
    /// </summary>
    public static bool IsDue(bool wasFull, bool isFull, int timePerMove, bool onScreen) =>
        isFull && !wasFull && timePerMove <= ClockedAtMostSecondsPerMove && !onScreen;

    /// <summary>Tells the player that a clocked game is full and about to start; its button opens the game.</summary>
    public async Task ShowOverlay(int theGameNr)
    {
        KitDialog shown = Panel();
        shown.Opacity = 0;
        shown.IsVisible = true;
        gameNr = theGameNr;
        // Worded at every showing: the notice outlives a change of language.
        shown.Message = lm.ClockedGameStartOverlayText();
        KitDialog.SetLabel(gotoGameButton!, lm.ClockedGameStartOverlayButtonText());
        shown.FocusFirstField();
        UIScreenController.Instance.SetFPS(60, 3);
        await Scene.Tasks.Delay(WaitSeconds);
        await Fade.In(shown, Scene);
    }

    /// <summary>The notice's button: closes the chat page and opens the game.</summary>
    public void OpenGame()
    {
        if (gameNr < 0)
            return;
        CloseChatPage();
        Scene.Tasks.Start(
            GamePlayManager.Instance.OpenGame(gameNr, CurrentTurn, false, false, false),
            "Opening a clocked game"
        );
        Close();
    }

    /// <summary>The game opens in the window's front, so the chat page closes and lets go of its room.</summary>
    private static void CloseChatPage()
    {
        if (ChatPageManager.Instance.pageVisible)
            ChatPageManager.Instance.HideOverlay(true);
    }

    public void Close()
    {
        if (view is not null)
            view.IsVisible = false;
    }

    private KitDialog Panel()
    {
        if (view is null)
        {
            view = new KitDialog { Name = "ClockedGameStartNotice" };
            gotoGameButton = view.AddButton("GotoGameButton", "", "main", OpenGame);
            view.Closed += Close;
            QuorvelApp.Current.Shell.Popups.Children.Add(view);
        }
        return view;
    }
}
