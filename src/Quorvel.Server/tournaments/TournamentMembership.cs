namespace Quorvel.Server;

/// <summary>Taking a place in a tournament, by joining a public one or by accepting an invitation.</summary>
internal static class TournamentMembership
{
    /// <param name="invited">The player holds an invitation, or the link's token.</param>
    public static string Join(ActionContext ctx, int nr, bool invited, ServerSettings settings)
    {
        TournamentData td = TournamentStore.Load(ctx.Db, nr) ?? throw new ActionRefused(TournamentRefusals.NotFound);
        td.ProcessData(ctx.Player, (int)ctx.Now, _ => null);
        if (td.player_nr_list.Contains(ctx.Player))
            return ServerReplyText.Success;
        if (td.is_full || td.player_nr_list.Count >= td.nr_of_players)
            throw new ActionRefused(TournamentRefusals.Full);
        if (td.is_private && !invited)
            throw new ActionRefused(TournamentRefusals.Private);
        if (TournamentBans.EndOf(ctx.Db, ctx.Player) > ctx.Now)
            throw new ActionRefused(TournamentRefusals.Banned);
        int rating = Ratings.Of(ctx.Db, ctx.Player, td.dictionary_nr, settings.StartRating);
        if (!td.is_private && (rating < td.min_rating || (!td.HasNoUpperRating && rating > td.max_rating)))
            throw new ActionRefused(TournamentRefusals.RatingWindow);
        if (TournamentStore.RunningCount(ctx.Db, ctx.Player) >= TournamentRefusals.MostTournamentsAtOnce)
            throw new ActionRefused(TournamentRefusals.TooManyTournaments);
        // The tournament's games at once count against the player's limit of games, as if they ran already.
        if (OngoingGames(ctx.Db, ctx.Player) + td.nr_of_simultaneous_games > settings.MaxOngoingGames)
            throw new ActionRefused(NewGameLimits.TooManyGames);
        TournamentStore.AddPlayer(ctx.Db, nr, ctx.Player, ctx.Now);
        if (td.player_nr_list.Count + 1 == td.nr_of_players)
            TournamentStart.Start(ctx, nr);
        TournamentPushes.Changed(ctx, nr);
        return ServerReplyText.Success;
    }

    public static int OngoingGames(Db db, int playerNr) =>
        db.Scalar<int>(
            """
            SELECT COUNT(*) FROM games g JOIN game_seats s ON s.game_nr = g.game_nr
            WHERE s.player_nr = @playerNr AND g.has_finished = 0
            """,
            new { playerNr }
        );
}
