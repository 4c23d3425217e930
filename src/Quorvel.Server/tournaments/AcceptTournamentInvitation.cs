namespace Quorvel.Server;

/// <summary>
/// An invited player takes their place. A private tournament's number alone lets nobody in: the player must hold an
/// invitation, or bring the token of the tournament's link.
/// </summary>
[ServerAction("accepttournamentinvitation")]
internal sealed class AcceptTournamentInvitation(ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        bool invited =
            TournamentStore.Invited(ctx.Db, nr).Contains(ctx.Player)
            || TournamentLinks.Admits(ctx.Db, nr, isPrivate: true, ctx.OptionalText("token"));
        return TournamentMembership.Join(ctx, nr, invited, settings);
    }
}
