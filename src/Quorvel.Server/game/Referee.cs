namespace Quorvel.Server;

/// <summary>
/// Writes the moves of a game and what follows from each: the turns of resigned players, the end of the game with
/// its ratings, the next turn's clock and the pushes to the players. Every action that changes a game ends here.
/// </summary>
public sealed class Referee(ServerSettings settings)
{
    /// <summary>No game has more turns in a row to write for players who are no longer playing.</summary>
    private const int MostSkippedTurns = GameData.Slots * 2;

    /// <summary>
    /// The zone whose calendar gives a game its holidays and seasonal squares, which count in the score. The local
    /// server runs where its players are, so its zone is theirs and both sides score a move alike.
    /// </summary>
    public static TimeZoneInfo Zone => TimeZoneInfo.Local;

    public GameData Replay(StoredGame game, int slot) => GameRecord.Replay(game, slot, Zone);

    /// <summary>Adds a move to the end of the move string and settles what follows from it.</summary>
    /// <param name="actorNr">The player who moved, who needs no push; 0 when the clock moved.</param>
    public void Append(TransactionContext ctx, StoredGame game, MoveData move, int actorNr)
    {
        Before before = Mark(game);
        Write(ctx, game, move);
        Settle(ctx, game, actorNr, before);
    }

    /// <summary>The turn time of a move made now: from the previous move, or from the start.</summary>
    public static int TurnTime(TransactionContext ctx, StoredGame game)
    {
        int[] stamps = game.Timestamps;
        long since = stamps.Length > 0 ? stamps[^1] : game.StartTs;
        return (int)Math.Max(ctx.Now - since, 0);
    }

    /// <summary>The turn ran out: a timeout, and for a second one in a row a resign too.</summary>
    public void TimeOut(TransactionContext ctx, StoredGame game)
    {
        GameData data = Replay(game, 0);
        if (data.has_finished_flag == 1)
            return;
        int slot = data.turn_index;
        bool again = data.timeout_flags[slot];
        var before = new Before(slot, game.MoveCount);
        Write(
            ctx,
            game,
            new MoveData
            {
                action = MoveAction.Timeout,
                player_index = slot,
                turn_time = game.TimePerMove,
            }
        );
        if (again)
            Write(ctx, game, new MoveData { action = MoveAction.Resign, player_index = slot });
        Settle(ctx, game, 0, before);
    }

    /// <summary>Marks a change of the game that is no move, such as a player taking a seat.</summary>
    public static void Touch(TransactionContext ctx, StoredGame game) =>
        game.LastUpdateTs = Math.Max(ctx.Now, game.LastUpdateTs + 1);

    private static void Write(TransactionContext ctx, StoredGame game, MoveData move)
    {
        move.move_nr = game.MoveCount;
        game.Moves = MoveText.Append(game.Moves, move);
        game.MoveTimestamps =
            game.MoveTimestamps.Length == 0 ? Wire.Text(ctx.Now) : game.MoveTimestamps + "," + Wire.Text(ctx.Now);
    }

    /// <summary>Settles the game after a change that is no move, such as a player asking for their turns to be passed.</summary>
    public void Settle(TransactionContext ctx, StoredGame game, int actorNr) => Settle(ctx, game, actorNr, Mark(game));

    /// <summary>Whose turn it was, and how many moves there were, before a change.</summary>
    private readonly record struct Before(int Turn, int Moves);

    private Before Mark(StoredGame game) => new(Replay(game, 0).turn_index, game.MoveCount);

    private void Settle(TransactionContext ctx, StoredGame game, int actorNr, Before before)
    {
        GameData data = Replay(game, 0);
        // A resigned player keeps the turn until it is written for them, so the others are never kept waiting; so
        // does a player who asked for all their turns to be passed.
        for (
            int skipped = 0;
            data.has_finished_flag == 0 && (data.resign_flags[data.turn_index] || game.AutoPass[data.turn_index]);
            skipped++
        )
        {
            if (skipped == MostSkippedTurns)
                throw new InvalidOperationException($"Game {game.GameNr} passes turns without end.");
            var pass = new MoveData
            {
                action = MoveAction.Pass,
                player_index = data.turn_index,
                turn_time = TurnTime(ctx, game),
            };
            Write(ctx, game, pass);
            data = Replay(game, 0);
        }
        Touch(ctx, game);
        if (data.has_finished_flag == 1)
            GameEnd.Finish(ctx, game, data, settings);
        if (data.has_finished_flag == 1 || TurnStarted(data, before) || TurnClock.Scheduled(ctx.Db, game) is null)
            TurnClock.StartTurn(ctx, game, data.turn_index);
        GameStore.Update(ctx.Db, game);
        PushToPlayers(ctx, game, actorNr);
    }

    /// <summary>
    /// A new turn began: it passed to another seat, or its own player moved. Another player's resign out of turn
    /// leaves the running turn and its clock as they were.
    /// </summary>
    private static bool TurnStarted(GameData data, Before before) =>
        data.turn_index != before.Turn
        || data.GetMovesAsMoveDataArray().Skip(before.Moves).Any(move => move.player_index == data.turn_index);

    /// <summary>Tells every other player of the game to fetch it again.</summary>
    public static void PushToPlayers(TransactionContext ctx, StoredGame game, int actorNr)
    {
        foreach (int playerNr in game.PlayerNrs.Where(nr => nr != StoredGame.OpenSeat && nr != actorNr).Distinct())
            ctx.Push(playerNr, new PushMessage("specificgame", Wire.Text(game.GameNr)));
    }
}
