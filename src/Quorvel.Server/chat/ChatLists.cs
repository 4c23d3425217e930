namespace Quorvel.Server;

/// <summary>Each player's contacts, blocks and recent opponents. The player record shows them as its lists.</summary>
public static class ChatLists
{
    public static bool Exists(Db db, int playerNr) =>
        db.Scalar<long>("SELECT COUNT(*) FROM players WHERE player_nr = @playerNr", new { playerNr }) > 0;

    public static IReadOnlyList<int> Contacts(Db db, int playerNr) =>
        db.Query<int>(
            "SELECT contact_nr FROM contacts WHERE player_nr = @playerNr ORDER BY added_ts, contact_nr",
            new { playerNr }
        );

    public static IReadOnlyList<int> Blocked(Db db, int playerNr) =>
        db.Query<int>(
            "SELECT blocked_nr FROM blocks WHERE player_nr = @playerNr ORDER BY blocked_ts, blocked_nr",
            new { playerNr }
        );

    public static IReadOnlyList<int> RecentOpponents(Db db, int playerNr) =>
        db.Query<int>(
            "SELECT opponent_nr FROM recent_opponents WHERE player_nr = @playerNr ORDER BY played_ts DESC, opponent_nr",
            new { playerNr }
        );

    public static bool IsContact(Db db, int playerNr, int otherNr) =>
        db.Scalar<long>(
            "SELECT COUNT(*) FROM contacts WHERE player_nr = @playerNr AND contact_nr = @otherNr",
            new { playerNr, otherNr }
        ) > 0;

    public static bool HasBlocked(Db db, int playerNr, int otherNr) =>
        db.Scalar<long>(
            "SELECT COUNT(*) FROM blocks WHERE player_nr = @playerNr AND blocked_nr = @otherNr",
            new { playerNr, otherNr }
        ) > 0;

    /// <summary>The end of the player's chat ban, or null when none holds now.</summary>
    public static long? ChatBanEnd(Db db, int playerNr, long now) =>
        db.QueryFirstOrDefault<long?>(
            "SELECT end_ts FROM chat_bans WHERE player_nr = @playerNr AND end_ts > @now",
            new { playerNr, now }
        );

    public static void AddContact(Db db, int playerNr, int contactNr, long now) =>
        db.Execute(
            "INSERT OR IGNORE INTO contacts (player_nr, contact_nr, added_ts) VALUES (@playerNr, @contactNr, @now)",
            new
            {
                playerNr,
                contactNr,
                now,
            }
        );

    /// <summary>Both players of a finished game become each other's recent opponents; the oldest beyond the limit go.</summary>
    public static void MetInGame(Db db, int playerNr, int opponentNr, long now, int keep)
    {
        db.Execute(
            """
            INSERT INTO recent_opponents (player_nr, opponent_nr, played_ts) VALUES (@playerNr, @opponentNr, @now)
            ON CONFLICT (player_nr, opponent_nr) DO UPDATE SET played_ts = excluded.played_ts
            """,
            new
            {
                playerNr,
                opponentNr,
                now,
            }
        );
        db.Execute(
            """
            DELETE FROM recent_opponents WHERE player_nr = @playerNr AND opponent_nr NOT IN (
                SELECT opponent_nr FROM recent_opponents WHERE player_nr = @playerNr
                ORDER BY played_ts DESC, opponent_nr LIMIT @keep)
            """,
            new { playerNr, keep }
        );
    }
}
