namespace Quorvel.Server;

/// <summary>The player takes a tournament out of their list; syncs never bring it back.</summary>
[ServerAction("removeactivetournamentnr")]
internal sealed class RemoveActiveTournamentNr : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ctx.Db.Execute(
            "INSERT OR IGNORE INTO tournament_removed (tournament_nr, player_nr) VALUES (@nr, @player)",
            new { nr = ctx.Int("tournamentnr"), player = ctx.Player }
        );
        return ServerReplyText.Success;
    }
}
