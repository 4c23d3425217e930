using System.Net;
using System.Net.Sockets;

namespace Quorvel.Client.Tests;

public sealed class ServerOutageTests
{
    [AvaloniaFact]
    public async Task A_request_made_while_the_server_is_down_arrives_once_it_is_back()
    {
        using var home = new TempFolder();
        string url = "http://127.0.0.1:" + FreePort();
        var server = await TestServer.StartAsync(new TestServerOptions { Home = home.Path, Url = url });
        var clock = server.Clock;
        var (_, sessionId) = server.SeedPlayer("Ann");
        await server.DisposeAsync();

        using var app = new TestApp(url, clock).Start();
        SessionDataManager.Instance.sessionData.session_id = sessionId;
        List<string> lines = [];
        Log.Written += Collect;
        try
        {
            var report = CoreRequests.ReportError(0, "the board would not draw");
            await app.Until(
                () => lines.Count(line => line.StartsWith("API POST Error", StringComparison.Ordinal)) >= 3,
                "failed attempts"
            );
            Assert.False(report.IsCompleted);
            app.Seconds(11);
            await app.Until(() => PoorConnectionIndicatorManager.Instance.IsShown, "the poor-connection icon");

            server = await TestServer.StartAsync(
                new TestServerOptions
                {
                    Home = home.Path,
                    Url = url,
                    Clock = clock,
                }
            );
            await app.Until(() => report.IsCompleted, "the report to arrive");
            Assert.Equal(1, server.Scalar<long>("SELECT COUNT(*) FROM error_reports"));
            Assert.DoesNotContain(lines, line => line.Contains(sessionId, StringComparison.Ordinal));
        }
        finally
        {
            Log.Written -= Collect;
            await server.DisposeAsync();
        }

        void Collect(Log.Level level, string line) => lines.Add(line);
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
