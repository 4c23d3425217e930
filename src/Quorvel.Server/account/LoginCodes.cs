using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Server;

/// <summary>
/// Login codes: six digits, kept sealed (AES-GCM under a key derived from the server's proof phrase), since the account
/// page shows the player their code. Only a code's holder and this server can read it.
/// </summary>
public sealed class LoginCodes(ServerSettings settings)
{
    public const int Length = 6;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    private byte[] Key =>
        HKDF.DeriveKey(
            HashAlgorithmName.SHA256,
            Encoding.UTF8.GetBytes(settings.ProofPassPhrase),
            32,
            info: "quorvel login codes"u8.ToArray()
        );

    public static string NewCode() =>
        RandomNumberGenerator.GetInt32(0, 1_000_000).ToString("D6", CultureInfo.InvariantCulture);

    public static bool IsWellFormed(string code) => code.Length == Length && code.All(char.IsAsciiDigit);

    public string Seal(string code)
    {
        byte[] nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        byte[] plain = Encoding.UTF8.GetBytes(code);
        byte[] sealedBytes = new byte[plain.Length];
        byte[] tag = new byte[TagBytes];
        using (var aes = new AesGcm(Key, TagBytes))
            aes.Encrypt(nonce, plain, sealedBytes, tag);
        return Convert.ToBase64String([.. nonce, .. tag, .. sealedBytes]);
    }

    /// <returns>The code, or null for nothing sealed or a seal of another key.</returns>
    public string? Open(string? sealedText)
    {
        if (string.IsNullOrEmpty(sealedText))
            return null;
        try
        {
            byte[] all = Convert.FromBase64String(sealedText);
            byte[] plain = new byte[all.Length - NonceBytes - TagBytes];
            using var aes = new AesGcm(Key, TagBytes);
            aes.Decrypt(
                all.AsSpan(0, NonceBytes),
                all.AsSpan(NonceBytes + TagBytes),
                all.AsSpan(NonceBytes, TagBytes),
                plain
            );
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception unreadable) when (unreadable is FormatException or CryptographicException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>Compares in constant time, so the reply's timing tells nothing of the code.</summary>
    public static bool Same(string? expected, string given) =>
        expected is not null
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));
}
