namespace Quorvel.Server;

/// <summary>Taking a place in a tournament, by joining a public one or by accepting an invitation.</summary>
internal static class TournamentMembership
{
    /// <param name="invited">The player holds an invitation, or the link's token.</param>
    public static string Join(ActionContext ctx, int nr, bool invited, ServerSettings settings)
    {
        TournamentData td = TournamentStore.Named(ctx, nr);
        td.ProcessData(ctx.Player, (int)ctx.Now, _ => null);
        if (td.player_nr_list.Contains(ctx.Player))
            return ServerReplyText.Success;
        if (td.is_full || td.player_nr_list.Count >= td.nr_of_players)
            throw new ActionRefused(TournamentRefusals.Full);
        if (td.is_private && !invited)
            throw new ActionRefused(TournamentRefusals.Private);
        CheckNotBanned(ctx);
        if (td.player_nr_list.Any(member => BlockedEitherWay(ctx.Db, member, ctx.Player)))
            throw new ActionRefused(TournamentRefusals.Blocked);
        int rating = Ratings.Of(ctx.Db, ctx.Player, td.dictionary_nr, settings.StartRating);
        if (!td.is_private && (rating < td.min_rating || (!td.HasNoUpperRating && rating > td.max_rating)))
            throw new ActionRefused(TournamentRefusals.RatingWindow);
        CheckRoomFor(ctx, td.nr_of_simultaneous_games, settings);
        TournamentStore.AddPlayer(ctx.Db, nr, ctx.Player, ctx.Now);
        if (td.player_nr_list.Count + 1 == td.nr_of_players)
            TournamentStart.Start(ctx, nr);
        TournamentPushes.Changed(ctx, nr);
        return ServerReplyText.Success;
    }

    /// <summary>Whether either player blocked the other: then neither joins a tournament the other plays in.</summary>
    public static bool BlockedEitherWay(Db db, int one, int two) =>
        ChatLists.HasBlocked(db, one, two) || ChatLists.HasBlocked(db, two, one);

    /// <summary>Refuses a player who may not start in one more tournament: too many running, or too many games.</summary>
    public static void CheckRoomFor(ActionContext ctx, int simultaneousGames, ServerSettings settings)
    {
        if (TournamentStore.RunningCount(ctx.Db, ctx.Player) >= TournamentRefusals.MostTournamentsAtOnce)
            throw new ActionRefused(TournamentRefusals.TooManyTournaments);
        // The tournament's games at once count against the player's limit of games, as if they ran already.
        if (GameStore.OngoingTimesPerMove(ctx.Db, ctx.Player).Count + simultaneousGames > settings.MaxOngoingGames)
            throw new ActionRefused(NewGameLimits.TooManyGames);
    }

    /// <summary>A player who dropped out of a tournament lately neither creates nor joins one.</summary>
    public static void CheckNotBanned(ActionContext ctx)
    {
        if (TournamentBans.EndOf(ctx.Db, ctx.Player) > ctx.Now)
            throw new ActionRefused(TournamentRefusals.Banned);
    }
}
