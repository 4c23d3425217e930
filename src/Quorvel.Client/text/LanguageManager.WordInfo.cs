namespace Quorvel.Client;

// The word-information panel: how often a word was played, its part of speech and the word it derives from.
public sealed partial class LanguageManager
{
    private const string NeverPlayedColour = "#0099C7";
    private const string ExtremelyRareColour = "#FF22AA";
    private const string RareColour = "#149900";
    private const string PlainColour = "#888888";

    // Above these counts the panel shows a floor in place of the number.
    private const int ExactBelow = 100;
    private const int HundredsUpTo = 1_000;
    private const int ThousandsUpTo = 1_000_000;

    private static readonly HashSet<string> PartsOfSpeech =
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
    private static readonly string[] WiktionaryEditions =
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

    public string WordInfoNumberOfTimesPlayedLabel(int n, int dictionaryNr) =>
        WordInfoNumberOfTimesPlayedLabel(n, PlayThresholdsOf(dictionaryNr));

    internal string WordInfoNumberOfTimesPlayedLabel(int n, PlayThresholds thresholds)
    {
        if (n == 0)
            return Coloured(NeverPlayedColour, Piece("never"));
        string count = FormatNumber(n);
        if (n < thresholds.UltraRare)
            return Coloured(ExtremelyRareColour, Piece("extremelyRare", [count]));
        if (n < thresholds.Rare)
            return Coloured(RareColour, Piece("rare", [count]));
        return Coloured(PlainColour, Piece("plain", [count]));
    }

    /// <summary>A play count for the word panel: exact below 100, else only a floor, never a scaled number.</summary>
    internal string FormatNumber(int number) =>
        number switch
        {
            < ExactBelow => PlainNumber(number),
            <= HundredsUpTo => Piece("hundred"),
            <= ThousandsUpTo => Piece("thousand"),
            _ => Piece("million"),
        };

    /// <summary>The part of speech for one of the word list's keys, which must match exactly; empty for any other.</summary>
    public string WordInfoPoSName(string pos_name) => PartsOfSpeech.Contains(pos_name) ? Piece(pos_name) : "";

    /// <summary>How a word derives from its base word, by the relation tags of the Dutch word information.</summary>
    public string WordInfoDerivedFromText(string pos_name, string relation, string theBaseWord)
    {
        string? piece = DerivationPiece(pos_name, relation);
        return piece switch
        {
            null when relation.Contains("infinitief", StringComparison.Ordinal) => WordInfoPoSName("verb"),
            null when pos_name is "noun" or "adjc" => WordInfoPoSName(pos_name),
            null => "",
            _ => Piece(piece, [Coloured("#FFFFFF", theBaseWord)]),
        };
    }

    // The first test that holds decides; null means the text is not "piece + base word".
    private static string? DerivationPiece(string pos_name, string relation)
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
        dict_nr >= 0 && dict_nr < WiktionaryEditions.Length
            ? $"https://{WiktionaryEditions[dict_nr]}.wiktionary.org/wiki/"
            : "";

    private static string Coloured(string colour, string text) => $"<color={colour}>{text}</color>";
}
