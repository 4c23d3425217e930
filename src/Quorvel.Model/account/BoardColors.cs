namespace Quorvel.Model;

/// <summary>The player's board colours in their two text forms: the server's colour string and the chat's share text.</summary>
public static class BoardColors
{
    /// <summary>A component from 0 to 1 as a byte, halves to even.</summary>
    public static byte ToByte(float component) =>
        (byte)Math.Round(Math.Clamp(component, 0f, 1f) * 255, MidpointRounding.ToEven);

    /// <summary>Six upper-case hexadecimal digits for red, green and blue.</summary>
    public static string ToHex(float[] rgb) =>
        string.Concat(rgb.Take(3).Select(component => ToByte(component).ToString("X2", CultureInfo.InvariantCulture)));

    /// <summary>Red, green, blue and alpha bytes; "#" and "0x" are dropped, alpha is 255 unless eight digits give it.</summary>
    /// <exception cref="FormatException">The text holds no three pairs of hexadecimal digits.</exception>
    public static byte[] FromHex(string hex)
    {
        string digits = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        byte Pair(int i) => byte.Parse(digits.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return [Pair(0), Pair(1), Pair(2), digits.Length == 8 ? Pair(3) : (byte)255];
    }

    /// <summary>The five square colours as the server keeps them: hex colours joined by "-".</summary>
    public static string ColorString(float[][] squares) => string.Join("-", squares.Select(ToHex));

    /// <summary>The five colours from a colour string; null when it has fewer than five readable parts.</summary>
    public static float[][]? FromColorString(string colorString)
    {
        string[] parts = colorString.Split('-');
        if (parts.Length < 5)
            return null;
        try
        {
            return [.. parts.Take(5).Select(part => FromHex(part).Take(3).Select(b => b / 255f).ToArray())];
        }
        catch (Exception unreadable) when (unreadable is FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The share text of chat: each component with one decimal, groups by ",", colours by "#".</summary>
    public static string SchemeString(float[][] squares) =>
        string.Join(
            "#",
            squares.Select(rgb =>
                string.Join(",", rgb.Take(3).Select(c => c.ToString("0.0", CultureInfo.InvariantCulture)))
            )
        );
}
