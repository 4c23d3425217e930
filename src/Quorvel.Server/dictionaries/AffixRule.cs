namespace Quorvel.Server;

/// <summary>
/// One way to change a stem: take <see cref="Strip"/> off its start (prefix) or end (suffix) and put
/// <see cref="Add"/> there, when the stem's start or end matches the rule's condition.
/// </summary>
public sealed class AffixRule(bool isPrefix, string strip, string add, string continuation, string condition)
{
    public bool IsPrefix { get; } = isPrefix;
    public string Strip { get; } = strip;
    public string Add { get; } = add;

    /// <summary>Flags of the rules that may follow this one on the changed word.</summary>
    public string Continuation { get; } = continuation;

    private readonly string[] pattern = Parse(condition);

    /// <summary>
    /// The characters the stem's changed end (its first character for a prefix, its last for a suffix) must be,
    /// or null when any will do. Lets a group with thousands of rules try only the few that can fit.
    /// </summary>
    public string? EdgeCharacters
    {
        get
        {
            if (Strip.Length > 0)
                return (IsPrefix ? Strip[0] : Strip[^1]).ToString();
            if (pattern.Length == 0)
                return null;
            string edge = IsPrefix ? pattern[0] : pattern[^1];
            return edge == "." || edge[0] == '^' && edge.Length > 1 ? null : edge;
        }
    }

    /// <returns>The changed word, or null when the rule does not fit the stem.</returns>
    public string? Apply(string stem)
    {
        if (stem.Length < Strip.Length || (stem.Length == Strip.Length && Add.Length == 0))
            return null;
        if (
            IsPrefix
                ? !stem.StartsWith(Strip, StringComparison.Ordinal)
                : !stem.EndsWith(Strip, StringComparison.Ordinal)
        )
            return null;
        if (!Matches(stem))
            return null;
        return IsPrefix ? Add + stem[Strip.Length..] : stem[..^Strip.Length] + Add;
    }

    /// <summary>The condition is a string of single characters, "." for any, and [set] or [^set] groups.</summary>
    private bool Matches(string stem)
    {
        if (pattern.Length > stem.Length)
            return false;
        int offset = IsPrefix ? 0 : stem.Length - pattern.Length;
        // A suffix's condition most often fails on its last character, so that is tried first.
        for (int k = 0; k < pattern.Length; k++)
        {
            int i = IsPrefix ? k : pattern.Length - 1 - k;
            string part = pattern[i];
            char c = stem[offset + i];
            bool fits = part switch
            {
                "." => true,
                [char only] => c == only,
                ['^', .. var excluded] => !excluded.Contains(c),
                _ => part.Contains(c),
            };
            if (!fits)
                return false;
        }
        return true;
    }

    /// <summary>Splits a condition into one part a character: a set is stored as its members, a negation with "^".</summary>
    private static string[] Parse(string condition)
    {
        if (condition is "." or "")
            return [];
        var parts = new List<string>();
        for (int i = 0; i < condition.Length; i++)
        {
            if (condition[i] == '[')
            {
                int close = condition.IndexOf(']', i + 1);
                if (close < 0)
                    close = condition.Length;
                string set = condition[(i + 1)..close];
                // A set of one is doubled, so that it is not read as the single character or "." it holds.
                parts.Add(set.Length == 1 ? set + set : set);
                i = close;
            }
            else
                parts.Add(condition[i].ToString());
        }
        return [.. parts];
    }
}
