using System.Text;
using System.Text.Json;

namespace Quorvel.Server;

/// <summary>Reads the entries of an unpacked package as they stand, forms expanded, before any filtering.</summary>
public static class SourceReader
{
    /// <exception cref="IOException">A file of the package is missing or unreadable.</exception>
    public static IEnumerable<string> Entries(WordListSource source, WordsFolder folder)
    {
        Encoding encoding = TextEncodings.Named(source.Encoding) ?? Encoding.UTF8;
        AffixFile? affixes = source.Affixes is null
            ? null
            : AffixFile.Read(folder.PackageFile(source.Package, source.Affixes), encoding, source.MaxGrowth);
        foreach (string file in source.Files.Select(file => folder.PackageFile(source.Package, file)))
        {
            IEnumerable<string> entries = source.Layout switch
            {
                SourceLayout.Lines => File.ReadLines(file, encoding),
                SourceLayout.JsonArray => JsonSerializer.Deserialize<string[]>(File.ReadAllBytes(file)) ?? [],
                SourceLayout.StemsWithAffixes => Stems(File.ReadLines(file, affixes!.Encoding).Skip(1)),
                SourceLayout.CompressedStems => Compressed(file, affixes?.Encoding ?? encoding),
                _ => [],
            };
            foreach (string entry in entries)
            {
                if (affixes is null)
                    yield return entry;
                else
                    foreach (string form in AffixExpansion.Expand(entry, affixes))
                        yield return form;
            }
        }
    }

    private static IEnumerable<string> Compressed(string file, Encoding encoding)
    {
        using FileStream stream = File.OpenRead(file);
        return CompressedWordList.Read(stream).Select(word => encoding.GetString(word));
    }

    /// <summary>A stem line may carry notes after the stem and its flags, separated by a blank.</summary>
    private static IEnumerable<string> Stems(IEnumerable<string> lines) =>
        lines.Select(line => line.Split([' ', '\t'], 2)[0]).Where(stem => stem.Length > 0);
}
