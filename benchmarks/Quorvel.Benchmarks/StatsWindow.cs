/*
 * Measures, in a process of its own, how long the client takes to open the profile page and the
 * song matrix. Measure starts the program again in its stats-window mode and waits; Run is the
 * side that shows the window. Once that window has opened, Bench seeds the client's shared data
 * managers, times each page and writes the figures to the result file before shutting down. The
 * two sides share only that file, seven numbers parted by spaces, so their order must agree in
 * MeasureIn, Measure and StatsFigures.
 */
using System.Diagnostics;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Media.Imaging;
using Quorvel.Client;
using Quorvel.Engine;
using Quorvel.Model;

namespace Quorvel.Benchmarks;

/// <summary>How long the profile page and the song matrix take to open once their figures are held.</summary>
internal sealed record StatsFigures(
    double ProfileFirstMs,
    double ProfileMs,
    double StatisticsFirstMs,
    double StatisticsMs,
    double MatrixFirstMs,
    double MatrixMs,
    double MilestonesMs
);

/// <summary>
/// A window of the real client, under the bench's display, that opens the profile page and the song matrix on figures
/// it holds already: built, laid out and drawn once, which is what a player waits for after the reply.
/// </summary>
internal static class StatsWindow
{
    public const double TargetMs = 150;

    /// <summary>
    /// Each repeated figure is the lowest of this many openings.
    /// </summary>
    private const int Rounds = 5;
    /// <summary>
    /// The player whose profile is opened; Me is the viewer. They must differ, since Seed adds a
    /// record for each and a head-to-head between them.
    /// </summary>
    private const int Shown = 7;
    private const int Me = 5;

