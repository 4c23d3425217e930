/*
 * Starts a fresh server for each test, sends it the requests a client would send, and then reads
 * the tables or the captured log to see what a session id opens and where it leaves a trace.
 * Seeding a player yields its number and a first session. A scripted player either carries a
 * session into its requests or is made without one, in which case a test passes the id as a plain
 * field or leaves it out. The "note" action of the tests' own feature serves as the call that
 * needs a valid session.
 */
namespace Quorvel.Server.Tests;

public sealed class SessionActionTests
{
    [Fact]
    public async Task Logout_ends_only_that_session_and_an_unknown_one_is_no_error()
    {
        await using TestServer server = await Servers.StartAsync();
        (int playerNr, string phone) = server.SeedPlayer("Ann");
        // A second session of the same player, made directly in the store, shows that logging out
        // the phone leaves the player's other devices alone.
        string tablet = server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => SessionStore.Create(db, playerNr, 0));

        Assert.Equal(ServerReplyText.Success, await server.Player().Get("logout", ("sessionid", phone)));
        // The same id again, now no longer a session: the answer stays a success, so a client that
        // repeats its logout sees no error.
        Assert.Equal(ServerReplyText.Success, await server.Player().Get("logout", ("sessionid", phone)));

        Assert.Equal(
            ServerReplyText.InvalidSession,
            await server.Player(phone).Get("note", ("text", "a"), ("count", 1))
        );
        Assert.Equal("a", await server.Player(tablet).Get("note", ("text", "a"), ("count", 1)));
    }

    [Fact]
    public async Task Sessions_are_stored_only_as_hashes()
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string sessionId) = server.SeedPlayer("Ann");

        string stored = server.Scalar<string>("SELECT session_hash FROM sessions");

        // Case is ignored so that the id would also be found if it had been stored in other
        // capitals.
        Assert.DoesNotContain(sessionId, stored, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(64, stored.Length);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public async Task An_error_report_is_kept_with_the_player_of_a_valid_session_only(
        bool validSession,
        bool withPlayer
    )
    {
        await using TestServer server = await Servers.StartAsync();
        (int playerNr, string sessionId) = server.SeedPlayer("Ann");
        int otherNr = server.SeedPlayer("Bea").PlayerNr;
        const string msg = "Error sending app to background: boom\n\n  at Somewhere()";

        // The number in the field is another's: only the session tells who reports.
        string reply = await server
            .Player()
            .Post(
                "reporterror",
                ("sessionid", validSession ? sessionId : "stale"),
                ("playernr", otherNr),
                ("msg", msg)
            );

        Assert.Equal(ServerReplyText.Success, reply);
        // Single also proves that exactly one report was kept. With a stale session the report is
        // not dropped: its row has a null player and the message unchanged, line breaks included.
        Assert.Equal(
            (withPlayer ? playerNr : (int?)null, msg),
            server.Query<(int?, string)>("SELECT player_nr, msg FROM error_reports").Single()
        );
    }

    [Fact]
    public async Task An_error_report_before_login_has_no_session_field_at_all()
    {
        await using TestServer server = await Servers.StartAsync();

        string reply = await server.Player().Post("reporterror", ("playernr", 0), ("msg", "Error loading ppc: x"));

        Assert.Equal(ServerReplyText.Success, reply);
        Assert.Null(server.Scalar<int?>("SELECT player_nr FROM error_reports"));
    }

    [Fact]
    public async Task No_log_line_holds_a_session_id_or_a_report()
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string sessionId) = server.SeedPlayer("Ann");
        ScriptedPlayer ann = server.Player(sessionId);
        const string secretReport = "the report text itself";

        await ann.Get("note", ("text", "a"), ("count", 1));
        // A count that is no number takes the request down the path for unreadable input, which
        // must not log the id either.
        await ann.Get("note", ("text", "a"), ("count", "many"));
        await ann.Send(HttpMethod.Get, "note_then_fail");
        // Here the id stands where the action's name belongs, so a log line that repeats an
        // unknown name would give it away.
        await ann.Get(sessionId);
        await ann.Post("reporterror", ("msg", secretReport));
        await ann.Get("logout");

        // Proves that log lines are captured at all; on an empty log the two checks for absence
        // below would pass without meaning anything.
        Assert.Contains(server.LogLines, line => line.Contains("note answered", StringComparison.Ordinal));
        Assert.DoesNotContain(server.LogLines, line => line.Contains(sessionId, StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(server.LogLines, line => line.Contains(secretReport, StringComparison.Ordinal));
    }
}
