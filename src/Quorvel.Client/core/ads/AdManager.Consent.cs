namespace Quorvel.Client;

public sealed partial class AdManager
{
    /// <summary>The end of login: advertising may start, and consent asked before is checked again at once.</summary>
    public void ConsentProcedureAtAppStart()
    {
        loginBlock = false;
        if (PlayerDataManager.Instance.myGameSettings.consent_asked_for_admob)
        {
            Log.Info("ADMANAGER: CONSENT WAS ASKED BEFORE; CHECKING IT");
            CheckForConsentIfRequired();
            return;
        }
        // A first start shows no form: the first interstitial whose chance passes asks.
        Log.Info("ADMANAGER: CONSENT CHECK WAITS FOR THE FIRST INTERSTITIAL");
        canLoadBannerAd = true;
    }

    /// <summary>Refreshes the consent information and shows the component's form when it says one is required.</summary>
    public void CheckForConsentIfRequired()
    {
        if (SkipAds())
            return;
        Scene.Tasks.Start(CheckForConsentAsync(), "Consent check");
    }

    private async Task CheckForConsentAsync()
    {
        Log.Info("ADMANAGER: UPDATING CONSENT INFORMATION");
        string? error = await adService.Consent.UpdateConsentInfoAsync();
        // Banners may load whatever the answer; only a missing consent keeps them empty.
        canLoadBannerAd = true;
        if (error is not null)
        {
            Log.Info("ADMANAGER: CONSENT ERROR: " + error);
            return;
        }
        error = await adService.Consent.LoadAndShowFormIfRequiredAsync();
        if (error is not null)
        {
            Log.Info("ADMANAGER: CONSENT FORM ERROR: " + error);
            return;
        }
        Log.Info("ADMANAGER: CONSENT INFORMATION WAS SET [EITHER NOW OR IN A PREVIOUS SESSION?]");
        Log.Info(adService.Consent.CanRequestAds ? "ADMANAGER: CAN REQUEST ADS" : "ADMANAGER: CANNOT REQUEST ADS");
        PlayerDataManager.Instance.myGameSettings.consent_asked_for_admob = true;
        PlayerDataManager.Instance.SaveGameSettings(false);
        StartAfreshAfterConsentChange();
    }

    /// <summary>The component's form where the player changes an earlier answer.</summary>
    public void ShowPrivacyOptionsForm() => Scene.Tasks.Start(ShowPrivacyOptionsFormAsync(), "Privacy options");

    private async Task ShowPrivacyOptionsFormAsync()
    {
        Log.Info("ADMANAGER: SHOWING PRIVACY OPTIONS FORM");
        string? error = await adService.Consent.ShowPrivacyOptionsFormAsync();
        if (error is not null)
        {
            Log.Error("ADMANAGER: Privacy options form failed to show with error: " + error);
            return;
        }
        StartAfreshAfterConsentChange();
    }

    /// <summary>Forgets the answer, for the account page's cookie settings; the next check asks again.</summary>
    public void ResetConsent(bool doNewRequest)
    {
        Log.Info("ADMANAGER: RESET CONSENT");
        adService.Consent.Reset();
        if (doNewRequest)
        {
            Log.Info("ADMANAGER: DOING NEW CONSENT REQUEST");
            CheckForConsentIfRequired();
        }
        StartAfreshAfterConsentChange();
    }

    /// <summary>Advertisements loaded under the old answer are dropped.</summary>
    private void StartAfreshAfterConsentChange()
    {
        lastInterstitialRequestTS = RequestAnew;
        DestroyBanner();
        RequestInterstitialAd();
    }

    /// <summary>Logs what the component holds; the status code, or -1 for one it does not name.</summary>
    public int PrintConsentStatus()
    {
        AdConsentStatus status = adService.Consent.Status;
        string canRequest = adService.Consent.CanRequestAds ? "True" : "False";
        string? name = status switch
        {
            AdConsentStatus.Unknown => "UNKNOWN",
            AdConsentStatus.NotRequired => "NOT REQUIRED",
            AdConsentStatus.Required => "REQUIRED",
            AdConsentStatus.Obtained => "OBTAINED",
            _ => null,
        };
        if (name is null)
        {
            Log.Info("ADMANAGER: CONSENT STATUS: UNEXPECTED");
            return -1;
        }
        Log.Info("ADMANAGER: CONSENT STATUS: " + name + "; CANREQUESTADS = " + canRequest);
        return (int)status;
    }
}
