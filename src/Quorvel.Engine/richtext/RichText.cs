using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// The markup of interface texts: &lt;b&gt;, &lt;i&gt;, &lt;u&gt;, &lt;size=40&gt; or &lt;size=120%&gt;,
/// &lt;color=#RRGGBB&gt; or &lt;color=#RRGGBBAA&gt; or the short &lt;#RRGGBB&gt;, &lt;line-height=…&gt;,
/// &lt;mark=#RRGGBBAA&gt;, each closed by its &lt;/…&gt; (a short colour by &lt;/color&gt;), and line breaks.
/// Tags may nest, overlap or stay open; whatever is not a known tag is text, so no input fails to show.
/// </summary>
public static partial class RichText
{
    /// <summary>Longest text between "&lt;" and "&gt;" that may still be a tag.</summary>
    private const int LongestTag = 40;

    public static IReadOnlyList<RichRun> Parse(string? markup)
    {
        var runs = new List<RichRun>();
        if (string.IsNullOrEmpty(markup))
            return runs;
        var state = new MarkupState();
        var text = new StringBuilder();
        int i = 0;
        while (i < markup.Length)
        {
            char c = markup[i];
            if (
                c == '<'
                && TagEnd(markup, i) is int end
                && TryTag(runs, text, state, markup.AsSpan(i + 1, end - i - 1))
            )
                i = end + 1;
            else if (c == '\n' || c == '\r')
            {
                Flush(runs, text, state.Style);
                runs.Add(RichRun.Break(state.Style));
                i += c == '\r' && i + 1 < markup.Length && markup[i + 1] == '\n' ? 2 : 1;
            }
            else if (c == '&' && Entity(markup, i) is (char decoded, int length))
            {
                text.Append(decoded);
                i += length;
            }
            else
            {
                text.Append(c);
                i++;
            }
        }
        Flush(runs, text, state.Style);
        return runs;
    }

    /// <summary>
    /// The one way that text another player wrote (a name, a note, a location) enters markup: it shows as written,
    /// with no tag of its own and on one line.
    /// </summary>
    public static string Escape(string? playerText)
    {
        if (string.IsNullOrEmpty(playerText))
            return "";
        var escaped = new StringBuilder(playerText.Length + 8);
        foreach (char c in playerText)
        {
            escaped.Append(
                c switch
                {
                    '<' => "&lt;",
                    '>' => "&gt;",
                    '&' => "&amp;",
                    _ when char.IsControl(c) => " ",
                    _ => c.ToString(),
                }
            );
        }
        return escaped.ToString();
    }

    /// <summary>
    /// A text of the game's own that holds no markup, such as a label that its language words over three short lines:
    /// it shows as written, its line breaks kept.
    /// </summary>
    public static string EscapeLines(string? text) =>
        string.Join("\n", (text ?? "").Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n').Select(Escape));

    /// <summary>The text without its markup, as it reads.</summary>
    public static string Plain(string? markup) => string.Concat(Parse(markup).Select(run => run.Text));

    private static int? TagEnd(string markup, int start)
    {
        int limit = Math.Min(markup.Length, start + LongestTag + 2);
        for (int j = start + 1; j < limit; j++)
        {
            if (markup[j] == '>')
                return j;
            if (markup[j] == '<')
                return null;
        }
        return null;
    }

    private static (char, int)? Entity(string markup, int start)
    {
        ReadOnlySpan<char> rest = markup.AsSpan(start);
        if (rest.StartsWith("&lt;", StringComparison.Ordinal))
            return ('<', 4);
        if (rest.StartsWith("&gt;", StringComparison.Ordinal))
            return ('>', 4);
        if (rest.StartsWith("&amp;", StringComparison.Ordinal))
            return ('&', 5);
        return null;
    }

    /// <summary>Applies a tag; the text before it keeps the style it was written in.</summary>
    private static bool TryTag(List<RichRun> runs, StringBuilder text, MarkupState state, ReadOnlySpan<char> tag)
    {
        RichStyle before = state.Style;
        if (!state.Apply(tag))
            return false;
        Flush(runs, text, before);
        return true;
    }

    private static void Flush(List<RichRun> runs, StringBuilder text, RichStyle style)
    {
        if (text.Length == 0)
            return;
        foreach (var (piece, isEmoji) in Emoji.Split(text.ToString()))
        {
            var kind = isEmoji ? RichRunKind.Emoji : RichRunKind.Text;
            // A tag that changed nothing, such as a closing tag with nothing open, does not cut the text.
            if (runs.Count > 0 && runs[^1].Kind == kind && runs[^1].Style == style)
                runs[^1] = runs[^1] with { Text = runs[^1].Text + piece };
            else
                runs.Add(new RichRun(piece, style, kind));
        }
        text.Clear();
    }
}
