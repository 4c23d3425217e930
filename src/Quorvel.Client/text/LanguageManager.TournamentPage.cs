namespace Quorvel.Client;

/// <summary>
/// The tournament page: its headers and buttons, the player's own tournaments, the tournaments one can join, and the
/// panel that describes one tournament's settings.
/// </summary>
public sealed partial class LanguageManager
{
    /// <summary>A turn shorter than a day makes a tournament hard to keep up with.</summary>
    private const int HighPaceBelowSeconds = 86_400;

    private const int SecondsPerHour = 3600;

    public string TournamentYourTournamentsHeader() => Wording();

    public string TournamentJoinOrCreatePageHeader() => Wording();

    public string TournamentNewTournamentPageHeader() => Wording();

    public string TournamentNewTournamentButtonLabel() => Wording();

    public string TournamentCreateYourOwnTournamentButtonLabel() => Wording();

    public string TournamentLearnMoreAboutTournamentsButtonLabel() => Wording();

    public string TournamentSearchingForAvailableTounaments() => Wording();

    public string TournamentCategoryName(int theCatNr) =>
        theCatNr switch
        {
            0 => Piece("invitations"),
            1 => Piece("ongoing"),
            2 => Piece("ongoingAllPlayed"),
            3 => Piece("notStarted"),
            _ => Piece("finished"),
        };

    public string TournamentYouWereInvited() => Wording();

    public string TournamentInvitationOpenButtonLabel() => Wording();

    public string TournamentListItemHostText(string hostName) => Wording([hostName]);

    public string TournamentListItemRatingTextShort(int minRating, int maxRating) =>
        Wording([RatingRangeT1a(minRating, maxRating)]);

    public string TournamentGamesPerOpponentLabel3L(int n) => n == 1 ? Piece("one") : Piece("more");

    public string TournamentJoinableTournamentNrOfPlayersLabel() => Wording();

    public string TournamentNoteFromTheHostHeader() => Wording();

    public string TournamentNoNoteSpecified() => Wording();

    public string TournamentProgressBoxHeader() => Wording();

    public string TournamentProgressBoxFooterRank(int currentRank) =>
        Wording([GameCurrentTournamentRankText(currentRank)]);

    public string TournamentProgressBoxDisqualifiedText() => Wording();

    /// <summary>The rank in a tournament as the players area and the progress box show it.</summary>
    public string GameCurrentTournamentRankText(int theRank) => OrdinalT1a(theRank);

    public string TournamentJoinableTournamentListHeader(int current, int total) => Wording([current, total]);

    public string TournamentEmptyJoinableTournamentListHeader() => Wording();

    public string TournamentShowJoinableTournamentButtonLabel() => Wording();

    public string TournamentListItemRatingText(int minRating, int maxRating) =>
        Wording([RatingRangeT1a(minRating, maxRating)]);

    public string TournamentJoinableTournamentTimePerTurnLabel() => Wording();

    public string TournamentJoinableTournamentNrSimultaneousLabel() => Wording();

    public string TournamentLanguageLabel() => Wording();

    public string TournamentNrOfPlayersLabel(int n) => Wording([n]);

    public string TournamentGamesPerOpponentLabel2L(int n) => n == 1 ? Piece("one") : Piece("more");

    /// <summary>Whole hours per move, the rest dropped, with a warning when a turn is shorter than a day.</summary>
    public string TournamentTimePerMoveInfoText(int secondsPerMove) =>
        secondsPerMove < HighPaceBelowSeconds
            ? Piece("highPace", [secondsPerMove / SecondsPerHour])
            : Piece("normal", [secondsPerMove / SecondsPerHour]);

    public string TournamentSummaryPanelBoardTypeText(int choiceIdx) =>
        choiceIdx switch
        {
            1 => Piece("standard"),
            2 => ColourLettersT1a(Piece("random")),
            _ => Piece("adjusted"),
        };

    public string TournamentPlayerRatingTooLow() => Wording();

    public string TournamentPlayerRatingTooHigh() => Wording();

    public string TournamentPrestartInviteSomeoneButtonLabel() => Wording();

    public string TournamentNamePrefix() => Wording();
}
