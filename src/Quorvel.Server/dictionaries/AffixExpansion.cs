namespace Quorvel.Server;

/// <summary>Turns a stem with its flags into every form the affix rules make of it.</summary>
public static class AffixExpansion
{
    /// <param name="entry">A stem, optionally followed by "/" and its flags, as a word list stores it.</param>
    public static IEnumerable<string> Expand(string entry, AffixFile rules)
    {
        int slash = entry.IndexOf('/', StringComparison.Ordinal);
        return slash < 0 ? [entry] : Expand(entry[..slash], entry[(slash + 1)..], rules);
    }

    public static IEnumerable<string> Expand(string stem, string flags, AffixFile rules)
    {
        if (stem.Length == 0 || flags.Any(rules.Forbidden.Contains))
            yield break;
        if (!flags.Any(rules.NotAWordAlone.Contains))
            yield return stem;

        // Forms made by suffixes that a prefix may still be put before.
        var combinable = new List<string>();
        foreach (AffixGroup group in Groups(flags, rules).Where(group => !group.IsPrefix))
        {
            foreach (AffixRule rule in group.RulesFor(stem))
            {
                if (rule.Apply(stem) is not string form)
                    continue;
                yield return form;
                if (group.Combines)
                    combinable.Add(form);
                // A suffix may allow a second suffix on top of it, but no further.
                foreach (AffixGroup next in Groups(rule.Continuation, rules).Where(next => !next.IsPrefix))
                foreach (AffixRule second in next.RulesFor(form))
                    if (second.Apply(form) is string longer)
                        yield return longer;
            }
        }
        foreach (AffixGroup group in Groups(flags, rules).Where(group => group.IsPrefix))
        {
            foreach (AffixRule rule in group.RulesFor(stem))
            {
                if (rule.Apply(stem) is not string form)
                    continue;
                yield return form;
                if (!group.Combines)
                    continue;
                foreach (string suffixed in combinable)
                    if (rule.Apply(suffixed) is string both)
                        yield return both;
            }
        }
    }

    private static IEnumerable<AffixGroup> Groups(string flags, AffixFile rules) =>
        flags.Distinct().Select(flag => rules.Groups.GetValueOrDefault(flag)).OfType<AffixGroup>();
}
