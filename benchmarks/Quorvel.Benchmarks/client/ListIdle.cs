using System.Diagnostics;
using Quorvel.Client;
using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>What the desktop window costs while it sits on its games list, and how the wait for it went.</summary>
internal sealed record ListIdleFigures(double IdleCpuPercent, double MemoryMb, double SettledSeconds);

/// <summary>
/// The desktop program, in its real window, idle on a usable games list: a player with a long list of games, logged
/// in on the session a previous day left on the disk, against the real server. The window is left alone until it has
/// stored every game of the list and its files (the player's data and the device's record of the start, though not its
/// log) have stopped changing, so that the login's own work is over; then its CPU is read over a quiet stretch.
/// </summary>
internal static class ListIdle
{
    public const double TargetPercent = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // The log is written as long as the window runs, and says nothing of whether the login is done.
    private const string LogName = "client.log";

    // The window's files unchanged this long, after every game of the list is stored, means the login is done.
    private static readonly TimeSpan FilesQuiet = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan IdleWindow = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(100);

    /// <summary>This row alone, for a look at the idle window without the whole report.</summary>
    public static async Task<int> Alone()
    {
        string desktop =
            Environment.GetEnvironmentVariable("QUORVEL_BENCH_DESKTOP")
            ?? throw new InvalidOperationException("QUORVEL_BENCH_DESKTOP names the desktop program.");
        string work = Directory.CreateTempSubdirectory("quorvel-idle-").FullName;
        var (figure, value, target, met) = Row(await Measure(AsRun(desktop), work));
        Console.WriteLine($"{figure, -52} {value, -24} {target}{(met ? "" : "   MISSED")}");
        Directory.Delete(work, recursive: true);
        return 0;
    }

    /// <summary>The program ./run starts: the build compiled ahead of time where scripts/bench could make it.</summary>
    public static string AsRun(string desktop) =>
        Environment.GetEnvironmentVariable("QUORVEL_BENCH_READY_DESKTOP") is { Length: > 0 } ready ? ready : desktop;

    public static (string, string, string, bool) Row(ListIdleFigures? idle) =>
        idle is null
            ? (
                $"app: idle CPU on the games list, {ListedGames.Count} games",
                "not measured",
                "(the list never settled)",
                false
            )
            : (
                $"app: idle CPU on the games list, {ListedGames.Count} games",
                $"{idle.IdleCpuPercent:0.0} % of a core",
                $"<= {TargetPercent:0} % ({idle.MemoryMb:0} MB, settled {idle.SettledSeconds:0.0} s after the window)",
                idle.IdleCpuPercent <= TargetPercent
            );

    /// <returns>Null when the window never stored its list or its files never came to rest.</returns>
    public static async Task<ListIdleFigures?> Measure(string desktop, string work)
    {
        string own = Path.Join(work, "list-idle");
        Directory.CreateDirectory(own);
        await using ServerProcess server = await ServerProcess.Start(
            Report.ServerDll(),
            WordsFolder.FromEnvironment().Words,
            own
        );
        ListedGames games = await ListedGames.Seed(server);
        string home = Path.Join(own, "home");
        string data = Path.Join(home, "profiles", "default", "data");
        // The session a first day's login left on the disk, where the window keeps it.
        new LocalFileStore(data).Write(
            SessionDataManager.SessionFileName,
            new SessionData { player_nr = games.PlayerNr, session_id = games.SessionId },
            secret: true
        );
        string ready = Path.Join(own, "ready");
        var start = new ProcessStartInfo("dotnet") { ArgumentList = { desktop } };
        start.Environment["QUORVEL_Home"] = home;
        start.Environment["QUORVEL_ReadyFile"] = ready;
        start.Environment["QUORVEL_ServerUrl"] = server.Http.BaseAddress!.ToString().TrimEnd('/');
        start.Environment["QUORVEL_ProofPassPhrase"] = ServerProcess.PassPhrase;
        start.Environment["QUORVEL_PayloadKey"] = ServerProcess.PayloadKey;

        using Process window =
            Process.Start(start) ?? throw new InvalidOperationException("Could not start " + desktop);
        try
        {
            var clock = Stopwatch.StartNew();
            while (!File.Exists(ready))
            {
                if (window.HasExited || clock.Elapsed > Patience)
                    return null;
                await Task.Delay(Look);
            }
            var opened = Stopwatch.StartNew();
            string gameFiles = Path.Join(data, GameDataManager.GameDataFolder.TrimStart('/'));
            if (!await UntilSettled(window, home, gameFiles, games.GameNrs.Count, clock))
                return null;
            double settled = opened.Elapsed.TotalSeconds;
            await Task.Delay(Settle);
            double cpuBefore = ProcessProbe.CpuSeconds(window.Id);
            var idle = Stopwatch.StartNew();
            await Task.Delay(IdleWindow);
            double cpu = (ProcessProbe.CpuSeconds(window.Id) - cpuBefore) / idle.Elapsed.TotalSeconds * 100;
            return new ListIdleFigures(cpu, ProcessProbe.ResidentMb(window.Id), settled);
        }
        finally
        {
            window.Kill(entireProcessTree: true);
            await window.WaitForExitAsync();
        }
    }

    /// <summary>Waits until every game of the list is stored and none of the window's files has changed for a while.</summary>
    private static async Task<bool> UntilSettled(
        Process window,
        string home,
        string gameFiles,
        int games,
        Stopwatch clock
    )
    {
        DateTime last = DateTime.MinValue;
        var unchanged = Stopwatch.StartNew();
        while (StoredGames(gameFiles) < games || unchanged.Elapsed < FilesQuiet)
        {
            if (window.HasExited || clock.Elapsed > Patience)
                return false;
            DateTime latest = LatestWrite(home);
            if (latest != last)
            {
                last = latest;
                unchanged.Restart();
            }
            await Task.Delay(Look);
        }
        return true;
    }

    private static int StoredGames(string gameFiles) =>
        Directory.Exists(gameFiles) ? Directory.EnumerateFiles(gameFiles, "*.dat").Count() : 0;

    private static DateTime LatestWrite(string home)
    {
        try
        {
            return Directory
                .EnumerateFileSystemEntries(home, "*", SearchOption.AllDirectories)
                .Where(path => Path.GetFileName(path) != LogName)
                .Select(File.GetLastWriteTimeUtc)
                .DefaultIfEmpty(DateTime.MinValue)
                .Max();
        }
        catch (IOException)
        {
            // A file renamed into place while the folder was read: the folder is still changing.
            return DateTime.MaxValue;
        }
    }
}
