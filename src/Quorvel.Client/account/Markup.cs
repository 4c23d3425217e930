/*
 * Handles the small tag language in the app's texts, either stripping the tags or turning them
 * into styled runs. Both ways use one pattern, so what Show treats as a tag is also what Plain
 * removes, and anything else in angle brackets stays as text. Show adds the text before each tag
 * in the style in force, then lets the tag change that style.
 */
using System.Text.RegularExpressions;
using Avalonia.Controls.Documents;

namespace Quorvel.Client;

/// <summary>The texts' rich-text tags: shown as runs of colour and weight, or dropped for plain text.</summary>
public static partial class Markup
{
    public static string Plain(string text) => Tags().Replace(text, "");

    /// <summary>Fills a text block with the text's runs: colour and bold tags apply, other tags are dropped.</summary>
    public static void Show(TextBlock block, string text)
    {
        block.Inlines ??= [];
        block.Inlines.Clear();
        // A stack, so closing an inner colour brings back the outer one.
        var colours = new Stack<IBrush>();
        // A depth, not a flag: nested bold lasts until the outermost tag closes.
        int bold = 0;
        int at = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            Add(block, text[at..tag.Index], colours, bold);
            at = tag.Index + tag.Length;
            string name = tag.Groups[1].Value;
            bool closing = tag.Value.StartsWith("</", StringComparison.Ordinal);
            if (name == "b")
                bold += closing ? -1 : 1;
            else if (name.StartsWith("color", StringComparison.Ordinal))
            {
                // A closing tag with no open colour is ignored, since Pop on an empty stack
                // throws.
                if (closing && colours.Count > 0)
                    colours.Pop();
                else if (!closing)
                    colours.Push(new SolidColorBrush(Color.Parse(name["color=".Length..])));
            }
        }
        Add(block, text[at..], colours, bold);
    }

    private static void Add(TextBlock block, string piece, Stack<IBrush> colours, int bold)
    {
        // Neighbouring tags, as in "<b><i>", leave an empty piece between them.
        if (piece.Length == 0)
            return;
        var run = new Run(piece);
        if (colours.Count > 0)
            run.Foreground = colours.Peek();
        if (bold > 0)
            run.FontWeight = FontWeight.SemiBold;
        block.Inlines!.Add(run);
    }

    /// <summary>
    /// Group 1 is the tag without brackets or slash, such as "color=#FFAA00"; names match in lower
    /// case only.
    /// </summary>
    [GeneratedRegex("</?(b|i|color(?:=#[0-9A-Fa-f]{6})?|size(?:=[0-9]+)?)>")]
    private static partial Regex Tags();
}
