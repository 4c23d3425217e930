namespace Quorvel.Server;

/// <summary>A player takes a place in a public tournament whose rating window holds them. Joining twice is joining once.</summary>
[ServerAction("jointournament")]
internal sealed class JoinTournament(ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        return TournamentMembership.Join(ctx, nr, TournamentStore.Invited(ctx.Db, nr).Contains(ctx.Player), settings);
    }
}
