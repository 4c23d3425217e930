namespace Quorvel.Server;

/// <summary>
/// Counts a player's solve of a puzzle, once: the proof names the player, the puzzle and the hints taken, joined by
/// "#". The reply is the puzzle's new figures, "times#first solver", or "-1#first solver" when it did not count.
/// </summary>
[ServerAction("registerpuzzleassolved")]
internal sealed class RegisterPuzzleAsSolved(ServerSettings settings) : IServerAction
{
    private const int ProofFields = 4;

    /// <summary>The earliest time zone begins its day this long before UTC does.</summary>
    private const int EarliestZoneSeconds = 14 * 3600;

    public string Handle(ActionContext ctx)
    {
        string proof =
            RequestProof.Decrypt(ctx.Text("pcode"), settings.ProofPassPhrase)
            ?? throw ActionRefused.MalformedField("pcode");
        string[] fields = proof.Split('#');
        if (
            fields.Length != ProofFields
            || !Wire.TryInt(fields[0], out int playerNr)
            || !Wire.TryInt(fields[1], out int dictionaryNr)
            || !Wire.TryInt(fields[2], out int puzzleNr)
            || !Wire.TryInt(fields[3], out int hints)
            || hints < 0
        )
            throw ActionRefused.MalformedField("pcode");
        // Who solved it comes from the session; a proof made out for another player counts for nobody.
        if (playerNr != ctx.Player)
            throw new ActionRefused(PuzzleReplies.WrongPlayer);
        return ctx.Once(
            Wire.Text(dictionaryNr) + "/" + Wire.Text(puzzleNr),
            () => Register(ctx, dictionaryNr, puzzleNr, hints)
        );
    }

    private static string Register(ActionContext ctx, int dictionaryNr, int puzzleNr, int hints)
    {
        PuzzleRow row =
            PuzzleStore.One(ctx.Db, dictionaryNr, puzzleNr, ctx.Player)
            ?? throw new ActionRefused(PuzzleReplies.UnknownPuzzle);
        bool published = ctx.Now >= row.PublishTs - EarliestZoneSeconds;
        if (!published || !PuzzleStore.AddSolve(ctx.Db, dictionaryNr, puzzleNr, ctx.Player, hints, ctx.Now))
            return PuzzleReplies.Figures(PuzzleReplies.NotCounted, row.FirstSolverName);
        ctx.Raise(new PuzzleSolved(ctx.Player, dictionaryNr, puzzleNr, hints, ctx.Now));
        PuzzleRow after = PuzzleStore.One(ctx.Db, dictionaryNr, puzzleNr, ctx.Player)!;
        return PuzzleReplies.Figures(after.TimesSolved, after.FirstSolverName);
    }
}
