namespace Quorvel.Server;

/// <summary>
/// The one who followed an invite link becomes the inviter's contact. The link's token proves the invitation: a
/// player number alone would let anyone befriend anyone.
/// </summary>
[ServerAction("connectinvitedplayer")]
internal sealed class ConnectInvitedPlayer : IServerAction
{
    public const string NotYou = "ERROR: NOT YOUR INVITATION";

    public string Handle(ActionContext ctx)
    {
        if (ctx.Int("invitedplayernr") != ctx.Player)
            throw new ActionRefused(NotYou);
        InviteToken token = InviteTokens.Require(ctx.Db, ctx.OptionalText("token"), ctx.Int("inviterplayernr"));
        if (token.InviterNr == ctx.Player)
            return ServerReplyText.Success;
        Contacts.Connect(ctx, ctx.Player, token.InviterNr);
        return ServerReplyText.Success;
    }
}

/// <summary>The lobby's door to the contacts of two players.</summary>
internal static class Contacts
{
    public static void Connect(ActionContext ctx, int invitedNr, int inviterNr)
    {
        // TODO(chat): make the two players each other's contacts and push the change to both.
        _ = (ctx, invitedNr, inviterNr);
    }
}
