/*
 * Tests the rules for swaps and passes in a two-player game: when the turn moves on, what is
 * refused, and when the game ends. Swaps built by hand are sent to swaptiles as a pcode, an
 * encrypted text of game number, player number, tiles out and tiles in, made with the game's
 * passphrase. Passes go through PassAsync. The results are read from fetched game data or straight
 * from the games table.
 */
namespace Quorvel.Server.Tests;

public sealed class SwapAndPassTests
{
    [Fact]
    public async Task The_first_swap_keeps_the_turn_the_second_ends_it_and_a_repeated_swap_acts_once()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int seat = await game.TurnAsync();
        ScriptedPlayer mover = game.Seats[seat].Player;

        GameData before = await game.FetchAsync(seat);
        string tilesOut = before.racks[seat][..3];
        // The caller picks the new tiles itself and names them in the proof. The rack is handed
        // over without its first three letters, which go in as the tiles given back; the fixed
        // seed makes the choice repeatable for the same bag.
        string tilesIn = before.DrawTilesFromTilebag(3, before.racks[seat][3..], tilesOut, new Random(1));
        string pcode = RequestProof.Encrypt(
            $"{game.GameNr}#{game.Seats[seat].PlayerNr}#{tilesOut}#{tilesIn}",
            game.PassPhrase
        );
        Assert.Equal(ServerReplyText.Success, await mover.Post("swaptiles", ("pcode", pcode)));
        // The very same pcode is answered with success again, yet only one move may be on record
        // below.
        Assert.Equal(ServerReplyText.Success, await mover.Post("swaptiles", ("pcode", pcode)));

        GameData afterFree = await game.FetchAsync(seat);
        Assert.Single(afterFree.GetMovesAsMoveDataArray());
        Assert.Equal(seat, afterFree.turn_index);
        Assert.True(ScriptedGame.TilesAreWhole(afterFree));
        // Uses the freshly fetched data, since rack and bag changed with the first swap. The free
        // swap is now spent, so this one hands the turn over.
        Assert.Equal(ServerReplyText.Success, await game.SwapAsync(seat, afterFree, 1));
        Assert.Equal(1 - seat, (await game.FetchAsync()).turn_index);
    }

    [Fact]
    public async Task A_swap_of_tiles_not_held_or_for_tiles_not_in_the_bag_and_a_pass_out_of_turn_change_nothing()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        GameData seen = await game.FetchAsync();
        int seat = seen.turn_index;
        string rack = seen.racks[seat];
        // A letter of the alphabet that the rack lacks, so giving it away must fail whatever was
        // dealt.
        char absent = seen.alphabet.First(letter => !rack.Contains(letter));
        string Proof(string tilesOut, string tilesIn) =>
            RequestProof.Encrypt($"{game.GameNr}#{game.Seats[seat].PlayerNr}#{tilesOut}#{tilesIn}", game.PassPhrase);
        ScriptedPlayer mover = game.Seats[seat].Player;

        Assert.StartsWith("ERROR", await mover.Post("swaptiles", ("pcode", Proof($"{absent}", "E"))));
        Assert.StartsWith("ERROR", await mover.Post("swaptiles", ("pcode", Proof(rack[..2], "ZZ"))));
        // Two tiles out for one in: the counts must match.
        Assert.StartsWith("ERROR", await mover.Post("swaptiles", ("pcode", Proof(rack[..2], "E"))));
        Assert.StartsWith("ERROR", await game.PassAsync(1 - seat));
        // Reads the stored moves themselves, to show that none of the four refusals left one
        // behind.
        Assert.Equal("", server.Scalar<string>("SELECT moves FROM games"));
    }

    [Fact]
    public async Task Passes_all_round_and_one_more_end_the_game()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        int seat = await game.TurnAsync();

        // The passes fall to seat, the other, and seat again: one full round of two and one more.
        for (int pass = 0; pass < 3; pass++)
            Assert.Equal(ServerReplyText.Success, await game.PassAsync((seat + pass) % 2));
        // The last pass sent again, as after a lost answer, is the same pass.
        Assert.Equal(ServerReplyText.Success, await game.PassAsync(seat));
        Assert.Equal(3, (await game.FetchAsync()).GetNumberOfMoves());

        GameData end = await game.FetchAsync();
        Assert.Equal(1, end.has_finished_flag);
        // With no points on either side there is no winner, which is held as -1, and no rating
        // moves.
        Assert.Equal(-1, end.winner_index);
        Assert.Equal([0, 0, 0, 0], end.rating_changes);
        // Unlike the repeat above, this would be a new pass by the other seat, and the finished
        // game refuses it.
        Assert.StartsWith("ERROR", await game.PassAsync(1 - seat));
    }
}
