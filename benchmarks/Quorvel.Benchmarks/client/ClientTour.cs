using System.Text.Json;
using Avalonia.Headless;
using Avalonia.VisualTree;
using Quorvel.Client;
using Quorvel.TestKit;

namespace Quorvel.Benchmarks;

/// <summary>What the client's own process holds, read after a full collection, in MB, and where it lies.</summary>
internal sealed record Held(double ResidentMb, double ManagedMb, string Parts = "")
{
    public static Held Now()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return new(
            ProcessProbe.ResidentMb(Environment.ProcessId),
            GC.GetTotalMemory(false) / 1048576.0,
            ResidentParts.Now()
        );
    }
}

/// <summary>The memory of the tour: at the list, after every screen, after a warm round and after many more.</summary>
internal sealed record TourResults(Held AtList, Held AfterEveryScreen, Held AfterWarmRound, Held AfterMany, int Opened);

/// <summary>Where the client of the tour finds its server, its player and the games of the list.</summary>
internal sealed record TourPlan(
    string ServerUrl,
    ListedGames Games,
    string Folder,
    string DeviceFolder,
    string ReadyFile,
    bool LaunchOnly
);

/// <summary>
/// The real client in a headless window of its own process, started on a stored session against the real server,
/// as the player starts it on a second day: the list is usable when it is on view, drawn, and nothing covers it.
/// With the whole tour, it then visits every screen and opens games and their chats many times over.
/// </summary>
internal static partial class ClientTour
{
    public static int Run(string planFile, string resultsFile)
    {
        string planText = File.ReadAllText(planFile);
        // As the desktop program begins: as soon as the device's folder is known. Reading the plan into its records
        // compiles their readers, work that the window's own start does not have; begun before it, the profile
        // compiles the window's code on a spare core meanwhile, instead of starting behind it.
        StartUpProfile.Begin(DeviceFolderOf(planText), TimeProvider.System);
        TourPlan plan = JsonSerializer.Deserialize<TourPlan>(planText)!;
        var session = HeadlessUnitTestSession.StartNew(typeof(HeadlessSetup));
        TourResults? results = session.Dispatch(() => Measure(plan), CancellationToken.None).GetAwaiter().GetResult();
        if (results is not null)
            File.WriteAllText(resultsFile, JsonSerializer.Serialize(results));
        // The headless session keeps its thread.
        Environment.Exit(0);
        return 0;
    }

    /// <summary>The one field of the plan that the profile needs, read without the plan's records.</summary>
    private static string DeviceFolderOf(string planText)
    {
        using var plan = JsonDocument.Parse(planText);
        return plan.RootElement.GetProperty(nameof(TourPlan.DeviceFolder)).GetString()!;
    }

    private static async Task<TourResults?> Measure(TourPlan plan)
    {
        var app = new TestApp(
            plan.ServerUrl,
            settings: new ClientSettings
            {
                ServerUrl = plan.ServerUrl,
                ProofPassPhrase = ServerProcess.PassPhrase,
                PayloadKey = ServerProcess.PayloadKey,
            },
            folder: plan.Folder
        );
        // The session a first day's login left on the disk.
        SessionDataManager.Instance.sessionData.player_nr = plan.Games.PlayerNr;
        SessionDataManager.Instance.sessionData.session_id = plan.Games.SessionId;
        SessionDataManager.Instance.SaveSessionData();
        app.Start(frames: 1);
        await app.Until(() => Usable(app, plan.Games.GameNrs.Count), "a usable games list");
        app.Frames();
        app.Window.CaptureRenderedFrame();
        File.WriteAllText(plan.ReadyFile, "ready");
        if (plan.LaunchOnly)
        {
            // A timed launch is ended here from outside; the device's first start goes on, as a first day would,
            // until the login's steps are done and what they leave for the next start is kept.
            await app.Until(
                () => UIScreenController.Instance.loginPage.postLoginRoutinesFinished,
                "the rest of the login"
            );
            await StartUpProfile.Save();
            return null;
        }

        Held atList = Held.Now();
        await VisitEveryScreen(app, plan.Games);
        Held afterEveryScreen = Held.Now();
        // The warm round opens each game of the list once, with its chat, as a first day's play would.
        foreach (int gameNr in plan.Games.GameNrs)
            await OpenGameAndChat(app, gameNr);
        Held afterWarm = Held.Now();
        for (int n = 0; n < Openings; n++)
            await OpenGameAndChat(app, plan.Games.GameNrs[n % plan.Games.GameNrs.Count]);
        return new(atList, afterEveryScreen, afterWarm, Held.Now(), Openings);
    }

    /// <summary>Games opened, each with its chat, after the warm round.</summary>
    public const int Openings = 200;

    private static bool Usable(TestApp app, int games)
    {
        UIScreenController ui = UIScreenController.Instance;
        return ui.loginRoutinesFinished
            && ui.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId
            && !ui.fadingIn
            && !ui.fadingOut
            && !LoadingCircleManager.Instance.isVisible
            && ui.myGamesPage.entries.OfType<GameRowModel>().Count() >= games
            && app.Window.GetVisualDescendants().OfType<GameRowView>().Any(row => row.IsEffectivelyVisible);
    }
}
