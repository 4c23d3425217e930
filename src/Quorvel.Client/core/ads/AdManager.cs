namespace Quorvel.Client;

/// <summary>
/// Advertisements: whether an interstitial is shown after a player's action, which fate each decision had, one
/// interstitial kept loaded and fresh, and the banner at the bottom of the list screens. The service behind it is a
/// stand-in that draws only when <see cref="StandInSettings.AdPlaceholders"/> says so.
/// </summary>
public sealed partial class AdManager : SingletonComponent<AdManager>
{
    /// <summary>Seconds between two runs of the periodic check.</summary>
    private const int CheckIntervalSeconds = 5;

    /// <summary>Seconds of app time before banners may load: the start-up has the network first.</summary>
    private const float BannerLoadDelaySeconds = 30;

    /// <summary>The request time that asks for a new interstitial at the next chance.</summary>
    public const int RequestAnew = -1000;

    public const string InterstitialAdUnitId = "quorvel-interstitial";
    public const string BannerAdUnitId = "quorvel-banner";

    public IAdService adService = null!;

    public IInterstitialAd? interstitialAd;
    public IBannerAd? bannerView;
    public int lastInterstitialShowTS = 30;
    public float minTimeBetweenInterstitialShows = 5;
    public int lastInterstitialRequestTS = -100000;
    public float maxInterstitialAge = 300;
    public bool bannerVisible;

    /// <summary>No advertising until the login routines have finished.</summary>
    public bool loginBlock = true;
    public int lastUpdateExecutedTS;
    public int adSuccessCnt;
    public int adFailCnt;
    public bool requestingBannerAd;
    public bool canLoadBannerAd;

    /// <summary>The player's finished games, which scale the show chance and allow banners.</summary>
    internal Func<int> finishedGames = () => PlayerDataManager.Instance.MyNumberOfFinishedGames();

    /// <summary>A uniform draw in [0, 1) for the show chance.</summary>
    internal Func<float> drawUniform = () => Utilities.Instance.rng.NextSingle();

    protected override void OnCreate()
    {
        base.OnCreate();
        adService = new StandInAdService(StandInSettings.FromEnvironment());
    }

    protected override void OnStart()
    {
        interstitialAd = null;
        bannerView = null;
        lastInterstitialShowTS = 30;
        minTimeBetweenInterstitialShows = 5;
        lastInterstitialRequestTS = -100000;
        maxInterstitialAge = 300;
        bannerVisible = false;
        loginBlock = true;
        lastUpdateExecutedTS = 0;
        adSuccessCnt = adFailCnt = 0;
        requestingBannerAd = canLoadBannerAd = false;
        adService.Initialize();
    }

    /// <summary>Nothing of an ended run is left on screen or answers later.</summary>
    protected override void OnTearDown()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        bannerView?.Destroy();
        bannerView = null;
    }

    private int Now => Utilities.Instance.GetCurrentTS();

    public bool SkipAds() => loginBlock;

    protected override void OnFrame()
    {
        int now = Now;
        if (now - lastUpdateExecutedTS < CheckIntervalSeconds)
            return;
        lastUpdateExecutedTS = now;
        if (SkipAds())
            return;
        if (interstitialAd is not null && now - lastInterstitialRequestTS > maxInterstitialAge)
        {
            int minutes = (now - lastInterstitialRequestTS) / 60;
            Log.Info("ADMANAGER: Refreshing interstitial ad (current one was " + Wire.Text(minutes) + " min old");
            LoadInterstitial();
        }
        if (Scene.Clock.time > BannerLoadDelaySeconds)
            canLoadBannerAd = true;
    }

    /// <summary>Sends the fate of a decision; its reply and failures are ignored.</summary>
    public void RegisterAdFate(AdFate fateCode) =>
        Scene.Tasks.Start(AdRequests.RegisterAdFate(fateCode), "Registering an ad fate");
}
