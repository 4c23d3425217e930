namespace Quorvel.Client;

/// <summary>
/// The tournament page: its headers and buttons, the player's own tournaments, the tournaments one can join, and the
/// panel that describes one tournament's settings.
/// </summary>
public sealed partial class LanguageManager
{
    /// <summary>A turn shorter than a day makes a tournament hard to keep up with.</summary>
    private const int HighPaceBelowSeconds = 86_400;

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
        Wording([RatingRange(minRating, maxRating)]);

    public string TournamentGamesPerOpponentLabel3L(int n) => n == 1 ? Piece("one") : Piece("more");

    public string TournamentJoinableTournamentNrOfPlayersLabel() => Wording();

    public string TournamentNoteFromTheHostHeader() => Wording();

    public string TournamentNoNoteSpecified() => Wording();

    public string TournamentProgressBoxHeader() => Wording();

    public string TournamentProgressBoxFooterRank(int currentRank) =>
        Wording([GameCurrentTournamentRankText(currentRank)]);

    public string TournamentProgressBoxDisqualifiedText() => Wording();

    /// <summary>The rank in a tournament as the players area and the progress box show it.</summary>
    public string GameCurrentTournamentRankText(int theRank) => RankOrdinal(theRank);

    /// <summary>The header above the joinable tournaments: the shown one's place in the list, or a lone one's own line.</summary>
    public string TournamentJoinableTournamentListHeader(int current, int total) => OneOrMany(total, [current, total]);

    public string TournamentEmptyJoinableTournamentListHeader() => Wording();

    public string TournamentShowJoinableTournamentButtonLabel() => Wording();

    public string TournamentListItemRatingText(int minRating, int maxRating) =>
        Wording([RatingRange(minRating, maxRating)]);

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
            2 => ColourLetters(Piece("random")),
            _ => Piece("adjusted"),
        };

    public string TournamentPlayerRatingTooLow() => Wording();

    public string TournamentPlayerRatingTooHigh() => Wording();

    public string TournamentPrestartInviteSomeoneButtonLabel() => Wording();

    public string TournamentNamePrefix() => Wording();

    /// <summary>Above this maximum a rating window has no upper bound worth showing.</summary>
    private const int OpenEndedRating = 5000;

    /// <summary>The colours of the letters of the random-board label, in turn; longer words start over.</summary>
    private static readonly string[] RandomBoardColours =
    [
        "#AE8F95",
        "#83A758",
        "#97B886",
        "#9E7499",
        "#71B0B0",
        "#C38587",
        "#66C2C2",
        "#86B2C0",
        "#A17D81",
        "#85A288",
        "#C37A79",
    ];

    /// <summary>"1200-1800", or "1200+" when the window is open at the top.</summary>
    private static string RatingRange(int minRating, int maxRating) =>
        maxRating > OpenEndedRating
            ? $"{PlainNumber(minRating)}+"
            : $"{PlainNumber(minRating)}-{PlainNumber(maxRating)}";

    /// <summary>Each letter in its own colour, the line break between the words left as it is.</summary>
    private static string ColourLetters(string words)
    {
        var coloured = new System.Text.StringBuilder();
        int next = 0;
        foreach (char letter in words)
        {
            if (char.IsWhiteSpace(letter))
            {
                coloured.Append(letter);
                continue;
            }
            string colour = RandomBoardColours[next++ % RandomBoardColours.Length];
            coloured.Append("<color=").Append(colour).Append('>').Append(letter).Append("</color>");
        }
        return coloured.ToString();
    }
}
