using System.Text.RegularExpressions;

namespace Quorvel.Client;

/// <summary>One element of a flag's picture: its name, its attributes and the words inside it.</summary>
public sealed record FlagElement(string Name, IReadOnlyDictionary<string, string> Attributes, string Words)
{
    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);
}

/// <summary>
/// Reads our flag pictures, which are one picture element holding plain shapes. Reading them needs no general
/// markup reader, whose code alone held some megabytes of memory for the whole run for sixteen small files.
/// </summary>
public static partial class FlagMarkup
{
    /// <summary>The outer element, and the elements directly inside it in order.</summary>
    /// <exception cref="FormatException">The text holds no picture element.</exception>
    public static (FlagElement Picture, List<FlagElement> Shapes) Read(string text)
    {
        FlagElement? picture = null;
        var shapes = new List<FlagElement>();
        var open = new Stack<(FlagElement Element, int WordsFrom)>();
        foreach (Match tag in Tag().Matches(text))
        {
            string name = tag.Groups["name"].Value;
            if (tag.Groups["close"].Success)
            {
                if (open.Count == 0 || open.Peek().Element.Name != name)
                    throw new FormatException("The element " + name + " is closed but was not open.");
                var (element, from) = open.Pop();
                Finish(element with { Words = Words(text[from..tag.Index]) });
                continue;
            }
            var attributes = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (Match attribute in Attribute().Matches(tag.Groups["attributes"].Value))
                attributes[attribute.Groups[1].Value] = Unescape(attribute.Groups[2].Value);
            var made = new FlagElement(name, attributes, "");
            if (tag.Groups["empty"].Value.Length > 0)
                Finish(made);
            else
                open.Push((made, tag.Index + tag.Length));
        }
        return (picture ?? throw new FormatException("The text holds no picture."), shapes);

        void Finish(FlagElement element)
        {
            // Only the outer element and what lies directly in it count; what is nested deeper is part of its parent.
            if (open.Count == 0)
                picture ??= element;
            else if (open.Count == 1)
                shapes.Add(element);
        }
    }

    private static string Words(string inner) => Unescape(Tag().Replace(inner, ""));

    private static string Unescape(string text) =>
        text.Contains('&', StringComparison.Ordinal)
            ? text.Replace("&lt;", "<", StringComparison.Ordinal)
                .Replace("&gt;", ">", StringComparison.Ordinal)
                .Replace("&quot;", "\"", StringComparison.Ordinal)
                .Replace("&apos;", "'", StringComparison.Ordinal)
                .Replace("&amp;", "&", StringComparison.Ordinal)
            : text;

    /// <summary>An opening, closing or empty tag; declarations and comments begin otherwise and are passed over.</summary>
    [GeneratedRegex(
        @"<(?<close>/)?(?<name>[A-Za-z][\w:.-]*)(?<attributes>(?:\s+[\w:.-]+\s*=\s*""[^""]*"")*)\s*(?<empty>/?)>"
    )]
    private static partial Regex Tag();

    [GeneratedRegex(@"([\w:.-]+)\s*=\s*""([^""]*)""")]
    private static partial Regex Attribute();
}
