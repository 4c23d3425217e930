/*
 * Words the milestones, the notices about words played and the name history. A group label comes
 * back with its threshold mark still in it, while names, words and tile names are filled in here
 * as arguments. MilestoneInInterfaceLanguage compares the server's text with the English catalogue
 * entries whose keys begin with "Milestone", so the names and English labels matter beyond the
 * list: with another prefix or wording, the server's text is shown untranslated. The season
 * milestones alone choose their text by the player's hemisphere, in overloads that receive it as a
 * parameter.
 */
namespace Quorvel.Client;

// The milestone list of the profile overlay, the notices after a move, and the name history. A group label holds
// "XXX" where the list puts each threshold; the operations leave it for the list to fill.
public sealed partial class LanguageManager
{
    /// <summary>What a player's record says of the southern hemisphere, where the seasons are turned round.</summary>
    private const string SouthernHemisphere = "S";

    // Group names, the headers of the milestone list.
    public string MilestoneGroupNamesWordDebuts() => Wording();

    public string MilestoneGroupNamesUltraRareWords() => Wording();

    public string MilestoneGroupNamesRareWords() => Wording();

    public string MilestoneGroupNamesGameWins() => Wording();

    public string MilestoneGroupNamesGameWinsInARow() => Wording();

    public string MilestoneGroupNamesGameScore() => Wording();

    public string MilestoneGroupNamesMoveScore() => Wording();

    public string MilestoneGroupNamesOther() => Wording();

    public string MilestoneGroupNamesUnfinished() => Wording();

    /// <summary>The name of a Dutch radio station's yearly song list, never translated.</summary>
    public string MilestoneGroupNamesTop2000Songs() => "Top 2000";

    /// <summary>
    /// A fixed word with no catalogue lookup, so it reads the same in every interface language;
    /// translating it takes a Wording() call here and an entry in the catalogue.
    /// </summary>
    public string MilestoneGroupNamesBingos() => "Bingos";

    /// <summary>
    /// Returns the text of StatsGeneralBestCurrentXP, so the group header and that label stay the
    /// same; a change there shows here.
    /// </summary>
    public string MilestoneGroupNamesRating() => StatsGeneralBestCurrentXP();

    public string MilestoneGroupNamesPuzzles() => GameListBannerPuzzles();

    // Group labels, each with the singular label that the list shows for the threshold 1 where it has one.
    public string MilestoneGroupPlayFirstTimers() => Wording();

    /// <summary>
    /// The singular has a method of its own because nothing here looks at the threshold; choosing
    /// between this and the group label is left to the list.
    /// </summary>
    public string MilestonePlayAFirstTimer() => Wording();

    public string MilestoneGroupPlayUltraRareWords() => Wording();

    public string MilestonePlayAnUltraRareWord() => Wording();

    public string MilestoneGroupPlayRareWords() => Wording();

    public string MilestonePlayARareWord() => Wording();

    public string MilestoneGroupPlayNTop2000Songs() => Wording();

    public string MilestoneGroupTwoPlayerRating() => Wording();

    public string MilestoneGroupWinGames() => Wording();

    public string MilestoneWinAGame() => Wording();

    public string MilestoneGroupWinGamesInARow() => Wording();

    public string MilestoneGroupWinGamesInARowHigh() => Wording();

    public string MilestoneGroupGameScore() => Wording();

    public string MilestoneGroupBingos() => Wording();

    public string MilestonePlayABingo() => Wording();

    public string MilestoneGroupBingosInOneGame() => Wording();

    public string MilestoneGroupSingleLetterScore() => Wording();

    public string MilestoneGroupSingleMoveScore() => Wording();

    public string MilestoneGroupSolvePuzzles() => Wording();

    public string MilestoneGroupSolvePuzzlesWithoutHints() => Wording();

    // One-time milestones.
    public string MilestoneWinTwoPlayerGame() => Wording();

    public string MilestoneWinThreePlayerGame() => Wording();

    public string MilestoneWinFourPlayerGame() => Wording();

    /// <summary>
    /// The tile name is an argument, so the label follows whatever DWTileName returns. The
    /// catalogue entry holds a place for it rather than the name itself, which is why
    /// MilestoneInInterfaceLanguage finds no match for the server's full text and returns it as it
    /// came.
    /// </summary>
    public string MilestoneReachTwoDWSquares() => Wording([DWTileName()]);

    public string MilestoneReachThreeDWSquares() => Wording([DWTileName()]);

    public string MilestoneReachTwoTWSquares() => Wording([TWTileName()]);

    public string MilestoneTwoConsecutiveBingos() => Wording();

    public string MilestoneWinWithoutUsingBlankTile() => Wording();

    public string MilestoneFinishAClockedGame() => Wording();

    public string MilestoneWinByOnePoint() => Wording();

    public string MilestoneAddAFriend() => Wording();

    public string MilestoneBecomeSomeonesFriend() => Wording();

    public string MilestoneSetAProfilePicture() => Wording();

    /// <summary>
    /// Unlike the group labels, this one fills its own mark: the caller hands over the length, and
    /// with n = 9 each "XXX" in the text gives way to PlainNumber(9). The mark must stay spelled as
    /// ThresholdMark, since MilestoneInInterfaceLanguage looks for that in the English labels.
    /// </summary>
    public string MilestonePlayAXXXLetterWord(int n) =>
        Wording().Replace("XXX", PlainNumber(n), StringComparison.Ordinal);

