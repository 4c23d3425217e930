/*
 * Checks what AdManager.ShowInterstitialAd decides, mainly through the fate each call reports to
 * the server. The decision depends on login, an earlier request, consent and the time since the
 * last show, so the order of the calls and the waits between them matter. Reports arrive
 * asynchronously, hence UntilFates before a list is compared. LogIn fixes the random draw at 0,
 * which keeps chance out of the results.
 */
namespace Quorvel.Client.Tests;

public sealed class InterstitialTests
{
    [AvaloniaFact]
    public async Task A_first_start_asks_consent_at_the_first_passing_chance_and_then_shows_interstitials()
    {
        using var ads = new PromptApp();
        var manager = AdManager.Instance;
        manager.ShowInterstitialAd(1, -1); // still logged out
        await ads.UntilFates(1);

        ads.LogIn(finishedGames: 10);
        // Skip(1) passes over the fate of the logged-out call.
        Assert.Empty(ads.Fates().Skip(1)); // the login itself asks nothing
        manager.ShowInterstitialAd(1, -1); // none requested yet
        ads.Wait(6);
        manager.ShowInterstitialAd(1, -1); // consent never asked on this device
        ads.App.Frames(3);
        Assert.True(PlayerDataManager.Instance.myGameSettings.consent_asked_for_admob);
        ads.Wait(6);
        manager.ShowInterstitialAd(1, -1);
        manager.ShowInterstitialAd(1, -1); // within 5 seconds of the last show
        ads.Wait(6);
        manager.ShowInterstitialAd(1, -1); // the closed one was replaced at once
        await ads.UntilFates(6);

        // One fate for each of the six calls above, in their order.
        Assert.Equal(
            [
                (int)AdFate.Skipped,
                (int)AdFate.RequestStarted,
                (int)AdFate.ConsentCheckStarted,
                (int)AdFate.Shown,
                (int)AdFate.Skipped,
                (int)AdFate.Shown,
            ],
            ads.Fates()
        );
        Assert.Equal(2, manager.adSuccessCnt);
    }

    [AvaloniaFact]
    public async Task A_player_without_finished_games_never_sees_one_even_on_a_draw_of_zero()
    {
        using var ads = new PromptApp();
        ads.LogIn(finishedGames: 0, consentAskedBefore: true);
        ads.Wait(6);
        // The draw is 0, the lowest there is, so a chance of zero must lose even against that.
        AdManager.Instance.ShowInterstitialAd(1, -1);
        await ads.UntilFates(1);
        Assert.Equal([(int)AdFate.ChanceSaidNo], ads.Fates());
    }

    [AvaloniaFact]
    public async Task Twice_no_interstitial_in_a_run_without_one_shown_explains_consent_to_the_player()
    {
        using var ads = new PromptApp();
        // Requests now bring no ad, so both calls below find nothing loaded.
        ads.Ads.FillsAds = false;
        ads.LogIn(finishedGames: 10, consentAskedBefore: true);
        ads.Wait(6);
        var manager = AdManager.Instance;
        manager.ShowInterstitialAd(1, -1);
        // No wait is needed here: a call that showed nothing does not start the 5-second pause, or
        // this one would be Skipped.
        manager.ShowInterstitialAd(1, -1);
        await ads.UntilFates(2);

        Assert.Equal([(int)AdFate.NoneLoaded, (int)AdFate.ConsentOverlayShown], ads.Fates());
        Assert.True(AdConsentOverlayManager.Instance.isVisible);
        Assert.Equal(1, PlayerDataManager.Instance.myGameSettings.pucnt);
        // ...and tries again for one at once.
        Assert.Equal(Utilities.Instance.GetCurrentTS(), manager.lastInterstitialRequestTS);
    }

    [AvaloniaFact]
    public void A_loaded_interstitial_older_than_five_minutes_is_replaced_at_the_next_check()
    {
        using var ads = new PromptApp();
        ads.LogIn(finishedGames: 10, consentAskedBefore: true);
        ads.Wait(6);
        var manager = AdManager.Instance;
        int loadedAt = manager.lastInterstitialRequestTS;
        IInterstitialAd? first = manager.interstitialAd;
        Assert.NotNull(first);

        // With the 6 seconds before, the ad is at most 296 seconds old and must stay; 16 more take
        // it past 300.
        ads.Wait(290);
        Assert.Same(first, manager.interstitialAd);
        ads.Wait(16);
        Assert.NotSame(first, manager.interstitialAd);
        Assert.True(manager.lastInterstitialRequestTS - loadedAt > 300);
    }
}
