namespace Quorvel.Client;

// The profile and statistics overlay: key figures, selectors, the two tables, head to head and membership titles.
public sealed partial class LanguageManager
{
    // Key figures bar: the figure is the same in every language, the caption below it is not.
    public string StatsKeyStatsNrOfGamesTop(int nGames) => CompactNumber(nGames);

    public string StatsKeyStatsNrOfPuzzlesTop(int nPuzzles) => CompactNumber(nPuzzles);

    public string StatsKeyStatsNrOfGamesBottom() => Wording();

    public string StatsKeyStatsNrOfPuzzlesBottom() => Wording();

    public string StatsKeyStatsCurrentExperienceScoreBottom() => Wording();

    public string StatsKeyStatsNrOfMilestonesBottom() => Wording();

    // Overlay frame and the selectors of a game variant.
    public string StatsPageHeader() => Wording();

    public string StatsDictionarySelectorHeader() => Wording();

    public string StatsDictionaryLabel() => Wording();

    public string StatsNrOfPlayersLabel() => Wording();

    public string StatsStandardBoardLabelTwoLines() => Wording();

    public string StatsAdjustedBoardLabelTwoLines() => Wording();

    public string StatsGameSpeedSlowLabel() => Wording();

    public string StatsGameSpeedFastLabel() => Wording();

    public string StatsGroupHeaderGeneral() => Wording();

    public string StatsGroupHeaderSpecific() => Wording();

    public string StatsAddAsContactButtonLabel() => Wording();

    // Rows of the general table.
    public string StatsGeneralBestCurrentXP() => Wording();

    public string StatsGeneralBestMaxRating() => Wording();

    public string StatsGeneralNumberOfGames() => Wording();

    public string StatsGeneralGamesWon() => Wording();

    public string StatsGeneralGamesLost() => Wording();

    public string StatsGeneralGamesDrawn() => Wording();

    public string StatsGeneralPercentageWon() => Wording();

    public string StatsGeneralBestBingo() => Wording();

    public string StatsGeneralNumberOfBingos() => Wording();

    public string StatsGeneralLongestWord() => Wording();

    public string StatsGeneralNumberOfTournaments() => Wording();

    public string StatsGeneralNumberOfTournamentsWon() => Wording();

    public string StatsGeneralNumberOfTimeouts() => Wording();

    public string StatsGeneralNumberOfResigns() => Wording();

    public string StatsGeneralCurrentWinStreak() => Wording();

    public string StatsGeneralLongestWinStreak() => Wording();

    // Rows of the table per game variant.
    public string StatsGamesPlayed() => Wording();

    public string StatsGamesWon() => Wording();

    public string StatsWinRatio() => Wording();

    public string StatsAvgScorePerGame() => Wording();

    public string StatsAvgScorePerMove() => Wording();

    public string StatsAvgScorePerTile() => Wording();

    public string StatsHighestGameScore() => Wording();

    public string StatsHighestTurnScore() => Wording();

    public string StatsNumberOfBingos() => Wording();

    public string StatsBingosPerGame() => Wording();

    public string StatsBestBingo() => Wording();

    public string StatsLongestWord() => Wording();

    public string StatsNumberOfTournamentsPlayed() => Wording();

    public string StatsNumberOfTournamentsWon() => Wording();

    public string StatsAverageTurnTime() => Wording();

    public string StatsNumberOfTimeouts() => Wording();

    public string StatsNumberOfResigns() => Wording();

    // Head to head, when the overlay shows another player.
    public string StatsHeadToHeadHeader() => Wording();

    public string StatsFirstGameLabel() => Wording();

    // The title under a player's name, and what it means.
    public string MembershipQuorvelPioneer() => Wording();

    public string MembershipQuorvelPioneerInfo() => Wording();

    public string MembershipDeveloper() => Wording();

    public string MembershipDeveloperInfo() => Wording();

    public string MembershipHonorary() => Wording();

    public string MembershipHonoraryInfo() => Wording();

    public string MembershipTitan() => Wording();

    public string MembershipTitanInfo() => Wording();

    /// <summary>An ordinary account carries no title, in any language.</summary>
    public string MembershipRegular() => "";

    public string StatsPageChatButton() => Wording();
}
