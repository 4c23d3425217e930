/*
 * Runs the benchmark suite in sequence and prints one table at the end. Each measurement yields
 * rows of figure, measured value, target and whether the target was met; Run appends them to a
 * single list, so the order of the calls is the order of the table. The bare window is measured
 * before the app because the app's memory limits are computed from it. GameRows adds the rules,
 * timed in this process, and the server, run as a process of its own. The measurements share one
 * temporary folder, which is deleted after printing.
 */
using System.Diagnostics;
using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>Prints each figure beside its target, with the floor measured in the same run.</summary>
internal static class Report
{
    /// <summary>
    /// A missed target changes only the text of its row: the result is 0 whenever the run gets to
    /// its end.
    /// </summary>
    public static async Task<int> Run(string[] args)
    {
        string self = typeof(Report).Assembly.Location;
        // Checked before the work folder is created, so a run without the variable stops having
        // made nothing.
        string desktop =
            Environment.GetEnvironmentVariable("QUORVEL_BENCH_DESKTOP")
            ?? throw new InvalidOperationException("QUORVEL_BENCH_DESKTOP names the desktop program.");
        string work = Directory.CreateTempSubdirectory("quorvel-bench-").FullName;
        // One path for all the windows: the bare window takes it as an argument, the desktop
        // program through its environment, and the measuring calls are handed the same path.
        string ready = Path.Join(work, "ready");

        var bare = new ProcessStartInfo("dotnet") { ArgumentList = { self, "bare-window", ready } };
        ProcessStartInfo app = Game(desktop, work, ready);
        // Where the ahead-of-time program could not be made, scripts/bench names the ordinary build for it too.
        string? readyDesktop = Environment.GetEnvironmentVariable("QUORVEL_BENCH_READY_DESKTOP");
        // Null when the variable is unset, empty or equal to the ordinary build, so that one build
        // is not measured twice under two names.
        ProcessStartInfo? readyApp =
            readyDesktop is { Length: > 0 } && readyDesktop != desktop ? Game(readyDesktop, work, ready) : null;

        var rows = await StartUpFigures.Rows(bare, app, readyApp, ready);
        ProcessFigures floor = await ProcessProbe.Measure(bare, ready);
        ProcessFigures game = await ProcessProbe.Measure(app, ready);
        // The two floor rows and the idle row pass true because they are there for comparison and
        // cannot miss. Limits are compared unrounded: with a floor of 60 MB the limit is 120 MB,
        // and an app at 120.4 MB prints as 120 MB yet is marked MISSED.
        rows.AddRange([
            ("bare window: memory", $"{floor.MemoryMb:0} MB", "(floor)", true),
            ("bare window: idle CPU", $"{floor.IdleCpuPercent:0.0} % of a core", "(floor)", true),
            (
                "app: memory at the login screen",
                $"{game.MemoryMb:0} MB",
                $"<= {2 * floor.MemoryMb:0} MB (2 x floor)",
                game.MemoryMb <= 2 * floor.MemoryMb
            ),
            (
                "app: idle CPU at the login screen, no server",
                $"{game.IdleCpuPercent:0.0} % of a core",
                "(for comparison; the target is on the list)",
                true
            ),
            ListIdle.Row(await ListIdle.Measure(ListIdle.AsRun(desktop), work)),
        ]);
        if (readyApp is not null)
        {
            // Held to twice the same floor as the ordinary build, so the two memory rows can be
            // compared directly.
            ProcessFigures early = await ProcessProbe.Measure(readyApp, ready);
            rows.Add(
                (
                    "app, ahead of time: memory",
                    $"{early.MemoryMb:0} MB",
                    $"<= {2 * floor.MemoryMb:0} MB (2 x floor)",
                    early.MemoryMb <= 2 * floor.MemoryMb
                )
            );
        }
        rows.AddRange(await GameRows(self, work));
        rows.AddRange(await ChatFigures.Rows(self, "", work));
        string? readySelf = Environment.GetEnvironmentVariable("QUORVEL_BENCH_READY_SELF");
        if (readySelf is { Length: > 0 } && readySelf != self)
            rows.AddRange(await ChatFigures.Rows(readySelf, ", ahead of time", work));
        rows.AddRange(await ScreenRows.Measure(self, work));
        // Unlike the chat rows, which are repeated for a second build, these are measured once, on
        // the ahead-of-time build if one is named.
        rows.AddRange(await ClientRows.Measure(readySelf is { Length: > 0 } ? readySelf : self, work));
        rows.AddRange(StatsRows(await StatsWindow.Measure(self, work)));
        rows.AddRange(await TournamentFigures.Rows(self));
        // The widths must match those of the rows below. Longer text is not cut; it pushes the
        // rest of its line to the right.
        Console.WriteLine($"{"figure", -52} {"measured", -24} target");
        foreach (var (figure, value, target, met) in rows)
            Console.WriteLine($"{figure, -52} {value, -24} {target}{(met ? "" : "   MISSED")}");
        // The servers' homes in here hold symbolic links to the installed word lists. The delete
        // removes the links and leaves the lists.
        Directory.Delete(work, recursive: true);
        return 0;
    }

