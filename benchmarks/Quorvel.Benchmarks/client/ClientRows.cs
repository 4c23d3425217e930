using System.Diagnostics;
using System.Text.Json;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>
/// The client against the real server with a long list of games: its launch to a usable list, its memory after
/// every screen, and its growth over many games and chats. The client runs in a headless window of its own process,
/// and so does the floor, a bare window, measured the same way in the same run.
/// </summary>
internal static class ClientRows
{
    private const int LaunchRounds = 5;
    private const double GrowthTargetPercent = 10;

    /// <summary>Where the player's other device keeps its folders.</summary>
    private const string OtherDevice = "other-device";

    /// <summary>These rows alone, for a look at the client without the whole report.</summary>
    public static async Task<int> Alone()
    {
        string work = Directory.CreateTempSubdirectory("quorvel-client-").FullName;
        string self = Environment.GetEnvironmentVariable("QUORVEL_BENCH_READY_SELF") is { Length: > 0 } ready
            ? ready
            : typeof(ClientRows).Assembly.Location;
        foreach (var (figure, value, target, met) in await Measure(self, work))
            Console.WriteLine($"{figure, -52} {value, -24} {target}{(met ? "" : "   MISSED")}");
        Directory.Delete(work, recursive: true);
        return 0;
    }

    /// <param name="self">This program as the client and its floor run: the build compiled ahead of time, as ./run
    /// starts the game, where there is one.</param>
    public static async Task<List<(string, string, string, bool)>> Measure(string self, string work)
    {
        string own = Path.Join(work, "client");
        Directory.CreateDirectory(own);
        await using ServerProcess server = await ServerProcess.Start(
            Report.ServerDll(),
            WordsFolder.FromEnvironment().Words,
            own
        );
        ListedGames games = await ListedGames.Seed(server);
        string how = self == typeof(ClientRows).Assembly.Location ? "headless" : "headless, ahead of time";
        string ready = Path.Join(own, "ready");
        Directory.CreateDirectory(Path.Join(own, "player"));
        Directory.CreateDirectory(Path.Join(own, OtherDevice, "player"));
        // The client runs as the player's window runs it; the floor is the bare window as it is.
        string? runtime = DesktopRuntime.Settings(self, own);
        // The player's folder and the device's lie in "on", under this run's folder.
        ProcessStartInfo Tour(bool launchOnly, string results, string on = "") =>
            Child(
                self,
                "client-tour",
                Plan(
                    own,
                    new TourPlan(
                        server.Http.BaseAddress!.ToString(),
                        games,
                        Path.Join(own, on, "player"),
                        Path.Join(own, on, "device"),
                        ready,
                        launchOnly
                    )
                ),
                results,
                runtime
            );
        ProcessStartInfo bare = Child(self, "bare-headless", ready, Path.Join(own, "bare.json"));

        // On the first day the server had answered the player's sign-up, and others before, by the window's first
        // start; seeded straight into its database, it has answered nothing yet, and a start that waits for a
        // server's very first answers keeps a record of that wait. So the player first starts once on another device.
        await Finished<TourResults>(
            Tour(true, Path.Join(own, "unused.json"), OtherDevice),
            Path.Join(own, "unused.json")
        );
        // The first start on this device runs to its end and fills its files, as the first day did; the launches after
        // it are timed, each up to its usable list.
        await Finished<TourResults>(Tour(true, Path.Join(own, "unused.json")), Path.Join(own, "unused.json"));
        List<double> floor = [],
            launch = [];
        for (int round = 0; round < LaunchRounds; round++)
        {
            floor.Add(await ProcessProbe.StartSeconds(bare, ready));
            launch.Add(await ProcessProbe.StartSeconds(Tour(true, Path.Join(own, "unused.json")), ready));
        }
        Spread bareStart = Spread.Of(floor);
        Spread appStart = Spread.Of(launch);

        Held bareHeld =
            await Finished<Held>(bare, Path.Join(own, "bare.json"))
            ?? throw new InvalidOperationException("The bare headless window failed.");
        TourResults? tour = await Finished<TourResults>(
            Tour(false, Path.Join(own, "tour.json")),
            Path.Join(own, "tour.json")
        );
        var rows = new List<(string, string, string, bool)>
        {
            ($"bare window, {how}: start-up", bareStart.Show("0.00") + " s", $"(floor, {LaunchRounds} runs)", true),
            ($"bare window, {how}: memory", $"{bareHeld.ResidentMb:0} MB", "(floor)", true),
            (
                $"app, {how}: runtime settings",
                runtime is null ? "this program's own" : DesktopRuntime.Shown(runtime, self),
                runtime is null ? "(the desktop program is not built)" : "(the desktop program's)",
                true
            ),
            (
                $"app, {how}: launch, {ListedGames.Count} games",
                appStart.Show("0.00") + " s",
                $"<= {2 * bareStart.Median:0.00} s (2 x floor; to a usable list)",
                appStart.Median <= 2 * bareStart.Median
            ),
        };
        if (runtime is not null)
        {
            // For comparison only: the same bare window under the client's settings.
            string alike = Path.Join(own, "bare-alike.json");
            if (await Finished<Held>(Child(self, "bare-headless", ready, alike, runtime), alike) is { } bareAlike)
                rows.Add(
                    (
                        $"bare window, {how}, the client's settings: memory",
                        $"{bareAlike.ResidentMb:0} MB",
                        "(for comparison; not the floor)",
                        true
                    )
                );
        }
        if (tour is null)
        {
            rows.Add(($"app, {how}: every screen", "not measured", "(the client failed)", false));
            return rows;
        }
        double growth =
            100 * (tour.AfterMany.ResidentMb - tour.AfterWarmRound.ResidentMb) / tour.AfterWarmRound.ResidentMb;
        double managedGrowth =
            100 * (tour.AfterMany.ManagedMb - tour.AfterWarmRound.ManagedMb) / tour.AfterWarmRound.ManagedMb;
        rows.AddRange([
            (
                $"app, {how}: every screen seen",
                $"{tour.AfterEveryScreen.ResidentMb:0} MB",
                $"<= {2 * bareHeld.ResidentMb:0} MB (2 x floor; {tour.AtList.ResidentMb:0} at the list)",
                tour.AfterEveryScreen.ResidentMb <= 2 * bareHeld.ResidentMb
            ),
            ($"app, {how}: every screen seen, by kind", tour.AfterEveryScreen.Parts, "(where it lies)", true),
            ($"app, {how}: at the list, by kind", tour.AtList.Parts, "(where it lay before the screens)", true),
            (
                $"app, {how}: every screen seen, objects alive",
                $"{tour.AfterEveryScreen.ManagedMb:0.0} MB",
                $"(of the heap; {tour.AtList.ManagedMb:0.0} at the list)",
                true
            ),
            ($"bare window, {how}: memory by kind", bareHeld.Parts, "(where the floor's lies)", true),
            (
                $"app, {how}: {tour.Opened} games + chats",
                $"{growth:0.0} % growth",
                $"< {GrowthTargetPercent:0} % ({tour.AfterWarmRound.ResidentMb:0} -> {tour.AfterMany.ResidentMb:0} MB; managed {managedGrowth:0.0} %)",
                growth < GrowthTargetPercent
            ),
        ]);
        return rows;
    }

    private static string Plan(string own, TourPlan plan)
    {
        string file = Path.Join(own, plan.LaunchOnly ? "launch-plan.json" : "tour-plan.json");
        File.WriteAllText(file, JsonSerializer.Serialize(plan));
        return file;
    }

    private static ProcessStartInfo Child(
        string self,
        string mode,
        string first,
        string results,
        string? runtime = null
    )
    {
        var child = new ProcessStartInfo("dotnet");
        if (runtime is not null)
            foreach (string word in new[] { "exec", "--runtimeconfig", runtime })
                child.ArgumentList.Add(word);
        foreach (string word in new[] { self, mode, first, results })
            child.ArgumentList.Add(word);
        return child;
    }

    /// <summary>Runs a child to its end and reads what it wrote, or null when it wrote nothing.</summary>
    private static async Task<T?> Finished<T>(ProcessStartInfo start, string results)
        where T : class
    {
        File.Delete(results);
        using (Process child = Process.Start(start)!)
            await child.WaitForExitAsync();
        return File.Exists(results) ? JsonSerializer.Deserialize<T>(await File.ReadAllTextAsync(results)) : null;
    }
}
