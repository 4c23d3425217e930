namespace Quorvel.Server;

/// <summary>"YES" once every place is taken, "NO" while there is room; an unknown tournament is an error.</summary>
[ServerAction("istournamentfull", Session = SessionUse.None)]
internal sealed class IsTournamentFull : IServerAction
{
    public string Handle(ActionContext ctx) =>
        ctx.Db.Scalar<long?>(
            "SELECT is_full FROM tournaments WHERE tournament_nr = @nr",
            new { nr = ctx.Int("tournamentnr") }
        ) switch
        {
            null => throw new ActionRefused(TournamentRefusals.NotFound),
            0 => "NO",
            _ => "YES",
        };
}
