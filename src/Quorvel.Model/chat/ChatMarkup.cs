using System.Text.RegularExpressions;

namespace Quorvel.Model;

/// <summary>
/// The markup a player types: **bold**, //italic// and ^^small^^, each closed on the same line with no blank inside
/// its markers. Sending turns it into the three tag pairs that bubbles draw; nothing else a sender writes is markup.
/// </summary>
public static partial class ChatMarkup
{
    public const string BoldOpen = "<b>";
    public const string BoldClose = "</b>";
    public const string ItalicOpen = "<i>";
    public const string ItalicClose = "</i>";
    public const string SmallOpen = "<size=80>";
    public const string SmallClose = "</size>";

    /// <summary>Turns the typed markers into tags, keeping the slashes of web addresses.</summary>
    public static string ProcessChatTags(string theChatMsg)
    {
        string text = theChatMsg.Trim();
        text = Bold().Replace(text, m => BoldOpen + m.Groups[1].Value + BoldClose);
        text = text.Replace("https://", "https:XX", StringComparison.Ordinal)
            .Replace("http://", "http:XX", StringComparison.Ordinal);
        text = Italic().Replace(text, m => ItalicOpen + m.Groups[1].Value + ItalicClose);
        text = text.Replace("https:XX", "https://", StringComparison.Ordinal)
            .Replace("http:XX", "http://", StringComparison.Ordinal);
        text = Small().Replace(text, m => SmallOpen + m.Groups[1].Value + SmallClose);
        return text.Trim();
    }

    // A pair opens before a non-blank and closes after one; the run is the shortest on its line, and may be empty.
    [GeneratedRegex(@"\*\*((?:\S[^\n]*?\S|\S)?)\*\*")]
    private static partial Regex Bold();

    [GeneratedRegex(@"//((?:\S[^\n]*?\S|\S)?)//")]
    private static partial Regex Italic();

    [GeneratedRegex(@"\^\^((?:\S[^\n]*?\S|\S)?)\^\^")]
    private static partial Regex Small();
}
