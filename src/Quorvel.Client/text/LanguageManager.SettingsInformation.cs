/*
 * Supplies the words of the explanatory popups, holding no state and taking no parameters. Most
 * members call Wording with no argument, so the member's own name serves as the catalogue key, and
 * renaming a member means renaming its catalogue entry too. The flags and location headers return
 * the label of the setting or field itself, so title and label stay the same. The resign-button
 * pair goes through ResignButtonText, which fills the button's label into the wording.
 */
namespace Quorvel.Client;

// The information popups that explain a setting or an account field, each a header and a text.
public sealed partial class LanguageManager
{
    public string AccountShowCodelessLoginInformationHeader() => Wording();

    public string AccountShowCodelessLoginInformationText() => Wording();

    /// <summary>The switch's own label.</summary>
    public string AccountShowFlagsEnabledInformationHeader() => AccountSettingsShowFlagsLabel();

    public string AccountShowFlagsEnabledInformationText() => Wording();

    public string AccountShowChatEnabledInformationHeader() => Wording();

    public string AccountShowChatEnabledInformationText() => Wording();

    public string AccountShowNextBoardButtonInformationHeader() => Wording();

    public string AccountShowNextBoardButtonInformationText() => Wording();

    /// <summary>
    /// Header and text are looked up separately, so their names need not match: Button stands in
    /// this key but not in the text's.
    /// </summary>
    public string AccountBoardSwipeButtonInformationHeader() => Wording();

    public string AccountBoardSwipeInformationText() => Wording();

    /// <summary>
    /// Pairs with the ratings text below; the two keys share no common stem, so neither can be
    /// built from the other.
    /// </summary>
    public string AccountShowXPInformationHeader() => Wording();

    public string AccountShowRatingsInformationText() => Wording();

    public string AccountShowContactIndicatorInformationHeader() => Wording();

    public string AccountShowContactIndicatorInformationText() => Wording();

    public string AccountHideFAQButtonInformationHeader() => Wording();

    public string AccountHideFAQInformationText() => Wording();

    /// <summary>
    /// The spelling is part of the key and has to match the catalogue entry letter for letter.
    /// </summary>
    public string AccountShowPuzzelsInformationHeader() => Wording();

    public string AccountShowPuzzelsInformationText() => Wording();

    public string AccountShowGamesICanJoinInformationHeader() => Wording();

    public string AccountShowGamesICanJoinInformationText() => Wording();

    public string AccountShowMilestonesInformationHeader() => Wording();

    public string AccountShowMilestonesInformationText() => Wording();

    public string AccountShowRareWordInformationHeader() => Wording();

    public string AccountShowRareWordNotificationsInformationText() => Wording();

    public string AccountLargerFontsInformationHeader() => Wording();

    public string AccountLargerFontsInformationText() => Wording();

    public string AccountConfirmMovesInformationHeader() => Wording();

    public string AccountConfirmMovesInformationText() => Wording();

    public string AccountConfirmHintsInformationHeader() => Wording();

    public string AccountConfirmHintsInformationText() => Wording();

    public string AccountDisablePassButtonInformationHeader() => Wording();

    public string AccountDisablePassButtonInformationText() => Wording();

    /// <summary>
    /// ResignButtonText takes its key from the calling member, so this call and the identical one
    /// below fetch different wordings. Both follow the resign button's label when that changes.
    /// </summary>
    public string AccountDisableResignButtonInformationHeader() => ResignButtonText();

    public string AccountDisableResignButtonInformationText() => ResignButtonText();

    public string AccountInterfaceLanguageInformationHeader() => Wording();

    public string AccountInterfaceLanguageInformationText() => Wording();

    public string AccountLoginCodeInformationHeader() => Wording();

    public string AccountLoginCodeInformationText() => Wording();

    public string AccountAccountRecoveryEmailInformationHeader() => Wording();

    public string AccountAccountRecoveryEmailInformationText() => Wording();

    /// <summary>The location field's own label.</summary>
    public string AccountAccountLocationInformationHeader() => AccountLocationLabel();

    /// <summary>
    /// Has a wording of its own, unlike its header, which borrows the field's label.
    /// </summary>
    public string AccountLocationInformationText() => Wording();
}
