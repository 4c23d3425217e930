namespace Quorvel.Server;

/// <summary>
/// A player takes a place in a public tournament whose rating window holds them, or in a private one they were
/// invited to. The last place starts the tournament. Joining twice is joining once.
/// </summary>
[ServerAction("jointournament")]
internal sealed class JoinTournament(ServerSettings settings) : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        TournamentData td = TournamentStore.Load(ctx.Db, nr) ?? throw new ActionRefused(TournamentRefusals.NotFound);
        td.ProcessData(ctx.Player, (int)ctx.Now, _ => null);
        if (td.player_nr_list.Contains(ctx.Player))
            return ServerReplyText.Success;
        if (td.is_full || td.player_nr_list.Count >= td.nr_of_players)
            throw new ActionRefused(TournamentRefusals.Full);
        if (td.is_private && !td.invited_player_nrs_list.Contains(ctx.Player))
            throw new ActionRefused(TournamentRefusals.Private);
        int rating = Ratings.Of(ctx.Db, ctx.Player, td.dictionary_nr, settings.StartRating);
        if (!td.is_private && (rating < td.min_rating || (!td.HasNoUpperRating && rating > td.max_rating)))
            throw new ActionRefused(TournamentRefusals.RatingWindow);
        if (TournamentStore.RunningCount(ctx.Db, ctx.Player) >= TournamentRefusals.MostTournamentsAtOnce)
            throw new ActionRefused(TournamentRefusals.TooManyTournaments);
        TournamentStore.AddPlayer(ctx.Db, nr, ctx.Player, ctx.Now);
        if (td.player_nr_list.Count + 1 == td.nr_of_players)
            TournamentStart.Start(ctx, nr);
        return ServerReplyText.Success;
    }
}
