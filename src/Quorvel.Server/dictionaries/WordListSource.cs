namespace Quorvel.Server;

/// <summary>How a packaged list is laid out, which decides how its entries are read.</summary>
public enum SourceLayout
{
    /// <summary>One word a line.</summary>
    Lines,

    /// <summary>A JSON array of words.</summary>
    JsonArray,

    /// <summary>Stems with flags, a count on the first line, and an affix file beside them.</summary>
    StemsWithAffixes,

    /// <summary>A gzipped front-coded list, whose stems may carry flags for an affix file.</summary>
    CompressedStems,
}

/// <summary>Where one dictionary's words come from.</summary>
/// <param name="Package">The package's name; the set-up script unpacks it under the cache by that name.</param>
/// <param name="Files">The word files inside the package; their words are taken together.</param>
/// <param name="Affixes">The affix file inside the package, for the layouts that have one.</param>
/// <param name="Encoding">The encoding of the files, unless an affix file names its own.</param>
/// <param name="CapitalsAreNames">
/// Whether a capital letter marks a name. Not in German, where every noun has one.
/// </param>
/// <param name="VowellessAreWords">
/// Whether words without a vowel (brr, cwm) are real in the language; elsewhere they are abbreviations (km, btw).
/// </param>
/// <param name="AccentsAreLetters">
/// Whether accented letters that are common enough get tiles of their own (Swedish Ä, Spanish Ñ), or every accent is
/// dropped, as French and Dutch players are used to.
/// </param>
/// <param name="MaxGrowth">
/// For a language whose rules give hundreds of forms a stem: how many letters an affix may add at most.
/// </param>
public sealed record WordListSource(
    int Nr,
    string Package,
    SourceLayout Layout,
    string[] Files,
    string? Affixes = null,
    string Encoding = "utf-8",
    bool CapitalsAreNames = true,
    bool VowellessAreWords = false,
    bool AccentsAreLetters = false,
    int MaxGrowth = int.MaxValue
);
