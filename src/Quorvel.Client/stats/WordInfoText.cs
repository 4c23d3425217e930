using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.Client;

/// <summary>Cleaning the texts of word information for showing: no markup of their own, the word picked out.</summary>
public static partial class WordInfoText
{
    /// <summary>The colour that picks the word out of a definition or example.</summary>
    public const string HighlightColor = "#CCAA22";

    /// <summary>Characters kept beyond half the length on each side of the word when a long text is cut.</summary>
    private const int CutMargin = 50;

    [GeneratedRegex("<[^>\n]*?>")]
    private static partial Regex Markup();

    /// <summary>
    /// The text without markup; with a word, every whole occurrence highlighted, and a text longer than
    /// <paramref name="maxLength"/> cut to a window around the first.
    /// </summary>
    public static string Sanitize(string? theInfo, string theWord, int maxLength)
    {
        string text = Markup().Replace(theInfo ?? "", "");
        if (theWord.Length == 0)
            return text;
        var word = new Regex(
            @"\b" + Regex.Escape(theWord) + @"\b",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );
        Match first = word.Match(text);
        if (text.Length <= maxLength || !first.Success)
            return Highlight(word, text);
        int half = maxLength / 2;
        int start = Math.Max(0, first.Index - half - CutMargin);
        int end = Math.Min(text.Length, first.Index + first.Length + half + CutMargin);
        return (start > 0 ? "…" : "") + Highlight(word, text[start..end]) + (end < text.Length ? "…" : "");
    }

    /// <summary>Whether an example holds the word, also when a hyphen or apostrophe splits it.</summary>
    public static bool ExampleShowsWord(string example, string theWord) =>
        example.Length > 0
        && !example.Contains("ynonym", StringComparison.Ordinal)
        && example
            .ToUpperInvariant()
            .Replace("-", "", StringComparison.Ordinal)
            .Replace("'", "", StringComparison.Ordinal)
            .Contains(theWord.ToUpperInvariant(), StringComparison.Ordinal);

    /// <summary>A definition that says nothing: empty, or left over from a template.</summary>
    public static bool IsMissing(string definition) =>
        definition.Length == 0
        || definition.Contains('#', StringComparison.Ordinal)
        || definition.Contains('}', StringComparison.Ordinal)
        || definition.Equals("none", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The word is found in the text as written and each piece escaped apart, so that a word such as "amp" is never
    /// found inside the escape of a character.
    /// </summary>
    private static string Highlight(Regex word, string text)
    {
        var marked = new StringBuilder(text.Length + 32);
        int at = 0;
        foreach (Match match in word.Matches(text))
        {
            marked
                .Append(RichText.Escape(text[at..match.Index]))
                .Append("<b><color=")
                .Append(HighlightColor)
                .Append('>')
                .Append(RichText.Escape(match.Value))
                .Append("</color></b>");
            at = match.Index + match.Length;
        }
        return marked.Append(RichText.Escape(text[at..])).ToString();
    }
}
