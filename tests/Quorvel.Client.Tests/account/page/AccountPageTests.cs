/*
 * Runs the account page inside a TestApp and checks that its settings and buttons reach beyond the
 * page: the stored settings, the window's orientation, the notification permission and the local
 * files. Most tests first show the page and wait for it, then act either by pointer or by calling
 * the page's handler directly. Handlers that return a task are held in a variable and waited for
 * through app.Until. The player data and settings are singletons, so a test sets the values it
 * relies on after starting its app.
 */
namespace Quorvel.Client.Tests;

public sealed class AccountPageTests
{
    [AvaloniaFact]
    public async Task The_page_shows_the_stored_settings_and_a_switch_stores_its_inverse_where_it_hides()
    {
        using var app = new TestApp().Start();
        // Set before the page is shown, because the switch takes its position from the stored
        // value when the page is drawn.
        PlayerDataManager.Instance.myGameSettings.hide_faq = true;
        var page = UIScreenController.Instance.accountPage;
        var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => shown.IsCompleted, "the account page");

        var faq = page.SwitchOf("HideFAQSwitch");
        Assert.False(faq.theSwitchStatus); // the FAQ is hidden, so "Show FAQ" is off

        // Turning "Show FAQ" on stores false in hide_faq. The games page shows the FAQ too, so it
        // must be marked for a refresh.
        faq.ToggleSwitch();
        app.Frames(40);
        Assert.False(PlayerDataManager.Instance.myGameSettings.hide_faq);
        Assert.True(UIScreenController.Instance.myGamesPage.needToRefresh);
    }

    [AvaloniaFact]
    public async Task Choosing_landscape_stores_it_and_shapes_the_window()
    {
        using var app = new TestApp().Start();
        var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => shown.IsCompleted, "the account page");

        // Takes the number to be stored, not a row's position: landscape is 2 here, though it is
        // drawn by the row with index 1.
        UIScreenController.Instance.accountPage.SetScreenOrientationButtons(2);

        Assert.Equal(2, PlayerDataManager.Instance.myGameSettings.viewing_orientation);
        Assert.Equal(ScreenOrientation.LandscapeLeft, app.Platform.Orientation);
    }

    [AvaloniaFact]
    public async Task A_chat_switch_the_server_did_not_take_goes_back_and_says_so()
    {
        using var app = new TestApp(transport: ScriptedTransport.Unreachable()).Start();
        PlayerDataManager.Instance.myPlayerData.chat_enabled = true;
        var page = UIScreenController.Instance.accountPage;
        var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => shown.IsCompleted, "the account page");

        // The player turns chat off while no server can be reached, so the handler has to end with
        // the old value and a popup.
        var change = page.OnChatEnabledSwitchChange(false);
        await app.Until(() => change.IsCompleted, "the chat switch");

        // The value in memory must match what the server still holds, which is chat on.
        Assert.True(PlayerDataManager.Instance.myPlayerData.chat_enabled);
        Assert.True(GenericPopupManager.Instance.IsOpen);
    }

    [AvaloniaFact]
    public async Task The_notifications_button_opens_a_switch_that_stops_and_allows_desktop_notifications()
    {
        using var app = new TestApp().Start();
        var page = UIScreenController.Instance.accountPage;
        var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => shown.IsCompleted, "the account page");
        var v = (UIAccountPageView)page.View;
        // Granted up front, so the switch starts on and the first press below turns notifications
        // off.
        NotificationPermission.Grant();

        app.Press(v.OtherHeader);
        app.Press(v.NotificationsButton);
        Assert.True(page.NotificationSettingsOpen);
        SwitchManager notifications = page.NotificationsSwitch!.Switch;
        Assert.True(notifications.theSwitchStatus);

        app.Press(notifications.theButton);
        Assert.False(NotificationPermission.Granted);
        // The question after a move may ask again, and says why while they are off.
        _ = RequestNotificationPermissionManager.Instance.ShowOverlay();
        await app.Until(() => RequestNotificationPermissionManager.Instance.isVisible, "the question");
        // Answers no, so the question is out of the way and the permission is still off before the
        // switch is pressed again.
        RequestNotificationPermissionManager.Instance.OnNoButtonClick();

        app.Seconds(1);
        app.Press(notifications.theButton);
        Assert.True(NotificationPermission.Granted);
        // Back closes the settings dialog alone; the page beneath it stays on screen.
        page.OnBackButtonPress();
        Assert.False(page.NotificationSettingsOpen);
        Assert.True(page.pageVisible);
    }

    /// <summary>
    /// The test has no await: the file and the setting must both be changed by the time the handler
    /// returns.
    /// </summary>
    [AvaloniaFact]
    public void Turning_codeless_login_off_forgets_the_device_code_at_once()
    {
        using var app = new TestApp().Start();
        // Without a file to begin with, the check that none exists would pass even if the handler
        // deleted nothing.
        app.App.LocalFiles.WriteText(UILoginPage.DeviceCodeFileName, "code");

        UIScreenController.Instance.accountPage.OnCodelessLoginSwitchChange(false);

        Assert.False(app.App.LocalFiles.Exists(UILoginPage.DeviceCodeFileName));
        Assert.False(PlayerDataManager.Instance.myGameSettings.codeless_login);
    }

    [AvaloniaFact]
    public async Task A_refresh_wipes_the_local_games_and_logs_in_again()
    {
        using var app = new TestApp().Start();
        app.App.LocalFiles.WriteText("/gamedata/12.dat", "{}");

        UIAccountPage page = UIScreenController.Instance.accountPage;
        // The task is not awaited here, because the next checks must see the message while the
        // refresh is still running.
        var refresh = page.OnRefreshAppDataButtonPress();
        // While it runs the message has no button: nothing is touched while the data is gone.
        Assert.True(page.RefreshingAppDataOverlay!.IsVisible);
        Assert.False(page.RefreshDoneButton!.IsVisible);
        await app.Until(() => refresh.IsCompleted, "the refresh");

        Assert.False(app.App.LocalFiles.Exists("/gamedata/12.dat"));
        // The end of the refresh does not close the message. It gains its button and a new text,
        // and only the press below hides it.
        Assert.True(page.RefreshingAppDataOverlay.IsVisible);
        Assert.True(page.RefreshDoneButton.IsVisible);
        Assert.Equal(app.App.lm.AccountRefreshingAppDataMessageAfter(), page.RefreshingAppDataOverlay.Message);
        app.Press(page.RefreshDoneButton);
        Assert.False(page.RefreshingAppDataOverlay.IsVisible);
    }
}
