/*
 * Checks the state GameData reaches after replaying its move string: board, racks, bag, scores,
 * turn, flags, winner and timing. Most tests build a game with TestGames.Game, which already
 * replays all moves, and then read its fields. Some call ProcessMoves again, with a move count to
 * see an earlier turn or with AllMoves to pick up fields set after the game was built. Racks and
 * scores have four slots even in a game of two.
 */
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

public sealed class ReplayTests
{
    [Fact]
    public void A_game_without_moves_stands_as_dealt()
    {
        GameData game = Game(racks: ["ABCDEFG", "HIJKLMN"], tiles: "ABCDEFGHIJKLMNOPQ");

        Assert.All(game.boardLetterMatrix.Cast<char>(), square => Assert.Equal(GameData.EmptySquare, square));
        Assert.Equal(["ABCDEFG", "HIJKLMN", "", ""], game.racks);
        Assert.Equal([0, 0, 0, 0], game.scores);
        Assert.Equal(0, game.turn_index);
        // The bag as a string leaves out only my rack, so the opponent's unseen tiles are still in
        // it: 17 - 7 = 10 letters. The count below leaves out both racks: 17 - 14 = 3.
        Assert.Equal("HIJKLMNOPQ", game.tiles_in_bag);
        Assert.Equal(3, game.n_tiles_in_bag);
        Assert.Equal(0, game.has_finished_flag);
    }

    [Fact]
    public void A_play_lays_its_word_refills_the_rack_and_counts_its_blanks()
    {
        GameData game = AfterMyFirstPlay();

        Assert.Equal("DO0", Row(game.boardLetterMatrix, 7, 5, 3));
        Assert.Equal("DOG", Row(game.boardDisplayLetterMatrix, 7, 5, 3));
        // D, O and the blank leave DO0ABCE, and the drawn AEI stand in front of the ABCE that
        // stays.
        Assert.Equal("AEIABCE", game.racks[0]);
        Assert.Equal([5, 0, 0, 0], game.scores);
        Assert.Equal(1, game.n_blank_tiles_played[0]);
        Assert.Equal(1, game.turn_index);
        // The first I of the set is the one my rack is taken to hold.
        Assert.Equal("HJKLMNIXYZ", game.tiles_in_bag);
    }

    [Fact]
    public void A_swap_puts_each_drawn_tile_where_its_returned_tile_was()
    {
        // The returned A's sit at places 0 and 2, so X goes to the first and Y to the third.
        GameData game = Game("m0-2-0-AA-XY-5", racks: ["ABACDEF", "HIJKLMN"]);

        Assert.Equal("XBYCDEF", game.racks[0]);
    }

    [Fact]
    public void A_swap_whose_tiles_do_not_pair_up_is_reported_and_leaves_the_rack()
    {
        GameData game = Game(racks: ["ABCDEFG", "HIJKLMN"]);
        // The moves are set here because the helper asserts that its own replay has no faults.
        game.moves = "m0-2-0-AB-X-5,m1-3-1-4";

        IReadOnlyList<MoveFault> faults = game.ProcessMoves(GameData.AllMoves, Me);

        Assert.Equal(0, Assert.Single(faults).Position);
        Assert.Equal("ABCDEFG", game.racks[0]);
        // The faulty swap does not move the turn; the pass after it moves it from 0 to 1.
        Assert.Equal(1, game.turn_index);
    }

    /// <summary>
    /// One swap leaves the turn at 0, while a second by the same slot moves it on. Three passes in
    /// a row end the game, with a timeout counting as a pass, so passEnds is true after two. In the
    /// fifth case the swap breaks the run, and only the two passes after it count. The ready check
    /// moves the turn too.
    /// </summary>
    [Theory]
    [InlineData("m0-2-0-A-X-5", 0, false, false)]
    [InlineData("m0-2-0-A-X-5,m1-2-0-X-A-5", 1, false, false)]
    [InlineData("m0-3-0-4,m1-3-1-4", 0, false, true)]
    [InlineData("m0-3-0-4,m1-4-1-4,m2-3-0-4", 1, true, false)]
    [InlineData("m0-3-0-4,m1-2-1-H-I-4,m2-3-0-4,m3-3-1-4", 1, false, true)]
    [InlineData("m0-5-0", 0, true, false)]
    [InlineData("m0-6-1-1-0-0", 1, false, false)]
    public void Turns_pass_and_games_end_as_the_moves_say(string moves, int turn, bool finished, bool passEnds)
    {
        GameData game = Game(moves);

        Assert.Equal(
            (turn, finished ? 1 : 0, passEnds),
            (game.turn_index, game.has_finished_flag, game.pass_will_end_game)
        );
    }

    [Fact]
    public void Timeouts_and_the_ready_check_are_recorded_per_slot()
    {
        GameData game = Game("m0-6-1-1-0-0,m1-4-1-90,m2-3-0-4");

        Assert.Equal([1, 1, 0, 0], game.ready_check_flag);
        Assert.Equal([0, 1, 0, 0], game.timeout_count);
        // The timeout flag of the slot stays set after a later pass, while the flag for the last
        // turn looks only at the last move.
        Assert.True(game.timeout_flags[1]);
        Assert.False(game.last_turn_was_a_timeout);
    }

