using System.Runtime.CompilerServices;

namespace Quorvel.Client;

// The settings on the account page: group titles (shown in lower case), switch labels, the choice rows and the
// interface-language selector.
public sealed partial class LanguageManager
{
    public string AccountCategoryTitleAppearance() => Wording();

    public string AccountCategoryTitleGameplay() => Wording();

    public string AccountCategoryTitleOther() => Wording();

    public string AccountSettingsCodelessLoginLabel() => Wording();

    public string AccountSettingsShowFlagsLabel() => Wording();

    public string AccountSettingsChatEnabledLabel() => Wording();

    public string AccountSettingsNextBoardButtonEnabledLabel() => Wording();

    public string AccountSettingsBoardSwipeEnabledLabel() => Wording();

    public string AccountSettingsShowRatingsLabel() => Wording();

    public string AccountSettingsShowContactIndicatorLabel() => Wording();

    public string AccountSettingsHideFAQEnabledLabel() => Wording();

    public string AccountSettingsShowPuzzlesEnabledLabel() => Wording();

    public string AccountSettingsShowGamesICanJoinLabel() => Wording();

    public string AccountSettingsMilestonePopupsLabel() => Wording();

    public string AccountSettingsRareWordPopupsLabel() => Wording();

    public string AccountSettingsLargerFontsLabel() => Wording();

    public string AccountSettingsPlayConfirmationLabel() => Wording();

    public string AccountSettingsHintConfirmationLabel() => Wording();

    public string AccountSettingsDisablePassButtonLabel() => Wording();

    public string AccountSettingsDisableResignButtonLabel() => ResignButtonText();

    public string AccountSettingsInterfaceLanguageLabel() => Wording();

    public string AccountSettingsInterfaceSelectorHeader() => Wording();

    /// <summary>
    /// The thanks at the foot of the language selector for the Frisian translations, in Dutch, Frisian or English, with
    /// the translators' web address after " - " when the build names one.
    /// </summary>
    public string AccountSettingsInterfaceSelectorTranslationCredits()
    {
        string name = TextSettings.FrisianTranslationCreditName;
        string address = TextSettings.FrisianTranslationCreditAddress;
        string thanks = name.Length > 0 ? Piece("named", [name]) : Piece("unnamed");
        return address.Length > 0 ? $"{thanks} - {address}" : thanks;
    }

    public string AccountZoomLabel() => Wording();

    public string AccountZoomManual() => Wording();

    public string AccountZoomAutomatic() => Wording();

    public string AccountZoomOff() => Wording();

    public string AccountOrientationSettingLabel() => Wording();

    public string AccountOrientationPortrait() => Wording();

    public string AccountOrientationLandscape() => Wording();

    public string AccountOrientationAutoRotate() => Wording();

    public string AccountScoreTooltipSizeLabel() => Wording();

    public string AccountScoreTooltipSizeSmallLabel() => Wording();

    public string AccountScoreTooltipSizeLargeLabel() => Wording();

    /// <summary>
    /// A text about hiding the resign button, built around that button's label: {0} is the label as the button shows
    /// it, {1} the same in lower case, and each language's wording takes the one its word order needs.
    /// </summary>
    private string ResignButtonText([CallerMemberName] string key = "")
    {
        string label = PlayButtonResign();
        return Wording([label, label.ToLower(CultureInfo.GetCultureInfo(GetCultureInfo()))], key);
    }
}
