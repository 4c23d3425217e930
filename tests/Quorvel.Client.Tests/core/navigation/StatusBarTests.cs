/*
 * Checks the status bar's seasonal hat, header text, back button and logo. The hat test calls a
 * pure date function. The others start a TestApp, change the shared singletons (the bar, the
 * screen controller, the session) and run frames so the bar can react before its view is read.
 */
namespace Quorvel.Client.Tests;

public sealed class StatusBarTests
{
    /// <summary>
    /// From noon on 26 December the expected opacity falls by 1/6 a day: the 29th is three days on,
    /// so 1 - 3/6 = 0.5, and the 31st gives 1/6.
    /// </summary>
    [Theory]
    [InlineData(12, 16, 0f)]
    [InlineData(12, 17, 1f)]
    [InlineData(12, 26, 1f)]
    [InlineData(12, 29, 0.5f)]
    [InlineData(12, 31, 1 / 6f)]
    [InlineData(1, 1, 0f)]
    public void The_logo_wears_its_hat_in_the_last_weeks_of_the_year(int month, int day, float opacity) =>
        Assert.Equal(
            opacity,
            QuorvelStatusBar.HatOpacity(new DateTimeOffset(2026, month, day, 12, 0, 0, TimeSpan.Zero)),
            5
        );

    [AvaloniaFact]
    public void The_header_stays_empty_while_a_game_is_open()
    {
        using var app = new TestApp().Start(frames: 30);
        var bar = QuorvelStatusBar.Instance;
        bar.SetHeaderText("Games");
        Assert.Equal("Games", bar.GetHeaderText());

        UIScreenController.Instance.gamePage.View.IsVisible = true;
        // The same text is set again with the game page visible: the bar must drop it at once,
        // while the back button is checked only after a frame.
        bar.SetHeaderText("Games");
        Assert.Equal("", bar.GetHeaderText());
        app.Frames();
        Assert.True(bar.view.backButtonHolder.IsVisible);
    }

    [AvaloniaFact]
    public void The_back_button_is_named_in_the_language_of_the_moment_it_appears()
    {
        using var app = new TestApp().Start(frames: 30);
        var bar = QuorvelStatusBar.Instance;
        string english = app.App.lm.BackButtonName();
        app.App.lm.GUILan = LanguageManager.SPA;

        UIScreenController.Instance.gamePage.View.IsVisible = true;
        app.Frames();

        string spanish = app.App.lm.BackButtonName();
        // Without this check, two languages sharing one name would let the next assertion pass for
        // a stale name.
        Assert.NotEqual(english, spanish);
        Assert.Equal(spanish, Avalonia.Automation.AutomationProperties.GetName(bar.view.backButtonHolder));
    }

    [AvaloniaFact]
    public async Task On_the_games_list_the_logo_gives_way_to_the_back_button_while_the_new_game_overlay_is_open()
    {
        using var app = new TestApp().Start(frames: 30);
        var screens = UIScreenController.Instance;
        // Login state is set by hand, as no login runs here.
        screens.loginRoutinesFinished = true;
        SessionDataManager.Instance.loggedIn = true;
        Task showing = screens.Show(UIScreenController.ActiveGamesListScreenId, 0.05f);
        await app.Until(() => showing.IsCompleted, "the games list");
        app.Frames();
        var bar = QuorvelStatusBar.Instance.view;
        Assert.False(bar.backButtonHolder.IsVisible);
        Assert.True(bar.theLogo.IsVisible);

        screens.myGamesPage.ToggleNewGameOverlay(true);
        app.Frames();
        Assert.True(bar.backButtonHolder.IsVisible);
        Assert.False(bar.theLogo.IsVisible);

        // The on-screen back button asks the screen in front, which closes its overlay; the logo comes back.
        Press.Click(app, bar.backButtonHolder);
        app.Frames(20);
        Assert.False(screens.myGamesPage.NewGameOverlayIsOpen);
        Assert.False(bar.backButtonHolder.IsVisible);
        Assert.True(bar.theLogo.IsVisible);
    }
}
