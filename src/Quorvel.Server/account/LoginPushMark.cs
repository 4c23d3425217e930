namespace Quorvel.Server;

/// <summary>
/// Where the pushes stood when a session's start-up reply was made. The device stores its push token only after that
/// reply has been read; a stream that started at the token's storing would miss a move, message or invitation made in
/// between, until the next poll. The first storing after the reply takes the mark instead.
/// </summary>
internal static class LoginPushMark
{
    /// <summary>Taken before the reply's parts are read, so that a push is at worst told twice, never lost.</summary>
    public static void Set(Db db, string sessionId) =>
        db.Execute(
            """
            INSERT OR REPLACE INTO login_push_marks (session_hash, push_id)
            VALUES (@hash, COALESCE((SELECT MAX(push_id) FROM push_log), 0))
            """,
            new { hash = SessionStore.Hash(sessionId) }
        );

    /// <summary>
    /// Where a token stored now starts: at the session's mark, taken once, or else at the newest push. A token stored
    /// again later in the session starts at the newest push, as the device already had what came before.
    /// </summary>
    public static long TakeStart(Db db, string sessionId)
    {
        long? mark = db.Scalar<long?>(
            "DELETE FROM login_push_marks WHERE session_hash = @hash RETURNING push_id",
            new { hash = SessionStore.Hash(sessionId) }
        );
        return mark ?? db.Scalar<long?>("SELECT MAX(push_id) FROM push_log") ?? 0;
    }
}
