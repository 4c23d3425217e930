/*
 * Loads the tournament with the asking player's number and replies with it as JSON, or refuses
 * with NotFound when LoadFor returns null.
 */
namespace Quorvel.Server;

/// <summary>One tournament's record, for anyone signed in.</summary>
[ServerAction("gettournamentdata")]
internal sealed class GetTournamentData(ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx) =>
        TournamentStore.LoadFor(ctx.Db, ctx.Int("tournamentnr"), ctx.Player, settings, ctx.Now) is { } td
            ? JsonHelper.ToJson(td)
            : throw new ActionRefused(TournamentRefusals.NotFound);
}
