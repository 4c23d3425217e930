namespace Quorvel.Client;

/// <summary>The figures of the profile page, as plain functions of a player's records.</summary>
public static class StatisticsFigures
{
    /// <summary>Shown where there is nothing to count, rather than a zero or a -1 that reads as a fact.</summary>
    public const string None = "-";

    /// <summary>Wins, losses and draws over every kind of game; losses are what is neither.</summary>
    public static (int Games, int Won, int Lost, int Drawn) Results(IReadOnlyList<PlayerStatistics> records)
    {
        int games = records.Sum(record => record.nr_games);
        int won = records.Sum(record => record.nr_wins);
        int drawn = records.Sum(record => record.nr_draws);
        return (games, won, games - won - drawn, drawn);
    }

    /// <summary>The general rows: a label and its figure.</summary>
    public static IEnumerable<(string Label, string Value)> General(
        LanguageManager lm,
        IReadOnlyList<PlayerStatistics> records
    )
    {
        (int games, int won, int lost, int drawn) = Results(records);
        bool any = records.Count > 0;
        PlayerStatistics? bestBingo = records.Where(r => r.max_bingo_word.Length > 0).MaxBy(r => r.max_bingo_points);
        string longest =
            records.Select(record => record.longest_word).Where(word => word != None).MaxBy(word => word.Length)
            ?? None;
        yield return (lm.StatsGeneralNumberOfGames(), Wire.Text(games));
        yield return (lm.StatsGeneralGamesWon(), Wire.Text(won));
        yield return (lm.StatsGeneralGamesLost(), Wire.Text(lost));
        yield return (lm.StatsGeneralGamesDrawn(), Wire.Text(drawn));
        yield return (
            lm.StatsGeneralPercentageWon(),
            games > 0 ? Wire.Text((int)Math.Round(100.0 * won / games)) + "%" : None
        );
        yield return (lm.StatsHighestGameScore(), any ? Wire.Text(records.Max(r => r.max_gscore)) : None);
        yield return (lm.StatsHighestTurnScore(), any ? Wire.Text(records.Max(r => r.max_mscore)) : None);
        yield return (lm.StatsGeneralNumberOfBingos(), Wire.Text(records.Sum(r => r.nr_play_moves[^1])));
        yield return (
            lm.StatsGeneralBestBingo(),
            bestBingo is null ? None : bestBingo.max_bingo_word + " (" + Wire.Text(bestBingo.max_bingo_points) + ")"
        );
        yield return (lm.StatsGeneralLongestWord(), longest);
        yield return (lm.StatsGeneralNumberOfTimeouts(), Wire.Text(records.Sum(r => r.nr_timeouts)));
        yield return (lm.StatsGeneralNumberOfResigns(), Wire.Text(records.Sum(r => r.nr_resigns)));
    }

    /// <summary>Wins and losses of the viewer against the shown player; the record's first number picks the side.</summary>
    public static (int Wins, int Losses) HeadToHead(HeadToHeadData record, int viewerNr)
    {
        int me = record.player_nrs.Length > 0 && record.player_nrs[0] == viewerNr ? 0 : 1;
        int At(int[] counts) => me < counts.Length ? counts[me] : 0;
        return (At(record.n_first), At(record.n_second));
    }
}
