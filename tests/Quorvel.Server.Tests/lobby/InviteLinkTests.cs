/*
 * Checks the links by which a host brings others into a private game, from the token through
 * joining to what the link allows afterwards: becoming contacts and making a counter-invitation.
 * The tests mostly act through player requests, but TokenFor takes tokens straight from the
 * server's database code, since that gives the expected value to compare replies with. PrivateGame
 * makes the game the token belongs to and so has to run first. The invite page is tested apart, on
 * a hand-made HTTP context without a running server.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Quorvel.Server.Tests;

public sealed class InviteLinkTests
{
    /// <summary>
    /// Loads the game inside a transaction and asks for the inviter's token at the test server's
    /// clock time. The game has to exist, since the loaded value is passed on as not null; take the
    /// token before deleting the game.
    /// </summary>
    private static string TokenFor(TestServer server, int inviterNr, int gameNr) =>
        server
            .Services.GetRequiredService<Database>()
            .InTransaction(db =>
                InviteTokens.ForGame(
                    db,
                    GameStore.Load(db, gameNr)!,
                    inviterNr,
                    server.Clock.GetUtcNow().ToUnixTimeSeconds()
                )
            );

    /// <summary>
    /// The player count goes into the type text, so 3 gives "D1-N3-GS1-BS1". With isfriendgame set,
    /// a stranger cannot join by number alone, which the token tests rely on.
    /// </summary>
    private static async Task<string> PrivateGame(TestServer server, string session, int players = 2) =>
        await server
            .Player(session)
            .Get("newgame", ("gametype", $"D1-N{players}-GS1-BS1"), ("isfriendgame", 1), ("tpm", 86400));

    [Fact]
    public async Task A_private_game_is_joined_only_with_its_token_which_still_resolves_once_the_game_is_gone()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        string bea = server.SeedPlayer("Bea").SessionId;
        string gameNr = await PrivateGame(server, ann);
        string token = TokenFor(server, annNr, Wire.Int(gameNr));
        // Asking twice for the same inviter and game has to give the same token; other tests here
        // call TokenFor again and count on that.
        Assert.Equal(token, TokenFor(server, annNr, Wire.Int(gameNr)));
        // These characters can stand in a URL path without escaping, so the token can be put into
        // a link as it is.
        Assert.Matches("^[A-Za-z0-9_-]{22}$", token);

        Assert.Equal($"{annNr},Ann,{gameNr},0", await server.Player(bea).Get("getdeeplinkdata", ("token", token)));
        Assert.StartsWith("ERROR", await server.Player(bea).Get("getdeeplinkdata", ("token", token[..^1] + "x")));
        Assert.StartsWith("ERROR", await server.Player(bea).Get("joingame", ("gamenr", gameNr)));
        Assert.StartsWith("ERROR", await server.Player(bea).Get("joingame", ("gamenr", gameNr), ("token", "guess")));
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(bea).Get("joingame", ("gamenr", gameNr), ("token", token))
        );
        // Bea is seated by now, and joining again still succeeds. It takes no further seat: Ann
        // and Bea fill the two there are, and Cy is then told that the game is full.
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(bea).Get("joingame", ("gamenr", gameNr), ("token", token))
        );

        string cy = server.SeedPlayer("Cy").SessionId;
        Assert.Equal(
            "ERROR: Game is full",
            await server.Player(cy).Get("joingame", ("gamenr", gameNr), ("token", token))
        );
        // The row is deleted directly in the database, so that the game goes while its token
        // stays. RETURNING gives the query a row to read back.
        server.Query<int>(
            "DELETE FROM games WHERE game_nr = @gameNr RETURNING game_nr",
            new { gameNr = Wire.Int(gameNr) }
        );
        // The answer is the same as while the game existed, so it cannot depend on the row in
        // games. Joining is where a player learns that the game is gone.
        Assert.Equal($"{annNr},Ann,{gameNr},0", await server.Player(cy).Get("getdeeplinkdata", ("token", token)));
        Assert.Equal(
            "ERROR: Game does not exist anymore",
            await server.Player(cy).Get("joingame", ("gamenr", gameNr), ("token", token))
        );
    }

    [Fact]
    public async Task Becoming_a_contact_and_a_counter_invitation_need_the_inviters_own_link()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        (int cyNr, _) = server.SeedPlayer("Cy");
        string gameNr = await PrivateGame(server, ann, players: 3);
        string token = TokenFor(server, annNr, Wire.Int(gameNr));

        (string, object?)[] Connect(int invited, int inviter, string? withToken) =>
            [("invitedplayernr", invited), ("inviterplayernr", inviter), ("token", withToken ?? "")];
        PushQueue pushes = server.Services.GetRequiredService<PushQueue>();
        // Empties the queue of whatever the setup put there, so that the next TakeAll returns what
        // the connect request caused.
        pushes.TakeAll();
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(bea).Get("connectinvitedplayer", Connect(beaNr, annNr, token))
        );
        // Only the inviter hears that a friend came in by the link; Bea is not told that Ann "joined". Each is told
        // of being taken as the other's contact, a milestone of their own.
        var told = pushes.TakeAll();
        Assert.Equal(
            [(annNr, new PushMessage(Contacts.AddFriendPush, Wire.Text(beaNr)))],
            told.Where(push => push.Message.Type == Contacts.AddFriendPush)
        );
        // Sorting makes the check independent of the order in which the pushes were queued. The
        // expected list is ascending because Ann was seeded before Bea.
        Assert.Equal(
            [annNr, beaNr],
            told.Where(push => push.Message.Type == MilestoneNews.PushType).Select(push => push.PlayerNr).Order()
        );
        // The three refusals each spoil one part of the request that succeeded above: no token, an
        // inviter the token does not belong to, and an invited player who is not the caller.
        Assert.StartsWith("ERROR", await server.Player(bea).Get("connectinvitedplayer", Connect(beaNr, annNr, null)));
        Assert.StartsWith("ERROR", await server.Player(bea).Get("connectinvitedplayer", Connect(beaNr, cyNr, token)));
        Assert.StartsWith("ERROR", await server.Player(bea).Get("connectinvitedplayer", Connect(cyNr, annNr, token)));

        (string, object?)[] Counter(int inviter, int invited, string game) =>
            [("gamenr", game), ("playernrinviter", inviter), ("playernrinvited", invited)];
        // The game is Ann's, so Bea can answer it with an invitation to Ann but not with one to
        // Cy.
        Assert.StartsWith(
            "ERROR",
            await server.Player(bea).Get("createcounterinvitegame", Counter(beaNr, cyNr, gameNr))
        );
        string counter = await server.Player(bea).Get("createcounterinvitegame", Counter(beaNr, annNr, gameNr));
        // A repeated request returns the number of the game already made instead of making a
        // second one.
        Assert.Equal(counter, await server.Player(bea).Get("createcounterinvitegame", Counter(beaNr, annNr, gameNr)));
        GameData made = JsonHelper.FromJson<GameData>(await server.Player(ann).Get("getgamedata", ("gamenr", counter)));
        // The counter game is for the two of them, whatever the size of the first: D1-N3 becomes
        // D1-N2. The roles are swapped, with Bea in seat 0 and Ann invited to seat 1.
        Assert.Equal("D1-N2-GS1-BS1", made.game_type);
        Assert.Equal([beaNr, 0, 0, 0], made.player_nrs);
        Assert.Equal([0, annNr, 0, 0], made.invited_players);

        // Once Ann blocks Bea, the link brings Bea nothing more: no new counter-invitation.
        string other = await PrivateGame(server, ann, players: 2);
        // The returned token is not needed, just the call, which gives this second game a link of
        // Ann's before the block. A fresh game is used because the first already has a counter
        // game, whose number a repeated request would return.
        TokenFor(server, annNr, Wire.Int(other));
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(ann).Get("blockplayer", ("playernr", beaNr), ("reason", "other"))
        );
        Assert.StartsWith(
            "ERROR",
            await server.Player(bea).Get("createcounterinvitegame", Counter(beaNr, annNr, other))
        );
    }

    [Fact]
    public async Task Only_the_host_invites_into_a_game()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        string bea = server.SeedPlayer("Bea").SessionId;
        (int cyNr, _) = server.SeedPlayer("Cy");
        // Three seats leave seat 2 free once Bea has joined. The refusal below is therefore about
        // who asks, and the same request succeeds when Ann sends it.
        string gameNr = await PrivateGame(server, ann, players: 3);
        await server
            .Player(bea)
            .Get("joingame", ("gamenr", gameNr), ("token", TokenFor(server, annNr, Wire.Int(gameNr))));

        Assert.Equal(
            "ERROR: ONLY THE HOST INVITES",
            await server.Player(bea).Get("inviteplayertogame", ("gamenr", gameNr), ("playernr", cyNr), ("slotnr", 2))
        );
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(ann).Get("inviteplayertogame", ("gamenr", gameNr), ("playernr", cyNr), ("slotnr", 2))
        );
    }

    [Fact]
    public async Task The_invite_page_says_how_to_follow_the_link_and_escapes_what_it_echoes()
    {
        // Running a result outside a server needs a service provider on the context, here one with
        // logging. The body is replaced by a memory stream because the default one keeps nothing
        // to read back.
        var context = new DefaultHttpContext
        {
            RequestServices = new ServiceCollection().AddLogging().BuildServiceProvider(),
        };
        context.Request.Scheme = "http";
        context.Request.Host = new HostString("127.0.0.1:5180");
        context.Response.Body = new MemoryStream();
        await InvitePage.Serve("abc<script>", context.Request).ExecuteAsync(context);
        // Without the rewind the reader would start at the end and return an empty page.
        context.Response.Body.Position = 0;
        string page = await new StreamReader(context.Response.Body).ReadToEndAsync();
        Assert.Contains("./run http", page);
        // The token is echoed URL-encoded, "<" as %3C and ">" as %3E, so the raw tag must not turn
        // up anywhere in the page.
        Assert.Contains("/invite/abc%3Cscript%3E", page);
        Assert.DoesNotContain("<script>", page);
    }

    [Fact]
    public async Task A_seated_player_reads_the_invite_link_of_a_game_with_open_seats_in_its_record()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        string bea = server.SeedPlayer("Bea").SessionId;
        string gameNr = await PrivateGame(server, ann);
        string host = server.Services.GetRequiredService<ServerSettings>().InviteLinkHost;
        // With no host set, links lead to the server itself, where the invite page is.
        Assert.Equal(server.Url.GetLeftPart(UriPartial.Authority), host);

        GameData open = JsonHelper.FromJson<GameData>(await server.Player(ann).Get("getgamedata", ("gamenr", gameNr)));
        Assert.Equal(host + "/invite/" + TokenFor(server, annNr, Wire.Int(gameNr)), open.deeplink);

        string token = open.deeplink.Split("/invite/")[1];
        // The token is cut from the link as a client would get it. Bea then takes the second of
        // two seats, and with none left open the record carries an empty link.
        await server.Player(bea).Get("joingame", ("gamenr", gameNr), ("token", token));
        List<GameData> full = JsonHelper.getJsonArray<GameData>(await server.Player(ann).Get("getgamedatamulti"));
        Assert.Equal("", full.Single().deeplink);
    }
}
