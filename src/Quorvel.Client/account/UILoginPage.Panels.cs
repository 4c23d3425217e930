/*
 * Switches the login page between its panels and connects its controls to the login and setup
 * steps. Methods that open a main panel go through ShowOnly, which hides the others, and then set
 * their texts from lm. Bind attaches the handlers, which start longer work through Scene.Tasks
 * instead of waiting for it. The landing page and the login options clear the name and address in
 * myPlayerData, so each attempt to log in starts without those of the one before.
 */
namespace Quorvel.Client;

public sealed partial class UILoginPage
{
    /// <summary>
    /// Null hides every panel handled here. The loading panel is set outside the HasPanels test
    /// because it can be shown before the others are made.
    /// </summary>
    private void ShowOnly(Control? panel)
    {
        V.AppLoadingPanel.IsVisible = panel == V.AppLoadingPanel;
        // Panels not made yet are hidden already; any panel asked for has been made by now.
        if (V.HasPanels)
        {
            foreach (
                Control each in new Control[]
                {
                    V.LandingPage,
                    V.LoginOptionsPanel,
                    V.LoginCodePanel,
                    V.ProfileSetupPanel,
                }
            )
                each.IsVisible = each == panel;
            // Can only hide the mail message, never bring it up: a message still showing survives
            // a switch to the code panel and goes with a switch to any other.
            V.SuccessAnimator.IsVisible = V.SuccessAnimator.IsVisible && panel == V.LoginCodePanel;
        }
        // HasPanels is tested first, so the landing page is not asked for before it has been made.
        V.Logo.IsVisible = panel == V.AppLoadingPanel || (V.HasPanels && panel == V.LandingPage);
    }

    public void ShowLandingPage()
    {
        ShowOnly(V.LandingPage);
        V.TopLogo.IsVisible = !AnySeason;
        V.LandingHeader.Text = lm.LandingPageOptionHeader();
        V.LoginButton.Content = lm.LandingPageLoginButtonLabel();
        V.CreateAccountButton.Content = lm.LandingPageCreateAccountButtonLabel();
        // Without this, the name step of a new account would be prefilled with the name from an
        // earlier login attempt.
        PlayerDataManager.Instance.myPlayerData.player_email = "";
        PlayerDataManager.Instance.myPlayerData.player_name = "";
        settingUpProfile = false;
    }

    public void ShowPanelWithLoginOptions()
    {
        SetLoginScreenError("");
        ShowOnly(V.LoginOptionsPanel);
        V.LoginNextButton.IsVisible = true;
        V.LoginNextButton.Content = lm.LoginNextButton();
        V.LoginWithEmailHeaderText.Text = lm.LoginWithEmailHeader();
        // Identification fills only one of the two fields, so both must be empty here; otherwise a
        // name typed now would be sent together with the address of an earlier attempt.
        PlayerDataManager.Instance.myPlayerData.player_email = "";
        PlayerDataManager.Instance.myPlayerData.player_name = "";
        // The field holds the name last logged in with: Enter takes it, and typing replaces it rather than adding to it.
        V.EmailOrPlayernameInput.Focus();
        V.EmailOrPlayernameInput.SelectAll();
    }

    public void ShowAppLoadingPanel()
    {
        ShowOnly(V.AppLoadingPanel);
        V.LoadingSupportMessage.IsVisible = !(isNewYearSeason || isChristmasSeason);
        V.TopLogo.IsVisible = !AnySeason && !isNewPlayer;
        // The first match wins. Halloween counts only while the language is ENG; in another
        // language the later seasons are still tried, and if none applies the text is empty and
        // its label hidden.
        string greeting =
            isHalloweenSeason && lm.GUILan == LanguageManager.ENG ? "🎃 " + lm.SeasonalGreetingHalloween()
            : isChristmasSeason ? "🎄 " + lm.SeasonalGreetingChristmas()
            : isNewYearSeason ? "🎆 " + lm.SeasonalGreetingNewYear()
            : isEasterSeason ? "🐣 " + lm.SeasonalGreetingEaster()
            : "";
        V.SeasonalGreeting.Text = greeting;
        V.SeasonalGreeting.IsVisible = greeting.Length > 0;
        // After a failed start this holds the reason, set by LoginPlayerBySession before its
        // pause, so the player can still read it while the next try runs.
        V.StartScreenText.Text = startScreenText;
    }

