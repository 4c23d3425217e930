using Microsoft.Extensions.Logging;

namespace Quorvel.Server;

/// <summary>
/// Each day at midnight (and at the first start) asks for the new days of every dictionary that has puzzles. The
/// making itself runs outside the deadline's transaction.
/// </summary>
[Deadline(PuzzleDays.DeadlineKind)]
internal sealed class PuzzleDayDeadline(
    Database database,
    WordLists lists,
    TimeProvider clock,
    ILogger<PuzzleDayDeadline> log
) : IDeadlineHandler
{
    private const int SecondsPerDay = 86_400;

    public void Fire(TransactionContext ctx, string key)
    {
        PuzzleDays maker = PuzzleDays.Of(database, lists, clock, log);
        IReadOnlyList<int> known = PuzzleStore.Dictionaries(ctx.Db);
        foreach (int dictionaryNr in known.Prepend(PuzzleDictionaries.MadeFirst).Distinct())
            maker.Ask(dictionaryNr);
        ctx.Schedule(PuzzleDays.DeadlineKind, PuzzleDays.DeadlineKey, (ctx.Now / SecondsPerDay + 1) * SecondsPerDay);
    }
}
