namespace Quorvel.Server;

/// <summary>
/// Where the word lists live under the data folder: the prepared lists in words/, the operator's own in words/own/,
/// and the unpacked packages they are made from in cache/packages/.
/// </summary>
public sealed class WordsFolder(string home)
{
    public string Home { get; } = home;
    public string Words => Path.Combine(Home, "words");
    public string Own => Path.Combine(Words, "own");
    public string Packages => Path.Combine(Home, "cache", "packages");

    /// <summary>One upper-case word a line, sorted and unique: what the server plays with.</summary>
    public string ListOf(int nr) => Path.Combine(Words, Wire.Text(nr) + ".txt");

    /// <summary>Records what a prepared list was made from, so that an unchanged source is not prepared again.</summary>
    public string StampOf(int nr) => Path.Combine(Words, Wire.Text(nr) + ".made");

    /// <summary>A plain list that the operator put here replaces the packaged one.</summary>
    public string OwnListOf(int nr) => Path.Combine(Own, Wire.Text(nr) + ".txt");

    /// <summary>The operator's song chart for the theme dictionary, in place of the invented one.</summary>
    public string OwnSongChart => Path.Combine(Own, "songs.tsv");

    /// <summary>An unpacked package; its files keep the paths they have inside the package.</summary>
    public string PackageFile(string package, string file) => Path.Combine(Packages, package, file);

    /// <summary>
    /// The data folder that QUORVEL_Home names, else Quorvel in the user's data folder ($XDG_DATA_HOME, by default
    /// ~/.local/share): the same folder that the set-up script puts the lists in.
    /// </summary>
    public static WordsFolder FromEnvironment()
    {
        string? home = Environment.GetEnvironmentVariable("QUORVEL_Home");
        if (!string.IsNullOrEmpty(home))
            return new WordsFolder(home);
        string? data = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(data))
            data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return new WordsFolder(Path.Combine(data, "Quorvel"));
    }
}
