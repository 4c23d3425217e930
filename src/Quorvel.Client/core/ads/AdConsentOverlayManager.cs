namespace Quorvel.Client;

/// <summary>
/// The consent request overlay: shown when interstitials cannot be loaded, it explains why and offers the consent
/// choices again. Its buttons stay locked through the fade and a countdown, so that it is read before it is closed.
/// </summary>
public sealed partial class AdConsentOverlayManager : SingletonComponent<AdConsentOverlayManager>
{
    private const float FadeSeconds = 0.3f;

    private const double LockedOpacity = 0.4;

    public AdConsentOverlayView? thePanel;
    public bool isVisible;

    /// <summary>While set the buttons do nothing.</summary>
    public bool buttonsLocked = true;

    protected override void OnStart()
    {
        isVisible = false;
        buttonsLocked = true;
    }

    private AdConsentOverlayView Panel()
    {
        if (thePanel is null)
        {
            thePanel = new AdConsentOverlayView(OnGiveConsentPress, OnClosePress) { IsVisible = false };
            QuorvelApp.Current.Shell.Overlays.Children.Add(thePanel);
        }
        return thePanel;
    }

    /// <summary>The seconds left that the close button shows during the countdown: 5, 4, 3, 2, 1 for 5 seconds.</summary>
    public static int CountdownLabel(float timerDuration, float elapsed) => (int)MathF.Ceiling(timerDuration - elapsed);

    public async Task ShowOverlay(float timerDuration)
    {
        Log.Info("REQUESTCONSENT: Showing overlay");
        buttonsLocked = true;
        AdManager.Instance.HideBanner(false);
        AdConsentOverlayView view = Panel();
        view.Dialog.Title = lm.RequestConsentPopupHeader();
        view.Dialog.Message = lm.RequestConsentPopupMessage(
            RichText.Escape(PlayerDataManager.Instance.myPlayerData.player_name)
        );
        KitDialog.SetLabel(view.GiveConsentButton, lm.RequestConsentPopupGiveConsentButton());
        view.CloseText.Text = "";
        SetConsentButton(view, locked: true);
        view.CloseButton.IsVisible = false;
        view.Opacity = 0;
        view.IsVisible = true;
        isVisible = true;
        var controller = UIScreenController.Instance;
        controller.SetFPS(60, 3);

        await Fade.In(view, Scene, FadeSeconds);
        view.Dialog.FocusFirstField();

        view.CloseButton.IsVisible = true;
        view.CrossImage.IsVisible = false;
        float elapsed = 0;
        while (elapsed < timerDuration && isVisible)
        {
            controller.SetFPS(60, 0.1f);
            view.CloseText.Text = Wire.Text(CountdownLabel(timerDuration, elapsed));
            elapsed += Scene.Clock.deltaTime;
            await Scene.Tasks.NextFrame();
        }
        view.CrossImage.IsVisible = true;
        view.CloseText.Text = "";
        buttonsLocked = false;
        SetConsentButton(view, locked: false);
    }

    /// <summary>A locked consent button is dimmed: it is there to be read about, not yet to be pressed.</summary>
    private static void SetConsentButton(AdConsentOverlayView view, bool locked) =>
        view.GiveConsentButton.Opacity = locked ? LockedOpacity : 1;

    private void OnClosePress()
    {
        UIScreenController.Instance.SetFPS(60, 1);
        if (!buttonsLocked)
            HideOverlay();
    }

    private void OnGiveConsentPress()
    {
        UIScreenController.Instance.SetFPS(60, 5);
        if (buttonsLocked)
            return;
        AdManager.Instance.ShowPrivacyOptionsForm();
        HideOverlay();
    }

    public void OnBackButtonPress() => OnClosePress();

    public void HideOverlay()
    {
        Log.Info("REQUESTCONSENT: Hiding overlay");
        if (thePanel is not null)
            thePanel.IsVisible = false;
        isVisible = false;
        buttonsLocked = false;
    }
}
