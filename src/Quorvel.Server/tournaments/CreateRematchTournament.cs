/*
 * Copies a finished tournament's settings into a new row, seats the host and turns the other
 * players into invitees. Handle runs Rematch through ctx.Once, keyed by the old tournament's
 * number. Rematch makes its checks before its first insert, and the new row comes before the seat
 * and the invitations because both need its number.
 */
namespace Quorvel.Server;

/// <summary>
/// The host of a finished tournament starts it again: the same settings, the host signed up, every other player
/// invited. The reply is the new tournament's number. Asking again for the same tournament makes no second one: it
/// gives the number of the first rematch again.
/// </summary>
[ServerAction("createrematchtournament")]
internal sealed class CreateRematchTournament(ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        return ctx.Once(Wire.Text(nr), () => Rematch(ctx, nr));
    }

    private string Rematch(ActionContext ctx, int nr)
    {
        TournamentData td = TournamentStore.Named(ctx, nr);
        List<int> players = TournamentStore.Players(ctx.Db, nr);
        // The host is the first player in the list; an empty list yields 0 here instead of
        // throwing.
        if (players.FirstOrDefault() != ctx.Player)
            throw new ActionRefused(TournamentRefusals.HostOnly);
        if (!td.has_finished)
            throw new ActionRefused(TournamentRefusals.NotFinished);
        if (NewGameLimits.IsOutOfSeason(td.dictionary_nr, ctx.Now, settings))
            throw new ActionRefused(TournamentRefusals.OutOfSeason);
        TournamentMembership.CheckNotBanned(ctx);
        TournamentMembership.CheckRoomFor(ctx, td.nr_of_simultaneous_games, settings);
        // The settings are copied inside the database, so a new setting column must be added to
        // both column lists, in the same position. Times and the invite token are fresh, so the
        // rematch does not share the old link's token.
        int rematch = ctx.Db.Scalar<int>(
            """
            INSERT INTO tournaments (tournament_name, tournament_description, tournament_creator, creation_ts,
                last_update_ts, is_private, dictionary_nr, nr_of_players, min_rating, max_rating,
                nr_of_simultaneous_games, board_type, time_per_move, longword_bonus, n_games_per_opponent,
                board_layout_string, invite_token)
            SELECT tournament_name, tournament_description, tournament_creator, @now, @now, is_private, dictionary_nr,
                nr_of_players, min_rating, max_rating, nr_of_simultaneous_games, board_type, time_per_move,
                longword_bonus, n_games_per_opponent, board_layout_string, @token
            FROM tournaments WHERE tournament_nr = @nr
            RETURNING tournament_nr
            """,
            new
            {
                nr,
                now = ctx.Now,
                token = TournamentLinks.NewToken(),
            }
        );
        TournamentStore.AddPlayer(ctx.Db, rematch, ctx.Player, ctx.Now);
        // Skip(1) leaves out the host, who already has a seat. Players who no longer exist get no
        // invitation.
        foreach (int player in players.Skip(1).Where(player => Players.Exists(ctx.Db, player)))
            ctx.Db.Execute(
                "INSERT OR IGNORE INTO tournament_invites (tournament_nr, player_nr) VALUES (@rematch, @player)",
                new { rematch, player }
            );
        TournamentPushes.Changed(ctx, rematch);
        return Wire.Text(rematch);
    }
}
