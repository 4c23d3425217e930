/*
 * Checks how moves are described in the menu bar and in the replay, and how turn times are written
 * there. The menu bar puts a name in bold and, when the name is the viewer's label, may rewrite
 * the opening of the sentence with it. The replay uses plain text, and its word lines leave the
 * label alone. The two time texts round differently from each other near the hour, so their cases
 * are kept apart.
 */
using Quorvel.Client;

namespace Quorvel.Client.Tests.text;

public sealed class MoveDescriptionsCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// More than the verb changes: Dutch turns "Jij" into "Je hebt" without bold, Frisian, Italian
    /// and Spanish drop the pronoun, and English keeps the bold name. The word is passed in lower
    /// case and shown in capitals.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "You", "<b>You</b> passed", "<b>You</b> played <b>QUIZ</b> (22p)")]
    [InlineData(LanguageManager.DUT, "Jij", "Je hebt gepast", "Je hebt <b>QUIZ</b> gelegd (22p)")]
    [InlineData(LanguageManager.SWE, "Du", "Du passade", "Du spelade <b>QUIZ</b> (22p)")]
    [InlineData(LanguageManager.FRY, "Do", "Hast past", "Hast <b>QUIZ</b> lein (22p)")]
    [InlineData(LanguageManager.GEM, "Sie", "Sie haben gepasst", "Sie haben <b>QUIZ</b> gelegt (22p)")]
    [InlineData(LanguageManager.FRA, "Vous", "Vous avez passé", "Vous avez joué <b>QUIZ</b> (22p)")]
    [InlineData(LanguageManager.ITA, "Tu", "Hai passato", "Hai giocato <b>QUIZ</b> (22p)")]
    [InlineData(LanguageManager.SPA, "Tú", "Has pasado", "Has jugado <b>QUIZ</b> (22p)")]
    public void OwnMovesInTheMenuBarReadInTheSecondPerson(int language, string you, string pass, string play)
    {
        var lm = In(language);
        Assert.Equal(pass, lm.GameMenuBarLastPassMove(you));
        Assert.Equal(play, lm.GameMenuBarLastPlayMove(you, "quiz", 22));
    }

    /// <summary>
    /// The rewriting goes by sentence as well as by language: Swedish keeps the bold "Du" for a
    /// swap and loses it when resigning. "Ina" is an ordinary name and stays bold with the third
    /// person.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.DUT, "Jij", "Je hebt 3 letters geruild", "Je hebt opgegeven")]
    [InlineData(LanguageManager.SWE, "Du", "<b>Du</b> bytte 3 brickor", "Du gav upp")]
    [InlineData(LanguageManager.SPA, "Tú", "Has cambiado 3 fichas", "<b>Tú</b> se ha rendido")]
    [InlineData(LanguageManager.GEM, "Ina", "<b>Ina</b> hat 3 Buchstaben getauscht", "<b>Ina</b> hat aufgegeben")]
    public void SwapsAndResignsInTheMenuBar(int language, string name, string swap, string resign)
    {
        var lm = In(language);
        Assert.Equal(swap, lm.GameMenuBarLastSwapMoveMultiple(name, 3));
        Assert.Equal(resign, lm.GameMenuBarResign(name));
    }

    /// <summary>
    /// Dutch, Frisian and Swedish take the singular for exactly 1, so 11 and 21 are plural. English
    /// and French write one form with "(s)" instead of choosing. Language 9 has no texts of its own
    /// and reads as English.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.DUT, "Jij", 1, "Je hebt 1 letter geruild")]
    [InlineData(LanguageManager.DUT, "Jij", 11, "Je hebt 11 letters geruild")]
    [InlineData(LanguageManager.FRY, "Do", 1, "Hast 1 letter ruile")]
    [InlineData(LanguageManager.FRY, "Sjoerd", 1, "Sjoerd hat 1 letter ruile")]
    [InlineData(LanguageManager.SWE, "Du", 1, "Du bytte ut 1 bricka")]
    [InlineData(LanguageManager.SWE, "Du", 21, "Du bytte ut 21 brickor")]
    [InlineData(LanguageManager.FRA, "Vous", 1, "Vous avez échangé 1 lettre(s)")]
    [InlineData(LanguageManager.ENG, "You", 1, "You swapped 1 tile(s)")]
    [InlineData(9, "You", 2, "You swapped 2 tile(s)")]
    public void ReplaySwapsTakeTheSingularAfterOne(int language, string name, int n, string expected) =>
        Assert.Equal(expected, In(language).GameReplayLastSwapMove(name, n));

    /// <summary>
    /// Here the label is a plain name before a colon, with no verb to agree with, so "Jij" and
    /// "Vous" stay as given. French has a space before the colon.
    /// </summary>
    [Fact]
    public void ReplayedWordsAreNeverRewritten()
    {
        Assert.Equal("Jij: WOORD (8p)", In(LanguageManager.DUT).GameReplayLastWordMove("Jij", "woord", 8));
        Assert.Equal("Vous : MOT (5p)", In(LanguageManager.FRA).GameReplayLastWordMove("Vous", "mot", 5));
    }

    /// <summary>
    /// Above 604,800 seconds (7 days, or 168 hours) nothing is shown. Down to 5,461 the time is in
    /// hours, and from 5,460 (91 minutes) it is in minutes and red. Halves go to the even number:
    /// 90 / 60 = 1.5 gives 2, and 150 / 60 = 2.5 also gives 2. A negative time shows as 0.
    /// </summary>
    [Theory]
    [InlineData(604801, LanguageManager.ENG, "")]
    [InlineData(604800, LanguageManager.ENG, "168h")]
    [InlineData(5461, LanguageManager.DUT, "2u")]
    [InlineData(5460, LanguageManager.ENG, "<color=#FF5656>91m</color>")]
    [InlineData(90, LanguageManager.GEM, "<color=#FF5656>2 Min</color>")]
    [InlineData(150, LanguageManager.ENG, "<color=#FF5656>2m</color>")]
    [InlineData(-400, LanguageManager.ITA, "<color=#FF5656>0 min</color>")]
    [InlineData(9000, LanguageManager.SWE, "2 timmar")]
    public void TimeLeftRoundsHalvesToEven(int seconds, int language, string expected) =>
        Assert.Equal(expected, In(language).GameTurnTimeLeft(seconds));

    /// <summary>
    /// Below 3,600 seconds minutes are rounded without turning into an hour, so 3,599 reads 60m.
    /// From 3,600 on, minutes that round to 60 must carry: 7,170 is 1 hour and 59.5 minutes, which
    /// becomes 2h 0m and not 1h 60m. Hours are not turned into days, so 90,000 reads 25h.
    /// </summary>
    [Theory]
    [InlineData(59, LanguageManager.ENG, "Turn time: 59s")]
    [InlineData(60, LanguageManager.ENG, "Turn time: 1m")]
    [InlineData(3599, LanguageManager.ENG, "Turn time: 60m")]
    [InlineData(3600, LanguageManager.DUT, "Beurttijd: 1u 0m")]
    [InlineData(5400, LanguageManager.FRY, "Beurttiid: 1o 30m")]
    [InlineData(6300, LanguageManager.FRA, "Temps de tour : 1h 45m")]
    [InlineData(7170, LanguageManager.ENG, "Turn time: 2h 0m")]
    [InlineData(7199, LanguageManager.ENG, "Turn time: 2h 0m")]
    [InlineData(90000, LanguageManager.GEM, "Zugzeit: 25h 0m")]
    public void ReplayTurnTimeCarriesTheHour(int seconds, int language, string expected) =>
        Assert.Equal(expected, In(language).GameReplayTurnTime(seconds));
}
