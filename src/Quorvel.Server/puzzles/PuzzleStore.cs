/*
 * Reads and writes puzzles and their solves, with SQL that relies on the tables' primary keys to
 * drop duplicates. The queries that return a PuzzleRow share one column list, which works out the
 * solve count, the first solver and the asking player's own state from the solve rows at read
 * time. No counter is stored, so a new solve shows in the next read without any update to the
 * puzzle. A solve is added after its puzzle, since the solve row refers to it.
 */
namespace Quorvel.Server;

/// <summary>The rows of <c>puzzles</c> and <c>puzzle_solves</c>. A puzzle is written once and never changed.</summary>
internal static class PuzzleStore
{
    private const string Columns = """
        p.dictionary_nr AS DictionaryNr, p.puzzle_nr AS PuzzleNr, p.publish_date AS PublishDate,
        p.puzzle_type AS PuzzleType, p.setup AS Setup, p.solutions AS Solutions, p.all_words AS AllWords,
        p.publish_ts AS PublishTs, p.theme AS Theme,
        (SELECT COUNT(*) FROM puzzle_solves s WHERE s.dictionary_nr = p.dictionary_nr AND s.puzzle_nr = p.puzzle_nr)
            AS TimesSolved,
        first.player_nr AS FirstSolverNr, COALESCE(fp.name, '') AS FirstSolverName, COALESCE(first.solved_ts, 0) AS FirstSolvedTs,
        EXISTS (SELECT 1 FROM puzzle_solves m
                WHERE m.dictionary_nr = p.dictionary_nr AND m.puzzle_nr = p.puzzle_nr AND m.player_nr = @player) AS Solved
        FROM puzzles p
        LEFT JOIN puzzle_solves first ON first.rowid = (
            SELECT f.rowid FROM puzzle_solves f WHERE f.dictionary_nr = p.dictionary_nr AND f.puzzle_nr = p.puzzle_nr
            ORDER BY f.solved_ts, f.rowid LIMIT 1)
        LEFT JOIN players fp ON fp.player_nr = first.player_nr
        """;

    /// <summary>
    /// The two values are the whole primary key, so the count is 0 or 1.
    /// </summary>
    public static bool Exists(Db db, int dictionaryNr, int puzzleNr) =>
        db.Scalar<long>(
            "SELECT COUNT(*) FROM puzzles WHERE dictionary_nr = @dictionaryNr AND puzzle_nr = @puzzleNr",
            new { dictionaryNr, puzzleNr }
        ) > 0;

    /// <summary>Keeps a made puzzle, unless one with its number is there already: a number never changes its puzzle.</summary>
    public static void Add(Db db, int dictionaryNr, DateOnly day, MadePuzzle made, string theme, long now) =>
        db.Execute(
            """
            INSERT INTO puzzles (dictionary_nr, puzzle_nr, publish_date, puzzle_type, setup, solutions, all_words,
                                 publish_ts, theme, created_ts)
            VALUES (@dictionaryNr, @puzzleNr, @publishDate, @puzzleType, @setup, @solutions, @allWords,
                    @publishTs, @theme, @now)
            ON CONFLICT (dictionary_nr, puzzle_nr) DO NOTHING
            """,
            new
            {
                dictionaryNr,
                puzzleNr = PuzzleCalendar.PuzzleNr(day, made.PuzzleType),
                publishDate = PuzzleCalendar.DateNumber(day),
                puzzleType = made.PuzzleType,
                setup = made.Setup.ToString(),
                solutions = made.SolutionsText,
                allWords = string.Join(',', made.AllWords),
                publishTs = PuzzleCalendar.StartTs(day),
                theme,
                now,
            }
        );

    /// <summary>
    /// The dates must be in the form PuzzleCalendar.DateNumber gives, because Add stores them that
    /// way. Puzzles the player has solved are returned too, marked by Solved, and a date without
    /// puzzles adds no rows.
    /// </summary>
    public static IReadOnlyList<PuzzleRow> OfDays(Db db, int dictionaryNr, IEnumerable<int> dates, int player) =>
        db.Query<PuzzleRow>(
            $"SELECT {Columns} WHERE p.dictionary_nr = @dictionaryNr AND p.publish_date IN @dates ORDER BY p.puzzle_nr",
            new
            {
                dictionaryNr,
                dates = dates.ToArray(),
                player,
            }
        );

    /// <summary>Puzzles published before the day that the player has not solved, in random order.</summary>
    public static IReadOnlyList<PuzzleRow> UnsolvedBefore(
        Db db,
        int dictionaryNr,
        int beforeDate,
        int player,
        int limit
    ) =>
        db.Query<PuzzleRow>(
            $"""
            SELECT {Columns}
            WHERE p.dictionary_nr = @dictionaryNr AND p.publish_date < @beforeDate
              AND NOT EXISTS (SELECT 1 FROM puzzle_solves m
                              WHERE m.dictionary_nr = p.dictionary_nr AND m.puzzle_nr = p.puzzle_nr
                                AND m.player_nr = @player)
            ORDER BY random() LIMIT @limit
            """,
            new
            {
                dictionaryNr,
                beforeDate,
                player,
                limit,
            }
        );

    /// <summary>
    /// Null when the dictionary has no puzzle of that number. The player does not filter the row;
    /// it only decides Solved. RegisterPuzzleAsSolved calls this before AddSolve for the publish
    /// time, and again afterwards because the row it already holds keeps the old count and first
    /// solver.
    /// </summary>
    public static PuzzleRow? One(Db db, int dictionaryNr, int puzzleNr, int player) =>
        db.QueryFirstOrDefault<PuzzleRow>(
            $"SELECT {Columns} WHERE p.dictionary_nr = @dictionaryNr AND p.puzzle_nr = @puzzleNr",
            new
            {
                dictionaryNr,
                puzzleNr,
                player,
            }
        );

    /// <summary>
    /// Ordered by puzzle number, not by when each was solved; empty when the player has solved none
    /// in this dictionary. The index puzzle_solves_by_player starts with the two columns filtered
    /// here.
    /// </summary>
    public static IReadOnlyList<int> SolvedBy(Db db, int player, int dictionaryNr) =>
        db.Query<int>(
            """
            SELECT puzzle_nr FROM puzzle_solves WHERE player_nr = @player AND dictionary_nr = @dictionaryNr
            ORDER BY puzzle_nr
            """,
            new { player, dictionaryNr }
        );

    /// <returns>False when the player had solved it before: a solve counts once.</returns>
    public static bool AddSolve(Db db, int dictionaryNr, int puzzleNr, int player, int hints, long now) =>
        db.Execute(
            """
            INSERT INTO puzzle_solves (dictionary_nr, puzzle_nr, player_nr, hints, solved_ts)
            VALUES (@dictionaryNr, @puzzleNr, @player, @hints, @now)
            ON CONFLICT DO NOTHING
            """,
            new
            {
                dictionaryNr,
                puzzleNr,
                player,
                hints,
                now,
            }
        ) > 0;

    /// <summary>The dictionaries that have puzzles, so that each day goes on making theirs.</summary>
    public static IReadOnlyList<int> Dictionaries(Db db) =>
        db.Query<int>("SELECT DISTINCT dictionary_nr FROM puzzles ORDER BY dictionary_nr");
}
