namespace Quorvel.Client;

/// <summary>
/// Keeps the items of the last build that a new build made again unchanged, so a rebuild redraws only what changed:
/// after a sync, one row or two, not the whole screen.
/// </summary>
public static class ListReuse
{
    public static List<ListEntry> Merge(IReadOnlyList<ListEntry> previous, List<ListEntry> next)
    {
        var old = new Dictionary<string, ListEntry>();
        foreach (ListEntry entry in previous)
            old.TryAdd(entry.Key, entry);
        for (int at = 0; at < next.Count; at++)
        {
            if (!old.TryGetValue(next[at].Key, out ListEntry? before) || !Same(before, next[at]))
                continue;
            before.IsShown = next[at].IsShown;
            // A rebuilt row starts afresh: it may pass once more for a turn that is still lapsed.
            if (before is GameRowModel row)
                row.AutoPassSent = false;
            next[at] = before;
        }
        return next;
    }

    private static bool Same(ListEntry a, ListEntry b) =>
        (a, b) switch
        {
            (GameRowModel x, GameRowModel y) => SameRow(x, y),
            (SectionHeaderEntry x, SectionHeaderEntry y) => x.Title == y.Title
                && x.Collapsible == y.Collapsible
                && x.CanRemove == y.CanRemove
                && x.Sortable == y.Sortable,
            (JoinableRowModel x, JoinableRowModel y) => x.IsLastOfStore == y.IsLastOfStore
                && x.Game.game_type == y.Game.game_type
                && x.Game.player_names == y.Game.player_names
                && x.Game.reference_rating == y.Game.reference_rating
                && x.Game.time_per_move == y.Game.time_per_move,
            (SpacerEntry x, SpacerEntry y) => x.Height == y.Height,
            (SocialEntry, SocialEntry) or (JoinableEmptyEntry, JoinableEmptyEntry) => true,
            // Help items are kept by the screen itself.
            _ => false,
        };

    private static bool SameRow(GameRowModel x, GameRowModel y) =>
        x.Category == y.Category
        && x.Clock == y.Clock
        && x.CentreMarkup == y.CentreMarkup
        && x.OpponentNames == y.OpponentNames
        && x.Opponents.SequenceEqual(y.Opponents)
        && x.IsLastOfSection == y.IsLastOfSection
        && x.LongWord == y.LongWord
        && x.ShowDictionary == y.ShowDictionary
        && x.DictionaryNr == y.DictionaryNr
        && x.Veiled == y.Veiled
        && x.NoTimeLimit == y.NoTimeLimit
        && x.Scheduled == y.Scheduled
        && x.TournamentName == y.TournamentName
        && x.Progress == y.Progress
        && x.StandingColour == y.StandingColour
        && x.CountdownSeconds == y.CountdownSeconds;
}
