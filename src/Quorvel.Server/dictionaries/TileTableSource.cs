using System.Text;

namespace Quorvel.Server;

/// <summary>
/// Derives every dictionary's tiles from its packaged list and writes them as the C# source of the committed
/// tables. Run once when a dictionary is added; the tables are then part of the game and never derived again.
/// </summary>
public static class TileTableSource
{
    public static string Derive(WordsFolder folder, TextWriter log)
    {
        var tables = new TileTable[DictionaryCatalogue.Count];
        Parallel.For(0, DictionaryCatalogue.Count, nr => tables[nr] = DeriveOne(folder, nr));
        // Portuguese has no list yet; it stays hidden, with the English tiles standing in.
        tables[DictionaryCatalogue.Portuguese] = tables[DictionaryCatalogue.English];
        for (int nr = 0; nr < tables.Length; nr++)
            log.WriteLine($"tiles {nr, 2}: {tables[nr].Letters} ({tables[nr].LetterTiles} tiles)");
        return Source(tables);
    }

    private static TileTable DeriveOne(WordsFolder folder, int nr)
    {
        DictionaryName name = DictionaryCatalogue.Names[nr];
        if (nr == DictionaryCatalogue.ThemeSongs)
        {
            IEnumerable<string> songWords = InventedChart
                .Songs()
                .SelectMany(song => SongChart.LettersOf(song.Artist + " " + song.Title));
            return TileTableDerivation.Derive(songWords, Culture("nl"), TileTables.ThemeBlanksPerPlayer, false);
        }
        if (WordListSources.Of(nr) is not WordListSource source)
            return new TileTable("", [], [], TileTables.BlanksPerPlayer);
        IEnumerable<string> words = SourceReader
            .Entries(source, folder)
            .Select(entry => WordCleaner.Clean(entry, source.CapitalsAreNames, source.VowellessAreWords))
            .OfType<string>();
        return TileTableDerivation.Derive(
            words,
            Culture(name.ShortName.Split('_')[0]),
            TileTables.BlanksPerPlayer,
            source.AccentsAreLetters
        );
    }

    private static CultureInfo Culture(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    private static string Source(TileTable[] tables)
    {
        var source = new StringBuilder();
        source.AppendLine(
            "// Derived from the letter frequencies of the word lists by the server's tile-table derivation."
        );
        source.AppendLine("// Do not edit by hand: a changed table would change the tiles of games already under way.");
        source.AppendLine("namespace Quorvel.Model;");
        source.AppendLine();
        source.AppendLine("public static partial class TileTables");
        source.AppendLine("{");
        source.AppendLine("    private static readonly TileTable[] Derived =");
        source.AppendLine("    [");
        for (int nr = 0; nr < tables.Length; nr++)
        {
            TileTable table = tables[nr];
            source.AppendLine($"        // {nr}: {DictionaryCatalogue.Names[nr].Name}");
            source.AppendLine("        new(");
            source.AppendLine($"            \"{table.Letters}\",");
            source.AppendLine($"            [{Wire.Join(table.Frequencies, ", ")}],");
            source.AppendLine($"            [{Wire.Join(table.Values, ", ")}],");
            source.AppendLine(
                table.BlanksPerPlayer == TileTables.ThemeBlanksPerPlayer
                    ? "            ThemeBlanksPerPlayer"
                    : "            BlanksPerPlayer"
            );
            source.AppendLine("        ),");
        }
        source.AppendLine("    ];");
        source.AppendLine("}");
        return source.ToString();
    }
}
