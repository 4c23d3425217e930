/*
 * Shows one overlay in two forms, chosen by two flags on UIGamePage: more time or a reminder, and
 * the claim of the victory. The constructor binds the buttons to the page's methods, and Show
 * reads the flags anew and sets the controls to match. If both flags are set the claim wins, for
 * the buttons as for the keyboard.
 */
using System.Globalization;

namespace Quorvel.Client;

/// <summary>The opponent's time with more time and a reminder, or, after four weeks, the claim of the victory.</summary>
public sealed partial class OpponentTimeView : UserControl
{
    private readonly UIGamePage? page;

    // The first button takes the keyboard as the options or the claim arrive, so that Enter answers them.
    private readonly ArrivalFocus arrival = new();

    public OpponentTimeView()
        : this(null) { }

    public OpponentTimeView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is null)
            return;
        // The three actions with a label return a Task and run through the scene's task runner;
        // the close has none and runs directly in the press.
        OverlayPress.Bind(GiveMoreTimeButton, OverlayPress.Option, page.GiveMoreTimeToOpponent, "More time");
        OverlayPress.Bind(SendReminderButton, OverlayPress.Option, page.SendTurnReminderToOpponent, "Reminder");
        OverlayPress.Bind(ClaimVictoryButton, OverlayPress.Brief, page.OnClaimVictoryButtonPress, "Claim victory");
        OverlayPress.Bind(OpponentTimeClose, OverlayPress.Option, page.HideOpponentTimeOverlays);
    }

    private static Scene Scene => UIScreenController.Instance.Scene;

    public void Show()
    {
        if (page is null)
            return;
        LanguageManager lm = page.lm;
        IsVisible = page.opponentTimeOptionsVisible || page.claimVictoryVisible;
        OpponentTimeHeader.Text = page.opponentTimeText;
        GiveMoreTimeButton.IsVisible = !page.claimVictoryVisible;
        GiveMoreTimeButton.Content = lm.GameScreenOpponentTimeOptionsOverlayGiveMoreTimeButtonText();
        ClaimVictoryButton.IsVisible = page.claimVictoryVisible;
        ClaimVictoryButton.Content = lm.GameScreenClaimVictoryButtonLabel();
        SendReminderButton.Content = lm.GameScreenOpponentTimeOptionsOverlaySendReminderButtonText();
        string close = lm.CloseButtonLabel();
        OpponentTimeClose.Content = page.claimVictoryVisible
            ? close.ToLower(CultureInfo.GetCultureInfo(lm.GetCultureInfo()))
            : close;
        arrival.Follow(IsVisible ? (page.claimVictoryVisible ? ClaimVictoryButton : GiveMoreTimeButton) : null);
    }
}
