namespace Quorvel.Server;

/// <summary>
/// English definitions from the WordNet database files: an index per part of speech names the senses of each
/// lemma, and each sense is one line of the data file, found at its byte offset. Inflected forms are brought back to
/// their lemma by the usual suffix rules, so "dogs" and "running" find "dog" and "run".
/// </summary>
public sealed class WordNet(string folder)
{
    /// <summary>The parts of speech: the files' suffix, and the name the client translates.</summary>
    private static readonly (string File, string Name)[] Parts =
    [
        ("noun", "noun"),
        ("verb", "verb"),
        ("adj", "adjc"),
        ("adv", "adverb"),
    ];

    // Suffix and its replacement, per part of speech, tried in order when a form is no lemma itself.
    private static readonly Dictionary<string, (string Suffix, string Ending)[]> Detachments = new(
        StringComparer.Ordinal
    )
    {
        ["noun"] =
        [
            ("s", ""),
            ("ses", "s"),
            ("xes", "x"),
            ("zes", "z"),
            ("ches", "ch"),
            ("shes", "sh"),
            ("men", "man"),
            ("ies", "y"),
        ],
        ["verb"] =
        [
            ("s", ""),
            ("ies", "y"),
            ("es", "e"),
            ("es", ""),
            ("ed", "e"),
            ("ed", ""),
            ("ing", "e"),
            ("ing", ""),
        ],
        ["adj"] = [("er", ""), ("est", ""), ("er", "e"), ("est", "e"), ("ier", "y"), ("iest", "y")],
        ["adv"] = [],
    };

    private readonly Lazy<Dictionary<string, Dictionary<string, long[]>>> indexes = new(() => ReadIndexes(folder));

    /// <summary>Whether the database files are there.</summary>
    public bool IsInstalled => Parts.All(part => File.Exists(Path.Combine(folder, "index." + part.File)));

    /// <summary>The word's parts of speech with their senses; none for a word WordNet does not know.</summary>
    public IReadOnlyList<PoSForm> Look(string word)
    {
        if (!IsInstalled)
            return [];
        string lemmaForm = word.Trim().ToLowerInvariant().Replace(' ', '_');
        var forms = new List<PoSForm>();
        foreach ((string file, string name) in Parts)
        {
            Dictionary<string, long[]> index = indexes.Value[file];
            string? lemma = index.ContainsKey(lemmaForm)
                ? lemmaForm
                : Detachments[file]
                    .Where(rule => lemmaForm.EndsWith(rule.Suffix, StringComparison.Ordinal))
                    .Select(rule => lemmaForm[..^rule.Suffix.Length] + rule.Ending)
                    .SelectMany(Undoubled)
                    .FirstOrDefault(index.ContainsKey);
            if (lemma is null)
                continue;
            forms.Add(
                new PoSForm
                {
                    pos_name = name,
                    base_word = lemma == lemmaForm ? "" : lemma.Replace('_', ' '),
                    definitions = [.. index[lemma].Select(offset => Sense(file, offset))],
                }
            );
        }
        return forms;
    }

    // "running" and "stopped" double the last consonant of their lemma.
    private static IEnumerable<string> Undoubled(string stem)
    {
        yield return stem;
        if (stem.Length > 2 && stem[^1] == stem[^2] && !"aeiou".Contains(stem[^1], StringComparison.Ordinal))
            yield return stem[..^1];
    }

    private WordDefinition Sense(string file, long offset)
    {
        using var data = new FileStream(Path.Combine(folder, "data." + file), FileMode.Open, FileAccess.Read);
        data.Seek(offset, SeekOrigin.Begin);
        using var reader = new StreamReader(data);
        return Gloss.Read(reader.ReadLine() ?? "");
    }

    private static Dictionary<string, Dictionary<string, long[]>> ReadIndexes(string folder) =>
        Parts.ToDictionary(
            part => part.File,
            part => ReadIndex(Path.Combine(folder, "index." + part.File)),
            StringComparer.Ordinal
        );

    // An index line: lemma, part of speech, sense count, pointer count, the pointers, two counts, then the offsets.
    private static Dictionary<string, long[]> ReadIndex(string path)
    {
        var index = new Dictionary<string, long[]>(StringComparer.Ordinal);
        foreach (string line in File.ReadLines(path))
        {
            if (line.StartsWith(' '))
                continue; // the licence at the top
            string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 4 || !Wire.TryInt(fields[2], out int senses) || senses <= 0)
                continue;
            long[] offsets =
            [
                .. fields[^senses..].Select(field => Wire.TryLong(field, out long at) ? at : -1).Where(at => at >= 0),
            ];
            index[fields[0]] = offsets;
        }
        return index;
    }
}