    /// <summary>
    /// In the first case slot 0 leads 16 to 5 but has resigned, so slot 1 wins. In the others three
    /// passes end the game: 16 to 16 gives -1 for no single winner, and 16 to 5 gives slot 0.
    /// </summary>
    [Theory]
    [InlineData("m0-1-0-H-7-6-CAT-16--5,m1-1-1-V-7-6-cOW-5--5,m2-5-0", 1)]
    [InlineData("m0-1-0-H-7-6-CAT-16--5,m1-1-1-V-7-6-cOW-16--5,m2-3-0-4,m3-3-1-4,m4-3-0-4", -1)]
    [InlineData("m0-1-0-H-7-6-CAT-16--5,m1-1-1-V-7-6-cOW-5--5,m2-3-0-4,m3-3-1-4,m4-3-0-4", 0)]
    public void The_winner_is_the_one_highest_score_a_resigned_player_counting_nothing(string moves, int winner)
    {
        GameData game = Game(moves, racks: ["CATXXXX", "OWXXXXX"]);

        Assert.Equal(1, game.has_finished_flag);
        Assert.Equal(winner, game.winner_index);
    }

    [Fact]
    public void A_resign_keeps_the_turn_and_the_resigned_player_counts_as_gone()
    {
        GameData game = Game("m0-5-1", type: "D1-N3-GS1-BS1", racks: ["A", "B", "C"]);

        // Slot 1 resigned out of turn, so it is still slot 0 to move; with two players left the
        // game goes on.
        Assert.Equal(0, game.turn_index);
        Assert.Equal([false, true, false, false], game.resign_flags);
        Assert.Equal(0, game.has_finished_flag);
        Assert.True(game.last_turn_was_a_resign);
    }

    [Fact]
    public void Emptying_the_rack_with_nothing_to_draw_opens_the_last_round()
    {
        const string moves = "m0-1-0-H-7-6-CAT-10--5,m1-1-1-H-7-6-catS-4--5";

        GameData game = Game(moves, racks: ["CAT", "S"]);
        // Goes back to the state after the first move, since the helper has already played both.
        game.ProcessMoves(1, Me);

        Assert.True(game.is_last_round);
        Assert.Equal(0, game.has_finished_flag);
        // 10 for the word and 25 for being the first to empty the rack.
        Assert.Equal(10 + 25, game.scores[0]);
        game.ProcessMoves(GameData.AllMoves, Me);
        // The second player to run out gets 10 instead of 25, and with both racks empty the game
        // is over.
        Assert.Equal([25, 10, 0, 0], game.empty_rack_bonus);
        Assert.Equal(4 + 10, game.scores[1]);
        Assert.Equal([true, true, false, false], game.has_played_last_turn);
        Assert.Equal(1, game.has_finished_flag);
    }

    [Fact]
    public void A_claimed_victory_leaves_the_claimant_last()
    {
        GameData game = Game("m0-7-1", type: "D1-N3-GS1-BS1", racks: ["A", "B", "C"]);

        // The claimant in slot 1 ends with 1 point and the two other players with 300 each; the
        // unused fourth slot stays at 0.
        Assert.Equal([300, 1, 300, 0], game.scores);
        Assert.Equal(1, game.has_finished_flag);
    }

    [Fact]
    public void A_clocked_game_the_server_ended_is_finished_whatever_its_moves()
    {
        GameData game = Game();
        // The mark in rating_changes alone ends the game here, as there are no moves; the last
        // update then serves as the deadline.
        game.rating_changes = [GameData.TerminatedMark, 0];
        game.last_update_ts = 5000;

        game.ProcessMoves(GameData.AllMoves, Me);

        Assert.Equal(1, game.has_finished_flag);
        Assert.True(game.is_terminated_clocked_game);
        Assert.True(game.player_has_seen_finish);
        Assert.Equal(5000, game.current_turn_deadline_ts);
    }

    [Fact]
    public void An_earlier_turn_shows_the_board_as_it_was_then()
    {
        GameData game = Game("m0-1-0-H-7-6-CAT-16-XYZ-5,m1-3-1-4", racks: ["CATDEFG", "HIJKLMN"]);

        game.ProcessMoves(0, Me);

        Assert.Equal(GameData.EmptySquare, game.boardLetterMatrix[7, 7]);
        Assert.Equal("CATDEFG", game.racks[0]);
        // Counts both moves of the string although none was replayed, so a viewer at turn 0 still
        // knows how far it can go.
        Assert.Equal(2, game.max_turn_number);
    }

    [Fact]
    public void My_moves_and_bingos_are_counted_for_me_only()
    {
        // Both players lay seven tiles, but only slot 0 belongs to Me.
        GameData game = Game("m0-1-0-H-7-4-ABCDEFG-50--5,m1-1-1-V-8-4-HIJKLMN-50--5", racks: ["ABCDEFG", "HIJKLMN"]);

        Assert.Equal((1, 1), (game.my_number_of_previous_turns, game.my_number_of_bingos));
    }

    [Fact]
    public void Turn_times_come_from_the_recorded_times()
    {
        GameData game = Game("m0-3-0-4,m1-4-1-4,m2-5-0,m3-3-1-4");
        game.game_start_ts = 1000;
        game.time_per_move = 90;
        game.move_timestamps = [1010, 1100, 1150];

        // Turn 1 took 1010 - 1000 = 10, not the 4 in its text. Turn 2 gives 90, which is both 1100
        // - 1010 and time_per_move. The resignation, the move with no recorded time and the turn
        // that does not exist give -1.
        Assert.Equal([10, 90, -1, -1, -1], Enumerable.Range(1, 5).Select(game.ComputeTurnTime));
        // The last move has no recorded time, so it is counted on from the one before.
        Assert.Equal(1200 - (1150 + 4), game.GetTimeSinceLastMove(1200));
        Assert.Equal(-1, Game().GetTimeSinceLastMove(1200));
    }

    private static string Row(char[,] board, int row, int col, int length) =>
        new([.. Enumerable.Range(col, length).Select(at => board[row, at])]);
}
