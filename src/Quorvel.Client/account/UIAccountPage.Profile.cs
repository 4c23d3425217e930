namespace Quorvel.Client;

public sealed partial class UIAccountPage
{
    /// <summary>Seconds that a failure, and a success, stay on the page.</summary>
    private const float FailSeconds = 4;
    private const float SuccessSeconds = 2;

    private PlayerData Me => PlayerDataManager.Instance.myPlayerData;

    private string? emailOnItsWay;
    private bool codeOnItsWay;

    private void BindProfileFields()
    {
        V.DisplayNameHolder.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                SubmitDisplayNameToServer();
        };
        V.LocationHolder.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                SubmitLocationToServer();
        };
        V.EmailInputField.LostFocus += (_, _) => SubmitEmailAddressToServer();
        // Enter ends the editing of the address or the code as leaving the field does.
        V.EmailInputField.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                SubmitEmailAddressToServer();
        };
        V.LoginCodeInputField.KeyDown += (_, e) =>
        {
            if (e.Key == Key.Enter)
                Scene.Tasks.Start(SubmitNewLoginCodeToServer(), "Login code");
        };
        V.DisplayNameHolder.TextChanged += (_, _) => V.InformationMessage.Text = "";
        V.EmailInputField.TextChanged += (_, _) => V.InformationMessage.Text = "";
        V.ShowIcon.Click += (_, _) => OnLoginCodeEyePress();
        _ = new ClearInputFieldOnFocus(V.LoginCodeInputField, V.TheScrollRect, CodeFieldHeadroom);
        V.LoginCodeInputField.LostFocus += (_, _) => Scene.Tasks.Start(SubmitNewLoginCodeToServer(), "Login code");
    }

    private void SetupProfileFields()
    {
        V.DisplayNameLabel.Text = lm.AccountDisplayNameLabel();
        V.DisplayNameHolder.Text = Me.player_name;
        V.DisplayNameHolder.PlaceholderText = lm.AccountDisplayNameLabel().ToLower(TextCulture);
        V.EmailLabel.Text = lm.AccountEmailHolderLabel();
        V.EmailInputField.Text = ProfileFieldRules.EmailFieldText(Me.player_email, UILoginPage.NoEmailMarker);
        bool noAddress = ProfileFieldRules.HasNoEmail(Me.player_email, UILoginPage.NoEmailMarker);
        V.EmailInputField.PlaceholderText = noAddress ? lm.AccountEmailNotConfiguredLabel() : ExampleAddress;
        Colour(V.EmailInputField, noAddress);
        V.LocationLabel.Text = lm.AccountLocationLabel();
        V.LocationHolder.Text = Me.player_location;
        V.LocationHolder.PlaceholderText = lm.AccountLocationUnknownLabel();
        V.LoginCodeLabel.Text = lm.AccountSettingsYourLoginCodeLabel();
        ShowStoredCode(ProfileFieldRules.CodeFieldText(Me.login_code));
        V.ShowIcon.IsVisible = ProfileFieldRules.ShowsEye(Me.login_code);
        V.VisibleImage.IsVisible = true;
        V.HiddenImage.IsVisible = false;
        Avalonia.Automation.AutomationProperties.SetName(V.ShowIcon, lm.AccountSettingsYourLoginCodeLabel());
    }

    /// <summary>Pixels left above the login-code field when the page scrolls it up for typing.</summary>
    private const float CodeFieldHeadroom = 160;

    /// <summary>The code field at rest: its text, and the placeholder that focusing it took away.</summary>
    private void ShowStoredCode(string text)
    {
        V.LoginCodeInputField.Text = text;
        bool noCode = ProfileFieldRules.HasNoCode(Me.login_code);
        V.LoginCodeInputField.PlaceholderText = noCode
            ? lm.AccountLoginCodeNotConfiguredLabel()
            : ProfileFieldRules.MaskedCode;
        Colour(V.LoginCodeInputField, noCode);
    }

    /// <summary>The address the e-mail field suggests while it is empty.</summary>
    private const string ExampleAddress = "name@example.org";

    /// <summary>The colour of a field that still waits for its first value.</summary>
    private static readonly IBrush NotConfiguredBrush = new SolidColorBrush(Color.Parse("#DD7777"));

    /// <summary>A field still waiting for its first value says so in colour; otherwise its placeholder is the theme's.</summary>
    private static void Colour(TextBox field, bool notConfigured)
    {
        if (notConfigured)
            field.PlaceholderForeground = NotConfiguredBrush;
        else
            field.ClearValue(TextBox.PlaceholderForegroundProperty);
    }

    /// <summary>The eye shows the stored code in the field, and a second press masks it again.</summary>
    public void OnLoginCodeEyePress()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        string shown = ProfileFieldRules.AfterEyePress(V.LoginCodeInputField.Text ?? "", Me.login_code);
        V.LoginCodeInputField.Text = shown;
        bool masked = shown == ProfileFieldRules.MaskedCode;
        V.VisibleImage.IsVisible = masked;
        V.HiddenImage.IsVisible = !masked;
    }

    /// <summary>
    /// What the page says when the server did not take a change: a server at rest says so in the player's words, a
    /// refusal that names the value as taken gets its own text where there is one, and any other refusal is shown as
    /// the server words it.
    /// </summary>
    private string Refusal(string reply, string? takenText) =>
        ServerTook.AtRest(reply) ? lm.LoginMaintenance()
        : takenText is not null && reply.Contains("taken", StringComparison.OrdinalIgnoreCase) ? takenText
        : reply;

    public void SubmitDisplayNameToServer()
    {
        UIScreenController.Instance.SetFPS(60, 0.2f);
        string name = ProfileFieldRules.CleanName(V.DisplayNameHolder.Text ?? "");
        if (!ProfileFieldRules.SendsName(name, Me.player_name))
            return;
        Scene.Tasks.Start(
            AccountPageRequests.UpdatePlayerName(name, reply => AfterUpdatePlayerDisplayName(reply, name)),
            "Player name"
        );
    }

    private void AfterUpdatePlayerDisplayName(string serverResponse, string name)
    {
        if (!ServerTook.Change(serverResponse))
        {
            Fail(Refusal(serverResponse, lm.AccountNameAlreadyTaken()));
            return;
        }
        Me.player_name = name;
        SyncOwnRecord();
        Succeed();
    }

    public void SubmitEmailAddressToServer()
    {
        string address = ProfileFieldRules.CleanEmail(V.EmailInputField.Text ?? "");
        // An empty field differs from the stored no-address marker, so it is refused like any other unusable address.
        // Enter and then leaving the field end the editing twice: the address on its way goes once.
        if (address == Me.player_email || address == emailOnItsWay)
            return;
        if (!Utilities.IsValidEmailAddress(address))
        {
            Fail(lm.LoginInvalidEmailAddress());
            return;
        }
        Scene.Tasks.Start(SendEmailAddress(address), "Recovery address");
    }

    /// <summary>
    /// The address is on its way until its request has ended, answered or not: after a failed network the same
    /// address may be sent again.
    /// </summary>
    private async Task SendEmailAddress(string address)
    {
        emailOnItsWay = address;
        try
        {
            await AccountPageRequests.UpdatePlayerEmail(
                address,
                reply =>
                {
                    if (!ServerTook.Change(reply))
                    {
                        Fail(Refusal(reply, lm.AccountEmailAlreadyTaken()));
                        return;
                    }
                    SyncOwnRecord();
                    Me.player_email = address;
                    Succeed();
                }
            );
        }
        finally
        {
            emailOnItsWay = null;
        }
    }

    public void SubmitLocationToServer()
    {
        string location = (V.LocationHolder.Text ?? "").Trim();
        if (location == Me.player_location)
            return;
        Scene.Tasks.Start(
            AccountPageRequests.UpdatePlayerLocation(
                location,
                reply =>
                {
                    if (!ServerTook.Change(reply))
                    {
                        Fail(Refusal(reply, null));
                        return;
                    }
                    SyncOwnRecord();
                    Me.player_location = location;
                    Succeed();
                }
            ),
            "Location"
        );
    }

    /// <summary>A new login code of six digits; any other entry is refused and the field masked again.</summary>
    public async Task SubmitNewLoginCodeToServer()
    {
        if (codeOnItsWay)
            return;
        string code = ProfileFieldRules.CleanEmail(V.LoginCodeInputField.Text ?? "");
        if (code.Length == 0 || code == ProfileFieldRules.MaskedCode)
        {
            ShowStoredCode(ProfileFieldRules.CodeFieldText(Me.login_code));
            return;
        }
        if (code.Length != ProfileFieldRules.CodeLength || !code.All(char.IsAsciiDigit))
        {
            ShowStoredCode(ProfileFieldRules.CodeFieldText(Me.login_code));
            Fail(lm.AccountInvalidLoginCodeLength());
            return;
        }
        LoadingCircleManager.Instance.Show(1, 1, -1);
        codeOnItsWay = true;
        string? reply = await AccountRequests.ChangeLoginCode(code);
        codeOnItsWay = false;
        LoadingCircleManager.Instance.Hide();
        if (ServerTook.Change(reply))
        {
            Me.login_code = code;
            Succeed();
        }
        else
            Fail(lm.PictureNetworkError());
        ShowStoredCode(ProfileFieldRules.MaskedCode);
    }

    /// <summary>The record others see of the player is fetched afresh, so that the change shows there too.</summary>
    private void SyncOwnRecord() =>
        Scene.Tasks.Start(PlayerDataManager.Instance.SyncPlayerData(Me.player_nr, true), "Own record");

    private void Succeed() =>
        Scene.Tasks.Start(ShowSuccessAndFailAnimator(lm.AccountSuccessfullyUpdated(), SuccessSeconds, false), "Saved");

    private void Fail(string text) => Scene.Tasks.Start(ShowSuccessAndFailAnimator(text, FailSeconds, true), "Refused");

    /// <summary>One message of the page; it ends by filling the page again, so every field shows what is stored.</summary>
    public async Task ShowSuccessAndFailAnimator(string theText, float theDuration, bool isFail)
    {
        V.SuccessAndFailMessageOverlay.Opacity = 1;
        V.SuccessAndFailMessageOverlay.IsVisible = true;
        await V.SuccessAndFailAnimator.ShowAnimation(theText, theDuration, isFail, false);
        float fade = Math.Min(0.25f * theDuration, 0.3f);
        float elapsed = 0;
        while (elapsed < fade)
        {
            UIScreenController.Instance.SetFPS(60, 0.1f);
            V.SuccessAndFailMessageOverlay.Opacity = 1 - elapsed / fade;
            elapsed += Scene.Clock.deltaTime;
            await Scene.Tasks.NextFrame();
        }
        V.SuccessAndFailMessageOverlay.IsVisible = false;
        SetupPage();
    }
}
