namespace Quorvel.Client;

/// <summary>A player's word debuts, ultra-rare and rare words, as the server lists them, newest first.</summary>
public sealed record RareWords(
    IReadOnlyList<string> Debuts,
    IReadOnlyList<string> UltraRare,
    IReadOnlyList<string> Rare
)
{
    public static readonly RareWords None = new([], [], []);

    /// <summary>Three parts joined by "#", each a list joined by ","; a failed fetch or an error has none.</summary>
    public static RareWords Read(string? reply)
    {
        string text = reply?.Trim() ?? "";
        if (text.Length == 0 || ServerReplyText.IsError(text))
            return None;
        string[] parts = text.Split('#');
        IReadOnlyList<string> Part(int at) =>
            at < parts.Length ? parts[at].Split(',', StringSplitOptions.RemoveEmptyEntries) : [];
        return new RareWords(Part(0), Part(1), Part(2));
    }

    /// <summary>"WORD[dictionary@yyyy-MM-dd]" as the word, the dictionary and the date as dd-MM-yyyy.</summary>
    public static (string Word, int DictionaryNr, string Date)? Entry(string entry)
    {
        int open = entry.IndexOf('[', StringComparison.Ordinal);
        int at = entry.IndexOf('@', StringComparison.Ordinal);
        int close = entry.IndexOf(']', StringComparison.Ordinal);
        if (
            open < 0
            || at < open
            || close < at
            || !Wire.TryInt(entry.AsSpan(open + 1, at - open - 1), out int dictionary)
        )
            return null;
        string date = entry[(at + 1)..close];
        string[] pieces = date.Split('-');
        return (entry[..open], dictionary, pieces.Length == 3 ? $"{pieces[2]}-{pieces[1]}-{pieces[0]}" : date);
    }
}
