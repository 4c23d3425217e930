/*
 * Throws random input at the rules and at the replay to show that neither raises an exception, as
 * CsCheck fails a sample that throws. The first test evaluates arbitrary tiles on a fixed board
 * and checks further only those judged submittable. The second replays move strings that mix
 * malformed entries with well-formed plays that need not fit the game.
 */
using CsCheck;
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

/// <summary>The server feeds the rules whatever a client sends, and the client whatever the server wrote.</summary>
public sealed class RobustnessTests
{
    private const string Cat = "m0-1-0-H-7-6-CAT-16--5";

    [Fact]
    public void Any_tiles_laid_anywhere_get_a_judgement_and_never_an_exception()
    {
        GameData game = Game(Cat);
        // One game and one set of rules serve all samples, so evaluating a move must not change
        // either.
        var rules = new MoveRules(game);
        // Rows and columns run past both edges of the board. The letters include the dot that
        // marks an empty square and the dash that separates fields in the words string.
        Gen<PlacedTile> tiles = Gen.Select(Gen.Int[-2, 16], Gen.Int[-2, 16], Gen.Char["AZ0é.- "], Gen.Char["AQ -é"])
            .Select((row, col, letter, shown) => new PlacedTile(row, col, letter, shown));

        tiles
            .Array[0, 9]
            .Sample(laid =>
            {
                MoveEvaluation evaluation = MoveEvaluator.Evaluate(rules, game, laid, new LocalWords(null, null));

                if (evaluation.Submittable)
                {
                    // Reading the matrix also proves that an accepted tile is on the board, since
                    // an index outside it would throw.
                    Assert.All(laid, tile => Assert.Equal('.', game.boardLetterMatrix[tile.Row, tile.Col]));
                    Assert.True(SubmittedWords.TryReadLaidTiles(evaluation.BuildSubmittedWordsString(false), out _));
                }
            });
    }

    [Fact]
    public void Any_move_string_replays_without_an_exception()
    {
        // The comma among the characters can split one move into several, which shifts the places
        // of those after it.
        Gen<string> field = Gen.OneOf(
            Gen.Int[-1, 16].Select(number => Wire.Text(number)),
            Gen.Char["H0ABq-,"].Array[0, 6].Select(chars => new string(chars))
        );
        Gen<string> anyMove = Gen.Select(Gen.Int[0, 7], field.Array[0, 9])
            .Select((action, fields) => string.Join('-', ["m0", Wire.Text(action), .. fields]));
        // Plays that read, but need not fit the board or the rack.
        Gen<string> play = Gen.Select(
                Gen.Int[0, 3],
                Gen.Char["HV"],
                Gen.Int[-1, 15],
                Gen.Int[-1, 15],
                Gen.Char["ABZq0"].Array[1, 8].Select(word => new string(word) + "Q"),
                Gen.Char["0AB"].Array[0, 7].Select(drawn => new string(drawn))
            )
            .Select(
                (slot, dir, row, col, word, drawn) =>
                    string.Join('-', "m0", "1", slot, dir, row, col, word, 5, drawn, 3)
            );
        Gen<string> move = Gen.Frequency((1, anyMove), (2, play));

        move.Array[0, 8]
            .Sample(moves =>
            {
                GameData game = Game(racks: ["ABCDEFG", "HIJKLMN"]);
                // Swaps the leading m0 for the move's place in the list; otherwise moves after the
                // first would be dropped as out of place and hardly test the replay.
                game.moves = string.Join(',', moves.Select((text, at) => "m" + Wire.Text(at) + text[2..]));

                // Faults are expected from such strings and left unchecked; only an exception or a
                // turn outside the two players fails.
                game.ProcessMoves(GameData.AllMoves, Me);

                Assert.InRange(game.turn_index, 0, 1);
            });
    }
}
