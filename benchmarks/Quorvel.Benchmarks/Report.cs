using System.Diagnostics;

namespace Quorvel.Benchmarks;

/// <summary>Prints each figure beside its target, with the floor measured in the same run.</summary>
internal static class Report
{
    public static async Task<int> Run(string[] args)
    {
        string self = typeof(Report).Assembly.Location;
        string desktop =
            Environment.GetEnvironmentVariable("QUORVEL_BENCH_DESKTOP")
            ?? throw new InvalidOperationException("QUORVEL_BENCH_DESKTOP names the desktop program.");
        string work = Directory.CreateTempSubdirectory("quorvel-bench-").FullName;
        string ready = Path.Join(work, "ready");

        var bare = new ProcessStartInfo("dotnet") { ArgumentList = { self, "bare-window", ready } };
        var app = new ProcessStartInfo("dotnet") { ArgumentList = { desktop } };
        app.Environment["QUORVEL_Home"] = Path.Join(work, "home");
        app.Environment["QUORVEL_ReadyFile"] = ready;
        app.Environment["QUORVEL_ServerUrl"] = "http://127.0.0.1:9";

        ProcessFigures floor = await ProcessProbe.Measure(bare, ready);
        ProcessFigures game = await ProcessProbe.Measure(app, ready);

        var rows = new List<(string figure, string value, string target, bool met)>
        {
            ("bare window: start-up", $"{floor.StartSeconds:0.00} s", "(floor)", true),
            ("bare window: memory", $"{floor.MemoryMb:0} MB", "(floor)", true),
            ("bare window: idle CPU", $"{floor.IdleCpuPercent:0.0} % of a core", "(floor)", true),
            (
                "app: start-up to the login screen",
                $"{game.StartSeconds:0.00} s",
                $"<= {2 * floor.StartSeconds:0.00} s (2 x floor)",
                game.StartSeconds <= 2 * floor.StartSeconds
            ),
            (
                "app: memory at the login screen",
                $"{game.MemoryMb:0} MB",
                $"<= {2 * floor.MemoryMb:0} MB (2 x floor)",
                game.MemoryMb <= 2 * floor.MemoryMb
            ),
            ("app: idle CPU", $"{game.IdleCpuPercent:0.0} % of a core", "<= 3 %", game.IdleCpuPercent <= 3),
        };
        Console.WriteLine($"{"figure", -40} {"measured", -20} target");
        foreach (var (figure, value, target, met) in rows)
            Console.WriteLine($"{figure, -40} {value, -20} {target}{(met ? "" : "   MISSED")}");
        Directory.Delete(work, recursive: true);
        return 0;
    }
}
