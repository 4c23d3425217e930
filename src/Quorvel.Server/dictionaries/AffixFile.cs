using System.Text;

namespace Quorvel.Server;

/// <summary>
/// The rules of an affix file: prefix and suffix groups under one-character flags, and the flags that mark a stem as
/// no word of its own. Everything about suggestions and compounds is of no use to a game and is skipped.
/// </summary>
public sealed class AffixFile
{
    public Dictionary<char, AffixGroup> Groups { get; } = [];

    /// <summary>Stems with one of these flags only occur inside compounds, or only with an affix.</summary>
    public HashSet<char> NotAWordAlone { get; } = [];

    /// <summary>Stems with this flag are listed only to be refused.</summary>
    public HashSet<char> Forbidden { get; } = [];

    /// <summary>The encoding of the affix file and of its stems, from the file's SET line.</summary>
    public Encoding Encoding { get; private set; } = Encoding.Latin1;

    /// <summary>Rules that lengthen a word by more than this are left out.</summary>
    public int MaxGrowth { get; private init; } = int.MaxValue;

    /// <param name="fallback">The encoding to read the file in until its SET line says otherwise.</param>
    public static AffixFile Read(string path, Encoding fallback, int maxGrowth = int.MaxValue)
    {
        byte[] bytes = File.ReadAllBytes(path);
        var file = new AffixFile { Encoding = fallback, MaxGrowth = maxGrowth };
        string? set = Lines(fallback.GetString(bytes))
            .Select(Fields)
            .FirstOrDefault(fields => fields is ["SET", _, ..])
            ?[1];
        if (set is not null)
            file.Encoding = TextEncodings.Named(set) ?? fallback;
        foreach (string[] fields in Lines(file.Encoding.GetString(bytes)).Select(Fields))
            file.Take(fields);
        return file;
    }

    /// <summary>Reads rules given as text, in UTF-8 whatever their SET line says.</summary>
    public static AffixFile Parse(string text)
    {
        var file = new AffixFile { Encoding = Encoding.UTF8 };
        foreach (string[] fields in Lines(text).Select(Fields))
            file.Take(fields);
        return file;
    }

    private void Take(string[] fields)
    {
        switch (fields)
        {
            case ["PFX" or "SFX", [char flag], "Y" or "N", _]:
                Groups[flag] = new AffixGroup(fields[0] == "PFX", fields[2] == "Y");
                break;
            case ["PFX" or "SFX", [char flag], string strip, string add, string condition, ..]
                when Groups.TryGetValue(flag, out AffixGroup? group):
                string[] addParts = add.Split('/', 2);
                if (Length(addParts[0]) - Length(strip) > MaxGrowth)
                    break;
                group.Add(
                    new AffixRule(
                        group.IsPrefix,
                        strip == "0" ? "" : strip,
                        addParts[0] == "0" ? "" : addParts[0],
                        addParts.Length > 1 ? addParts[1] : "",
                        condition
                    )
                );
                break;
            // A rule without a condition fits every stem.
            case ["PFX" or "SFX", [char flag], string strip, string add] when Groups.ContainsKey(flag):
                Take([fields[0], fields[1], strip, add, "."]);
                break;
            case ["NEEDAFFIX" or "PSEUDOROOT" or "ONLYINCOMPOUND", [char flag], ..]:
                NotAWordAlone.Add(flag);
                break;
            case ["FORBIDDENWORD", [char flag], ..]:
                Forbidden.Add(flag);
                break;
        }
    }

    private static int Length(string part) => part == "0" ? 0 : part.Length;

    private static IEnumerable<string> Lines(string text) =>
        text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#');

    private static string[] Fields(string line) => line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
