/*
 * Checks that the two text forms of a move survive a round trip. Generated moves are written with
 * MoveText.Append and read back by MoveStringParser, then compared field by field through Fields.
 * The words string a player submits is built by a MoveEvaluation and turned back into laid tiles
 * by SubmittedWords, which must give the same tiles and the same score. Strings that cannot be
 * read must lay nothing.
 */
using CsCheck;
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

public sealed class MoveTextTests
{
    /// <summary>
    /// Swap, play and ready check have generators of their own because they carry more fields than
    /// these four.
    /// </summary>
    private static readonly MoveAction[] OtherActions =
    [
        MoveAction.Pass,
        MoveAction.Timeout,
        MoveAction.Resign,
        MoveAction.ClaimedVictory,
    ];

    /// <summary>
    /// The length may be 0, so empty tile fields, which leave two dashes side by side in the text,
    /// are covered too.
    /// </summary>
    private static readonly Gen<string> Tiles = Gen.Char["ABCDEZ0"].Array[0, 7].Select(tiles => new string(tiles));

    /// <summary>
    /// The start square stops at 10 so that a word of up to five letters still fits on 15 squares
    /// (10 + 5 = 15); a longer one would be reported as a fault and fail the round trip.
    /// </summary>
    private static readonly Gen<MoveData> Moves = Gen.OneOf(
        Gen.Select(Gen.Int[0, 3], Gen.Bool, Gen.Int[0, 10], Gen.Int[0, 10], Gen.Char["ABC0"].Array[1, 5], Tiles)
            .Select(
                (slot, alongRow, row, col, word, drawn) =>
                {
                    // Every other letter is one already on the board; a blank stands for a Q.
                    string display = string.Concat(
                        word.Select(
                            (tile, at) =>
                                tile == '0' ? 'Q'
                                : at % 2 == 0 ? tile
                                : char.ToLowerInvariant(tile)
                        )
                    );
                    // Raw and shown words differ only at blanks: AB0C is shown as AbQc and kept
                    // raw as Ab0c.
                    string raw = string.Concat(display.Select((letter, at) => word[at] == '0' ? '0' : letter));
                    // The points are just a number to carry through, since neither writing nor
                    // parsing is expected to check them against the word.
                    return new MoveData
                    {
                        action = MoveAction.Play,
                        player_index = slot,
                        dir = alongRow ? 'H' : 'V',
                        row = row,
                        col = col,
                        raw_word = raw,
                        display_word = display,
                        points = row * col,
                        tiles_in = drawn,
                        turn_time = row,
                    };
                }
            ),
        Gen.Select(Gen.Int[0, 3], Tiles, Tiles, Gen.Int[0, 999])
            .Select(
                (slot, returned, drawn, time) =>
                    new MoveData
                    {
                        action = MoveAction.Swap,
                        player_index = slot,
                        tiles_out = returned,
                        tiles_in = drawn,
                        turn_time = time,
                    }
            ),
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 3].Select(at => OtherActions[at]), Gen.Int[0, 999])
            .Select(
                (slot, action, time) =>
                    new MoveData
                    {
                        action = action,
                        player_index = slot,
                        turn_time = action is MoveAction.Pass or MoveAction.Timeout ? time : 0,
                    }
            ),
        Gen.Int[0, 1]
            .Array[4]
            .Select(flags => new MoveData { action = MoveAction.ReadyCheck, ready_check_flags = flags })
    );

    [Fact]
    public void A_written_move_reads_back_as_it_was()
    {
        Moves
            .Array[1, 6]
            .Sample(moves =>
            {
                string text = "";
                for (int at = 0; at < moves.Length; at++)
                {
                    // The number must equal the place in the string, because the parser silently
                    // drops a move that is out of its place.
                    moves[at].move_nr = at;
                    text = MoveText.Append(text, moves[at]);
                }

                // The start time can be 0 as Fields leaves out the timestamp, which is worked out
                // while parsing and is not part of the text.
                ParsedMoves parsed = MoveStringParser.Parse(text, null, 0, GameData.StandardBoardSize);

                Assert.Empty(parsed.Faults);
                Assert.Equal(moves.Select(Fields), parsed.Moves.Select(Fields));
            });
    }

    /// <summary>
    /// The cases cover a play with cross words, a blank in an opening play, and a column of four
    /// tiles on rows 3 to 6 that runs into the A of CAT on row 7.
    /// </summary>
    [Theory]
    [InlineData("m0-1-0-H-7-6-CAT-16--5", 8, 6, 'H', "OX")]
    [InlineData("", 7, 6, 'H', "C0AT")]
    [InlineData("m0-1-0-H-7-6-CAT-16--5", 3, 7, 'V', "ABB0E")]
    public void The_server_reads_the_tiles_laid_from_the_words_submitted(
        string moves,
        int row,
        int col,
        char dir,
        string word
    )
    {
        GameData game = Game(moves);
        PlacedTile[] laid = Line(row, col, dir, word);
        MoveEvaluation evaluation = Evaluate(game, laid);
        Assert.True(evaluation.Submittable);

        Assert.True(
            SubmittedWords.TryReadLaidTiles(evaluation.BuildSubmittedWordsString(false), out PlacedTile[] read)
        );

        // The tiles come back sorted by row and then column, so the laid ones are put in that
        // order before comparing.
        Assert.Equal(laid.OrderBy(tile => (tile.Row, tile.Col)), read);
        // An equal score shows that the blank came back as a blank: read as a plain letter it
        // would earn points.
        Assert.Equal(evaluation.Score, Evaluate(game, read).Score);
    }

    /// <summary>
    /// The cases are an empty string, a missing word, an unknown direction, a row that is no
    /// number, a 0 with no letter after it and a field too many.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("H-7-6")]
    [InlineData("D-7-6-CAT")]
    [InlineData("H-x-6-CAT")]
    [InlineData("H-7-6-CA0")]
    [InlineData("H-7-6-CAT-9")]
    public void A_words_string_that_cannot_be_read_lays_nothing(string submitted)
    {
        Assert.False(SubmittedWords.TryReadLaidTiles(submitted, out PlacedTile[] laid));
        Assert.Empty(laid);
    }

    /// <summary>
    /// Joins the flags by value, since comparing the arrays themselves inside a record or tuple
    /// would compare references. A field added to the move text must be added here to be checked.
    /// </summary>
    private static string Fields(MoveData move) =>
        $"{move.move_nr}|{move.action}|{move.player_index}|{move.dir}|{move.row}|{move.col}|{move.raw_word}|{move.display_word}|"
        + $"{move.points}|{move.tiles_out}|{move.tiles_in}|{move.turn_time}|{string.Join(',', move.ready_check_flags)}";
}
