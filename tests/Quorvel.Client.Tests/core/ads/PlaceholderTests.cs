namespace Quorvel.Client.Tests;

/// <summary>With the placeholders on, the consent form and the interstitial are drawn as their rules decide.</summary>
public sealed class PlaceholderTests
{
    [AvaloniaFact]
    public async Task A_first_start_draws_the_consent_form_at_a_passing_chance_then_an_interstitial_that_the_cross_closes()
    {
        using var ads = new PromptApp(placeholders: true);
        Panel popups = ads.App.App.Shell.Popups;
        PlaceholderConsentFormView? Form() => popups.Children.OfType<PlaceholderConsentFormView>().SingleOrDefault();
        PlaceholderInterstitialView? Interstitial() =>
            popups.Children.OfType<PlaceholderInterstitialView>().SingleOrDefault();
        var manager = AdManager.Instance;
        ads.LogIn(finishedGames: 10);
        Assert.Null(Form()); // the login itself asks nothing

        manager.ShowInterstitialAd(1, -1);
        ads.Wait(6);
        manager.ShowInterstitialAd(1, -1);
        ads.App.Frames(2);
        Assert.NotNull(Form());
        Assert.Null(Interstitial());

        ads.App.Press(Form()!.DeclineButton);
        Assert.Null(Form());
        Assert.True(PlayerDataManager.Instance.myGameSettings.consent_asked_for_admob);
        ads.Wait(6);
        manager.ShowInterstitialAd(1, -1);
        ads.App.Frames(2);
        Assert.NotNull(Interstitial());
        // A second decision while it is up is too soon, and draws nothing more.
        manager.ShowInterstitialAd(1, -1);
        ads.App.Frames(2);
        Assert.Single(popups.Children.OfType<PlaceholderInterstitialView>());

        ads.App.Press(Interstitial()!.CloseButton);
        Assert.Null(Interstitial());
        Assert.NotNull(manager.interstitialAd); // the next one is loaded at once
        await ads.UntilFates(4);
        Assert.Equal(
            [(int)AdFate.RequestStarted, (int)AdFate.ConsentCheckStarted, (int)AdFate.Shown, (int)AdFate.Skipped],
            ads.Fates()
        );
    }
}
