using System.Text;

namespace Quorvel.Server;

/// <summary>The encodings that packaged word lists come in, by the names their files give.</summary>
public static class TextEncodings
{
    static TextEncodings() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    public static readonly Encoding StrictUtf8 = new UTF8Encoding(false, throwOnInvalidBytes: true);

    public static Encoding? Named(string name)
    {
        try
        {
            return name.ToUpperInvariant().Replace("ISO8859", "ISO-8859", StringComparison.Ordinal) switch
            {
                "UTF-8" or "UTF8" => Encoding.UTF8,
                string other => Encoding.GetEncoding(other),
            };
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>UTF-8 when the bytes are, else Latin-1, which reads any byte.</summary>
    public static string Decode(byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return Encoding.Latin1.GetString(bytes);
        }
    }
}
