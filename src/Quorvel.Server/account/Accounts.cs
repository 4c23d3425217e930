namespace Quorvel.Server;

/// <summary>One account row with its player's name, as the actions read it.</summary>
public sealed class AccountRow
{
    public int player_nr { get; set; }
    public string name { get; set; } = "";
    public long created_ts { get; set; }
    public string email { get; set; } = "";
    public string? login_code_sealed { get; set; }
    public string? pending_code_sealed { get; set; }
    public int failed_code_attempts { get; set; }
    public long code_locked_until_ts { get; set; }
    public string picture_id { get; set; } = "";
    public string board_colors { get; set; } = "";
    public bool chat_enabled { get; set; }
    public int most_common_dictionary { get; set; }
    public string location { get; set; } = "";
    public bool is_staff { get; set; }
    public string? settings_json { get; set; }
}

/// <summary>Finding and making accounts. A name is unique without regard to case; a taken one is altered.</summary>
public static class Accounts
{
    // Players that other features made without an account row read with the defaults of a new account.
    private const string Select = """
        SELECT p.player_nr, p.name, p.created_ts, COALESCE(a.email, '') AS email, a.login_code_sealed,
            a.pending_code_sealed, COALESCE(a.failed_code_attempts, 0) AS failed_code_attempts,
            COALESCE(a.code_locked_until_ts, 0) AS code_locked_until_ts, COALESCE(a.picture_id, '') AS picture_id,
            COALESCE(a.board_colors, '') AS board_colors, COALESCE(a.chat_enabled, 1) AS chat_enabled,
            COALESCE(a.most_common_dictionary, -1) AS most_common_dictionary, COALESCE(a.location, '') AS location,
            COALESCE(a.is_staff, 0) AS is_staff, a.settings_json
        FROM players p LEFT JOIN accounts a ON a.player_nr = p.player_nr
        """;

    public static string NameKey(string name) => name.ToUpperInvariant();

    public static AccountRow? ByNr(Db db, int playerNr) =>
        db.QueryFirstOrDefault<AccountRow>(Select + " WHERE p.player_nr = @playerNr", new { playerNr });

    public static AccountRow? ByName(Db db, string name) =>
        db.QueryFirstOrDefault<AccountRow>(Select + " WHERE a.name_key = @key", new { key = NameKey(name) });

    /// <summary>An address is compared without regard to case; the no-address marker never matches.</summary>
    public static AccountRow? ByEmail(Db db, string email) =>
        email.Length == 0
            ? null
            : db.QueryFirstOrDefault<AccountRow>(
                Select + " WHERE lower(a.email) = lower(@email) ORDER BY a.player_nr LIMIT 1",
                new { email }
            );

    public static bool NameTaken(Db db, string name) =>
        db.Scalar<long>(
            """
            SELECT (SELECT COUNT(*) FROM accounts WHERE name_key = @key)
                + (SELECT COUNT(*) FROM players WHERE name = @name COLLATE NOCASE)
            """,
            new { key = NameKey(name), name }
        ) > 0;

    /// <summary>The refusal of a name that <see cref="PlayerNames.Problem"/> finds fault with, naming the fault.</summary>
    public static string InvalidName(string problem) => "ERROR: INVALID NAME (" + problem + ")";

    /// <summary>The name itself when free, else the first free one with a number after it, within the longest name.</summary>
    public static string FreeName(Db db, string wanted)
    {
        if (!NameTaken(db, wanted))
            return wanted;
        for (int n = 2; ; n++)
        {
            string suffix = Wire.Text(n);
            string stem = wanted[..Math.Min(wanted.Length, PlayerNames.MaxLength - suffix.Length)];
            if (!NameTaken(db, stem + suffix))
                return stem + suffix;
        }
    }

    /// <returns>The new account's number.</returns>
    public static int Create(Db db, string name, string sealedCode, string email, int language, long now)
    {
        int playerNr = Players.Create(db, name, now);
        db.Execute(
            """
            INSERT INTO accounts (player_nr, name_key, email, login_code_sealed, language)
            VALUES (@playerNr, @key, @email, @sealedCode, @language)
            """,
            new
            {
                playerNr,
                key = NameKey(name),
                email,
                sealedCode,
                language,
            }
        );
        return playerNr;
    }

    public static void Rename(Db db, int playerNr, string name)
    {
        db.Execute("UPDATE players SET name = @name WHERE player_nr = @playerNr", new { name, playerNr });
        db.Execute(
            "UPDATE accounts SET name_key = @key WHERE player_nr = @playerNr",
            new { key = NameKey(name), playerNr }
        );
    }

    /// <summary>Sets one column of the player's account, making the row first for a player that another feature made without one.</summary>
    public static void Set(Db db, int playerNr, string column, object? value)
    {
        db.Execute(
            """
            INSERT OR IGNORE INTO accounts (player_nr, name_key)
            SELECT player_nr, upper(name) || '#' || player_nr FROM players WHERE player_nr = @playerNr
            """,
            new { playerNr }
        );
        db.Execute(
            $"UPDATE accounts SET {Column(column)} = @value WHERE player_nr = @playerNr",
            new { value, playerNr }
        );
    }

    // Columns come from the code, never from a request; this keeps it so.
    private static string Column(string column) =>
        column
            is "email"
                or "login_code_sealed"
                or "pending_code_sealed"
                or "failed_code_attempts"
                or "code_locked_until_ts"
                or "picture_id"
                or "board_colors"
                or "settings_json"
                or "location"
                or "chat_enabled"
            ? column
            : throw new ArgumentException("Not an account column.", nameof(column));
}
