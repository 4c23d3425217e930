/*
 * Declares the core tables as an ordered list of named SQL migrations: players, sessions, error
 * reports, deadlines and the kept replies of actions that must run once. It holds only data and
 * runs no SQL itself. Later tables refer to players, so that one stands first.
 */
namespace Quorvel.Server;

/// <summary>The tables every feature builds on. Feature work adds its columns by migrations of its own.</summary>
internal sealed class CoreSchema : IFeatureSchema
{
    /// <summary>Ordinary accounts are numbered from here; the fixed staff and support accounts lie below.</summary>
    public const int FirstPlayerNr = 10_000;

    public string Feature => "core";

    /// <summary>
    /// The statements are plain CREATE without IF NOT EXISTS, so running one again on the same
    /// database fails. Deleting a player is declared to delete their sessions but to keep their
    /// error reports with an empty player number, which is why that column may be null. A deadline
    /// is unique by kind and key together, so the same key may occur under two kinds. The scope of
    /// a kept reply is the text ActionContext.Once builds from action, player and key.
    /// </summary>
    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-players",
            """
            CREATE TABLE players (
                player_nr INTEGER PRIMARY KEY,
                name TEXT NOT NULL,
                created_ts INTEGER NOT NULL
            );
            """
        ),
        new(
            "002-sessions",
            """
            CREATE TABLE sessions (
                session_hash TEXT PRIMARY KEY,
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                created_ts INTEGER NOT NULL,
                last_active_ts INTEGER NOT NULL
            );
            CREATE INDEX sessions_by_player ON sessions (player_nr);
            """
        ),
        new(
            "003-error-reports",
            """
            CREATE TABLE error_reports (
                report_nr INTEGER PRIMARY KEY,
                player_nr INTEGER REFERENCES players (player_nr) ON DELETE SET NULL,
                msg TEXT NOT NULL,
                created_ts INTEGER NOT NULL
            );
            """
        ),
        new(
            "004-deadlines",
            """
            CREATE TABLE deadlines (
                kind TEXT NOT NULL,
                key TEXT NOT NULL,
                due_ts INTEGER NOT NULL,
                PRIMARY KEY (kind, key)
            );
            CREATE INDEX deadlines_by_due ON deadlines (due_ts);
            """
        ),
        new(
            "005-once-replies",
            """
            CREATE TABLE once_replies (
                scope TEXT PRIMARY KEY,
                reply TEXT NOT NULL,
                created_ts INTEGER NOT NULL
            );
            """
        ),
    ];
}
