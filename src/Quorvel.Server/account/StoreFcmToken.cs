namespace Quorvel.Server;

/// <summary>Binds a push token that this server issued to the session's player; its streams then carry their pushes.</summary>
[ServerAction("storeFCMtoken")]
internal sealed class StoreFcmToken : IServerAction
{
    public const string Stored = "FCM TOKEN STORED";

    public string Handle(ActionContext ctx) =>
        ctx.Db.Execute(
            """
            UPDATE push_tokens SET player_nr = @player,
                from_push_id = COALESCE((SELECT MAX(push_id) FROM push_log), 0)
            WHERE token_hash = @hash
            """,
            new { player = ctx.Player, hash = Hashes.Of(ctx.Text("token")) }
        ) > 0
            ? Stored
            : "ERROR: UNKNOWN TOKEN";
}