    /// <summary>The profile page and the song matrix, opened on figures already held.</summary>
    private static IEnumerable<(string, string, string, bool)> StatsRows(StatsFigures stats)
    {
        string target = $"<= {StatsWindow.TargetMs:0} ms";
        (string, string, string, bool) Row(string figure, double ms) =>
            (figure, $"{ms:0.0} ms", target, ms <= StatsWindow.TargetMs);
        return
        [
            Row("profile page: first open", stats.ProfileFirstMs),
            Row("profile page: open", stats.ProfileMs),
            Row("profile page: statistics, first", stats.StatisticsFirstMs),
            Row("profile page: statistics view", stats.StatisticsMs),
            Row("profile page: milestones view", stats.MilestonesMs),
            Row("song matrix: first open", stats.MatrixFirstMs),
            Row("song matrix: open", stats.MatrixMs),
        ];
    }

    /// <summary>The server built beside this program, unless QUORVEL_BENCH_SERVER names another.</summary>
    public static string ServerDll()
    {
        string self = typeof(Report).Assembly.Location;
        // The last folder name is carried over, so the server comes from the same kind of build:
        // from bin/Quorvel.Benchmarks/release the path leads to
        // bin/Quorvel.Server/release/Quorvel.Server.dll.
        return Environment.GetEnvironmentVariable("QUORVEL_BENCH_SERVER")
            ?? Path.GetFullPath(
                Path.Join(
                    Path.GetDirectoryName(self),
                    "..",
                    "..",
                    "Quorvel.Server",
                    Path.GetFileName(Path.GetDirectoryName(self)),
                    "Quorvel.Server.dll"
                )
            );
    }

    /// <summary>
    /// The address is a loopback port where this program starts no server, as the idle row's "no
    /// server" needs. Both desktop builds get the same home.
    /// </summary>
    private static ProcessStartInfo Game(string desktop, string work, string ready)
    {
        var app = new ProcessStartInfo("dotnet") { ArgumentList = { desktop } };
        app.Environment["QUORVEL_Home"] = Path.Join(work, "home");
        app.Environment["QUORVEL_ReadyFile"] = ready;
        app.Environment["QUORVEL_ServerUrl"] = "http://127.0.0.1:9";
        return app;
    }

    // Targets of the rules and of the server.
    private const double EvaluateTargetMicroseconds = 20;
    /// <summary>
    /// For the whole replay, not for one move: over 40 moves it leaves 5 µs each.
    /// </summary>
    private const double ReplayTargetMicroseconds = 200;
    private const double LookUpTargetMicroseconds = 5;
    private const double ServerStartTargetSeconds = 1;
    private const double ServerMemoryTargetMb = 250;
    /// <summary>
    /// Compared with the 99th percentile, not with the median or the slowest play.
    /// </summary>
    private const double LoadTargetMs = 20;

