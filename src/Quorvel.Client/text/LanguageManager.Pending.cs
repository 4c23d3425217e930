namespace Quorvel.Client;

// Texts of the shell whose wordings are on their way into the catalogue.
public sealed partial class LanguageManager
{
    public string OkayGotItButtonText() => "Okay, got it!"; // TODO(text)

    public string InvitationGameNoLongerAvailablePopupHeader() => "Game no longer available"; // TODO(text)

    /// <param name="inviterName">Escaped: it enters markup.</param>
    public string InvitationGameNoLongerAvailablePopupMessage(string inviterName) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "The game that {0} invited you to is no longer available. Would you like to start a new game with {0}?",
            inviterName
        ); // TODO(text)

    public string InvitationGameNoLongerAvailablePopupCancelButtonLabel() => "No, thanks"; // TODO(text)

    public string InvitationGameNoLongerAvailablePopupNewGameButtonLabel() => "Yes, start a new game"; // TODO(text)

    public string CounterInviteFailedText() => "The new game could not be started. Please try again later."; // TODO(text)

    public string BottomIconGames() => "Games"; // TODO(text)

    public string BottomIconStatistics() => "Statistics"; // TODO(text)

    public string BottomIconContacts() => "Contacts"; // TODO(text)

    public string BottomIconAccount() => "Account"; // TODO(text)

    public string BottomIconTournament() => "Tournaments"; // TODO(text)

    public string BackButtonName() => "Back"; // TODO(text)

    public string CloseButtonName() => "Close"; // TODO(text)
}
