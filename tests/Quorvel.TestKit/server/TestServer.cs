using System.Reflection;
using Dapper;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Quorvel.Server;

namespace Quorvel.TestKit;

/// <summary>What a test may set about the server it starts.</summary>
public sealed record TestServerOptions
{
    /// <summary>A home folder that outlives the server, to start a second one on the same data. Else a fresh one.</summary>
    public string? Home { get; init; }

    /// <summary>The clock to share with an earlier server. Else a new one at <see cref="TestServer.StartTime"/>.</summary>
    public FakeTimeProvider? Clock { get; init; }

    /// <summary>Assemblies whose actions, deadlines and event handlers join the server's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Settings as <c>quorvel.json</c> would give them, by key.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>Writes into the home before the server first reads it, such as the word lists it is to play with.</summary>
    public Action<string>? PrepareHome { get; init; }

    public bool ExitWhenIdle { get; init; }

    /// <summary>A fixed address, to start a server again where the clients know it. Else a free port.</summary>
    public string? Url { get; init; }
}

/// <summary>
/// The real server, in this process on 127.0.0.1 at a free port, with a fake clock that the test moves and a home
/// folder of its own, deleted at the end. Every log line it writes is kept for the test to read.
/// </summary>
public sealed class TestServer : IAsyncDisposable
{
    /// <summary>Where every fake clock starts: a Monday noon, far from any change of day or year.</summary>
    public static readonly DateTimeOffset StartTime = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Port 0 lets the system pick a free one; the server then tells which.</summary>
    private const string FreePort = "http://127.0.0.1:0";

    private readonly WebApplication app;
    private readonly TempFolder? ownHome;
    private readonly CapturedLog log;

    private TestServer(WebApplication app, FakeTimeProvider clock, string home, TempFolder? ownHome, CapturedLog log)
    {
        this.app = app;
        this.ownHome = ownHome;
        this.log = log;
        Clock = clock;
        Home = home;
        Url = new Uri(app.Urls.First());
        Http = new HttpClient { BaseAddress = Url };
    }

    public Uri Url { get; }

    public FakeTimeProvider Clock { get; }

    public string Home { get; }

    public HttpClient Http { get; }

    public IServiceProvider Services => app.Services;

    /// <summary>Ends when the server ends of its own accord, as it does when idle.</summary>
    public CancellationToken Stopping => app.Lifetime.ApplicationStopping;

    public IReadOnlyList<string> LogLines => log.Lines;

    public static async Task<TestServer> StartAsync(TestServerOptions? options = null)
    {
        options ??= new();
        TempFolder? ownHome = options.Home is null ? new TempFolder() : null;
        string home = options.Home ?? ownHome!.Path;
        FakeTimeProvider clock = options.Clock ?? new FakeTimeProvider(StartTime);
        options.PrepareHome?.Invoke(home);

        string urls = options.Url ?? FreePort;
        string[] args = options.ExitWhenIdle ? ["--urls", urls, ServerHost.ExitWhenIdleFlag] : ["--urls", urls];
        WebApplicationBuilder builder = ServerHost.CreateBuilder(args, [.. options.Assemblies]);
        // The machine's own QUORVEL_ variables must not reach a test: these are set, and the test's own on top.
        builder.Configuration.AddInMemoryCollection(
            new Dictionary<string, string?>
            {
                [nameof(ServerSettings.Home)] = home,
                [nameof(ServerSettings.ProofPassPhrase)] = "",
                [nameof(ServerSettings.PayloadKey)] = "",
                [nameof(ServerSettings.SmtpHost)] = "",
            }
        );
        builder.Configuration.AddInMemoryCollection(options.Settings);
        builder.Services.AddSingleton<TimeProvider>(clock);
        var log = new CapturedLog();
        builder.Logging.ClearProviders().SetMinimumLevel(LogLevel.Debug).AddProvider(log);

        WebApplication app = ServerHost.Build(builder);
        await app.StartAsync();
        return new TestServer(app, clock, home, ownHome, log);
    }

    /// <summary>A player with a session, made straight in the database until accounts can be made by request.</summary>
    public (int PlayerNr, string SessionId) SeedPlayer(string name) =>
        Services
            .GetRequiredService<Database>()
            .InTransaction(db =>
            {
                long now = Clock.GetUtcNow().ToUnixTimeSeconds();
                int playerNr = Players.Create(db, name, now);
                return (playerNr, SessionStore.Create(db, playerNr, now));
            });

    /// <summary>
    /// The settings of a client of this server: its address, the keys it shares with its clients, and the staff
    /// accounts that the operator names for both.
    /// </summary>
    public Quorvel.Client.ClientSettings ClientSettings()
    {
        var keys = Services.GetRequiredService<ServerSettings>();
        return new()
        {
            ServerUrl = Url.ToString(),
            ProofPassPhrase = keys.ProofPassPhrase,
            PayloadKey = keys.PayloadKey,
            Accounts = ChatSettings.From(Services.GetRequiredService<IConfiguration>()).Accounts,
        };
    }

    /// <summary>A client speaking the wire, for a seeded player or, without a session, for a stranger.</summary>
    public ScriptedPlayer Player(string? sessionId = null) => new(Http, sessionId);

    /// <summary>Moves the clock; deadlines that fall due on the way have run when this returns.</summary>
    public void Advance(TimeSpan span) => Clock.Advance(span);

    /// <summary>Reads the database beside the server, to see what a request changed.</summary>
    public IReadOnlyList<T> Query<T>(string sql, object? param = null)
    {
        using SqliteConnection connection = Services.GetRequiredService<Database>().Open();
        return [.. connection.Query<T>(sql, param)];
    }

    public T Scalar<T>(string sql, object? param = null) => Query<T>(sql, param).Single();

    /// <summary>The request proof of a plain text, made with this server's pass phrase, as a client makes it.</summary>
    public string Proof(string plain) =>
        RequestProof.Encrypt(plain, Services.GetRequiredService<ServerSettings>().ProofPassPhrase);

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await app.StopAsync();
        // The puzzle maker stops after the puzzle in hand; the home folder goes only once it has.
        await PuzzleDays.Of(Services).Idle;
        await app.DisposeAsync();
        ownHome?.Dispose();
    }
}
