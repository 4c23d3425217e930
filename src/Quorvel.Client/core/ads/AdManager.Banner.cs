namespace Quorvel.Client;

public sealed partial class AdManager
{
    /// <summary>In this many banner requests out of 100, one in flight does not stop a new one.</summary>
    private const int StuckBannerRetryPercent = 5;

    /// <summary>Layout units that the banner takes at the bottom; 0 without one.</summary>
    public float GetBannerHeight() => bannerView?.Height ?? 0;

    /// <summary>Shows the banner of the list screens, for a player who may see one.</summary>
    /// <param name="skipCheck">Show it even when it is meant to be visible already.</param>
    /// <param name="caller">Who asks, for the log.</param>
    public void ShowBanner(bool skipCheck, string caller = "")
    {
        if ((bannerVisible && !skipCheck) || UIScreenController.Instance.GameScreenOpen())
            return;
        Log.Info("SHOWING BANNER FROM: " + caller);
        var player = PlayerDataManager.Instance.myPlayerData;
        if (!AdRules.BannerAllowed(SkipAds(), player.benabled, finishedGames()))
        {
            DestroyBanner();
            return;
        }
        bannerVisible = true;
        if (bannerView is null)
            RequestBannerAd();
        else
        {
            bannerView.Show();
            InformBottomButtonManagerAboutBannerHeight();
        }
    }

    public void HideBanner(bool skipCheck)
    {
        if (!bannerVisible && !skipCheck)
            return;
        if (bannerView is not null)
        {
            Log.Info("HIDING BANNER");
            bannerView.Hide();
        }
        bannerVisible = false;
        InformBottomButtonManagerAboutBannerHeight(0);
    }

    public void DestroyBanner()
    {
        if (bannerView is not null)
        {
            Log.Info("DESTROYING BANNER");
            bannerView.Destroy();
        }
        bannerView = null;
        bannerVisible = false;
        InformBottomButtonManagerAboutBannerHeight(0);
    }

    public void RequestBannerAd()
    {
        if (SkipAds())
            return;
        if (!canLoadBannerAd)
        {
            Log.Info("ADMANAGER: CANNOT LOAD BANNER AD YET");
            return;
        }
        // A load that never answers must not keep banners away for the rest of the run.
        if (requestingBannerAd && Utilities.Instance.rng.Next(100) >= StuckBannerRetryPercent)
        {
            Log.Info("ADMANAGER: REQUESTING BANNER AD, BUT ALREADY REQUESTING ONE");
            return;
        }
        requestingBannerAd = true;
        bannerView?.Destroy();
        IBannerAd banner = adService.CreateBanner(BannerAdUnitId);
        bannerView = banner;
        Scene.Tasks.Start(LoadBannerAsync(banner), "Loading a banner");
    }

    private async Task LoadBannerAsync(IBannerAd banner)
    {
        string? error = await banner.LoadAsync();
        requestingBannerAd = false;
        if (error is not null)
        {
            Log.Info("ADMANAGER: BANNER REQUEST FAILED: " + error);
            if (bannerView == banner)
                DestroyBanner();
            else
                banner.Destroy();
            InformBottomButtonManagerAboutBannerHeight(0);
            return;
        }
        if (bannerView != banner)
        {
            Log.Warning("ADMANAGER: HandleOnBannerAdLoaded called, but bannerView is null.");
            banner.Destroy();
            return;
        }
        Log.Info("ADMANAGER: BANNER LOADED (height = " + Wire.Text(banner.Height) + ")");
        if (bannerVisible)
        {
            banner.Show();
            InformBottomButtonManagerAboutBannerHeight();
        }
        else
            banner.Hide();
    }

    /// <summary>Lifts the navigation bar above the banner.</summary>
    private void InformBottomButtonManagerAboutBannerHeight(float? height = null) =>
        BottomButtonManager.Instance.newBannerHeight = height ?? GetBannerHeight();
}
