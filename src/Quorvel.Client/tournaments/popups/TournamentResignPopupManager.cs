namespace Quorvel.Client;

/// <summary>
/// The warning before the player leaves a tournament that has started: leaving bars them from new tournaments for a
/// number of days. It can be closed at once, but confirmed only after a moment's thought.
/// </summary>
public sealed partial class TournamentResignPopupManager : SingletonComponent<TournamentResignPopupManager>
{
    /// <summary>From the game screen's resign button in a tournament game.</summary>
    public const int RESIGN = 0;

    /// <summary>From the standings view's leave button.</summary>
    public const int WITHDRAW = 1;

    private const float FadeSeconds = 0.7f;

    /// <summary>Seconds after the fade before the player can confirm.</summary>
    private const float ThinkingSeconds = 2;

    public bool isVisible;
    public int tournamentNr = -1;
    public KitDialog? thePanel;
    public Button YesButton = null!;
    public Button NoButton = null!;

    // Each opening counts, so a popup opened anew restarts its own wait.
    private int opening;

    public async Task ShowOverlay(int theTournamentNr, int theAction)
    {
        tournamentNr = theTournamentNr;
        isVisible = true;
        int mine = ++opening;
        KitDialog panel = Panel();
        UIScreenController.Instance.SetFPS(60, 0.1f);
        panel.Opacity = 0;
        panel.Title = lm.TournamentResignPopupHeader();
        int days = PlayerDataManager.Instance.myPlayerData.next_tournament_ban_duration;
        if (theAction == WITHDRAW)
            panel.Message = lm.TournamentResignPopupTextWithdraw(days);
        else if (theAction == RESIGN)
            panel.Message = lm.TournamentResignPopupTextResign(days);
        KitDialog.SetLabel(YesButton, lm.TournamentYesLeaveTournamentText());
        KitDialog.SetLabel(NoButton, lm.BackButtonLabel());
        YesButton.IsVisible = false;
        NoButton.IsVisible = false;
        panel.IsVisible = true;
        for (float elapsed = 0; elapsed < FadeSeconds; elapsed += Scene.Clock.deltaTime)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            panel.Opacity = elapsed / FadeSeconds;
            await Scene.Tasks.NextFrame();
        }
        panel.Opacity = 1;
        await Scene.Tasks.Delay(ThinkingSeconds);
        if (mine != opening || !isVisible)
            return;
        YesButton.IsVisible = true;
        NoButton.IsVisible = true;
        panel.FocusFirstField();
    }

    public void HideOverlay()
    {
        isVisible = false;
        thePanel?.IsVisible = false;
    }

    public void OnBackButtonPress() => HideOverlay();

    /// <summary>A withdrawal is under way; a second Yes meanwhile does nothing.</summary>
    private bool withdrawing;

    public async Task WithdrawFromTournament()
    {
        if (withdrawing)
            return;
        withdrawing = true;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await UIScreenController.Instance.tournamentPage.WithdrawFromTournament(tournamentNr, "ongoing");
        }
        finally
        {
            withdrawing = false;
            LoadingCircleManager.Instance.Hide();
            HideOverlay();
        }
    }

    private KitDialog Panel()
    {
        if (thePanel is not null)
            return thePanel;
        thePanel = new KitDialog { Name = "TournamentResignPopup", IsVisible = false };
        YesButton = thePanel.AddButton(
            "YesButton",
            "",
            "main",
            Bound(() => Scene.Tasks.Start(WithdrawFromTournament(), "Leaving a tournament"))
        );
        NoButton = thePanel.AddButton("NoButton", "", "secondary", Bound(HideOverlay));
        thePanel.Closed += Bound(HideOverlay);
        UIScreenController.Instance.shell.Popups.Children.Add(thePanel);
        return thePanel;
    }

    private static Action Bound(Action act) =>
        () =>
        {
            UIScreenController.Instance.SetFPS(60, 0.2f);
            act();
        };
}
