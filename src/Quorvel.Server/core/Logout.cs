namespace Quorvel.Server;

/// <summary>
/// Ends a session. The client quits without reading the reply, so an unknown session is no error: the outcome the
/// player wanted, no valid session with that id, holds either way.
/// </summary>
[ServerAction("logout", Session = SessionUse.None)]
internal sealed class Logout : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        SessionStore.Delete(ctx.Db, ctx.Text(ActionRunner.SessionField));
        return ServerReplyText.Success;
    }
}
