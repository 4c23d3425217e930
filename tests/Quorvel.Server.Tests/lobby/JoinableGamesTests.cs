/*
 * Covers the list of waiting games open to random players, and who may take a seat from it. Ann's
 * game is made with automaticinvite, then read by others through getlistofjoinablegames and
 * entered with joingame. The second test adds blocks in both directions, which leave the game in
 * the list but refuse the seat. Seat rows are counted at the end to show that repeated or refused
 * joins added none.
 */
namespace Quorvel.Server.Tests;

public sealed class JoinableGamesTests
{
    [Fact]
    public async Task A_waiting_game_is_listed_for_others_and_joined_once()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        string bea = server.SeedPlayer("Bea").SessionId;
        string gameNr = await server
            .Player(ann)
            .Get("newgame", ("gametype", "D1-N3-GS1-BS1"), ("tpm", 86400), ("automaticinvite", 1));

        // Ann already sits in the game, so it is not offered to her, although Bea gets it with the
        // same query.
        Assert.Equal(
            ServerReplyText.Empty,
            await server.Player(ann).Get("getlistofjoinablegames", ("dictionarynr", "1,1,1"))
        );
        // Nothing but the dictionary numbers differs from the query that finds the game: a D1 game
        // is listed for "1,1,1" and not for "0,0,0".
        Assert.Equal(
            ServerReplyText.Empty,
            await server.Player(bea).Get("getlistofjoinablegames", ("dictionarynr", "0,0,0"))
        );
        List<JoinableGame> listed = JsonHelper.getJsonArray<JoinableGame>(
            await server.Player(bea).Get("getlistofjoinablegames", ("dictionarynr", "1,1,1"))
        );
        Assert.Equal(
            (Wire.Int(gameNr), "D1-N3-GS1-BS1", 1000, "Ann"),
            listed.Select(g => (g.game_nr, g.game_type, g.reference_rating, g.player_names)).Single()
        );
        Assert.Equal([annNr], listed[0].player_nrs);

        Assert.Equal(ServerReplyText.Success, await server.Player(bea).Get("joingame", ("gamenr", gameNr)));
        Assert.Equal(ServerReplyText.Success, await server.Player(bea).Get("joingame", ("gamenr", gameNr)));
        // The game has three seats, so it was not full at the second join. Two rows, Ann's and
        // Bea's, show that Bea was recognised as seated.
        Assert.Equal(2, server.Scalar<int>("SELECT COUNT(*) FROM game_seats"));
    }

    [Fact]
    public async Task The_list_names_the_seated_players_apart_and_a_block_either_way_keeps_a_player_out()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        string bea = server.SeedPlayer("Bea").SessionId;
        (int cyNr, string cy) = server.SeedPlayer("Cy");
        string dee = server.SeedPlayer("Dee").SessionId;
        string gameNr = await server
            .Player(ann)
            .Get("newgame", ("gametype", "D1-N4-GS1-BS1"), ("tpm", 86400), ("automaticinvite", 1));
        Assert.Equal(ServerReplyText.Success, await server.Player(bea).Get("joingame", ("gamenr", gameNr)));
        // The two blocks run opposite ways: Bea, who is seated, blocks Cy, while Dee blocks Ann,
        // who is seated.
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(bea).Get("blockplayer", ("playernr", cyNr), ("reason", "other"))
        );
        Assert.Equal(
            ServerReplyText.Success,
            await server.Player(dee).Get("blockplayer", ("playernr", annNr), ("reason", "other"))
        );

        JoinableGame listed = JsonHelper
            .getJsonArray<JoinableGame>(await server.Player(cy).Get("getlistofjoinablegames", ("dictionarynr", "1")))
            .Single();
        // Names come in seat order with "#" between them.
        Assert.Equal("Ann#Bea", listed.player_names);
        // The game is still listed for Cy, but with Cy's own number in block_list, from which the
        // client can tell that the seat is barred.
        Assert.Equal(Wire.Text(cyNr), listed.block_list);

        // Blocked by a player in the game, or blocking one: no seat, and no seat found by a new game either.
        foreach (string keptOut in new[] { cy, dee })
        {
            // Two of the four seats are open, so "full" is here the answer to a block and not to a
            // lack of seats.
            Assert.Equal(JoinGame.GameIsFull, await server.Player(keptOut).Get("joingame", ("gamenr", gameNr)));
            Assert.NotEqual(
                gameNr,
                await server
                    .Player(keptOut)
                    .Get("newgame", ("gametype", "D1-N4-GS1-BS1"), ("tpm", 86400), ("automaticinvite", 1))
            );
        }
        Assert.Equal(2, server.Scalar<int>("SELECT COUNT(*) FROM game_seats WHERE game_nr = @gameNr", new { gameNr }));
    }
}
