namespace Quorvel.Client;

/// <summary>
/// The page is seldom open and holds many rows and dialogs, so its view goes when the player leaves it and a new one is
/// made on the next visit. The settings themselves live in the player's records; the page keeps only which of its
/// sections were open.
/// </summary>
public sealed partial class UIAccountPage
{
    /// <summary>The sections that were open when the last view went, in the order of <see cref="sections"/>.</summary>
    private bool[] openSections = [];

    /// <summary>Waits for the fade that hides the page, then lets the view go unless the page came back meanwhile.</summary>
    private async Task ReleaseViewOnceHidden()
    {
        // The controller names the next screen current only after this page has closed.
        do await Scene.Tasks.NextFrame();
        while (UIScreenController.Instance.fadingOut);
        // A refresh still fills its dialog on the page; the view goes the next time the page is left.
        if (!pageVisible && !refreshingAppData && UIScreenController.Instance.currentUIScreen != this)
            ReleaseView();
    }

    protected override void ForgetView()
    {
        openSections = [.. sections.Select(section => !section.isCollapsed)];
        ForgetDialogs();
        sections = [];
        codelessLoginSwitch = null!;
        chatEnabledSwitch = null!;
        switches.Clear();
        zoomOptions.Clear();
        scoreTooltipOptions.Clear();
        orientationOptions.Clear();
        languageItems.Clear();
        RemovalOkButtons.Clear();
        removalButtons.Clear();
        informationOverlay = null;
        informationGotItButton = null;
        interfaceLanguageSelectorOverlay = null;
        interfaceLanguageSelectionContents = null;
        languageCredits = null;
        refreshingAppDataOverlay = null;
        refreshDoneButton = null;
        removeAccountConfirmationOverlay = null;
        removeAccountLastStepOverlay = null;
        notificationSettingsOverlay = null;
        notificationsSwitch = null;
        notificationSettingsDoneButton = null;
    }

    /// <summary>A new view opens the sections that the last one had open.</summary>
    private void ReopenSections()
    {
        for (int i = 0; i < Math.Min(openSections.Length, sections.Count); i++)
        {
            sections[i].isCollapsed = !openSections[i];
            sections[i].SetItemVisibility();
        }
    }
}
