using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Quorvel.Server;

namespace Quorvel.Benchmarks;

/// <summary>
/// The real server as its own process, on a free loopback port, with a throwaway home whose word lists are links to
/// the installed ones. Ended, with its home, on dispose.
/// </summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    /// <summary>The pass phrase of move proofs, set for this server so that the scripted players can prove moves.</summary>
    public const string PassPhrase = "bench-proof-pass-phrase";
    public const string PayloadKey = "bench-payload-16";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // A puzzle that cannot be made from a list is never there: its absence is waited out only this long.
    private static readonly TimeSpan StartUpPatience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan StartUpLook = TimeSpan.FromMilliseconds(100);

    private readonly Process process;

    private ServerProcess(Process process, string home, Uri url, double startSeconds)
    {
        this.process = process;
        Home = home;
        Http = new HttpClient { BaseAddress = url };
        StartSeconds = startSeconds;
    }

    public string Home { get; }
    public HttpClient Http { get; }

    /// <summary>From starting the process to its first answer.</summary>
    public double StartSeconds { get; }

    public double ResidentMb => ProcessProbe.ResidentMb(process.Id);

    /// <param name="serverDll">The built server.</param>
    /// <param name="words">The installed lists, each linked into the throwaway home.</param>
    public static async Task<ServerProcess> Start(string serverDll, string words, string work)
    {
        string home = Path.Join(work, "server-home");
        var folder = new WordsFolder(home);
        Directory.CreateDirectory(folder.Words);
        foreach (string list in Directory.EnumerateFiles(words, "*.txt"))
            File.CreateSymbolicLink(Path.Join(folder.Words, Path.GetFileName(list)), list);

        var url = new Uri($"http://127.0.0.1:{FreePort()}");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { serverDll, "--urls", url.ToString().TrimEnd('/') },
            WorkingDirectory = work,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // This machine's own settings must not reach the throwaway server.
        foreach (
            string key in start
                .Environment.Keys.Where(k => k.StartsWith(ServerHost.SettingsPrefix, StringComparison.Ordinal))
                .ToList()
        )
            start.Environment.Remove(key);
        start.Environment[ServerHost.SettingsPrefix + nameof(ServerSettings.Home)] = home;
        start.Environment[ServerHost.SettingsPrefix + nameof(ServerSettings.ProofPassPhrase)] = PassPhrase;
        start.Environment[ServerHost.SettingsPrefix + nameof(ServerSettings.PayloadKey)] = PayloadKey;

        var clock = Stopwatch.StartNew();
        Process process = Process.Start(start) ?? throw new InvalidOperationException("Could not start the server.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        using var probe = new HttpClient { BaseAddress = url, Timeout = TimeSpan.FromSeconds(2) };
        while (true)
        {
            if (process.HasExited || clock.Elapsed > Patience)
                throw new InvalidOperationException("The server never answered.");
            try
            {
                using HttpResponseMessage reply = await probe.GetAsync("/quorvel.php?action=getdictionarydata");
                if (reply.StatusCode == HttpStatusCode.OK)
                    break;
            }
            catch (HttpRequestException)
            {
                // Not listening yet.
            }
            await Task.Delay(2);
        }
        return new ServerProcess(process, home, url, clock.Elapsed.TotalSeconds);
    }

    /// <summary>
    /// Waits for the work that the server does in the background at every start: a fresh home gets the puzzles of
    /// the daily list and of the week before, in the dictionaries made first. That is seconds of searching and of
    /// collections, a cost of the start and not of the play that a figure times.
    /// </summary>
    public async Task StartUpDone()
    {
        long now = TimeProvider.System.GetUtcNow().ToUnixTimeSeconds();
        int days = PuzzleCalendar.DailyDays(now).Count() + PuzzleCalendar.PastDays(now).Count();
        var folder = new WordsFolder(Home);
        int dictionaries = new[] { PuzzleDictionaries.MadeFirst, PuzzleDictionaries.NewAccounts }
            .Distinct()
            .Count(nr => File.Exists(folder.ListOf(nr)));
        long expected = (long)days * PuzzleCalendar.KindsPerDay * dictionaries;
        using var database = new Database(new ServerSettings { Home = Home });
        var clock = Stopwatch.StartNew();
        while (PuzzlesMade(database) < expected && clock.Elapsed < StartUpPatience)
            await Task.Delay(StartUpLook);
    }

    private static long PuzzlesMade(Database database)
    {
        using SqliteConnection connection = database.Open();
        using SqliteCommand count = connection.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM puzzles";
        return (long)(count.ExecuteScalar() ?? 0L);
    }

    private static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        process.Kill(entireProcessTree: true);
        await process.WaitForExitAsync();
        process.Dispose();
    }
}
