namespace Quorvel.Server;

/// <summary>Handles the deadlines of one kind when they fall due. Found by <see cref="DeadlineAttribute"/>.</summary>
/// <remarks>Each due deadline runs in a transaction of its own, and is gone once that is committed.</remarks>
public interface IDeadlineHandler
{
    void Fire(TransactionContext ctx, string key);
}

/// <summary>Names the kind of deadline (say "turn" for a clocked game's turn) that a handler class serves.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DeadlineAttribute(string kind) : Attribute
{
    public string Kind { get; } = kind;
}

/// <summary>A deadline as stored: it lives in the table, so that it survives a restart.</summary>
public sealed record Deadline(string Kind, string Key, long DueTs);

internal static class Deadlines
{
    public static void Set(Db db, string kind, string key, long dueTs) =>
        db.Execute(
            """
            INSERT INTO deadlines (kind, key, due_ts) VALUES (@kind, @key, @dueTs)
            ON CONFLICT (kind, key) DO UPDATE SET due_ts = excluded.due_ts
            """,
            new
            {
                kind,
                key,
                dueTs,
            }
        );

    public static bool Remove(Db db, string kind, string key) =>
        db.Execute("DELETE FROM deadlines WHERE kind = @kind AND key = @key", new { kind, key }) > 0;

    public static long? NextDue(Db db) => db.Scalar<long?>("SELECT MIN(due_ts) FROM deadlines");

    public static Deadline? FirstDue(Db db, long now) =>
        db.QueryFirstOrDefault<Deadline>(
            """
            SELECT kind AS Kind, key AS Key, due_ts AS DueTs FROM deadlines
            WHERE due_ts <= @now ORDER BY due_ts, kind, key LIMIT 1
            """,
            new { now }
        );

    /// <summary>Takes a deadline out if it still stands as read, so a handler that moved it is not undone.</summary>
    public static bool Take(Db db, Deadline deadline) =>
        db.Execute("DELETE FROM deadlines WHERE kind = @Kind AND key = @Key AND due_ts = @DueTs", deadline) > 0;
}
