namespace Quorvel.Client;

// The server writes a reached milestone in English, into the push that raises its popup. The popup shows it in the
// interface language whenever the words are one of the milestone list's own labels.
public sealed partial class LanguageManager
{
    private const string MilestoneKeyPrefix = "Milestone";
    private const string ThresholdMark = "XXX";

    /// <summary>
    /// The milestone in the interface language: a label matched as it stands, or with its "XXX" standing for the number
    /// the server wrote. Words that are no label stay as they came: a friend who joined, and the squares reached, which
    /// the server names in full where the list names the square by its label.
    /// </summary>
    public string MilestoneInInterfaceLanguage(string serverText)
    {
        IReadOnlyDictionary<string, string> english = TextCatalogue.Of(TextCatalogue.English);
        foreach ((string key, string label) in english)
        {
            if (!key.StartsWith(MilestoneKeyPrefix, StringComparison.Ordinal))
                continue;
            if (label == serverText)
                return Wording(key);
            if (ThresholdIn(label, serverText) is { } threshold)
                return Wording(key).Replace(ThresholdMark, threshold, StringComparison.Ordinal);
        }
        return serverText;
    }

    /// <summary>The digits that stand where the label has "XXX", when the text is the label with a number there.</summary>
    private static string? ThresholdIn(string label, string text)
    {
        int at = label.IndexOf(ThresholdMark, StringComparison.Ordinal);
        if (at < 0)
            return null;
        string head = label[..at];
        string tail = label[(at + ThresholdMark.Length)..];
        if (
            text.Length <= head.Length + tail.Length
            || !text.StartsWith(head, StringComparison.Ordinal)
            || !text.EndsWith(tail, StringComparison.Ordinal)
        )
            return null;
        string number = text[head.Length..^tail.Length];
        return number.All(char.IsAsciiDigit) ? number : null;
    }
}
