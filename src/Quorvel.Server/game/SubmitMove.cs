namespace Quorvel.Server;

/// <summary>
/// A play. The words give the tiles laid; the proof gives the score, the tiles and the draw as the player's device saw
/// them. The server replays the game and judges the move itself, and only a move that agrees in everything is played.
/// </summary>
[ServerAction("submitmove")]
internal sealed class SubmitMove(ServerSettings settings, WordLists lists) : IServerAction
{
    private readonly Referee referee = new(settings);
    private readonly WordCheck words = new(lists);

    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        string submitted = ctx.Text("words");
        string pcode = ctx.Text("pcode");
        // A move sent again, because its answer was lost, is the same proof on the same squares: it gets the first
        // answer. The proof alone names no square, so a later play of the same letter for the same word and score,
        // as comes once the bag is empty, proves alike and is told apart by its words. Only a played move is kept:
        // one refused out of turn proves the same when it is sent again in turn, and is judged afresh.
        return ctx.Once($"{gameNr}/{submitted}/{pcode}", () => Play(ctx, gameNr, submitted, pcode));
    }

    private string Play(ActionContext ctx, int gameNr, string submitted, string pcode)
    {
        (StoredGame game, int slot) = GameAccess.Seated(ctx, gameNr);
        if (TurnRules.Refusal(ctx, game, slot, referee, out GameData data) is { } refusal)
            throw MoveReplies.MoveRefusal(refusal);
        string[]? proof = MoveProof.Read(pcode, settings.ProofPassPhrase, MoveProof.PlayFields);
        if (proof is null || proof[0] != Wire.Text(gameNr) || proof[4] != Wire.Text(ctx.Player))
            throw MoveReplies.MoveRefusal(MoveReplies.BadProof);
        if (!SubmittedWords.TryReadLaidTiles(submitted, out PlacedTile[] laid) || laid.Length == 0)
            throw MoveReplies.MoveRefusal(MoveReplies.Unreadable);
        string laidTiles = new([.. laid.Select(tile => tile.Letter)]);
        if (!MoveProof.SameTiles(laidTiles, proof[2]))
            throw MoveReplies.MoveRefusal(MoveReplies.BadProof);
        if (!MoveProof.Holds(data.racks[slot], laidTiles))
            throw MoveReplies.MoveRefusal(MoveReplies.NotOnRack);

        MoveEvaluation move = MoveEvaluator.Evaluate(new MoveRules(data), data, laid, null);
        if (!move.Submittable || move.BuildSubmittedWordsString(false) != submitted)
            throw MoveReplies.MoveRefusal(MoveReplies.Unreadable);
        List<string> formed = [.. move.Words().Select(word => word.display_word.ToUpperInvariant())];
        IReadOnlyList<string> invalid = words.Invalid(game.DictionaryNr, formed);
        if (invalid.Count > 0)
            throw new ActionRefused(MoveReplies.InvalidWords(invalid));
        if (proof[1] != Wire.Text(move.Score))
            throw MoveReplies.MoveRefusal(MoveReplies.WrongScore);
        string drawn = proof[3];
        string bag = TileBag.Unheld(data);
        if (drawn.Length != Math.Min(laid.Length, bag.Length) || !MoveProof.Holds(bag, drawn))
            throw MoveReplies.MoveRefusal(MoveReplies.NotInBag);

        MoveWord main = move.MainWord;
        var played = new MoveData
        {
            action = MoveAction.Play,
            player_index = slot,
            dir = main.dir,
            row = main.row,
            col = main.col,
            raw_word = main.raw_word,
            display_word = main.display_word,
            points = move.Score,
            tiles_in = drawn,
            turn_time = Referee.TurnTime(ctx, game),
        };
        int moveNr = game.MoveCount;
        referee.Append(ctx, game, played, ctx.Player);
        int[] plays = WordPlays.Count(ctx.Db, game.DictionaryNr, formed);
        ctx.Raise(new MovePlayed(gameNr, game.DictionaryNr, ctx.Player, moveNr, formed, move.Score, ctx.Now));
        return JsonHelper.ToJson(
            new MoveResultData
            {
                result_code = MoveReplies.Played,
                points = move.Score,
                valid_words = [.. formed],
                valid_word_frequencies = plays,
            }
        );
    }
}
