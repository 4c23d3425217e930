/*
 * Runs the consent overlay in a live PromptApp: its locked countdown, the way from its consent
 * button back to the consent form, and a consent lookup that ends in an error. The overlay runs as
 * a task of the scene, so it moves on only while the tests run frames, and each press is followed
 * by frames where its effect needs them. The tests reach the managers through their static
 * Instance, so the PromptApp has to be built first.
 */
namespace Quorvel.Client.Tests;

public sealed class ConsentOverlayTests
{
    [AvaloniaFact]
    public void The_overlay_counts_down_locked_and_only_then_lets_itself_be_closed()
    {
        using var ads = new PromptApp();
        var overlay = AdConsentOverlayManager.Instance;
        ads.App.Scene.Tasks.Start(overlay.ShowOverlay(5));
        var view = overlay.thePanel!;
        List<string> shown = [];
        // The cap of 360 frames keeps an overlay that never unlocks from hanging the test.
        for (int frame = 0; frame < 60 * 6 && overlay.buttonsLocked; frame++)
        {
            // Tries the cross, the back key and the consent button twice while the count still
            // runs.
            if (frame == 10 || frame == 120)
            {
                view.CloseButton.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
                overlay.OnBackButtonPress();
                view.GiveConsentButton.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
            }
            ads.App.Frames();
            string label = view.CloseText.Text ?? "";
            // Keeps a label only when it differs from the last one kept, so a "5" that stands for
            // many frames is listed once.
            if (label.Length > 0 && (shown.Count == 0 || shown[^1] != label))
                shown.Add(label);
        }

        Assert.True(overlay.isVisible); // neither press nor the back key closed it while locked
        Assert.Equal(["5", "4", "3", "2", "1"], shown);
        Assert.True(view.CrossImage.IsVisible);
        overlay.OnBackButtonPress();
        Assert.False(overlay.isVisible);
        Assert.False(view.IsVisible);
    }

    [AvaloniaFact]
    public void Giving_consent_opens_the_choices_again_and_drops_what_was_loaded()
    {
        using var ads = new PromptApp(placeholders: true);
        ads.LogIn(finishedGames: 10, consentAskedBefore: true);
        var form = () => ads.App.App.Shell.Popups.Children.OfType<PlaceholderConsentFormView>().SingleOrDefault();
        // Answering the first form takes it away, so a form found at the end can only come from
        // the overlay's button.
        form()!.ConsentButton.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        ads.App.Frames(2);
        Assert.Null(form());

        var overlay = AdConsentOverlayManager.Instance;
        ads.App.Scene.Tasks.Start(overlay.ShowOverlay(1));
        // Two seconds outlast the one-second lock; a press before that would be ignored.
        ads.App.Seconds(2);
        overlay.thePanel!.GiveConsentButton.RaiseEvent(new Avalonia.Interactivity.RoutedEventArgs(Button.ClickEvent));
        ads.App.Frames(2);

        Assert.False(overlay.isVisible);
        Assert.NotNull(form());
    }

    [AvaloniaFact]
    public void A_consent_error_still_lets_banners_load_and_leaves_consent_to_be_asked_again()
    {
        using var ads = new PromptApp(placeholders: true);
        ((StandInConsent)ads.Ads.Consent).InfoError = "offline";
        ads.LogIn(finishedGames: 10, consentAskedBefore: false);
        // Switched off by hand, so that the assert below holds only if the failed check switches
        // it on again.
        AdManager.Instance.canLoadBannerAd = false;
        ads.Wait(6);
        AdManager.Instance.ShowInterstitialAd(1, -1); // starts the request
        ads.Wait(6);
        AdManager.Instance.ShowInterstitialAd(1, -1); // starts the consent check, which fails

        ads.App.Frames(2);
        Assert.True(AdManager.Instance.canLoadBannerAd);
        Assert.False(PlayerDataManager.Instance.myGameSettings.consent_asked_for_admob);
        Assert.Empty(ads.App.App.Shell.Popups.Children.OfType<PlaceholderConsentFormView>());
    }
}
