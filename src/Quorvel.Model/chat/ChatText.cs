using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.Model;

/// <summary>
/// How a received message reads. Only the tag pairs that sending makes (bold, italic, small), closed within the
/// message and properly nested, are styles; every other tag is text, so that a sender cannot make text huge or
/// invisible, colour a false label, or hide where a link goes. Links are found in the visible text alone.
/// </summary>
public static partial class ChatText
{
    private static readonly (string Tag, ChatStyle Style, bool Opens)[] Tags =
    [
        (ChatMarkup.BoldOpen, ChatStyle.Bold, true),
        (ChatMarkup.BoldClose, ChatStyle.Bold, false),
        (ChatMarkup.ItalicOpen, ChatStyle.Italic, true),
        (ChatMarkup.ItalicClose, ChatStyle.Italic, false),
        (ChatMarkup.SmallOpen, ChatStyle.Small, true),
        (ChatMarkup.SmallClose, ChatStyle.Small, false),
    ];

    /// <summary>The visible runs of a message text, with links split out.</summary>
    public static List<ChatSpan> Parse(string text)
    {
        var spans = new List<ChatSpan>();
        foreach ((string run, ChatStyle style) in StyledRuns(RemoveVariationSelectors(text)))
            AddWithLinks(spans, run, style);
        return spans;
    }

    /// <summary>The text without its honoured tags, for banners, previews and the clipboard.</summary>
    public static string Plain(string text) =>
        string.Concat(StyledRuns(RemoveVariationSelectors(text)).Select(run => run.Text));

    /// <summary>A text of emoji only is drawn larger: no unit of it lies in Latin-1.</summary>
    public static bool IsOnlyEmoji(string visibleText) => visibleText.All(unit => unit >= 256);

    public static string RemoveVariationSelectors(string text) =>
        text.Any(IsVariationSelector) ? new string([.. text.Where(unit => !IsVariationSelector(unit))]) : text;

    /// <summary>The first web address of a text, as it opens: "www." gains https, other schemes never open.</summary>
    public static Uri? FirstLink(string visibleText)
    {
        Match match = Address().Match(visibleText);
        return match.Success ? LinkOf(match.Value) : null;
    }

    private static bool IsVariationSelector(char unit) => unit is >= '\uFE00' and <= '\uFE0F';

    private static void AddWithLinks(List<ChatSpan> spans, string run, ChatStyle style)
    {
        int at = 0;
        foreach (Match match in Address().Matches(run))
        {
            if (match.Index > at)
                spans.Add(new(run[at..match.Index], style));
            spans.Add(new(match.Value, style, LinkOf(match.Value)));
            at = match.Index + match.Length;
        }
        if (at < run.Length)
            spans.Add(new(run[at..], style));
    }

    private static Uri? LinkOf(string address)
    {
        string full = address.StartsWith("www.", StringComparison.OrdinalIgnoreCase) ? "https://" + address : address;
        return
            Uri.TryCreate(full, UriKind.Absolute, out Uri? uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;
    }

    /// <summary>Splits the text at the honoured tags; a tag without its partner stays in the text as written.</summary>
    private static List<(string Text, ChatStyle Style)> StyledRuns(string text)
    {
        var tokens = Tokens(text);
        var honoured = new bool[tokens.Count];
        var open = new Stack<int>();
        for (int i = 0; i < tokens.Count; i++)
        {
            if (tokens[i].Tag is not { } tag)
                continue;
            if (tag.Opens)
                open.Push(i);
            else if (open.Count > 0 && tokens[open.Peek()].Tag!.Value.Style == tag.Style)
            {
                honoured[open.Pop()] = true;
                honoured[i] = true;
            }
        }

        var runs = new List<(string, ChatStyle)>();
        var current = new StringBuilder();
        ChatStyle style = ChatStyle.None;
        for (int i = 0; i < tokens.Count; i++)
        {
            if (!honoured[i])
            {
                current.Append(tokens[i].Text);
                continue;
            }
            if (current.Length > 0)
                runs.Add((current.ToString(), style));
            current.Clear();
            var tag = tokens[i].Tag!.Value;
            style = tag.Opens ? style | tag.Style : style & ~tag.Style;
        }
        if (current.Length > 0)
            runs.Add((current.ToString(), style));
        return runs;
    }

    private static List<(string Text, (string Tag, ChatStyle Style, bool Opens)? Tag)> Tokens(string text)
    {
        var tokens = new List<(string, (string, ChatStyle, bool)?)>();
        int start = 0;
        for (int i = text.IndexOf('<'); i >= 0 && i < text.Length; i = text.IndexOf('<', i + 1))
        {
            foreach (var tag in Tags)
            {
                if (string.CompareOrdinal(text, i, tag.Tag, 0, tag.Tag.Length) != 0)
                    continue;
                if (i > start)
                    tokens.Add((text[start..i], null));
                tokens.Add((tag.Tag, tag));
                start = i + tag.Tag.Length;
                i = start - 1;
                break;
            }
        }
        if (start < text.Length)
            tokens.Add((text[start..], null));
        return tokens;
    }

    [GeneratedRegex(@"\b(?:https?://|www\.)\S+\b", RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex Address();
}
