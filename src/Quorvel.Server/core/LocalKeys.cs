using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvel.Server;

/// <summary>
/// The two keys that the local server and the clients on this machine share, kept in <c>keys.json</c> under the home
/// folder. The first to start makes them; everyone after reads the same file. Knows nothing of the server, so that the
/// desktop client can use it as it is.
/// </summary>
public sealed class LocalKeys
{
    public const string FileName = "keys.json";

    /// <summary>The payload cipher is AES-128 over the key's UTF-8 bytes, so the key is 16 plain characters.</summary>
    public const int PayloadKeyLength = 16;

    private const int PassPhraseBytes = 32;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public string ProofPassPhrase = "";
    public string PayloadKey = "";

    /// <summary>Reads the keys of this home, making and keeping them first when there are none yet.</summary>
    /// <remarks>
    /// Two processes starting at once agree: each writes its candidate aside and links it into place only where no
    /// file is, so the loser reads the winner's keys. An unreadable file is replaced, since nobody can use it.
    /// </remarks>
    public static LocalKeys LoadOrCreate(string home)
    {
        Directory.CreateDirectory(home);
        string path = Path.Combine(home, FileName);
        if (TryRead(path) is { } existing)
            return existing;

        LocalKeys made = Make();
        string candidate = Path.Combine(home, $".{FileName}.{Guid.NewGuid():N}");
        WriteOwnerOnly(candidate, JsonHelper.ToJson(made));
        try
        {
            bool unreadable = File.Exists(path);
            File.Move(candidate, path, overwrite: unreadable);
        }
        catch (IOException)
        {
            // Another process got there first; its keys hold for everyone.
            File.Delete(candidate);
            return TryRead(path) ?? throw new IOException($"The keys file under {home} cannot be read.");
        }
        return made;
    }

    private static LocalKeys? TryRead(string path)
    {
        try
        {
            LocalKeys keys = JsonHelper.FromJson<LocalKeys>(File.ReadAllText(path));
            return keys.IsComplete ? keys : null;
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private bool IsComplete => ProofPassPhrase.Length > 0 && PayloadKey.Length == PayloadKeyLength;

    private static LocalKeys Make() =>
        new()
        {
            ProofPassPhrase = UrlSafeRandom(PassPhraseBytes),
            // Three bytes give four characters, so twelve give exactly the sixteen of the key.
            PayloadKey = UrlSafeRandom(PayloadKeyLength / 4 * 3),
        };

    private static string UrlSafeRandom(int bytes) =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(bytes)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    private static void WriteOwnerOnly(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using var writer = new StreamWriter(path, new System.Text.UTF8Encoding(false), options);
        writer.Write(text);
    }
}
