namespace Quorvel.Server;

/// <summary>The end of a game: the ratings of its players, and the news for the features that follow games.</summary>
internal static class GameEnd
{
    /// <summary>Ratings move only in games of two: Elo says nothing of a game of three or four.</summary>
    private const int RatedPlayers = 2;

    /// <summary>The Elo scale: a player rated this much higher is expected to score ten times as often.</summary>
    private const double EloScale = 400;

    public static void Finish(TransactionContext ctx, StoredGame game, GameData data, ServerSettings settings)
    {
        game.HasFinished = true;
        int n = game.NPlayers;
        int[] changes = new int[GameData.Slots];
        if (n == RatedPlayers && game.IsFull && !data.is_terminated_clocked_game)
            changes = Rate(ctx.Db, game, data, settings);
        if (!data.is_terminated_clocked_game)
            game.RatingChanges = Wire.Join(changes);

        // Seats that never filled take no part in the result.
        int[] seated = [.. Enumerable.Range(0, n).Where(slot => game.PlayerNrs[slot] != StoredGame.OpenSeat)];
        int best = seated.Max(slot => Count(data, slot));
        ctx.Raise(
            new GameEnded(
                game.GameNr,
                game.DictionaryNr,
                game.TournamentNr > 0 ? game.TournamentNr : null,
                [.. seated.Select(slot => game.PlayerNrs[slot])],
                [.. seated.Select(slot => data.scores[slot])],
                [.. seated.Where(slot => Count(data, slot) == best).Select(slot => game.PlayerNrs[slot])],
                Reason(data),
                ctx.Now
            )
        );
    }

    /// <summary>
    /// What the last move did: a resign ended the game, and one written right after the same player's time-out is the
    /// clock's doing.
    /// </summary>
    private static GameEndReason Reason(GameData data)
    {
        List<MoveData> moves = data.GetMovesAsMoveDataArray();
        int resign = moves.Count - 1;
        if (resign < 0 || moves[resign].action != MoveAction.Resign)
            return GameEndReason.Finished;
        bool onTheClock =
            resign > 0
            && moves[resign - 1].action == MoveAction.Timeout
            && moves[resign - 1].player_index == moves[resign].player_index;
        return onTheClock ? GameEndReason.TimedOut : GameEndReason.Resigned;
    }

    /// <summary>A resigned seat's count, below any score, so that a resign loses even at nil all.</summary>
    public const int ResignedCount = -1;

    /// <summary>What a seat's score counts for in the result: less than nothing once its player resigned.</summary>
    private static int Count(GameData data, int slot) => data.resign_flags[slot] ? ResignedCount : data.scores[slot];

    private static int[] Rate(Db db, StoredGame game, GameData data, ServerSettings settings)
    {
        int dictionary = game.DictionaryNr;
        int[] players = [game.PlayerNrs[0], game.PlayerNrs[1]];
        int[] ratings = [.. players.Select(nr => Ratings.Of(db, nr, dictionary, settings.StartRating))];
        // The result as the players see it: a resign loses, even before either side has scored.
        int first = Count(data, 0);
        int second = Count(data, 1);
        double outcome =
            first > second ? 1
            : first < second ? 0
            : 0.5;
        double expected = 1 / (1 + Math.Pow(10, (ratings[1] - ratings[0]) / EloScale));
        int change = (int)Math.Round(settings.RatingFactor * (outcome - expected), MidpointRounding.AwayFromZero);
        Ratings.Set(db, players[0], dictionary, ratings[0] + change);
        Ratings.Set(db, players[1], dictionary, ratings[1] - change);
        return [change, -change, 0, 0];
    }
}