    public void ShowLoginCodePanel()
    {
        SetLoginCodeError("");
        ShowOnly(V.LoginCodePanel);
        // The tips about a missing mail appear only once PostLoginCodeEmailAnimator has shown its
        // message for 2 s.
        V.LoginCodeFooter.IsVisible = false;
        V.EmailTheCodeButton.Content = lm.LoginForgotMyCode();
        V.CreateNewAccountButton.Content = lm.CreateNewAccountButtonLabel();
        V.LoginCodeFooter.Text = lm.LoginNoEmailReceivedTips();
        V.CodeTextTop.Text = lm.LoginEnterLoginCode();
        // Needed before the focus call, as a disabled input cannot take the keyboard, and a
        // previous successful code leaves it disabled.
        EnableLoginCodeInput();
        V.LoginCodeInput.Focus();
    }

    public void EnableLoginCodeInput()
    {
        V.EmailTheCodeButton.IsVisible = V.CreateNewAccountButton.IsVisible = true;
        // This raises the change handler too, but an empty text is not six characters long, so
        // nothing is submitted.
        V.LoginCodeInput.Text = "";
        V.LoginCodeInput.IsEnabled = V.CodeNextButton.IsEnabled = true;
        V.CodeNextButton.Opacity = 1;
        V.CodeNextButton.Content = lm.NextButtonLabel();
    }

    /// <summary>
    /// The reason affects only the button's label: "code_verification" changes it, and any other
    /// value leaves it as it was. EnableLoginCodeInput undoes all of this.
    /// </summary>
    public void DisableLoginCodeInput(string reason)
    {
        V.EmailTheCodeButton.IsVisible = V.CreateNewAccountButton.IsVisible = false;
        V.LoginCodeInput.IsEnabled = V.CodeNextButton.IsEnabled = false;
        V.CodeNextButton.Opacity = 0.5;
        if (reason == "code_verification")
            V.CodeNextButton.Content = lm.VerifyingCodeLabel();
    }

    /// <summary>
    /// Reached when the server knew the typed text neither as a name nor as an address. The overlay
    /// goes away with its close button, with the step to a new account, or when the next
    /// identification starts.
    /// </summary>
    public void ToggleLoginIDNotFoundOverlay(int loginType)
    {
        V.NotFoundHeader.Text = lm.LoginEmailOrNameNotFoundPopupHeader();
        V.NotFoundCreateAccountButton.Content = lm.LoginEmailOrNameNotFoundPopupCreatAccountButtonLabel();
        V.NameOrEmailNotFoundOverlay.IsVisible = true;
    }

    /// <summary>A short message that fades in, stays 2 s and fades out; the task ends when it is gone.</summary>
    public async Task ShowPopupMessage(string theMessage)
    {
        const float fade = 0.4f;
        V.PopupMessage.Text = theMessage;
        V.PopupMessagePanel.Opacity = 0;
        V.PopupMessagePanel.IsVisible = true;
        // Advancing by the frame's own duration keeps the fade at 0.4 s whatever the frame rate;
        // at t = 0.1 the opacity is 0.25. The loop may end just short of 1, so the full value is
        // set after it.
        for (float t = 0; t < fade; t += Scene.Clock.deltaTime)
        {
            V.PopupMessagePanel.Opacity = Math.Clamp(t / fade, 0, 1);
            await Scene.Tasks.NextFrame();
        }
        V.PopupMessagePanel.Opacity = 1;
        await Scene.Tasks.Delay(2);
        for (float t = 0; t < fade; t += Scene.Clock.deltaTime)
        {
            V.PopupMessagePanel.Opacity = 1 - Math.Clamp(t / fade, 0, 1);
            await Scene.Tasks.NextFrame();
        }
        V.PopupMessagePanel.IsVisible = false;
    }

