namespace Quorvel.Client.Tests;

public sealed class AccountPageTests
{
    [AvaloniaFact]
    public async Task The_page_shows_the_stored_settings_and_a_switch_stores_its_inverse_where_it_hides()
    {
        using var app = new TestApp().Start();
        PlayerDataManager.Instance.myGameSettings.hide_faq = true;
        var page = UIScreenController.Instance.accountPage;
        var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
        await app.Until(() => shown.IsCompleted, "the account page");

        var faq = ((UIAccountPageView)page.View)
            .Switches.Children.OfType<SwitchManager>()
            .ElementAt(SettingSwitch.All.ToList().FindIndex(s => s.Name == "HideFAQSwitch"));
        Assert.False(faq.theSwitchStatus); // the FAQ is hidden, so "Show FAQ" is off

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

        UIScreenController.Instance.accountPage.SetScreenOrientationButtons(2);

        Assert.Equal(2, PlayerDataManager.Instance.myGameSettings.viewing_orientation);
        Assert.Equal(ScreenOrientation.LandscapeLeft, app.Platform.Orientation);
    }
}
