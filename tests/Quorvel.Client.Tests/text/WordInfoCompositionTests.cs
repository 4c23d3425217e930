/*
 * Checks the texts of the word information panel: how often a word was played, its part of speech,
 * what it derives from and where to look it up. Each test asks a fresh LanguageManager, made by In
 * for one language, and compares the whole string, colour tags included. The inputs sit on the
 * borders between cases, so a changed comparison or a changed order of checks shows up as a
 * failing row.
 */
namespace Quorvel.Client.Tests.text;

public sealed class WordInfoCompositionTests
{
    /// <summary>
    /// Far enough apart that 2 plays fall below both limits and 200 above both, which the test of
    /// the label's place relies on.
    /// </summary>
    private static readonly LanguageManager.PlayThresholds Thresholds = new(UltraRare: 5, Rare: 50);

    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// The borders are not alike: 100 itself already reads as &gt;100, but 1,000 still does and
    /// only 1,001 becomes &gt;1000; likewise 1,000,000 stays at &gt;1000. Numbers below 100,
    /// negative ones too, are written as they are. Only the step above a million is worded by
    /// language.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 99, "99")]
    [InlineData(LanguageManager.ENG, 100, ">100")]
    [InlineData(LanguageManager.ENG, 1_000, ">100")]
    [InlineData(LanguageManager.ENG, 1_001, ">1000")]
    [InlineData(LanguageManager.ENG, 1_000_000, ">1000")]
    [InlineData(LanguageManager.ENG, 1_000_001, ">1M")]
    [InlineData(LanguageManager.DUT, 1_000_001, ">1M")]
    [InlineData(LanguageManager.GEM, 1_000_001, ">1 mln")]
    [InlineData(LanguageManager.FRA, 1_000_001, ">1 million")]
    [InlineData(LanguageManager.ITA, 1_000_001, ">1 mil")]
    [InlineData(LanguageManager.ENG, -5, "-5")]
    [InlineData(LanguageManager.GEM, 12_345, ">1000")]
    public void Play_counts_show_a_floor_instead_of_a_scaled_number(int language, int n, string expected) =>
        Assert.Equal(expected, In(language).FormatNumber(n));

    /// <summary>
    /// Zero plays are answered before any threshold is looked at. After that a count has to be less
    /// than a limit to earn its mark: 4 is below 5 and extremely rare, 5 is not and falls to rare.
    /// Limits of -1 switch both marks off, since no count is below them. The raw count is compared,
    /// not the shown one, so 5,000 under a limit of 50,000 is rare yet reads &gt;1000.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 50, "<color=#0099C7>never played yet</color>")]
    [InlineData(0, -1, -1, "<color=#0099C7>never played yet</color>")]
    [InlineData(4, 5, 50, "<color=#FF22AA>extremely rare: 4 times played</color>")]
    [InlineData(5, 5, 50, "<color=#149900>rare: 5 times played</color>")]
    [InlineData(5, 5, 5, "<color=#888888>5 times played</color>")]
    [InlineData(49, 5, 50, "<color=#149900>rare: 49 times played</color>")]
    [InlineData(5_000, 5, 50_000, "<color=#149900>rare: >1000 times played</color>")]
    [InlineData(1, -1, -1, "<color=#888888>1 times played</color>")]
    public void Play_counts_are_marked_below_strict_thresholds(int n, int ultraRare, int rare, string expected) =>
        Assert.Equal(
            expected,
            In(LanguageManager.ENG)
                .WordInfoNumberOfTimesPlayedLabel(n, new LanguageManager.PlayThresholds(ultraRare, rare))
        );

    [Fact]
    public void Every_language_puts_the_label_before_the_count()
    {
        Assert.Equal(
            "<color=#FF22AA>uiterst zeldzaam: 2 keer gelegd</color>",
            In(LanguageManager.DUT).WordInfoNumberOfTimesPlayedLabel(2, Thresholds)
        );
        // The doubled sign is right: the first closes the colour tag, the second belongs to the
        // count, as 200 is shown as >100.
        Assert.Equal(
            "<color=#888888>>100-mal gelegt</color>",
            In(LanguageManager.GEM).WordInfoNumberOfTimesPlayedLabel(200, Thresholds)
        );
    }

