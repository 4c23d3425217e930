/*
 * Builds tournament records for the tests from short tuples and computes standings for them. Done,
 * Running and Scheduled set the times and tiles left that give a game its state, and Make writes
 * the tuples into the comma-separated strings that TournamentData reads. Everything is relative to
 * the fixed Now, so the same value must be passed to ProcessData.
 */
namespace Quorvel.Model.Tests.Tournaments;

/// <summary>Small records for the tests: a game is (player 1, player 2, score 1, score 2, finish, start, tiles left).</summary>
internal static class Tournaments
{
    public const int Now = 1_000_000;

    /// <summary>
    /// The strings share one order, so game i has number 500 + i in each of them. The total allows
    /// 100 tiles per game.
    /// </summary>
    public static TournamentData Make(
        int[] players,
        (int P1, int P2, int S1, int S2, int Finish, int Start, int Tiles)[] games,
        bool full = true,
        bool finished = false,
        int[]? invited = null
    )
    {
        var td = new TournamentData
        {
            tournament_nr = 7,
            nr_of_players = players.Length,
            is_full = full,
            has_finished = finished,
            tile_count_total = 100 * games.Length,
            player_nr_string = Wire.Join(players),
            invited_player_nrs_string = Wire.Join(invited ?? []),
            game_nr_string = Wire.Join(games.Select((_, i) => 500 + i)),
            game_player1_string = Wire.Join(games.Select(g => g.P1)),
            game_player2_string = Wire.Join(games.Select(g => g.P2)),
            game_score1_string = Wire.Join(games.Select(g => g.S1)),
            game_score2_string = Wire.Join(games.Select(g => g.S2)),
            game_finish_ts_string = Wire.Join(games.Select(g => g.Finish)),
            game_start_ts_string = Wire.Join(games.Select(g => g.Start)),
            tile_count_string = Wire.Join(games.Select(g => g.Tiles)),
        };
        // Fills the derived lists as seen by the first player, or by player 0 if there are none,
        // with no local games.
        td.ProcessData(players.FirstOrDefault(), Now, _ => null);
        return td;
    }

    public static (int, int, int, int, int, int, int) Done(int p1, int p2, int s1, int s2) =>
        (p1, p2, s1, s2, Now - 10, Now - 100, 0);

    /// <summary>
    /// A finish time of 0 means the game is not over; half of its 100 tiles are left.
    /// </summary>
    public static (int, int, int, int, int, int, int) Running(int p1, int p2, int s1, int s2) =>
        (p1, p2, s1, s2, 0, Now - 100, 50);

    /// <summary>
    /// The start lies after Now, so the game has not begun and all its tiles are left.
    /// </summary>
    public static (int, int, int, int, int, int, int) Scheduled(int p1, int p2) => (p1, p2, 0, 0, 0, Now + 100, 100);

    public static List<LeaderboardInfoItem> Standings(TournamentData td) =>
        TournamentStandings.CreateLeaderboardList(td, Now, nr => nr == 1 ? ("Ann", 1500) : null);
}
