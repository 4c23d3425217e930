/*
 * Sends moves to a freshly opened two-player game and checks both the reply and the stored game. A
 * move is found with ScriptedGame.FindPlay, turned into words and a proof by ProvePlay, and sent
 * by PlayAsync or SendPlayAsync. For a refusal, one thing is made wrong before the proof is built,
 * so the proof agrees with the false claim and the server has to find the fault in the move
 * itself. A refused move must leave the moves and the update time as they were.
 */
namespace Quorvel.Server.Tests;

public sealed class MoveRefusalTests
{
    /// <summary>
    /// Single throws unless there is exactly one game, so a test that uses this may not start a
    /// second.
    /// </summary>
    private static (string Moves, long LastUpdate) State(TestServer server) =>
        server.Query<(string, long)>("SELECT moves, last_update_ts FROM games").Single();

    /// <summary>
    /// The server comes back running, and the caller owns it: each test wraps it in await using.
    /// Seen is the record before any move, and Seat is the one on turn.
    /// </summary>
    private static async Task<(TestServer Server, ScriptedGame Game, GameData Seen, int Seat)> Opened()
    {
        TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        GameData seen = await game.FetchAsync();
        return (server, game, seen, seen.turn_index);
    }

    [Fact]
    public async Task A_move_out_of_turn_or_from_someone_outside_the_game_is_refused_and_changes_nothing()
    {
        (TestServer server, ScriptedGame game, GameData seen, int seat) = await Opened();
        await using (server)
        {
            var before = State(server);
            int other = 1 - seat;
            // This play is sound for the other seat's own rack, so the turn is the only thing
            // wrong with it.
            ScriptedMove theirs = ScriptedGame.FindPlay(seen, other)!;
            MoveResultData outOfTurn = await game.PlayAsync(other, seen, theirs);

            ScriptedMove mine = ScriptedGame.FindPlay(seen, seat)!;
            (string words, string pcode) = game.ProvePlay(seat, seen, mine);
            // Here the move and its proof are sound and the turn is right; only the sender has no
            // seat. That is answered with plain text instead of a MoveResultData, so the reply is
            // compared as it stands.
            ScriptedPlayer stranger = server.Player(server.SeedPlayer("Stranger").SessionId);
            string strangers = await game.SendPlayAsync(seat, words, pcode, stranger);

            Assert.Equal(
                (MoveResultData.Refused, MoveReplies.NotYourTurn),
                (outOfTurn.result_code, outOfTurn.error_msg)
            );
            Assert.Equal(GameAccess.NotYourGame, strangers);
            Assert.Equal(before, State(server));
        }
    }

    [Theory]
    [InlineData("foreign tiles")]
    [InlineData("false score")]
    [InlineData("draw not in the bag")]
    [InlineData("unknown word")]
    public async Task A_move_that_does_not_hold_is_refused_and_changes_nothing(string fault)
    {
        (TestServer server, ScriptedGame game, GameData seen, int seat) = await Opened();
        await using (server)
        {
            var before = State(server);
            // Kept before the record is altered below, because the four-tile word must be made
            // from the real rack.
            string rack = seen.racks[seat];
            if (fault == "foreign tiles")
            {
                // Only the test's copy of the record changes, so the play is built from tiles that
                // the server knows are not on the rack. With ABDE on the rack, C would be the
                // first absent letter and the copy would read CCCC.
                char absent = seen.alphabet.First(letter => !rack.Contains(letter));
                seen.racks[seat] = new string(absent, rack.Length);
            }
            ScriptedMove move = ScriptedGame.FindPlay(seen, seat)!;
            if (fault == "unknown word")
                move = FourTileOpening(seen, rack);
            (string words, string pcode) = game.ProvePlay(
                seat,
                seen,
                move,
                claimedScore: fault == "false score" ? move.Evaluation.Score + 5 : null,
                // English has one Z, so no bag can give two.
                drawn: fault == "draw not in the bag" ? "ZZ" : null
            );

            MoveResultData result = JsonHelper.FromJson<MoveResultData>(await game.SendPlayAsync(seat, words, pcode));

            (int code, string reason) = fault switch
            {
                "foreign tiles" => (MoveResultData.Refused, MoveReplies.NotOnRack),
                "false score" => (MoveResultData.Refused, MoveReplies.WrongScore),
                "draw not in the bag" => (MoveResultData.Refused, MoveReplies.NotInBag),
                _ => (MoveResultData.InvalidWords, ""),
            };
            // Unknown words have a result code of their own and no reason text; the reply names
            // the words instead.
            Assert.Equal((code, reason), (result.result_code, result.error_msg));
            if (fault == "unknown word")
                Assert.Equal([move.Evaluation.MainWord.display_word.ToUpperInvariant()], result.invalid_words);
            Assert.Equal(before, State(server));
        }
    }

    [Fact]
    public async Task A_move_sent_twice_is_played_once_and_answered_the_same()
    {
        (TestServer server, ScriptedGame game, GameData seen, int seat) = await Opened();
        await using (server)
        {
            (string words, string pcode) = game.ProvePlay(seat, seen, ScriptedGame.FindPlay(seen, seat)!);

            string first = await game.SendPlayAsync(seat, words, pcode);
            // The turn has passed to the other seat by now, yet the same words and proof must
            // bring back the first reply and not a refusal for being out of turn.
            string again = await game.SendPlayAsync(seat, words, pcode);

            Assert.Equal(MoveReplies.Played, JsonHelper.FromJson<MoveResultData>(first).result_code);
            Assert.Equal(first, again);
            Assert.Single((await game.FetchAsync()).GetMovesAsMoveDataArray());
        }
    }

    /// <summary>Four tiles across the centre: a word longer than any of the test list.</summary>
    private static ScriptedMove FourTileOpening(GameData game, string rack)
    {
        // Zeros are taken out first because the word must consist of letters. The range throws if
        // fewer than four are left.
        string tiles = rack.Replace("0", "", StringComparison.Ordinal)[..4];
        // On a board of 15 the centre is 7, so the tiles lie in columns 7 to 10 of row 7.
        int centre = (game.board_size - 1) / 2;
        PlacedTile[] laid = [.. tiles.Select((tile, at) => new PlacedTile(centre, centre + at, tile))];
        MoveEvaluation move = MoveEvaluator.Evaluate(new MoveRules(game), game, laid, null);
        // The placing must hold by itself, so that the unknown word is the only fault left for the
        // server to find.
        Assert.True(move.Submittable);
        // Each laid tile takes one copy off the rack, so doubles survive: ABCDAEF without ABCD
        // leaves AEF.
        string kept = rack;
        foreach (char tile in tiles)
            kept = kept.Remove(kept.IndexOf(tile, StringComparison.Ordinal), 1);
        return new ScriptedMove(move, tiles, kept);
    }
}
