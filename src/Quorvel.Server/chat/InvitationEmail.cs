using System.Net.Mail;

namespace Quorvel.Server;

/// <summary>
/// Invites someone by e-mail. The mail names the asker by the session's player: the fields that name the sender are
/// the client's view and are not taken on trust.
/// </summary>
[ServerAction("sendinvitationemail")]
internal sealed class SendInvitationEmail(MailSink mail) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        string to = ctx.Text("friendemail").Trim();
        if (!MailAddress.TryCreate(to, out MailAddress? address) || address.Address != to || to.Contains('\n'))
            throw ActionRefused.MalformedField("friendemail");
        string name = Players.NameOf(ctx.Db, ctx.Player);
        mail.SendBeside(
            to,
            "An invitation to Quorvel",
            name + " invites you to play Quorvel, the word board game, and to chat along.",
            "invitation"
        );
        return ServerReplyText.Success;
    }
}
