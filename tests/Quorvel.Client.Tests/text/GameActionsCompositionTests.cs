/*
 * Checks the texts about rare words and remaining tiles, where a number decides the wording.
 * Ordinals, singular and plural, and the step from debut to ultra-rare to rare each have their own
 * boundaries, and the cases sit on both sides of them. Most cases get a fresh LanguageManager from
 * In, so a language set for one cannot reach another. Popup headers take their threshold from the
 * dictionary, while chat notices use a fixed one.
 */
namespace Quorvel.Client.Tests.text;

public sealed class GameActionsCompositionTests
{
    /// <summary>
    /// Both values are handed in through PlayThresholds, so the header cases do not depend on the
    /// figures of a real dictionary.
    /// </summary>
    private const int UltraRareThreshold = 3;
    /// <summary>
    /// A count of plays is never as low as -1, so with this value no word can reach the ultra-rare
    /// wording.
    /// </summary>
    private const int NoThreshold = -1;

    private static LanguageManager In(int language) => new() { GUILan = language };

    /// <summary>
    /// The last two digits decide before the last one does: 11, 12 and 13 take "th", and so do 111
    /// and 112, while 21 and 101 go by their final 1 and take "st".
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(20, "20th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(101, "101st")]
    [InlineData(111, "111th")]
    [InlineData(112, "112th")]
    public void English_ordinals_keep_th_in_the_teens_only(int n, string ordinal)
    {
        var texts = In(LanguageManager.ENG);
        // The three messages must agree on the ordinal, so each number is tried in all of them.
        Assert.Equal($"this was your {ordinal} rare word", texts.GameRareWordCountText(n));
        Assert.Equal($"this was your {ordinal} ultra-rare word", texts.GameUltraRareWordCountText(n));
        Assert.Equal($"this was your {ordinal} word debut", texts.GameWordDebutCountText(n));
    }

    /// <summary>
    /// Swedish is the exception with two marks: 1 and 2 take ":a" and the other numbers tried take
    /// ":e", even 21 and 22. The remaining languages use one mark throughout, and the unknown
    /// language 8 gets the English ordinal.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.SWE, 1, "detta var ditt 1:a sällsynta ord")]
    [InlineData(LanguageManager.SWE, 2, "detta var ditt 2:a sällsynta ord")]
    [InlineData(LanguageManager.SWE, 3, "detta var ditt 3:e sällsynta ord")]
    [InlineData(LanguageManager.SWE, 21, "detta var ditt 21:e sällsynta ord")]
    [InlineData(LanguageManager.SWE, 22, "detta var ditt 22:e sällsynta ord")]
    [InlineData(LanguageManager.GEM, 11, "das war dein 11. seltenes Wort")]
    [InlineData(LanguageManager.DUT, 1, "dit was je 1e zeldzame woord")]
    [InlineData(LanguageManager.FRY, 3, "dit wie dyn 3e seldsume wurd")]
    [InlineData(LanguageManager.FRA, 1, "c'était votre 1e mot rare")]
    [InlineData(LanguageManager.ITA, 12, "questa era la tua 12ª parola rara")]
    [InlineData(LanguageManager.SPA, 2, "esta fue tu 2ª palabra rara")]
    [InlineData(8, 2, "this was your 2nd rare word")]
    public void Other_languages_write_a_fixed_ordinal_mark(int language, int n, string expected) =>
        Assert.Equal(expected, In(language).GameRareWordCountText(n));

    /// <summary>
    /// The ":a" belongs to the whole numbers 1 and 2, not to a final digit. 12 ends in "2" and
    /// still needs ":e", so a match that ignores what stands before the digit would wrongly give
    /// "12:a".
    /// </summary>
    [Fact]
    public void Swedish_first_and_second_need_the_blank_before_the_number()
    {
        var texts = In(LanguageManager.SWE);
        Assert.Equal("detta var din 1:a orddebut", texts.GameWordDebutCountText(1));
        Assert.Equal("detta var ditt 12:e ultrasällsynta ord", texts.GameUltraRareWordCountText(12));
    }

    /// <summary>
    /// The debut is decided first: 1 also lies under the threshold of 3 but reads "Word debut". The
    /// threshold itself still counts as ultra-rare, so 3 is ultra-rare and 4 is only rare.
    /// </summary>
    [Theory]
    [InlineData(1, UltraRareThreshold, "Word debut")]
    [InlineData(1, NoThreshold, "Word debut")]
    [InlineData(UltraRareThreshold, UltraRareThreshold, "Ultra-rare word")]
    [InlineData(UltraRareThreshold + 1, UltraRareThreshold, "Rare word")]
    [InlineData(2, NoThreshold, "Rare word")] // a dictionary without a threshold marks nothing ultra-rare
    public void Rare_word_headers_follow_the_dictionarys_threshold(int nTimesPlayed, int ultraRare, string expected) =>
        Assert.Equal(
            expected,
            In(LanguageManager.ENG)
                .GameRareWordMessageHeader(nTimesPlayed, new LanguageManager.PlayThresholds(ultraRare, 50))
        );

    // A number outside the dictionaries has no threshold, whether the app runs or not.
    [Fact]
    public void A_dictionary_without_a_threshold_has_no_ultra_rare_words() =>
        Assert.Equal("Rare word", In(LanguageManager.ENG).GameRareWordMessageHeader(2, dictionaryNr: 99));

    /// <summary>
    /// The count includes the play being reported, so 5 plays read as "4 times before", and 1 means
    /// nobody played the word earlier. The word goes in as "quay" and is put in capitals by the
    /// method.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 1, "You're the first one to play\n\nQUAY!")]
    [InlineData(LanguageManager.DUT, 1, "Je bent de eerste die\n\nQUAY\n\nheeft gelegd!")]
    [InlineData(LanguageManager.ENG, 5, "QUAY\n\nhas been played only 4 times before!")]
    [InlineData(LanguageManager.ITA, 5, "QUAY\n\nè stata giocata solo 4 volte finora!")]
    public void Rare_word_popups_shout_the_word_and_count_the_earlier_plays(int language, int n, string expected) =>
        Assert.Equal(expected, In(language).GameRareWordMessageText("quay", n));

    /// <summary>
    /// The limit here is 9 inclusive, and no dictionary is passed in. The same word can therefore
    /// be ultra-rare in chat and merely rare in a popup whose dictionary has a lower threshold.
    /// </summary>
    [Theory]
    [InlineData(1, "Word debut! Ann played a never-before played word: QUAY")]
    [InlineData(9, "Ann played an ultra-rare word: QUAY")]
    [InlineData(10, "Ann played a rare word: QUAY")]
    public void Chat_notices_use_their_own_fixed_threshold(int frequency, string expected) =>
        Assert.Equal(expected, In(LanguageManager.ENG).RareWordNotificationInChat("quay", frequency, "Ann"));

    /// <summary>
    /// The singular is tied to exactly 1, so -1 takes the plural and is printed with its sign.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, 1, "1 tile")]
    [InlineData(LanguageManager.ENG, 2, "2 tiles")]
    [InlineData(LanguageManager.ENG, -1, "-1 tiles")]
    [InlineData(LanguageManager.DUT, 1, "1 letter")]
    [InlineData(LanguageManager.FRY, 7, "7 letters")]
    [InlineData(LanguageManager.SWE, 1, "1 bricka")]
    [InlineData(LanguageManager.GEM, 2, "2 Steine")]
    public void Tiles_left_are_singular_only_for_one(int language, int n, string expected) =>
        Assert.Equal(expected, In(language).GameNumberOfTilesLeftText(n));

    /// <summary>
    /// Zero gives an empty string instead of "0 tiles", so a caller has to cope with a label that
    /// has no text.
    /// </summary>
    [Fact]
    public void An_empty_bag_shows_no_count_in_any_language()
    {
        foreach (int language in LanguageManager.Languages)
            Assert.Equal("", In(language).GameNumberOfTilesLeftText(0));
    }
}
