/*
 * Supplies the help section's texts: category headers first, then one method for each question and
 * one for its answer. Nearly all of them call Wording() with no key, so a text is found by the
 * name of the method that asks, and renaming a method means renaming its catalogue entry too.
 * Where an answer mentions a button or an address, the value is passed in as an argument, and
 * button labels come from the method that words the button itself, so the help keeps up with the
 * interface. The methods can be called in any order.
 */
namespace Quorvel.Client;

/// <summary>
/// The help section below the games list: its categories, and each question with its answer. An entry whose question
/// or answer is empty in a language does not exist there; the Dutch word-list entries are such.
/// </summary>
public sealed partial class LanguageManager
{
    /// <summary>
    /// Carries the FAQHeader prefix of the questions but has no FAQContent partner: a search for
    /// entries by that prefix would pick it up as a question without an answer.
    /// </summary>
    public string FAQHeaderText() => Wording();

    /// <summary>
    /// Worded once and used again inside FAQContentAppIsSlow, which tells the player which button
    /// to look for. A separate copy in that answer could drift from the label in some languages.
    /// </summary>
    public string AccountRefreshAppDataButtonText() => Wording();

    /// <summary>
    /// Shared text: FAQCategoryHeaderPuzzles and MilestoneGroupNamesPuzzles return it as well, so
    /// new words here also change a help category and a milestone header.
    /// </summary>
    public string GameListBannerPuzzles() => Wording();

    public string BottomIconTournament() => Wording();

    public string FAQCategoryHeaderWordsAndDictionary() => Wording();

    public string FAQCategoryHeaderGamePlayAndScoring() => Wording();

    public string FAQCategoryHeaderInterfaceAndSettings() => Wording();

    public string FAQCategoryHeaderPuzzles() => GameListBannerPuzzles();

    /// <summary>
    /// Borrows the label of BottomIconTournament and has no wording of its own; a help header that
    /// should differ from it needs its own Wording() call and catalogue entry.
    /// </summary>
    public string FAQCategoryHeaderTournaments() => BottomIconTournament();

    public string FAQCategoryHeaderSocialAndSafety() => Wording();

    public string FAQCategoryHeaderTroubleShooting() => Wording();

    public string FAQHeaderDutchXLVsOfficial() => Wording();

    public string FAQContentDutchXLVsOfficial() => Wording();

    public string FAQHeaderDutchAbbreviations() => Wording();

    public string FAQContentDutchAbbreviations() => Wording();

    public string FAQHeaderGijVormVT() => Wording();

    public string FAQContentGijVormVT() => Wording();

    public string FAQHeaderDutchAanvoegendeWijs() => Wording();

    public string FAQContentDutchAanvoegendeWijs() => Wording();

    public string FAQHeaderNormalWordsNotAccepted() => Wording();

    public string FAQContentNormalWordsNotAccepted() => Wording();

    public string FAQHeaderWhichWordListIsUsed() => Wording();

    /// <summary>
    /// The address goes in as the one argument, so a translation needs just a place for it, and a
    /// new address is a change in TextSettings alone.
    /// </summary>
    public string FAQContentWhichWordListIsUsed() => Wording([TextSettings.WebsiteFaqUrl]);

    public string FAQHeaderWordDebut() => Wording();

    public string FAQContentWordDebut() => Wording();

    public string FAQHeaderLongwordGames() => Wording();

    public string FAQContentLongwordGames() => Wording();

    public string FAQHeaderRedAndGreenIndicators() => Wording();

    public string FAQContentRedAndGreenIndicators() => Wording();

    public string FAQHeaderBingo() => Wording();

    public string FAQContentBingo() => Wording();

    public string FAQHeaderHowToUseBlankTile() => Wording();

    public string FAQContentHowToUseBlankTile() => Wording();

    public string FAQHeaderPass() => Wording();

    public string FAQContentPass() => Wording();

    public string FAQHeaderAutoPass() => Wording();

    public string FAQContentAutoPass() => Wording();

    public string FAQHeaderTimeout() => Wording();

    public string FAQContentTimeout() => Wording();

    public string FAQHeaderResignSelf() => Wording();

    public string FAQContentResignSelf() => Wording();

    public string FAQHeaderResignOthers() => Wording();

    public string FAQContentResignOthers() => Wording();

    public string FAQHeaderUnlimitedTurnTime() => Wording();

    public string FAQContentUnlimitedTurnTime() => Wording();

    public string FAQHeaderSimultaneousGames() => Wording();

    public string FAQContentSimultaneousGames() => Wording();

    /// <summary>
    /// Question and answer differ in name here: this one pairs with FAQContentRating, while the
    /// other entries share the part after FAQHeader and FAQContent. Code that derives one name from
    /// the other would miss this pair.
    /// </summary>
    public string FAQHeaderXP() => Wording();

    public string FAQContentRating() => Wording();

    public string FAQHeaderScreenOrientation() => Wording();

    public string FAQContentScreenOrientation() => Wording();

    public string FAQHeaderLanguageChange() => Wording();

    public string FAQContentLanguageChange() => Wording();

    public string FAQHeaderNotificationsAndSounds() => Wording();

    public string FAQContentNotificationsAndSounds() => Wording();

    public string FAQHeaderPuzzles() => Wording();

    public string FAQContentPuzzles() => Wording();

    public string FAQHeaderTournaments() => Wording();

    /// <summary>Points at the tournament page's help button by the label the player sees on it.</summary>
    public string FAQContentTournaments() => Wording([TournamentLearnMoreAboutTournamentsButtonLabel()]);

    public string FAQHeaderTournamentSaldo() => Wording();

    public string FAQContentTournamentSaldo() => Wording();

    public string FAQHeaderBlockPlayers() => Wording();

    public string FAQContentBlockPlayers() => Wording();

    public string FAQHeaderChatBans() => Wording();

    public string FAQContentChatBans() => Wording();

    public string FAQHeaderChatDataDeletion() => Wording();

    public string FAQContentChatDataDeletion() => Wording();

    public string FAQHeaderAppIsSlow() => Wording();

    /// <summary>Names the account page's refresh button as the player sees it, and the support address.</summary>
    public string FAQContentAppIsSlow() => Wording([AccountRefreshAppDataButtonText(), TextSettings.SupportEmail]);

    public string FAQHeaderDataDeletionOnReinstall() => Wording();

    public string FAQContentDataDeletionOnReinstall() => Wording();

    public string FAQHeaderStatsSeemWrong() => Wording();

    public string FAQContentStatsSeemWrong() => Wording();

    public string FAQHeaderTop2000Games() => Wording();

    public string FAQContentTop2000Games() => Wording();
}
