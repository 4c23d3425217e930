namespace Quorvel.Model;

/// <summary>Numbers and lists as they travel between client and server, the same in every culture.</summary>
public static class Wire
{
    /// <summary>A value as the text of a request field. A flag travels as "1" or "0".</summary>
    public static string Text(object? value) =>
        value switch
        {
            null => "",
            bool flag => flag ? "1" : "0",
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };

    /// <exception cref="FormatException">The text is not a whole number that fits.</exception>
    public static int Int(ReadOnlySpan<char> text) =>
        TryInt(text, out int value) ? value : throw new FormatException("Not a whole number.");

    /// <exception cref="FormatException">The text is not a whole number that fits.</exception>
    public static long Long(ReadOnlySpan<char> text) =>
        TryLong(text, out long value) ? value : throw new FormatException("Not a whole number.");

    public static bool TryInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryLong(ReadOnlySpan<char> text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Reads "3,14,15". Empty entries are skipped, so empty text is an empty list.</summary>
    /// <exception cref="FormatException">An entry is not a whole number.</exception>
    public static List<int> Ints(string? text, char separator = ',') =>
        [.. (text ?? "").Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(entry => Int(entry))];

    /// <summary>The day of a moment, as the server writes dates into its texts: "2026-12-29", in UTC.</summary>
    public static string Day(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string Join<T>(IEnumerable<T> values, string separator = ",") =>
        string.Join(separator, values.Select(value => Text(value)));
}
