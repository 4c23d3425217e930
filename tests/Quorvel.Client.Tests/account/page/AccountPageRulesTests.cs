/*
 * Checks the rules behind the account page as plain functions, without starting the app or showing
 * a view. The profile field rules decide what is sent and what a field shows, SettingSwitch ties a
 * switch to a stored field, and the choice row rules turn a stored number into a row index. The
 * tests share no state, so they can run in any order.
 */
namespace Quorvel.Client.Tests;

public sealed class AccountPageRulesTests
{
    /// <summary>
    /// In the first case the outer spaces go and the inner one becomes an underscore. In the second
    /// the zero-width space, &amp;, % and ? are dropped with nothing put in their place.
    /// </summary>
    [Theory]
    [InlineData("  Anna Maria ", "Anna_Maria")]
    [InlineData("a\u200Bb&c%d?e", "abcde")]
    public void A_typed_name_is_cleaned_before_it_is_sent(string typed, string sent) =>
        Assert.Equal(sent, ProfileFieldRules.CleanName(typed));

    /// <summary>
    /// Both conditions must hold. "A" differs from "Ann" but has one character, so it is not sent.
    /// </summary>
    [Theory]
    [InlineData("Ann", "Ann", false)] // unchanged
    [InlineData("A", "Ann", false)] // too short to be a name
    [InlineData("Anna", "Ann", true)]
    public void Only_a_changed_name_of_two_characters_or_more_is_sent(string cleaned, string stored, bool sends) =>
        Assert.Equal(sends, ProfileFieldRules.SendsName(cleaned, stored));

    [Theory]
    [InlineData("x1@NOEMAIL.QUORVEL.INVALID", "")] // the marker in any case
    [InlineData("ann@example.org", "ann@example.org")]
    public void The_no_address_marker_shows_an_empty_field(string stored, string shown) =>
        Assert.Equal(shown, ProfileFieldRules.EmailFieldText(stored, UILoginPage.NoEmailMarker));

    /// <summary>
    /// The mask and the eye follow different rules: a five-character code is still masked but gets
    /// no eye, while the seven-character value leaves the field empty.
    /// </summary>
    [Theory]
    [InlineData("123456", "######", true)]
    [InlineData("1234567", "", false)] // the server's "no code set"
    [InlineData("12345", "######", false)]
    public void The_code_field_never_shows_the_code_unasked(string stored, string field, bool eye)
    {
        Assert.Equal(field, ProfileFieldRules.CodeFieldText(stored));
        Assert.Equal(eye, ProfileFieldRules.ShowsEye(stored));
    }

    /// <summary>
    /// The first argument is the text now in the field and the second the stored code. The mask
    /// gives way to 123456, and 123456 to the mask.
    /// </summary>
    [Fact]
    public void The_eye_shows_the_code_and_masks_it_again() =>
        Assert.Equal(
            ("123456", ProfileFieldRules.MaskedCode),
            (ProfileFieldRules.AfterEyePress("######", "123456"), ProfileFieldRules.AfterEyePress("123456", "123456"))
        );

    /// <summary>
    /// The last value tells whether the field holds the opposite of the switch. ShowFlagsSwitch
    /// turned on must store hide_flags as false.
    /// </summary>
    [Theory]
    [InlineData("ShowFlagsSwitch", "hide_flags", true)]
    [InlineData("NextBoardButtonSwitch", "hide_next_board_button", true)]
    [InlineData("BoardSwipeSwitch", "enable_swipes", false)]
    [InlineData("ShowRatingsSwitch", "show_ratings", false)]
    [InlineData("ShowContactIndicatorSwitch", "show_contact_indicator", false)]
    [InlineData("HideFAQSwitch", "hide_faq", true)]
    [InlineData("ShowPuzzlesSwitch", "hide_puzzles", true)]
    [InlineData("ShowGamesICanJoinSwitch", "hide_joinable_games", true)]
    [InlineData("MilestoneNotificationSwitch", "show_milestone_popups", false)]
    [InlineData("RareWordNotificationSwitch", "hide_rare_word_popups", true)]
    [InlineData("LargerFontsSwitch", "larger_fonts", false)]
    [InlineData("ConfirmBeforePlaySwitch", "confirm_moves", false)]
    [InlineData("ConfirmBeforeHintSwitch", "confirm_hints", false)]
    [InlineData("DisablePassButtonSwitch", "disable_pass_button", false)]
    [InlineData("DisableResignButtonSwitch", "disable_resign_button", false)]
    public void Each_switch_writes_its_own_field_and_the_hiding_ones_store_the_inverse(
        string name,
        string field,
        bool inverted
    )
    {
        SettingSwitch setting = SettingSwitch.All.Single(s => s.Name == name);
        foreach (bool on in new[] { true, false })
        {
            var settings = new GameSettings();
            setting.Set(settings, on);
            // The settings are read back as JSON, so the test pins the name and value that get
            // written out, not just a property in memory.
            using var stored = System.Text.Json.JsonDocument.Parse(JsonHelper.ToJson(settings));
            // For an inverted switch turned on, true != true gives false; for a plain one, true !=
            // false gives true.
            Assert.Equal(on != inverted, stored.RootElement.GetProperty(field).GetBoolean());
            // IsOn must undo the inversion that Set applied, or the switch would be drawn the
            // wrong way round.
            Assert.Equal(on, setting.IsOn(settings));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 2)] // out of range: off
    public void A_zoom_outside_its_options_is_drawn_as_off(int stored, int option) =>
        Assert.Equal(option, ChoiceRowRules.ZoomOption(stored));

    /// <summary>
    /// Stored orientations run one ahead of the rows: 1 is row 0 and 2 is row 1. The 0 has no row
    /// of its own and lands on row 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(0, 2)] // out of range: autorotate
    public void An_orientation_outside_its_options_is_drawn_as_autorotate(int stored, int option) =>
        Assert.Equal(option, ChoiceRowRules.OrientationOption(stored));
}
