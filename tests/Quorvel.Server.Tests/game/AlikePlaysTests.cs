namespace Quorvel.Server.Tests;

/// <summary>
/// Late in a game, with the bag empty, a player may lay the same letter for the same word and score twice: its proof
/// reads the same both times, and only the squares in its words tell the two plays apart.
/// </summary>
public sealed class AlikePlaysTests
{
    private const string Letter = "A";

    [Fact]
    public async Task Two_plays_alike_but_for_their_squares_are_both_played()
    {
        await using TestServer server = await Servers.StartAsync();
        ScriptedGame game = await ScriptedGame.StartAsync(server, 2);
        // Every tile an A and none left to draw, so each single A that forms "AA" proves the same as the last.
        string rack = string.Concat(Enumerable.Repeat(Letter, GameData.StandardRackSize));
        game.Deal(rack + rack, rack, rack);

        GameData opening = await game.FetchAsync();
        int seat = opening.turn_index;
        Assert.Equal(
            MoveReplies.Played,
            (await game.PlayAsync(seat, opening, ScriptedGame.FindPlay(opening, seat)!)).result_code
        );
        await PlayAsync(game, 1 - seat, _ => true);
        // The word as shown holds the tile of the board in small letters: here the new A follows it.
        var first = await PlayAsync(game, seat, move => move.GetPlayedWordsString() == "aA");
        await PlayAsync(game, 1 - seat, _ => true);
        var second = await PlayAsync(
            game,
            seat,
            move =>
                move.Score == first.Move.Score
                && move.GetPlayedWordsString() == first.Move.GetPlayedWordsString()
                && move.MaxWordMultiplier == first.Move.MaxWordMultiplier
        );

        Assert.Equal(first.Pcode, second.Pcode);
        GameData end = await game.FetchAsync();
        Assert.Equal(5, end.GetMovesAsMoveDataArray().Count);
        Assert.Equal(2 + 4, end.boardLetterMatrix.Cast<char>().Count(square => square != GameData.EmptySquare));
    }

    private static bool FormsAaAlone(MoveEvaluation move) =>
        move.GetPlayedWordsString().ToUpperInvariant() == Letter + Letter;

    /// <summary>Lays one A of the seat where it forms "AA" alone and the move fits, drawing nothing.</summary>
    private static async Task<(string Words, string Pcode, MoveEvaluation Move)> PlayAsync(
        ScriptedGame game,
        int seat,
        Func<MoveEvaluation, bool> fits
    )
    {
        GameData seen = await game.FetchAsync(seat);
        var rules = new MoveRules(seen);
        for (int row = 0; row < seen.board_size; row++)
        for (int col = 0; col < seen.board_size; col++)
        {
            if (seen.boardLetterMatrix[row, col] != GameData.EmptySquare)
                continue;
            MoveEvaluation move = MoveEvaluator.Evaluate(rules, seen, [new PlacedTile(row, col, 'A', 'A')], null);
            if (!move.Submittable || !FormsAaAlone(move) || !fits(move))
                continue;
            var play = new ScriptedMove(move, Letter, seen.racks[seat][1..]);
            (string words, string pcode) = game.ProvePlay(seat, seen, play, drawn: "");
            string reply = await game.SendPlayAsync(seat, words, pcode);
            Assert.Equal(MoveReplies.Played, JsonHelper.FromJson<MoveResultData>(reply).result_code);
            return (words, pcode, move);
        }
        throw new InvalidOperationException("No square forms AA alone");
    }
}
