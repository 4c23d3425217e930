using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Quorvel.Server;

namespace Quorvel.Client.Tests;

/// <summary>
/// The real server on a port and home folder that outlive it, so that a client that keeps running sees the same
/// server come back after a restart. Every log line of every run is kept.
/// </summary>
internal sealed class PinnedServer : IAsyncDisposable
{
    private WebApplication? app;

    public PinnedServer(FakeTimeProvider clock)
    {
        Clock = clock;
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Url = "http://127.0.0.1:" + ((IPEndPoint)probe.LocalEndpoint).Port.ToString(CultureInfo.InvariantCulture);
        probe.Stop();
    }

    public string Home { get; } = Directory.CreateTempSubdirectory("quorvel-pinned-").FullName;

    public string Url { get; }

    public FakeTimeProvider Clock { get; }

    private readonly CapturedLog log = new();

    public IReadOnlyList<string> LogLines => log.Lines;

    public IServiceProvider Services => app!.Services;

    public string Outbox => Services.GetRequiredService<ServerSettings>().OutboxFolder;

    public async Task Start()
    {
        WebApplicationBuilder builder = ServerHost.CreateBuilder(["--urls", Url], typeof(PinnedServer).Assembly);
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
    }

    public async Task Stop()
    {
        if (app is null)
            return;
        await app.StopAsync();
        await app.DisposeAsync();
        app = null;
    }

    public async ValueTask DisposeAsync()
    {
        await Stop();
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
