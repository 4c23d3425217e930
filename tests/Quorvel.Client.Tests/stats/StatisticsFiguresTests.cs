/*
 * Checks the figures on the statistics page as plain calculations, without a window or server.
 * General sums the records of one dictionary into the top block, Specific works out one kind of
 * game, and small helpers format turn times, take game types apart and join labels. Each test
 * builds records with only the fields it needs and looks up the resulting rows by label. A game
 * type such as D1-N2-GS1-BS1 carries the dictionary after D and the number of players after N, and
 * GS1 marks the slow pace.
 */
namespace Quorvel.Client.Tests;

public sealed class StatisticsFiguresTests
{
    private static readonly LanguageManager Lm = new() { GUILan = LanguageManager.ENG };

    /// <summary>
    /// Gives the value of the first row with this label. It throws when there is none, so each use
    /// also checks that the row exists.
    /// </summary>
    private static string Value(List<StatsRow> rows, string label) => rows.First(row => row.Label == label).Value;

    /// <summary>
    /// Builds a record of one game type and lets the caller fill in what matters; the other fields
    /// keep the class's defaults.
    /// </summary>
    private static PlayerStatistics Record(string gameType, Action<PlayerStatistics>? fill = null)
    {
        var record = new PlayerStatistics { game_type = gameType };
        fill?.Invoke(record);
        return record;
    }

    /// <summary>
    /// The only record belongs to dictionary 4 while dictionary 1 is asked for, so nothing is left
    /// to sum. Counts then read 0, averages and maxima a dash, and the rating 1000 because the
    /// rating text is empty.
    /// </summary>
    [Fact]
    public void A_dictionary_without_records_shows_zeros_and_dashes_never_a_minus_one()
    {
        List<StatsRow> rows = StatisticsFigures.General(
            Lm,
            [Record("D4-N2-GS1-BS1")],
            new MilestoneData(),
            "",
            1,
            false
        );

        Assert.Equal("0", Value(rows, Lm.StatsGeneralNumberOfGames()));
        Assert.Equal("0", Value(rows, Lm.StatsGeneralGamesLost()));
        Assert.Equal("-", Value(rows, Lm.StatsGeneralPercentageWon()));
        Assert.Equal("-", Value(rows, Lm.StatsHighestGameScore()));
        Assert.Equal("-", Value(rows, Lm.StatsHighestTurnScore()));
        Assert.Equal("1000", Value(rows, Lm.StatsGeneralBestCurrentXP()));
        // Without bingos or tournaments each stands alone, and the best bingo and longest word are not shown.
        Assert.Equal(StatisticsOverlay.SINGLE, rows.First(r => r.Label == Lm.StatsGeneralNumberOfBingos()).Kind);
        Assert.Equal(StatisticsOverlay.SINGLE, rows.First(r => r.Label == Lm.StatsGeneralNumberOfTournaments()).Kind);
        Assert.DoesNotContain(rows, r => r.Label == Lm.StatsGeneralLongestWord());
        Assert.Empty(StatisticsFigures.Groups([Record("D4-N2-GS1-BS1")], 1));
    }

