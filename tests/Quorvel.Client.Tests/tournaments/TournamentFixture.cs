using Quorvel.Model;

namespace Quorvel.Client.Tests;

/// <summary>Tournament records in the shape the server sends them, for the decisions of the screens.</summary>
internal static class TournamentFixture
{
    /// <summary>One game: its two players, scores, and whether it is over, running or still to start.</summary>
    public readonly record struct Game(int One, int Two, int Score1, int Score2, char State = 'F');

    public const int Now = 1_000_000;

    public static TournamentData Record(int[] players, params Game[] games)
    {
        TournamentData td = Raw(players, games);
        td.ProcessData(players[0], Now, _ => null);
        return td;
    }

    /// <summary>The record as it travels, before the client has processed it.</summary>
    public static TournamentData Raw(int[] players, params Game[] games)
    {
        string Join(IEnumerable<int> values) => string.Join(",", values);
        var td = new TournamentData
        {
            tournament_nr = 7,
            tournament_name = "CUP",
            nr_of_players = players.Length,
            is_full = games.Length > 0,
            tile_count_total = 100 * Math.Max(1, games.Length),
            player_nr_string = Join(players),
            game_nr_string = Join(games.Select((_, i) => 900 + i)),
            game_player1_string = Join(games.Select(g => g.One)),
            game_player2_string = Join(games.Select(g => g.Two)),
            game_score1_string = Join(games.Select(g => g.Score1)),
            game_score2_string = Join(games.Select(g => g.Score2)),
            game_start_ts_string = Join(games.Select(g => g.State == 'S' ? Now + 60 : Now - 60)),
            game_finish_ts_string = Join(games.Select(g => g.State == 'F' ? Now - 30 : 0)),
            tile_count_string = Join(games.Select(g => g.State == 'F' ? 0 : 50)),
        };
        return td;
    }

    /// <summary>A round robin of n players, 1 to n, where the lower number always wins by 10.</summary>
    public static TournamentData RoundRobin(int n)
    {
        var games = new List<Game>();
        for (int a = 1; a <= n; a++)
        for (int b = a + 1; b <= n; b++)
            games.Add(new Game(a, b, 100, 90));
        return Record([.. Enumerable.Range(1, n)], [.. games]);
    }
}
