namespace Quorvel.Server;

/// <summary>
/// At the first start of a server, asks for the puzzles of the dictionaries that have them, and of the one made
/// first, so that a newcomer finds them there. Later days are asked for by the requests that find them missing, as
/// each midnight moves the daily list on. The making itself runs outside the deadline's transaction.
/// </summary>
[Deadline(PuzzleDays.DeadlineKind)]
internal sealed class PuzzleDayDeadline(
    Database database,
    WordLists lists,
    TimeProvider clock,
    ILogger<PuzzleDayDeadline> log
) : IDeadlineHandler
{
    public void Fire(TransactionContext ctx, string key) =>
        PuzzleDays.Of(database, lists, clock, log).AskForKnown(PuzzleStore.Dictionaries(ctx.Db));
}
