namespace Quorvel.Client;

// The word-information panel: how often a word was played, its part of speech and the word it derives from.
public sealed partial class LanguageManager
{
    private const string NeverPlayedColourSoc = "#0099C7";
    private const string ExtremelyRareColourSoc = "#FF22AA";
    private const string RareColourSoc = "#149900";
    private const string PlainColourSoc = "#888888";

    // Above these counts the panel shows a floor in place of the number.
    private const int ExactBelowSoc = 100;
    private const int HundredsUpToSoc = 1_000;
    private const int ThousandsUpToSoc = 1_000_000;

    private static readonly HashSet<string> PartsOfSpeechSoc =
    [
        "verb",
        "noun",
        "abbr",
        "adverb",
        "adjc",
        "conj",
        "article",
        "interj",
        "prep",
        "ord",
        "num",
    ];

    // The Wiktionary edition of each dictionary, in the order of the dictionary numbers.
    private static readonly string[] WiktionaryEditionsSoc =
    [
        "nl",
        "en",
        "sv",
        "fy",
        "de",
        "fr",
        "it",
        "af",
        "no",
        "pt",
        "da",
        "es",
    ];

    public string WordInfoNumberOfTimesPlayedLabel(int n, int dictionaryNr)
    {
        if (n == 0)
            return ColouredSoc(NeverPlayedColourSoc, Piece("never"));
        string count = FormatNumber(n);
        if (n < GetUltraRarePlayThresholdSoc(dictionaryNr))
            return ColouredSoc(ExtremelyRareColourSoc, Piece("extremelyRare", [count]));
        if (n < GetRarePlayThresholdSoc(dictionaryNr))
            return ColouredSoc(RareColourSoc, Piece("rare", [count]));
        return ColouredSoc(PlainColourSoc, Piece("plain", [count]));
    }

    /// <summary>A play count for the word panel: exact below 100, else only a floor, never a scaled number.</summary>
    internal string FormatNumber(int number) =>
        number switch
        {
            < ExactBelowSoc => number.ToString(CultureInfo.InvariantCulture),
            <= HundredsUpToSoc => Piece("hundred"),
            <= ThousandsUpToSoc => Piece("thousand"),
            _ => Piece("million"),
        };

    /// <summary>The part of speech for one of the word list's keys, which must match exactly; empty for any other.</summary>
    public string WordInfoPoSName(string pos_name) => PartsOfSpeechSoc.Contains(pos_name) ? Piece(pos_name) : "";

    /// <summary>How a word derives from its base word, by the relation tags of the Dutch word information.</summary>
    public string WordInfoDerivedFromText(string pos_name, string relation, string theBaseWord)
    {
        string? piece = DerivationPieceSoc(pos_name, relation);
        return piece switch
        {
            null when relation.Contains("infinitief", StringComparison.Ordinal) => WordInfoPoSName("verb"),
            null when pos_name is "noun" or "adjc" => WordInfoPoSName(pos_name),
            null => "",
            _ => Piece(piece, [ColouredSoc("#FFFFFF", theBaseWord)]),
        };
    }

    // The first test that holds decides; null means the text is not "piece + base word".
    private static string? DerivationPieceSoc(string pos_name, string relation)
    {
        bool Has(string tag) => relation.Contains(tag, StringComparison.Ordinal);
        if (Has("vt"))
            return "pastTense";
        if (Has("ww-zelfst"))
            return "verbalNoun";
        if (Has("infinitief"))
            return null;
        if (Has("ww-tdw"))
            return "presentParticiple";
        if (Has("volt-dw-bijv"))
            return "pastParticipleAdjective";
        if (Has("volt-dw") && !Has("onvolt"))
            return "pastParticiple";
        if (Has("onvolt"))
            return "imperfectParticiple";
        if (Has("1ps"))
            return "firstPerson";
        if (Has("2ps"))
            return "secondPerson";
        if (Has("aanv-w"))
            return "subjunctive";
        if (pos_name == "verb")
            return "verbForm";
        return relation switch
        {
            "pl" => "plural",
            "dim" => "diminutive",
            "dim-pl" => "pluralDiminutive",
            "stel-trap" => "positiveDegree",
            "verg-trap" => "comparative",
            "over-trap" => "superlative",
            "indecl" or "decl" => "degreeForm",
            _ => null,
        };
    }

    public string WordInfoDvDFootNote() => Wording();

    public string WordInfoNoDefinitionFootNote() => Wording();

    public string WordInfoWordInDictionaryButNoNoInformationFound() => Wording();

    public string WordInfoWordNotInWiktionary() => Wording();

    public string WordInfoRemoveSuggestionButtonText() => Wording();

    public string WordInfoDefinitionSuggestionButtonText() => Wording();

    public string WordInfoSuggestionsButtonText() => Wording();

    public string WordInfoAbbreviationsButtonText() => Wording();

    public string WordInfoFeedbackAreaHeaderText() => Wording();

    public string ThanksForTheFeedback() => Wording();

    public string WordInfoNotImplementedYetText() => Wording();

    public string DefinitionFunctionNotEnabledYetMessage() => Wording();

    /// <summary>Where a dictionary's definitions are looked up; the same in every interface language.</summary>
    public string WordInfoWiktionarySourceURL(int dict_nr) =>
        dict_nr >= 0 && dict_nr < WiktionaryEditionsSoc.Length
            ? $"https://{WiktionaryEditionsSoc[dict_nr]}.wiktionary.org/wiki/"
            : "";

    private static string ColouredSoc(string colour, string text) => $"<color={colour}>{text}</color>";
}
