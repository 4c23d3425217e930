using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>A player of the server process with a long list of games going on, each with the same opponent.</summary>
internal sealed record ListedGames(int PlayerNr, string SessionId, IReadOnlyList<int> GameNrs)
{
    public const int Count = 100;

    /// <summary>
    /// Seats a table, then gives its two players copies of its game, so that the first player's list holds
    /// <see cref="Count"/> games in play. The number counter moves past them, as it would have.
    /// </summary>
    public static async Task<ListedGames> Seed(ServerProcess server)
    {
        ScriptedTable table = await ScriptedTable.Seat(server, DictionaryCatalogue.English, "List");
        using var database = new Database(new ServerSettings { Home = server.Home });
        int[] copies = database.InTransaction(db =>
        {
            int first = db.Scalar<int>("SELECT last_game_nr FROM game_numbers") + 1;
            db.Execute(
                """
                WITH RECURSIVE n(k) AS (SELECT 0 UNION ALL SELECT k + 1 FROM n WHERE k + 1 < @count)
                INSERT INTO games (game_nr, game_type, time_per_move, tournament_nr, is_friend_game, automatic_invite,
                    board_layout_string, creation_ts, start_ts, last_update_ts, first_turn_index, tiles_in_game,
                    racks_at_start, moves, move_timestamps, ready_flags, rating_changes, has_finished)
                SELECT @first + k, game_type, time_per_move, tournament_nr, is_friend_game, automatic_invite,
                    board_layout_string, creation_ts - k, start_ts - k, last_update_ts - k, first_turn_index,
                    tiles_in_game, racks_at_start, moves, move_timestamps, ready_flags, rating_changes, has_finished
                FROM games, n WHERE game_nr = @templateNr
                """,
                new
                {
                    count = Count - 1,
                    first,
                    templateNr = table.GameNr,
                }
            );
            db.Execute(
                """
                INSERT INTO game_seats (game_nr, slot, player_nr, removed)
                SELECT g.game_nr, s.slot, s.player_nr, s.removed
                FROM games g JOIN game_seats s ON s.game_nr = @templateNr
                WHERE g.game_nr >= @first
                """,
                new { first, templateNr = table.GameNr }
            );
            db.Execute("UPDATE game_numbers SET last_game_nr = @last", new { last = first + Count - 2 });
            return Enumerable.Range(first, Count - 1).ToArray();
        });
        return new(table.Seats[0].Nr, table.Seats[0].Session, [table.GameNr, .. copies]);
    }
}
