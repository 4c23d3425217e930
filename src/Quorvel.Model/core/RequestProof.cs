using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Model;

/// <summary>The field <c>pcode</c>: a request's key values, enciphered under a pass phrase shared with the server.</summary>
public static class RequestProof
{
    private static readonly byte[] ZeroVector = new byte[16];

    public static string Encrypt(string plainText, string passPhrase)
    {
        using Aes aes = Cipher(passPhrase);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ZeroVector));
    }

    /// <returns>The plain text, or null when the proof was not made with this pass phrase.</returns>
    public static string? Decrypt(string proof, string passPhrase)
    {
        using Aes aes = Cipher(passPhrase);
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(proof), ZeroVector));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static Aes Cipher(string passPhrase)
    {
        var aes = Aes.Create();
        aes.Key = SHA256.HashData(Encoding.UTF8.GetBytes(passPhrase));
        return aes;
    }
}
