namespace Quorvel.Server;

/// <summary>A random draw of the puzzles from before the daily list that the player has not solved.</summary>
[ServerAction("getrandompuzzles")]
internal sealed class GetRandomPuzzles(
    Database database,
    WordLists lists,
    TimeProvider clock,
    ServerSettings settings,
    ILogger<GetRandomPuzzles> log
) : IServerAction
{
    /// <summary>Enough for one of each kind and the theme puzzles among them, with some left after a few solves.</summary>
    public const int DrawSize = 10;

    public string Handle(ActionContext ctx)
    {
        int dictionaryNr = PuzzleReplies.Dictionary(ctx, "dictionarynr");
        DateOnly firstDaily = PuzzleCalendar.Today(ctx.Now).AddDays(-PuzzleCalendar.DaysBefore);
        IReadOnlyList<PuzzleRow> rows = PuzzleStore.UnsolvedBefore(
            ctx.Db,
            dictionaryNr,
            PuzzleCalendar.DateNumber(firstDaily),
            ctx.Player,
            DrawSize
        );
        if (rows.Count == 0)
            PuzzleDays.Of(database, lists, clock, log).Ask(dictionaryNr);
        return PuzzleReplies.Sealed(rows.Select(row => row.ToPuzzleData(ctx.Now, asPastPuzzle: true)), settings);
    }
}
