/*
 * Checks the long-lived push stream: delivery, catching up after a reconnect, and heartbeats. A
 * token is issued without a session, tied to a player by BoundToken, and used by Open to start the
 * stream; NextEvent then reads one whole event at a time. Event ids grow, and the tests use that
 * to tell new pushes from replayed ones.
 */
namespace Quorvel.Server.Tests;

public sealed class PushStreamTests
{
    /// <summary>
    /// Issuing and tying are two steps, and the second decides from which push the token hears. Its
    /// place among a test's requests therefore matters.
    /// </summary>
    private static async Task<string> BoundToken(TestServer server, string sessionId)
    {
        using var issued = await server.Http.PostAsync("/push/token", null);
        string token = (await issued.Content.ReadAsStringAsync()).Trim();
        Assert.Equal(StoreFcmToken.Stored, await server.Player(sessionId).Post("storeFCMtoken", ("token", token)));
        return token;
    }

    /// <summary>
    /// The last event id is sent only on a reconnect. The two greeting lines are read here, so the
    /// caller starts at the first event.
    /// </summary>
    private static async Task<StreamReader> Open(TestServer server, string token, string? lastEventId = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, "/push?token=" + token);
        if (lastEventId is not null)
            request.Headers.Add("Last-Event-ID", lastEventId);
        HttpResponseMessage response = await server.Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        response.EnsureSuccessStatusCode();
        var reader = new StreamReader(await response.Content.ReadAsStreamAsync());
        Assert.Equal(": open", await reader.ReadLineAsync());
        Assert.Equal("", await reader.ReadLineAsync());
        return reader;
    }

    /// <summary>
    /// Collects lines until a blank one closes an event that has data. Heartbeats and blank lines
    /// without data are skipped, so "id: 7", "data: x" and a blank line give ("7", "x"), and an
    /// event without an id line gives empty text for the id.
    /// </summary>
    private static async Task<(string Id, string Data)> NextEvent(StreamReader reader)
    {
        string id = "",
            data = "";
        while (await reader.ReadLineAsync() is { } line)
        {
            if (line.StartsWith("id: ", StringComparison.Ordinal))
                id = line[4..];
            else if (line.StartsWith("data: ", StringComparison.Ordinal))
                data = line[6..];
            else if (line.Length == 0 && data.Length > 0)
                return (id, data);
        }
        // Reached when the server closes the stream before an event is complete.
        throw new EndOfStreamException();
    }

    [Fact]
    public async Task A_push_reaches_the_stream_of_its_player_and_a_reconnect_gets_what_it_missed()
    {
        await using TestServer server = await Servers.StartAsync();
        (int _, string ann) = server.SeedPlayer("Ann");
        string token = await BoundToken(server, ann);
        using StreamReader stream = await Open(server, token);

        await server.Player(ann).Post("note", ("text", "a"), ("count", 1));
        (string firstId, string data) = await NextEvent(stream);
        Assert.Contains("\"silent_msg_type\":\"" + Notes.PushType + "\"", data);
        // The id in the payload equals the id of the event, so a client can name either when it
        // reconnects.
        Assert.Contains("\"silent_msg_id\":\"" + firstId + "\"", data);

        // Missed while away: two more, and the reconnect names the last one it saw.
        await server.Player(ann).Post("note", ("text", "b"), ("count", 2));
        using StreamReader again = await Open(server, token, firstId);
        // The two reads run from left to right, so they take the next two events in turn. Both
        // must be newer than the one already seen, and they must differ, so nothing is replayed or
        // doubled.
        var ids = new[] { (await NextEvent(again)).Id, (await NextEvent(again)).Id };
        Assert.All(
            ids,
            id =>
                Assert.True(
                    long.Parse(id, CultureInfo.InvariantCulture) > long.Parse(firstId, CultureInfo.InvariantCulture)
                )
        );
        Assert.NotEqual(ids[0], ids[1]);
    }

    [Fact]
    public async Task A_push_made_while_the_device_reads_its_start_up_reply_reaches_the_token_it_stores_after()
    {
        await using TestServer server = await Servers.StartAsync();
        (int _, string ann) = server.SeedPlayer("Ann");
        // The start-up reply sets the point from which the next stored token hears. Without this
        // request the note below would count as older than the token and would not be delivered.
        await server.Player().Post("loginsync", ("pcode", server.Proof(ann + LoginProof.FieldSeparator + "1")));
        // Another player acts before the device has stored its token.
        await server.Player(ann).Post("note", ("text", "between"), ("count", 1));
        string token = await BoundToken(server, ann);
        using StreamReader stream = await Open(server, token);
        (string betweenId, string data) = await NextEvent(stream).WaitAsync(NoEventFor);
        Assert.Contains("\"silent_msg_type\":\"" + Notes.PushType + "\"", data);

        // A token stored again later in the session starts at the newest push: the mark is taken once.
        string later = await BoundToken(server, ann);
        await server.Player(ann).Post("note", ("text", "after"), ("count", 1));
        using StreamReader again = await Open(server, later);
        (string afterId, _) = await NextEvent(again).WaitAsync(NoEventFor);
        // A second delivery of the earlier push would carry the same id and fail this check, so
        // the later token must start behind it.
        Assert.True(
            long.Parse(afterId, CultureInfo.InvariantCulture) > long.Parse(betweenId, CultureInfo.InvariantCulture)
        );
    }

    /// <summary>A push that never comes fails the test instead of holding it.</summary>
    private static readonly TimeSpan NoEventFor = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task The_stream_beats_every_15_seconds_and_an_unknown_token_gets_none()
    {
        await using TestServer server = await Servers.StartAsync();
        (int _, string ann) = server.SeedPlayer("Ann");
        using StreamReader stream = await Open(server, await BoundToken(server, ann));

        // The read is started before the clock moves, and nothing has been pushed, so only the
        // heartbeat can complete it. The limit of 10 seconds below is real time, not the server's
        // clock.
        Task<string?> line = stream.ReadLineAsync();
        server.Advance(TimeSpan.FromSeconds(15));
        Assert.Equal(": heartbeat", await line.WaitAsync(TimeSpan.FromSeconds(10)));

        using var stranger = await server.Http.GetAsync(
            "/push?token=guessed",
            HttpCompletionOption.ResponseHeadersRead
        );
        Assert.Equal(System.Net.HttpStatusCode.NotFound, stranger.StatusCode);
        // A token the server did not issue cannot be tied to a player either, even from a valid
        // session.
        Assert.Equal("ERROR: UNKNOWN TOKEN", await server.Player(ann).Post("storeFCMtoken", ("token", "guessed")));
    }
}
