/*
 * Checks the sentences the tournament wizard shows for games per player, simultaneous games and
 * hours per move, by comparing the language manager's text with fixed strings. Each test makes its
 * own LanguageManager, which speaks English until GUILan is set. Two theories pin chosen numbers,
 * while one test walks LanguageManager.Languages, so that a language added there is covered as
 * well.
 */
namespace Quorvel.Client.Tests;

public sealed class TournamentWizardTextsTests
{
    private const string Red = "<color=#FF8181>";

    /// <summary>
    /// The total is the repeats times one less than the players: 21 players with 1 repeat give 20,
    /// still plain, while 22 players give 21, which turns red. Two players get a sentence of their
    /// own, where the repeats are the total.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "With the chosen setting, you will play a total of 3 games against your opponent.")]
    [InlineData(2, 11, "With the chosen setting, you will play a total of 11 games against your opponent.")]
    [InlineData(
        3,
        1,
        "With the chosen setting, each player will play 1 games against 2 opponents, making a total of 2 games per player."
    )]
    [InlineData(
        21,
        1,
        "With the chosen setting, each player will play 1 games against 20 opponents, making a total of 20 games per player."
    )]
    [InlineData(
        22,
        1,
        "With the chosen setting, each player will play 1 games against 21 opponents, making a total of "
            + Red
            + "21</color> games per player."
    )]
    [InlineData(
        3,
        11,
        "With the chosen setting, each player will play 11 games against 2 opponents, making a total of "
            + Red
            + "22</color> games per player."
    )]
    public void The_games_per_player_follow_from_size_and_repeats(int players, int repeats, string expected) =>
        Assert.Equal(expected, new LanguageManager().TournamentNrOfPlayersAndRepeatsInfo(players, repeats));

    /// <summary>
    /// The singular belongs to the number 1 itself: 11, 21 and 31 end in a 1 too but keep the
    /// plural.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 1, "Players play up to 1 game at once")]
    [InlineData(LanguageManager.ENG, 11, "Players play up to 11 games at once")]
    [InlineData(LanguageManager.ENG, 21, "Players play up to 21 games at once")]
    [InlineData(LanguageManager.DUT, 1, "maximaal 1 spel tegelijk")]
    [InlineData(LanguageManager.GEM, 1, "bis zu 1 Spiel gleichzeitig")]
    [InlineData(LanguageManager.SPA, 1, "hasta 1 partida a la vez")]
    [InlineData(LanguageManager.SPA, 31, "hasta 31 partidas a la vez")]
    public void One_simultaneous_game_reads_as_a_singular_in_every_language(int language, int games, string expected) =>
        Assert.Contains(expected, new LanguageManager { GUILan = language }.TournamentNrOfSimultaneousGamesInfo(games));

    [Fact]
    public void Every_language_turns_one_simultaneous_game_singular()
    {
        var lm = new LanguageManager();
        foreach (int language in LanguageManager.Languages)
        {
            lm.GUILan = language;
            string one = lm.TournamentNrOfSimultaneousGamesInfo(1);
            string two = lm.TournamentNrOfSimultaneousGamesInfo(2);
            // The 2 is turned into a 1 before comparing, so that the wording around the number is
            // what has to differ.
            Assert.NotEqual(two.Replace(" 2 ", " 1 "), one);
        }
    }

    [Fact]
    public void The_hours_keep_their_plural()
    {
        var lm = new LanguageManager();
        Assert.Equal("1 hours", lm.TournamentTimePerMoveLabel(1));
        Assert.Equal("Players will have 1 hours for each move.", lm.TournamentNrOfHoursPerMoveInfo(1));
    }
}
