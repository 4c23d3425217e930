namespace Quorvel.Server;

/// <summary>A player of the game withdraws an invitation that has not been answered.</summary>
[ServerAction("uninviteplayer")]
internal sealed class UninvitePlayer : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        int invitee = ctx.Int("playernr");
        (StoredGame game, _) = GameAccess.Seated(ctx, gameNr);
        if (GameStore.Uninvite(ctx.Db, gameNr, invitee))
        {
            Invitations.Changed(ctx, game);
            ctx.Push(invitee, new PushMessage("gamelist", ""));
        }
        return ServerReplyText.Success;
    }
}
