namespace Quorvel.Desktop;

/// <summary>One row of the picture chooser: a folder to go into, or a picture file to take.</summary>
public sealed record PictureEntry(string Name, string FullPath, bool IsFolder);

/// <summary>
/// What the picture chooser shows, without the view: the folder it stands in, that folder's subfolders and picture
/// files, and what a typed path names. Nothing is read from a file here but its name and whether it is there.
/// </summary>
public sealed class PictureFolder
{
    /// <summary>The kinds of picture that the cropper can open, by the ending of the file's name.</summary>
    public static readonly IReadOnlySet<string> PictureEndings = new HashSet<string>(
        [".png", ".jpg", ".jpeg", ".gif", ".bmp", ".webp"],
        StringComparer.OrdinalIgnoreCase
    );

    public PictureFolder(string start) => Current = Path.GetFullPath(start);

    /// <summary>The folder shown.</summary>
    public string Current { get; private set; }

    /// <summary>The player's Pictures folder where there is one, else the home folder.</summary>
    public static string StartFolder()
    {
        string pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (pictures.Length > 0 && Directory.Exists(pictures))
            return pictures;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 0 && Directory.Exists(home) ? home : Path.GetPathRoot(Environment.CurrentDirectory)!;
    }

    /// <summary>The subfolders first, then the pictures, each by name; hidden ones and other files are left out.</summary>
    public IReadOnlyList<PictureEntry> Entries()
    {
        try
        {
            var folder = new DirectoryInfo(Current);
            var folders = folder
                .EnumerateDirectories()
                .Where(sub => !Hidden(sub))
                .Select(sub => new PictureEntry(sub.Name, sub.FullName, true));
            var pictures = folder
                .EnumerateFiles()
                .Where(file => !Hidden(file) && IsPictureName(file.Name))
                .Select(file => new PictureEntry(file.Name, file.FullName, false));
            return
            [
                .. folders.OrderBy(entry => entry.Name, StringComparer.CurrentCultureIgnoreCase),
                .. pictures.OrderBy(entry => entry.Name, StringComparer.CurrentCultureIgnoreCase),
            ];
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            // A folder the player may not read shows as empty; Up still leads out of it.
            return [];
        }
    }

    /// <summary>Goes into a folder; false, and nothing changes, when it is not there.</summary>
    public bool Open(string folder)
    {
        string? full = Resolve(folder);
        if (full is null || !Directory.Exists(full))
            return false;
        Current = full;
        return true;
    }

    /// <summary>Goes to the folder above; false at the top of the disk.</summary>
    public bool Up()
    {
        string? parent = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Current));
        if (parent is null)
            return false;
        Current = parent;
        return true;
    }

    /// <summary>The picture file that a typed or pasted path names, or null when it names none.</summary>
    public string? PictureAt(string typed)
    {
        string? full = Resolve(typed);
        return full is not null && IsPictureName(full) && File.Exists(full) ? full : null;
    }

    /// <summary>The folder that a typed path names, or null.</summary>
    public string? FolderAt(string typed) => Resolve(typed) is { } full && Directory.Exists(full) ? full : null;

    public static bool IsPictureName(string name) => PictureEndings.Contains(Path.GetExtension(name));

    /// <summary>
    /// A typed path made whole: quotes from a paste and spaces around it go, a leading ~ is the home folder, and a
    /// path that is not whole is taken from the folder shown.
    /// </summary>
    private string? Resolve(string typed)
    {
        string path = typed.Trim().Trim('"', '\'').Trim();
        if (path.Length == 0)
            return null;
        if (path == "~" || path.StartsWith("~/", StringComparison.Ordinal))
            path = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) + path[1..];
        try
        {
            return Path.GetFullPath(path, Current);
        }
        catch (Exception wrong) when (wrong is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    private static bool Hidden(FileSystemInfo entry) =>
        entry.Name.StartsWith('.') || entry.Attributes.HasFlag(FileAttributes.Hidden);
}
