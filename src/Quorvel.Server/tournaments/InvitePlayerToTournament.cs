namespace Quorvel.Server;

/// <summary>
/// Invitations to a tournament that still has places. Only the host invites to a private one; any player signed up
/// for a public one may. Members and those who declined are passed over. Who follows a tournament's link invites
/// themselves, and needs the link's token for it: the tournament's number alone opens no private tournament.
/// </summary>
[ServerAction("inviteplayertotournament")]
internal sealed class InvitePlayerToTournament : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        List<int> invitees = [.. ctx.Ints("playernrs").Distinct()];
        TournamentData td = TournamentStore.Named(ctx, nr);
        td.ProcessData(ctx.Player, (int)ctx.Now, _ => null);
        bool member = td.player_nr_list.Contains(ctx.Player);
        if (invitees.Remove(ctx.Player) && !member)
            InviteSelf(ctx, td);
        if (invitees.Count > 0)
            InviteOthers(ctx, td, invitees, member);
        TournamentPushes.Changed(ctx, nr);
        return ServerReplyText.Success;
    }

    private static void InviteSelf(ActionContext ctx, TournamentData td)
    {
        if (!TournamentLinks.Admits(ctx.Db, td.tournament_nr, td.is_private, ctx.OptionalText("token")))
            throw new ActionRefused(TournamentRefusals.NoLinkToken);
        if (td.is_full)
            throw new ActionRefused(TournamentRefusals.Full);
        // A link followed again undoes an earlier "no".
        ctx.Db.Execute(
            """
            DELETE FROM tournament_uninvitable WHERE tournament_nr = @nr AND player_nr = @player;
            INSERT OR IGNORE INTO tournament_invites (tournament_nr, player_nr) VALUES (@nr, @player);
            """,
            new { nr = td.tournament_nr, player = ctx.Player }
        );
    }

    private static void InviteOthers(ActionContext ctx, TournamentData td, List<int> invitees, bool member)
    {
        bool host = td.player_nr_list.FirstOrDefault() == ctx.Player;
        if (!(host || (!td.is_private && member)))
            throw new ActionRefused(TournamentRefusals.HostOnly);
        if (td.is_full)
            throw new ActionRefused(TournamentRefusals.Full);
        foreach (int player in invitees)
            if (
                player > 0
                && !td.player_nr_list.Contains(player)
                && !td.uninvitable_player_nrs_list.Contains(player)
                && Players.Exists(ctx.Db, player)
                && ctx.Db.Execute(
                    "INSERT OR IGNORE INTO tournament_invites (tournament_nr, player_nr) VALUES (@nr, @player)",
                    new { nr = td.tournament_nr, player }
                ) > 0
            )
                // A new invitation is one to click: it opens the list of the invitee's tournaments, where it waits.
                ctx.Push(
                    player,
                    new PushMessage(
                        TournamentPushes.GotoTournamentList,
                        Wire.Text(td.tournament_nr),
                        PushTexts.TournamentInvitation(
                            PushLanguage.Of(ctx.Db, player),
                            Players.NameOf(ctx.Db, ctx.Player),
                            td.tournament_name
                        )
                    )
                );
    }
}
