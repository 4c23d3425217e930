/*
 * Exercises deadlines that are stored in the database and fire on a clock the tests move by hand.
 * The "remind" script sets a deadline under a key, and its handler writes a note holding the key
 * and the time at which it ran. Tests advance the clock and count those notes, so no real waiting
 * is involved. Keys matter: setting one again replaces its earlier due time.
 */
namespace Quorvel.Server.Tests;

public sealed class DeadlineTests
{
    private static readonly long Start = TestServer.StartTime.ToUnixTimeSeconds();

    [Fact]
    public async Task A_deadline_fires_when_the_clock_reaches_it_and_not_before()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedPlayer anyone = server.Player();
        // The later deadline is set first, so firing in the order of setting would not pass.
        await anyone.Get("remind", ("key", "late"), ("seconds", 90));
        await anyone.Get("remind", ("key", "early"), ("seconds", 30));

        server.Advance(TimeSpan.FromSeconds(29));
        Assert.Equal(0, server.Notes());

        server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, server.Notes($"reminder early at {Start + 30}"));

        // The clock jumps at once, so the handler sees the time it was let run: as late as a real timer can be.
        server.Advance(TimeSpan.FromSeconds(600));
        // 30 + 600 = 630: the note holds the time the handler ran, not the due time of 90.
        Assert.Equal(1, server.Notes($"reminder late at {Start + 630}"));
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM deadlines"));
    }

    [Fact]
    public async Task Setting_a_deadline_again_moves_it()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedPlayer anyone = server.Player();
        await anyone.Get("remind", ("key", "turn"), ("seconds", 30));
        await anyone.Get("remind", ("key", "turn"), ("seconds", 120));

        // At 60 seconds the first due time of 30 has passed without a note; at 120 a single one
        // appears, so the old deadline was replaced and not kept beside the new one.
        server.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(0, server.Notes());
        server.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(1, server.Notes());
    }

    [Fact]
    public async Task A_deadline_survives_a_restart_and_fires_at_start_when_it_passed_meanwhile()
    {
        using var home = new TempFolder();
        var options = new TestServerOptions { Home = home.Path };
        // One clock is shared by both servers, so time can pass while neither runs.
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(TestServer.StartTime);
        // The block disposes the first server before the clock moves; were it still running, it
        // would fire "missed" itself at 60 seconds.
        await using (TestServer first = await Servers.StartAsync(options with { Clock = clock }))
        {
            await first.Player().Get("remind", ("key", "missed"), ("seconds", 60));
            await first.Player().Get("remind", ("key", "later"), ("seconds", 600));
        }

        clock.Advance(TimeSpan.FromSeconds(300));
        await using TestServer second = await Servers.StartAsync(options with { Clock = clock });

        // No advance comes before this check: the start alone must fire what fell due at 60, and
        // the note shows 300, the time of the restart.
        Assert.Equal(1, second.Notes($"reminder missed at {Start + 300}"));
        second.Advance(TimeSpan.FromSeconds(300));
        Assert.Equal(1, second.Notes($"reminder later at {Start + 600}"));
    }

    [Fact]
    public async Task A_failing_handler_is_undone_and_tried_again_later()
    {
        await using TestServer server = await Servers.StartAsync();
        await server.Player().Get("remind", ("key", Reminder.Failing), ("seconds", 10));
        await server.Player().Get("remind", ("key", "next"), ("seconds", 20));

        // One jump makes both deadlines due, so the failing one must not hold up "next".
        server.Advance(TimeSpan.FromSeconds(20));

        Assert.Equal(1, server.Notes($"reminder next at {Start + 20}"));
        Assert.Equal(0, server.Notes($"reminder {Reminder.Failing} at {Start + 10}"));
        // The retry is counted from the time of the failed attempt, 20, and not from the original
        // due time of 10.
        Assert.Equal(
            Start + 20 + DeadlineTimer.RetrySeconds,
            server.Scalar<long>("SELECT due_ts FROM deadlines WHERE key = @key", new { key = Reminder.Failing })
        );
    }
}