    /// <summary>
    /// Expected sums over the two records of dictionary 1: 30 + 10 games and 2 + 1 wins. With one
    /// draw, 40 - 3 - 1 leaves 36 lost. The highest game score is the larger of 400 and 410.
    /// </summary>
    [Fact]
    public void The_general_block_sums_one_dictionary_and_counts_penalties_of_normal_pace_games_only()
    {
        PlayerStatistics slow = Record(
            "D1-N2-GS1-BS1",
            r =>
            {
                (r.nr_games, r.nr_wins, r.nr_draws, r.nr_timeouts, r.nr_resigns) = (30, 2, 1, 2, 3);
                (r.max_gscore, r.max_mscore, r.max_bingo_points, r.max_bingo_word) = (400, 90, 90, "quartz");
                (r.number_of_tournaments_played, r.number_of_tournaments_won) = (2, 1);
                // Entry n counts the moves that laid n + 1 tiles, so the last one counts bingos: 2
                // here and 1 in the fast record make the 3 expected.
                r.nr_play_moves = [1, 1, 1, 1, 1, 1, 2];
                r.longest_word = "jukebox";
            }
        );
        // GS2 is the fast pace. Its 5 timeouts and 5 resignations must stay out, which leaves the
        // slow record's 2 and 3, while its games, wins and bingos do count.
        PlayerStatistics fast = Record(
            "D1-N3-GS2-BS1",
            r =>
            {
                (r.nr_games, r.nr_wins, r.nr_timeouts, r.nr_resigns, r.max_gscore) = (10, 1, 5, 5, 410);
                (r.max_bingo_points, r.max_bingo_word) = (90, "zephyr");
                r.nr_play_moves = [0, 0, 0, 0, 0, 0, 1];
            }
        );
        // Another dictionary, with figures large enough to spoil every sum if it were let in.
        PlayerStatistics other = Record("D4-N2-GS1-BS1", r => (r.nr_games, r.nr_wins) = (99, 99));
        var milestones = new MilestoneData { current_streak_length = 2, max_streak_length = 5 };

        // The rating text gives a dictionary in brackets, then its current and its highest rating.
        // Dictionary 1 therefore has 1412 and 1530, and the numbers after [4] are passed over.
        List<StatsRow> rows = StatisticsFigures.General(
            Lm,
            [slow, fast, other],
            milestones,
            "[1],1412,1530,[4],1100,1200",
            1,
            false
        );

        Assert.Equal("40", Value(rows, Lm.StatsGeneralNumberOfGames()));
        Assert.Equal("36", Value(rows, Lm.StatsGeneralGamesLost()));
        // Two digits before the point at least: 3 of 40 is 07.5%.
        Assert.Equal("07.5%", Value(rows, Lm.StatsGeneralPercentageWon()));
        Assert.Equal("410", Value(rows, Lm.StatsHighestGameScore()));
        Assert.Equal("3", Value(rows, Lm.StatsGeneralNumberOfBingos()));
        // Equal bingo points: the first record's word.
        Assert.Equal("QUARTZ (90p)", Value(rows, Lm.StatsGeneralBestBingo()));
        Assert.Equal("JUKEBOX", Value(rows, Lm.StatsGeneralLongestWord()));
        Assert.Equal("1", Value(rows, Lm.StatsGeneralNumberOfTournamentsWon()));
        Assert.Equal(
            ("2", "3"),
            (Value(rows, Lm.StatsGeneralNumberOfTimeouts()), Value(rows, Lm.StatsGeneralNumberOfResigns()))
        );
        Assert.Equal(
            ("1412", "1530"),
            (Value(rows, Lm.StatsGeneralBestCurrentXP()), Value(rows, Lm.StatsGeneralBestMaxRating()))
        );
        // The longest streak is shown, not the current one of 2.
        Assert.Equal("5", Value(rows, Lm.StatsGeneralLongestWinStreak()));

        // With the last argument true the figures no longer follow the record: it holds 30 games
        // and a best score of 400, yet 172 and 873 come out.
        List<StatsRow> shot = StatisticsFigures.General(Lm, [slow], milestones, "", 1, true);
        Assert.Equal(
            ("172", "873"),
            (Value(shot, Lm.StatsGeneralNumberOfGames()), Value(shot, Lm.StatsHighestGameScore()))
        );
        Assert.Equal("MANIFESTATIONS", Value(shot, Lm.StatsGeneralLongestWord()));
    }

