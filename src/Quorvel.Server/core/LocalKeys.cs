using System.Runtime.InteropServices;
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

    /// <summary>The error number of <c>link</c> where the new name is taken, the same on Linux and macOS.</summary>
    private const int AlreadyExists = 17;

    public string ProofPassPhrase = "";
    public string PayloadKey = "";

    /// <summary>Reads the keys of this home, making and keeping them first when there are none yet.</summary>
    /// <remarks>
    /// Two processes starting at once agree: each writes its candidate aside and links it into place only where no
    /// file is, so the loser reads the winner's keys. An unreadable file is replaced, since nobody can use it.
    /// </remarks>
    public static LocalKeys LoadOrCreate(string home)
    {
        CreateOwnerOnlyFolder(home);
        string path = Path.Combine(home, FileName);
        LocalKeys? existing = TryRead(path, out bool unreadable);
        if (existing is not null)
            return existing;

        LocalKeys made = Make();
        string candidate = Path.Combine(home, $".{FileName}.{Guid.NewGuid():N}");
        WriteOwnerOnly(candidate, JsonHelper.ToJson(made));
        // Keys are only ever put in place whole, so a file that does not read is no one's to keep.
        bool placed = unreadable ? Replace(candidate, path) : PlaceIfAbsent(candidate, path);
        if (placed)
            return made;
        // Another process got there first; its keys hold for everyone.
        return TryRead(path, out _) ?? throw new IOException($"The keys file under {home} cannot be read.");
    }

    private static bool Replace(string candidate, string path)
    {
        File.Move(candidate, path, overwrite: true);
        return true;
    }

    /// <returns>Whether the candidate took the place; false when a file was there already.</returns>
    private static bool PlaceIfAbsent(string candidate, string path)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                // Fails, without replacing, where the file exists.
                File.Move(candidate, path, overwrite: false);
                return true;
            }
            // A hard link is made only where no file is, in one step; a rename would replace a file made meanwhile.
            if (link(candidate, path) == 0)
                return true;
            int error = Marshal.GetLastPInvokeError();
            return error == AlreadyExists
                ? false
                : throw new IOException($"The keys file cannot be made (error {error}).");
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        finally
        {
            File.Delete(candidate);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string created
    );

    /// <param name="unreadable">Whether there is a file, but no keys could be read from it.</param>
    private static LocalKeys? TryRead(string path, out bool unreadable)
    {
        unreadable = false;
        if (!File.Exists(path))
            return null;
        unreadable = true;
        try
        {
            LocalKeys keys = JsonHelper.FromJson<LocalKeys>(File.ReadAllText(path));
            unreadable = !keys.IsComplete;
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

    // The owner-only folders and files of the server (its data folder, the mail outbox) are made here too: this file
    // stands alone in the desktop client, so it cannot borrow them from the server.

    /// <summary>A folder made here holds keys, the database or mail, so it is the owner's alone; one that exists stays as it is.</summary>
    internal static void CreateOwnerOnlyFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
    }

    /// <summary>How to open a file that must not exist yet, for writing by its owner alone.</summary>
    internal static FileStreamOptions NewOwnerOnlyFile()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return options;
    }

    private static void WriteOwnerOnly(string path, string text)
    {
        using var writer = new StreamWriter(path, new System.Text.UTF8Encoding(false), NewOwnerOnlyFile());
        writer.Write(text);
    }
}
