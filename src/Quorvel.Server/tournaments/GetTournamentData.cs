namespace Quorvel.Server;

/// <summary>One tournament's record, for anyone signed in.</summary>
[ServerAction("gettournamentdata")]
internal sealed class GetTournamentData : IServerAction
{
    public string Handle(ActionContext ctx) =>
        TournamentStore.Load(ctx.Db, ctx.Int("tournamentnr")) is { } td
            ? JsonHelper.ToJson(td)
            : throw new ActionRefused(TournamentRefusals.NotFound);
}
