namespace Quorvel.Server;

/// <summary>
/// Definitions that the operator supplies for a dictionary without a database of its own, in
/// <c>words/own/definitions-&lt;nr&gt;.tsv</c>: one sense a line, tab-separated, as word, part of speech,
/// definition, and any examples. Without the file the dictionary has no definitions.
/// </summary>
public sealed class DefinitionsFile(string path)
{
    private readonly Lazy<ILookup<string, string[]>> senses = new(() => Read(path));

    public static string PathOf(WordsFolder folder, int dictionaryNr) =>
        Path.Combine(folder.Own, $"definitions-{Wire.Text(dictionaryNr)}.tsv");

    public IReadOnlyList<PoSForm> Look(string word) =>
        [
            .. senses
                .Value[word.Trim().ToUpperInvariant()]
                .GroupBy(fields => fields[1], StringComparer.Ordinal)
                .Select(part => new PoSForm
                {
                    pos_name = part.Key,
                    definitions =
                    [
                        .. part.Select(fields => new WordDefinition
                        {
                            definition = fields[2],
                            examples = [.. fields[3..]],
                        }),
                    ],
                }),
        ];

    private static ILookup<string, string[]> Read(string path) =>
        (File.Exists(path) ? File.ReadLines(path) : [])
            .Select(line => line.Split('\t'))
            .Where(fields => fields.Length >= 3 && fields[0].Length > 0)
            .ToLookup(fields => fields[0].Trim().ToUpperInvariant(), StringComparer.Ordinal);
}
