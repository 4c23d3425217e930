namespace Quorvel.Server;

/// <summary>
/// Counts every finished game into the statistics, milestones and head-to-head records of its players.
/// </summary>
/// <remarks>
/// A game ends while its last move is still being written, so the end only notes the game, in the same transaction,
/// and a deadline due at once counts it after the commit. Whatever reads statistics first counts what is still noted,
/// so no reader ever sees a game that ended and is not counted, and no game is counted twice.
/// </remarks>
[Deadline(DeadlineKind)]
internal sealed class GameCounting(ServerSettings settings) : IEventHandler<GameEnded>, IDeadlineHandler
{
    public const string DeadlineKind = "stats";

    public void On(GameEnded ended, TransactionContext ctx)
    {
        ctx.Db.Execute(
            """
            INSERT INTO stats_games_to_count (game_nr, winner_nrs, ended_ts) VALUES (@GameNr, @winners, @Ts)
            ON CONFLICT (game_nr) DO NOTHING
            """,
            new
            {
                ended.GameNr,
                winners = Wire.Join(ended.WinnerNrs),
                ended.Ts,
            }
        );
        ctx.Schedule(DeadlineKind, Wire.Text(ended.GameNr), ctx.Now);
    }

    public void Fire(TransactionContext ctx, string key) => CountNoted(ctx, settings);

    private sealed record Noted(long GameNr, string WinnerNrs, long EndedTs);

    /// <summary>Counts every game that ended and is not counted yet.</summary>
    public static void CountNoted(TransactionContext ctx, ServerSettings settings)
    {
        IReadOnlyList<Noted> noted = ctx.Db.Query<Noted>(
            "SELECT game_nr AS GameNr, winner_nrs AS WinnerNrs, ended_ts AS EndedTs FROM stats_games_to_count ORDER BY game_nr"
        );
        foreach (Noted game in noted)
        {
            ctx.Db.Execute("DELETE FROM stats_games_to_count WHERE game_nr = @GameNr", game);
            if (GameStore.Load(ctx.Db, (int)game.GameNr) is { HasFinished: true } stored)
                Count(ctx, stored, Wire.Ints(game.WinnerNrs), game.EndedTs, settings);
        }
    }

    private static void Count(
        TransactionContext ctx,
        StoredGame game,
        List<int> winners,
        long endedTs,
        ServerSettings settings
    )
    {
        GameData data = GameRecord.Replay(game, 0, Referee.Zone);
        IReadOnlyList<SeatTally> seats = GameTally.Of(game, data, winners);
        bool rated = game.NPlayers == 2 && game.IsFull && !data.is_terminated_clocked_game;
        foreach (SeatTally seat in seats)
        {
            int rating = Ratings.Of(ctx.Db, seat.PlayerNr, game.DictionaryNr, settings.StartRating);
            PlayerStatistics record = StatisticsStore.Of(ctx.Db, seat.PlayerNr, game.GameType);
            StatisticsCounting.Add(record, seat, game.GameNr, rating);
            StatisticsStore.Save(ctx.Db, record);
            MilestoneData before = StatisticsStore.Milestones(ctx.Db, seat.PlayerNr);
            MilestoneData after = StatisticsStore.Milestones(ctx.Db, seat.PlayerNr);
            MilestoneCounting.Add(after, seat, game, rating, rated, endedTs);
            MilestoneNews.Save(ctx, before, after, gameNr: game.GameNr);
        }
        HeadToHead.Add(ctx.Db, seats, endedTs);
    }
}
