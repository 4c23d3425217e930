namespace Quorvel.Client;

/// <summary>
/// The login screen: the app-loading panel during the start-up sync, the landing page, login by name or e-mail and
/// code, and the profile set-up of a new account. Its partial files hold each road.
/// </summary>
public sealed partial class UILoginPage() : UIScreen(UIScreenController.NewLoginScreenId)
{
    public bool pageVisible = true;

    /// <summary>Set at the very end of the login task, or when the landing page is shown; the chat page waits for it.</summary>
    public bool postLoginRoutinesFinished;

    /// <summary>Some request of this screen got a reply in this run.</summary>
    public bool atLeastOneServerResponseReceived;

    public string startScreenText = "";
    public bool isHalloweenSeason,
        isChristmasSeason,
        isNewYearSeason,
        isEasterSeason;

    internal UILoginPageView V => (UILoginPageView)View;

    private string previousPlayerName = "";

    protected override Control CreateView() => new UILoginPageView();

    public override void Initialize()
    {
        base.Initialize();
        V.PanelsMade += OnPanelsMade;
        // The name the login input offers is the last login's as the screen was first set up.
        previousPlayerName = GetPreviouslyLoggedInPlayerName();
        loginSyncData = null;
        postLoginRoutinesFinished = false;
        atLeastOneServerResponseReceived = false;
        startScreenText = "";
        V.LoadingDots.Text = ".";
    }

    /// <summary>Wires and fills the panels beyond the loading panel, as they are made, hidden.</summary>
    private void OnPanelsMade()
    {
        Bind();
        V.TileLogo.ItemsSource = TileLogo.Build().ToList();
        // The recovery address switch: green on a light track when on, as the set-up has always shown it.
        V.SaveEmailAddressSwitch.SetSwitchBackgroundColorEnabled(0.8f, 0.8f, 0.8f, 1);
        V.SaveEmailAddressSwitch.SetSwitchHandleColorEnabled(0.1f, 0.6f, 0, 1);
        V.SaveEmailAddressSwitch.SetSwitchBackgroundColorDisabled(0.5f, 0.5f, 0.5f, 1);
        V.SaveEmailAddressSwitch.SetSwitchHandleColorDisabled(0.8f, 0.8f, 0.8f, 1);
        V.SaveEmailAddressSwitch.SetSwitch(true);
        Avalonia.Automation.AutomationProperties.SetName(V.TileLogo, "Quorvel");
        V.EmailOrPlayernameInput.Text = previousPlayerName;
        foreach (
            Control panel in new Control[]
            {
                V.LandingPage,
                V.LoginOptionsPanel,
                V.LoginCodePanel,
                V.ProfileSetupPanel,
                V.LongLoadingMessagePopup,
                V.SuccessAnimator,
            }
        )
            panel.IsVisible = false;
        ResetPanels();
    }

    public override void BeforeShowing()
    {
        base.BeforeShowing();
        pageVisible = true;
        PlayerDataManager.Instance.myPlayerData = new PlayerData();
        QuorvelStatusBar.Instance.SetHeaderText("");
        V.LoadingMessage.Text = lm.LoadingMessage();
        V.LoadingSupportMessage.Text = lm.AppLoadingSupportMessage();
        // Panels not made yet are reset as they are made.
        if (V.HasPanels)
            ResetPanels();
        ComputeSeasons(LocalToday());
        V.TopLogo.IsVisible = !AnySeason;
        inCreateNewAccountAPICallTS = false;
    }

    /// <summary>The panels as each showing of the screen starts: errors cleared, popups closed, texts in the language of now.</summary>
    private void ResetPanels()
    {
        V.ProfileSetupPanel.IsVisible = false;
        SetLoginScreenError("");
        SetLoginCodeError("");
        V.NameOrEmailNotFoundOverlay.IsVisible = false;
        V.PopupMessagePanel.IsVisible = false;
        V.LongLoadingMessage.Text = lm.AppLoadingLongLoadingMessage();
        V.CheckStatusButton.Content = lm.AppLoadingCheckServerStatusButtonText();
        V.LoginSupportMessage.Text = lm.LoginScreenSupportMessage();
        V.EmailOrPlayernameInput.PlaceholderText = lm.LoginEmailOrPlayernameInputFieldPlaceholder();
        Avalonia.Automation.AutomationProperties.SetName(V.ProfilePictureButton, lm.ProfilePictureButtonName());
    }

    public override void AfterClosing()
    {
        pageVisible = false;
        base.AfterClosing();
        if (V.HasPanels)
            V.ProfileSetupPanel.IsVisible = false;
    }

    private DateOnly LocalToday() =>
        DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(Scene.Clock.UtcNow, Scene.Clock.LocalTimeZone).DateTime);

    private bool AnySeason => isHalloweenSeason || isChristmasSeason || isNewYearSeason || isEasterSeason;

    /// <summary>The decoration of the loading panel by the local date; Easter was one week of 2022 alone.</summary>
    public void ComputeSeasons(DateOnly today)
    {
        isHalloweenSeason = today.Month == 10 && today.Day >= 25;
        isChristmasSeason = today.Month == 12 && today.Day >= 17;
        isNewYearSeason = today.Month == 1 && today.Day <= 7;
        isEasterSeason = today.Year == 2022 && today.Month == 4 && today.Day is >= 13 and <= 19;
    }

    public void SetLoginScreenError(string text) => V.LoginErrorMessage.Text = text;

    public void SetLoginCodeError(string text)
    {
        V.CodeErrorMessage.Text = text;
        V.CodeErrorMessage.IsVisible = true;
    }

    public void SetLoginCodeMessage(string text) => V.CodeTextTop.Text = text;

    public void SetAppLoadingMessage(string text) => V.LoadingMessage.Text = text;

    public void AddPeriodToAppLoadingSubMessage() => V.LoadingDots.Text += ".";

    /// <summary>
    /// Cleans a typed name or address: control characters dropped, trimmed, zero-width spaces removed, and each
    /// remaining space made "_".
    /// </summary>
    public static string RemoveControlCharactersFromString(string input) =>
        new string([.. input.Where(c => !char.IsControl(c))])
            .Trim()
            .Replace("\u200B", "", StringComparison.Ordinal)
            .Replace(' ', '_');

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        if (ProfilePictureModifier.CropperOpen)
            ProfilePictureModifier.Cropper.Cancel();
        // Only the loading panel has been on view: there is nothing to go back from.
        else if (!V.HasPanels) { }
        else if (V.NameOrEmailNotFoundOverlay.IsVisible)
            V.NameOrEmailNotFoundOverlay.IsVisible = false;
        else if (V.PopupMessagePanel.IsVisible) { }
        else if (V.ProfileSetupPanel.IsVisible && V.EmailLoginInfoPanel.IsVisible)
            V.EmailLoginInfoPanel.IsVisible = false;
        else if (V.LoginOptionsPanel.IsVisible)
            ShowLandingPage();
        else if (V.LoginCodePanel.IsVisible)
            ShowPanelWithLoginOptions();
        else if (V.ProfileSetupPanel.IsVisible && V.PlayerNamePanel.IsVisible)
            ShowLandingPage();
        else if (V.LandingPage.IsVisible)
            Platform.MoveToBackground();
    }

    protected override void OnFrame()
    {
        if (
            V.HasPanels
            && V.ProfileSetupPanel.IsVisible
            && V.ProfilePicturePanel.IsVisible
            && !UIScreenController.Instance.loginRoutinesFinished
        )
            RefreshSetupPicture();
    }
}
