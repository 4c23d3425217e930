/*
 * Times the ranking of a 40-player round robin and turns the result into one report row. Row
 * builds the record through Largest, then has Timing call CreateLeaderboardList over and over on
 * that same TournamentData. Building and processing the record therefore stay outside the figure.
 */
using Quorvel.Model;

namespace Quorvel.Benchmarks;

/// <summary>What the standings of the largest tournament cost: every player, every game, ranked from the record.</summary>
internal static class StandingsFigures
{
    public const int Players = 40;
    private const double TargetMilliseconds = 5;

    // The ranks rest on scores of this size, as in a game played out.
    private const int LowScore = 250;
    /// <summary>
    /// Random.Next leaves out its upper bound, so scores run from 250 to 449.
    /// </summary>
    private const int HighScore = 450;

    public static (string, string, string, bool) Row()
    {
        TournamentData td = Largest();
        // The same moment that Largest hands to ProcessData, one second after the start.
        int now = td.start_ts + 1;
        double micro = Timing.MicrosecondsPerCall(() => TournamentStandings.CreateLeaderboardList(td, now, Lookup));
        // The target is in milliseconds: 4200 microseconds become 4.2, which meets 5.
        double milli = micro / 1000;
        return (
            $"standings: {Players} players, {td.game_nr_list.Count} games",
            $"{milli:0.000} ms",
            $"<= {TargetMilliseconds:0} ms",
            milli <= TargetMilliseconds
        );
    }

    /// <summary>
    /// Answers for any number and never gives null, so no player goes without a name.
    /// </summary>
    private static (string, int)? Lookup(int playerNr) => ("P" + Wire.Text(playerNr), 1500);

    /// <summary>A round robin of 40 players, one game for each pair, most played out and the rest running.</summary>
    public static TournamentData Largest()
    {
        // The fixed seed gives the same scores and finished games on each run, which keeps runs
        // comparable.
        var random = new Random(Players);
        var players = Enumerable.Range(1, Players).ToList();
        var games = new List<(int One, int Two, int S1, int S2, int Start, int Finish)>();
        const int Start = 1_700_000_000;
        foreach (int one in players)
        foreach (int two in players.Where(p => p > one))
        {
            // Next(4) gives 0 to 3, so about three games in four are over; a running game has
            // finish 0.
            bool over = random.Next(4) > 0;
            games.Add(
                (
                    one,
                    two,
                    random.Next(LowScore, HighScore),
                    random.Next(LowScore, HighScore),
                    Start,
                    over ? Start + 100 : 0
                )
            );
        }
        // The game strings are parallel columns: entry i in each belongs to games[i], so all must
        // keep that order and length. Forty players give 40 * 39 / 2 = 780 entries.
        var td = new TournamentData
        {
            tournament_nr = 1,
            nr_of_players = Players,
            is_full = true,
            start_ts = Start,
            player_nr_string = Wire.Join(players),
            game_nr_string = Wire.Join(Enumerable.Range(1, games.Count)),
            game_player1_string = Wire.Join(games.Select(g => g.One)),
            game_player2_string = Wire.Join(games.Select(g => g.Two)),
            game_score1_string = Wire.Join(games.Select(g => g.S1)),
            game_score2_string = Wire.Join(games.Select(g => g.S2)),
            game_start_ts_string = Wire.Join(games.Select(g => g.Start)),
            game_finish_ts_string = Wire.Join(games.Select(g => g.Finish)),
            tile_count_string = Wire.Join(games.Select(_ => 0)),
        };
        td.ProcessData(1, Start + 1, _ => null);
        return td;
    }
}
