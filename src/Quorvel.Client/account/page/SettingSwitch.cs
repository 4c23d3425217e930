namespace Quorvel.Client;

/// <summary>
/// One switch of the account page that shows a field of the settings. Six of them show the inverse of what is stored:
/// the field hides a thing, the switch shows it.
/// </summary>
/// <param name="Name">The switch's name on the page.</param>
/// <param name="Label">Its label in the interface language.</param>
/// <param name="IsOn">What the switch shows for the stored settings.</param>
/// <param name="Set">Stores the switch's new state.</param>
/// <param name="RebuildsGamesList">The games list shows what it names, so it is rebuilt when next shown.</param>
public sealed record SettingSwitch(
    string Name,
    Func<LanguageManager, string> Label,
    Func<GameSettings, bool> IsOn,
    Action<GameSettings, bool> Set,
    bool RebuildsGamesList = false
)
{
    /// <summary>The switches that write the settings; codeless login and allowing chats act on the account instead.</summary>
    public static readonly IReadOnlyList<SettingSwitch> All =
    [
        new(
            "ShowFlagsSwitch",
            lm => lm.AccountSettingsShowFlagsLabel(),
            s => !s.hide_flags,
            (s, on) => s.hide_flags = !on,
            true
        ),
        new(
            "NextBoardButtonSwitch",
            lm => lm.AccountSettingsNextBoardButtonEnabledLabel(),
            s => !s.hide_next_board_button,
            (s, on) => s.hide_next_board_button = !on
        ),
        new(
            "BoardSwipeSwitch",
            lm => lm.AccountSettingsBoardSwipeEnabledLabel(),
            s => s.enable_swipes,
            (s, on) => s.enable_swipes = on
        ),
        new(
            "ShowRatingsSwitch",
            lm => lm.AccountSettingsShowRatingsLabel(),
            s => s.show_ratings,
            (s, on) => s.show_ratings = on
        ),
        new(
            "ShowContactIndicatorSwitch",
            lm => lm.AccountSettingsShowContactIndicatorLabel(),
            s => s.show_contact_indicator,
            (s, on) => s.show_contact_indicator = on
        ),
        new(
            "HideFAQSwitch",
            lm => lm.AccountSettingsHideFAQEnabledLabel(),
            s => !s.hide_faq,
            (s, on) => s.hide_faq = !on,
            true
        ),
        new(
            "ShowPuzzlesSwitch",
            lm => lm.AccountSettingsShowPuzzlesEnabledLabel(),
            s => !s.hide_puzzles,
            (s, on) => s.hide_puzzles = !on,
            true
        ),
        new(
            "ShowGamesICanJoinSwitch",
            lm => lm.AccountSettingsShowGamesICanJoinLabel(),
            s => !s.hide_joinable_games,
            (s, on) => s.hide_joinable_games = !on,
            true
        ),
        new(
            "MilestoneNotificationSwitch",
            lm => lm.AccountSettingsMilestonePopupsLabel(),
            s => s.show_milestone_popups,
            (s, on) => s.show_milestone_popups = on
        ),
        new(
            "RareWordNotificationSwitch",
            lm => lm.AccountSettingsRareWordPopupsLabel(),
            s => !s.hide_rare_word_popups,
            (s, on) => s.hide_rare_word_popups = !on
        ),
        new(
            "LargerFontsSwitch",
            lm => lm.AccountSettingsLargerFontsLabel(),
            s => s.larger_fonts,
            (s, on) => s.larger_fonts = on
        ),
        new(
            "ConfirmBeforePlaySwitch",
            lm => lm.AccountSettingsPlayConfirmationLabel(),
            s => s.confirm_moves,
            (s, on) => s.confirm_moves = on
        ),
        new(
            "ConfirmBeforeHintSwitch",
            lm => lm.AccountSettingsHintConfirmationLabel(),
            s => s.confirm_hints,
            (s, on) => s.confirm_hints = on
        ),
        new(
            "DisablePassButtonSwitch",
            lm => lm.AccountSettingsDisablePassButtonLabel(),
            s => s.disable_pass_button,
            (s, on) => s.disable_pass_button = on
        ),
        new(
            "DisableResignButtonSwitch",
            lm => lm.AccountSettingsDisableResignButtonLabel(),
            s => s.disable_resign_button,
            (s, on) => s.disable_resign_button = on
        ),
    ];
}
