namespace Quorvel.Server;

/// <summary>The invited player says no, and may not be invited to that tournament again. Declining twice is once.</summary>
[ServerAction("declinetournamentinvitation")]
internal sealed class DeclineTournamentInvitation : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        int removed = ctx.Db.Execute(
            "DELETE FROM tournament_invites WHERE tournament_nr = @nr AND player_nr = @player",
            new { nr, player = ctx.Player }
        );
        if (removed > 0)
        {
            ctx.Db.Execute(
                "INSERT OR IGNORE INTO tournament_uninvitable (tournament_nr, player_nr) VALUES (@nr, @player)",
                new { nr, player = ctx.Player }
            );
            TournamentPushes.Changed(ctx, nr);
        }
        return ServerReplyText.Success;
    }
}
