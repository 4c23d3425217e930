namespace Quorvel.Server;

/// <summary>The packaged list of each dictionary. Portuguese has none yet, and the theme dictionary has its chart.</summary>
public static class WordListSources
{
    private const string DebianWords = "usr/share/dict/";

    public static readonly IReadOnlyList<WordListSource> All =
    [
        new(0, "wdutch", SourceLayout.Lines, [DebianWords + "dutch"]),
        // A list made for word games: its words without a vowel are words, and it holds no abbreviations.
        new(1, "word-list", SourceLayout.Lines, ["package/words.txt"], VowellessAreWords: true),
        new(
            2,
            "wswedish",
            SourceLayout.Lines,
            [DebianWords + "swedish"],
            Encoding: "iso-8859-1",
            AccentsAreLetters: true
        ),
        new(3, "dictionary-fy", SourceLayout.StemsWithAffixes, ["package/index.dic"], "package/index.aff"),
        new(
            4,
            "wngerman",
            SourceLayout.Lines,
            [DebianWords + "ngerman"],
            CapitalsAreNames: false,
            AccentsAreLetters: true
        ),
        new(5, "an-array-of-french-words", SourceLayout.JsonArray, ["package/index.json"]),
        new(6, "witalian", SourceLayout.Lines, [DebianWords + "italian"]),
        new(
            7,
            "hunspell-af",
            SourceLayout.StemsWithAffixes,
            ["usr/share/hunspell/af_ZA.dic"],
            "usr/share/hunspell/af_ZA.aff"
        ),
        // Both written forms of Norwegian count in its games.
        new(
            8,
            "wnorwegian",
            SourceLayout.Lines,
            [DebianWords + "bokmaal", DebianWords + "nynorsk"],
            Encoding: "iso-8859-1",
            AccentsAreLetters: true
        ),
        new(10, "wdanish", SourceLayout.Lines, [DebianWords + "danish"], AccentsAreLetters: true),
        new(11, "an-array-of-spanish-words", SourceLayout.JsonArray, ["package/index.json"], AccentsAreLetters: true),
        new(
            13,
            "aspell-et",
            SourceLayout.CompressedStems,
            ["usr/share/aspell/et.cwl.gz"],
            "usr/lib/aspell/et_affix.dat",
            Encoding: "iso-8859-15",
            AccentsAreLetters: true,
            MaxGrowth: EstonianGrowth
        ),
        new(
            14,
            "aspell-is",
            SourceLayout.CompressedStems,
            ["usr/share/aspell/is.cwl.gz"],
            Encoding: "iso-8859-1",
            AccentsAreLetters: true
        ),
        // The official Dutch list is not to be had as a package: the extended list stands in for it.
        new(15, "wdutch", SourceLayout.Lines, [DebianWords + "dutch"]),
    ];

    /// <summary>
    /// Estonian's rules give some 15 million forms. Keeping the endings that add at most one letter (among them the
    /// plural in -d) leaves about two million, which prepare in seconds.
    /// </summary>
    private const int EstonianGrowth = 1;

    public static WordListSource? Of(int nr) => All.FirstOrDefault(source => source.Nr == nr);
}
