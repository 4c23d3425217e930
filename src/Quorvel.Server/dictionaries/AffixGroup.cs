namespace Quorvel.Server;

/// <summary>The rules under one flag. Only groups that both allow it combine a prefix with a suffix.</summary>
public sealed class AffixGroup(bool isPrefix, bool combines)
{
    private readonly List<AffixRule> anyEdge = [];
    private readonly Dictionary<char, List<AffixRule>> byEdge = [];

    public bool IsPrefix { get; } = isPrefix;
    public bool Combines { get; } = combines;

    public void Add(AffixRule rule)
    {
        if (rule.EdgeCharacters is not string edges)
        {
            anyEdge.Add(rule);
            return;
        }
        foreach (char edge in edges.Distinct())
        {
            if (!byEdge.TryGetValue(edge, out List<AffixRule>? rules))
                byEdge[edge] = rules = [];
            rules.Add(rule);
        }
    }

    /// <summary>The rules that may fit the word, by the character at the end they change.</summary>
    public IEnumerable<AffixRule> RulesFor(string word)
    {
        if (word.Length > 0 && byEdge.TryGetValue(IsPrefix ? word[0] : word[^1], out List<AffixRule>? rules))
            foreach (AffixRule rule in rules)
                yield return rule;
        foreach (AffixRule rule in anyEdge)
            yield return rule;
    }
}
