using System.Runtime.CompilerServices;

namespace Quorvel.Server;

/// <summary>
/// Makes the puzzles of the days that lack them, one dictionary at a time, away from the requests: the making takes
/// a second or so, and no login or game may wait for it. A request finds what is there and asks for the rest.
/// </summary>
public sealed class PuzzleDays
{
    public const string DeadlineKind = "puzzles";
    public const string DeadlineKey = "daily";

    // One maker per server, found by its database, so that every action and the daily deadline share it.
    private static readonly ConditionalWeakTable<Database, PuzzleDays> Makers = [];

    private readonly Database database;
    private readonly WordLists lists;
    private readonly TimeProvider clock;
    private readonly ILogger log;
    private readonly Lock guard = new();
    private readonly Dictionary<int, PuzzleLexicon> lexicons = [];

    // When a puzzle could not be made, so that a list that cannot give one is not searched again at every request.
    private readonly Dictionary<(int DictionaryNr, int PuzzleNr), long> failedAt = [];

    /// <summary>How long a puzzle that could not be made is left before it is tried again.</summary>
    public const int RetrySeconds = 6 * 3600;
    private readonly Queue<int> waiting = [];
    private Task running = Task.CompletedTask;
    private bool working;
    private volatile bool stopping;

    private PuzzleDays(Database database, WordLists lists, TimeProvider clock, ILogger log)
    {
        this.database = database;
        this.lists = lists;
        this.clock = clock;
        this.log = log;
    }

    public static PuzzleDays Of(Database database, WordLists lists, TimeProvider clock, ILogger log) =>
        Makers.GetValue(database, db => new PuzzleDays(db, lists, clock, log));

    /// <summary>Ends when every dictionary asked for so far has its days made.</summary>
    public Task Idle
    {
        get
        {
            lock (guard)
                return running;
        }
    }

    /// <summary>
    /// Asks for the days of every dictionary that has puzzles, of the one made first and of new accounts' own. The
    /// server's start calls
    /// this, so that the day's puzzles are there before the first player asks.
    /// </summary>
    public static void StartMaking(IServiceProvider services)
    {
        var database = services.GetRequiredService<Database>();
        Of(services).AskForKnown(database.InTransaction(PuzzleStore.Dictionaries));
    }

    /// <summary>The server's maker.</summary>
    public static PuzzleDays Of(IServiceProvider services) =>
        Of(
            services.GetRequiredService<Database>(),
            services.GetRequiredService<WordLists>(),
            services.GetRequiredService<TimeProvider>(),
            services.GetRequiredService<ILogger<PuzzleDays>>()
        );

    public void AskForKnown(IEnumerable<int> dictionaries)
    {
        foreach (
            int dictionaryNr in dictionaries
                .Prepend(PuzzleDictionaries.NewAccounts)
                .Prepend(PuzzleDictionaries.MadeFirst)
                .Distinct()
        )
            Ask(dictionaryNr);
    }

    /// <summary>Asks for the days of the dictionary to be made, in the background; asking twice makes them once.</summary>
    public void Ask(int dictionaryNr)
    {
        if (stopping || !PuzzleDictionaries.Offers(dictionaryNr) || !lists.Has(dictionaryNr))
            return;
        lock (guard)
        {
            if (waiting.Contains(dictionaryNr))
                return;
            waiting.Enqueue(dictionaryNr);
            if (!working)
            {
                working = true;
                running = Task.Run(Work);
            }
        }
    }

    /// <summary>
    /// Lets the maker end after the puzzle it is making, as the server stops, so that nothing writes to a database
    /// that is closing; <see cref="Idle"/> then ends soon.
    /// </summary>
    public void Stop() => stopping = true;

    private void Work()
    {
        while (true)
        {
            int dictionaryNr;
            lock (guard)
            {
                if (stopping)
                    waiting.Clear();
                if (!waiting.TryPeek(out dictionaryNr))
                {
                    // Said under the lock, so that a dictionary asked for from now on starts a new round.
                    working = false;
                    return;
                }
            }
            try
            {
                MakeDays(dictionaryNr);
            }
            catch (Exception failure)
            {
                log.LogError(failure, "The puzzles of dictionary {Dictionary} could not be made", dictionaryNr);
            }
            lock (guard)
                waiting.Dequeue();
        }
    }

    private void MakeDays(int dictionaryNr)
    {
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        bool isNew = !database.InTransaction(db => PuzzleStore.Dictionaries(db).Contains(dictionaryNr));
        IEnumerable<DateOnly> days = PuzzleCalendar.DailyDays(now);
        if (isNew)
            days = days.Concat(PuzzleCalendar.PastDays(now));
        foreach (DateOnly day in days)
        foreach (int kind in new[] { PuzzleType.FifteenLetterWord, PuzzleType.Bingo })
            if (!stopping)
                MakeOne(dictionaryNr, day, kind);
    }

    private void MakeOne(int dictionaryNr, DateOnly day, int kind)
    {
        int puzzleNr = PuzzleCalendar.PuzzleNr(day, kind);
        if (database.InTransaction(db => PuzzleStore.Exists(db, dictionaryNr, puzzleNr)))
            return;
        long started = clock.GetUtcNow().ToUnixTimeSeconds();
        if (failedAt.TryGetValue((dictionaryNr, puzzleNr), out long failed) && started - failed < RetrySeconds)
            return;
        if (Lexicon(dictionaryNr) is not { } lexicon)
            return;
        MadePuzzle? made = PuzzleMaker.ForDay(lexicon, day, kind);
        if (made is null)
        {
            failedAt[(dictionaryNr, puzzleNr)] = started;
            log.LogWarning("No puzzle {Nr} could be made for dictionary {Dictionary}", puzzleNr, dictionaryNr);
            return;
        }
        string theme = PuzzleCalendar.Theme(day, dictionaryNr);
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        database.InTransaction(db =>
        {
            PuzzleStore.Add(db, dictionaryNr, day, made, theme, now);
            return true;
        });
        log.LogInformation("Made puzzle {Nr} of dictionary {Dictionary}", puzzleNr, dictionaryNr);
    }

    private PuzzleLexicon? Lexicon(int dictionaryNr)
    {
        if (lexicons.TryGetValue(dictionaryNr, out PuzzleLexicon? known))
            return known;
        if (lists.Get(dictionaryNr) is not { } list)
            return null;
        return lexicons[dictionaryNr] = new PuzzleLexicon(dictionaryNr, list);
    }
}