    public string MilestonePlayTheWordQuorvel() => Wording();

    public string MilestoneFinishAGameWithABingo() => Wording();

    public string MilestoneEndWithATie() => Wording();

    // The seasons of a player in the southern hemisphere are the opposite ones, so that spring is still spring there.
    public string MilestoneWinInSpring(bool checkHemisphere) => MilestoneWinInSpring(checkHemisphere, MyHemisphere());

    /// <summary>
    /// MyHemisphere is called even when checkHemisphere is false, since arguments are evaluated
    /// first; the flag only decides whether the answer counts.
    /// </summary>
    public string MilestoneWinInSummer(bool checkHemisphere) => MilestoneWinInSummer(checkHemisphere, MyHemisphere());

    public string MilestoneWinInAutumn(bool checkHemisphere) => MilestoneWinInAutumn(checkHemisphere, MyHemisphere());

    public string MilestoneWinInWinter(bool checkHemisphere) => MilestoneWinInWinter(checkHemisphere, MyHemisphere());

    /// <summary>
    /// For a southern player the text is that of the opposite season, fetched through that season's
    /// method so that Wording() looks under its name. The call passes false and null to stop there:
    /// true and "S" lead from Spring to Autumn with the check off, and so to the autumn text.
    /// Handing the flag and hemisphere on would send Autumn back to Spring without end.
    /// </summary>
    internal string MilestoneWinInSpring(bool checkHemisphere, string? myHemisphere) =>
        InTheSouth(checkHemisphere, myHemisphere) ? MilestoneWinInAutumn(false, null) : Wording();

    internal string MilestoneWinInSummer(bool checkHemisphere, string? myHemisphere) =>
        InTheSouth(checkHemisphere, myHemisphere) ? MilestoneWinInWinter(false, null) : Wording();

    /// <summary>
    /// Mirror of the spring method. The two must keep pointing at each other, as must summer and
    /// winter, or a southern player gets one season's label for two milestones.
    /// </summary>
    internal string MilestoneWinInAutumn(bool checkHemisphere, string? myHemisphere) =>
        InTheSouth(checkHemisphere, myHemisphere) ? MilestoneWinInSpring(false, null) : Wording();

    internal string MilestoneWinInWinter(bool checkHemisphere, string? myHemisphere) =>
        InTheSouth(checkHemisphere, myHemisphere) ? MilestoneWinInSummer(false, null) : Wording();

    public string MilestoneFinishATournament() => Wording();

    public string MilestoneWinATournament() => Wording();

    public string MilestoneWinALargeTournament() => Wording();

    public string MilestoneBecome17thInOwnTournament() => Wording();

    public string MilestoneGetAMilestoneIdeaImplemented() => Wording();

    // Around a name, a word or a number.
    public string MilestoneInfoOverlayWordDebutsTitle(string PlayerName) => Wording([PlayerName]);

    public string MilestoneInfoOverlayUltraRareWordsTitle(string PlayerName) => Wording([PlayerName]);

    public string MilestoneInfoOverlayRareWordsTitle(string PlayerName) => Wording([PlayerName]);

    /// <summary>
    /// The word passes through BoardWord first, as in the menu bar and replay lines, whereas the
    /// player names in the titles above are handed to Wording as they come.
    /// </summary>
    public string MilestonePlayWordOnceMessage(string theWord) => Wording([BoardWord(theWord)]);

    public string MilestonePlayUltraRareWordMessage(string theWord) => Wording([BoardWord(theWord)]);

    public string MilestonePlayRareWordMessage(string theWord) => Wording([BoardWord(theWord)]);

    /// <summary>
    /// The count goes in as an argument and not through "XXX": this notice leaves here complete,
    /// with nothing for a list to replace.
    /// </summary>
    public string MilestoneNotificationNTop2000Songs(int n) => Wording([n]);

    public string PlayerNameHistoryCurrentName(string theName) => Wording([theName]);

    /// <summary>
    /// Expects the earlier names already joined into one string; their order and separators are the
    /// caller's choice.
    /// </summary>
    public string PlayerNameHistoryEarlierNames(string theListOfNames) => Wording([theListOfNames]);

    // Captions of the overlay.
    public string MilestoneLabel() => Wording();

    public string MilestoneCompletedLabel() => Wording();

    public string MilestoneAchievableLabel() => Wording();

    public string PlayerNameHistoryHeader() => Wording();

    public string StatsPageShowStatsButton() => Wording();

    public string StatsPageShowMilestonesButton() => Wording();

    public string StatsPageChallengeButton() => Wording();

    public string UnblockButtonLabel() => Wording();

    public string StatsFriendAddedLabel() => Wording();

    /// <summary>
    /// True only with the check switched on and a hemisphere of exactly "S". Null, "N" or a
    /// lower-case "s" compares as unequal without failing, so a player whose hemisphere is not
    /// known gets the seasons unswapped.
    /// </summary>
    private static bool InTheSouth(bool checkHemisphere, string? myHemisphere) =>
        checkHemisphere && myHemisphere == SouthernHemisphere;
}