    /// <summary>Starts the window as a process of its own and reads what it measured.</summary>
    public static async Task<StatsFigures> Measure(string self, string work)
    {
        string result = Path.Join(work, "stats-window.txt");
        var start = new ProcessStartInfo("dotnet") { ArgumentList = { self, "stats-window", result } };
        // Set on the child's start information only, so this process keeps its own environment.
        start.Environment["QUORVEL_Home"] = Path.Join(work, "stats-home");
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("No stats window.");
        // A child that hangs ends the wait with a TimeoutException after two minutes instead of
        // stalling the whole report.
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(2));
        double[] ms =
        [
            .. File.ReadAllText(result).Split(' ').Select(s => double.Parse(s, CultureInfo.InvariantCulture)),
        ];
        // Taken by position, in the order MeasureIn writes them; fewer than seven numbers would
        // throw here.
        return new StatsFigures(ms[0], ms[1], ms[2], ms[3], ms[4], ms[5], ms[6]);
    }

    /// <summary>
    /// Blocks until Bench calls Shutdown, then returns the lifetime's exit code.
    /// </summary>
    public static int Run(string resultFile) =>
        AppBuilder
            .Configure(() => new Bench(resultFile))
            .UsePlatformDetect()
            .WithInterFont()
            .StartWithClassicDesktopLifetime([]);

    private sealed class Bench(string resultFile) : QuorvelApplication
    {
        public override void OnFrameworkInitializationCompleted()
        {
            if (ApplicationLifetime is not IClassicDesktopStyleApplicationLifetime desktop)
                return;
            var (app, window, _) = BenchClient.Create("quorvel-stats-bench-");
            // The desktop lifetime shows its main window itself, and that showing raises the
            // Opened event on which the measuring hangs.
            desktop.MainWindow = window;
            // Measured once the window is up and idle, as a player would open the page.
            window.Opened += (_, _) =>
                Avalonia.Threading.Dispatcher.UIThread.Post(
                    () =>
                    {
                        // Runs to its end on the UI thread, so the result file is written before
                        // the shutdown on the next line.
                        MeasureIn(app, window);
                        desktop.Shutdown();
                    },
                    Avalonia.Threading.DispatcherPriority.Background
                );
            base.OnFrameworkInitializationCompleted();
        }

        private void MeasureIn(QuorvelApp app, Window window)
        {
            app.Start();
            // This method holds the UI thread throughout, so the scene is moved on by hand.
            for (int frame = 0; frame < 10; frame++)
                app.Scene.Tick();
            // Must come before the first page is opened, and stays outside the timings.
            Seed();
            // Times one opening: the action, the layout and one drawing into a 540 by 960 bitmap.
            // The elapsed time is read before the bitmap is disposed, so its release is not
            // counted.
            double Open(Action open)
            {
                var clock = Stopwatch.StartNew();
                open();
                window.UpdateLayout();
                using var picture = new RenderTargetBitmap(new PixelSize(540, 960));
                picture.Render(window);
                return clock.Elapsed.TotalMilliseconds;
            }
            // The window has been drawn before the player opens anything: the first drawing's own cost is not the page's.
            Open(() => { });
            var page = StatisticsOverlay.Instance;
            // Not null because Seed has just added a record for Shown.
            PublicPlayerData record = PlayerDataManager.Instance.GetPlayerData(Shown)!;
            void Profile(int mode) => page.ShowOverlayWrapper(Shown, record, mode, "", false);
            // The very first opening of the page, so it also bears any set-up the modes share. The
            // first statistics figure comes after it and no longer carries that cost; swapping the
            // two would change what both mean.
            double profileFirst = Open(() => Profile(StatisticsOverlay.HEADTOHEAD));
            page.HideOverlay();
            double statisticsFirst = Open(() => Profile(StatisticsOverlay.STATISTICS));
            // Best leaves the page open after its last round; the next Best begins by closing it,
            // and the last one needs the separate HideOverlay below.
            double profile = Best(() => Open(() => Profile(StatisticsOverlay.HEADTOHEAD)), page.HideOverlay);
            double statistics = Best(() => Open(() => Profile(StatisticsOverlay.STATISTICS)), page.HideOverlay);
            double milestones = Best(() => Open(() => Profile(StatisticsOverlay.MILESTONES)), page.HideOverlay);
            page.HideOverlay();
            var matrix = Top2000InfoPopupManager.Instance;
            void Matrix() => app.Scene.Tasks.Start(matrix.ShowMatrixOverlay(Me, false), "Song matrix");
            double matrixFirst = Open(Matrix);
            double matrixWarm = Best(() => Open(Matrix), matrix.HideOverlay);
            // Milestones go last, although they are measured before the matrix, to match
            // StatsFigures. The invariant culture keeps the decimal point that Measure parses, as
            // in "81.3 12.0".
            File.WriteAllText(
                resultFile,
                string.Join(
                    " ",
                    new[]
                    {
                        profileFirst,
                        profile,
                        statisticsFirst,
                        statistics,
                        matrixFirst,
                        matrixWarm,
                        milestones,
                    }.Select(ms => ms.ToString("0.0", CultureInfo.InvariantCulture))
                )
            );
        }

        /// <summary>
        /// Takes the minimum because other work on the machine can only add time: openings of 14,
        /// 11, 12, 13 and 11.5 ms give 11.
        /// </summary>
        private static double Best(Func<double> open, Action close)
        {
            double best = double.MaxValue;
            for (int round = 0; round < Rounds; round++)
            {
                // Closing comes first and outside the clock, so each round times a full opening
                // from the closed state.
                close();
                best = Math.Min(best, open());
            }
            return best;
        }
    }

    /// <summary>What a reply leaves behind: another player's record and figures, and my chart of played songs.</summary>
    private static void Seed()
    {
        // The managers are shared instances and most of these steps append to their lists, so Seed
        // is meant to run once per process.
        SessionDataManager.Instance.sessionData.player_nr = Me;
        PlayerDataManager.Instance.otherPlayerData.Add(
            new PublicPlayerData
            {
                player_nr = Shown,
                player_name = "Marguerite",
                membership_level = 3,
                gen_rating_string = "[1],1412,1530",
            }
        );
        PlayerDataManager.Instance.otherPlayerData.Add(new PublicPlayerData { player_nr = Me, player_name = "Bram" });
        StatisticsOverlay.Instance.hthDataList.Add(
            new HeadToHeadData
            {
                player_nrs = [Me, Shown],
                n_first = [3, 2],
                n_second = [2, 3],
            }
        );
        var store = StatisticsDataManager.Instance;
        store.achievementDataList.Add(
            new MilestoneData
            {
                player_nr = Shown,
                n_games_finished = 200,
                n_games_won = 120,
                n_first_timers_played = 40,
            }
        );
        // Every word group is listed for a viewer who plays the dictionaries that count them.
        PlayerDataManager.Instance.myPlayerData.all_dictionaries = [0, 1];
        // Four records for the shown player, alike in all but game_type.
        store.thePlayerStatisticsListList.Add([
            .. new[] { "D1-N2-GS1-BS1", "D1-N3-GS2-BS2-LW", "D1-N4-GS1-BS1", "D4-N2-GS1-BS1" }.Select(
                type => new PlayerStatistics
                {
                    player_nr = Shown,
                    game_type = type,
                    nr_games = 50,
                    nr_wins = 20,
                    total_score = 9000,
                    nr_play_moves = [40, 30, 20, 10, 5, 2, 3],
                    longest_word = "quartzes",
                    last_sync_ts = int.MaxValue,
                }
            ),
        ]);
        // Fills every chart position from 1 to SongChartSize; the entries differ only in position.
        DictionaryDataManager.Instance.myTop2000Data = new Top2000Data
        {
            songs =
            [
                .. Enumerable
                    .Range(1, Top2000InfoPopupManager.SongChartSize)
                    .Select(p => new Top2000Song
                    {
                        position = p,
                        artistName = "Artist",
                        songName = "Song",
                    }),
            ],
        };
        // Marks every third position as played: 3, 6, up to 1998, which makes 666 songs.
        PlayerDataManager.Instance.playedTop2000Songs = [.. Enumerable.Range(1, 2000).Where(p => p % 3 == 0)];
    }
}
