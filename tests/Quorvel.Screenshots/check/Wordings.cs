using System.Text.RegularExpressions;

namespace Quorvel.Screenshots;

/// <summary>
/// Tells a text shown in English apart from one in the interface language: it is the English wording of a text (with
/// its blanks filled in any way), and either no wording of the language reads so, or the language's wording of that
/// same text is the English one still.
/// </summary>
internal sealed partial class Wordings
{
    // A wording with blanks needs this many letters of its own to tell it from any other text.
    private const int PatternLetters = 4;

    private readonly bool english;
    private readonly Dictionary<string, List<string>> englishKeys = [];
    private readonly List<(Regex pattern, string key)> englishPatterns = [];
    private readonly Dictionary<string, string> local = [];
    private readonly HashSet<string> localTexts = [];
    private readonly List<Regex> localPatterns = [];

    public Wordings(string language)
    {
        // The resource files carry the language's own code; English has none.
        string code = language == "en" ? TextCatalogue.English : language;
        english = code == TextCatalogue.English;
        foreach (var (key, wording) in TextCatalogue.Of(TextCatalogue.English))
        {
            string shown = Shown(wording);
            if (!Letters().IsMatch(Blanks().Replace(shown, "")))
                continue;
            if (Blanks().IsMatch(shown))
            {
                if (Letters().Count(Blanks().Replace(shown, "")) >= PatternLetters)
                    englishPatterns.Add((Pattern(shown), key));
            }
            else
                (englishKeys.TryGetValue(shown, out var keys) ? keys : englishKeys[shown] = []).Add(key);
        }
        foreach (var (key, wording) in TextCatalogue.Of(code))
        {
            string shown = Shown(wording);
            local[key] = shown;
            localTexts.Add(shown);
            if (Blanks().IsMatch(shown) && Letters().Count(Blanks().Replace(shown, "")) >= PatternLetters)
                localPatterns.Add(Pattern(shown));
        }
    }

    /// <summary>Why the text looks English, or null when it does not.</summary>
    public string? LooksEnglish(string text)
    {
        if (english)
            return null;
        string shown = text.Trim();
        // A single letter is a tile, a mark or a column's code, not a wording.
        if (Letters().Count(shown) < 2)
            return null;
        List<string> keys = englishKeys.TryGetValue(shown, out var exact)
            ? exact
            : [.. englishPatterns.Where(entry => entry.pattern.IsMatch(shown)).Select(entry => entry.key)];
        if (keys.Count == 0)
            return null;
        string? same = keys.FirstOrDefault(key =>
            local.TryGetValue(key, out string? wording)
            && wording == Shown(TextCatalogue.Of(TextCatalogue.English)[key])
        );
        if (same is not null)
            return "same as English in " + same;
        if (localTexts.Contains(shown) || localPatterns.Any(pattern => pattern.IsMatch(shown)))
            return null;
        return "English of " + keys[0];
    }

    /// <summary>
    /// Whether one of the game's own wordings is shown with the marks that a rich text block turns into colour and
    /// style. What players write may hold such marks: it is shown as written.
    /// </summary>
    public bool ShowsMarks(string text)
    {
        if (!Marks().IsMatch(text))
            return false;
        string shown = Shown(text);
        return englishKeys.ContainsKey(shown)
            || localTexts.Contains(shown)
            || englishPatterns.Any(entry => entry.pattern.IsMatch(shown))
            || localPatterns.Any(pattern => pattern.IsMatch(shown));
    }

    /// <summary>A wording as the screen shows it: without its colour and style marks.</summary>
    private static string Shown(string wording) => Marks().Replace(wording, "").Trim();

    private static Regex Pattern(string shown) =>
        new("^" + string.Join("(.*)", Blanks().Split(shown).Select(Regex.Escape)) + "$", RegexOptions.Singleline);

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Blanks();

    [GeneratedRegex(@"</?(color|b|i|u|size|mark|line-height)(=[^>]*)?>")]
    private static partial Regex Marks();

    [GeneratedRegex(@"\p{L}")]
    private static partial Regex Letters();
}
