namespace Quorvel.Server;

/// <summary>
/// Makes each dictionary's playable list, words/&lt;nr&gt;.txt, from the operator's own list or the unpacked package.
/// A list whose source has not changed since is left as it is, and a list that fails leaves the others to be made.
/// The theme dictionary needs none: its words are read from its song chart.
/// </summary>
public static class WordListPreparation
{
    /// <summary>Raised whenever the cleaning changes, so that every list is made again.</summary>
    private const string Version = "2";

    /// <returns>The number of lists that could not be made.</returns>
    public static int Run(WordsFolder folder, TextWriter log)
    {
        Directory.CreateDirectory(folder.Words);
        Directory.CreateDirectory(folder.Own);
        string?[] outcomes = new string?[DictionaryCatalogue.Count];
        int failed = 0;
        Parallel.For(
            0,
            outcomes.Length,
            nr =>
            {
                try
                {
                    outcomes[nr] = Prepare(folder, nr);
                }
                catch (Exception failure)
                    when (failure
                            is IOException
                                or InvalidDataException
                                or UnauthorizedAccessException
                                or System.Text.Json.JsonException
                    )
                {
                    Interlocked.Increment(ref failed);
                    outcomes[nr] = "failed, " + failure.Message;
                }
            }
        );
        for (int nr = 0; nr < outcomes.Length; nr++)
            log.WriteLine($"words {nr, 2} {DictionaryCatalogue.Names[nr].Name}: {outcomes[nr]}");
        return failed;
    }

    private static string Prepare(WordsFolder folder, int nr)
    {
        if (nr == DictionaryCatalogue.ThemeSongs)
            return "played on its song chart";
        TileTable tiles = TileTables.For(nr);
        (string? stamp, Func<IEnumerable<string>>? words) = Source(folder, nr, tiles);
        if (stamp is null || words is null)
            return File.Exists(folder.ListOf(nr)) ? "no source, the list made before stays" : "no source, hidden";
        stamp = Version + " " + stamp;
        if (
            File.Exists(folder.ListOf(nr))
            && File.Exists(folder.StampOf(nr))
            && File.ReadAllText(folder.StampOf(nr)) == stamp
        )
            return "up to date";
        string[] list =
        [
            .. words()
                .Append(DictionaryCatalogue.GameWord)
                .Distinct(StringComparer.Ordinal)
                .Order(StringComparer.Ordinal),
        ];
        WriteReplacing(folder.ListOf(nr), list);
        File.WriteAllText(folder.StampOf(nr), stamp);
        return $"{list.Length} words";
    }

    private static (string? Stamp, Func<IEnumerable<string>>? Words) Source(WordsFolder folder, int nr, TileTable tiles)
    {
        if (File.Exists(folder.OwnListOf(nr)))
            return (Stamp(folder.OwnListOf(nr)), () => OwnWords(File.ReadLines(folder.OwnListOf(nr)), tiles));
        if (WordListSources.Of(nr) is not WordListSource source)
            return (null, null);
        string unpacked = folder.PackageFile(source.Package, Unpacked);
        return File.Exists(unpacked) ? (Stamp(unpacked), () => PackagedWords(source, folder, tiles)) : (null, null);
    }

    /// <summary>The set-up script leaves this file in a package's folder once it is wholly unpacked.</summary>
    public const string Unpacked = ".unpacked";

    /// <summary>The operator's list is taken as words: only what no tile can write, or the board cannot hold, goes.</summary>
    public static IEnumerable<string> OwnWords(IEnumerable<string> lines, TileTable tiles)
    {
        var folding = new LetterFolding(tiles.Letters);
        return lines
            .Select(line => line.Trim())
            .Where(line => line.All(char.IsLetter))
            .Select(line => folding.Fold(line.ToUpperInvariant()))
            .OfType<string>()
            .Where(WordCleaner.FitsTheBoard);
    }

    public static IEnumerable<string> PackagedWords(WordListSource source, WordsFolder folder, TileTable tiles) =>
        Playable(SourceReader.Entries(source, folder), source, tiles);

    /// <summary>Entries cleaned, written in the dictionary's tiles, and fitted to the board.</summary>
    public static IEnumerable<string> Playable(IEnumerable<string> entries, WordListSource source, TileTable tiles)
    {
        var folding = new LetterFolding(tiles.Letters);
        return entries
            .Select(entry => WordCleaner.Clean(entry, source.CapitalsAreNames, source.VowellessAreWords))
            .OfType<string>()
            .Select(folding.Fold)
            .OfType<string>()
            .Where(WordCleaner.FitsTheBoard);
    }

    private static string Stamp(string path)
    {
        var file = new FileInfo(path);
        return Wire.Text(file.Length) + " " + Wire.Text(file.LastWriteTimeUtc.Ticks);
    }

    /// <summary>A reader never sees half a list: the new one is written beside it, then put in its place.</summary>
    private static void WriteReplacing(string path, string[] lines)
    {
        string temporary = path + ".new";
        File.WriteAllLines(temporary, lines);
        File.Move(temporary, path, overwrite: true);
    }
}
