namespace Quorvel.Client;

/// <summary>One row of the statistics view: its place in a block, a label and a figure.</summary>
public readonly record struct StatsRow(int Kind, string Label = "", string Value = "")
{
    public static readonly StatsRow Spacer = new(StatisticsOverlay.EMPTY);
}

/// <summary>The figures of the statistics view, as plain functions of a player's records.</summary>
public static partial class StatisticsFigures
{
    /// <summary>Shown where there is nothing to count, rather than a zero or a -1 that reads as a fact.</summary>
    public const string None = "-";

    private static string Int(int value) => Wire.Text(value);

    private static string Fixed(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The dictionary of a game type: the number between its "D" and its first "-".</summary>
    public static int GetDictionaryNumberFromGameType(string theGameType)
    {
        int dash = theGameType.IndexOf('-', StringComparison.Ordinal);
        return dash > 1 && Wire.TryInt(theGameType.AsSpan(1, dash - 1), out int nr) ? nr : -1;
    }

    /// <summary>The number of players of a game type, from the digit after "-N", at most 4.</summary>
    public static int GetNumberOfPlayersFromGameType(string theGameType)
    {
        int at = theGameType.IndexOf("-N", StringComparison.Ordinal);
        return at >= 0 && at + 2 < theGameType.Length && char.IsAsciiDigit(theGameType[at + 2])
            ? Math.Min(theGameType[at + 2] - '0', 4)
            : 0;
    }

    /// <summary>The records of one dictionary, in list order.</summary>
    public static IEnumerable<PlayerStatistics> Of(IEnumerable<PlayerStatistics> records, int theDictNr) =>
        records.Where(record => GetDictionaryNumberFromGameType(record.game_type) == theDictNr);

    /// <summary>The dictionaries a player has records in, in list order, each once.</summary>
    public static List<int> ValidDictionaries(IEnumerable<PlayerStatistics> records) =>
        [.. records.Select(record => GetDictionaryNumberFromGameType(record.game_type)).Distinct()];

    /// <summary>The kinds of game that get a group of their own: those of the dictionary with points scored.</summary>
    public static IEnumerable<PlayerStatistics> Groups(IEnumerable<PlayerStatistics> records, int theDictNr) =>
        Of(records, theDictNr).Where(record => record.total_score > 0);

    /// <summary>
    /// An average turn time: "45 sec" below a minute, "2m5s" below an hour, "2h3m" from an hour on; "-" without moves.
    /// </summary>
    public static string TurnTime(int totalTurnTime, int moves)
    {
        if (moves == 0)
            return None;
        int s = totalTurnTime / moves;
        return s >= 3600 ? Int(s / 3600) + "h" + Int(s % 3600 / 60) + "m"
            : s >= 60 ? Int(s / 60) + "m" + Int(s % 60) + "s"
            : Int(s) + " sec";
    }

    /// <summary>The rows of one kind of game.</summary>
    public static List<StatsRow> Specific(LanguageManager lm, PlayerStatistics r)
    {
        int n = GetNumberOfPlayersFromGameType(r.game_type);
        bool fast = r.game_type.Contains("GS2", StringComparison.Ordinal);
        int plays = r.nr_play_moves.Sum();
        int tiles = r.nr_play_moves.Select((count, at) => (at + 1) * count).Sum();
        int moves = plays + r.nr_swap_moves + r.nr_pass_moves;
        int bingos = r.nr_play_moves.Length >= PlayerStatistics.RackTiles ? r.nr_play_moves[^1] : 0;
        bool games = r.nr_games > 0;
        var rows = new List<StatsRow>
        {
            new(StatisticsOverlay.TOP, lm.StatsGamesPlayed(), Int(r.nr_games)),
            new(StatisticsOverlay.CENTER, lm.StatsGamesWon(), Int(r.nr_wins)),
            new(
                StatisticsOverlay.BOTTOM,
                lm.StatsWinRatio(),
                games ? Fixed(r.nr_wins * 100.0 / r.nr_games, "0.0") + "%" : None
            ),
            StatsRow.Spacer,
            new(
                StatisticsOverlay.TOP,
                lm.StatsAvgScorePerGame(),
                games ? Int(r.total_score_finished_games / r.nr_games) : None
            ),
            new(
                StatisticsOverlay.CENTER,
                lm.StatsAvgScorePerMove(),
                moves >= 1 ? Fixed((double)r.total_score / moves, "0.0") : None
            ),
            new(
                StatisticsOverlay.BOTTOM,
                lm.StatsAvgScorePerTile(),
                tiles >= 1 ? Fixed((double)r.total_score / tiles, "0.0") : None
            ),
            StatsRow.Spacer,
            new(StatisticsOverlay.TOP, lm.StatsHighestGameScore(), Int(r.max_gscore)),
            new(StatisticsOverlay.BOTTOM, lm.StatsHighestTurnScore(), Int(r.max_mscore)),
            StatsRow.Spacer,
        };
        if (bingos < 1)
            rows.Add(new(StatisticsOverlay.SINGLE, lm.StatsNumberOfBingos(), Int(bingos)));
        else
        {
            rows.Add(new(StatisticsOverlay.TOP, lm.StatsNumberOfBingos(), Int(bingos)));
            rows.Add(
                new(
                    StatisticsOverlay.CENTER,
                    lm.StatsBingosPerGame(),
                    games ? Fixed((double)bingos / r.nr_games, "0.00") : None
                )
            );
            rows.Add(new(StatisticsOverlay.BOTTOM, lm.StatsBestBingo(), Bingo(r.max_bingo_word, r.max_bingo_points)));
        }
        rows.Add(StatsRow.Spacer);
        rows.Add(new(StatisticsOverlay.SINGLE, lm.StatsLongestWord(), LongestWord(r.longest_word)));
        rows.Add(StatsRow.Spacer);
        // Tournaments are games of two at the normal pace, so only that kind has them.
        if (n == 2 && !fast)
        {
            if (r.number_of_tournaments_played < 1)
                rows.Add(
                    new(
                        StatisticsOverlay.SINGLE,
                        lm.StatsNumberOfTournamentsPlayed(),
                        Int(r.number_of_tournaments_played)
                    )
                );
            else
            {
                rows.Add(
                    new(StatisticsOverlay.TOP, lm.StatsNumberOfTournamentsPlayed(), Int(r.number_of_tournaments_played))
                );
                rows.Add(
                    new(StatisticsOverlay.BOTTOM, lm.StatsNumberOfTournamentsWon(), Int(r.number_of_tournaments_won))
                );
            }
            rows.Add(StatsRow.Spacer);
        }
        if (r.game_type.Contains("GS1", StringComparison.Ordinal))
        {
            rows.Add(new(StatisticsOverlay.TOP, lm.StatsAverageTurnTime(), TurnTime(r.total_turn_time, moves)));
            rows.Add(new(StatisticsOverlay.CENTER, lm.StatsNumberOfTimeouts(), Int(r.nr_timeouts)));
            rows.Add(new(StatisticsOverlay.BOTTOM, lm.StatsNumberOfResigns(), Int(r.nr_resigns)));
        }
        else
            rows.Add(StatsRow.Spacer);
        return rows;
    }

    /// <summary>A bingo and its points, or "-" before the first.</summary>
    public static string Bingo(string word, int points) =>
        word.Length == 0 ? None : word.ToUpperInvariant() + " (" + Int(points) + "p)";

    /// <summary>A longest word and its length; "-" before the first word.</summary>
    public static string LongestWord(string word) =>
        word.Length == 0 || word == None
            ? None
            : word.ToUpperInvariant() + " (" + Int(new StringInfo(word).LengthInTextElements) + ")";

    /// <summary>Wins and losses of the viewer against the shown player; the record's first number picks the side.</summary>
    public static (int Wins, int Losses) HeadToHead(HeadToHeadData record, int viewerNr)
    {
        int me = record.player_nrs.Length > 0 && record.player_nrs[0] == viewerNr ? 0 : 1;
        int At(int[] counts) => me < counts.Length ? counts[me] : 0;
        return (At(record.n_first), At(record.n_second));
    }
}
