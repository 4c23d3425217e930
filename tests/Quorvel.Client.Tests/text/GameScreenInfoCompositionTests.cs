/*
 * Checks the explanations on the game's information screen, whose wording depends on the language,
 * on whether the current game has a bonus, or on a country. Each case takes a fresh
 * LanguageManager from In and reads a single finished text.
 */
using Quorvel.Client;

namespace Quorvel.Client.Tests.text;

public sealed class GameScreenInfoCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// The abbreviations change with the language: 2L is DB in Swedish and LD in French, while
    /// Dutch keeps the English ones. Whole sentences are compared, so an abbreviation changed in
    /// the text must be changed here too.
    /// </summary>
    [Theory]
    [InlineData(
        LanguageManager.ENG,
        "The colored squares give extra points: 2L and 3L double and triple the score of the letter placed on that square. The 2W and 3W squares multiply the score of the entire word!"
    )]
    [InlineData(
        LanguageManager.DUT,
        "De gekleurde vakjes geven extra punten: een letter op een 2L of 3L vakje telt twee of drie keer. De 2W en 3W vakjes vermenigvuldigen de score van het hele woord!"
    )]
    [InlineData(
        LanguageManager.SWE,
        "De färgade rutorna ger extra poäng: DB och TB dubblar och tredubblar poängen för bokstaven på rutan. Rutorna DO och TO multiplicerar poängen för hela ordet!"
    )]
    [InlineData(
        LanguageManager.FRA,
        "Les cases colorées rapportent des points en plus : LD et LT doublent et triplent la valeur de la lettre posée sur la case. Les cases MD et MT multiplient la valeur du mot entier !"
    )]
    public void BonusSquaresAreNamedAsTheBoardPrintsThem(int language, string expected) =>
        Assert.Equal(expected, In(language).GameInfoBonusSquares());

    /// <summary>
    /// The flag only has to alter the closing remark in brackets, which is why the endings are
    /// compared and the long explanation before them is left open.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "(as in the current game).", "(the current game is one without this bonus).")]
    [InlineData(LanguageManager.GEM, "(wie in dieser Partie).", "(diese Partie ist eine ohne diesen Bonus).")]
    public void TheLongWordBonusEndsOnWhetherThisGameHasIt(int language, string enabled, string disabled)
    {
        var lm = In(language);
        // Ordinal comparison goes character by character, so the culture of the machine cannot
        // influence the match.
        Assert.EndsWith(enabled, lm.GameInfoLongwordBonus(true), StringComparison.Ordinal);
        Assert.EndsWith(disabled, lm.GameInfoLongwordBonus(false), StringComparison.Ordinal);
        // Three pieces mean two blank lines, so the text must keep its three paragraphs.
        Assert.Equal(3, lm.GameInfoLongwordBonus(true).Split("\n\n").Length);
    }

    /// <summary>
    /// The country code goes between the brackets exactly as passed, without being turned into a
    /// country name.
    /// </summary>
    [Fact]
    public void FathersDayNamesTheCountry() =>
        Assert.Equal("Vatertagsbonus (DE)", In(LanguageManager.GEM).GameFathersDayBonusInfoHeader("DE"));
}
