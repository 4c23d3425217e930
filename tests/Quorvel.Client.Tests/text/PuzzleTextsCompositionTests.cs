/*
 * Checks the finished puzzle-screen strings that LanguageManager builds from numbers. Each case
 * makes a fresh manager through In, which sets its language, and compares one whole string, so
 * wording, rounding and fallback are tested together.
 */
using Quorvel.Client;

namespace Quorvel.Client.Tests.text;

public sealed class PuzzleTextsCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// Zero or less reads as available and a million seconds or more as all revealed. Between them
    /// the figure is rounded to the nearest unit with halves going to the even number: 90 s is 1.5
    /// and gives 2m, 150 s is 2.5 and gives 2. Hours take over at 5400 s.
    /// </summary>
    [Theory]
    [InlineData(0f, LanguageManager.ENG, "<color=#529F66>hint available</color>")]
    [InlineData(-3f, LanguageManager.GEM, "<color=#529F66>Tipp verfügbar</color>")]
    [InlineData(59.9f, LanguageManager.ENG, "Next hint: < 1 minute")]
    [InlineData(90f, LanguageManager.ENG, "Next hint: 2m")]
    [InlineData(150f, LanguageManager.SWE, "Nästa ledtråd: 2 min")]
    [InlineData(5399f, LanguageManager.ENG, "Next hint: 90m")]
    [InlineData(5400f, LanguageManager.ENG, "Next hint available in 2h")]
    [InlineData(5400f, LanguageManager.SPA, "Próxima pista disponible en 2h")]
    [InlineData(5400f, LanguageManager.ITA, "Prossimo suggerimento: 2h")]
    [InlineData(9000f, LanguageManager.FRY, "Folgjende hint: 2 oeren")]
    [InlineData(39600f, LanguageManager.FRY, "Folgjende hint: 11 oeren")]
    [InlineData(999999f, LanguageManager.DUT, "Volgende hint: 278u")]
    [InlineData(1000000f, LanguageManager.ENG, "All hints revealed")]
    public void HintTimer(float seconds, int language, string expected) =>
        Assert.Equal(expected, In(language).GameTimeUntilNextHintText(seconds));

    /// <summary>
    /// Type 1 ignores the bingo count. The other types print it, with the plural kept even for 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3, LanguageManager.ENG, "Find the 15-letter word")]
    [InlineData(2, 1, LanguageManager.ENG, "Find the 1 bingos")]
    [InlineData(2, 3, LanguageManager.SWE, "Hitta 3 bingos")]
    [InlineData(0, 3, LanguageManager.GEM, "Finde die 3 Bingos")]
    public void PuzzleLineNamesWhatToFind(int type, int bingos, int language, string expected) =>
        Assert.Equal(expected, In(language).GameMenuBarPuzzle(type, bingos));

    [Theory]
    [InlineData(7, LanguageManager.ENG, "7 times")]
    [InlineData(7, LanguageManager.DUT, "7x")]
    [InlineData(12345, LanguageManager.FRA, "12.3K fois")]
    public void TimesSolvedUseTheCompactFigure(int times, int language, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        // Pinned so that the dot in 12.3K does not depend on the machine's culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(expected, In(language).GamePuzzleInfoBarTimesSolved(times));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
