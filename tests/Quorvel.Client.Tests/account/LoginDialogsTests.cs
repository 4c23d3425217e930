using Avalonia.VisualTree;

namespace Quorvel.Client.Tests;

/// <summary>The login's dialogs dim the whole window, and show only with the screen and panel they belong to.</summary>
public sealed class LoginDialogsTests
{
    [AvaloniaFact]
    public void The_login_dialogs_lie_in_the_popup_layer_and_go_with_their_panel()
    {
        using TestApp app = new TestApp().Start();
        UILoginPage login = UIScreenController.Instance.loginPage;
        Panel popups = app.App.Shell.Popups;

        login.ShowPanelWithLoginOptions();
        login.ToggleLoginIDNotFoundOverlay(0);
        app.Seconds(0.5f);
        Assert.Contains(popups, login.V.NameOrEmailNotFoundOverlay.GetVisualAncestors());
        Assert.True(login.V.NameOrEmailNotFoundOverlay.IsEffectivelyVisible);

        login.V.NameOrEmailNotFoundOverlay.IsVisible = false;
        login.ShowProfileSetupPanel(UILoginPage.LOGIN_CODE);
        login.OpenMailLoginInfoPanel();
        app.Seconds(0.5f);
        Assert.Contains(popups, login.V.EmailLoginInfoPanel.GetVisualAncestors());
        Assert.True(login.V.EmailLoginInfoPanel.IsEffectivelyVisible);

        // The recovery address dialog was a part of the set-up panel: leaving the set-up closes it with it.
        login.ShowLandingPage();
        app.Seconds(0.5f);
        Assert.False(login.V.EmailLoginInfoPanel.IsEffectivelyVisible);
    }
}
