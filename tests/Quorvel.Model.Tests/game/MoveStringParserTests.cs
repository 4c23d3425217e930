/*
 * Pins down how a comma-separated move string becomes MoveData records and MoveFault reports. The
 * parser tests hand MoveStringParser.Parse a literal string, optional recorded timestamps, a start
 * time and the board size, then check the moves, their times or the faults. The last test goes
 * through GameData, whose move count covers entries that its list of readable moves leaves out.
 */
namespace Quorvel.Model.Tests;

public sealed class MoveStringParserTests
{
    private const int Start = 1000;

    [Fact]
    public void Each_action_reads_its_own_fields()
    {
        // A play reads as number, action, slot, direction, row, column, word, points, drawn tiles
        // and time. In DO0G the 0 marks the next letter as a blank's, which gives DO0 raw and DOG
        // shown.
        ParsedMoves parsed = MoveStringParser.Parse(
            "m0-1-0-H-7-5-DO0G-5-AEI-12,m1-2-1-QX-EE-30,m2-3-0-4,m3-6-1-0-1-0,m4-5-1,m5-7-0",
            null,
            Start,
            15
        );

        Assert.Empty(parsed.Faults);
        MoveData play = parsed.Moves[0];
        Assert.Equal(
            (MoveAction.Play, 0, 'H', 7, 5, "DO0", "DOG", 5, "AEI", 12),
            (
                play.action,
                play.player_index,
                play.dir,
                play.row,
                play.col,
                play.raw_word,
                play.display_word,
                play.points,
                play.tiles_in,
                play.turn_time
            )
        );
        MoveData swap = parsed.Moves[1];
        Assert.Equal(
            (MoveAction.Swap, 1, "QX", "EE", 30),
            (swap.action, swap.player_index, swap.tiles_out, swap.tiles_in, swap.turn_time)
        );
        Assert.Equal(
            (MoveAction.Pass, 0, 4),
            (parsed.Moves[2].action, parsed.Moves[2].player_index, parsed.Moves[2].turn_time)
        );
        // The ready check names no player: the four fields after its action are one flag per slot,
        // so player_index stays 0.
        Assert.Equal([1, 0, 1, 0], parsed.Moves[3].ready_check_flags);
        Assert.Equal(0, parsed.Moves[3].player_index);
        Assert.Equal((MoveAction.Resign, 1), (parsed.Moves[4].action, parsed.Moves[4].player_index));
        Assert.Equal((MoveAction.ClaimedVictory, 0), (parsed.Moves[5].action, parsed.Moves[5].player_index));
    }

    [Fact]
    public void A_move_without_a_recorded_time_is_timed_from_the_one_before()
    {
        // A recorded 0 counts as no time, so the first move gets 1000 + 12. The second takes its
        // recorded 2000 and ignores its own 30; the third lies past the end of the list and gets
        // 2000 + 4.
        ParsedMoves parsed = MoveStringParser.Parse("m0-3-0-12,m1-3-1-30,m2-3-0-4", [0, 2000], Start, 15);

        Assert.Equal([1012, 2000, 2004], parsed.Moves.Select(move => move.ts));
    }

    [Fact]
    public void A_move_out_of_its_place_is_dropped_but_its_time_still_passes()
    {
        ParsedMoves parsed = MoveStringParser.Parse("m0-3-0-4,m0-3-1-10,m2-3-0-5", null, Start, 15);

        Assert.Equal([0, 2], parsed.Moves.Select(move => move.move_nr));
        // 1000 + 4 + 10 + 5: the dropped entry's 10 still counts, and dropping it raises no fault.
        Assert.Equal(1019, parsed.Moves[1].ts);
        Assert.Empty(parsed.Faults);
    }

    /// <summary>
    /// The cases include a 0 with no letter after it, words running off the edge (13 + 3 letters
    /// &gt; 15), a slot outside 0 to 3, missing fields and a ready check with two flags instead of
    /// four.
    /// </summary>
    [Theory]
    [InlineData("m1-1-0-H-7-5-DO0-5--12")]
    [InlineData("m1-1-0-H-7-5-D.G-5--12")]
    [InlineData("m1-1-0-H-7-13-DOG-5--12")]
    [InlineData("m1-1-0-V-13-5-DOG-5--12")]
    [InlineData("m1-1-0-HV-7-5-DOG-5--12")]
    [InlineData("m1-1-0-H-7-5-DOG-five--12")]
    [InlineData("m1-9-0-4")]
    [InlineData("m1-3-x-4")]
    [InlineData("m1-3-4-4")]
    [InlineData("m1-3-0")]
    [InlineData("m1-2-0-Q")]
    [InlineData("m1-6-1-1")]
    [InlineData("mx-3-0-4")]
    [InlineData("")]
    public void A_move_that_cannot_be_read_is_reported_and_the_rest_are_kept(string broken)
    {
        ParsedMoves parsed = MoveStringParser.Parse($"m0-3-0-4,{broken},m2-3-1-4", null, Start, 15);

        Assert.Equal([0, 2], parsed.Moves.Select(move => move.move_nr));
        MoveFault fault = Assert.Single(parsed.Faults);
        // Position is the entry's place in the string and Text the entry as written, even when its
        // own number cannot be read.
        Assert.Equal((1, broken), (fault.Position, fault.Text));
    }

    [Fact]
    public void The_game_counts_its_moves_read_or_not()
    {
        var game = new GameData { moves = "m0-3-0-4,broken,m2-3-1-4" };

        Assert.Equal(3, game.GetNumberOfMoves());
        Assert.Equal(2, game.GetMovesAsMoveDataArray().Count);
        Assert.Equal(0, new GameData().GetNumberOfMoves());
    }
}
