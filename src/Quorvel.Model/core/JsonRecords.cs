using System.Text.Json;

namespace Quorvel.Model;

/// <summary>
/// The records of a JSON array, each as its own stretch of the UTF-8 text: one pass over the text finds where each
/// begins and ends, so that the records can be read one by one, and apart from each other.
/// </summary>
public static class JsonRecords
{
    /// <exception cref="JsonException">The text is not one whole JSON array.</exception>
    public static List<ReadOnlyMemory<byte>> Split(ReadOnlyMemory<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8.Span);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("The text is no list.");
        var records = new List<ReadOnlyMemory<byte>>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            records.Add(utf8[start..(int)reader.BytesConsumed]);
        }
        if (reader.TokenType != JsonTokenType.EndArray || reader.Read())
            throw new JsonException("The list is cut short, or more follows it.");
        return records;
    }
}
