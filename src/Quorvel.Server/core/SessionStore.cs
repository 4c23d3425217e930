using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Server;

/// <summary>
/// Sessions, kept only as hashes of their ids: a copy of the database logs nobody in. The id itself exists only in the
/// login reply and in the client's session file.
/// </summary>
public static class SessionStore
{
    private const int IdBytes = 32;

    /// <returns>The new session id, to be handed to the player once.</returns>
    public static string Create(Db db, int playerNr, long now)
    {
        string sessionId = Convert.ToHexString(RandomNumberGenerator.GetBytes(IdBytes)).ToLowerInvariant();
        db.Execute(
            """
            INSERT INTO sessions (session_hash, player_nr, created_ts, last_active_ts)
            VALUES (@hash, @playerNr, @now, @now)
            """,
            new
            {
                hash = Hash(sessionId),
                playerNr,
                now,
            }
        );
        return sessionId;
    }

    /// <summary>A new session for the player, as a login answers it: the id, whose it is, and since when.</summary>
    public static string NewSessionReply(Db db, int playerNr, long now) =>
        JsonHelper.ToJson(
            new SessionData
            {
                session_id = Create(db, playerNr, now),
                player_nr = playerNr,
                last_active_ts = (int)now,
            }
        );

    /// <returns>The player whose session this is, or null for an unknown or empty id.</returns>
    public static int? Check(Db db, string sessionId, long now)
    {
        if (sessionId.Length == 0)
            return null;
        return db.QueryFirstOrDefault<int?>(
            """
            UPDATE sessions SET last_active_ts = @now WHERE session_hash = @hash
            RETURNING player_nr
            """,
            new { hash = Hash(sessionId), now }
        );
    }

    /// <returns>The player of the session that a script's fields name, or null when they name none.</returns>
    public static int? Check(Db db, IReadOnlyDictionary<string, string> fields, long now) =>
        Check(db, fields.GetValueOrDefault(ActionRunner.SessionField) ?? "", now);

    /// <returns>Whether there was such a session.</returns>
    public static bool Delete(Db db, string sessionId) =>
        db.Execute("DELETE FROM sessions WHERE session_hash = @hash", new { hash = Hash(sessionId) }) > 0;

    /// <summary>The key a session is stored under; the id itself is never kept.</summary>
    public static string Hash(string sessionId) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(sessionId)));
}
