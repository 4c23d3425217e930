namespace Quorvel.Server;

/// <summary>The numbers of the player's tournaments, for the client's clean-up of its list.</summary>
[ServerAction("getactivetournamentnrlist")]
internal sealed class GetActiveTournamentNrList : IServerAction
{
    public string Handle(ActionContext ctx) => Wire.Join(MyTournaments.Of(ctx.Db, ctx.Player));
}
