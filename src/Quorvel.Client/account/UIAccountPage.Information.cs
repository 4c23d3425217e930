/*
 * Explains the account page's controls in one dialog that is built on first use and then reused.
 * The Show methods pass a control's key to ShowInformation, which looks up the entry, fills in the
 * texts and starts the fade-in. The dialog's visibility is the shared state: HideInformation
 * clears it, and a fade still running notices at its next frame and ends.
 */
namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>Seconds over which an explanation fades in.</summary>
    private const float InformationFadeSeconds = 0.5f;

    private KitDialog? informationOverlay;
    private Button? informationGotItButton;

    /// <summary>
    /// False before the dialog is first built, and already true while it is still fading in.
    /// </summary>
    public bool InformationOpen => informationOverlay?.IsVisible == true;

    /// <summary>The explanation behind a control's "i"; the one open before it gives way.</summary>
    private void ShowInformation(string control)
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        InformationEntry entry = InformationEntry.ByControl[control];
        if (informationOverlay is null)
        {
            informationOverlay = new KitDialog { Name = "InformationOverlay", IsVisible = false };
            // The label stays empty here because each opening sets it below, together with title
            // and message, so all three follow the current interface language.
            informationGotItButton = informationOverlay.AddButton("GotItButton", "", "main", HideInformation);
            informationOverlay.Closed += HideInformation;
            AddDialog(informationOverlay);
        }
        informationOverlay.Title = entry.Header(lm);
        informationOverlay.Message = entry.Text(lm);
        // The button is created in the same branch as the dialog, so it cannot be null here.
        KitDialog.SetLabel(informationGotItButton!, lm.OkayGotItButtonText());
        Scene.Tasks.Start(FadeInInformationPopup(), "Explanation");
    }

    public async Task FadeInInformationPopup()
    {
        KitDialog popup = informationOverlay!;
        UIScreenController.Instance.SetFPS(60, 0.1f);
        // Made transparent before it becomes visible, so that it does not flash up at full
        // strength; focus comes after, since a hidden control cannot take it.
        popup.Opacity = 0;
        popup.IsVisible = true;
        popup.FocusFirstField();
        float elapsed = 0;
        // With 0.5 seconds in all, 0.25 seconds elapsed gives an opacity of 0.5.
        while (elapsed < InformationFadeSeconds && popup.IsVisible)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            popup.Opacity = elapsed / InformationFadeSeconds;
            await Scene.Tasks.NextFrame();
            elapsed += Scene.Clock.deltaTime;
        }
        // The loop stops short of full opacity, so the last step is set here.
        popup.Opacity = 1;
    }

    /// <summary>Closes the explanation: its button, the back key, any switch and a new filling of the page do.</summary>
    public void HideInformation()
    {
        // Does nothing until a first explanation has been shown, so callers need not check.
        if (informationOverlay is not null)
            informationOverlay.IsVisible = false;
    }

    /// <summary>Binds the "i" of every control that has one.</summary>
    private void BindInformationButtons()
    {
        // Handlers add up: binding twice would run each one twice per press.
        V.EmailLabel.Info += ShowAccountRecoveryEmailInfo;
        V.LocationLabel.Info += ShowAccountLocationInfo;
        V.LoginCodeLabel.Info += ShowLoginCodeInfo;
        V.InterfaceLanguageLabel.Info += ShowInterfaceLanguageInfo;
    }

    /// <summary>
    /// The text is a key of InformationEntry.ByControl and has to match it exactly.
    /// </summary>
    public void ShowAccountRecoveryEmailInfo() => ShowInformation("EmailHolder");

    public void ShowAccountLocationInfo() => ShowInformation("LocationHolder");

    public void ShowLoginCodeInfo() => ShowInformation("LoginCodeHolder");

    public void ShowInterfaceLanguageInfo() => ShowInformation("InterfaceLanguageChoice");

    /// <summary>
    /// The same name is given to the switch's row when CreateAccountSwitches builds it.
    /// </summary>
    public void ShowCodelessLoginInfo() => ShowInformation("CodelessLoginSwitch");

    public void ShowFlagsEnabledInfo() => ShowInformation("ShowFlagsSwitch");

    public void ShowChatEnabledInfo() => ShowInformation("ChatEnabledSwitch");

    public void ShowNextBoardButtonEnabledInfo() => ShowInformation("NextBoardButtonSwitch");

    public void ShowBoardSwipeEnabledInfo() => ShowInformation("BoardSwipeSwitch");

    public void ShowRatingsEnabledInfo() => ShowInformation("ShowRatingsSwitch");

    public void ShowContactIndicatorEnabledInfo() => ShowInformation("ShowContactIndicatorSwitch");

    public void ShowHideFAQEnabledInfo() => ShowInformation("HideFAQSwitch");

    public void ShowPuzzlesEnabledInfo() => ShowInformation("ShowPuzzlesSwitch");

    public void ShowGamesICanJoinEnabledInfo() => ShowInformation("ShowGamesICanJoinSwitch");

    public void ShowMilestoneNotificationInfo() => ShowInformation("MilestoneNotificationSwitch");

    public void ShowRareWordNotificationInfo() => ShowInformation("RareWordNotificationSwitch");

    public void ShowLargerFontsInfo() => ShowInformation("LargerFontsSwitch");

    public void ShowConfirmBeforePlayInfo() => ShowInformation("ConfirmBeforePlaySwitch");

    public void ShowConfirmBeforeHintInfo() => ShowInformation("ConfirmBeforeHintSwitch");

    public void ShowDisablePassButtonInfo() => ShowInformation("DisablePassButtonSwitch");

    public void ShowDisableResignButtonInfo() => ShowInformation("DisableResignButtonSwitch");
}
