namespace Quorvel.Client;

// Texts of statistics and word information that the catalogue does not hold yet.
public sealed partial class LanguageManager
{
    public string StatsPageChatButton() => "Chat"; // TODO(text)

    public string StatsPageShowProfileButton() => "Profile"; // TODO(text)

    public string WordSuggestionSubmitFailedMessage() => "Your suggestion could not be sent. Please try again."; // TODO(text)
}
