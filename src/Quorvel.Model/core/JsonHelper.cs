using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Model;

/// <summary>
/// JSON for records that travel or are stored. A record's public fields are its keys, exactly as spelled; its
/// properties are derived from those and stay out of the text. The login's records are known at build time; any other
/// is studied when it is first met.
/// </summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FlagConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(RecordJsonContext.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no record.");

    /// <summary>Reads a reply that may as well be an error text, a web page or cut off.</summary>
    public static bool TryFromJson<T>(string? json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = string.IsNullOrEmpty(json) ? default : JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            value = default;
        }
        return value is not null;
    }

    /// <summary>
    /// Each record of a JSON array, read on its own so that one that is no <typeparamref name="T"/> spoils no other: it
    /// stands as null. The text is gone through once; only a record that cannot be read is gone over again, to pass it.
    /// </summary>
    /// <exception cref="JsonException">The text is not one whole JSON array.</exception>
    public static List<T?> FromJsonEach<T>(ReadOnlySpan<byte> utf8)
        where T : class
    {
        var reader = new Utf8JsonReader(utf8);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("The text is no list.");
        var records = new List<T?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // A copy of the reader keeps its place: a record that fails is passed from there.
            Utf8JsonReader record = reader;
            try
            {
                records.Add(JsonSerializer.Deserialize<T>(ref record, Options));
                reader = record;
            }
            catch (JsonException)
            {
                reader.Skip();
                records.Add(null);
            }
        }
        if (reader.TokenType != JsonTokenType.EndArray || reader.Read())
            throw new JsonException("The list is cut short, or more follows it.");
        return records;
    }

    /// <exception cref="JsonException">The text is not an array of <typeparamref name="T"/>.</exception>
    public static List<T> getJsonArray<T>(string json) => [.. FromJson<List<T?>>(json).OfType<T>()];

    /// <summary>A server may give a flag as true, 1 or "1".</summary>
    private sealed class FlagConverter : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Number => reader.GetDouble() != 0,
                JsonTokenType.String => reader.GetString() is "1" or "true" or "True",
                _ => reader.GetBoolean(),
            };

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }
}