    /// <summary>The rules, timed here, and the server, started as its own process on the installed lists.</summary>
    private static async Task<List<(string, string, string, bool)>> GameRows(string self, string work)
    {
        var installed = WordsFolder.FromEnvironment();
        string englishList = installed.ListOf(DictionaryCatalogue.English);
        // With null the rules are still timed, on unchecked words, but the look-up time is NaN and
        // the word count 0. Their row is therefore added only after the check below.
        WordList? english = File.Exists(englishList) ? WordList.Read(englishList) : null;
        RulesFigures rules = RulesMeasure.Measure(english);
        var rows = new List<(string, string, string, bool)>
        {
            (
                "rules: judging a move",
                $"{rules.EvaluateMicroseconds:0.0} µs",
                $"<= {EvaluateTargetMicroseconds:0} µs",
                rules.EvaluateMicroseconds <= EvaluateTargetMicroseconds
            ),
            (
                $"rules: replaying {RulesMeasure.ReplayedMoves} moves",
                $"{rules.ReplayMicroseconds:0.0} µs",
                $"<= {ReplayTargetMicroseconds:0} µs",
                rules.ReplayMicroseconds <= ReplayTargetMicroseconds
            ),
        };
        rows.Add(StandingsFigures.Row());
        string serverDll = ServerDll();
        bool dutch = File.Exists(installed.ListOf(DictionaryCatalogue.DutchExtended));
        // Either list missing is enough to stop, since ServerMeasure reads both.
        if (english is null || !dutch)
        {
            // Without the real lists there is nothing true to say about look-ups or memory in play.
            rows.Add(("word lists", "not installed", "(run ./run once)", false));
            return rows;
        }
        rows.Add(
            (
                $"server: a word look-up ({rules.ListWords:N0} words)",
                $"{rules.LookUpMicroseconds:0.000} µs",
                $"<= {LookUpTargetMicroseconds:0} µs",
                rules.LookUpMicroseconds <= LookUpTargetMicroseconds
            )
        );
        rows.Add(PuzzleFigures.Row(english));
        ServerFigures server = await ServerMeasure.Measure(serverDll, installed, work);
        // The list counts come from a word store opened in this process on the server's home, not
        // from the running server. The memory row also needs every sent play taken and at least
        // one sent: 0 of 0 would otherwise pass on a server that had held no game.
        rows.AddRange([
            (
                "server: start to first answer",
                $"{server.StartSeconds:0.00} s",
                $"<= {ServerStartTargetSeconds:0} s",
                server.StartSeconds <= ServerStartTargetSeconds
            ),
            ("server: memory at start", $"{server.MemoryAtStartMb:0} MB", "(before any game)", true),
            (
                "server: lists loaded, at start / 1 word",
                $"{server.ListsLoadedAtStart} / {server.ListsLoadedAfterEnglish}",
                "0 / 1 (only when used)",
                server.ListsLoadedAtStart == 0 && server.ListsLoadedAfterEnglish == 1
            ),
            (
                "server: memory, English + Dutch in play",
                $"{server.MemoryInPlayMb:0} MB",
                $"<= {ServerMemoryTargetMb:0} MB ({server.Played} of {server.Sent} plays taken)",
                server.MemoryInPlayMb <= ServerMemoryTargetMb && server.Played == server.Sent && server.Played > 0
            ),
        ]);
        rows.Add(LoginSyncMeasure.Row(await LoginSyncMeasure.Measure(serverDll, installed.Words, work)));
        // This server gets its own subfolder of the work folder, because linking the lists a
        // second time into the first server's home would throw.
        LoadFigures load = await ServerLoad.Measure(serverDll, installed, work);
        // At 200/s the rate must reach 180/s. Some slack is needed because a round's clock runs
        // until the last reply: 200 plays go out over 0.995 s, and a last reply 20 ms later makes
        // it about 197/s.
        rows.Add(
            (
                $"server: plays at {load.MovesPerSecond:0}/s, {load.StoredGames:N0} games",
                $"p99 {load.P99Ms:0.0} ms, median {load.MedianMs:0.0}",
                $"99 in 100 <= {LoadTargetMs:0} ms at {ServerLoad.TargetMovesPerSecond}/s ({load.Taken} of {load.Sent} taken)",
                load.P99Ms <= LoadTargetMs
                    && load.MovesPerSecond >= 0.9 * ServerLoad.TargetMovesPerSecond
                    && load.Taken == load.Sent
                    && load.Sent > 0
            )
        );
        return rows;
    }
}
