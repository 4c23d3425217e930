using Avalonia.Automation;

namespace Quorvel.Client;

/// <summary>
/// The bar at the top of every screen: a header chosen by the view on top, the logo once the player is logged in, and
/// a back button whenever the view on top has somewhere to go back to. The button is the on-screen twin of the back
/// key, but asks a shorter list of views.
/// </summary>
public sealed partial class QuorvelStatusBar : SingletonComponent<QuorvelStatusBar>
{
    public QuorvelStatusBarView view = null!;

    protected override void OnStart()
    {
        view = new QuorvelStatusBarView();
        QuorvelApp.Current.Shell.StatusBar.Content = view;
        view.theLogo.IsVisible = false;
        view.backButtonHolder.IsVisible = false;
        // The logo is only a picture: pressing it does nothing, so it does not look pressable either.
        view.backButtonHolder.Click += (_, _) => OnBackButtonPress();
        AutomationProperties.SetName(view.backButtonHolder, lm.BackButtonName());
        AutomationProperties.SetName(view.theLogo, "Quorvel");
        float hat = HatOpacity(TimeZoneInfo.ConvertTime(Scene.Clock.UtcNow, Scene.Clock.LocalTimeZone));
        view.SantaHat.IsVisible = hat > 0;
        view.SantaHat.Opacity = hat;
    }

    /// <summary>
    /// From 17 December the logo wears a hat, fully until the 26th, then fading by a sixth a day until the 31st; at
    /// other times it wears none (0).
    /// </summary>
    public static float HatOpacity(DateTimeOffset localDate) =>
        localDate.Month == 12 && localDate.Day >= 17 ? Math.Min((32 - localDate.Day) / 6f, 1) : 0;

    /// <summary>Sets the header; while a game is open under no statistics, it stays empty.</summary>
    public void SetHeaderText(string theHeader)
    {
        bool gameOnTop = UIScreenController.Instance.gamePage.IsOnView && !StatisticsOverlay.Instance.pageVisible;
        view.HeaderText.Text = gameOnTop ? "" : theHeader;
    }

    /// <summary>The height the bar takes at the top of the window.</summary>
    public double Room => view.Bounds.Height;

    public string GetHeaderText() => view.HeaderText.Text ?? "";

    public void ToggleLogo(bool isVisible) => view.theLogo.IsVisible = isVisible;

    protected override void OnFrame()
    {
        bool back = HasBack();
        // Named as it appears, so that a change of language since it was last shown reaches its name too.
        if (back && !view.backButtonHolder.IsVisible)
            AutomationProperties.SetName(view.backButtonHolder, lm.BackButtonName());
        view.backButtonHolder.IsVisible = back;
        if (!UIScreenController.Instance.loginRoutinesFinished)
            return;
        view.theLogo.IsVisible = !back && SessionDataManager.Instance.loggedIn;
    }

    /// <summary>Whether the view on top has somewhere to go back to.</summary>
    private static bool HasBack()
    {
        var screens = UIScreenController.Instance;
        return LoginPanelOpen()
            || screens.gamePage.IsOnView
            || ChatPageManager.Instance.pageVisible
            || (
                StatisticsOverlay.Instance.pageVisible
                && (StatisticsUiMode() != 0 || !BottomButtonManager.Instance.isVisible)
            )
            || (screens.myGamesPage.IsOnView && NewGameOverlayOpen())
            || (screens.tournamentPage.IsOnView && TournamentUiMode() != 0)
            || DictionarySelectorManager.Instance.isVisible;
    }

    public void OnBackButtonPress()
    {
        var screens = UIScreenController.Instance;
        screens.SetFPS(60, 0.5f);
        if (ChatPageManager.Instance.pageVisible)
            ChatPageManager.Instance.OnBackButtonPress();
        else if (StatisticsOverlay.Instance.pageVisible)
            StatisticsOverlay.Instance.OnBackButtonPress();
        else
        {
            UIScreen[] order =
            [
                screens.contactPage,
                screens.gamePage,
                screens.myGamesPage,
                screens.tournamentPage,
                screens.loginPage,
            ];
            order.FirstOrDefault(screen => screen.IsOnView)?.OnBackButtonPress();
        }
    }

    /// <summary>The login screen's login-options panel or its login-code panel is open.</summary>
    private static bool LoginPanelOpen() =>
        UIScreenController.Instance.loginPage is { pageVisible: true, IsMade: true } login
        && login.V.HasPanels
        && (login.V.LoginOptionsPanel.IsVisible || login.V.LoginCodePanel.IsVisible);

    /// <summary><c>StatisticsOverlay.uiMode</c>.</summary>
    private static int StatisticsUiMode() => StatisticsOverlay.Instance.uiMode;

    /// <summary>The games list's new-game overlay is open.</summary>
    private static bool NewGameOverlayOpen() => UIScreenController.Instance.myGamesPage.NewGameOverlayIsOpen;

    /// <summary><c>TournamentPage.uiMode</c>; 0 is the list of my tournaments.</summary>
    private static int TournamentUiMode() => UIScreenController.Instance.tournamentPage.uiMode;
}
