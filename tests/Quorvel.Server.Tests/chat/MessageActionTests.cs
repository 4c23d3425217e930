/*
 * Covers what may be done to a chat message once it is stored: deletion, emoji reactions, reports
 * and two staff commands. Each test starts its own server and wraps two players in Chatter
 * objects; the first two tests then open a shared room and submit one message, which gets number 1
 * there. The action under test goes out as a raw script post or get, so that a test can also send
 * fields that contradict the session. Outcomes are read back as chat messages or from the report
 * table.
 */
namespace Quorvel.Server.Tests.Chat;

public sealed class MessageActionTests
{
    [Fact]
    public async Task Only_the_author_deletes_and_the_deletion_and_reactions_arrive_as_events()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        string id = ann.IdWith(bob);
        long room = await ann.RoomNr(id);
        await ann.Submit(id, room, "oops");

        Assert.StartsWith("ERROR", await bob.Script.Post("deletechatmsg", ("chatroomnr", room), ("chatmsgnr", 1)));
        Assert.Equal(
            ServerReplyText.Success,
            await bob.Script.Post(
                "registeremojiresponsetochat",
                ("playernr", ann.Nr),
                ("chatmsgnr", 1),
                ("emojiidx", 4),
                ("chatroomnr", room)
            )
        );
        Assert.Equal(
            ServerReplyText.Success,
            await ann.Script.Post("deletechatmsg", ("chatroomnr", room), ("chatmsgnr", 1))
        );
        // Sent twice, since an answer can be lost: deleted once.
        Assert.Equal(
            ServerReplyText.Success,
            await ann.Script.Post("deletechatmsg", ("chatroomnr", room), ("chatmsgnr", 1))
        );
        // Posted after the deletion on purpose: were this reaction stored, a further event would
        // turn up in the list compared below.
        Assert.StartsWith(
            "ERROR",
            await bob.Script.Post(
                "registeremojiresponsetochat",
                ("chatmsgnr", 1),
                ("emojiidx", 9),
                ("chatroomnr", room)
            )
        );

        // Zero asks for the messages after number 0, so the first entry is "oops" itself and
        // Skip(1) leaves the events.
        List<ChatMessage> all = await ann.Messages((room, 0));
        // Two entries show that the repeated deletion added no event. The reaction bears Bob's
        // number although the request's playernr field held Ann's.
        Assert.Equal(
            [ChatEvents.Reaction(1, bob.Nr, 4, takenBack: false), ChatEvents.Deletion(1)],
            all.Skip(1).Select(m => m.msg)
        );
        Assert.All(all.Skip(1), m => Assert.Equal(0, m.player_nr));
        // Applying the events yields the numbers of the deleted messages, here just message 1.
        Assert.Equal([1L], ChatEvents.Apply(all));
    }

    [Fact]
    public async Task A_report_quotes_the_stored_message_and_its_author()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        string id = ann.IdWith(bob);
        long room = await ann.RoomNr(id);
        await ann.Submit(id, room, "rude words");

        // The reported player, the reporting player and the text are false on purpose. The stored
        // row must name Bob, who sent the request, and take Ann and "rude words" from message 1.
        await bob.Script.Post(
            "reportchatmsg",
            ("chatroomnr", room),
            ("reportedplayernr", 424242),
            ("reportingplayernr", ann.Nr),
            ("chatmsgnr", 1),
            ("msg", "something else")
        );

        var report = server
            .Query<(long Reporting, long Reported, string Msg)>(
                "SELECT reporting_nr, reported_nr, msg FROM chat_reports"
            )
            .Single();
        Assert.Equal((bob.Nr, ann.Nr, "rude words"), ((int)report.Reporting, (int)report.Reported, report.Msg));
    }

    [Fact]
    public async Task Staff_commands_are_refused_to_everyone_else()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        Assert.StartsWith("ERROR", await ann.Script.Post("resettimeoutsandresigns", ("playernr", bob.Nr)));
        Assert.StartsWith("ERROR", await ann.Script.Get("increaseprofilepicturerejectcount", ("playernr", bob.Nr)));
    }
}
