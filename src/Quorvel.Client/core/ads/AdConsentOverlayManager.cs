namespace Quorvel.Client;

/// <summary>The ad-consent form.</summary>
public sealed partial class AdConsentOverlayManager : SingletonComponent<AdConsentOverlayManager>
{
    public bool isVisible;

    public void OnBackButtonPress()
    {
        // TODO(core)
    }
}
