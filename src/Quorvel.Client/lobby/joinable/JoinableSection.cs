namespace Quorvel.Client;

/// <summary>Which open games the joinable section lists: the store's order, three a host, none that were swiped away.</summary>
public static class JoinableSection
{
    /// <summary>One host fills at most this many rows, so the others are seen too.</summary>
    public const int RowsPerHost = 3;

    public static List<ListEntry> Rows(IReadOnlyList<JoinableGameInfo> store, IReadOnlyCollection<int> hidden)
    {
        var rows = new List<ListEntry>();
        var perHost = new Dictionary<int, int>();
        for (int i = 0; i < store.Count; i++)
        {
            JoinableGameInfo game = store[i];
            int shown = perHost.GetValueOrDefault(game.Host);
            if (shown >= RowsPerHost || hidden.Contains(game.game_nr))
                continue;
            perHost[game.Host] = shown + 1;
            rows.Add(new JoinableRowModel(game, i == store.Count - 1));
        }
        // Only a store without games says so: games all hidden leave the section bare.
        if (store.Count == 0)
            rows.Add(new JoinableEmptyEntry());
        return rows;
    }

    /// <summary>
    /// The games to hide once a game is swiped away: the host's open games of the same kind, the swiped one among them.
    /// None when the swiped game has left the store meanwhile.
    /// </summary>
    public static IEnumerable<int> LikeGames(IReadOnlyList<JoinableGameInfo> store, int swipedGameNr)
    {
        JoinableGameInfo? swiped = store.FirstOrDefault(game => game.game_nr == swipedGameNr);
        if (swiped is null)
            return [];
        return store
            .Where(game =>
                game.Host == swiped.Host
                && game.dictionary_nr == swiped.dictionary_nr
                && game.game_speed == swiped.game_speed
                && game.game_type == swiped.game_type
                && game.longword_bonus == swiped.longword_bonus
            )
            .Select(game => game.game_nr);
    }

    /// <summary>The digit after the first "BS" of a game type; 0 when the type has none.</summary>
    public static int BoardTypeOf(string gameType)
    {
        int at = gameType.IndexOf("BS", StringComparison.Ordinal);
        return at >= 0 && at + 2 < gameType.Length && char.IsAsciiDigit(gameType[at + 2]) ? gameType[at + 2] - '0' : 0;
    }
}
