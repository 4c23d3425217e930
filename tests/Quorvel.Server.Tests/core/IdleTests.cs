/*
 * Checks when the server asks to stop by itself. With ExitWhenIdle set it ends after a grace
 * period without a connection, and an open presence stream holds that off; without the option it
 * keeps running. The tests move the clock and watch the Stopping token instead of waiting for a
 * process to exit.
 */
namespace Quorvel.Server.Tests;

public sealed class IdleTests
{
    [Fact]
    public async Task Started_for_the_windows_it_ends_after_the_grace_when_none_connects()
    {
        await using TestServer server = await Servers.StartAsync(new() { ExitWhenIdle = true });

        // 59 seconds must not be enough and the sixtieth must be, which fixes the grace at exactly
        // one minute.
        server.Advance(TimeSpan.FromSeconds(59));
        Assert.False(server.Stopping.IsCancellationRequested);
        server.Advance(TimeSpan.FromSeconds(1));
        Assert.True(server.Stopping.IsCancellationRequested);
    }

    [Fact]
    public async Task An_open_presence_stream_beats_and_keeps_it_running()
    {
        await using TestServer server = await Servers.StartAsync(new() { ExitWhenIdle = true });
        using HttpResponseMessage presence = await server.Http.GetAsync(
            "/presence",
            HttpCompletionOption.ResponseHeadersRead
        );
        // The request above returns once the headers are in. The body stays open, so it is read
        // line by line; waiting for its end would hang.
        using var stream = new StreamReader(await presence.Content.ReadAsStreamAsync());

        Assert.Equal("text/event-stream", presence.Content.Headers.ContentType?.MediaType);
        Assert.Equal(": open", await stream.ReadLineAsync());
        server.Advance(Presence.HeartbeatInterval);
        // The empty line closes the ": open" block, and the heartbeat follows as the next one.
        // Lines that start with a colon are comments in an event stream.
        Assert.Equal(("", ": heartbeat"), (await stream.ReadLineAsync(), await stream.ReadLineAsync()));
        // Far beyond the one-minute grace, so it is the open stream that keeps the server up.
        server.Advance(TimeSpan.FromMinutes(10));

        Assert.False(server.Stopping.IsCancellationRequested);
    }

    [Fact]
    public async Task Started_in_the_foreground_it_never_ends_by_itself()
    {
        await using TestServer server = await Servers.StartAsync();

        server.Advance(TimeSpan.FromDays(3));

        Assert.False(server.Stopping.IsCancellationRequested);
    }
}
