namespace Quorvel.Client;

/// <summary>The login screen's texts, in English until their families arrive with all eight wordings.</summary>
public sealed partial class LanguageManager
{
    public string LoginCodeLocked() => "Too many wrong codes. Wait a few minutes, then try again"; // TODO(text)

    public string LoginMailFailed() => "The email could not be sent - try again"; // TODO(text)

    public string LoginNetworkError() => "Network error - check your connection"; // TODO(text)

    public string LoginMaintenance() => "Server maintenance - try again later"; // TODO(text)

    public string AccountUsePictureButton() => "Use this picture"; // TODO(text)

    public string AccountCancelButton() => "Cancel"; // TODO(text)

    public string PictureNetworkError() => "Network error - try again"; // TODO(text)

    public string ProfilePictureButtonName() => "Profile picture"; // TODO(text)

    public string TermsOfServiceLabel() => "Terms of service"; // TODO(text)
}
