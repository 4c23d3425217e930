namespace Quorvel.Client;

/// <summary>
/// A previewed game's join button, and the notices of a game that slipped away: an invitation into a game that
/// nobody else sits in any more, and a previewed game that somebody else filled.
/// </summary>
public sealed partial class GameGoneView : UserControl
{
    private readonly UIGamePage? page;

    // The notice's one button takes the keyboard as it appears, so that Enter leaves the game that is gone.
    private readonly ArrivalFocus noticeFocus = new();

    public GameGoneView()
        : this(null) { }

    public GameGoneView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is null)
            return;
        OverlayPress.Bind(JoinButton, OverlayPress.Long, page.OnJoinJoinableGameButtonPress, "Join the game");
        NoticeButton.Click += (_, _) =>
        {
            // Leaving a game that is gone asks for no frames: the games list takes over at once.
            if (page.gameNoLongerJoinableVisible)
            {
                UIScreenController.Instance.SetFPS(OverlayPress.SmoothFps, OverlayPress.Long);
                page.CloseGameNoLongerJoinable();
            }
            else
                Scene.Tasks.Start(page.ExitAndCloseGame(), "Leave a game that is gone");
        };
    }

    private static Scene Scene => UIScreenController.Instance.Scene;

    public void Show()
    {
        if (page is null)
            return;
        LanguageManager lm = page.lm;
        IsVisible =
            page.joinableGamePreviewVisible || page.gameNoLongerJoinableVisible || page.gameNoLongerExistsVisible;
        JoinBar.IsVisible = page.joinableGamePreviewVisible;
        JoinText.Text = lm.GameJoinJoinableGameButtonLabel();
        Notice.IsVisible = page.gameNoLongerJoinableVisible || page.gameNoLongerExistsVisible;
        NoticeText.Markup = page.gameNoLongerJoinableVisible
            ? lm.GameJoinableGameNoLongerAvailable()
            : page.gameNoLongerExistsText;
        NoticeButton.Content = page.gameNoLongerJoinableVisible ? lm.OkayGotItButtonText() : lm.OkayButtonLabel();
        noticeFocus.Follow(IsVisible && Notice.IsVisible ? NoticeButton : null);
    }
}
