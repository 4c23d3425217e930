namespace Quorvel.Server.Tests;

/// <summary>A data folder of its own for one test, removed afterwards.</summary>
internal sealed class TemporaryHome : IDisposable
{
    public TemporaryHome() => Directory.CreateDirectory(Folder.Words);

    public WordsFolder Folder { get; } =
        new(Path.Combine(Path.GetTempPath(), "quorvel-words-" + Guid.NewGuid().ToString("N")));

    public void WriteList(int nr, params string[] words) => File.WriteAllLines(Folder.ListOf(nr), words);

    /// <summary>Lays out an unpacked package the way the set-up script leaves it.</summary>
    public void Unpack(string package, string file, string content)
    {
        string path = Folder.PackageFile(package, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        File.WriteAllText(Folder.PackageFile(package, WordListPreparation.Unpacked), "");
    }

    public void Dispose() => Directory.Delete(Folder.Home, recursive: true);
}
