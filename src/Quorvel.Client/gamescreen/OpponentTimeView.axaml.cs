using System.Globalization;

namespace Quorvel.Client;

/// <summary>The opponent's time with more time and a reminder, or, after four weeks, the claim of the victory.</summary>
public sealed partial class OpponentTimeView : UserControl
{
    private readonly UIGamePage? page;

    public OpponentTimeView()
        : this(null) { }

    public OpponentTimeView(UIGamePage? page)
    {
        this.page = page;
        InitializeComponent();
        if (page is null)
            return;
        GiveMoreTimeButton.Click += (_, _) => Scene.Tasks.Start(page.GiveMoreTimeToOpponent(), "More time");
        SendReminderButton.Click += (_, _) => Scene.Tasks.Start(page.SendTurnReminderToOpponent(), "Reminder");
        ClaimVictoryButton.Click += (_, _) => Scene.Tasks.Start(page.OnClaimVictoryButtonPress(), "Claim victory");
        OpponentTimeClose.Click += (_, _) => page.HideOpponentTimeOverlays();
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
    }
}
