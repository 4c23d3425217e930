namespace Quorvel.Client;

public sealed partial class UIScreenController
{
    /// <summary>Real time of the last back press that was acted on.</summary>
    public float lastBackButtonPressTime = -100;

    /// <summary>Presses closer together than this close one layer only.</summary>
    private const float BackKeyLockSeconds = 0.5f;

    public float TimeSinceLastAndroidBackButtonPress() => Scene.Clock.realtimeSinceStartup - lastBackButtonPressTime;

    /// <summary>Esc or the mouse's back button: the topmost open layer closes, else the screen decides.</summary>
    public void OnAndroidBackButtonPress()
    {
        SetFPS(60, 0.2f);
        float sinceLast = TimeSinceLastAndroidBackButtonPress();
        if (sinceLast <= BackKeyLockSeconds)
        {
            Log.Info("BACK BUTTON PRESS LOCKED (time since last back-button press = " + Wire.Text(sinceLast) + ")");
            return;
        }
        lastBackButtonPressTime = Scene.Clock.realtimeSinceStartup;
        foreach (var (name, isOpen, close) in BackLayers())
        {
            if (!isOpen())
                continue;
            Log.Info("BACK BUTTON PRESS: " + name);
            close();
            return;
        }
    }

    // Layers that the game's own screens do not know of, lying over all of them while open.
    private readonly List<(string name, Func<bool> isOpen, Action close)> claimedLayers = [];

    /// <summary>
    /// Lets a layer from outside the game's screens (the desktop's picture chooser) take the back key while it is
    /// open: Esc and the mouse's back button then close it alone, never the screen behind it. A second claim under
    /// the same name replaces the first, as a layer made anew replaces the old one.
    /// </summary>
    public void ClaimBackKey(string name, Func<bool> isOpen, Action close)
    {
        claimedLayers.RemoveAll(layer => layer.name == name);
        claimedLayers.Add((name, isOpen, close));
    }

    /// <summary>What the back key asks, topmost first.</summary>
    private IEnumerable<(string name, Func<bool> isOpen, Action close)> BackLayers()
    {
        foreach (var claimed in claimedLayers.ToList())
            yield return claimed;
        yield return (
            "BoardPreviewerOverlayManager",
            () => BoardPreviewerOverlayManager.Instance.isVisible,
            () => BoardPreviewerOverlayManager.Instance.OnBackButtonPress()
        );
        yield return (
            "DictionarySelectorManager",
            () => DictionarySelectorManager.Instance.isVisible,
            () => DictionarySelectorManager.Instance.OnBackButtonPress()
        );
        yield return (
            "AdConsentOverlayManager",
            () => AdConsentOverlayManager.Instance.isVisible,
            () => AdConsentOverlayManager.Instance.OnBackButtonPress()
        );
        yield return (
            "PlayerSelectorManager",
            () => PlayerSelectorManager.Instance.isVisible,
            () => PlayerSelectorManager.Instance.OnBackButtonPress()
        );
        yield return (
            "BoardMakerOverlayManager",
            () => BoardMakerOverlayManager.Instance.isVisible,
            () => BoardMakerOverlayManager.Instance.OnBackButtonPress()
        );
        yield return (
            "TestimonialOverlayManager",
            () => TestimonialOverlayManager.Instance.isVisible,
            () => TestimonialOverlayManager.Instance.OnBackButtonPress()
        );
        yield return (
            "ChatPageManager",
            () => ChatPageManager.Instance.pageVisible,
            () => ChatPageManager.Instance.OnBackButtonPress()
        );
        yield return (
            "Top2000InfoPopupManager",
            () => Top2000InfoPopupManager.Instance.isVisible,
            () => Top2000InfoPopupManager.Instance.OnBackButtonPress()
        );
        yield return (
            "StatisticsOverlay",
            () => StatisticsOverlay.Instance.pageVisible,
            () => StatisticsOverlay.Instance.OnBackButtonPress()
        );
        yield return (
            "WordSuggestionOverlayManager",
            () => WordSuggestionOverlayManager.Instance.isVisible,
            () => WordSuggestionOverlayManager.Instance.OnBackButtonPress()
        );
        foreach (var popup in PopupLayers())
            yield return popup;
        yield return CropperLayer();
        yield return ("currentUIScreen", () => currentUIScreen is not null, () => currentUIScreen!.OnBackButtonPress());
    }
}
