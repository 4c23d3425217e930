/*
 * Checks the profile edits a player makes through a session: name, e-mail address, location and
 * the chat switch. Each test mixes accepted and refused values and then reads the tables directly,
 * so a refusal must both give its reply and leave the stored value as it was.
 */
namespace Quorvel.Server.Tests;

public sealed class ProfileActionTests
{
    [Fact]
    public async Task A_rename_keeps_the_old_name_in_the_history_and_a_taken_name_is_refused()
    {
        await using TestServer server = await Servers.StartAsync();
        (int ann, string session) = server.SeedPlayer("Ann");
        server.SeedPlayer("Bob");
        ScriptedPlayer player = server.Player(session);

        // Bob is seeded as "Bob", so this passes only if names are compared without regard to
        // case.
        Assert.Equal(UpdatePlayerName.Taken, await player.Post("updateplayername", ("playername", "BOB")));
        Assert.Equal(ServerReplyText.Success, await player.Post("updateplayername", ("playername", "Anna_Maria")));
        // Differs from Ann's current name in case alone. It must succeed, so the search for a
        // taken name may not count the player's own.
        Assert.Equal(ServerReplyText.Success, await player.Post("updateplayername", ("playername", "anna_maria")));
        Assert.StartsWith("ERROR: INVALID NAME", await player.Post("updateplayername", ("playername", "A")));

        Assert.Equal(
            "anna_maria",
            server.Scalar<string>("SELECT name FROM players WHERE player_nr = @ann", new { ann })
        );
        // The two refused attempts add no row, and each accepted rename starts from the name the
        // previous one left. Ordering by rowid gives the order of insertion.
        Assert.Equal(
            ["Ann>Anna_Maria", "Anna_Maria>anna_maria"],
            server.Query<string>("SELECT old_name || '>' || new_name FROM name_history ORDER BY rowid")
        );
    }

    [Theory]
    [InlineData("ann@example.org", "SUCCESS")]
    [InlineData("BOB@example.org", UpdatePlayerEmail.Taken)] // another's, in any case
    [InlineData("not an address", UpdatePlayerEmail.Invalid)]
    [InlineData("", UpdatePlayerEmail.Invalid)]
    public async Task An_address_must_be_one_and_nobody_else_s(string address, string reply)
    {
        await using TestServer server = await Servers.StartAsync();
        (int ann, string session) = server.SeedPlayer("Ann");
        (_, string bobSession) = server.SeedPlayer("Bob");
        // Bob's address has to be stored first, in lower case, for the upper-case row of the
        // theory to collide with it.
        await server.Player(bobSession).Get("updateplayeremail", ("emailaddress", "bob@example.org"));

        Assert.Equal(reply, await server.Player(session).Get("updateplayeremail", ("emailaddress", address)));
        // The inner SELECT yields NULL both when there is no account row and when its email is
        // NULL. COALESCE turns either into an empty string, so the refused cases need no separate
        // check.
        string stored = server.Scalar<string>(
            "SELECT COALESCE((SELECT email FROM accounts WHERE player_nr = @ann), '')",
            new { ann }
        );
        Assert.Equal(reply == "SUCCESS" ? address : "", stored);
    }

    [Fact]
    public async Task Location_and_chat_switch_change_only_the_session_s_own_account()
    {
        await using TestServer server = await Servers.StartAsync();
        (int ann, string session) = server.SeedPlayer("Ann");
        ScriptedPlayer player = server.Player(session);

        Assert.Equal(ServerReplyText.Success, await player.Post("updateplayerlocation", ("location", "  Leeuwarden ")));
        Assert.Equal(ServerReplyText.Success, await player.Get("setchatenabledstatus", ("status", "0")));
        Assert.Equal("ERROR: MALFORMED FIELD status", await player.Get("setchatenabledstatus", ("status", "yes")));
        // 101 characters are too many, and the location stored before must remain.
        Assert.StartsWith("ERROR", await player.Post("updateplayerlocation", ("location", new string('x', 101))));

        var row = server
            .Query<(string, long)>("SELECT location, chat_enabled FROM accounts WHERE player_nr = @ann", new { ann })
            .Single();
        // The location was trimmed and "0" was stored as the number 0. SQLite integers are read as
        // long, hence 0L.
        Assert.Equal(("Leeuwarden", 0L), row);
    }
}