    /// <summary>
    /// The average score per game uses the points of finished games: 410 / 4 is 102.5, shown as
    /// 102. The averages per move and per tile use the total of 300.
    /// </summary>
    [Fact]
    public void A_kind_of_game_has_its_averages_and_only_slow_games_of_two_have_tournaments_and_the_clock()
    {
        PlayerStatistics slow = Record(
            "D1-N2-GS1-BS1",
            r =>
            {
                (r.nr_games, r.nr_wins, r.total_score, r.total_score_finished_games) = (4, 1, 300, 410);
                // 10 moves of one tile and 10 of two lay 30 tiles, so 300 points give 10.0 a tile.
                // With 3 swaps and 2 passes there are 25 moves, which gives 12.0 a move and, from
                // 125 × 25 seconds, an average turn of 125 seconds.
                r.nr_play_moves = [10, 10, 0, 0, 0, 0, 0];
                (r.nr_swap_moves, r.nr_pass_moves, r.total_turn_time) = (3, 2, 125 * 25);
                r.longest_word = "quartz";
            }
        );
        List<StatsRow> rows = StatisticsFigures.Specific(Lm, slow);

        Assert.Equal("25.0%", Value(rows, Lm.StatsWinRatio()));
        Assert.Equal("102", Value(rows, Lm.StatsAvgScorePerGame()));
        Assert.Equal("12.0", Value(rows, Lm.StatsAvgScorePerMove()));
        Assert.Equal("10.0", Value(rows, Lm.StatsAvgScorePerTile()));
        Assert.Equal("QUARTZ (6)", Value(rows, Lm.StatsLongestWord()));
        Assert.Equal("2m5s", Value(rows, Lm.StatsAverageTurnTime()));
        Assert.Contains(rows, r => r.Label == Lm.StatsNumberOfTournamentsPlayed());

        // Each type differs from the slow game of two in one respect. Both lose the tournament
        // rows, but the clock depends on the pace alone, so the slow game of three keeps it. Empty
        // records show dashes where there is nothing to divide by.
        foreach (string type in new[] { "D1-N2-GS2-BS1", "D1-N3-GS1-BS1" })
        {
            List<StatsRow> other = StatisticsFigures.Specific(Lm, Record(type));
            Assert.DoesNotContain(other, r => r.Label == Lm.StatsNumberOfTournamentsPlayed());
            Assert.Equal(type.Contains("GS1"), other.Any(r => r.Label == Lm.StatsAverageTurnTime()));
            Assert.Equal("-", Value(other, Lm.StatsLongestWord()));
            Assert.Equal("-", Value(other, Lm.StatsWinRatio()));
        }
    }

    /// <summary>
    /// The total is three times the wanted average over 3 moves. The cases sit on both sides of
    /// each change of unit, and from an hour on the seconds are dropped: 7384 is 2 hours, 3 minutes
    /// and 4 seconds, shown as 2h3m.
    /// </summary>
    [Theory]
    [InlineData(45, "45 sec")]
    [InlineData(59, "59 sec")]
    [InlineData(60, "1m0s")]
    [InlineData(125, "2m5s")]
    [InlineData(3599, "59m59s")]
    [InlineData(3600, "1h0m")]
    [InlineData(7384, "2h3m")]
    public void Turn_times_read_in_seconds_minutes_or_hours(int seconds, string shown) =>
        Assert.Equal(shown, StatisticsFigures.TurnTime(seconds * 3, 3));

    /// <summary>
    /// The dictionary number may have two digits and may be 0, and a longer type with an extra
    /// ending still reads the same. N9 comes out as 4 players.
    /// </summary>
    [Theory]
    [InlineData("D12-N2-GS1-BS1", 12, 2)]
    [InlineData("D1-N4-GS2-BS2-LW", 1, 4)]
    [InlineData("D0-N9-GS1-BS1", 0, 4)]
    public void A_game_type_names_its_dictionary_and_players(string gameType, int dictionary, int players)
    {
        Assert.Equal(dictionary, StatisticsFigures.GetDictionaryNumberFromGameType(gameType));
        Assert.Equal(players, StatisticsFigures.GetNumberOfPlayersFromGameType(gameType));
    }

    /// <summary>
    /// A hyphen right before the line break is a split word, so both go and the halves join. A
    /// break without one separates two words and becomes a space.
    /// </summary>
    [Theory]
    [InlineData("Standard-\nbrett", "Standardbrett")]
    [InlineData("Standard\nboard", "Standard board")]
    [InlineData("Tablero\nestándar", "Tablero estándar")]
    public void A_two_line_board_label_reads_as_one_line_in_a_group_header(string twoLines, string oneLine) =>
        Assert.Equal(oneLine, StatsGroupHeader.OneLine(twoLines));
}
