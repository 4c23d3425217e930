/*
 * Checks the texts for setting up a new game, where a numbered choice or a switch becomes a label.
 * The time per turn and the player count have two forms: a button text with the amount above a
 * smaller unit, and a short text for the summary. Both forms are checked together, because they
 * must agree on what a choice means.
 */
namespace Quorvel.Client.Tests.Text;

public sealed class NewGameCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// Choice 1 is counted in seconds and 2 to 5 in hours, from 12 to 72. The numbers 0, 6 and 7
    /// all read as no limit, so a number outside the known choices gives that text and not an
    /// error. The button and the summary word it differently, "No limit" on two lines against
    /// "Unlimited".
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 1, "90\n<size=40>seconds</size>", "90 seconds")]
    [InlineData(LanguageManager.ENG, 2, "12\n<size=40>hours</size>", "12 hours")]
    [InlineData(LanguageManager.ENG, 3, "24\n<size=40>hours</size>", "24 hours")]
    [InlineData(LanguageManager.ENG, 4, "48\n<size=40>hours</size>", "48 hours")]
    [InlineData(LanguageManager.ENG, 5, "72\n<size=40>hours</size>", "72 hours")]
    [InlineData(LanguageManager.ENG, 6, "No\nlimit", "Unlimited")]
    [InlineData(LanguageManager.ENG, 7, "No\nlimit", "Unlimited")]
    [InlineData(LanguageManager.ENG, 0, "No\nlimit", "Unlimited")]
    [InlineData(LanguageManager.DUT, 5, "72\n<size=40>uur</size>", "72 uur")]
    [InlineData(LanguageManager.GEM, 1, "90\n<size=40>Sekunden</size>", "90 Sekunden")]
    [InlineData(LanguageManager.SPA, 6, "Sin\nlímite", "Ilimitado")]
    public void Each_time_per_turn_choice_has_its_button_and_summary_text(
        int language,
        int choice,
        string button,
        string summary
    )
    {
        var lm = In(language);

        Assert.Equal(
            (button, summary),
            (lm.GameListNewGameTimePerMoveButtonText(choice), lm.GameListNewGameSummaryPanelTimePerMoveText(choice))
        );
    }

    /// <summary>
    /// 1 and 2 have their own names; 0 reads as "Custom" just as 3 does.
    /// </summary>
    [Theory]
    [InlineData(1, "Standard")]
    [InlineData(2, "Random")]
    [InlineData(3, "Custom")]
    [InlineData(0, "Custom")]
    public void The_summary_names_the_board_type(int choice, string expected) =>
        Assert.Equal(expected, In(LanguageManager.ENG).GameListNewGameSummaryPanelBoardTypeText(choice));

    /// <summary>
    /// The expected words are written out instead of being read from the manager, so a reworded on
    /// or off label shows up here.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "On", "Off")]
    [InlineData(LanguageManager.FRY, "Oan", "Út")]
    [InlineData(LanguageManager.FRA, "Activé", "Désactivé")]
    public void The_long_word_bonus_summary_reads_the_on_and_off_labels(int language, string on, string off)
    {
        var lm = In(language);

        Assert.Equal(
            (on, off),
            (
                lm.GameListNewGameSummaryPanelLongwordBonusText(true),
                lm.GameListNewGameSummaryPanelLongwordBonusText(false)
            )
        );
    }

    /// <summary>
    /// The count is written as it comes, with no thousands separator and no check of its range:
    /// 12345 gets no comma and -2 keeps its sign. The button adds the unit, the summary does not.
    /// </summary>
    [Theory]
    [InlineData(3, "3\n<size=40>players</size>", "3")]
    [InlineData(-2, "-2\n<size=40>players</size>", "-2")]
    [InlineData(12345, "12345\n<size=40>players</size>", "12345")]
    public void Player_counts_are_plain_digits(int players, string button, string summary)
    {
        var lm = In(LanguageManager.ENG);

        Assert.Equal(
            (button, summary),
            (lm.GameListNewGameNrOfPlayersButtonText(players), lm.NumberOfPlayersText(players))
        );
    }
}
