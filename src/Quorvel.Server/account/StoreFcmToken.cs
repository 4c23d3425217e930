namespace Quorvel.Server;

/// <summary>Binds a push token that this server issued to the session's player; its streams then carry their pushes.</summary>
[ServerAction("storeFCMtoken")]
internal sealed class StoreFcmToken : IServerAction
{
    public const string Stored = "FCM TOKEN STORED";

    public string Handle(ActionContext ctx)
    {
        string tokenHash = Hashes.Of(ctx.Text("token"));
        int player = ctx.Player;
        if (ctx.Db.Scalar<long?>("SELECT 1 FROM push_tokens WHERE token_hash = @tokenHash", new { tokenHash }) is null)
            return "ERROR: UNKNOWN TOKEN";
        long start = LoginPushMark.TakeStart(ctx.Db, ctx.Text(ActionRunner.SessionField));
        ctx.Db.Execute(
            "UPDATE push_tokens SET player_nr = @player, from_push_id = @start WHERE token_hash = @tokenHash",
            new
            {
                player,
                start,
                tokenHash,
            }
        );
        return Stored;
    }
}
