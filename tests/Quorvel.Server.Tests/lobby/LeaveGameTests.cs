/*
 * Checks how a player gets out of a game, and how turns are passed for one who no longer wants to
 * move. Leaving works while a game waits for players and is denied once it runs; when the last
 * player gets up, the game and its deadlines go too. The autopass tests use ScriptedGame, which
 * seats the players and finds legal plays, and differ in when the request comes: before the
 * player's turn or during it.
 */
namespace Quorvel.Server.Tests;

public sealed class LeaveGameTests
{
    [Fact]
    public async Task A_player_leaves_a_game_that_waits_but_not_one_under_way()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        string ann = server.SeedPlayer("Ann").SessionId;
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        string waiting = await server
            .Player(ann)
            .Get("newgame", ("gametype", "D1-N3-GS1-BS1"), ("tpm", 86400), ("automaticinvite", 1));
        await server.Player(bea).Get("joingame", ("gamenr", waiting));

        Assert.Equal(ServerReplyText.Success, await server.Player(ann).Get("leavegame", ("gamenr", waiting)));
        // Ann's leaving removes her seat alone. Bea keeps hers, so the game lives on until she
        // leaves as well and the count of games drops to zero.
        Assert.Equal([beaNr], server.Query<int>("SELECT player_nr FROM game_seats"));
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM deadlines"));
        Assert.Equal(ServerReplyText.Success, await server.Player(bea).Get("leavegame", ("gamenr", waiting)));
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM games"));

        // Alone at the table, with a move made: resigning is getting up, and the game is gone.
        string alone = await server
            .Player(ann)
            .Get("newgame", ("gametype", "D1-N2-GS1-BS1"), ("tpm", 86400), ("automaticinvite", 1));
        // The number of a game that is gone is never given again: invited devices may still hold that game.
        Assert.Equal(Wire.Int(waiting) + 1, Wire.Int(alone));
        await server.Player(ann).Get("pass", ("gamenr", alone));
        Assert.Equal(ServerReplyText.Success, await server.Player(ann).Get("resign", ("gamenr", alone)));
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM games"));
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM deadlines"));

        // Both seats are taken here, so the game is under way and leaving is denied.
        ScriptedGame running = await ScriptedGame.StartAsync(server, 2);
        Assert.Equal(LeaveGame.Denied, await running.Seats[0].Player.Get("leavegame", ("gamenr", running.GameNr)));
    }

    [Fact]
    public async Task A_player_who_passes_every_turn_left_has_them_written_at_once()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 3);
        int seat = await game.TurnAsync();
        // The player after the one on turn, wrapping round at three: seat 2 is followed by seat 0.
        int idle = (seat + 1) % 3;

        // Asked for while another player is on turn, so nothing can be passed yet. The pass has to
        // follow by itself when the play below hands the turn over.
        await game.Seats[idle].Player.Get("autopassremainingturns", ("gamenr", game.GameNr));
        GameData mine = await game.FetchAsync(seat);
        await game.PlayAsync(seat, mine, ScriptedGame.FindPlay(mine, seat)!);

        GameData after = await game.FetchAsync();
        // With seat 1 on turn, seat 2 is idle and the turn goes on to seat 0, which is (1 + 2) %
        // 3. The move list shows one play and one pass, so the third player was not passed over.
        Assert.Equal((seat + 2) % 3, after.turn_index);
        Assert.Equal([MoveAction.Play, MoveAction.Pass], after.GetMovesAsMoveDataArray().Select(move => move.action));
    }

    /// <summary>A move's time is what the client counts "how long ago" from, since updates carry no time stamps.</summary>
    [Fact]
    public async Task A_turn_passed_for_a_player_carries_the_time_it_took()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int seat = await game.TurnAsync();
        GameData mine = await game.FetchAsync(seat);
        await game.PlayAsync(seat, mine, ScriptedGame.FindPlay(mine, seat)!);

        // The clock moves after the play and before the request, so these ten minutes fall within
        // the other player's turn. They come back as the pass's turn_time in seconds, 10 * 60 =
        // 600.
        server.Advance(TimeSpan.FromMinutes(10));
        await game.Seats[1 - seat].Player.Get("autopassremainingturns", ("gamenr", game.GameNr));

        MoveData pass = (await game.FetchAsync()).GetMovesAsMoveDataArray()[^1];
        Assert.Equal(MoveAction.Pass, pass.action);
        Assert.Equal(600, pass.turn_time);
    }
}
