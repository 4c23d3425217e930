using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvel.Desktop;

/// <summary>
/// The keys that the local server and its clients share, made at the first start and kept in an owner-only file.
/// </summary>
internal sealed record LocalKeys(string ProofPassPhrase, string PayloadKey)
{
    public const string FileName = "keys.json";

    public static LocalKeys LoadOrCreate(string home)
    {
        string path = Path.Join(home, FileName);
        Directory.CreateDirectory(home);
        if (!File.Exists(path))
            TryCreate(path);
        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        return new LocalKeys(stored["ProofPassPhrase"], stored["PayloadKey"]);
    }

    /// <summary>Created exclusively, so that two processes starting at once end up with the same keys.</summary>
    private static void TryCreate(string path)
    {
        var keys = new Dictionary<string, string>
        {
            ["ProofPassPhrase"] = RandomText(11),
            ["PayloadKey"] = RandomText(16),
        };
        string temporary = path + "." + Environment.ProcessId + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
            JsonSerializer.Serialize(stream, keys);
        try
        {
            // Whoever renames first wins; the other keeps the winner's keys.
            File.Move(temporary, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(temporary);
        }
    }

    private static string RandomText(int length) =>
        RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", length);
}
