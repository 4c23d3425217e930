namespace Quorvel.Client;

/// <summary>
/// What the tournament part of the game tells the player outside the page itself: invitations, resigning and the ban
/// that follows, refusals, info boxes and the end-of-tournament overlay.
/// </summary>
public sealed partial class LanguageManager
{
    public string TournamentInvitationConfirmationQuestion(int dictionaryNr, int nPlayers) =>
        Wording([GetDictionaryName(dictionaryNr), nPlayers]);

    /// <summary>Explains a refused invitation link by what the server's reply says went wrong.</summary>
    public string TournamentInvitationAcceptError(string error_msg)
    {
        if (error_msg.Contains("no longer exist", StringComparison.Ordinal))
            return Piece("deleted");
        if (error_msg.Contains("is full", StringComparison.Ordinal))
            return Piece("started");
        if (error_msg.Contains("rating", StringComparison.Ordinal))
            return Piece("rating");
        return Piece("other");
    }

    public string TournamentResignPopupHeader() => Wording();

    public string TournamentResignPopupTextResign(int banLengthNrOfDays) => Wording([banLengthNrOfDays]);

    public string TournamentResignPopupTextWithdraw(int banLengthNrOfDays) => Wording([banLengthNrOfDays]);

    public string TournamentYesLeaveTournamentText() => Wording();

    /// <summary>
    /// The days left of a tournament ban, a started day counting as a whole one. A ban that has already run out waits
    /// no days rather than a negative number of them.
    /// </summary>
    public string TournamentYouAreBannedMessage(int banEndTS)
    {
        long secondsLeft = Math.Max(0, banEndTS - Clock.GetUtcNow().ToUnixTimeSeconds());
        long daysLeft = (secondsLeft + SecondsPerDay - 1) / SecondsPerDay;
        return SingularOfOne(Wording([daysLeft]));
    }

    public string TournamentTooManyGamesErrorMessage() => Wording();

    public string TournamentTooManyTournamentsErrorMessage() => Wording();

    public string TournamentInvalidTournamentName() => Wording();

    public string TournamentYouAreTheLastPlayerToJoinMessage() => Wording();

    public string TournamentPrestartTournamentLongwordInfoBox() => Wording();

    public string TournamentHighPaceWarningText() => Wording();

    public string TournamentPlayerInvitationReminder() => Wording();

    public string TournamentFinishOverlayHeader(string tournamentName) => Wording([tournamentName]);

    public string TournamentFinishOverlayButtonLabel() => Wording();
}
