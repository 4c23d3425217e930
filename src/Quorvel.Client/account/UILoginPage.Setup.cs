/*
 * Leads a new player through account setup: name, picture, login code and, if the account ended up
 * with a different name, a notice about it. ShowProfileSetupPanel shows one step at a time, and
 * the buttons connected in Bind move on from it. CreateNewAccount has to succeed first, because it
 * stores the session and player data on which the later steps work. chosenName keeps what the
 * player asked for and myPlayerData what the account holds; AfterProfileSetup compares them.
 * LogNewPlayerIn then ends the setup with the ordinary session login.
 */
namespace Quorvel.Client;

public sealed partial class UILoginPage
{
    /// <summary>
    /// These four values are also positions in the array of steps in ShowProfileSetupPanel, so a
    /// number and its place there must change together.
    /// </summary>
    public const int PLAYER_NAME = 0;
    public const int PROFILE_PICTURE = 1;
    public const int LOGIN_CODE = 2;
    public const int NAME_TAKEN_INFO = 3;

    /// <summary>How long the name step's button stays away after a press.</summary>
    private const float NextButtonPauseSeconds = 5;

    /// <summary>
    /// The cleaned name last submitted. Empty means that none was asked for, which
    /// AfterProfileSetup takes as nothing to report.
    /// </summary>
    public string chosenName = "";
    /// <summary>
    /// Once true, the name step's button leads on to the picture instead of asking for another
    /// account.
    /// </summary>
    public bool accountCreated;
    /// <summary>
    /// A flag and not a time, whatever its ending suggests: true while a creation request is
    /// running.
    /// </summary>
    public bool inCreateNewAccountAPICallTS;
    public bool settingUpProfile;
    public bool isNewPlayer;
    /// <summary>
    /// A value this far back lets the next picture refresh through without waiting.
    /// </summary>
    private float lastInsertProfilePictureAttemptTS = -10;

