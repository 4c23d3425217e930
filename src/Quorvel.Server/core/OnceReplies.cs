namespace Quorvel.Server;

/// <summary>The first answers of requests that must act only once, kept with the change they answered.</summary>
internal static class OnceReplies
{
    public static string? Find(Db db, string scope) =>
        db.QueryFirstOrDefault<string>("SELECT reply FROM once_replies WHERE scope = @scope", new { scope });

    public static void Keep(Db db, string scope, string reply, long now) =>
        db.Execute(
            "INSERT INTO once_replies (scope, reply, created_ts) VALUES (@scope, @reply, @now)",
            new
            {
                scope,
                reply,
                now,
            }
        );
}
