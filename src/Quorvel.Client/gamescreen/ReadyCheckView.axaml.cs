using Avalonia.Media;

namespace Quorvel.Client;

/// <summary>The ready check: who has confirmed, the last minute filling up, and after a failure a new search.</summary>
public sealed partial class ReadyCheckView : UserControl
{
    private static readonly IBrush WarningBrush = new SolidColorBrush(Color.FromRgb(168, 51, 46));

    private readonly UIGamePage? page;

    public ReadyCheckView()
        : this(null) { }

    public ReadyCheckView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is null)
            return;
        OverlayPress.Bind(ImReadyButton, OverlayPress.Option, page.OnImReadyButtonPress, "I'm ready");
        OverlayPress.Bind(
            NewSearchButton,
            OverlayPress.Option,
            page.OnNewClockedGameAttemptButtonClick,
            "New clocked game"
        );
    }

    private static Scene Scene => UIScreenController.Instance.Scene;

    private readonly ArrivalFocus arrival = new();

    public void Show()
    {
        if (page is null || GamePlayManager.Instance.gd is not { } game)
            return;
        LanguageManager lm = page.lm;
        IsVisible = page.readyCheckVisible;
        bool failed = page.readyCheckFailed;
        ReadyHeader.Markup = lm.GameReadyCheckHeader();
        ReadyFooter.Text = failed
            ? lm.GameReadyCheckFooterAfterFailedReadyCheck()
            : lm.GameReadyCheckFooterDuringReadyCheck();
        ReadyFailure.Text = failed ? lm.GameListItemGameReadyCheckFailedText() : "";
        ReadyFailure.IsVisible = failed;
        ImReadyButton.Content = lm.GameReadyCheckOverlayImReadyButtonLabel();
        ImReadyButton.IsVisible = page.readyButtonVisible;
        NewSearchButton.Content = lm.GameListItemGameReadyCheckFailedNewGameButtonLabel();
        NewSearchButton.IsVisible = failed;
        ReadyRingTrack.IsVisible = !failed;
        ReadyRingFill.Width = ReadyRingTrack.Bounds.Width * page.readyCheckFill;
        ReadyRingFill.Background = page.readyCheckFill > UIGamePage.ReadyRingWarningFill ? WarningBrush : Brushes.White;
        // A hidden check asks for no pictures: the view stays built after its first showing.
        if (IsVisible)
            ShowSeats(game, failed);
        FocusAnswer();
    }

    // The check is a dialog with one thing to do: Enter answers it.
    private void FocusAnswer() =>
        arrival.Follow(
            !IsVisible ? null
            : ImReadyButton.IsVisible ? ImReadyButton
            : NewSearchButton.IsVisible ? NewSearchButton
            : null
        );

    // Each seat with its player's picture, bright once ready and faint while not, and its answer beneath: a tick once
    // ready, a cross after a failed check, a wait before.
    private void ShowSeats(GameData game, bool failed)
    {
        int seats = Math.Min(game.nplayers, page!.playerInfo.Length);
        while (ReadyPlayers.Children.Count > seats)
            ReadyPlayers.Children.RemoveAt(ReadyPlayers.Children.Count - 1);
        while (ReadyPlayers.Children.Count < seats)
            ReadyPlayers.Children.Add(new ReadySeat());
        for (int slot = 0; slot < seats; slot++)
        {
            bool ready = slot < game.ready_check_flag.Length && game.ready_check_flag[slot] == 1;
            ((ReadySeat)ReadyPlayers.Children[slot]).Show(
                page.playerInfo[slot],
                ready,
                ready ? "✓"
                    : failed ? "✗"
                    : "…"
            );
        }
    }
}
