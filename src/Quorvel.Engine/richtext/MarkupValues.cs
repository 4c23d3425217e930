namespace Quorvel.Engine;

/// <summary>The values inside tags, read the same in every culture.</summary>
internal static class MarkupValues
{
    /// <summary>Largest size or line height a tag may ask for, so that a stray digit cannot fill the screen.</summary>
    private const double LargestLength = 1000;

    public static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;

    /// <summary>"#RRGGBB" or "#RRGGBBAA" as ARGB; null for anything else.</summary>
    public static uint? Color(ReadOnlySpan<char> value)
    {
        if (value.Length is not (7 or 9) || value[0] != '#')
            return null;
        if (!uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint hex))
            return null;
        return value.Length == 7 ? 0xFF000000 | hex : (hex >> 8) | (hex << 24);
    }

    /// <summary>"40" (layout units) or "120%"; null for anything else, a negative or an absurd size.</summary>
    public static RichLength? Length(ReadOnlySpan<char> value)
    {
        bool percent = value.EndsWith("%");
        if (percent)
            value = value[..^1];
        if (
            !double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double number)
            || number <= 0
            || number > LargestLength
        )
            return null;
        return new RichLength(number, percent);
    }
}
