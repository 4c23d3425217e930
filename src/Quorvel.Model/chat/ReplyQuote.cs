using System.Text.RegularExpressions;

namespace Quorvel.Model;

/// <summary>
/// A reply travels as <c>@Name ["quote"]: answer</c>. The quote begins with the quoted message's date in a small size,
/// as the reply action writes it. A text that only looks like the form is no reply and reads as it stands.
/// </summary>
public sealed partial record ReplyQuote(string Name, string DateLine, string Quote, string Answer)
{
    public const string Opening = "[\"";
    public const string Closing = "\"]:";

    /// <summary>A longer quote is cut at its last blank, so a reply never hides behind a wall of quoted text.</summary>
    public const int LongestQuote = 325;

    private const string DateOpen = "<size=32>";
    private const string DateClose = "</size><line-height=20%>\n</line-height>";

    public static string Format(string name, string quote, string answer) =>
        "@" + name + " " + Opening + quote + Closing + " " + answer;

    /// <summary>The quote as the reply action writes it: the quoted message's date, then its own text.</summary>
    public static string QuoteOf(string dateLine, string quotedText) => DateOpen + dateLine + DateClose + quotedText;

    /// <returns>The reply, or null when the text is no well-formed reply.</returns>
    public static ReplyQuote? TryParse(string text)
    {
        if (!text.StartsWith('@'))
            return null;
        int a = text.IndexOf(Opening, StringComparison.Ordinal);
        int b = text.IndexOf(Closing, StringComparison.Ordinal);
        // The name sits between "@" and the blank before the bracket; the answer follows the colon and one blank.
        if (
            a < 2
            || b <= a
            || text[a - 1] != ' '
            || b + Closing.Length >= text.Length
            || text[b + Closing.Length] != ' '
        )
            return null;
        string name = text[1..(a - 1)];
        string quote = text[(a + Opening.Length)..b];
        string answer = text[(b + Closing.Length + 1)..];
        string dateLine = "";
        Match date = Date().Match(quote);
        if (date.Success)
        {
            dateLine = date.Groups[1].Value;
            quote = quote[date.Length..];
        }
        return new(name, dateLine, Shortened(quote), answer);
    }

    /// <summary>The answer alone, for a banner; the whole text when it is no reply.</summary>
    public static string AnswerOf(string text) => TryParse(text)?.Answer ?? text;

    private static string Shortened(string quote)
    {
        if (quote.Length <= LongestQuote)
            return quote;
        int space = quote.LastIndexOf(' ', LongestQuote - 1);
        return space >= 1 ? quote[..space] + " (...)" : quote;
    }

    [GeneratedRegex(@"^<size=32>([^<>\n]{0,60})</size><line-height=20%>\n</line-height>")]
    private static partial Regex Date();
}
