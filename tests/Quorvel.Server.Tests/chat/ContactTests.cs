/*
 * Covers contacts and blocks between players: finding someone, the milestones of adding and being
 * added, and what a block does to messages, unread counts and the right to chat. Both relations
 * have a direction, so the tests take care over who makes the request and whose record is read.
 * Most steps go through the wire as the players themselves, with the store and the push queue
 * consulted only for milestones.
 */
namespace Quorvel.Server.Tests.Chat;

public sealed class ContactTests
{
    [Fact]
    public async Task Findplayer_gives_the_public_record_in_any_case_and_says_when_nobody_matches()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        // Bob takes Ann, not the reverse, because has_me_as_contact in Bob's record tells whether
        // he has the asking player in his list.
        await bob.Script.Get("addfriend", ("playernr", ann.Nr));

        string reply = await ann.Script.Get("findplayer", ("playerstr", "  bOB "));
        Assert.True(JsonHelper.TryFromJson(reply, out Dictionary<string, System.Text.Json.JsonElement>? record));
        Assert.Equal(bob.Nr, record["player_nr"].GetInt32());
        Assert.True(record["has_me_as_contact"].GetBoolean());
        // The record goes to another player, so neither an address nor a session may be among its
        // keys.
        Assert.DoesNotContain(
            record.Keys,
            key => key.Contains("mail", StringComparison.Ordinal) || key.Contains("session", StringComparison.Ordinal)
        );

        Assert.StartsWith("ERROR", await ann.Script.Get("findplayer", ("playerstr", "nobody")));
        // "%" matches any text in an SQL LIKE pattern. It must be taken literally here, or it
        // would find a player.
        Assert.StartsWith("ERROR", await ann.Script.Get("findplayer", ("playerstr", "%")));
        Assert.StartsWith("ERROR", await ann.Script.Get("addfriend", ("playernr", 999_999)));
        // The number exists, but it is Ann's own, and nobody can be their own contact.
        Assert.StartsWith("ERROR", await ann.Script.Get("addfriend", ("playernr", ann.Nr)));
    }

    [Fact]
    public async Task Taking_a_contact_is_a_milestone_of_the_taker_and_being_taken_one_of_the_other()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        var cy = new Chatter(server, "Cy");
        var pushes = server.Services.GetRequiredService<PushQueue>();
        // Clears whatever seeding queued, so the final check sees only pushes from the two
        // addfriend requests.
        pushes.TakeAll();

        await ann.Script.Get("addfriend", ("playernr", bob.Nr));
        // Bob is taken a second time by someone else. He reached the milestone with Ann's request,
        // so this one must not announce it again.
        await cy.Script.Get("addfriend", ("playernr", bob.Nr));

        var (annsRecord, bobsRecord) = server
            .Services.GetRequiredService<Database>()
            .InTransaction(db => (StatisticsStore.Milestones(db, ann.Nr), StatisticsStore.Milestones(db, bob.Nr)));
        // Each request marks a different milestone on each side: Ann has only added, and Bob has
        // only been added.
        Assert.Equal((true, false), (annsRecord.add_a_friend, annsRecord.be_added_as_a_friend));
        Assert.Equal((false, true), (bobsRecord.add_a_friend, bobsRecord.be_added_as_a_friend));
        // Bob's devices hear of his milestone once; the takers' popups are their own clients' to show.
        Assert.Equal(
            [(bob.Nr, new PushMessage(MilestoneNews.PushType, "Become someone's contact"))],
            pushes.TakeAll().Where(push => push.Message.Type == MilestoneNews.PushType)
        );
    }

    [Fact]
    public async Task A_block_stops_both_sides_and_keeps_the_blocked_room_out_of_the_counts()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        string id = ann.IdWith(bob);
        long room = await ann.RoomNr(id);
        // Leaves an unread message waiting for Bob, without which the empty count after the block
        // would prove nothing.
        await ann.Submit(id, room, "hi");

        await bob.Script.Get("blockplayer", ("playernr", ann.Nr), ("reason", "chat"));
        Assert.Equal(ServerReplyText.Empty, await bob.Unread());
        Assert.Equal(ChatScript.NotPossible, await ann.Submit(id, room, "are you there?"));
        // The block also holds for Bob, who made it, and not only for the player he blocked.
        Assert.Equal(ChatScript.NotPossible, await bob.Submit(id, room, "bye"));

        await bob.Script.Get("unblockplayer", ("playernr", ann.Nr));
        Assert.Equal(ServerReplyText.Success, await ann.Submit(id, room, "again"));
        // The 2 stands for "hi" from before the block and "again" from after it. The old message
        // counts again once the block is lifted, and the refused ones were not kept.
        Assert.Equal(Wire.Text(room) + "#2", await bob.Unread());
    }

    [Fact]
    public async Task Players_blocked_for_their_chat_by_three_others_are_banned_outside_the_support_chat()
    {
        await using TestServer server = await Servers.StartAsync();
        var troll = new Chatter(server, "Troll");
        // D is left out of the blocking below, so the refusal in the room with D must come from
        // the ban and not from a block between the two.
        var others = new[]
        {
            new Chatter(server, "A"),
            new Chatter(server, "B"),
            new Chatter(server, "C"),
            new Chatter(server, "D"),
        };
        foreach (Chatter other in others.Take(3))
            await other.Script.Get("blockplayer", ("playernr", troll.Nr), ("reason", "chat"));

        string id = troll.IdWith(others[3]);
        Assert.Equal(ChatScript.ChatBan, await troll.Submit(id, await troll.RoomNr(id), "hi"));

        // Eight days are enough for the ban to end, although the three blocks are still in place.
        server.Advance(TimeSpan.FromDays(8));
        Assert.Equal(ServerReplyText.Success, await troll.Submit(id, await troll.RoomNr(id), "hi"));
    }

    [Fact]
    public async Task The_own_record_carries_the_contacts_and_blocks_that_chat_keeps()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        var cy = new Chatter(server, "Cy");
        await ann.Script.Get("addfriend", ("playernr", bob.Nr));
        await ann.Script.Get("blockplayer", ("playernr", cy.Nr), ("reason", "chat"));

        PlayerData own = JsonHelper.FromJson<PlayerData>(await ann.Script.Get("getplayerdata"));

        Assert.Equal([bob.Nr], own.friend_list);
        Assert.Equal([cy.Nr], own.block_list);
        // No game has been played, so the list is present but empty.
        Assert.Empty(own.recent_opponents_list);
        // Having blocked someone does not count against Ann: the ban concerns those who are
        // blocked.
        Assert.False(own.has_chat_ban);
    }
}
