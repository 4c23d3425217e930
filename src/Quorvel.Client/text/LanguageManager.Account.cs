namespace Quorvel.Client;

// The account page outside its settings, the notes at the top of the support and community chats, and the popup that
// asks for consent to advertising.
public sealed partial class LanguageManager
{
    private const string ConsentGreetingPlaceholder = "XXX";

    public string AccountPageHeader() => Wording();

    /// <summary>Also labels the name field of the profile set-up and of the player selector.</summary>
    public string AccountDisplayNameLabel() => Wording();

    public string AccountLocationLabel() => Wording();

    /// <summary>The location shown when none is set.</summary>
    public string AccountLocationUnknownLabel() => Wording();

    public string AccountEmailHolderLabel() => Wording();

    public string AccountEmailNotConfiguredLabel() => Wording();

    public string AccountSettingsYourLoginCodeLabel() => Wording();

    public string AccountLoginCodeNotConfiguredLabel() => Wording();

    /// <summary>Asks for a generated letter picture.</summary>
    public string AccountGeneratePicture() => Wording();

    public string AccountChoosePhoto() => Wording();

    public string AccountNotificationButtonText() => Wording();

    public string AccountCustomizeBoardColorsButtonText() => Wording();

    public string AccountFeedbackAndSupportButtonText() => Wording();

    public string AccountRecruitAFriendButtonText() => Wording();

    public string AccountTestimonialButtonText() => Wording();

    /// <summary>Reopens the choice of consent to advertising.</summary>
    public string AccountCookieSettingsButtonText() => Wording();

    public string AccountLogoutButtonText() => Wording();

    public string AccountRemoveAccountButtonText() => Wording();

    public string AccountDeletionFirstMessage() => Wording();

    /// <summary>The second confirmation: the account is flagged, deleted two weeks later, and a login brings it back.</summary>
    public string AccountDeletionSecondMessage() => Wording();

    /// <summary>Shown while the local data is wiped and loaded again.</summary>
    public string AccountRefreshingAppDataMessage() => Wording();

    public string AccountRefreshingAppDataMessageAfter() => Wording();

    /// <summary>A name, location, e-mail address or login code was saved.</summary>
    public string AccountSuccessfullyUpdated() => Wording();

    public string AccountNameAlreadyTaken() => Wording();

    public string AccountEmailAlreadyTaken() => Wording();

    public string AccountInvalidLoginCodeLength() => Wording();

    public string AccountProfilePictureUpdateError() => Wording();

    public string AccountProfilePictureUpdateErrorTooSmall() => Wording();

    /// <summary>The button at the top of a chat whose older messages are not loaded.</summary>
    public string ChatLoadMoreMessagesButtonText() => Wording();

    /// <summary>The note at the top of the support chat; it ends in the support address.</summary>
    public string AccountSupportChatInfoAtTop() => Wording([TextSettings.SupportEmail]);

    /// <summary>The note at the top of a community chat; the chat page puts a line break on either side.</summary>
    public string CommunityChatInofAtTop() => Wording();

    /// <summary>The first message of a new support chat, posted in the viewer's interface language.</summary>
    public string AccountSupportChatIntroMessage() => Wording();

    /// <summary>The support chat's first message, under the name the support screens know it by.</summary>
    public string AccountSupportOpeningMessage() => AccountSupportChatIntroMessage();

    public string RequestConsentPopupHeader() => Wording();

    /// <summary>
    /// A short letter to <paramref name="thePlayerName"/>, asking to allow cookies after an advertisement could not be
    /// shown. The name is put in once, as given, even when it holds the placeholder itself.
    /// </summary>
    public string RequestConsentPopupMessage(string thePlayerName) =>
        Wording().Replace(ConsentGreetingPlaceholder, thePlayerName, StringComparison.Ordinal);

    public string RequestConsentPopupGiveConsentButton() => Wording();

    public string AccountUsePictureButton() => Wording();

    public string PictureNetworkError() => Wording();
}
