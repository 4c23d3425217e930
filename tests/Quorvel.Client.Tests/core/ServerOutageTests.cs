/*
 * Checks that an error report made while the server is down is tried again until it arrives, and
 * is stored once. One server seeds a player and is disposed; the app then runs over a ServerLine
 * that leads nowhere until a second server starts on the same home folder and clock.
 */
namespace Quorvel.Client.Tests;

public sealed class ServerOutageTests
{
    [AvaloniaFact]
    public async Task A_request_made_while_the_server_is_down_arrives_once_it_is_back()
    {
        using var home = new TempFolder();
        var server = await TestServer.StartAsync(new TestServerOptions { Home = home.Path });
        var clock = server.Clock;
        var (_, sessionId) = server.SeedPlayer("Ann");
        await server.DisposeAsync();

        // The app keeps the first server's address throughout; the second is reached by setting
        // Current, so its own address may differ.
        using var toServer = new ServerLine(server.Url) { Current = null };
        using var app = new TestApp(server.Url.ToString().TrimEnd('/'), clock, transport: toServer).Start();
        SessionDataManager.Instance.sessionData.session_id = sessionId;
        List<string> lines = [];
        Log.Written += Collect;
        try
        {
            var report = CoreRequests.ReportError(0, "the board would not draw");
            // Three logged failures with the task still open show that a failed attempt leads to
            // another, not to a failed report.
            await app.Until(
                () => lines.Count(line => line.StartsWith("API POST Error", StringComparison.Ordinal)) >= 3,
                "failed attempts"
            );
            Assert.False(report.IsCompleted);
            app.Seconds(11);
            await app.Until(() => PoorConnectionIndicatorManager.Instance.IsShown, "the poor-connection icon");

            server = await TestServer.StartAsync(new TestServerOptions { Home = home.Path, Clock = clock });
            toServer.Current = server.Url;
            await app.Until(() => report.IsCompleted, "the report to arrive");
            // A count of one also shows that the failed attempts left no duplicates behind.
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
}
