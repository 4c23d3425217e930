/*
 * Checks the texts that tell when a coming puzzle will be published, as a short line in the list
 * and as a full sentence on the game screen, and the name of one puzzle type. Both publishing
 * texts take the seconds still to go and switch form at the same limits, so the first test
 * compares them side by side. Word order and grammar in other languages are checked on the
 * sentence.
 */
namespace Quorvel.Client.Tests.Text;

public sealed class PuzzleListCompositionTests
{
    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// Minutes run on past the hour up to 4,799 seconds, and hours start at 4,800 (80 minutes).
    /// Both are cut, not rounded: 4,799 / 60 gives 79, and 7,199 / 3,600 gives 1. Less than a
    /// minute, one minute and one hour have wordings of their own in the sentence.
    /// </summary>
    [Theory]
    [InlineData(0, "Published within a minute", "This puzzle will be published in less than a minute")]
    [InlineData(59, "Published within a minute", "This puzzle will be published in less than a minute")]
    [InlineData(60, "Published in 1 minute", "This puzzle will be published in a minute")]
    [InlineData(119, "Published in 1 minute", "This puzzle will be published in a minute")]
    [InlineData(600, "Published in 10 minutes", "This puzzle will be published in 10 minutes")]
    [InlineData(660, "Published in 11 minutes", "This puzzle will be published in 11 minutes")]
    [InlineData(4_799, "Published in 79 minutes", "This puzzle will be published in 79 minutes")]
    [InlineData(4_800, "Published in 1 hour", "This puzzle will be published in an hour")]
    [InlineData(7_199, "Published in 1 hour", "This puzzle will be published in an hour")]
    [InlineData(7_200, "Published in 2 hours", "This puzzle will be published in 2 hours")]
    public void A_coming_puzzle_counts_whole_minutes_then_whole_hours(long seconds, string listLine, string sentence)
    {
        var lm = In(LanguageManager.ENG);

        Assert.Equal(
            (listLine, sentence),
            (lm.GameListPuzzleAvailableInFutureMessage(seconds), lm.GamePuzzleAvailableInFutureMessage(seconds))
        );
    }

    /// <summary>
    /// Dutch and German end with the verb form, so the time has to go into the middle of the
    /// sentence. 70 × 60 is 4,200 seconds, below the limit of 4,800, and is therefore still given
    /// in minutes. 9,000 / 3,600 is 2.5 and is cut to 2 hours.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.DUT, 30, "Deze puzzel wordt binnen een minuut gepubliceerd")]
    [InlineData(LanguageManager.DUT, 1_200, "Deze puzzel wordt over 20 minuten gepubliceerd")]
    [InlineData(LanguageManager.DUT, 4_800, "Deze puzzel wordt over een uur gepubliceerd")]
    [InlineData(LanguageManager.GEM, 70 * 60, "Dieses Rätsel wird in 70 Minuten veröffentlicht")]
    [InlineData(LanguageManager.GEM, 60, "Dieses Rätsel wird in einer Minute veröffentlicht")]
    [InlineData(LanguageManager.SPA, 9_000, "Este puzzle se publicará en 2 horas")]
    public void The_game_screen_sentence_puts_the_verb_where_the_language_wants_it(
        int language,
        long seconds,
        string expected
    ) => Assert.Equal(expected, In(language).GamePuzzleAvailableInFutureMessage(seconds));

    /// <summary>
    /// Type 2 has a name that is not translated, so a language that gave it a word of its own would
    /// fail here.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Bingos_is_the_same_word_in_every_language(int language) =>
        Assert.Equal("Bingos", In(language).GameListPuzzleTypeName(2));

    /// <summary>
    /// Taken from LanguageManager.Languages, so a language added there is covered without changing
    /// this test.
    /// </summary>
    public static TheoryData<int> AllLanguages() => [.. LanguageManager.Languages];
}
