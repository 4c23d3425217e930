namespace Quorvel.Server;

/// <summary>
/// A player's ratings as the client reads them: "[dictionary]", the current rating and the best one reached, for
/// every dictionary the player has a rating in, comma-separated.
/// </summary>
public static class RatingStrings
{
    public static string Of(Db db, int playerNr)
    {
        var ratings = db.Query<(long Dictionary, long Rating)>(
            "SELECT dictionary_nr, rating FROM ratings WHERE player_nr = @playerNr ORDER BY dictionary_nr",
            new { playerNr }
        );
        if (ratings.Count == 0)
            return "";
        Dictionary<int, int> best = BestByDictionary(db, playerNr);
        return string.Join(
            ",",
            ratings.Select(r =>
                RatingString.Tag((int)r.Dictionary)
                + ","
                + Wire.Text((int)r.Rating)
                + ","
                + Wire.Text(Math.Max((int)r.Rating, best.GetValueOrDefault((int)r.Dictionary)))
            )
        );
    }

    // The statistics keep the best rating of each kind of game; a dictionary's best is the best of its kinds.
    private static Dictionary<int, int> BestByDictionary(Db db, int playerNr)
    {
        var best = new Dictionary<int, int>();
        foreach (PlayerStatistics record in StatisticsStore.All(db, playerNr))
            if (GameType.TryParse(record.game_type, out GameType type))
                best[type.Dictionary] = Math.Max(best.GetValueOrDefault(type.Dictionary), record.player_rating_max);
        return best;
    }
}
