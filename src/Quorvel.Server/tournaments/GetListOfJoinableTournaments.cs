namespace Quorvel.Server;

/// <summary>Public tournaments of one dictionary that still have places and whose rating window holds the player.</summary>
[ServerAction("getlistofjoinabletournaments")]
internal sealed class GetListOfJoinableTournaments(ServerSettings settings) : IServerAction
{
    // The carousel shows no more than this many.
    private const int MostShown = 50;

    public string Handle(ActionContext ctx)
    {
        int dictionary = ctx.Int("dictionarynr");
        // The rating is the server's own, not the one the client sends.
        int rating = Ratings.Of(ctx.Db, ctx.Player, dictionary, settings.StartRating);
        var numbers = ctx.Db.Query<int>(
            """
            SELECT t.tournament_nr FROM tournaments t
            WHERE t.is_private = 0 AND t.is_full = 0 AND t.dictionary_nr = @dictionary AND t.min_rating <= @rating
            AND (t.max_rating > @noUpper OR t.max_rating >= @rating)
            AND NOT EXISTS (SELECT 1 FROM tournament_players p WHERE p.tournament_nr = t.tournament_nr AND p.player_nr = @player)
            ORDER BY t.creation_ts DESC LIMIT @most
            """,
            new
            {
                dictionary,
                rating,
                noUpper = TournamentData.NoUpperRatingAbove,
                player = ctx.Player,
                most = MostShown,
            }
        );
        return JsonHelper.ToJson(
            numbers
                .Select(nr => TournamentStore.LoadFor(ctx.Db, nr, ctx.Player, settings, ctx.Now))
                .OfType<TournamentData>()
                .ToList()
        );
    }
}