    public void ShowProfileSetupPanel(int panelType)
    {
        settingUpProfile = true;
        ShowOnly(V.ProfileSetupPanel);
        inCreateNewAccountAPICallTS = false;
        V.PictureMessage.Text = "";
        // This panel is not in the array of steps, so it has to be hidden separately;
        // OpenMailLoginInfoPanel brings it up.
        V.EmailLoginInfoPanel.IsVisible = false;
        Control[] steps = [V.PlayerNamePanel, V.ProfilePicturePanel, V.SetLoginCodePanel, V.NameTakenPanel];
        // Shows the one step whose position equals panelType: 2 shows the code step and hides the
        // other three. A value outside 0 to 3 would hide them all.
        for (int i = 0; i < steps.Length; i++)
            steps[i].IsVisible = i == panelType;
        V.TermsButton.IsVisible = panelType is PLAYER_NAME or PROFILE_PICTURE;
        V.TermsButton.Content = lm.TermsOfServiceLabel();
        PlayerData record = PlayerDataManager.Instance.myPlayerData;
        switch (panelType)
        {
            case PLAYER_NAME:
                // Prefilled with the name typed at login if the player comes from the not-found
                // overlay, and empty if they come from the landing page.
                V.DisplayNameInput.Text = record.player_name;
                V.DisplayNameInput.PlaceholderText = lm.AccountDisplayNameLabel().ToLowerInvariant();
                V.NameMessage.Text = "";
                V.NameHeader.Text = lm.LoginProfileSetupPlayerNameHeader();
                V.NameSubheader.Text = lm.LoginProfileSetupPlayerNameSubheader();
                V.NameFooter.Text = lm.LoginProfileSetupPlayerNameFooter();
                V.NameNextButton.Content = lm.NextButtonLabel();
                V.NameNextButton.IsVisible = true;
                V.DisplayNameInput.Focus();
                break;
            case PROFILE_PICTURE:
                RefreshSetupPicture();
                V.PictureHeader.Text = lm.LoginProfileSetupProfilePictureHeader();
                V.PictureNextButton.Content = lm.NextButtonLabel();
                V.ChoosePhotoButton.Content = lm.AccountChoosePhoto();
                V.PictureNameText.Text = record.player_name;
                // The step's one question is answered by Next: Enter goes on, as it did from the name.
                V.PictureNextButton.Focus();
                break;
            case LOGIN_CODE:
                V.CodeHeader.Text = lm.ProfileSetupLoginInfoHeader();
                V.CodeSubheader.Text = lm.ProfileSetupLoginInfoSubheader();
                V.CodeInfoText.Text = lm.ProfileSetupLoginInfoInfoText();
                // UpdateLoginCode compares the input with this same stored value, so a code left
                // untouched causes no request.
                V.SetLoginCodeInput.Text = record.login_code;
                // The code is shown to be noted down, and may be changed; Enter goes on, to mailing it.
                V.SetCodeNextButton.Focus();
                break;
            case NAME_TAKEN_INFO:
                V.NameTakenNextButton.Content = lm.OkayGotItButtonText();
                V.NameTakenHeader.Text = lm.ProfileSetupNameTakenPanelHeader();
                // The names are the players' own: their text enters the markup only with any tags taken out.
                Markup.Show(
                    V.NameTakenInfoText,
                    lm.LoginProfileSetupNameTakeInfoMessage(Markup.Plain(chosenName), Markup.Plain(record.player_name))
                );
                V.NameTakenNextButton.Focus();
                break;
        }
        // Set whichever step is opened, so the mail panel already has its texts when
        // OpenMailLoginInfoPanel makes it visible.
        V.SetCodeNextButton.Content = lm.ProfileSetupMailMeTheCodeButtonLabel();
        V.SetCodeSkipButton.Content = V.EmailSkipButton.Content = lm.SkipButtonLabel();
        V.EmailInputLabel.Text = lm.ProfileSetupMailLoginInfoEmailButtonLabel();
        V.SaveEmailAddressSwitch.SetLabel(lm.ProfileSetupSaveEmailSwitchLabel());
        V.EmailSendButton.Content = lm.SubmitButtonLabel();
    }

    /// <summary>The name rules: trimmed, no zero-width spaces, spaces made "_", no "&amp;", "%" or "?", no control characters.</summary>
    public static string CleanName(string typed) =>
        RemoveControlCharactersFromString(
            typed
                .Trim()
                .Replace("\u200B", "", StringComparison.Ordinal)
                .Replace(' ', '_')
                .Replace("&", "", StringComparison.Ordinal)
                .Replace("%", "", StringComparison.Ordinal)
                .Replace("?", "", StringComparison.Ordinal)
        );

