/*
 * Shows one announcement panel, Dutch or English, in a popup built on first use and kept for later
 * showings. ShowOverlay makes it visible but transparent, waits, then fades it in; Close only
 * hides it.
 */
namespace Quorvel.Client;

/// <summary>A popup announcing a new feature; nothing opens it yet.</summary>
public sealed partial class NewFeaturePopupManager : SingletonComponent<NewFeaturePopupManager>
{
    /// <summary>Seconds before it fades in.</summary>
    private const float WaitSeconds = 0.5f;

    private NewFeaturePopupView? view;

    public bool isVisible => view is { IsVisible: true };

    internal NewFeaturePopupView? View => view;

    public async Task ShowOverlay()
    {
        Log.Info("SHOWING NEW FEATURE OVERLAY");
        UIScreenController.Instance.SetFPS(60, 1);
        NewFeaturePopupView shown = Panel();
        shown.Opacity = 0;
        shown.IsVisible = true;
        // Every interface language other than Dutch gets the English panel.
        bool dutch = lm.GUILan == LanguageManager.DUT;
        shown.thePanelDutch.IsVisible = dutch;
        shown.thePanelEnglish.IsVisible = !dutch;
        (dutch ? shown.thePanelDutch : shown.thePanelEnglish).FocusFirstField();
        UIScreenController.Instance.SetFPS(60, 3);
        await Scene.Tasks.Delay(WaitSeconds);
        await Fade.In(shown, Scene);
    }

    /// <summary>
    /// Does no more than set the frame rate when the popup was never shown, as the view is then
    /// still null.
    /// </summary>
    public void Close()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        if (view is not null)
            view.IsVisible = false;
    }

    /// <summary>
    /// Adds the view to the shell only once, so repeated showings don't stack copies.
    /// </summary>
    private NewFeaturePopupView Panel()
    {
        if (view is null)
        {
            view = new NewFeaturePopupView(Close);
            QuorvelApp.Current.Shell.Popups.Children.Add(view);
        }
        return view;
    }
}
