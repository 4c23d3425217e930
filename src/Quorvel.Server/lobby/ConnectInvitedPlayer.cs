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
    /// <summary>The push that tells a player's devices of a new contact, by its number.</summary>
    public const string AddFriendPush = "addfriend";

    /// <summary>
    /// Each becomes the other's contact; a block by either keeps them apart. Only the inviter hears of it, since the
    /// push greets a friend who came in by the link: the invited player reads the new contact from their own record.
    /// </summary>
    public static void Connect(ActionContext ctx, int invitedNr, int inviterNr)
    {
        if (ChatLists.HasBlocked(ctx.Db, invitedNr, inviterNr) || ChatLists.HasBlocked(ctx.Db, inviterNr, invitedNr))
            return;
        if (!ChatLists.IsContact(ctx.Db, invitedNr, inviterNr))
            ChatLists.AddContact(ctx, invitedNr, inviterNr);
        if (ChatLists.IsContact(ctx.Db, inviterNr, invitedNr))
            return;
        ChatLists.AddContact(ctx, inviterNr, invitedNr);
        ctx.Push(inviterNr, new PushMessage(AddFriendPush, Wire.Text(invitedNr)));
    }
}
