/*
 * Supplies the texts of the word suggestion overlay in the current language. No method names its
 * resource key: Wording receives the calling method's name from the compiler, so renaming a method
 * here means renaming its entry in the resource files too.
 */
namespace Quorvel.Client;

/// <summary>The overlay in which a player suggests adding, removing or redefining a word of a word list.</summary>
public sealed partial class LanguageManager
{
    /// <summary>
    /// The word fills {0} and the dictionary's name {1}, so a translation may reorder them.
    /// </summary>
    public string WordSuggestionHeaderAdd(string theWord, int dictNr) =>
        Wording([BoardWord(theWord), GetDictionaryName(dictNr)]);

    public string WordSuggestionHeaderRemove(string theWord, int dictNr) =>
        Wording([BoardWord(theWord), GetDictionaryName(dictNr)]);

    public string WordSuggestionHeaderDefinition(string theWord) => Wording([BoardWord(theWord)]);

    public string WordSuggestionInputfieldPlaceholder() => Wording();

    public string WordSuggestionNoteHeader() => Wording();

    public string WordSuggestionNoteText() => Wording();

    public string WordRemovalSuggestionVanDaleNote() => Wording();

    public string WordSuggestionFixedListText() => Wording();

    public string WordSuggestionSubmitSuccessMessage() => Wording();

    public string WordSuggestionSubmitFailedMessage() => Wording();
}
