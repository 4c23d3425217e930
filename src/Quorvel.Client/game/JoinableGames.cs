namespace Quorvel.Client;

/// <summary>What the joinable-games filter knows of me.</summary>
public sealed record JoinableViewer(
    int PlayerNr,
    int[] BlockList,
    int Reputation,
    string RatingString,
    int MostCommonDictionary,
    int FinishedGames,
    int CheatReportsGiven,
    int CheatReportsReceived,
    Func<int, int> GamesInDictionary
);

/// <summary>
/// Which open games I am offered, and in what order: by rating, reputation, blocks and cheat reports, then my most
/// played dictionary first, the quickest, smallest and highest rated games first.
/// </summary>
public static class JoinableGames
{
    /// <summary>Below this the host or I count as ill-reputed.</summary>
    private const int PoorReputation = -5;

    /// <summary>The rating window is this wide at each side for a new game, and grows with its age.</summary>
    private const int BaseRatingMargin = 150;
    private const int MarginPerAgeUnit = 2;

    /// <summary>A player with more finished games than this is not shown games in a dictionary new to them.</summary>
    private const int ExperiencedAfterGames = 19;
    private const int NewInDictionaryBelowGames = 5;

    /// <summary>Cheat reports from this many on keep reporters and reported players apart.</summary>
    private const int CheatReportLimit = 2;

    /// <summary>The games that I am offered, in the server's order reversed.</summary>
    public static List<JoinableGameInfo> Filter(IEnumerable<JoinableGameInfo> games, JoinableViewer me)
    {
        var kept = new List<JoinableGameInfo>();
        foreach (JoinableGameInfo game in games.Reverse())
        {
            int margin = MarginPerAgeUnit * game.game_age + BaseRatingMargin;
            game.rating_min = game.reference_rating - margin;
            game.rating_max = game.reference_rating + margin;
            if (Offered(game, me))
                kept.Add(game);
        }
        return kept;
    }

    private static bool Offered(JoinableGameInfo game, JoinableViewer me)
    {
        int rating = PlayerDataManager.GetRatingFromRatingString(game.dictionary_nr, me.RatingString);
        bool excluded =
            game.player_nrs.Contains(me.PlayerNr)
            || me.BlockList.Any(game.player_nrs.Contains)
            || BlockedByHost(game, me.PlayerNr)
            || me.Reputation >= 0 && game.host_reputation < PoorReputation
            || me.Reputation < PoorReputation && game.host_reputation >= 0
            || rating < game.rating_min
            || rating > game.rating_max
            || me.GamesInDictionary(game.dictionary_nr) < NewInDictionaryBelowGames
                && me.FinishedGames > ExperiencedAfterGames
            || me.CheatReportsGiven >= CheatReportLimit && game.cheat_reportee_count > 0
            || me.CheatReportsReceived >= CheatReportLimit && game.cheat_reporter_count > 0;
        return !excluded;
    }

    private static bool BlockedByHost(JoinableGameInfo game, int playerNr) =>
        game.block_list.Split(',').Any(entry => Wire.TryInt(entry.Trim(), out int nr) && nr == playerNr);

    /// <summary>Sorts the list, then gives every game of one host the rating of the host's first game.</summary>
    public static List<JoinableGameInfo> Order(List<JoinableGameInfo> games, int mostCommonDictionary)
    {
        List<JoinableGameInfo> sorted =
        [
            .. games
                .OrderBy(game => game.dictionary_nr == mostCommonDictionary ? 0 : 1)
                .ThenBy(game => game.time_per_move)
                .ThenBy(game => game.nr_of_players)
                .ThenByDescending(game => game.reference_rating),
        ];
        var firstRating = new Dictionary<int, int>();
        foreach (JoinableGameInfo game in sorted)
        {
            if (!firstRating.TryAdd(game.Host, game.reference_rating))
                game.reference_rating = firstRating[game.Host];
        }
        return sorted;
    }
}
