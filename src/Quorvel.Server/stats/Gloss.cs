namespace Quorvel.Server;

/// <summary>The gloss of a WordNet sense: after the "|", a definition, then its examples in double quotes.</summary>
public static class Gloss
{
    public static WordDefinition Read(string dataLine)
    {
        int bar = dataLine.IndexOf('|', StringComparison.Ordinal);
        string gloss = bar < 0 ? "" : dataLine[(bar + 1)..].Trim();
        var definition = new WordDefinition();
        var meaning = new List<string>();
        foreach (
            string part in gloss.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        )
        {
            if (part.StartsWith('"'))
                definition.examples.Add(part.Trim('"'));
            else
                meaning.Add(part);
        }
        definition.definition = string.Join("; ", meaning);
        return definition;
    }
}