    /// <summary>
    /// To be called once, after the panels' controls exist: handlers are added, not replaced, so a
    /// second call would make each press act twice.
    /// </summary>
    private void Bind()
    {
        // The fps argument is passed on as the second argument of SetFPS, where the frame rate is
        // always 60; zero leaves that call out, as for the login button.
        void On(Button button, float fps, Action act) =>
            button.Click += (_, _) =>
            {
                if (fps > 0)
                    UIScreenController.Instance.SetFPS(60, fps);
                act();
            };
        On(V.LoginNextButton, 0.4f, () => Scene.Tasks.Start(IdentifyPlayerByPlayerNameOrEmail, "Identification"));
        // Enter takes the same path as the button, and the guard in the method drops whichever
        // comes second within a second.
        V.EmailOrPlayernameInput.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                Scene.Tasks.Start(IdentifyPlayerByPlayerNameOrEmail, "Identification");
        };
        On(V.NotFoundCloseButton, 0.4f, () => V.NameOrEmailNotFoundOverlay.IsVisible = false);
        On(V.NotFoundCreateAccountButton, 0.4f, OnCreateAccountFromInvalidEmailOrNameButtonPress);
        On(V.EmailTheCodeButton, 0.4f, () => Scene.Tasks.Start(SendLoginCode, "Mailing the code"));
        On(V.CreateNewAccountButton, 0.4f, () => ShowProfileSetupPanel(PLAYER_NAME));
        On(V.CodeNextButton, 0.4f, () => Scene.Tasks.Start(() => SubmitLoginCode(""), "Checking the code"));
        V.LoginCodeInput.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                Scene.Tasks.Start(() => SubmitLoginCode(""), "Checking the code");
        };
        V.LoginCodeInput.TextChanged += (_, _) => OnLoginCodeInputChange();
        V.DisplayNameInput.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                Scene.Tasks.Start(CreateNewAccount, "Creating the account");
        };
        V.DisplayNameInput.TextChanged += (_, _) => V.NameMessage.Text = "";
        On(V.NameNextButton, 0.3f, () => Scene.Tasks.Start(CreateNewAccount, "Creating the account"));
        On(V.ProfilePictureButton, 0.5f, () => Scene.Tasks.Start(PickPicture, "Picking a picture"));
        On(V.ChoosePhotoButton, 0.5f, () => Scene.Tasks.Start(PickPicture, "Picking a picture"));
        On(V.PictureNextButton, 0.3f, () => ShowProfileSetupPanel(LOGIN_CODE));
        V.SetLoginCodeInput.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                Scene.Tasks.Start(UpdateLoginCode, "Changing the code");
        };
        // An edited code is sent even if the player leaves the field without Enter. After an
        // Enter, the guard or the comparison with the stored code stops a second request.
        V.SetLoginCodeInput.LostFocus += (_, _) => Scene.Tasks.Start(UpdateLoginCode, "Changing the code");
        On(V.SetCodeNextButton, 0.3f, OpenMailLoginInfoPanel);
        On(V.SetCodeSkipButton, 0.3f, AfterProfileSetup);
        On(V.EmailSkipButton, 0.3f, AfterProfileSetup);
        On(V.EmailSendButton, 0.3f, () => Scene.Tasks.Start(SendLoginCodeNewAccount, "Mailing the code"));
        On(V.NameTakenNextButton, 0.3f, LogNewPlayerIn);
        On(V.LoginButton, 0, ShowPanelWithLoginOptions);
        On(V.CreateAccountButton, 0.1f, () => ShowProfileSetupPanel(PLAYER_NAME));
        On(
            V.CheckStatusButton,
            0.3f,
            () =>
            {
                // The page goes back to its landing panel before the browser opens, so the player
                // can start again on returning.
                V.LongLoadingMessagePopup.IsVisible = false;
                ShowLandingPage();
                Platform.OpenUrl(serverStatusPageUrl);
            }
        );
        On(V.TermsButton, 0.2f, UIScreenController.Instance.OpenTermsOfServiceURL);
    }

    /// <summary>Where the player reads whether the server is up, when a start gets no reply.</summary>
    public string serverStatusPageUrl => Settings.ScriptUrl("status");

    /// <summary>Six characters typed submit the code, as if the player had pressed Enter.</summary>
    public void OnLoginCodeInputChange()
    {
        // Only the player's typing clears the error: emptying the input to try again must leave it readable.
        if (!string.IsNullOrEmpty(V.LoginCodeInput.Text))
            V.CodeErrorMessage.Text = "";
        // Spaces are removed just as in SubmitLoginCode, so both agree on the length: "123 456"
        // submits at its last digit. The enabled test keeps a code that is being verified from
        // being sent again.
        string typed = (V.LoginCodeInput.Text ?? "").Replace(" ", "", StringComparison.Ordinal);
        if (V.LoginCodePanel.IsVisible && V.LoginCodeInput.IsEnabled && typed.Length == 6)
            Scene.Tasks.Start(() => SubmitLoginCode(""), "Checking the code");
    }
}