    /// <summary>
    /// Case and length both matter: "Verb" and "adj" are close to known keys but get the empty
    /// string, as an unknown key does.
    /// </summary>
    [Theory]
    [InlineData("verb", "verb")]
    [InlineData("adjc", "adjective")]
    [InlineData("ord", "ordinal numeral")]
    [InlineData("Verb", "")]
    [InlineData("adj", "")]
    [InlineData("", "")]
    public void Parts_of_speech_match_their_keys_exactly(string key, string expected) =>
        Assert.Equal(expected, In(LanguageManager.ENG).WordInfoPoSName(key));

    /// <summary>
    /// Some relations win over the part of speech: "vt" gives the past tense even for a noun. The
    /// verb comes before the plural, so "pl" on a verb reads as from the verb. "pl" must match in
    /// full, for "pl-x" leaves just the noun. When neither argument is known the result is empty.
    /// </summary>
    [Theory]
    [InlineData("noun", "vt", "past tense of <color=#FFFFFF>lopen</color>")]
    [InlineData("noun", "onvolt-dw", "from the verb <color=#FFFFFF>lopen</color>")]
    [InlineData("verb", "infinitief", "verb")]
    [InlineData("verb", "pl", "from the verb <color=#FFFFFF>lopen</color>")]
    [InlineData("noun", "pl", "plural of <color=#FFFFFF>lopen</color>")]
    [InlineData("noun", "pl-x", "noun")]
    [InlineData("adjc", "stel-trap", "adjective")]
    [InlineData("adjc", "decl", "degree form of <color=#FFFFFF>lopen</color>")]
    [InlineData("adverb", "other", "")]
    [InlineData("noun", "aanv-w", "aanvoegende wijs van het werkwoord <color=#FFFFFF>lopen</color>")]
    public void English_derivations_take_the_first_tag_that_holds(string pos, string relation, string expected) =>
        Assert.Equal(expected, In(LanguageManager.ENG).WordInfoDerivedFromText(pos, relation, "lopen"));

    /// <summary>
    /// The part of speech is a noun throughout, so the relation alone decides. "volt-dw" is
    /// contained in both "onvolt-dw" and "volt-dw-bijv", and these rows keep the three from being
    /// taken for one another.
    /// </summary>
    [Theory]
    [InlineData("onvolt-dw", "onvoltooid deelwoord van het werkwoord <color=#FFFFFF>lopen</color>")]
    [InlineData("volt-dw", "voltooid deelwoord van het werkwoord <color=#FFFFFF>lopen</color>")]
    [InlineData(
        "volt-dw-bijv",
        "bijvoeglijk gebruikt voltooid deelwoord van het werkwoord <color=#FFFFFF>lopen</color>"
    )]
    [InlineData("ww-tdw", "tegenwoordig deelwoord van het werkwoord <color=#FFFFFF>lopen</color>")]
    [InlineData("stel-trap", "stellende trap van het bijvoeglijk naamwoord <color=#FFFFFF>lopen</color>")]
    [InlineData("infinitief", "werkwoord")]
    public void Dutch_derivations_name_the_participles_apart(string relation, string expected) =>
        Assert.Equal(expected, In(LanguageManager.DUT).WordInfoDerivedFromText("noun", relation, "lopen"));

    /// <summary>
    /// The word it derives from is left out of the result here, and Frisian settings get the
    /// English term.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.GEM, "Adjektiv")]
    [InlineData(LanguageManager.SPA, "adjetivo")]
    [InlineData(LanguageManager.FRY, "adjective")]
    public void A_positive_degree_is_the_plain_word_for_adjective_outside_dutch(int language, string expected) =>
        Assert.Equal(expected, In(language).WordInfoDerivedFromText("adjc", "stel-trap", "mooi"));

    /// <summary>
    /// The edition follows the number of the dictionary and not the language of the interface,
    /// which is French in every row. Numbers just outside the range, -1 and 12, give an empty
    /// string rather than an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "https://nl.wiktionary.org/wiki/")]
    [InlineData(7, "https://af.wiktionary.org/wiki/")]
    [InlineData(11, "https://es.wiktionary.org/wiki/")]
    [InlineData(12, "")]
    [InlineData(-1, "")]
    public void Each_dictionary_has_its_own_wiktionary_edition(int dictionary, string expected) =>
        Assert.Equal(expected, In(LanguageManager.FRA).WordInfoWiktionarySourceURL(dictionary));
}
