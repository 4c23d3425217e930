namespace Quorvel.Client;

/// <summary>How the word checker judges a word, and where.</summary>
public static class WordCheckVerdict
{
    /// <summary>Words shorter than this are judged on this device.</summary>
    public const int ServerFromLength = 6;

    /// <summary>No board holds a longer word.</summary>
    public const int LongestWord = 15;

    public const string RejectReasonMarker = "REJECT-REASON: ";

    /// <summary>The dictionaries whose words have definitions to show.</summary>
    public static readonly IReadOnlyList<int> supported_definition_dictionaries = [0, 1, 4, 12, 15];

    public enum Where
    {
        Nowhere,
        Allowed,
        Local,
        Server,
        TooLong,
    }

    /// <summary>The word as checked: trimmed, without spaces or zero-width spaces, in upper case.</summary>
    public static string Clean(string? typed) =>
        (typed ?? "")
            .Trim()
            .Replace("\u200B", "", StringComparison.Ordinal)
            .Replace(" ", "", StringComparison.Ordinal)
            .ToUpperInvariant();

    public static Where WhereToJudge(string word, int dictionaryNr) =>
        word.Length == 0 ? Where.Nowhere
        : word == DictionaryCatalogue.GameWord ? Where.Allowed
        : word.Length < ServerFromLength || dictionaryNr == DictionaryCatalogue.ThemeSongs ? Where.Local
        : word.Length <= LongestWord ? Where.Server
        : Where.TooLong;

    /// <summary>
    /// The server's verdict: true for "VALID", false for "INVALID", and none for anything else, such as an error
    /// text, which says nothing of the word.
    /// </summary>
    public static bool? FromReply(string reply) =>
        reply.StartsWith("VALID", StringComparison.Ordinal) ? true
        : reply.StartsWith("INVALID", StringComparison.Ordinal) ? false
        : null;

    /// <summary>The reason after the marker, in any case; empty when there is none.</summary>
    public static string Reason(string? reply)
    {
        if (reply is null)
            return "";
        int at = reply.ToUpperInvariant().IndexOf(RejectReasonMarker, StringComparison.Ordinal);
        return at < 0 ? "" : reply[(at + RejectReasonMarker.Length)..].Trim();
    }
}
