using System.Diagnostics;
using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>How the server answers plays under a steady load, with a long history of games stored.</summary>
internal sealed record LoadFigures(
    int StoredGames,
    double MovesPerSecond,
    int Sent,
    int Taken,
    double P99Ms,
    double MedianMs
);

internal static class ServerLoad
{
    public const int StoredGames = 100_000;
    public const int TargetMovesPerSecond = 200;
    private const int Tables = 200;
    private const int Rounds = 8;

    /// <summary>This figure alone, for a look at the server under load without the whole report.</summary>
    public static async Task<int> Alone()
    {
        string work = Directory.CreateTempSubdirectory("quorvel-load-").FullName;
        LoadFigures load = await Measure(Report.ServerDll(), WordsFolder.FromEnvironment(), work);
        Console.WriteLine(
            $"p99 {load.P99Ms:0.0} ms, median {load.MedianMs:0.0} ms, {load.MovesPerSecond:0}/s, {load.Taken} of {load.Sent} taken"
        );
        Directory.Delete(work, recursive: true);
        return 0;
    }

    public static async Task<LoadFigures> Measure(string serverDll, WordsFolder installed, string work)
    {
        string own = Path.Join(work, "load");
        Directory.CreateDirectory(own);
        await using ServerProcess server = await ServerProcess.Start(serverDll, installed.Words, own);
        WordList list = WordList.Read(installed.ListOf(DictionaryCatalogue.English));
        var tables = new List<ScriptedTable>();
        for (int t = 0; t < Tables; t++)
            tables.Add(await ScriptedTable.Seat(server, DictionaryCatalogue.English, $"L{t}P"));
        int stored = StoreHistory(server.Home, tables[0].GameNr);
        // A fresh server makes its puzzles in the background meanwhile; the load starts once it is done with them.
        await server.StartUpDone();

        // The server's first play in a language reads that word list, a cost of its start and not of the load: one
        // play goes before the clock runs.
        if (await tables[0].Prepare(list) is { } first)
            await tables[0].Submit(first);

        var latencies = new List<double>();
        TimeSpan interval = TimeSpan.FromSeconds(1.0 / TargetMovesPerSecond);
        TimeSpan sending = TimeSpan.Zero;
        for (int round = 0; round < Rounds; round++)
        {
            // Finding and proving plays is the players' work, done before the clock runs.
            var prepared = new List<(ScriptedTable Table, ScriptedTable.PreparedPlay Play)>();
            foreach (ScriptedTable table in tables)
                if (await table.Prepare(list) is { } play)
                    prepared.Add((table, play));

            var clock = Stopwatch.StartNew();
            var sends = new List<Task<double>>();
            for (int i = 0; i < prepared.Count; i++)
            {
                TimeSpan wait = interval * i - clock.Elapsed;
                if (wait > TimeSpan.Zero)
                    await Task.Delay(wait);
                sends.Add(Timed(prepared[i].Table, prepared[i].Play));
            }
            latencies.AddRange(await Task.WhenAll(sends));
            sending += clock.Elapsed;
        }

        latencies.Sort();
        return new(
            stored,
            latencies.Count / sending.TotalSeconds,
            tables.Sum(t => t.Sent),
            tables.Sum(t => t.Played),
            Percentile(latencies, 0.99),
            Percentile(latencies, 0.5)
        );
    }

    private static async Task<double> Timed(ScriptedTable table, ScriptedTable.PreparedPlay play)
    {
        var watch = Stopwatch.StartNew();
        await table.Submit(play);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];

    /// <summary>
    /// Copies of a finished game, seated by the tables' players, so that every look-up of the server runs over a long
    /// history as it would after years of play. The number counter moves past them, as it would have.
    /// </summary>
    private static int StoreHistory(string home, int templateNr)
    {
        const int ordinary = 10_000;
        using var database = new Database(new ServerSettings { Home = home });
        return database.InTransaction(db =>
        {
            int first = db.Scalar<int>("SELECT last_game_nr FROM game_numbers") + 1;
            db.Execute(
                """
                WITH RECURSIVE n(k) AS (SELECT 0 UNION ALL SELECT k + 1 FROM n WHERE k + 1 < @count)
                INSERT INTO games (game_nr, game_type, time_per_move, tournament_nr, is_friend_game, automatic_invite,
                    board_layout_string, creation_ts, start_ts, last_update_ts, first_turn_index, tiles_in_game,
                    racks_at_start, moves, move_timestamps, ready_flags, rating_changes, has_finished)
                SELECT @first + k, game_type, time_per_move, tournament_nr, is_friend_game, automatic_invite,
                    board_layout_string, creation_ts - 86400, start_ts - 86400, last_update_ts - 86400,
                    first_turn_index, tiles_in_game, racks_at_start, moves, move_timestamps, ready_flags,
                    rating_changes, 1
                FROM games, n WHERE game_nr = @templateNr
                """,
                new
                {
                    count = StoredGames,
                    first,
                    templateNr,
                }
            );
            // The tables' players are numbered one after the other: each gets an equal share of the history.
            int lowest = db.Scalar<int>(
                "SELECT MIN(player_nr) FROM players WHERE player_nr >= @ordinary",
                new { ordinary }
            );
            int count = db.Scalar<int>("SELECT COUNT(*) FROM players WHERE player_nr >= @ordinary", new { ordinary });
            db.Execute(
                """
                INSERT INTO game_seats (game_nr, slot, player_nr, removed)
                SELECT g.game_nr, s.slot, @lowest + (g.game_nr * 2 + s.slot) % @count, 0
                FROM games g JOIN game_seats s ON s.game_nr = @templateNr
                WHERE g.game_nr >= @first
                """,
                new
                {
                    first,
                    templateNr,
                    lowest,
                    count,
                }
            );
            db.Execute("UPDATE game_numbers SET last_game_nr = @last", new { last = first + StoredGames - 1 });
            return db.Scalar<int>("SELECT COUNT(*) FROM games");
        });
    }
}
