/*
 * Pins down who may reach a chat room and what its members see there. A room is asked for by a
 * textual id, which the server answers with a room number; reading and writing then go by that
 * number. The tests act as two members and, where needed, a stranger, each through a Chatter on a
 * freshly started server. Unread counts and the limit on kept messages are checked from the
 * members' side as well.
 */
namespace Quorvel.Server.Tests.Chat;

public sealed class RoomAccessTests
{
    [Fact]
    public async Task Two_players_share_a_room_that_a_stranger_can_neither_read_nor_write()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        var eve = new Chatter(server, "Eve");
        string id = ann.IdWith(bob);

        // No earlier step makes a room, so asking for the id is enough to get one; Bob's later
        // request must find the same room instead of opening a second.
        long room = await ann.RoomNr(id);
        Assert.Equal(room, await bob.RoomNr(id));
        Assert.Empty(await eve.RoomNrs(id));

        // The extra playernr field claims Eve as the sender. The stored message must still bear
        // Ann's number, and its angle brackets must come back unescaped.
        Assert.Equal(
            ServerReplyText.Success,
            await ann.Submit(id, room, "hello <b>Bob</b>", ("playernr", Wire.Text(eve.Nr)))
        );
        ChatMessage stored = Assert.Single(await bob.Messages((room, 0)));
        Assert.Equal((ann.Nr, "hello <b>Bob</b>", room), (stored.player_nr, stored.msg, stored.room_nr));

        Assert.Empty(await eve.Messages((room, 0)));
        Assert.StartsWith("ERROR", await eve.Submit(id, room, "let me in"));
        // With -1 for the room number, the id is the sole pointer to the room, and that way in
        // must be refused too.
        Assert.StartsWith("ERROR", await eve.Submit(id, -1, "by id then"));
        Assert.StartsWith("ERROR", await eve.Script.Post("getchatroomdata", ("roomnr", room)));
        // Still one message: Eve's refused attempts stored nothing.
        Assert.Single(await bob.Messages((room, 0)));
    }

    /// <summary>
    /// {a} becomes the lower player number and {b} the higher. With 10000 and 10001 the first case
    /// reads "10001-10000", the pair in the wrong order.
    /// </summary>
    [Theory]
    [InlineData("{b}-{a}")]
    [InlineData("{a}-{a}-x")]
    [InlineData("{a}-999999")]
    [InlineData("TC1")]
    [InlineData("CC-99-CC")]
    [InlineData("CC-4-CC")]
    [InlineData("'; DROP TABLE chat_rooms; --")]
    public async Task An_id_that_is_no_room_of_the_askers_is_skipped(string template)
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        // Makes CC-3-CC a room Ann may ask for, while CC-4-CC in the cases above stays closed to
        // her.
        ann.Follow(3);
        string id = template
            .Replace("{a}", Wire.Text(Math.Min(ann.Nr, bob.Nr)))
            .Replace("{b}", Wire.Text(Math.Max(ann.Nr, bob.Nr)));
        Assert.Empty(await ann.RoomNrs(id));
        // The bad id travels along with a good one and one room still comes back, so a bad id is
        // passed over without failing the whole request.
        Assert.Single(await ann.RoomNrs(id, "CC-3-CC"));
    }

    [Fact]
    public async Task Unread_counts_follow_each_member_and_a_read_resets_them()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        string id = ann.IdWith(bob);
        long room = await ann.RoomNr(id);
        await ann.Submit(id, room, "one");
        await ann.Submit(id, room, "two");

        // The reply joins room number and count with "#". Ann's own two messages do not count as
        // unread for her.
        Assert.Equal(Wire.Text(room) + "#2", await bob.Unread());
        Assert.Equal(ServerReplyText.Empty, await ann.Unread());
        await bob.Script.Post("resetnrofunreadmsgs", ("roomnr", room), ("pcode", "x"));
        Assert.Equal(ServerReplyText.Empty, await bob.Unread());
    }

    [Fact]
    public async Task A_room_keeps_its_newest_hundred_messages()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        string id = ann.IdWith(bob);
        long room = await ann.RoomNr(id);
        for (int i = 1; i <= 105; i++)
            await ann.Submit(id, room, "m" + Wire.Text(i));

        List<ChatMessage> kept = await bob.Messages((room, 0));
        Assert.Equal(ChatRoomRules.MaxNrOfMessagesPerRoom, kept.Count);
        // Of 105 messages the limit keeps 100, so m1 to m5 are gone and the oldest left is 105 -
        // 100 + 1 = 6.
        Assert.Equal("m6", kept[0].msg);
        Assert.Empty(await bob.Messages((room, 105)));
    }
}
