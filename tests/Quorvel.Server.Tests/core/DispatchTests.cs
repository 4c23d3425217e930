/*
 * Follows a script request from its fields to its reply: field parsing, session check,
 * transaction, pushes and the handling of repeats. The tests call small notebook actions that
 * write notes, then compare the reply with the rows and pushes left behind. An action's notes, its
 * pushes and the work of its event handlers stand or fall with one transaction, which is why
 * several tests provoke a failure and then look for leftovers. Refusals come back as text with
 * status 200, whereas an unexpected failure gives 500.
 */
using System.Net;

namespace Quorvel.Server.Tests;

public sealed class DispatchTests
{
    /// <summary>
    /// Feeds the theory below by name through MemberData, so each entry becomes one run of it.
    /// </summary>
    public static TheoryData<string> Methods => ["GET", "POST"];

    [Theory]
    [MemberData(nameof(Methods))]
    public async Task An_action_gets_its_fields_unchanged_by_either_method(string method)
    {
        await using TestServer server = await Servers.StartAsync();
        (int playerNr, string sessionId) = server.SeedPlayer("Ann");
        // Holds characters with a meaning of their own in a query string or form body (&, =, #), a
        // letter outside ASCII and a trailing space, each of which careless encoding or trimming
        // would lose.
        const string text = "tea & toast = 2# für Jürgen ";

        ScriptReply reply = await server
            .Player(sessionId)
            .Send(new HttpMethod(method), "note", ("text", text), ("count", 2));

        // The reply is compared with the trimmed text, while the query below looks for the text
        // with its trailing space: the stored value must be exact.
        Assert.Equal((HttpStatusCode.OK, text.Trim()), (reply.Status, reply.Text));
        Assert.Equal(
            2,
            server.Scalar<int>(
                "SELECT COUNT(*) FROM notes WHERE player_nr = @playerNr AND text = @text",
                new { playerNr, text }
            )
        );
    }

