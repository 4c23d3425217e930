using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>
/// The real server on a home folder and an address that outlive it, so that a client that keeps running sees the
/// same server come back after a restart. Each run takes a free port of its own; the clients' line carries them to
/// it. Every log line of every run is kept.
/// </summary>
internal sealed class PinnedServer(FakeTimeProvider clock) : IAsyncDisposable
{
    /// <summary>The address the clients are given; nothing listens there, the line takes their requests on.</summary>
    public const string KnownUrl = "http://127.0.0.1:9";

    private WebApplication? app;

    public string Home { get; } = Directory.CreateTempSubdirectory("quorvel-pinned-").FullName;

    /// <summary>Where the server answers in this run.</summary>
    public string Url => app?.Urls.First() ?? throw new InvalidOperationException("The server is down.");

    /// <summary>The clients' way to the server, whichever port it has in this run.</summary>
    public ServerLine Line { get; } = new(new Uri(KnownUrl)) { Current = null };

    public FakeTimeProvider Clock { get; } = clock;

    private readonly CapturedLog log = new();

    public IReadOnlyList<string> LogLines => log.Lines;

    public IServiceProvider Services => app!.Services;

    public string Outbox => Services.GetRequiredService<ServerSettings>().OutboxFolder;

    public async Task Start()
    {
        WebApplicationBuilder builder = ServerHost.CreateBuilder(
            ["--urls", "http://127.0.0.1:0"],
            typeof(PinnedServer).Assembly
        );
        builder.Configuration.AddInMemoryCollection(
            new Dictionary<string, string?>
            {
                [nameof(ServerSettings.Home)] = Home,
                [nameof(ServerSettings.ProofPassPhrase)] = "",
                [nameof(ServerSettings.PayloadKey)] = "",
                [nameof(ServerSettings.SmtpHost)] = "",
            }
        );
        builder.Services.AddSingleton<TimeProvider>(Clock);
        builder.Logging.ClearProviders().SetMinimumLevel(LogLevel.Debug).AddProvider(log);
        app = ServerHost.Build(builder);
        await app.StartAsync();
        Line.Current = new Uri(Url);
    }

    public async Task Stop()
    {
        if (app is null)
            return;
        Line.Current = null;
        await app.StopAsync();
        await app.DisposeAsync();
        app = null;
    }

    public async ValueTask DisposeAsync()
    {
        await Stop();
        Line.Dispose();
        try
        {
            Directory.Delete(Home, recursive: true);
        }
        catch (IOException) { }
    }
}

/// <summary>A push to the session's player, as a move would send one: silent and to click.</summary>
[ServerAction("testpush")]
internal sealed class TestPush : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ctx.Push(ctx.Player, new PushMessage("specificgame", ctx.Text("gamenr")));
        ctx.Push(ctx.Player, new PushMessage("goto_game", ctx.Text("gamenr"), "It is your turn"));
        return ServerReplyText.Success;
    }
}
