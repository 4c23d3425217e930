/*
 * Builds the label and figure rows of the statistics view that sum up one dictionary. General
 * filters the player's records to that dictionary, folds them with small local functions into
 * totals and maxima, and appends rows block by block in display order. The row kinds must fit
 * their neighbours: a block runs TOP, CENTER, BOTTOM, or is one SINGLE row, with a Spacer after
 * it. In screenshot mode the local functions return fixed figures instead, while ratings, streaks
 * and the best bingo's word still come from the player.
 */
namespace Quorvel.Client;

/// <summary>Fixed figures for presentation pictures, shown instead of a player's own.</summary>
public static class ScreenshotFigures
{
    /// <summary>
    /// Won and Drawn together must not exceed this, since the lost games are worked out from the
    /// three: 172 - 1 - 120 = 51.
    /// </summary>
    public const int Games = 172;
    public const int Won = 120;
    public const int Drawn = 1;
    public const int Tournaments = 8;
    public const int TournamentsWon = 3;
    /// <summary>
    /// At least 1, or the rows for the best bingo and the longest word would be left out of the
    /// picture.
    /// </summary>
    public const int Bingos = 62;
    public const int HighestGameScore = 873;
    public const int HighestTurnScore = 188;
    public const int BestBingoPoints = 188;

    /// <summary>The longest word of the dictionaries that have one; the others show the player's own.</summary>
    public static string? LongestWord(int dictionaryNr) =>
        dictionaryNr switch
        {
            0 => "EINDEXAMENFEEST",
            1 => "MANIFESTATIONS",
            2 => "TRÄDGÅRDSODLARE",
            4 => "SKISPORTPIONIER",
            _ => null,
        };
}

