/*
 * Checks whom a player can reach through chat, and how: bans that follow a device, the chat
 * switch, the pushes a message causes, and finding a player by e-mail address. Chatter objects
 * play the clients, while device codes and account fields are written straight to the database.
 * Time is moved with server.Advance where the outcome depends on which account came first or on a
 * ban running out.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Server.Tests.Chat;

public sealed class ChatReachTests
{
    [Fact]
    public async Task A_chat_ban_holds_for_accounts_made_later_on_the_banned_device_but_not_for_older_ones()
    {
        await using TestServer server = await Servers.StartAsync();
        var older = new Chatter(server, "Older");
        // Separates the creation times of Older and Troll. Without the step both could fall in the
        // same second and neither would count as older.
        server.Advance(TimeSpan.FromSeconds(1));
        var troll = new Chatter(server, "Troll");
        var friend = new Chatter(server, "Friend");
        // Three different players blocking Troll for chat bring about the ban, so it is in force
        // before Newer is created.
        foreach (string name in new[] { "A", "B", "C" })
            await new Chatter(server, name).Script.Get("blockplayer", ("playernr", troll.Nr), ("reason", "chat"));
        server.Advance(TimeSpan.FromSeconds(1));
        var newer = new Chatter(server, "Newer");
        // Ties the three accounts to one device through the same code hash. created_ts is 0 for
        // each, so the different outcomes of Older and Newer cannot come from these rows.
        foreach (Chatter account in new[] { older, troll, newer })
            server.Query<int>(
                "INSERT INTO device_codes (code_hash, player_nr, created_ts) VALUES ('one device', @Nr, 0)",
                new { account.Nr }
            );

        // Sends room number 0 without looking the room up first, leaving the identifier to tell
        // which room is meant.
        async Task<string> Write(Chatter from) => await from.Submit(from.IdWith(friend), 0, "hi");
        Assert.Equal(ChatScript.ChatBan, await Write(newer));
        Assert.Equal(ServerReplyText.Success, await Write(older));
        // Eight days later the ban has run out for the newer account too.
        server.Advance(TimeSpan.FromDays(8));
        Assert.Equal(ServerReplyText.Success, await Write(newer));
    }

    [Fact]
    public async Task A_player_who_switched_chat_off_hears_only_from_contacts()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        bob.Account(chatEnabled: false);
        string id = ann.IdWith(bob);
        long room = await ann.RoomNr(id);

        Assert.Equal(ChatScript.NotPossible, await ann.Submit(id, room, "hello?"));
        // Ann taking Bob as a contact changes nothing. What counts is the list of the player who
        // switched chat off, so only Bob's own addfriend below opens the room.
        await ann.Script.Get("addfriend", ("playernr", bob.Nr));
        Assert.Equal(ChatScript.NotPossible, await ann.Submit(id, room, "still no"));
        await bob.Script.Get("addfriend", ("playernr", ann.Nr));
        Assert.Equal(ServerReplyText.Success, await ann.Submit(id, room, "hello"));
    }

    [Fact]
    public async Task A_word_in_a_room_of_two_is_a_notification_to_click_and_a_community_word_only_syncs()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        await bob.Script.Get("addfriend", ("playernr", ann.Nr));
        string id = ann.IdWith(bob);
        long room = await ann.RoomNr(id);
        ann.Follow(1);
        bob.Follow(1);
        StoredLanguage.Store(server, bob.Nr, PushLanguage.Spanish);
        string community = ChatIds.Community(1);
        long crowd = (await bob.RoomNrs(community))[community];
        await bob.Messages((crowd, 0));
        var queue = server.Services.GetRequiredService<PushQueue>();
        // Empties the queue of pushes caused by the preparation, so that what is taken later stems
        // from the three messages alone.
        queue.TakeAll();

        Assert.Equal(ServerReplyText.Success, await ann.Submit(id, room, "<b>see</b> you"));
        Assert.Equal(ServerReplyText.Success, await ann.Submit(id, room, "C0L0RSHARE:1,2,3,4,5"));
        Assert.Equal(ServerReplyText.Success, await ann.Submit(community, crowd, "hello all"));

        var toBob = queue.TakeAll().Where(push => push.PlayerNr == bob.Nr).Select(push => push.Message).ToList();
        // The markup is stripped, so "<b>see</b> you" reads "Ann: see you". The shared colours
        // become a sentence in Bob's stored language instead of the raw text.
        Assert.Equal(
            [("goto_chat", id, "Ann: see you"), ("goto_chat", id, "Ann ha compartido una combinación de colores")],
            toBob
                .Where(push => push.Type == ChatMessages.GotoChat)
                .Select(push => (push.Type, push.Parameter, push.Text))
        );
        // Three messages give Bob two pushes of this type, so the number does not simply follow
        // the number of messages.
        Assert.Equal(2, toBob.Count(push => push.Type == ChatMessages.PushType));
        Assert.DoesNotContain(toBob, push => push.Parameter == community && push.Type == ChatMessages.GotoChat);
    }

    [Fact]
    public async Task Findplayer_takes_an_e_mail_address_in_any_case_and_gives_the_public_record()
    {
        await using TestServer server = await Servers.StartAsync();
        var ann = new Chatter(server, "Ann");
        var bob = new Chatter(server, "Bob");
        bob.Account(email: "bob@example.org");

        // Both the spaces and the capitals differ from the stored address and must be ignored.
        string reply = await ann.Script.Get("findplayer", ("playerstr", " Bob@Example.org "));
        Assert.True(JsonHelper.TryFromJson(reply, out Dictionary<string, System.Text.Json.JsonElement>? record));
        Assert.Equal(bob.Nr, record["player_nr"].GetInt32());
        // The search went by address, yet no key of the record may contain "mail", so the address
        // is not handed back.
        Assert.DoesNotContain(record.Keys, key => key.Contains("mail", StringComparison.Ordinal));
        Assert.Equal(FindPlayer.NotFound, await ann.Script.Get("findplayer", ("playerstr", "nobody@example.org")));
        // Bob's address contains "@", so a search for parts of an address would find him here.
        Assert.Equal(FindPlayer.NotFound, await ann.Script.Get("findplayer", ("playerstr", "@")));
    }
}
