namespace Quorvel.Server;

/// <summary>Seats a player in a game that waits for players, and starts what a full game starts.</summary>
public static class Seating
{
    /// <returns>False when the game has no seat left, or the player holds one already.</returns>
    public static bool TakeSeat(TransactionContext ctx, StoredGame game, int playerNr, ServerSettings settings) =>
        TakeSeat(ctx, game, game.FreeSeat(), playerNr, settings);

    /// <summary>Seats the player in the given seat, which must be open.</summary>
    public static bool TakeSeat(
        TransactionContext ctx,
        StoredGame game,
        int slot,
        int playerNr,
        ServerSettings settings
    )
    {
        if (slot < 0 || game.PlayerNrs[slot] != StoredGame.OpenSeat || game.HasFinished || game.SlotOf(playerNr) >= 0)
            return false;
        GameStore.Seat(ctx.Db, game.GameNr, slot, playerNr);
        game.PlayerNrs[slot] = playerNr;
        Referee.Touch(ctx, game);
        if (game.IsClocked && game.IsFull)
            ReadyCheck.Begin(ctx, game, settings);
        else if (!game.IsClocked)
        {
            // The turn may have come round to this seat while it was empty; it starts now.
            GameData data = GameRecord.Replay(game, slot, Referee.Zone);
            if (data.turn_index == slot && TurnClock.Scheduled(ctx.Db, game) is null)
                TurnClock.StartTurn(ctx, game, slot);
        }
        GameStore.Update(ctx.Db, game);
        Referee.PushToPlayers(ctx, game, playerNr);
        return true;
    }

    /// <summary>The oldest game like the one asked for that waits for random players and has a seat for this one.</summary>
    public static StoredGame? FindLike(Db db, string gameType, int timePerMove, int playerNr)
    {
        IReadOnlyList<int> waiting = db.Query<int>(
            """
            SELECT game_nr FROM games
            WHERE has_finished = 0 AND automatic_invite = 1 AND game_type = @gameType AND time_per_move = @timePerMove
            AND game_nr NOT IN (SELECT game_nr FROM game_seats WHERE player_nr = @playerNr)
            ORDER BY game_nr
            """,
            new
            {
                gameType,
                timePerMove,
                playerNr,
            }
        );
        return waiting
            .Select(nr => GameStore.Load(db, nr))
            .FirstOrDefault(game => game?.FreeSeat() >= 0 && !SeatBlocks.KeepApart(db, game, playerNr));
    }
}
