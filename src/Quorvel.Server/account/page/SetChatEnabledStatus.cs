namespace Quorvel.Server;

/// <summary>Whether strangers may chat with the session's player: "1" everyone, "0" contacts only.</summary>
[ServerAction("setchatenabledstatus")]
internal sealed class SetChatEnabledStatus : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        string status = ctx.Text("status");
        if (status is not ("1" or "0"))
            throw ActionRefused.MalformedField("status");
        ProfileFields.SetChatEnabled(ctx.Db, ctx.Player, status == "1");
        return ServerReplyText.Success;
    }
}
