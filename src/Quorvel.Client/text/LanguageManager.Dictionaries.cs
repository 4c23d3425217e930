namespace Quorvel.Client;

/// <summary>The names of the sixteen word lists, what each is made of, and the dictionary selector's labels.</summary>
public sealed partial class LanguageManager
{
    public const int DictionaryCount = 16;

    public string GetDictionaryName(int dictionaryNr) =>
        IsDictionary(dictionaryNr) ? Piece(Wire.Text(dictionaryNr)) : Piece("unknown");

    /// <summary>
    /// The lines under a dictionary's name in the selector, joined by "#": where the words come from, a remark, and
    /// how many there are. A credit that the build does not name gets a neutral wording rather than a made-up one.
    /// </summary>
    public string GetDictionaryInformationLines(int dictionaryNr) =>
        dictionaryNr switch
        {
            2 => Piece(
                "2",
                [
                    TextSettings.SwedishListAuthor.Length > 0
                        ? Piece("2.author", [TextSettings.SwedishListAuthor])
                        : Piece("2.title"),
                ]
            ),
            6 => Piece(
                "6",
                [
                    SettingOrNeutral(TextSettings.ItalianListSource, Piece("6.anySource")),
                    SettingOrNeutral(TextSettings.ItalianReferenceDictionary, Piece("6.anyDictionary")),
                ]
            ),
            11 => Piece(
                "11",
                [TextSettings.SpanishListAuthor.Length > 0 ? Piece("11.author", [TextSettings.SpanishListAuthor]) : ""]
            ),
            13 => Piece("13", [SettingOrNeutral(TextSettings.EstonianListSource, Piece("13.anySource"))]),
            14 => Piece(
                "14",
                [TextSettings.IcelandicListInstitute.Length > 0 ? ", " + TextSettings.IcelandicListInstitute : ""]
            ),
            _ when IsDictionary(dictionaryNr) => Piece(Wire.Text(dictionaryNr)),
            _ => Piece("unknown"),
        };

    public string DictionarySelectorHeader() => Wording();

    public string DictionarySelectorPlayedDictionariesSubheader() => Wording();

    public string DictionarySelectorOtherDictionariesSubheader() => Wording();

    public string DictionarySelectorButton() => Wording();

    /// <summary>The selector's list when the server offers no dictionary at all.</summary>
    public string DictionarySelectorNoDictionaries() => Wording();

    private static bool IsDictionary(int dictionaryNr) => dictionaryNr is >= 0 and < DictionaryCount;

    private static string SettingOrNeutral(string setting, string neutral) => setting.Length > 0 ? setting : neutral;
}
