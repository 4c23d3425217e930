namespace Quorvel.Server;

/// <summary>How often a puzzle was solved, and by whom first: "times#name". Open to all, as the puzzle screen shows it.</summary>
[ServerAction("getpuzzlesolutionstats", Session = SessionUse.None)]
internal sealed class GetPuzzleSolutionStats : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int dictionaryNr = PuzzleReplies.Dictionary(ctx, "dictionarynr");
        int puzzleNr = ctx.Int("puzzlenr");
        PuzzleRow row =
            PuzzleStore.One(ctx.Db, dictionaryNr, puzzleNr, player: 0)
            ?? throw new ActionRefused(PuzzleReplies.UnknownPuzzle);
        return PuzzleReplies.Figures(row.TimesSolved, row.FirstSolverName);
    }
}
