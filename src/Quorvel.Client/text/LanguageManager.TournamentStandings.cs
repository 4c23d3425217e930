/*
 * Words the tournament screens from values the caller already holds: names, counts, a start time
 * and whether the tournament is private. Most methods hand their arguments straight to Wording,
 * whose array order has to agree with the places in the text. Where a number or a flag changes the
 * sentence itself, the method picks a named Piece instead. No tournament state is kept or looked
 * up here, so the caller decides which of the ongoing, finished or waiting-room texts applies.
 */
namespace Quorvel.Client;

/// <summary>
/// The waiting room of a tournament that has not started, and the page of a running or finished one: leaderboard, game
/// lists and the key to the progress circles.
/// </summary>
public sealed partial class LanguageManager
{
    /// <summary>
    /// The filled places come first and the total second, so 3 of 8 is passed on as [3, 8];
    /// swapping them would turn the text round.
    /// </summary>
    public string TournamentPlayerListHeader(int nfilled, int ntotal) => Wording([nfilled, ntotal]);

    /// <summary>
    /// Takes the places still open, not the places filled. Zero and one have sentences of their own
    /// without a number argument; any other value goes to "more" with the number, so 3 open places
    /// give "more" with 3.
    /// </summary>
    public string TournamentPrestartSpotsToFillText(int nspots) =>
        nspots switch
        {
            0 => Piece("none"),
            1 => Piece("one"),
            _ => Piece("more", [nspots]),
        };

    /// <summary>
    /// Names the type the tournament has now. It takes the same flag as the button text below but
    /// answers the other way round: for true this gives "private" and the button "makePublic".
    /// </summary>
    public string TournamentInfoBoxPrestartTournamentTypeText(bool isPrivate) =>
        isPrivate ? Piece("private") : Piece("public");

    /// <summary>The host's button names the type the tournament would switch to.</summary>
    public string TournamentInfoBoxPrestartTournamentTypeChangeButtonText(bool isPrivate) =>
        isPrivate ? Piece("makePublic") : Piece("makePrivate");

    public string TournamentPrestartInvitationPanelHeader() => Wording();

    public string TournamentPrestartInvitationInformation() => Wording();

    public string TournamentPrestartJoinButtonLabel() => Wording();

    public string TournamentPrestartDeclineInvitationButtonLabel() => Wording();

    public string TournamentPrestartWithdrawButtonLabel() => Wording();

    public string TournamentPlayerIsHostLabel() => Wording();

    public string TournamentPlayerIsEnrolledLabel() => Wording();

    public string TournamentPlayerIsInvitedLabel() => Wording();

    public string TournamentPlayerDeclinedEarlierInvitationLabel() => Wording();

    public string TournamentWithdrawFromTournamentConfirmationQuestion() => Wording();

    public string TournamentConfirmationYes() => Wording();

    public string TournamentConfirmationNo() => Wording();

    /// <summary>The host, and the day the tournament started as the player's own calendar shows it.</summary>
    public string TournamentOngoingOrFinishedHeader(string theHostName, int theStartTS) =>
        Wording([theHostName, LocalDate(theStartTS, "d MMMM")]);

    public string TournamentWinnerMessage(string winnerName) => Wording([winnerName]);

    public string TournamentThisTournamentIsOverIndicatorText() => Wording();

    /// <summary>
    /// This header and the finished one below take no flag, so the caller chooses between them by
    /// the state of the tournament.
    /// </summary>
    public string TournamentLeaderboardTitleHeaderOngoing() => Wording();

    public string TournamentLeaderboardTitleHeaderFinished() => Wording();

    public string TournamentLeaderboardHeaderRank() => Wording();

    public string TournamentLeaderboardHeaderGames() => Wording();

    public string TournamentLeaderboardHeaderWin() => Wording();

    public string TournamentLeaderboardHeaderDraw() => Wording();

    public string TournamentLeaderboardHeaderLoss() => Wording();

    public string TournamentLeaderboardHeaderPoints() => Wording();

    public string TournamentLeaderboardHeaderScore() => Wording();

    public string TournamentShowFullLeaderboardButtonLabel(int nPlayers) => Wording([nPlayers]);

    public string TournamentGameListHeaderSelf() => Wording();

    public string TournamentGameListTwoPlayers() => Wording();

    public string TournamentGameListHeaderOther() => Wording();

    public string TournamentGameListScheduledLabel() => Wording();

    /// <summary>
    /// The number is shown as given; the caller works out how many games it left out of the list.
    /// </summary>
    public string TournamentNotAllGamesShownText(int nNotShown) => Wording([nNotShown]);

    public string TournamentShowFullOtherGameListButtonLabel(int nGames) => Wording([nGames]);

    /// <summary>
    /// Takes the number of further games, whereas the full-list label above takes nGames; the two
    /// counts are not interchangeable.
    /// </summary>
    public string TournamentShowMoreOtherGameListButtonLabel(int nMore) => Wording([nMore]);

    public string TournamentScheduledGameInfo() => Wording();

    public string TournamentCreateRematchTournamentButtonLabel() => Wording();

    public string TournamentCreateRematchTournamentPopupMessage() => Wording();

    /// <summary>
    /// From here on come the texts of the key: won, draw and loss for finished games, ahead, equal
    /// and behind for unfinished ones, and planned for games still to come.
    /// </summary>
    public string TournamentGameProgressExplainerHeader() => Wording();

    public string TournamentGameProgressExplainerFinishedGames() => Wording();

    public string TournamentGameProgressExplainerUnfinishedGames() => Wording();

    public string TournamentGameProgressExplainerWon() => Wording();

    public string TournamentGameProgressExplainerDraw() => Wording();

    public string TournamentGameProgressExplainerLoss() => Wording();

    public string TournamentGameProgressExplainerAhead() => Wording();

    public string TournamentGameProgressExplainerEqual() => Wording();

    public string TournamentGameProgressExplainerBehind() => Wording();

    public string TournamentGameProgressExplainerPlanned() => Wording();
}
