namespace Quorvel.Server;

/// <summary>The server's word-list commands, for the set-up script and for whoever adds a dictionary.</summary>
public static class WordsCommand
{
    public const string Prepare = "prepare-words";
    public const string DeriveTiles = "derive-tiles";

    public static bool Handles(string[] args) => args is [Prepare, ..] or [DeriveTiles, ..];

    /// <summary>
    /// "prepare-words" makes the playable lists under the data folder; "derive-tiles FILE" writes the tile tables
    /// derived from the unpacked packages as C# to FILE.
    /// </summary>
    /// <returns>The process's exit code: 0 when every list that has a source was made.</returns>
    public static int Run(string[] args, TextWriter log) => Run(args, WordsFolder.FromEnvironment(), log);

    /// <param name="folder">The data folder that the server's settings name.</param>
    public static int Run(string[] args, WordsFolder folder, TextWriter log)
    {
        switch (args)
        {
            case [Prepare, ..]:
                return WordListPreparation.Run(folder, log) == 0 ? 0 : 1;
            case [DeriveTiles, string output]:
                File.WriteAllText(output, TileTableSource.Derive(folder, log));
                return 0;
            default:
                log.WriteLine($"usage: {Prepare} | {DeriveTiles} FILE");
                return 2;
        }
    }
}
