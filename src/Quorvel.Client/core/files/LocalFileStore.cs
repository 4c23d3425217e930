using System.Text;
using System.Text.Json;

namespace Quorvel.Client;

/// <summary>
/// The app's local files: JSON under the names the app gives them ("/settings.dat", "/gamedata/12.dat"), all inside
/// one profile's data folder. A write goes to a temporary file that is then renamed, so a crash leaves the old file or
/// the new one, never half of either. A file that cannot be read counts as missing and is removed. Files written in
/// bulk, the games at login above all, may wait in a queue for a worker (see the other half of this class).
/// </summary>
public sealed partial class LocalFileStore(string dataFolder)
{
    public string DataFolder { get; } = Path.GetFullPath(dataFolder);

    /// <summary>The full path of a name like "/gamedata/12.dat"; a name that would leave the data folder is refused.</summary>
    /// <exception cref="ArgumentException">The name points outside the data folder.</exception>
    public string PathOf(string name)
    {
        string path = Path.GetFullPath(Path.Join(DataFolder, name.TrimStart('/', '\\')));
        if (!path.StartsWith(DataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException("A local file must lie inside the data folder.", nameof(name));
        return path;
    }

    public bool Exists(string name) => Waiting(name) is not null || File.Exists(PathOf(name));

    /// <summary>The record in the file, or null when there is none or it cannot be read (then the file is removed).</summary>
    public T? Read<T>(string name)
        where T : class
    {
        string? text = ReadText(name);
        if (text is null)
            return null;
        if (JsonHelper.TryFromJson(text, out T? value))
            return value;
        Log.Warning("Removing an unreadable local file: " + name);
        Delete(name);
        return null;
    }

    /// <summary>The text of the file, or of the write of it that still waits in the queue.</summary>
    public string? ReadText(string name)
    {
        string path = PathOf(name);
        if (Waiting(name) is { } queued)
            return queued;
        try
        {
            return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Tell("A local file could not be read: " + name + " (" + failure.Message + ")");
            return null;
        }
    }

    /// <param name="secret">Only the player may read it: sessions and device codes.</param>
    public void Write<T>(string name, T value, bool secret = false) =>
        WriteText(name, JsonHelper.ToJson(value), secret);

    /// <summary>
    /// Writes the text, unless the file already holds exactly it: the login stores every game it is sent, and one that
    /// nobody played since the last start, a finished one above all, comes back as it was. A secret is always written,
    /// so that it is owner-only whatever came before.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    public void WriteText(string name, string text, bool secret = false)
    {
        string path = PathOf(name);
        // A write of the same file that still waits is older than this one, and must not land after it.
        lock (disk)
        {
            Forget(name);
            Store(path, text, secret);
        }
    }

    private static void Store(string path, string text, bool secret)
    {
        if (!secret && Holds(path, text))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (secret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        using (var writer = new StreamWriter(stream, Utf8))
            writer.Write(text);
        if (secret && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(temporary, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        File.Move(temporary, path, overwrite: true);
    }

    private static bool Holds(string path, string text)
    {
        try
        {
            var file = new FileInfo(path);
            // The length tells most changed files apart without reading them.
            return file.Exists
                && file.Length == Utf8.GetByteCount(text)
                && File.ReadAllText(path, Encoding.UTF8).Equals(text, StringComparison.Ordinal);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static readonly UTF8Encoding Utf8 = new(false);

    public void Delete(string name)
    {
        string path = PathOf(name);
        try
        {
            lock (disk)
            {
                Forget(name);
                File.Delete(path);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("A local file could not be removed: " + name + " (" + failure.Message + ")");
        }
    }

    /// <summary>The names of the files in a folder, like "/gamedata", or none when it does not exist.</summary>
    public IEnumerable<string> List(string folder)
    {
        // "/" is the data folder itself, which holds the files of the whole profile.
        string path = folder.Trim('/', '\\').Length == 0 ? DataFolder : PathOf(folder);
        IEnumerable<string> onDisk = Directory.Exists(path)
            ? Directory.EnumerateFiles(path).Where(file => !file.EndsWith(".tmp", StringComparison.Ordinal))
            : [];
        return onDisk
            .Concat(WaitingIn(path))
            .Select(file => folder.TrimEnd('/') + "/" + Path.GetFileName(file))
            .Distinct(StringComparer.Ordinal);
    }

    /// <summary>
    /// Removes every file under the data folder that <paramref name="keep"/> does not claim, in every folder, keeping
    /// the folders. It never follows a link out of the profile. A queued write of a file that goes is dropped first, so
    /// that nothing of it comes back after the wipe.
    /// </summary>
    public void Wipe(Func<string, bool> keep)
    {
        lock (disk)
        {
            ForgetAll(name => !keep(Path.GetFileName(PathOf(name))));
            WipeFiles(keep);
        }
    }

    private void WipeFiles(Func<string, bool> keep)
    {
        if (!Directory.Exists(DataFolder))
            return;
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
            IgnoreInaccessible = true,
        };
        foreach (string file in Directory.EnumerateFiles(DataFolder, "*", options))
        {
            if (keep(Path.GetFileName(file)))
                continue;
            try
            {
                File.SetAttributes(file, File.GetAttributes(file) & ~FileAttributes.ReadOnly);
                File.Delete(file);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning("A cached file could not be removed during the wipe (" + failure.Message + ")");
            }
        }
    }
}
