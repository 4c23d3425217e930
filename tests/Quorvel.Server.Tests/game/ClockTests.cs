/*
 * Tests what happens when a turn or the start of a game runs out of time, and how resigning bears
 * on it. Time moves only by server.Advance, so no test has to wait, and the game is then fetched
 * to see what the clock did to it. Whose turn is first is read from the game, and the other seats
 * are counted on from there, modulo the number of players.
 */
namespace Quorvel.Server.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// Seconds for each move, used both to make the games and to move the time on.
    /// </summary>
    private const int Clocked = 90;

    [Fact]
    public async Task A_turn_that_runs_out_passes_without_anyone_asking_and_a_second_in_a_row_resigns()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2, Clocked);
        int seat = await game.TurnAsync();

        server.Advance(TimeSpan.FromSeconds(Clocked - 1));
        // A player who thinks the turn has run out a second early changes nothing.
        Assert.Equal(
            ServerReplyText.Success,
            await game.Seats[1 - seat].Player.Get("autopass", ("gamenr", game.GameNr))
        );
        Assert.Equal(seat, await game.TurnAsync());
        // 89 + 1 = 90: the turn ends on reaching its limit, not a second after it.
        server.Advance(TimeSpan.FromSeconds(1));
        GameData once = await game.FetchAsync();
        Assert.Equal(1 - seat, once.turn_index);
        Assert.Equal(1, once.timeout_count[seat]);

        // The other plays; then the first lets the clock run out once more.
        GameData theirs = await game.FetchAsync(1 - seat);
        // This play hands the turn back to the first seat. Its two time-outs count as in a row
        // although another player's move lies between them.
        await game.PlayAsync(1 - seat, theirs, ScriptedGame.FindPlay(theirs, 1 - seat)!);
        server.Advance(TimeSpan.FromSeconds(Clocked));

        GameData end = await game.FetchAsync();
        Assert.Equal(1, end.has_finished_flag);
        Assert.True(end.resign_flags[seat]);
        Assert.Equal(1 - seat, end.winner_index);
        Assert.Equal(end.rating_changes[1 - seat], -end.rating_changes[seat]);
        Assert.True(end.rating_changes[1 - seat] > 0);
        // A row left here would mean that a clock still runs for a game that has ended.
        Assert.Equal(0, server.Scalar<int>("SELECT COUNT(*) FROM deadlines"));
        // After the ready check and the time-out, the play is move 2.
        MoveData play = end.GetMovesAsMoveDataArray()[2];
        // The time-outs leave no note of their own; only the play and the end of the game do.
        Assert.Equal(
            [$"played 2 {play.display_word} {play.points}", $"ended TimedOut won by {game.Seats[1 - seat].PlayerNr}"],
            server.Query<string>("SELECT text FROM notes ORDER BY note_nr")
        );
    }

    [Fact]
    public async Task A_resigned_players_turns_are_written_for_them_and_the_others_play_on()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 3);
        int seat = await game.TurnAsync();
        int quitter = (seat + 1) % 3;

        // The second resignation is answered with success too but adds no move, as the single
        // Resign below shows.
        Assert.Equal(ServerReplyText.Success, await game.ResignAsync(quitter));
        Assert.Equal(ServerReplyText.Success, await game.ResignAsync(quitter));
        GameData mine = await game.FetchAsync(seat);
        await game.PlayAsync(seat, mine, ScriptedGame.FindPlay(mine, seat)!);

        GameData after = await game.FetchAsync();
        Assert.Equal(0, after.has_finished_flag);
        // With seat 0 on turn, player 1 has resigned: after the play of 0 a pass is written for 1,
        // and the turn is at 2.
        Assert.Equal((seat + 2) % 3, after.turn_index);
        Assert.Equal(
            [MoveAction.Resign, MoveAction.Play, MoveAction.Pass],
            after.GetMovesAsMoveDataArray().Select(move => move.action)
        );
    }

    [Fact]
    public async Task A_resign_out_of_turn_leaves_the_running_turn_its_time()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 3, timePerMove: 86400);
        int seat = await game.TurnAsync();

        // 10 + 14 hours are exactly the 86400 seconds of the turn. Had the resignation started the
        // clock again, only 14 hours would have run and no time-out would be counted.
        server.Advance(TimeSpan.FromHours(10));
        await game.ResignAsync((seat + 2) % 3);
        server.Advance(TimeSpan.FromHours(14));

        GameData after = await game.FetchAsync();
        Assert.Equal(1, after.timeout_count[seat]);
        Assert.Equal((seat + 1) % 3, after.turn_index);
    }

    [Fact]
    public async Task A_clocked_game_starts_once_all_are_ready_and_ends_unplayed_when_its_start_comes_first()
    {
        await using TestServer server = await Servers.StartWithTestWordsAsync();
        (int annNr, string ann) = server.SeedPlayer("Ann");
        (int beaNr, string bea) = server.SeedPlayer("Bea");
        // Both players ask for the same kind of game with automatic invitation, so Bea's request
        // seats her in Ann's game and the number from the last reply serves for both.
        int gameNr = 0;
        foreach ((int nr, string session) in new[] { (annNr, ann), (beaNr, bea) })
            gameNr = Wire.Int(
                await server
                    .Player(session)
                    .Get("newgame", ("gametype", "D1-N2-GS2-BS1"), ("tpm", Clocked), ("automaticinvite", 1))
            );
        // Only Ann reports ready, so the reply below has a 1 for slot 0 alone and the game cannot
        // begin.
        await server.Player(ann).Get("setreadycheckinfo", ("gamenr", gameNr), ("slotnr", 0));

        Assert.Equal("1-0-0-0", await server.Player(bea).Get("getreadycheckinfo", ("gamenr", gameNr)));
        // The game may not be closed before its start time has passed.
        Assert.StartsWith("ERROR", await server.Player(bea).Get("closeunstartedclockedgame", ("gamenr", gameNr)));
        server.Advance(TimeSpan.FromSeconds(60));

        GameData record = JsonHelper.FromJson<GameData>(
            await server.Player(bea).Get("getgamedata", ("gamenr", gameNr))
        );
        Assert.Equal(1, record.has_finished_flag);
        // The game ends without a move, and its rating changes hold the mark of a terminated game.
        Assert.Contains(GameData.TerminatedMark, record.rating_changes);
        Assert.Equal("", record.moves);
    }
}
