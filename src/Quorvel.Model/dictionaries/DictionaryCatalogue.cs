namespace Quorvel.Model;

/// <summary>The sixteen dictionaries by number, as every client and the server know them.</summary>
public static class DictionaryCatalogue
{
    public const int Count = 16;
    public const int DutchExtended = 0;
    public const int English = 1;
    public const int Portuguese = 9;

    /// <summary>The theme dictionary: the words of the song chart's titles and artists.</summary>
    public const int ThemeSongs = 12;
    public const int DutchOfficial = 15;

    /// <summary>Valid in every dictionary, the theme one included.</summary>
    public const string GameWord = "QUORVEL";

    public static readonly IReadOnlyList<DictionaryName> Names =
    [
        new(0, "Dutch - XL", "nl_xl", "NL XL"),
        new(1, "English", "en", "EN"),
        new(2, "Swedish", "sv", "SV"),
        new(3, "Frisian", "fy", "FY"),
        new(4, "German", "de", "DE"),
        new(5, "French", "fr", "FR"),
        new(6, "Italian", "it", "IT"),
        new(7, "Afrikaans", "af", "AF"),
        new(8, "Norwegian", "nb", "NO"),
        new(9, "Portuguese", "pt", "PT"),
        new(10, "Danish", "da", "DA"),
        new(11, "Spanish", "es", "ES"),
        new(12, "Top2000", "t2k", "T2K"),
        new(13, "Estonian", "et", "ET"),
        new(14, "Icelandic", "is", "IS"),
        new(15, "Dutch - Van Dale", "nl", "NL"),
    ];

    public static bool IsKnown(int nr) => nr is >= 0 and < Count;
}

/// <param name="Name">The English display name; the client shows its own in the player's language.</param>
/// <param name="ShortName">Language code, and the stem of the dictionary's file names.</param>
public sealed record DictionaryName(int Nr, string Name, string ShortName, string Abbreviation);
