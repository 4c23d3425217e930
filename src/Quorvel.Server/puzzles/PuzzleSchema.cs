/*
 * Creates the tables for puzzles and their solves, then queues the first making of puzzles as a
 * row in the deadlines table. A puzzle is identified by dictionary and number together, and a
 * solve adds the player to that pair, so a player can hold at most one solve of a puzzle. The
 * inserts in PuzzleStore lean on these keys to turn a repeated write into no change.
 */
namespace Quorvel.Server;

/// <summary>The puzzles made for each dictionary, and who solved them.</summary>
internal sealed class PuzzleSchema : IFeatureSchema
{
    public string Feature => "puzzles";

    /// <summary>
    /// The deadlines table must exist before the second step runs. Its due time of 0 lies before
    /// any current time, and a deadline already queued under the same kind and key is kept as it
    /// is.
    /// </summary>
    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-puzzles",
            """
            CREATE TABLE puzzles (
                dictionary_nr INTEGER NOT NULL,
                puzzle_nr INTEGER NOT NULL,
                publish_date INTEGER NOT NULL,
                puzzle_type INTEGER NOT NULL,
                setup TEXT NOT NULL,
                solutions TEXT NOT NULL,
                all_words TEXT NOT NULL,
                publish_ts INTEGER NOT NULL,
                theme TEXT NOT NULL,
                created_ts INTEGER NOT NULL,
                PRIMARY KEY (dictionary_nr, puzzle_nr)
            );
            CREATE INDEX puzzles_by_day ON puzzles (dictionary_nr, publish_date);
            CREATE TABLE puzzle_solves (
                dictionary_nr INTEGER NOT NULL,
                puzzle_nr INTEGER NOT NULL,
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                hints INTEGER NOT NULL,
                solved_ts INTEGER NOT NULL,
                PRIMARY KEY (dictionary_nr, puzzle_nr, player_nr),
                FOREIGN KEY (dictionary_nr, puzzle_nr) REFERENCES puzzles (dictionary_nr, puzzle_nr)
            );
            CREATE INDEX puzzle_solves_by_player ON puzzle_solves (player_nr, dictionary_nr);
            """
        ),
        new(
            "002-daily-making",
            // Due at once: the first start makes the puzzles before anyone asks for them.
            $"""
            INSERT INTO deadlines (kind, key, due_ts) VALUES ('{PuzzleDays.DeadlineKind}', '{PuzzleDays.DeadlineKey}', 0)
            ON CONFLICT (kind, key) DO NOTHING;
            """
        ),
    ];
}
