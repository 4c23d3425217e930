namespace Quorvel.Server;

/// <summary>
/// The daily puzzles of a dictionary, from yesterday to tomorrow, so that each time zone finds its own day among
/// them. Days not made yet are asked for and come with a later sync; this answer never waits for them.
/// </summary>
[ServerAction("getcurrentpuzzles")]
internal sealed class GetCurrentPuzzles(
    Database database,
    WordLists lists,
    TimeProvider clock,
    ServerSettings settings,
    ILogger<GetCurrentPuzzles> log
) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int dictionaryNr = PuzzleReplies.Dictionary(ctx, "dictionarynr");
        DateOnly[] days = [.. PuzzleCalendar.DailyDays(ctx.Now)];
        IReadOnlyList<PuzzleRow> rows = PuzzleStore.OfDays(
            ctx.Db,
            dictionaryNr,
            days.Select(PuzzleCalendar.DateNumber),
            ctx.Player
        );
        if (rows.Count < days.Length * PuzzleCalendar.KindsPerDay)
            PuzzleDays.Of(database, lists, clock, log).Ask(dictionaryNr);
        return PuzzleReplies.Sealed(rows.Select(row => row.ToPuzzleData(ctx.Now, asPastPuzzle: false)), settings);
    }
}
