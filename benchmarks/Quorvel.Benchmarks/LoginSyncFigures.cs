using System.Diagnostics;
using Quorvel.Model;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>How soon the server answers a player's start-up request, with the long list of games the launch row plays.</summary>
internal sealed record LoginSyncFigures(double FirstMs, double MedianMs, double P95Ms, int ReplyChars);

internal static class LoginSyncMeasure
{
    /// <summary>
    /// Once the request is out, the window lays out and draws its first screen, about 25 ms; the server's answer is to
    /// fit inside that, so that the launch to the list never waits for the server's own work.
    /// </summary>
    public const double TargetMs = 20;

    private const int Calls = 200;
    private const string GameScript = "/quorvel.php";

    /// <summary>This figure alone, for a look at the start-up reply without the whole report.</summary>
    public static async Task<int> Alone()
    {
        string work = Directory.CreateTempSubdirectory("quorvel-loginsync-").FullName;
        Console.WriteLine(Row(await Measure(Report.ServerDll(), WordsFolder.FromEnvironment().Words, work)));
        Directory.Delete(work, recursive: true);
        return 0;
    }

    public static (string, string, string, bool) Row(LoginSyncFigures figures) =>
        (
            $"server: start-up reply, {ListedGames.Count} games",
            $"median {figures.MedianMs:0.0} ms, p95 {figures.P95Ms:0.0}",
            $"<= {TargetMs:0} ms (first {figures.FirstMs:0} ms, {figures.ReplyChars / 1000:N0} k chars)",
            figures.MedianMs <= TargetMs && figures.ReplyChars > 0
        );

    public static async Task<LoginSyncFigures> Measure(string serverDll, string words, string work)
    {
        string own = Path.Join(work, "loginsync");
        Directory.CreateDirectory(own);
        await using ServerProcess server = await ServerProcess.Start(serverDll, words, own);
        ListedGames games = await ListedGames.Seed(server);
        // The puzzles a fresh server makes meanwhile are its start's own cost, not the reply's.
        await server.StartUpDone();
        var form = new Dictionary<string, string>
        {
            ["action"] = "loginsync",
            ["pcode"] = RequestProof.Encrypt(Proof(games), ServerProcess.PassPhrase),
        };

        // The server's very first reply goes through paths that no later one takes; it is shown apart.
        (double first, int chars) = await Timed(server.Http, form);
        var samples = new List<double>();
        for (int call = 0; call < Calls; call++)
            samples.Add((await Timed(server.Http, form)).Ms);
        samples.Sort();
        return new(first, Spread.Of(samples).Median, samples[(int)(0.95 * (samples.Count - 1))], chars);
    }

    private static string Proof(ListedGames games) =>
        LoginProof.LoginSync(
            new SessionData { session_id = games.SessionId, player_nr = games.PlayerNr },
            1,
            1,
            new LoginProof.Device("Desktop PC", "Desktop", "bench", "Linux", "Linux", 16_000),
            LoginProof.NoDeviceCode
        );

    private static async Task<(double Ms, int Chars)> Timed(HttpClient http, Dictionary<string, string> form)
    {
        var watch = Stopwatch.StartNew();
        using HttpResponseMessage reply = await http.PostAsync(GameScript, new FormUrlEncodedContent(form));
        reply.EnsureSuccessStatusCode();
        string text = await reply.Content.ReadAsStringAsync();
        double ms = watch.Elapsed.TotalMilliseconds;
        return (ms, text.StartsWith("ERROR", StringComparison.Ordinal) ? 0 : text.Length);
    }
}