    public async Task CreateNewAccount()
    {
        if (Guarded(ref lastLoginAPICallTS, Scene.Clock.time))
            return;
        // The account exists already, so a player who is back at the name step simply goes on.
        if (accountCreated)
        {
            ShowProfileSetupPanel(PROFILE_PICTURE);
            return;
        }
        if (inCreateNewAccountAPICallTS)
            return;
        // Covers a request that takes longer than the guard's one second. Each way out from here
        // has to clear it, or the name step would ignore further presses.
        inCreateNewAccountAPICallTS = true;
        // For example, " Ann Lee? " becomes "Ann_Lee": trimmed, the space made "_" and the "?"
        // dropped. The minimum length is tested on the result, so characters that were removed do
        // not count.
        chosenName = CleanName(V.DisplayNameInput.Text ?? "");
        V.DisplayNameInput.Text = chosenName;
        if (chosenName.Length < PlayerNames.MinLength)
        {
            V.NameMessage.Text = lm.AccountNoDisplayNameChosenYet();
            inCreateNewAccountAPICallTS = false;
            return;
        }
        // Started beside the request, not awaited. The button comes back with the reply or after 5
        // s, whichever is first.
        Scene.Tasks.Start(HideNextButton, "Name button pause");
        PlayerData record = PlayerDataManager.Instance.myPlayerData;
        record.player_name = chosenName;
        LoadingCircleManager.Instance.Show(1, 0.6f, -1);
        // A logged-in player without a name is named; everyone else gets a new account.
        string? session = SessionDataManager.Instance.loggedIn
            ? SessionDataManager.Instance.sessionData.session_id
            : null;
        string? reply;
        try
        {
            reply = await AccountRequests.CreateNewAccount(chosenName, DeviceId(), lm.GUILan, session);
        }
        finally
        {
            // Runs after an exception too, so neither the circle nor the flag is left on.
            LoadingCircleManager.Instance.Hide();
            inCreateNewAccountAPICallTS = false;
        }
        // Assigned in both directions, so a reply also takes down a popup left by an earlier
        // failure.
        V.LongLoadingMessagePopup.IsVisible = reply is null && !atLeastOneServerResponseReceived;
        atLeastOneServerResponseReceived |= reply is not null;
        V.NameNextButton.IsVisible = true;
        if (reply is null)
        {
            V.NameMessage.Text = lm.LoginNetworkError();
            return;
        }
        // False for an error text as well as for an unreadable reply. Only "TOO MANY", in any
        // case, gets its own message; the rest ask for another name.
        if (!StoreSession(reply))
        {
            V.NameMessage.Text = reply.Contains("TOO MANY", StringComparison.OrdinalIgnoreCase)
                ? lm.TooManyAccountsErrorMessage()
                : lm.AccountNoDisplayNameChosenYet();
            return;
        }
        // The record gets the new account's number before the refresh that follows.
        record.player_nr = SessionDataManager.Instance.sessionData.player_nr;
        // Awaited, because the picture step takes its name and picture from the record.
        await PlayerDataManager.Instance.RefreshMyPlayerData(0, true);
        accountCreated = true;
        ShowProfileSetupPanel(PROFILE_PICTURE);
    }

    /// <summary>The name step's button stays away a moment, so a second press cannot make a second account.</summary>
    public async Task HideNextButton()
    {
        V.NameNextButton.IsVisible = false;
        await Scene.Tasks.Delay(NextButtonPauseSeconds);
        V.NameNextButton.IsVisible = true;
    }

    /// <summary>
    /// The visibility test comes first because losing the focus also calls this, possibly when the
    /// step has already closed. The guard's stamp is the one SubmitLoginCode uses.
    /// </summary>
    public async Task UpdateLoginCode()
    {
        if (!V.SetLoginCodePanel.IsVisible || Guarded(ref lastSubmitLoginCodeTS, Scene.Clock.time))
            return;
        PlayerData record = PlayerDataManager.Instance.myPlayerData;
        string code = (V.SetLoginCodeInput.Text ?? "").Replace(" ", "", StringComparison.Ordinal);
        if (code == record.login_code)
            return;
        // A code of the wrong length is not reported but replaced by the stored one, so "1234"
        // just disappears.
        if (code.Length != 6)
        {
            V.SetLoginCodeInput.Text = record.login_code;
            return;
        }
        LoadingCircleManager.Instance.Show(1, 1, -1);
        string? reply = await AccountRequests.ChangeLoginCode(code);
        // The record changes only after the server has accepted the code, so it does not run ahead
        // of the account.
        if (reply is not null && !ServerReplyText.IsError(reply))
            record.login_code = code;
        LoadingCircleManager.Instance.Hide();
    }

    /// <summary>
    /// The address is emptied at each opening; SendLoginCodeNewAccount reads it when the player
    /// submits.
    /// </summary>
    public void OpenMailLoginInfoPanel()
    {
        V.EmailLoginInfoPanel.IsVisible = true;
        V.EmailInput.Text = "";
        V.EmailInput.Focus();
    }

