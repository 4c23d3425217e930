namespace Quorvel.Server;

/// <summary>The numbers of the puzzles of a dictionary that the player has solved, joined by ","; none is empty text.</summary>
[ServerAction("getsolvedpuzzleslist")]
internal sealed class GetSolvedPuzzlesList : IServerAction
{
    public string Handle(ActionContext ctx) =>
        Wire.Join(PuzzleStore.SolvedBy(ctx.Db, ctx.Player, PuzzleReplies.Dictionary(ctx, "dictionarynr")));
}
