namespace Quorvel.Client;

/// <summary>
/// The shell: owns the screens, switches between them with a short cross-fade, runs the per-frame loop with the sync
/// schedule and the frame-rate governor, answers the back key and focus changes, and starts the app.
/// </summary>
public sealed partial class UIScreenController : SingletonComponent<UIScreenController>
{
    public const string NewLoginScreenId = "login_screen";
    public const string ActiveGamesListScreenId = "active_games_list_screen";
    public const string GameScreenId = "game_screen";
    public const string TournamentPageId = "tournament_page";
    public const string FriendsPageId = "friends_page";
    public const string AccountPageId = "account_page";

    /// <summary>Every screen; the first is current at start-up, so it must not be the login screen.</summary>
    public List<UIScreen> uiScreens = [];

    public UIScreen? currentUIScreen;
    public bool fadingIn;
    public bool fadingOut;

    // A screen's view is made the first time it is shown or its view is asked for: reaching a screen through these
    // fields makes nothing.
    public UILoginPage loginPage = null!;
    public UIGamePage gamePage = null!;
    public UIActiveGamesList myGamesPage = null!;
    public UIFriendsPage contactPage = null!;
    public TournamentPage tournamentPage = null!;
    public UIAccountPage accountPage = null!;

    /// <summary>Background of a list row.</summary>
    public Color listItemDefaultBackgroundColor;

    /// <summary>Background of a list header row.</summary>
    public Color listItemHeaderBackgroundColor;

    public AppShell shell = null!;

    /// <summary>Switches to the screen with this id, cross-fading over <paramref name="fadeTime"/> seconds.</summary>
    public async Task Show(string id, float fadeTime)
    {
        SetFPS(60, 0.2f);
        if (id != TournamentPageId && tournamentPage.IsMade)
            tournamentPage.HideOngoingOrFinishedOverlay();
        if (id == ActiveGamesListScreenId)
            myGamesPage.ActivateListContents();
        while (fadingIn || fadingOut)
            await Scene.Tasks.NextFrame();

        UIScreen? next = uiScreens.LastOrDefault(screen => screen.id == id);
        if (next is not null && next == currentUIScreen)
            return;
        LoadingCircleManager.Instance.Hide();
        if (next is null)
        {
            Log.Error("[UIScreenController] No UIScreen exists with the id " + id);
            return;
        }
        // A screen shown for the first time is made and initialised before it is prepared for showing.
        _ = next.View;
        QuorvelStatusBar.Instance.ToggleLogo(loginRoutinesFinished);
        shell.FullWidth = next.id == GameScreenId;
        next.BeforeShowing();
        // The screen that is current at the start may never have been made: then there is nothing to fade or close.
        UIScreen? previous = currentUIScreen is { IsMade: true } ? currentUIScreen : null;
        if (previous is not null)
            Scene.Tasks.Start(FadeOut(previous, fadeTime), "Fading a screen out");
        await FadeIn(next, fadeTime);
        previous?.AfterClosing();
        currentUIScreen = next;
        if (next.id != GameScreenId)
            AdManager.Instance.ShowBanner(false);
    }

    public async Task FadeIn(UIScreen screen, float duration)
    {
        fadingIn = true;
        screen.View.Opacity = 0;
        screen.View.IsVisible = true;
        float elapsed = 0;
        SetFPS(60, 0.1f);
        while (duration > elapsed)
        {
            SetFPS(60, 0.1f);
            screen.View.Opacity = elapsed / duration;
            elapsed += Scene.Clock.deltaTime;
            await Scene.Tasks.NextFrame();
        }
        screen.View.Opacity = 1;
        fadingIn = false;
    }

    public async Task FadeOut(UIScreen screen, float duration)
    {
        fadingOut = true;
        float elapsed = 0;
        while (duration > elapsed)
        {
            SetFPS(60, 0.1f);
            screen.View.Opacity = 1 - elapsed / duration;
            elapsed += Scene.Clock.deltaTime;
            await Scene.Tasks.NextFrame();
        }
        screen.View.Opacity = 0;
        screen.View.IsVisible = false;
        fadingOut = false;
    }

    /// <summary>Hides a screen without closing it.</summary>
    public void MoveScreenOutOfView(UIScreen? screen)
    {
        if (screen is { IsMade: true })
            screen.View.IsVisible = false;
    }

    /// <summary>Hides every screen, for the statistics page, which is an overlay and not a screen.</summary>
    public void HideAllPages()
    {
        Log.Info("HIDING ALL PAGES!");
        // A screen that was never made was never shown, and has nothing to close.
        foreach (var screen in uiScreens.Where(screen => screen.IsMade))
        {
            screen.View.IsVisible = false;
            screen.AfterClosing();
        }
        currentUIScreen = null;
    }

    public bool GameScreenOpen() => currentUIScreen?.id == GameScreenId;

    /// <summary>Whether the help section of the games list is expanded.</summary>
    public bool GetFaqItemVisibilityStatus() => !myGamesPage.collapse_faq;

    public void OpenTermsOfServiceURL() => Platform.OpenUrl(Settings.TermsOfServiceUrl);

    /// <summary>Saves a picture of the window in "/Screenshots"; no control of the game calls it.</summary>
    public void TakeScreenshot()
    {
        var size = new PixelSize(Math.Max(1, (int)shell.Bounds.Width), Math.Max(1, (int)shell.Bounds.Height));
        using var bitmap = new Avalonia.Media.Imaging.RenderTargetBitmap(size);
        bitmap.Render(shell);
        DateTime local = Utilities.Instance.UnixTimeStampToDateTime(Scene.Clock.UnixNow);
        string name =
            "/Screenshots/screenshot_"
            + local.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture)
            + "_"
            + Wire.Text(size.Width)
            + "x"
            + Wire.Text(size.Height)
            + ".png";
        string path = LocalFiles.PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        bitmap.Save(path, new Avalonia.Media.Imaging.PngBitmapEncoderOptions());
        Log.Info("Screenshot saved at: " + path);
    }
}
