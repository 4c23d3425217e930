/*
 * Checks texts the language manager puts together around a value it is given: a refusal from the
 * server, a bonus or a checked word. Every case sets the language on a fresh LanguageManager, or
 * leaves it at English, so the tests share no state.
 */
namespace Quorvel.Client.Tests.text;

public sealed class WordCheckerCompositionTests
{
    /// <summary>
    /// A refusal is recognised by a phrase anywhere in the reply, whatever its case. The hyphen
    /// counts: games are matched as "top-2000" and tournaments as "top2000", so TOP2000 GAMES comes
    /// back unchanged, as does any unrelated error here.
    /// </summary>
    [Theory]
    [InlineData(
        "ERROR: Top-2000 games can be started only between …",
        "Top-2000 games can be started only between 25 Dec and 15 Jan"
    )]
    [InlineData(
        "x error: top2000 tournaments can be created y",
        "Top-2000 tournaments can be created only between 25 Dec and 15 Jan"
    )]
    [InlineData("ERROR: TOP2000 GAMES CAN BE STARTED ONLY", "ERROR: TOP2000 GAMES CAN BE STARTED ONLY")]
    [InlineData("ERROR: too many games", "ERROR: too many games")]
    public void Only_the_two_seasonal_refusals_are_worded_by_the_client(string reply, string expected) =>
        Assert.Equal(expected, new LanguageManager().TranslateErrorMessage(reply));

    [Fact]
    public void A_worded_refusal_is_in_the_players_language()
    {
        var texts = new LanguageManager { GUILan = LanguageManager.SPA };
        Assert.StartsWith(
            "Las partidas Top 2000",
            texts.TranslateErrorMessage("ERROR: TOP-2000 GAMES CAN BE STARTED ONLY")
        );
    }

    [Theory]
    [InlineData(LanguageManager.ENG, "+25 bonus")]
    [InlineData(LanguageManager.GEM, "+25 Bonus")]
    [InlineData(LanguageManager.SPA, "+25 bonificación")]
    [InlineData(LanguageManager.ITA, "+25 bonus")]
    public void Empty_rack_bonuses(int language, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.EmptyRackBonusText(25));

    [Fact]
    public void Checked_words_stand_in_straight_quotes_at_the_start_in_every_language()
    {
        foreach (int language in LanguageManager.Languages)
        {
            var texts = new LanguageManager { GUILan = language };
            // The closing quote and the space are part of the check, so nothing may slip in
            // between the word and its verdict.
            Assert.StartsWith("'qi' ", texts.WordCheckerOkayText("qi"));
            Assert.StartsWith("'qi' ", texts.WordCheckerNotOkayText("qi"));
        }
    }
}
