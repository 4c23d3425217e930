namespace Quorvel.Engine;

/// <summary>
/// The advertising service of the platform: interstitials, banners and its consent component. The app decides when to
/// ask; the service decides what, if anything, is drawn. Every call and event comes on the UI thread.
/// </summary>
public interface IAdService
{
    /// <summary>Prepares the service once, at the start of the run.</summary>
    void Initialize();

    /// <summary>Loads a full-screen advertisement.</summary>
    /// <returns>The loaded advertisement, or the reason why none came.</returns>
    Task<AdLoad<IInterstitialAd>> LoadInterstitialAsync(string adUnitId);

    /// <summary>A banner, not yet loaded, anchored across the full width.</summary>
    IBannerAd CreateBanner(string adUnitId);

    IAdConsent Consent { get; }
}

/// <summary>What a load came to: the advertisement, or the service's message of why there is none.</summary>
public readonly record struct AdLoad<T>(T? Ad, string Error)
    where T : class
{
    public static AdLoad<T> Loaded(T ad) => new(ad, "");

    public static AdLoad<T> Failed(string error) => new(null, error);
}

public interface IInterstitialAd
{
    /// <summary>Raised when the player closes the advertisement.</summary>
    event Action? Closed;

    /// <summary>Raised with the service's message when showing it failed.</summary>
    event Action<string>? ShowFailed;

    bool CanShow();

    void Show();

    void Destroy();
}

public interface IBannerAd
{
    /// <summary>Loads the banner's content; the service's message when it failed, else null.</summary>
    Task<string?> LoadAsync();

    /// <summary>Layout units that the banner takes at the bottom of the screen; 0 before it has loaded.</summary>
    float Height { get; }

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>The status the consent component keeps about the player's consent to advertising.</summary>
public enum AdConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>
/// The consent component: it keeps the player's answer and shows its own forms. Each form task ends when the form is
/// dismissed (or was not needed), with the component's error message or null.
/// </summary>
public interface IAdConsent
{
    Task<string?> UpdateConsentInfoAsync();

    Task<string?> LoadAndShowFormIfRequiredAsync();

    Task<string?> ShowPrivacyOptionsFormAsync();

    /// <summary>Forgets the stored answer, so that the next check asks again.</summary>
    void Reset();

    bool CanRequestAds { get; }

    AdConsentStatus Status { get; }
}
