namespace Quorvel.Client;

/// <summary>
/// Asks the server for an announcement at the end of login and then every ten minutes, and shows it when it is meant
/// for this build. The same announcement comes back every ten minutes while the server sends it, and the back key
/// leaves it open: the operator wants it read.
/// </summary>
public sealed partial class AnnouncementPopupManager : SingletonComponent<AnnouncementPopupManager>
{
    private const float FadeDelaySeconds = 0.5f;

    public AnnouncementPopupView? thePanel;
    public float timeBetweenChecks = 600;

    /// <summary>App time at which the next check is due; 0 until the first check ran.</summary>
    public float nextCheckTime;

    /// <summary>Where the update button leads: the page with the newest build.</summary>
    public string storePageUrl = "";

    public bool IsOpen => thePanel?.IsVisible == true;

    protected override void OnStart()
    {
        timeBetweenChecks = 600;
        nextCheckTime = 0;
        storePageUrl = Settings.StorePageUrl;
    }

    protected override void OnFrame()
    {
        if (nextCheckTime > 0 && Scene.Clock.time > nextCheckTime)
        {
            nextCheckTime = Scene.Clock.time + timeBetweenChecks;
            Scene.Tasks.Start(CheckForServerAnnouncement(), "Announcement");
        }
    }

    public async Task CheckForServerAnnouncement()
    {
        nextCheckTime = Scene.Clock.time + timeBetweenChecks;
        string? reply = await AnnouncementRequests.GetAnnouncement();
        if (reply is null)
            return;
        // The reply is the operator's public text, not the player's: it may be logged.
        Log.Info("GSA RESPONSE=" + reply);
        ServerAnnouncement? announcement = ServerAnnouncement.Parse(reply, out int parts);
        if (announcement is null)
        {
            if (parts != 5)
                Log.Info(
                    "AnnouncementPopupManager: No valid server announcement (responseParts count="
                        + Wire.Text(parts)
                        + ")"
                );
            return;
        }
        Log.Info(
            "AnnouncementPopupManager: minVersion="
                + Wire.Text(announcement.MinBuild)
                + " maxVersion="
                + Wire.Text(announcement.MaxBuild)
        );
        if (announcement.IsFor(UIScreenController.Instance.versionInfoCurrent.buildNr))
            await ShowOverlay(announcement.Message, announcement.Header, announcement.ShowUpdateButton);
    }

    public async Task ShowOverlay(string theMessageText, string theHeaderText, bool showUpdateButton)
    {
        AnnouncementPopupView view = Panel();
        view.Dialog.Title = theHeaderText.Length > 0 ? theHeaderText : lm.AnnouncementPopupHeader();
        view.Dialog.Message = theMessageText;
        view.CloseButton.IsVisible = true;
        // Hidden, the update button must not be what Enter presses either.
        view.UpdateButton.IsVisible = view.UpdateButton.IsEnabled = showUpdateButton;
        KitDialog.SetLabel(view.UpdateButton, lm.AnnouncementUpdateButtonLabel());
        // Beside the update the close button is a quiet one, so that there is one main action.
        view.CloseButton.Classes.Set("main", !showUpdateButton);
        view.CloseButton.Classes.Set("quiet", showUpdateButton);
        KitDialog.SetLabel(
            view.CloseButton,
            showUpdateButton ? lm.CloseButtonLabel().ToLowerInvariant() : lm.OkayGotItButtonText()
        );
        var controller = UIScreenController.Instance;
        controller.SetFPS(60, 1);
        view.Opacity = 0;
        view.IsVisible = true;
        controller.SetFPS(60, 3);
        await Scene.Tasks.Delay(FadeDelaySeconds);
        await Fade.In(view, Scene);
        view.Dialog.FocusFirstField();
    }

    public void HideOverlay()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        if (thePanel is not null)
            thePanel.IsVisible = false;
    }

    /// <summary>Opens the page of the newest build; the popup stays open.</summary>
    public void RedirectToAppStore()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        Log.Info("Redirecting to the page of the newest build");
        Platform.OpenUrl(storePageUrl);
    }

    private AnnouncementPopupView Panel()
    {
        if (thePanel is null)
        {
            thePanel = new AnnouncementPopupView(RedirectToAppStore, HideOverlay) { IsVisible = false };
            QuorvelApp.Current.Shell.Popups.Children.Add(thePanel);
        }
        return thePanel;
    }
}
