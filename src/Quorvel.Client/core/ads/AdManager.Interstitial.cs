namespace Quorvel.Client;

public sealed partial class AdManager
{
    /// <summary>Inconclusive looks for a loaded interstitial, with none shown this run, before the player is told why.</summary>
    private const int FailuresBeforeConsentOverlay = 2;

    /// <summary>Seconds that the consent request overlay keeps its buttons locked.</summary>
    private const float ConsentOverlaySeconds = 5;

    /// <summary>Loads a new interstitial, unless the one that is loaded is still fresh.</summary>
    public void RequestInterstitialAd()
    {
        if (SkipAds())
        {
            Log.Info("ADMANAGER: SKIPPED REQUESTING INTERSTITIAL");
            return;
        }
        if (interstitialAd is not null && Now - lastInterstitialRequestTS < maxInterstitialAge)
            return;
        LoadInterstitial();
    }

    /// <summary>Replaces the loaded interstitial by a new one, whatever its age.</summary>
    private void LoadInterstitial()
    {
        lastInterstitialRequestTS = Now;
        Log.Info(
            "ADMANAGER: REQUESTING INTERSTITIAL; CANREQUESTADS = "
                + (adService.Consent.CanRequestAds ? "True" : "False")
        );
        if (interstitialAd is not null)
        {
            Log.Info("DESTROYING INTERSTITIAL");
            interstitialAd.Destroy();
            interstitialAd = null;
        }
        Scene.Tasks.Start(LoadInterstitialAsync(), "Loading an interstitial");
    }

    private async Task LoadInterstitialAsync()
    {
        AdLoad<IInterstitialAd> load = await adService.LoadInterstitialAsync(InterstitialAdUnitId);
        if (load.Ad is not { } ad)
        {
            Log.Info("ADMANAGER: INTERSTITIAL REQUEST FAILED: " + load.Error);
            return;
        }
        // A later request may have loaded one meanwhile; the newest stays.
        interstitialAd?.Destroy();
        interstitialAd = ad;
        ad.Closed += () =>
        {
            Log.Info("ADMANAGER: INTERSTITIAL AD CLOSED");
            lastInterstitialRequestTS = RequestAnew;
            RequestInterstitialAd();
        };
        ad.ShowFailed += _ =>
        {
            Log.Info("ADMANAGER: INTERSTITIAL REQUEST FAILED");
            lastInterstitialRequestTS = RequestAnew;
        };
    }

    /// <summary>
    /// Decides whether an interstitial is shown after a player's action, and reports the decision's fate.
    /// </summary>
    /// <param name="adProbability">The caller's chance, from 0 to 1.</param>
    /// <param name="dictionaryNr">The dictionary of the game or puzzle; 0 or less for none.</param>
    public void ShowInterstitialAd(float adProbability, int dictionaryNr)
    {
        int now = Now;
        if (SkipAds() || now - lastInterstitialShowTS < minTimeBetweenInterstitialShows)
        {
            RegisterAdFate(AdFate.Skipped);
            return;
        }
        PrintConsentStatus();
        float dictionaryChance =
            dictionaryNr > 0 ? DictionaryDataManager.Instance.GetDictionaryRelatedAdProbability(dictionaryNr) : 1;
        float showChance = AdRules.ShowChance(finishedGames(), adProbability, dictionaryNr, dictionaryChance);
        if (dictionaryNr > 0)
            Log.Info(
                "ADMANAGER: Dictionary-related ad probability = "
                    + Wire.Text(dictionaryChance)
                    + "; final showChance = "
                    + Wire.Text(showChance)
            );
        Log.Info("ADMANAGER: ShowChance = " + Wire.Text(showChance));
        if (!AdRules.ChancePasses(showChance, drawUniform()))
        {
            RegisterAdFate(AdFate.ChanceSaidNo);
            return;
        }
        if (lastInterstitialRequestTS < 0)
        {
            RequestInterstitialAd();
            RegisterAdFate(AdFate.RequestStarted);
            return;
        }
        if (!PlayerDataManager.Instance.myGameSettings.consent_asked_for_admob)
        {
            CheckForConsentIfRequired();
            RegisterAdFate(AdFate.ConsentCheckStarted);
            return;
        }
        if (interstitialAd is { } ad)
        {
            Log.Info("ADMANAGER: SHOWING INTERSTITIAL");
            if (ad.CanShow())
            {
                lastInterstitialShowTS = now;
                ad.Show();
            }
            lastInterstitialRequestTS = RequestAnew;
            RegisterAdFate(AdFate.Shown);
            adSuccessCnt++;
            return;
        }
        adFailCnt++;
        if (adSuccessCnt == 0 && adFailCnt >= FailuresBeforeConsentOverlay)
        {
            Scene.Tasks.Start(AdConsentOverlayManager.Instance.ShowOverlay(ConsentOverlaySeconds), "Consent overlay");
            RegisterAdFate(AdFate.ConsentOverlayShown);
            PlayerDataManager.Instance.myGameSettings.pucnt++;
            PlayerDataManager.Instance.SaveGameSettings(false);
            lastInterstitialRequestTS = RequestAnew;
            RequestInterstitialAd();
            return;
        }
        RegisterAdFate(AdFate.NoneLoaded);
    }
}
