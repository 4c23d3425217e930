/*
 * Sends each listed game action to a running test server with one thing wrong at a time: no valid
 * session, a field left out, a field with an absurd value, or a sender who has no seat. Each
 * action gets its own server and a two-player game with a move proved but not sent, so that the
 * other fields are sound. The moves and update time of that game are read before and after, and
 * must be equal. The replies are collected in a fixed order, because the checks at the end pick
 * them by position.
 */
using System.Net;

namespace Quorvel.Server.Tests;

public sealed class ActionRefusalTests
{
    /// <summary>Every game action with the fields it needs, "GAME" standing for the game's number.</summary>
    public static TheoryData<string, string[]> Actions =>
        new()
        {
            { "getgamedata", ["gamenr"] },
            { "getgamedataupdate", ["gamenr", "movenrstart", "lastupdatetslocal"] },
            { "submitmove", ["gamenr", "words", "pcode"] },
            { "checkmovevalidity", ["gamenr", "words"] },
            { "swaptiles", ["pcode"] },
            { "pass", ["gamenr"] },
            { "resign", ["gamenr"] },
            { "autopass", ["gamenr"] },
            { "getreadycheckinfo", ["gamenr"] },
            { "setreadycheckinfo", ["gamenr"] },
            { "closeunstartedclockedgame", ["gamenr"] },
            { "removeactivegamenr", ["gamenr"] },
            { "autopassremainingturns", ["gamenr"] },
            { "leavegame", ["gamenr"] },
            { "inviteplayertogame", ["gamenr", "playernr", "slotnr"] },
            { "acceptinvitation", ["gamenr"] },
            { "uninviteplayer", ["gamenr", "playernr"] },
            { "joingame", ["gamenr"] },
            { "newgame", ["gametype"] },
            { "getgamedatamulti", [] },
            { "getlistoflastgamedataupdatets", ["gamenrlist"] },
            { "getlistofactivegames", [] },
            { "getlistofjoinablegames", ["dictionarynr"] },
        };

    /// <summary>
    /// Among these are a number too large for 64 bits, a negative one that still parses, and a text
    /// in the form of a sound gametype, which can only be refused for its numbers.
    /// </summary>
    private static readonly string[] AbsurdValues = ["", "abc", "99999999999999999999", "-7", "1e3", "D1-N9-GS7-BS8"];

    [Theory]
    [MemberData(nameof(Actions))]
    public async Task An_action_without_a_session_with_missing_or_absurd_fields_or_from_outside_the_game_changes_nothing(
        string action,
        string[] fields
    )
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        GameData seen = await game.FetchAsync();
        (string words, string pcode) = game.ProvePlay(
            seen.turn_index,
            seen,
            ScriptedGame.FindPlay(seen, seen.turn_index)!
        );
        // Each field named in Actions needs an entry here, or the look-up throws before anything
        // is sent. A new action with a new field must therefore be added in both places.
        var sound = new Dictionary<string, object>
        {
            ["gamenr"] = game.GameNr,
            ["movenrstart"] = 0,
            ["lastupdatetslocal"] = 0,
            ["words"] = words,
            ["pcode"] = pcode,
            ["gametype"] = "D1-N2-GS1-BS1",
            ["gamenrlist"] = Wire.Text(game.GameNr),
            ["dictionarynr"] = "1",
            ["playernr"] = game.Seats[1 - seen.turn_index].PlayerNr,
            ["slotnr"] = 1,
        };
        (string, long) before = State(server);
        // The stranger has a valid session, so only the missing seat can be the ground for a
        // refusal.
        ScriptedPlayer stranger = server.Player(server.SeedPlayer("Stranger").SessionId);
        // The seat on turn sends the faulty requests, so neither session, seat nor turn can hide
        // the fault in the field.
        ScriptedPlayer seated = game.Seats[seen.turn_index].Player;

        // These two must stay first: the checks below expect InvalidSession at positions 0 and 1,
        // and the replies to missing fields right after them.
        var replies = new List<ScriptReply>
        {
            await server.Player().Send(HttpMethod.Post, action, [.. fields.Select(f => (f, (object?)sound[f]))]),
            await server
                .Player("not-a-session")
                .Send(HttpMethod.Get, action, [.. fields.Select(f => (f, (object?)sound[f]))]),
        };
        foreach (string missing in fields)
            replies.Add(
                await seated.Send(
                    HttpMethod.Get,
                    action,
                    [.. fields.Where(f => f != missing).Select(f => (f, (object?)sound[f]))]
                )
            );
        // One request for each field and value: the three fields of submitmove with six values
        // give 18.
        foreach (string field in fields)
        foreach (string absurd in AbsurdValues)
            replies.Add(
                await seated.Send(
                    HttpMethod.Post,
                    action,
                    [.. fields.Select(f => (f, (object?)(f == field ? absurd : sound[f])))]
                )
            );
        ScriptReply strangers = await stranger.Send(
            HttpMethod.Get,
            action,
            [.. fields.Select(f => (f, (object?)sound[f]))]
        );

        // A refusal shows in the text of the reply, while the HTTP status stays OK.
        Assert.All(replies, reply => Assert.Equal(HttpStatusCode.OK, reply.Status));
        Assert.Equal(ServerReplyText.InvalidSession, replies[0].Text);
        Assert.Equal(ServerReplyText.InvalidSession, replies[1].Text);
        // For submitmove these are positions 2 to 4. The replies to absurd values come after them
        // and are held only to the status and the unchanged game.
        Assert.All(replies.Skip(2).Take(fields.Length), reply => Assert.StartsWith("ERROR", reply.Text));
        Assert.Equal(HttpStatusCode.OK, strangers.Status);
        // An action without a gamenr, such as the list of joinable games, may well answer a
        // stranger; then only its status and the unchanged game count.
        if (fields.Contains("gamenr") && action != "newgame")
            Assert.True(ServerReplyText.IsError(strangers.Text), $"{action} let a stranger in: {strangers.Text}");
        Assert.Equal(before, State(server));
    }

    /// <summary>
    /// Looks at the lowest game number only, since newgame sent by the stranger with sound fields
    /// may add a second game, on which Single would throw without the limit.
    /// </summary>
    private static (string Moves, long LastUpdate) State(TestServer server) =>
        server.Query<(string, long)>("SELECT moves, last_update_ts FROM games ORDER BY game_nr LIMIT 1").Single();
}