public static partial class StatisticsFigures
{
    /// <summary>
    /// The general block of one dictionary: summed over its kinds of game, with the ratings and the win streaks.
    /// </summary>
    /// <param name="ratingString">The shown player's ratings, as their public record has them.</param>
    /// <param name="screenshot">Fixed presentation figures in place of the counted ones.</param>
    public static List<StatsRow> General(
        LanguageManager lm,
        IReadOnlyList<PlayerStatistics> all,
        MilestoneData milestones,
        string ratingString,
        int d,
        bool screenshot
    )
    {
        // Copied to a list because Of filters lazily and the records are walked again for nearly
        // every figure.
        List<PlayerStatistics> records = [.. Of(all, d)];
        int Sum(Func<PlayerStatistics, int> of, int shot) => screenshot ? shot : records.Sum(of);
        // With no records the maximum is -1, where Max on an empty sequence of int would throw;
        // Score turns it into "-".
        int Max(Func<PlayerStatistics, int> of, int shot) =>
            screenshot ? shot : records.Select(of).DefaultIfEmpty(-1).Max();
        // Counts only records whose game type contains "GS1". Screenshot mode gives 0 here, so
        // such a picture shows no timeouts or resigns.
        int NormalPaceSum(Func<PlayerStatistics, int> of) =>
            screenshot ? 0 : records.Where(r => r.game_type.Contains("GS1", StringComparison.Ordinal)).Sum(of);

        int games = Sum(r => r.nr_games, ScreenshotFigures.Games);
        int won = Sum(r => r.nr_wins, ScreenshotFigures.Won);
        int drawn = Sum(r => r.nr_draws, ScreenshotFigures.Drawn);
        // Entry i of nr_play_moves counts the plays of i + 1 tiles, so the last entry holds the
        // longest plays. An empty array counts as 0, as [^1] would throw on it.
        int bingos = Sum(r => r.nr_play_moves.Length > 0 ? r.nr_play_moves[^1] : 0, ScreenshotFigures.Bingos);
        int tournaments = Sum(r => r.number_of_tournaments_played, ScreenshotFigures.Tournaments);
        // The first of equals: MaxBy keeps the earliest record with the highest figure.
        string bestBingo = records.MaxBy(r => r.max_bingo_points)?.max_bingo_word ?? "";
        // Only a strictly longer word replaces the one held, so the first of equal length stays.
        // No records give an empty string.
        string longest = records.Select(r => r.longest_word).Aggregate("", (a, b) => b.Length > a.Length ? b : a);
        if (screenshot && ScreenshotFigures.LongestWord(d) is { } shotWord)
            longest = shotWord;

        // Lost games are what remains after wins and draws. The share won multiplies by 100.0 to
        // avoid integer division: 120 of 172 gives "69.8%", and the format pads 5 to "05.0%". Zero
        // games give "-" instead of a division by zero.
        var rows = new List<StatsRow>
        {
            new(StatisticsOverlay.CENTER, lm.StatsGeneralBestCurrentXP(), Int(RatingString.Rating(d, ratingString))),
            new(StatisticsOverlay.BOTTOM, lm.StatsGeneralBestMaxRating(), Int(RatingString.Record(d, ratingString))),
            StatsRow.Spacer,
            new(StatisticsOverlay.TOP, lm.StatsGeneralNumberOfGames(), Int(games)),
            new(StatisticsOverlay.CENTER, lm.StatsGeneralGamesWon(), Int(won)),
            new(StatisticsOverlay.CENTER, lm.StatsGeneralGamesDrawn(), Int(drawn)),
            new(StatisticsOverlay.CENTER, lm.StatsGeneralGamesLost(), Int(games - drawn - won)),
            new(
                StatisticsOverlay.BOTTOM,
                lm.StatsGeneralPercentageWon(),
                games == 0 ? None : Fixed(won * 100.0 / games, "00.0") + "%"
            ),
            StatsRow.Spacer,
            // Without a game there is no highest score: "-" rather than a -1 that reads as a figure.
            new(
                StatisticsOverlay.TOP,
                lm.StatsHighestGameScore(),
                Score(Max(r => r.max_gscore, ScreenshotFigures.HighestGameScore))
            ),
            new(
                StatisticsOverlay.BOTTOM,
                lm.StatsHighestTurnScore(),
                Score(Max(r => r.max_mscore, ScreenshotFigures.HighestTurnScore))
            ),
            StatsRow.Spacer,
        };
        // Without a bingo the block shrinks to one SINGLE row, and the longest word is left out
        // with the best bingo.
        if (bingos < 1)
            rows.Add(new(StatisticsOverlay.SINGLE, lm.StatsGeneralNumberOfBingos(), Int(bingos)));
        else
        {
            // Outside screenshot mode a bingo count of 1 or more means there is a record, so the
            // -1 for an empty list cannot show up here.
            int points = Max(r => r.max_bingo_points, ScreenshotFigures.BestBingoPoints);
            rows.Add(new(StatisticsOverlay.TOP, lm.StatsGeneralNumberOfBingos(), Int(bingos)));
            rows.Add(
                new(
                    StatisticsOverlay.CENTER,
                    lm.StatsGeneralBestBingo(),
                    bestBingo.ToUpperInvariant() + " (" + Int(points) + "p)"
                )
            );
            rows.Add(new(StatisticsOverlay.BOTTOM, lm.StatsGeneralLongestWord(), longest.ToUpperInvariant()));
        }
        rows.Add(StatsRow.Spacer);
        // The same choice as for bingos: one SINGLE row for none, else a TOP and BOTTOM pair.
        if (tournaments < 1)
            rows.Add(new(StatisticsOverlay.SINGLE, lm.StatsGeneralNumberOfTournaments(), Int(tournaments)));
        else
        {
            rows.Add(new(StatisticsOverlay.TOP, lm.StatsGeneralNumberOfTournaments(), Int(tournaments)));
            rows.Add(
                new(
                    StatisticsOverlay.BOTTOM,
                    lm.StatsGeneralNumberOfTournamentsWon(),
                    Int(Sum(r => r.number_of_tournaments_won, ScreenshotFigures.TournamentsWon))
                )
            );
        }
        rows.Add(StatsRow.Spacer);
        // The streaks come straight from the milestones, so they are the same whichever dictionary
        // is chosen.
        rows.Add(new(StatisticsOverlay.TOP, lm.StatsGeneralCurrentWinStreak(), Int(milestones.current_streak_length)));
        rows.Add(new(StatisticsOverlay.BOTTOM, lm.StatsGeneralLongestWinStreak(), Int(milestones.max_streak_length)));
        rows.Add(StatsRow.Spacer);
        rows.Add(new(StatisticsOverlay.TOP, lm.StatsGeneralNumberOfTimeouts(), Int(NormalPaceSum(r => r.nr_timeouts))));
        rows.Add(
            new(StatisticsOverlay.BOTTOM, lm.StatsGeneralNumberOfResigns(), Int(NormalPaceSum(r => r.nr_resigns)))
        );
        rows.Add(StatsRow.Spacer);
        return rows;
    }

    /// <summary>
    /// Only a negative score becomes "-"; a real 0 is shown as "0".
    /// </summary>
    private static string Score(int score) => score < 0 ? None : Int(score);
}
