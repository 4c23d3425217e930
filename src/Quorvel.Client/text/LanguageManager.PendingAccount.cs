namespace Quorvel.Client;

/// <summary>The login screen's texts, in English until their families arrive with all eight wordings.</summary>
public sealed partial class LanguageManager
{
    public string LandingPageLoadingProblemMsg() =>
        "taking longer than usual - possibly the server or your internet is down"; // TODO(text)

    public string LandingPageOptionHeader() => "Welcome to Quorvel!"; // TODO(text)

    public string LandingPageLoginButtonLabel() => "Log in"; // TODO(text)

    public string LandingPageCreateAccountButtonLabel() => "Create an account"; // TODO(text)

    public string LoadingMessage(string version) => "Version " + version; // TODO(text)

    public string LoginEmailOrNameNotFoundPopupHeader() => "No account found with that player name or email address"; // TODO(text)

    public string LoginEmailOrNameNotFoundPopupCreatAccountButtonLabel() => "Create account"; // TODO(text)

    public string LoginScreenSupportMessage() => "Problems logging in?\nAsk for help at support@quorvel.invalid"; // TODO(text)

    public string AppLoadingSupportMessage() =>
        "App not loading?\nTry a reinstall\n\nStill problems?\nAsk for help at support@quorvel.invalid"; // TODO(text)

    public string AppLoadingLongLoadingMessage() =>
        "It takes unusually long to start the app\n\nThis could mean that the server is down"; // TODO(text)

    public string AppLoadingCheckServerStatusButtonText() => "Check server status"; // TODO(text)

    public string LoginProfileSetupPlayerNameHeader() => "New account"; // TODO(text)

    public string LoginProfileSetupPlayerNameSubheader() => "Choose a player name"; // TODO(text)

    public string LoginProfileSetupPlayerNameFooter() => "You can always change your name later via the Account menu"; // TODO(text)

    public string LoginProfileSetupProfilePictureHeader() => "Set profile picture"; // TODO(text)

    /// <param name="chosenName">Escaped by the caller: the player typed it.</param>
    /// <param name="modifiedName">Escaped by the caller.</param>
    public string LoginProfileSetupNameTakeInfoMessage(string chosenName, string modifiedName) =>
        "Your account is ready to use!\n\nPlayer name '"
        + chosenName
        + "' was already in use by another account, so we modified it to <color=#8B9FFF>"
        + modifiedName
        + "</color>.\n\nYou can choose a new name via the Account page, if you wish.\n\n<color=#BBBBBB>If '"
        + chosenName
        + "' was your own previous player name, log out and back in with exactly that name to continue playing on that account.</color>"; // TODO(text)

    public string LoginEmailOrPlayernameInputFieldPlaceholder() => "Your player name or email"; // TODO(text)

    public string LoginNextButton() => "Next"; // TODO(text)

    public string NextButtonLabel() => "Next"; // TODO(text)

    public string SkipButtonLabel() => "Skip"; // TODO(text)

    public string SubmitButtonLabel() => "Submit"; // TODO(text)

    public string OkayGotItButtonText() => "Okay, got it!"; // TODO(text)

    public string LoginWithEmailHeader() => "Log in as ..."; // TODO(text)

    public string LoginEnterLoginCode() => "Enter your login code"; // TODO(text)

    public string LoginForgotMyCode() => "I forgot my login code"; // TODO(text)

    public string CreateNewAccountButtonLabel() => "Create a new account"; // TODO(text)

    public string LoginInvalidCodeLength() => "The code should consist of 6 digits"; // TODO(text)

    public string LoginInvalidCode() => "Incorrect code"; // TODO(text)

    public string LoginCodeLocked() => "Too many wrong codes. Wait a few minutes, then try again"; // TODO(text)

    public string LoginCouldNotCreateSession() => "Login failed\n(reached maximum number of accounts?)"; // TODO(text)

    public string LoginInvalidEmailAddress() => "Invalid email address"; // TODO(text)

    public string LoginMailingTheCode() => "Sending email ..."; // TODO(text)

    public string LoginMailFailed() => "The email could not be sent - try again"; // TODO(text)

    public string LoginNetworkError() => "Network error - check your connection"; // TODO(text)

    public string LoginMaintenance() => "Server maintenance - try again later"; // TODO(text)

    public string LoginCodeEmailedMessage(string theAddress) =>
        theAddress.Length < 3
            ? "A new login code was sent to your email"
            : "A new login code was emailed to\n" + theAddress; // TODO(text)

    public string LoginNoEmailReceivedTips() =>
        "Did not receive the email? Check your 'spam' and 'promotion' folders.\n\nStill nothing? Write to support@quorvel.invalid for help."; // TODO(text)

    public string AccountDisplayNameLabel() => "Player name"; // TODO(text)

    public string AccountNoDisplayNameChosenYet() => "Invalid name"; // TODO(text)

    public string ProfileSetupNameTakenPanelHeader() => "Account ready!"; // TODO(text)

    public string ProfileSetupLoginInfoHeader() => "Account ready!"; // TODO(text)

    public string ProfileSetupLoginInfoSubheader() => "Your login code:"; // TODO(text)

    public string ProfileSetupLoginInfoInfoText() =>
        "You will need this code if you reinstall the app or if you want to play on other devices under the same name"; // TODO(text)

    public string ProfileSetupMailLoginInfoEmailButtonLabel() => "Mail my login code to ..."; // TODO(text)

    public string ProfileSetupSaveEmailSwitchLabel() => "Save as recovery email address"; // TODO(text)

    public string ProfileSetupMailMeTheCodeButtonLabel() => "Mail me this code"; // TODO(text)

    public string VerifyingCodeLabel() => "verifying code..."; // TODO(text)

    public string TooManyAccountsErrorMessage() => "You have reached the maximum number of accounts on this device"; // TODO(text)

    public string AccountCannotEmailCodeBecauseNoEmailSpecified() => "No email was registered for this account"; // TODO(text)

    public string AccountProfilePictureUpdateError() => "\n\nSomething went wrong\nPlease try another picture"; // TODO(text)

    public string AccountProfilePictureUpdateErrorTooSmall() => "\n\nThis picture is too small\nMinimum size: 128x128"; // TODO(text)

    public string OpeningTheGalleryText() => "Opening your pictures ..."; // TODO(text)

    public string AccountChoosePhoto() => "Choose photo"; // TODO(text)

    public string AccountUsePictureButton() => "Use this picture"; // TODO(text)

    public string AccountCancelButton() => "Cancel"; // TODO(text)

    public string PictureNetworkError() => "Network error - try again"; // TODO(text)

    public string SeasonalGreetingHalloween() => "Happy Halloween!"; // TODO(text)

    public string SeasonalGreetingChristmas() => "Merry Christmas!"; // TODO(text)

    public string SeasonalGreetingNewYear() => "Happy New Year!"; // TODO(text)

    public string SeasonalGreetingEaster() => "Happy Easter!"; // TODO(text)

    public string ProfilePictureButtonName() => "Profile picture"; // TODO(text)

    public string TermsOfServiceLabel() => "Terms of service"; // TODO(text)
}
