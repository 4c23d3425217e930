/*
 * Checks the names and descriptions of the dictionaries, and the questions put to a player who
 * suggests a change to one. A dictionary is chosen by number and the wording by GUILan, and the
 * questions splice the translated dictionary name into their sentence. Descriptions come as one
 * string whose lines are separated by '#'. Credits in them depend on TextSettings and disappear
 * together with their punctuation when not set.
 */
namespace Quorvel.Client.Tests;

public sealed class DictionaryTextsTests
{
    /// <summary>
    /// The numbers next to the valid range, -1 and 16, give the word for unknown in the player's
    /// language. An unknown language behaves differently: 7 falls back to the English name.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, -1, "unknown")]
    [InlineData(LanguageManager.ENG, 16, "unknown")]
    [InlineData(LanguageManager.DUT, 16, "onbekend")]
    [InlineData(LanguageManager.GEM, -1, "unbekannt")]
    [InlineData(LanguageManager.ENG, 15, "Dutch - Van Dale")]
    [InlineData(LanguageManager.DUT, 15, "Nederlands - Van Dale")]
    [InlineData(LanguageManager.FRY, 15, "Nederlânsk - Van Dale")]
    [InlineData(LanguageManager.GEM, 15, "Niederländisch - offiziell")]
    [InlineData(7, 0, "Dutch - XL")]
    public void Names_by_language_and_number(int language, int dictionary, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.GetDictionaryName(dictionary));

    [Fact]
    public void The_theme_list_has_one_name_and_every_list_has_its_lines_in_every_language()
    {
        // One instance serves all languages, so the texts must be looked up anew after each change
        // of GUILan.
        var lm = new LanguageManager();
        foreach (int language in LanguageManager.Languages)
        {
            lm.GUILan = language;
            Assert.Equal("Top2000", lm.GetDictionaryName(12));
            // No '#' means a single line, so list 9 has one line and list 0, with two separators,
            // has three.
            Assert.DoesNotContain('#', lm.GetDictionaryInformationLines(9));
            Assert.Equal(2, lm.GetDictionaryInformationLines(0).Count(c => c == '#'));
            // A number past the last list describes itself with the same word that serves as its
            // name.
            Assert.Equal(lm.GetDictionaryName(16), lm.GetDictionaryInformationLines(16));
            // Split returns one piece more than there are separators, so this allows zero to two
            // of them.
            for (int dictionary = 0; dictionary < LanguageManager.DictionaryCount; dictionary++)
                Assert.InRange(lm.GetDictionaryInformationLines(dictionary).Split('#').Length, 1, 3);
        }
    }

    [Fact]
    public void A_credit_appears_only_when_the_build_names_it()
    {
        // With no credits set, the "'s", the slash and the comma that would join them must be
        // absent too.
        var neutral = new LanguageManager();
        Assert.Equal("Source: <i>A Swedish word list</i>#340k words", neutral.GetDictionaryInformationLines(2));
        Assert.Equal("Source: LetterPress#640k words", neutral.GetDictionaryInformationLines(11));
        Assert.Equal("Source: CLARIN-IS#2.8 million words", neutral.GetDictionaryInformationLines(14));

        var credited = new LanguageManager
        {
            TextSettings = new TextSettings
            {
                SwedishListAuthor = "Lena",
                SpanishListAuthor = "Pablo",
                IcelandicListInstitute = "Institute",
            },
        };
        Assert.Equal("Source: Lena's <i>A Swedish word list</i>#340k words", credited.GetDictionaryInformationLines(2));
        // English breaks the line after the slash, within the first '#' part, whereas Spanish
        // below keeps both sources on one line. The line break is therefore part of each
        // translation.
        Assert.Equal("Source: LetterPress /\nPablo#640k words", credited.GetDictionaryInformationLines(11));
        Assert.Equal("Source: CLARIN-IS, Institute#2.8 million words", credited.GetDictionaryInformationLines(14));
        credited.GUILan = LanguageManager.SPA;
        Assert.Equal("Fuente: LetterPress / Pablo#640.000 palabras", credited.GetDictionaryInformationLines(11));
    }

    /// <summary>
    /// The mixed case of "qUiz" shows that the word is put in capitals by the method itself, and 0
    /// must come out as the list's name in the same language as the question.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.ENG, "Why do you think QUIZ should be added to the Dutch - XL word list?")]
    [InlineData(LanguageManager.ITA, "Perché pensi che QUIZ debba essere aggiunta all'elenco di parole Olandese - XL?")]
    [InlineData(
        LanguageManager.DUT,
        "Waarom vind je dat QUIZ aan de woordenlijst Nederlands - XL moet worden toegevoegd?"
    )]
    public void A_suggestion_names_the_word_in_capitals_and_the_list_in_the_players_language(
        int language,
        string expected
    ) => Assert.Equal(expected, new LanguageManager { GUILan = language }.WordSuggestionHeaderAdd("qUiz", 0));

    [Fact]
    public void German_puts_the_verb_of_a_removal_after_the_list()
    {
        var lm = new LanguageManager { GUILan = LanguageManager.GEM };
        // German needs words after the list name, so the name lands in the middle of the sentence.
        // Comparing only the endings leaves the opening words free to change.
        Assert.EndsWith("aus der Wörterliste Englisch entfernt werden?", lm.WordSuggestionHeaderRemove("cat", 1));
        Assert.EndsWith("CAT mit", lm.WordSuggestionHeaderDefinition("cat"));
    }
}
