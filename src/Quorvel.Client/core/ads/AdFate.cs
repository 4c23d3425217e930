namespace Quorvel.Client;

/// <summary>What became of one interstitial decision; the number is what the server records.</summary>
public enum AdFate
{
    /// <summary>An interstitial was due and loaded; it was shown if the service allowed it.</summary>
    Shown = 0,

    /// <summary>No interstitial could be loaded this run; the consent request overlay was shown instead.</summary>
    ConsentOverlayShown = 1,

    /// <summary>Advertising is blocked, or the last interstitial was too recent.</summary>
    Skipped = 4,

    /// <summary>The show chance said no.</summary>
    ChanceSaidNo = 5,

    /// <summary>No interstitial had been requested yet; a request was started.</summary>
    RequestStarted = 7,

    /// <summary>Consent has never been asked on this device; the consent check was started.</summary>
    ConsentCheckStarted = 8,

    /// <summary>No interstitial was loaded.</summary>
    NoneLoaded = 9,
}
