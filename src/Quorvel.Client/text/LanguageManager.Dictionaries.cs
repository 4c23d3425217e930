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
                    Settings.SwedishListAuthor.Length > 0
                        ? Piece("2.author", [Settings.SwedishListAuthor])
                        : Piece("2.title"),
                ]
            ),
            6 => Piece(
                "6",
                [
                    SettingOrNeutral(Settings.ItalianListSource, Piece("6.anySource")),
                    SettingOrNeutral(Settings.ItalianReferenceDictionary, Piece("6.anyDictionary")),
                ]
            ),
            11 => Piece(
                "11",
                [Settings.SpanishListAuthor.Length > 0 ? Piece("11.author", [Settings.SpanishListAuthor]) : ""]
            ),
            13 => Piece("13", [SettingOrNeutral(Settings.EstonianListSource, Piece("13.anySource"))]),
            14 => Piece(
                "14",
                [Settings.IcelandicListInstitute.Length > 0 ? ", " + Settings.IcelandicListInstitute : ""]
            ),
            _ when IsDictionary(dictionaryNr) => Piece(Wire.Text(dictionaryNr)),
            _ => Piece("unknown"),
        };

    public string DictionarySelectorHeader() => Wording();

    public string DictionarySelectorPlayedDictionariesSubheader() => Wording();

    public string DictionarySelectorOtherDictionariesSubheader() => Wording();

    public string DictionarySelectorButton() => Wording();

    private static bool IsDictionary(int dictionaryNr) => dictionaryNr is >= 0 and < DictionaryCount;

    private static string SettingOrNeutral(string setting, string neutral) => setting.Length > 0 ? setting : neutral;
}
