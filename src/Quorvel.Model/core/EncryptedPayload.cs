using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Model;

/// <summary>The envelope of replies that would spoil the game if read along: puzzles and short-word lists.</summary>
public static class EncryptedPayload
{
    private const string Beginning = "THEBEGINNING";
    private const string Ending = "THEENDING";

    public static string Seal(string plainText, string key)
    {
        using Aes aes = Cipher(key);
        byte[] cipherText = aes.EncryptEcb(Encoding.UTF8.GetBytes(plainText), PaddingMode.PKCS7);
        return Beginning + Convert.ToBase64String(cipherText) + Ending;
    }

    /// <returns>The Base64 text between the markers, or null when either is missing.</returns>
    public static string? Body(string reply)
    {
        int end = reply.IndexOf(Ending, StringComparison.Ordinal);
        int start = end < 0 ? -1 : reply.IndexOf(Beginning, 0, end, StringComparison.Ordinal);
        return start < 0 ? null : reply[(start + Beginning.Length)..end];
    }

    /// <returns>The plain text, or null when the body was not sealed with this key.</returns>
    public static string? Decrypt(string body, string key)
    {
        try
        {
            using Aes aes = Cipher(key);
            return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(body), PaddingMode.PKCS7));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
