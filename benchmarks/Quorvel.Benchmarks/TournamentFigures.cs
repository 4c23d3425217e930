using System.Diagnostics;
using Avalonia;
using Avalonia.Controls;
using Quorvel.Client;
using Quorvel.Engine;
using Quorvel.Model;

namespace Quorvel.Benchmarks;

/// <summary>
/// The standings of the largest tournament, 40 players and 780 games, shown on the tournament screen (built, laid
/// out and drawn once) in a window of the real client.
/// </summary>
internal static class TournamentFigures
{
    private const int Players = 40;
    private const double ShowTargetMilliseconds = 150;
    private const int Me = 1;

    /// <summary>A round robin of 40 with every state a game can be in: most over, some running, the last to come.</summary>
    public static TournamentData Record(int now)
    {
        var (one, two, s1, s2, starts, ends, tiles) = (
            new List<int>(),
            new List<int>(),
            new List<int>(),
            new List<int>(),
            new List<int>(),
            new List<int>(),
            new List<int>()
        );
        for (int a = 1; a <= Players; a++)
        for (int b = a + 1; b <= Players; b++)
        {
            int k = one.Count;
            one.Add(a);
            two.Add(b);
            char state =
                k % 10 == 9 ? 'S'
                : k % 10 == 8 ? 'R'
                : 'F';
            s1.Add(state == 'S' ? 0 : 200 + k * 37 % 250);
            s2.Add(state == 'S' ? 0 : 200 + k * 53 % 250);
            starts.Add(state == 'S' ? now + 3600 : now - 86400);
            ends.Add(state == 'F' ? now - k : 0);
            tiles.Add(
                state == 'F' ? 0
                : state == 'R' ? 40
                : 100
            );
        }
        string Join(IEnumerable<int> values) => string.Join(",", values);
        var td = new TournamentData
        {
            tournament_nr = 40,
            tournament_name = "FORTY",
            nr_of_players = Players,
            is_full = true,
            dictionary_nr = 1,
            tile_count_total = 100 * one.Count,
            nr_of_simultaneous_games = 10,
            time_per_move = 86400,
            player_nr_string = Join(Enumerable.Range(1, Players)),
            game_nr_string = Join(Enumerable.Range(10_000, one.Count)),
            game_player1_string = Join(one),
            game_player2_string = Join(two),
            game_score1_string = Join(s1),
            game_score2_string = Join(s2),
            game_start_ts_string = Join(starts),
            game_finish_ts_string = Join(ends),
            tile_count_string = Join(tiles),
        };
        td.ProcessData(Me, now, _ => null);
        return td;
    }

    /// <summary>The showing runs as a process of its own, with a window on the benchmark's display.</summary>
    public static async Task<List<(string, string, string, bool)>> Rows(string self)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { self, "standings-shown" },
            RedirectStandardOutput = true,
        };
        using Process shower =
            Process.Start(start) ?? throw new InvalidOperationException("The showing did not start.");
        string output = (await shower.StandardOutput.ReadToEndAsync()).Trim();
        await shower.WaitForExitAsync();
        bool read = double.TryParse(output, CultureInfo.InvariantCulture, out double shown);
        return
        [
            (
                $"standings: {Players} players shown",
                read ? $"{shown:0.0} ms" : "not measured",
                $"<= {ShowTargetMilliseconds:0} ms (all rows)",
                read && shown <= ShowTargetMilliseconds
            ),
        ];
    }

    /// <summary>
    /// The client in a window, its store holding the tournament and its players; prints the best of a few showings of
    /// the standings view, from the page's set-up until it is laid out and drawn.
    /// </summary>
    public static int Shown()
    {
        AppBuilder.Configure<QuorvelApplication>().UsePlatformDetect().WithInterFont().SetupWithoutStarting();
        var (app, window, home) = BenchClient.Create("quorvel-bench-standings-", "bench", "0123456789abcdef");
        window.Show();
        app.Start();
        int now = app.Scene.Clock.UnixNow;
        SessionDataManager.Instance.sessionData.player_nr = Me;
        PlayerDataManager.Instance.myPlayerData.player_nr = Me;
        PlayerDataManager.Instance.otherPlayerData =
        [
            .. Enumerable
                .Range(1, Players)
                .Select(nr => new PublicPlayerData
                {
                    player_nr = nr,
                    player_name = "Player " + nr,
                    gen_rating_string = "[1],1200,1300",
                }),
        ];
        TournamentDataManager.Instance.myTournaments = [Record(now)];
        TournamentPage page = UIScreenController.Instance.tournamentPage;
        // The whole standings and every game shown: the most the view ever draws at once.
        page.leaderBoardShowAllFlag = true;
        page.otherGamesShowAllFlag = true;
        double best = double.MaxValue;
        for (int round = 0; round < 7; round++)
        {
            var clock = Stopwatch.StartNew();
            page.SetupPage(TournamentPage.TOURNAMENTVIEW, 40, false, true);
            window.UpdateLayout();
            using var frame = new Avalonia.Media.Imaging.RenderTargetBitmap(new PixelSize(540, 960));
            frame.Render(window);
            best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine(best.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        app.TearDown();
        Directory.Delete(home, recursive: true);
        return 0;
    }
}
