namespace Quorvel.Server.Tests;

/// <summary>
/// A swap or a pass whose answer was lost is sent again as it was; a like swap or pass at a later turn reads the
/// same. The first gets its first answer and changes nothing, the second is a move of its own.
/// </summary>
public sealed class ResentMoveTests
{
    [Fact]
    public async Task The_same_swap_at_a_later_turn_is_made_and_each_resending_is_not()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        // Racks of A alone and a bag of E alone, so one A out for one E in is a swap that can be made turn after turn.
        string rack = new('A', GameData.StandardRackSize);
        game.Deal(rack + rack + new string('E', 20), rack, rack);
        int seat = await game.TurnAsync();
        ScriptedPlayer mover = game.Seats[seat].Player;
        string Proof(string tilesOut, string tilesIn) =>
            RequestProof.Encrypt($"{game.GameNr}#{game.Seats[seat].PlayerNr}#{tilesOut}#{tilesIn}", game.PassPhrase);
        async Task<int> SwapsOf(int moves)
        {
            GameData seen = await game.FetchAsync(seat);
            Assert.Equal(moves, seen.GetNumberOfMoves());
            Assert.True(ScriptedGame.TilesAreWhole(seen));
            return seen.racks[seat].Count(letter => letter == 'E');
        }

        // The free swap keeps the turn; the next one ends it.
        Assert.Equal(ServerReplyText.Success, await mover.Post("swaptiles", ("pcode", Proof("AA", "EE"))));
        Assert.Equal(ServerReplyText.Success, await mover.Post("swaptiles", ("pcode", Proof("A", "E"))));
        Assert.Equal(ServerReplyText.Success, await mover.Post("swaptiles", ("pcode", Proof("A", "E"))));
        Assert.Equal(3, await SwapsOf(2));

        Assert.Equal(ServerReplyText.Success, await game.PassAsync(1 - seat));
        Assert.Equal(ServerReplyText.Success, await mover.Post("swaptiles", ("pcode", Proof("A", "E"))));
        Assert.Equal(ServerReplyText.Success, await mover.Post("swaptiles", ("pcode", Proof("A", "E"))));
        Assert.Equal(4, await SwapsOf(4));
        Assert.Equal(1 - seat, await game.TurnAsync());
    }

    [Fact]
    public async Task Passes_made_turn_after_turn_against_a_player_who_passes_all_are_each_made()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int seat = await game.TurnAsync();
        await game.Seats[1 - seat].Player.Get("autopassremainingturns", ("gamenr", game.GameNr));

        // Each pass brings the turn straight back: the second is a pass of its own, and with it the game ends.
        Assert.Equal(ServerReplyText.Success, await game.PassAsync(seat));
        Assert.Equal(ServerReplyText.Success, await game.PassAsync(seat));

        GameData end = await game.FetchAsync();
        Assert.Equal(3, end.GetNumberOfMoves());
        Assert.Equal(1, end.has_finished_flag);
    }

    [Fact]
    public async Task A_play_refused_out_of_turn_is_played_when_sent_again_in_turn()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        // Every tile an A and none left to draw: the same play proves the same whenever it is sent.
        string rack = new('A', GameData.StandardRackSize);
        game.Deal(rack + rack, rack, rack);
        GameData opening = await game.FetchAsync();
        int seat = opening.turn_index;
        ScriptedMove first = ScriptedGame.FindPlay(opening, seat)!;
        Assert.Equal(MoveReplies.Played, (await game.PlayAsync(seat, opening, first)).result_code);

        GameData early = await game.FetchAsync(seat);
        (string words, string pcode) = game.ProvePlay(seat, early, ScriptedGame.FindPlay(early, seat)!, drawn: "");
        MoveResultData refused = JsonHelper.FromJson<MoveResultData>(await game.SendPlayAsync(seat, words, pcode));
        Assert.Equal(MoveReplies.NotYourTurn, refused.error_msg);
        Assert.Equal(ServerReplyText.Success, await game.PassAsync(1 - seat));

        MoveResultData inTurn = JsonHelper.FromJson<MoveResultData>(await game.SendPlayAsync(seat, words, pcode));
        Assert.Equal(MoveReplies.Played, inTurn.result_code);
        Assert.Equal(3, (await game.FetchAsync()).GetNumberOfMoves());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public async Task A_pass_sent_again_after_a_resigned_players_turn_was_written_gets_its_first_answer(int players)
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, players);
        int seat = await game.TurnAsync();
        int next = (seat + 1) % players;
        Assert.Equal(ServerReplyText.Success, await game.ResignAsync(next));

        Assert.Equal(ServerReplyText.Success, await game.PassAsync(seat));
        GameData passed = await game.FetchAsync(seat);
        Assert.Equal(ServerReplyText.Success, await game.PassAsync(seat));

        GameData after = await game.FetchAsync(seat);
        Assert.Equal(passed.GetNumberOfMoves(), after.GetNumberOfMoves());
        Assert.Equal((seat + 2) % players, after.turn_index);
        Assert.Equal(MoveAction.Pass, after.GetMovesAsMoveDataArray()[^1].action);
        Assert.Equal(next, after.GetMovesAsMoveDataArray()[^1].player_index);
    }
}
