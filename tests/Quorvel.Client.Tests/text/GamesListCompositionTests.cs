/*
 * Checks two labels of the games list: the time until a scheduled game starts, and whose turn it
 * is. The first picks a unit by the size of the number of seconds and rounds within it, and the
 * second places a name by the grammar of the language. Each case reads from a fresh
 * LanguageManager made by In.
 */
namespace Quorvel.Client.Tests.Text;

public sealed class GamesListCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// Seconds run to 59, minutes to 7,199, hours to 136,799 (just under 38 hours), and days
    /// follow. The unit is chosen before rounding, so 7,199 reads 120 min and not 2 hours. Halves
    /// behave alike in the larger units: 9,000 seconds are 2.5 hours and read 2, and 302,400 are
    /// 3.5 days and read 4.
    /// </summary>
    [Theory]
    [InlineData(1, "Starts in 1 sec")]
    [InlineData(59, "Starts in 59 sec")]
    [InlineData(60, "Starts in 1 min")]
    // Halves go to the even neighbour: 1.5 and 2.5 minutes both read 2.
    [InlineData(90, "Starts in 2 min")]
    [InlineData(150, "Starts in 2 min")]
    [InlineData(210, "Starts in 4 min")]
    [InlineData(7_199, "Starts in 120 min")]
    [InlineData(7_200, "Starts in 2 hours")]
    [InlineData(9_000, "Starts in 2 hours")]
    [InlineData(136_799, "Starts in 38 hours")]
    [InlineData(136_800, "Starts in 2 days")]
    [InlineData(216_000, "Starts in 2 days")]
    [InlineData(302_400, "Starts in 4 days")]
    public void A_tournament_games_start_is_told_in_the_largest_fitting_unit(long seconds, string expected) =>
        Assert.Equal(expected, In(LanguageManager.ENG).GameListScheduledTimeLeft(seconds));

    /// <summary>
    /// Five seconds stays in the smallest unit, the only one whose abbreviation is compared here.
    /// The German one ends in a full stop, which belongs to the expected text.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.SWE, "Börjar om 5 sek")]
    [InlineData(LanguageManager.FRY, "Begjint oer 5 sek")]
    [InlineData(LanguageManager.GEM, "Beginnt in 5 Sek.")]
    [InlineData(LanguageManager.DUT, "Begint over 5 sec")]
    public void Some_languages_abbreviate_seconds_their_own_way(int language, string expected) =>
        Assert.Equal(expected, In(language).GameListScheduledTimeLeft(5));

    /// <summary>
    /// The name comes first in some languages and last in others, and English attaches "'s" to it,
    /// so callers pass the bare name and add nothing themselves.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "Anna's turn")]
    [InlineData(LanguageManager.DUT, "Anna is aan de beurt")]
    [InlineData(LanguageManager.GEM, "Anna ist dran")]
    [InlineData(LanguageManager.FRA, "Au tour de Anna")]
    [InlineData(LanguageManager.ITA, "Tocca a Anna")]
    [InlineData(LanguageManager.SPA, "Turno de Anna")]
    public void The_name_of_the_player_to_move_stands_where_the_language_puts_it(int language, string expected) =>
        Assert.Equal(expected, In(language).GameListItemOpponentTurn("Anna"));
}
