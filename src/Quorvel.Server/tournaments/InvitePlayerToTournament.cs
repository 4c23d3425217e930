namespace Quorvel.Server;

/// <summary>
/// Invitations to a tournament that still has places. Only the host invites to a private one; any player signed up
/// for a public one may. Members and those who declined are passed over.
/// </summary>
[ServerAction("inviteplayertotournament")]
internal sealed class InvitePlayerToTournament : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        List<int> invitees;
        try
        {
            invitees = Wire.Ints(ctx.Text("playernrs"));
        }
        catch (FormatException)
        {
            throw ActionRefused.MalformedField("playernrs");
        }
        TournamentData td = TournamentStore.Load(ctx.Db, nr) ?? throw new ActionRefused(TournamentRefusals.NotFound);
        td.ProcessData(ctx.Player, (int)ctx.Now, _ => null);
        bool host = td.player_nr_list.FirstOrDefault() == ctx.Player;
        if (!(host || (!td.is_private && td.player_nr_list.Contains(ctx.Player))))
            throw new ActionRefused(TournamentRefusals.HostOnly);
        if (td.is_full)
            throw new ActionRefused(TournamentRefusals.Full);
        foreach (int player in invitees.Distinct())
            if (
                player > 0
                && !td.player_nr_list.Contains(player)
                && !td.uninvitable_player_nrs_list.Contains(player)
                && ctx.Db.Scalar<int>("SELECT COUNT(*) FROM players WHERE player_nr = @player", new { player }) > 0
            )
                ctx.Db.Execute(
                    "INSERT OR IGNORE INTO tournament_invites (tournament_nr, player_nr) VALUES (@nr, @player)",
                    new { nr, player }
                );
        TournamentPushes.Changed(ctx, nr);
        return ServerReplyText.Success;
    }
}