    public async Task SendLoginCodeNewAccount()
    {
        if (Guarded(ref lastLoginAPICallTS, Scene.Clock.time))
            return;
        string address = (V.EmailInput.Text ?? "").Trim();
        if (!Utilities.IsValidEmailAddress(address))
        {
            await ShowPopupMessage(lm.LoginInvalidEmailAddress());
            return;
        }
        // Read once before the request, so flipping the switch meanwhile cannot make the record
        // differ from what the server was told.
        bool save = V.SaveEmailAddressSwitch.theSwitchStatus;
        PlayerData record = PlayerDataManager.Instance.myPlayerData;
        string? reply = await AccountRequests.MailNewAccountCode(address, record.player_name, save);
        if (reply is null || ServerReplyText.IsError(reply))
        {
            // A mail that did not go out is said so, and the panel stays for another try.
            await ShowPopupMessage(lm.LoginMailFailed());
            return;
        }
        // Without the switch the address serves for this one mail and is not put into the record.
        if (save)
            record.player_email = address;
        // Awaited, so the setup moves on only when the message is gone, after about 2.8 s: 0.4 in,
        // 2 shown and 0.4 out.
        await ShowPopupMessage(lm.LoginMailingTheCode());
        AfterProfileSetup();
    }

    /// <summary>
    /// Case is ignored, so "Ann" and "ann" count as the same name, while "Ann" against "Ann2" opens
    /// the notice. The notice's button calls LogNewPlayerIn directly and does not come back here.
    /// </summary>
    public void AfterProfileSetup()
    {
        PlayerData record = PlayerDataManager.Instance.myPlayerData;
        if (string.Equals(record.player_name, chosenName, StringComparison.OrdinalIgnoreCase) || chosenName.Length == 0)
            LogNewPlayerIn();
        else
        {
            UIScreenController.Instance.myGamesPage.welcomeDialogWasShown = true;
            ShowProfileSetupPanel(NAME_TAKEN_INFO);
        }
    }

    public void LogNewPlayerIn()
    {
        settingUpProfile = false;
        // Set before the login starts, because ShowAppLoadingPanel reads it to decide on the top
        // logo.
        isNewPlayer = true;
        Scene.Tasks.Start(LoginPlayerBySession, "Session login");
        Scene.Tasks.Start(RequestNotificationPermissionManager.Instance.ShowOverlay(), "Notification question");
    }

    public void OnCreateAccountFromInvalidEmailOrNameButtonPress()
    {
        string typed = RemoveControlCharactersFromString(V.EmailOrPlayernameInput.Text ?? "");
        V.NameOrEmailNotFoundOverlay.IsVisible = false;
        // A text with "@" is taken for an address and not offered as a player name; the record's
        // name then stays as it was.
        if (!typed.Contains('@', StringComparison.Ordinal))
            PlayerDataManager.Instance.myPlayerData.player_name = typed;
        ShowProfileSetupPanel(PLAYER_NAME);
    }

    private void RefreshSetupPicture()
    {
        V.GenericAvatar.PlayerName = PlayerDataManager.Instance.myPlayerData.player_name;
        // The avatar's name is updated on every call, but the picture is inserted at most once a
        // second.
        if (Scene.Clock.time - lastInsertProfilePictureAttemptTS < 1)
            return;
        lastInsertProfilePictureAttemptTS = Scene.Clock.time;
        string id = PlayerDataManager.Instance.myPlayerData.profile_picture_id;
        ProfilePictureDataManager.Instance.InsertProfilePictureIntoTransform(
            id,
            V.ProfilePictureHolder,
            -1,
            false,
            true
        );
    }

    private async Task PickPicture()
    {
        string? id = await ProfilePictureModifier.PickImageWrapper(V.ProfilePictureHolder, lm);
        // No id means no new picture: the record and the display stay as they are.
        if (id is null)
            return;
        PlayerDataManager.Instance.myPlayerData.profile_picture_id = id;
        // Resets the one-second limit, so the picture just chosen is shown even right after an
        // earlier refresh.
        lastInsertProfilePictureAttemptTS = -10;
        RefreshSetupPicture();
        // The chooser and the cropper took the keyboard with them as they closed.
        V.PictureNextButton.Focus();
    }
}