    /// <summary>
    /// Key names are part of the cases, so that "other" can take the place of "count" and leave it
    /// missing. 99999999999 is a whole number but beyond the 32-bit limit of 2147483647, so it
    /// counts as malformed just like "two" and "1.5".
    /// </summary>
    [Theory]
    [InlineData("GET", "nosuchaction", "text", "a", "count", "1", ActionRunner.UnknownAction)]
    [InlineData("POST", "", "text", "a", "count", "1", ActionRunner.UnknownAction)]
    [InlineData("GET", "note", "text", "a", "other", "1", "ERROR: MISSING FIELD count")]
    [InlineData("POST", "note", "text", "a", "count", "two", "ERROR: MALFORMED FIELD count")]
    [InlineData("GET", "note", "text", "a", "count", "99999999999", "ERROR: MALFORMED FIELD count")]
    [InlineData("POST", "note", "text", "a", "count", "1.5", "ERROR: MALFORMED FIELD count")]
    public async Task A_request_that_does_not_read_is_refused_and_changes_nothing(
        string method,
        string action,
        string key1,
        string value1,
        string key2,
        string value2,
        string expected
    )
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string sessionId) = server.SeedPlayer("Ann");
        long lastActive = server.Scalar<long>("SELECT last_active_ts FROM sessions");
        // Without this step a refused request that did touch the session would write the same time
        // again, and the comparison at the end could not tell.
        server.Advance(TimeSpan.FromMinutes(5));

        ScriptReply reply = await server
            .Player(sessionId)
            .Send(new HttpMethod(method), action, (key1, value1), (key2, value2));

        Assert.Equal((HttpStatusCode.OK, expected), (reply.Status, reply.Text));
        Assert.Equal(0, server.Notes());
        Assert.Equal(lastActive, server.Scalar<long>("SELECT last_active_ts FROM sessions"));
    }

    /// <summary>
    /// Null leaves the field out altogether, the empty string sends it without a value, and "0000"
    /// is a session that was never seeded.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0000")]
    public async Task A_missing_or_unknown_session_is_an_invalid_session(string? sessionId)
    {
        await using TestServer server = await Servers.StartAsync();
        server.SeedPlayer("Ann");
        (string, object?)[] fields = sessionId is null
            ? [("text", "a"), ("count", 1)]
            : [("sessionid", sessionId), ("text", "a"), ("count", 1)];

        // The player object is made without a session, so the sessionid among the fields, if any,
        // is what the server gets to see.
        string reply = await server.Player().Get("note", fields);

        Assert.Equal(ServerReplyText.InvalidSession, reply);
        Assert.Equal(0, server.Notes());
    }

    [Fact]
    public async Task A_failure_answers_500_and_leaves_nothing_behind_while_a_refusal_answers_200()
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string sessionId) = server.SeedPlayer("Ann");
        ScriptedPlayer ann = server.Player(sessionId);
        var pushes = server.Services.GetRequiredService<PushQueue>();

        // Both actions write a note before they end badly, one by an unexpected failure and the
        // other by a refusal; the rollback must cover both.
        ScriptReply failed = await ann.Send(HttpMethod.Post, "note_then_fail");
        ScriptReply refused = await ann.Send(HttpMethod.Post, "note_then_refuse");

        Assert.Equal(HttpStatusCode.InternalServerError, failed.Status);
        Assert.Equal((HttpStatusCode.OK, "ERROR: NOT YOUR TURN"), (refused.Status, refused.Text));
        // Has to come before the last request, which writes a note of its own.
        Assert.Equal(0, server.Notes());
        Assert.Empty(pushes.TakeAll());
        // The same session still works afterwards, so neither bad ending leaves the server or the
        // session stuck.
        Assert.Equal("kept", await ann.Get("note", ("text", "kept"), ("count", 1)));
    }

    [Fact]
    public async Task Pushes_go_out_after_the_commit_in_order()
    {
        await using TestServer server = await Servers.StartAsync();
        (int playerNr, string sessionId) = server.SeedPlayer("Ann");

        await server.Player(sessionId).Post("note", ("text", "a"), ("count", 2));

        // The expected pushes are built from the stored notes: one push for each note, with the
        // note's number as its parameter, in ascending order.
        var noteNrs = server.Query<long>("SELECT note_nr FROM notes ORDER BY note_nr").Select(nr => Wire.Text(nr));
        Assert.Equal(
            noteNrs.Select(nr => (playerNr, new PushMessage(Notes.PushType, nr))),
            server.Services.GetRequiredService<PushQueue>().TakeAll()
        );
    }

    [Fact]
    public async Task The_push_log_keeps_the_pushes_of_committed_work_alone_in_the_order_of_the_commits()
    {
        await using TestServer server = await Servers.StartAsync();
        (int playerNr, string sessionId) = server.SeedPlayer("Ann");
        ScriptedPlayer ann = server.Player(sessionId);

        // Runs first so that a push logged for the undone work would stand at the head of the log
        // and spoil the comparison.
        await ann.Send(HttpMethod.Post, "note_then_fail");
        await ann.Post("note", ("text", "a"), ("count", 2));
        await ann.Post("note", ("text", "b"), ("count", 1));

        var noteNrs = server.Query<long>("SELECT note_nr FROM notes ORDER BY note_nr").Select(nr => Wire.Text(nr));
        // Three rows are expected, two for "a" and then one for "b", each put together as player
        // number, type and note number. Reading by push_id gives the order in which they were
        // logged.
        Assert.Equal(
            noteNrs.Select(nr => $"{Wire.Text(playerNr)} {Notes.PushType} {nr}"),
            server.Query<string>("SELECT player_nr || ' ' || type || ' ' || parameter FROM push_log ORDER BY push_id")
        );
    }

    [Fact]
    public async Task A_request_sent_twice_acts_once_and_gets_the_first_answer_again()
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string sessionId) = server.SeedPlayer("Ann");
        ScriptedPlayer ann = server.Player(sessionId);

        string first = await ann.Get("note_once", ("move", "m3"));
        // The repeat comes by POST after a GET, so it must be recognised whichever method carries
        // it.
        string again = await ann.Post("note_once", ("move", "m3"));
        string next = await ann.Get("note_once", ("move", "m4"));

        Assert.Equal(first, again);
        // Shows that replies differ from move to move; if they were constant, the equality above
        // would say nothing about repeats.
        Assert.NotEqual(first, next);
        Assert.Equal((1, 1), (server.Notes("m3"), server.Notes("m4")));
    }

    [Fact]
    public async Task Requests_at_once_all_get_through_and_a_repeat_among_them_acts_once()
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string sessionId) = server.SeedPlayer("Ann");
        ScriptedPlayer ann = server.Player(sessionId);

        // Twenty separate requests compete for the database. Each must succeed and leave its own
        // note, so a lost write or a lock error would show.
        string[] notes = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(i => ann.Post("note", ("text", "n"), ("count", 1)))
        );
        // Here the twenty requests share one move. Whichever gets in first does the work and the
        // others must wait for or fetch its answer, hence one distinct reply and one note.
        string[] repeats = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(_ => ann.Post("note_once", ("move", "m7")))
        );

        Assert.All(notes, reply => Assert.Equal("n", reply));
        Assert.Single(repeats.Distinct());
        Assert.Equal((20, 1), (server.Notes("n"), server.Notes("m7")));
    }

    [Fact]
    public async Task Event_handlers_act_inside_the_raising_transaction()
    {
        await using TestServer server = await Servers.StartAsync();
        (_, string sessionId) = server.SeedPlayer("Ann");
        ScriptedPlayer ann = server.Player(sessionId);

        await ann.Get("rename", ("name", "Bea"));
        // The handler's note belongs to the transaction of the rename, so when this one fails the
        // note "renamed Cleo" must vanish with it.
        await ann.Get("rename", ("name", "Cleo"), ("fail", true));

        Assert.Equal((1, 0), (server.Notes("renamed Bea"), server.Notes("renamed Cleo")));
    }
}
