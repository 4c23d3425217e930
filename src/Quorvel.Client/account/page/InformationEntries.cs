namespace Quorvel.Client;

/// <summary>What the "i" of a control of the account page explains: a header and a text, in the interface language.</summary>
public sealed record InformationEntry(Func<LanguageManager, string> Header, Func<LanguageManager, string> Text)
{
    /// <summary>The explanations, by the name of the control whose "i" opens them.</summary>
    public static readonly IReadOnlyDictionary<string, InformationEntry> ByControl = new Dictionary<
        string,
        InformationEntry
    >
    {
        ["EmailHolder"] = new(
            lm => lm.AccountAccountRecoveryEmailInformationHeader(),
            lm => lm.AccountAccountRecoveryEmailInformationText()
        ),
        ["LocationHolder"] = new(
            lm => lm.AccountAccountLocationInformationHeader(),
            lm => lm.AccountLocationInformationText()
        ),
        ["LoginCodeHolder"] = new(
            lm => lm.AccountLoginCodeInformationHeader(),
            lm => lm.AccountLoginCodeInformationText()
        ),
        ["InterfaceLanguageChoice"] = new(
            lm => lm.AccountInterfaceLanguageInformationHeader(),
            lm => lm.AccountInterfaceLanguageInformationText()
        ),
        ["CodelessLoginSwitch"] = new(
            lm => lm.AccountShowCodelessLoginInformationHeader(),
            lm => lm.AccountShowCodelessLoginInformationText()
        ),
        ["ShowFlagsSwitch"] = new(
            lm => lm.AccountShowFlagsEnabledInformationHeader(),
            lm => lm.AccountShowFlagsEnabledInformationText()
        ),
        ["ChatEnabledSwitch"] = new(
            lm => lm.AccountShowChatEnabledInformationHeader(),
            lm => lm.AccountShowChatEnabledInformationText()
        ),
        ["NextBoardButtonSwitch"] = new(
            lm => lm.AccountShowNextBoardButtonInformationHeader(),
            lm => lm.AccountShowNextBoardButtonInformationText()
        ),
        ["BoardSwipeSwitch"] = new(
            lm => lm.AccountBoardSwipeButtonInformationHeader(),
            lm => lm.AccountBoardSwipeInformationText()
        ),
        ["ShowRatingsSwitch"] = new(
            lm => lm.AccountShowXPInformationHeader(),
            lm => lm.AccountShowRatingsInformationText()
        ),
        ["ShowContactIndicatorSwitch"] = new(
            lm => lm.AccountShowContactIndicatorInformationHeader(),
            lm => lm.AccountShowContactIndicatorInformationText()
        ),
        ["HideFAQSwitch"] = new(
            lm => lm.AccountHideFAQButtonInformationHeader(),
            lm => lm.AccountHideFAQInformationText()
        ),
        ["ShowPuzzlesSwitch"] = new(
            lm => lm.AccountShowPuzzelsInformationHeader(),
            lm => lm.AccountShowPuzzelsInformationText()
        ),
        ["ShowGamesICanJoinSwitch"] = new(
            lm => lm.AccountShowGamesICanJoinInformationHeader(),
            lm => lm.AccountShowGamesICanJoinInformationText()
        ),
        ["MilestoneNotificationSwitch"] = new(
            lm => lm.AccountShowMilestonesInformationHeader(),
            lm => lm.AccountShowMilestonesInformationText()
        ),
        ["RareWordNotificationSwitch"] = new(
            lm => lm.AccountShowRareWordInformationHeader(),
            lm => lm.AccountShowRareWordNotificationsInformationText()
        ),
        ["LargerFontsSwitch"] = new(
            lm => lm.AccountLargerFontsInformationHeader(),
            lm => lm.AccountLargerFontsInformationText()
        ),
        ["ConfirmBeforePlaySwitch"] = new(
            lm => lm.AccountConfirmMovesInformationHeader(),
            lm => lm.AccountConfirmMovesInformationText()
        ),
        ["ConfirmBeforeHintSwitch"] = new(
            lm => lm.AccountConfirmHintsInformationHeader(),
            lm => lm.AccountConfirmHintsInformationText()
        ),
        ["DisablePassButtonSwitch"] = new(
            lm => lm.AccountDisablePassButtonInformationHeader(),
            lm => lm.AccountDisablePassButtonInformationText()
        ),
        ["DisableResignButtonSwitch"] = new(
            lm => lm.AccountDisableResignButtonInformationHeader(),
            lm => lm.AccountDisableResignButtonInformationText()
        ),
    };
}
