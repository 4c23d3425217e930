namespace Quorvel.Screenshots;

/// <summary>Advertisements, consent, the review prompt and announcements, with the stand-ins' placeholders on.</summary>
internal static partial class Catalogue
{
    private static readonly StandInSettings Placeholders = new() { AdPlaceholders = true };

    /// <summary>An app past its login, for a player who may see advertisements.</summary>
    private static void StartWithPlaceholders(Shot shot)
    {
        AdManager.Instance.adService = new StandInAdService(Placeholders);
        GooglePlayReviewManager.Instance.reviewService = new StandInReviewService(Placeholders);
        shot.App.Start();
        // The player and settings are changed only after Start, so that the start cannot overwrite
        // them.
        PlayerDataManager.Instance.myPlayerData.player_name = "Annemarie";
        PlayerDataManager.Instance.myPlayerData.benabled = true;
        PlayerDataManager.Instance.myGameSettings.consent_asked_for_admob = true;
        // A fixed count of 10 finished games and a fixed draw of 0 take chance and history out of
        // the decision, so the same picture comes out on each run.
        AdManager.Instance.finishedGames = () => 10;
        AdManager.Instance.drawUniform = () => 0;
    }

    private static void Ads()
    {
        Add(
            "ads-consent-form",
            shot =>
            {
                StartWithPlaceholders(shot);
                AdManager.Instance.ConsentProcedureAtAppStart();
                return Task.CompletedTask;
            }
        );
        Add(
            "ads-banner",
            shot =>
            {
                StartWithPlaceholders(shot);
                // Both flags are set by hand before the call, so the banner does not wait on the
                // login or on an earlier loading step.
                AdManager.Instance.loginBlock = false;
                AdManager.Instance.canLoadBannerAd = true;
                AdManager.Instance.ShowBanner(false, "screenshot");
                return Task.CompletedTask;
            }
        );
        Add(
            "ads-interstitial",
            shot =>
            {
                StartWithPlaceholders(shot);
                AdManager.Instance.loginBlock = false;
                AdManager.Instance.RequestInterstitialAd();
                // The request comes first and gets two frames to start. The clock then jumps 10
                // seconds ahead and the app runs for 2 more before the advertisement is shown, so
                // loading and any wait measured by the clock lie behind it.
                shot.App.Frames(2);
                shot.App.Clock.Advance(TimeSpan.FromSeconds(10));
                shot.App.Seconds(2);
                AdManager.Instance.ShowInterstitialAd(1, -1);
                return Task.CompletedTask;
            }
        );
        Add(
            "ads-consent-overlay-counting",
            shot =>
            {
                StartWithPlaceholders(shot);
                shot.App.Scene.Tasks.Start(AdConsentOverlayManager.Instance.ShowOverlay(5));
                // 1.5 seconds is well short of the 5 passed to the overlay, so it is caught while
                // still counting.
                shot.App.Seconds(1.5f);
                return Task.CompletedTask;
            }
        );
        Add(
            "ads-consent-overlay-open",
            shot =>
            {
                StartWithPlaceholders(shot);
                shot.App.Scene.Tasks.Start(AdConsentOverlayManager.Instance.ShowOverlay(5));
                // 6 seconds is past the 5 passed to the overlay, so the count is over when the
                // picture is taken.
                shot.App.Seconds(6);
                return Task.CompletedTask;
            }
        );
        Add(
            "review-rating",
            shot =>
            {
                StartWithPlaceholders(shot);
                // A join time of one second into the Unix epoch makes the player as good as
                // oldest, so a check on the account's age would not hold the request back.
                PlayerDataManager.Instance.myPlayerData.player_join_ts = 1;
                shot.App.Scene.Tasks.Start(GooglePlayReviewManager.Instance.TriggerGooglePlayReviewRequest());
                shot.App.Seconds(3);
                return Task.CompletedTask;
            }
        );
        Add(
            "announcement-plain",
            shot =>
            {
                StartWithPlaceholders(shot);
                shot.App.Scene.Tasks.Start(
                    AnnouncementPopupManager.Instance.ShowOverlay(
                        "The server rests tonight from two to three o'clock for maintenance. Your games wait for you.",
                        "",
                        false
                    )
                );
                // The overlay's task was started but not awaited; this lets it come up before the
                // picture.
                shot.App.Seconds(1.5f);
                return Task.CompletedTask;
            }
        );
        Add(
            "announcement-update",
            shot =>
            {
                StartWithPlaceholders(shot);
                shot.App.Scene.Tasks.Start(
                    AnnouncementPopupManager.Instance.ShowOverlay(
                        "A new build is out, with puzzles of the day and faster games lists.",
                        "Update available",
                        true
                    )
                );
                shot.App.Seconds(1.5f);
                return Task.CompletedTask;
            }
        );
        Add(
            "account-page-settings",
            async shot =>
            {
                shot.App.Start();
                var shown = UIScreenController.Instance.Show(UIScreenController.AccountPageId, 0.05f);
                // As the bar's account button would have it.
                BottomButtonManager.Instance.SetSelectedButton(BottomButtonManager.Account);
                await shot.App.Until(() => shown.IsCompleted, "the account page");
            }
        );
    }
}
