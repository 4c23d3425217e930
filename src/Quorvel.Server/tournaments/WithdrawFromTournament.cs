namespace Quorvel.Server;

/// <summary>
/// A player leaves. Before the start the place opens again, the next player becomes host when the host leaves, and a
/// tournament left by everyone is deleted. Once it runs, leaving disqualifies: the player's games end, all marked with
/// the dropout score, and a ban follows. Leaving twice is leaving once.
/// </summary>
[ServerAction("withdrawfromtournament")]
internal sealed class WithdrawFromTournament(ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        TournamentData? td = TournamentStore.Load(ctx.Db, nr);
        if (td is null || !TournamentStore.Players(ctx.Db, nr).Contains(ctx.Player))
            return ServerReplyText.Success;
        if (!td.is_full)
        {
            ctx.Db.Execute(
                "DELETE FROM tournament_players WHERE tournament_nr = @nr AND player_nr = @player",
                new { nr, player = ctx.Player }
            );
            if (TournamentStore.Players(ctx.Db, nr).Count == 0)
                TournamentStore.Delete(ctx.Db, nr);
            else
                TournamentPushes.Changed(ctx, nr);
            return ServerReplyText.Success;
        }
        if (!td.has_finished)
            Disqualify(ctx, nr, ctx.Player, settings, ban: true);
        return ServerReplyText.Success;
    }

    /// <summary>
    /// A running game of a player who is out ends as a resign of theirs, written into its moves, so that the opponent's
    /// copy, which follows the moves, ends it too. A game that never began only closes: nobody played it.
    /// </summary>
    private static void GiveUp(TransactionContext ctx, StoredGame game, int player, ServerSettings settings)
    {
        var referee = new Referee(settings);
        int slot = Array.IndexOf(game.PlayerNrs, player);
        if (game.StartTs <= ctx.Now && slot >= 0 && !referee.Replay(game, slot).resign_flags[slot])
        {
            referee.Append(ctx, game, new MoveData { action = MoveAction.Resign, player_index = slot }, player);
            return;
        }
        game.HasFinished = true;
        Referee.Touch(ctx, game);
        GameStore.Update(ctx.Db, game);
    }

    /// <summary>Whether the player is already out of the tournament, their games marked with the dropout score.</summary>
    public static bool IsOut(Db db, int nr, int player) =>
        db.Scalar<int>(
            """
            SELECT COUNT(*) FROM tournament_games WHERE tournament_nr = @nr
            AND ((player1 = @player AND score1 = @dropped) OR (player2 = @player AND score2 = @dropped))
            """,
            new
            {
                nr,
                player,
                dropped = TournamentData.DroppedOutScore,
            }
        ) > 0;

    /// <summary>Ends the player's games with the dropout mark on their side; leaving and resigning also ban.</summary>
    public static void Disqualify(TransactionContext ctx, int nr, int player, ServerSettings settings, bool ban)
    {
        var open = ctx.Db.Query<long>(
            """
            SELECT game_nr FROM tournament_games
            WHERE tournament_nr = @nr AND finish_ts = 0 AND (player1 = @player OR player2 = @player)
            """,
            new { nr, player }
        );
        ctx.Db.Execute(
            """
            UPDATE tournament_games SET
                score1 = CASE WHEN player1 = @player THEN @dropped ELSE score1 END,
                score2 = CASE WHEN player2 = @player THEN @dropped ELSE score2 END,
                finish_ts = CASE WHEN finish_ts = 0 THEN @now ELSE finish_ts END
            WHERE tournament_nr = @nr AND (player1 = @player OR player2 = @player)
            """,
            new
            {
                nr,
                player,
                dropped = TournamentData.DroppedOutScore,
                now = ctx.Now,
            }
        );
        foreach (long gameNr in open)
            if (GameStore.Load(ctx.Db, (int)gameNr) is { HasFinished: false } game)
                GiveUp(ctx, game, player, settings);
        if (ban)
            TournamentBans.Ban(ctx, player, settings);
        TournamentResults.StartWaitingGames(ctx, nr);
        TournamentResults.FinishWhenDone(ctx, nr);
        TournamentPushes.Changed(ctx, nr);
    }
}
