/*
 * Follows a dictionary entry on its way to a word that can be laid on the board. WordCleaner.Clean
 * trims the entry, then drops it or gives it in capitals; LetterFolding.Fold brings its letters
 * down to those that have a tile; WordListPreparation.Playable does the whole for a list. Null
 * stands for a dropped entry in each table.
 */
namespace Quorvel.Server.Tests;

public sealed class WordCleaningTests
{
    /// <summary>
    /// The flag decides on a leading capital: with true "Amsterdam" goes as a name, with false
    /// "Haus" stays. Capitals further on drop the entry under either value, as both "DNA" rows
    /// show.
    /// </summary>
    [Theory]
    [InlineData("huis", true, "HUIS")]
    [InlineData("  kaas ", true, "KAAS")]
    [InlineData("Amsterdam", true, null)]
    [InlineData("Haus", false, "HAUS")]
    [InlineData("DNA", true, null)]
    [InlineData("DNA", false, null)]
    [InlineData("GmbH", false, null)]
    [InlineData("iPod", true, null)]
    [InlineData("ad fundum", true, null)]
    [InlineData("DNA-profiel", true, null)]
    [InlineData("a-t-il", true, null)]
    [InlineData("aujourd'hui", true, null)]
    [InlineData("06-nummer", true, null)]
    [InlineData("km.", true, null)]
    [InlineData("a", true, null)]
    [InlineData("sjöröver", true, "SJÖRÖVER")]
    public void Only_single_words_that_are_no_name_or_abbreviation_are_kept(
        string entry,
        bool capitalsAreNames,
        string? kept
    )
    {
        Assert.Equal(kept, WordCleaner.Clean(entry, capitalsAreNames));
    }

    /// <summary>
    /// With the flag false, "km" goes, while "øl", "ýr" and "rhythm" stay because ø, ý and y count
    /// as vowels. With true, "brr" needs none.
    /// </summary>
    [Theory]
    [InlineData("btw", false, null)]
    [InlineData("km", false, null)]
    [InlineData("brr", true, "BRR")]
    [InlineData("øl", false, "ØL")]
    [InlineData("ýr", false, "ÝR")]
    [InlineData("rhythm", false, "RHYTHM")]
    public void A_word_without_a_vowel_is_an_abbreviation_unless_the_language_has_such_words(
        string entry,
        bool vowellessAreWords,
        string? kept
    )
    {
        Assert.Equal(kept, WordCleaner.Clean(entry, capitalsAreNames: true, vowellessAreWords));
    }

    /// <summary>
    /// The same letter may stay or fold, depending on the set: Ä is kept where it has a tile. One
    /// letter can become two, as ß gives SS. "QUIZ" goes because the last set has neither Q nor Z.
    /// </summary>
    [Theory]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "CAFÉ", "CAFE")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZÄÖ", "BÄR", "BÄR")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZÄÖÜ", "STRAßE", "STRASSE")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ĲS", "IJS")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "BLÅBÆR", null)]
    [InlineData("ABCDEFGHIJKLMNOPRSTUVXYÅÄÖ", "QUIZ", null)]
    public void A_letter_without_a_tile_loses_its_accent_or_the_word_goes(string letters, string word, string? folded)
    {
        Assert.Equal(folded, new LetterFolding(letters).Fold(word));
    }

    [Fact]
    public void Prepared_words_are_cleaned_folded_and_fitted_to_the_board()
    {
        var tiles = new TileTable("ABCDEFGHIJKLMNOPQRSTUVWXYZ", new int[26], new int[26], 1);
        // The entry of 16 letters starts with a vowel, so only its length can drop it. "blåbær"
        // passes the cleaning and goes in the folding.
        string[] entries = ["café", "Paris", "NATO", "x", "a" + new string('b', 15), "zoë", "blåbær"];

        var source = new WordListSource(1, "words", SourceLayout.Lines, []);

        Assert.Equal(["CAFE", "ZOE"], WordListPreparation.Playable(entries, source, tiles));
    }
}
