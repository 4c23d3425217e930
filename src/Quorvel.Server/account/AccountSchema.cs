namespace Quorvel.Server;

/// <summary>
/// Accounts beside the shared <c>players</c> rows: names unique without regard to case, the login code sealed, device
/// codes hashed, pictures, the settings copy, push tokens and the log of pushes that a reconnecting stream catches up on.
/// </summary>
internal sealed class AccountSchema : IFeatureSchema
{
    public string Feature => "account";

    public IReadOnlyList<Migration> Migrations { get; } =
    [
        new(
            "001-accounts",
            """
            CREATE TABLE accounts (
                player_nr INTEGER PRIMARY KEY REFERENCES players (player_nr) ON DELETE CASCADE,
                name_key TEXT NOT NULL UNIQUE,
                email TEXT NOT NULL DEFAULT '',
                login_code_sealed TEXT,
                pending_code_sealed TEXT,
                failed_code_attempts INTEGER NOT NULL DEFAULT 0,
                code_locked_until_ts INTEGER NOT NULL DEFAULT 0,
                picture_id TEXT NOT NULL DEFAULT '',
                board_colors TEXT NOT NULL DEFAULT '',
                chat_enabled INTEGER NOT NULL DEFAULT 1,
                most_common_dictionary INTEGER NOT NULL DEFAULT -1,
                location TEXT NOT NULL DEFAULT '',
                language INTEGER NOT NULL DEFAULT 1,
                is_staff INTEGER NOT NULL DEFAULT 0,
                settings_json TEXT
            );
            CREATE INDEX accounts_by_email ON accounts (email);
            CREATE TABLE device_codes (
                code_hash TEXT NOT NULL,
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                created_ts INTEGER NOT NULL,
                PRIMARY KEY (player_nr, code_hash)
            );
            CREATE TABLE pictures (
                picture_id TEXT PRIMARY KEY,
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                png BLOB NOT NULL,
                created_ts INTEGER NOT NULL
            );
            CREATE TABLE push_tokens (
                token_hash TEXT PRIMARY KEY,
                player_nr INTEGER REFERENCES players (player_nr) ON DELETE CASCADE,
                created_ts INTEGER NOT NULL
            );
            CREATE TABLE push_log (
                push_id INTEGER PRIMARY KEY AUTOINCREMENT,
                player_nr INTEGER NOT NULL,
                type TEXT NOT NULL,
                parameter TEXT NOT NULL,
                text TEXT NOT NULL,
                created_ts INTEGER NOT NULL
            );
            CREATE INDEX push_log_by_player ON push_log (player_nr, push_id);
            """
        ),
        // The fixed staff and support accounts, below the ordinary numbers and with no login code: an operator asks
        // for one by mail, as any player who lost theirs.
        new(
            "002-staff-accounts",
            """
            INSERT OR IGNORE INTO players (player_nr, name, created_ts) VALUES
                (1, 'Admin', 0), (2, 'Greeter', 0), (3, 'Greeter2', 0),
                (5, 'Support', 0), (6, 'Moderator', 0), (20, 'WordSupport', 0);
            INSERT OR IGNORE INTO accounts (player_nr, name_key, email, is_staff) VALUES
                (1, 'ADMIN', 'admin@quorvel.invalid', 1),
                (2, 'GREETER', 'greeter@quorvel.invalid', 1),
                (3, 'GREETER2', 'greeter2@quorvel.invalid', 1),
                (5, 'SUPPORT', 'support@quorvel.invalid', 1),
                (6, 'MODERATOR', 'moderator@quorvel.invalid', 1),
                (20, 'WORDSUPPORT', 'wordsupport@quorvel.invalid', 1);
            """
        ),
        // A stream's first connection starts where its token was stored, so nothing sent in between is lost.
        new("003-push-token-start", "ALTER TABLE push_tokens ADD COLUMN from_push_id INTEGER NOT NULL DEFAULT 0;"),
        // Push ids start at 1000: the client takes an id of one character for none, and would act on its repeats.
        new(
            "004-push-ids-from-1000",
            """
            INSERT INTO sqlite_sequence (name, seq)
            SELECT 'push_log', 999 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name = 'push_log');
            """
        ),
        // A code mail asked for on a device that listens for pushes carries a link that logs that device in.
        new(
            "005-login-links",
            """
            CREATE TABLE login_links (
                link_hash TEXT PRIMARY KEY,
                token_hash TEXT NOT NULL,
                player_nr INTEGER NOT NULL REFERENCES players (player_nr) ON DELETE CASCADE,
                created_ts INTEGER NOT NULL
            );
            """
        ),
        // Every push clears the log of those older than a day: without this the clearing reads the whole log.
        new("006-push-log-by-age", "CREATE INDEX push_log_by_age ON push_log (created_ts);"),
        // Where a session's last start-up reply stood among the pushes: the device's token, stored after that reply, has
        // its stream start there, so what came in between is not lost.
        new(
            "007-login-push-marks",
            """
            CREATE TABLE login_push_marks (
                session_hash TEXT PRIMARY KEY REFERENCES sessions (session_hash) ON DELETE CASCADE,
                push_id INTEGER NOT NULL
            );
            """
        ),
    ];
}
