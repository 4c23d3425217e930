/*
 * Provides the words a player meets from the landing page through loading and the emailed code to
 * choosing a name and picture. The methods return finished strings and leave the choice of moment
 * to the caller; the one decision taken here is whether the mailed-code message names the address.
 * The app version and the support address come from TextSettings as arguments, so a change to
 * either needs no new translation.
 */
namespace Quorvel.Client;

/// <summary>The landing page, the start-up messages, login with a code, and the new account's set-up.</summary>
public sealed partial class LanguageManager
{
    /// <summary>Below this length the address cannot be shown meaningfully, so the message does not name it.</summary>
    private const int ShortestShownAddress = 3;

    public string LandingPageOptionHeader() => Wording();

    public string LandingPageLoginButtonLabel() => Wording();

    public string LandingPageCreateAccountButtonLabel() => Wording();

    public string LandingPageLoadingProblemMsg() => Wording();

    public string LoadingMessage() => Wording([TextSettings.AppVersion]);

    public string AppLoadingLongLoadingMessage() => Wording();

    public string AppLoadingCheckServerStatusButtonText() => Wording();

    public string AppLoadingSupportMessage() => Wording([TextSettings.SupportEmail]);

    /// <summary>
    /// Takes the same argument as AppLoadingSupportMessage, but the text is looked up under this
    /// method's own name, so the two screens can word their advice differently.
    /// </summary>
    public string LoginScreenSupportMessage() => Wording([TextSettings.SupportEmail]);

    public string LoginEmailOrPlayernameInputFieldPlaceholder() => Wording();

    public string LoginNextButton() => Wording();

    public string LoginWithEmailHeader() => Wording();

    public string LoginEmailOrNameNotFoundPopupHeader() => Wording();

    public string LoginEmailOrNameNotFoundPopupCreatAccountButtonLabel() => Wording();

    public string LoginEnterLoginCode() => Wording();

    public string LoginForgotMyCode() => Wording();

    public string CreateNewAccountButtonLabel() => Wording();

    public string LoginNoEmailReceivedTips() => Wording([TextSettings.SupportEmail]);

    public string LoginInvalidCodeLength() => Wording();

    public string LoginInvalidCode() => Wording();

    public string LoginCouldNotCreateSession() => Wording();

    public string LoginInvalidEmailAddress() => Wording();

    public string LoginMailingTheCode() => Wording();

    /// <summary>
    /// The length alone decides, with no check that the text is an address: an empty string or "ab"
    /// gives the "noAddress" piece, while "a@b", exactly three characters, is named. Null fails on
    /// Length, so a caller without an address passes an empty string.
    /// </summary>
    public string LoginCodeEmailedMessage(string theAddress) =>
        theAddress.Length < ShortestShownAddress ? Piece("noAddress") : Piece("toAddress", [theAddress]);

    public string LoginProfileSetupPlayerNameHeader() => Wording();

    public string LoginProfileSetupPlayerNameSubheader() => Wording();

    public string LoginProfileSetupPlayerNameFooter() => Wording();

    public string LoginProfileSetupProfilePictureHeader() => Wording();

    /// <summary>
    /// The name the player asked for goes first and the changed one second. Both are strings, so
    /// swapped arguments would compile and tell the player the reverse.
    /// </summary>
    public string LoginProfileSetupNameTakeInfoMessage(string chosenName, string modifiedName) =>
        Wording([chosenName, modifiedName]);

    public string ProfileSetupNameTakenPanelHeader() => Wording();

    public string ProfileSetupLoginInfoHeader() => Wording();

    public string ProfileSetupLoginInfoSubheader() => Wording();

    public string ProfileSetupLoginInfoInfoText() => Wording();

    public string ProfileSetupMailLoginInfoEmailButtonLabel() => Wording();

    public string ProfileSetupSaveEmailSwitchLabel() => Wording();

    public string ProfileSetupMailMeTheCodeButtonLabel() => Wording();

    public string AccountNoDisplayNameChosenYet() => Wording();

    public string LoginCodeLocked() => Wording();

    public string LoginMailFailed() => Wording();

    public string LoginNetworkError() => Wording();

    public string LoginMaintenance() => Wording();

    public string ProfilePictureButtonName() => Wording();

    public string TermsOfServiceLabel() => Wording();
}
