namespace Quorvel.Server;

/// <summary>The invited player says no; the seat is open again. Declining twice is declining once.</summary>
[ServerAction("declineinvitation")]
internal sealed class DeclineInvitation : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        if (GameStore.Load(ctx.Db, gameNr) is { } game && GameStore.Uninvite(ctx.Db, gameNr, ctx.Player))
            Invitations.Changed(ctx, game);
        return ServerReplyText.Success;
    }
}
