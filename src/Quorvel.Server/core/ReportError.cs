namespace Quorvel.Server;

/// <summary>
/// A client's report of a failure it caught. Kept for the developers, with the player when the session holds; the
/// field <c>playernr</c> is not taken on trust. The message may quote anything, so it is stored and never logged.
/// </summary>
[ServerAction("reporterror", Session = SessionUse.Optional)]
internal sealed class ReportError : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        string msg = ctx.Text("msg");
        ctx.Db.Execute(
            "INSERT INTO error_reports (player_nr, msg, created_ts) VALUES (@player, @msg, @now)",
            new
            {
                player = ctx.PlayerOrNull,
                msg,
                now = ctx.Now,
            }
        );
        return ServerReplyText.Success;
    }
}
