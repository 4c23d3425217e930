namespace Quorvel.Client;

// The contacts page with its community and support entries, and the chat with its menus, notices and bans.
public sealed partial class LanguageManager
{
    // The contacts page lists at most this many recent opponents.
    private const int MostRecentOpponents = 10;

    // The ban's end is shown two hours later than the server's time stamp, as the server keeps it.
    private const long ChatBanShift = 7_200;

    public string ContactsPageCommunityNameLabel() => Wording();

    public string CommunityChatHeader() => Wording();

    public string ContactsPageWordSupportNameLabel() => Wording();

    public string ContactsPageSupportNameLabel() => Wording();

    public string ContactsPageInputFieldPlaceholder() => Wording();

    public string ContactsPageFriendsLabel() => Wording();

    public string ContactsPageRecentOpponentsLabel(int nRecentOpponents) =>
        nRecentOpponents < MostRecentOpponents ? Piece("some") : Piece("most", [MostRecentOpponents]);

    public string ContactsPageShowBlockedPlayersButtonLabel() => Wording();

    public string ContactsPageBlockedPlayersLabel() => Wording();

    public string ContactsPageBlockedLabel() => Wording();

    public string ContactsPageInviteByEmail() => Wording();

    public string ContactsPageInvitationSent() => Wording();

    public string ContactsYouCantInviteYourself() => Wording();

    public string ContactsEnterValidEmail() => Wording();

    public string ContactsPlayerIsInContactList(string theName) => Wording([theName]);

    public string ContactsRemovalConfirmationQuestion(string theName) => Wording([theName]);

    public string ContactsYepThatsYou() => Wording();

    public string ContactsPageNoContactsYet() => Wording();

    public string PlayerNotFound() => Wording();

    public string FollowQuorvelOnSocialMediaText() => Wording();

    public string CloseButtonLabel() => Wording();

    /// <summary>
    /// The header of a quoted message. The chat passes <see cref="YouLabel"/> for the player's own message, which reads
    /// in the second person; so does a player who is really named that.
    /// </summary>
    public string ChatWroteLabel(string replyToName) =>
        string.Equals(replyToName, YouLabel(), StringComparison.Ordinal)
            ? Piece("self")
            : Piece("other", [replyToName]);

    public string ChatGameOverSystemMessage(string dateTimeString) => Wording([dateTimeString]);

    /// <summary>An empty name means the player won.</summary>
    public string ChatGameWinnerText(string winnerName) =>
        winnerName.Length == 0 ? Piece("self") : Piece("other", [winnerName]);

    public string ChatHeadToHeadInfoMessageHeader() => Wording();

    public string ChatPageNewMessagesSeparatorText(int nrOfNewMessages) => Counted(nrOfNewMessages);

    public string ChatPageThisMessageWasDeleted() => Wording();

    public string ChatPageNewPlayerLabel() => Wording();

    public string ChatPopupMenuCopyText() => Wording();

    public string ChatPopupMenuOpenProfileText() => Wording();

    public string ChatPopupMenuReplyText() => Wording();

    public string ChatPopupMenuDeleteText() => Wording();

    public string ChatPopupMenuBlockPlayerText() => Wording();

    public string ChatPopupMenuUnblockPlayerText() => Wording();

    public string ChatPopupReportButtonText() => Wording();

    public string ChatPopupMenuOpenURLText() => Wording();

    public string ChatPopupReportMessageAsInapproriateHeaderText(string playerName) => Wording([playerName]);

    public string ChatPopupReportMessageAsInapproriateInfoText() => Wording();

    public string ChatReplyingToOverlayHeader() => Wording();

    public string ChatDeleteMessageOverlayQuestion() => Wording();

    public string ChatBanOverlayMessage(long chatBanEndTS) =>
        Wording([LocalDate(chatBanEndTS + ChatBanShift, "d MMM yyyy"), TextSettings.SupportEmail]);

    public string ChatDisabledByMyselfOverlayMessage() => Wording();

    public string ChatDisabledBecauseIBlockedOtherPlayer(string opponentName) => Wording([opponentName]);

    public string ChatDisabledNeutralMessage() => Wording();

    public string ChatInfoGameTips() => Wording();

    public string ChatSendFailed() => Wording();

    public string ChatActionFailed() => Wording();
}
