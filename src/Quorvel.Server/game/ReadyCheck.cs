namespace Quorvel.Server;

/// <summary>
/// A clocked game starts only once every player has said they are there. The check runs from the moment the game is
/// full until its start; when everybody is ready the game starts at once, and when the start comes first the game is
/// ended unplayed.
/// </summary>
public static class ReadyCheck
{
    public const string Kind = "readycheck";

    public const int Ready = 1;

    /// <summary>The game is full: the players have until the start to confirm.</summary>
    public static void Begin(TransactionContext ctx, StoredGame game, ServerSettings settings)
    {
        game.StartTs = ctx.Now + settings.ReadyCheckSeconds;
        game.ReadyFlags = Wire.Join(new int[GameData.Slots]);
        ctx.Schedule(Kind, TurnClock.Key(game.GameNr), game.StartTs);
    }

    public static bool IsRunning(TransactionContext ctx, StoredGame game) =>
        game is { IsClocked: true, IsFull: true, HasFinished: false, Moves.Length: 0 } && ctx.Now < game.StartTs;

    /// <summary>Records a player's answer; the last one to answer starts the game.</summary>
    public static void Confirm(TransactionContext ctx, StoredGame game, int slot, Referee referee)
    {
        int[] flags = game.Ready;
        flags[slot] = Ready;
        game.ReadyFlags = Wire.Join(flags);
        if (!flags.Take(game.NPlayers).All(flag => flag == Ready))
        {
            Referee.Touch(ctx, game);
            GameStore.Update(ctx.Db, game);
            Referee.PushToPlayers(ctx, game, 0);
            return;
        }
        // The answers go into the move string, so that every later replay knows that the game began.
        ctx.CancelDeadline(Kind, TurnClock.Key(game.GameNr));
        game.StartTs = ctx.Now;
        referee.Append(ctx, game, new MoveData { action = MoveAction.ReadyCheck, ready_check_flags = flags }, 0);
    }

    /// <summary>Ends a clocked game whose start came before every player was ready. It counts for nobody.</summary>
    /// <returns>False when the game is no such game: it began, or it is still checking.</returns>
    public static bool Terminate(TransactionContext ctx, StoredGame game)
    {
        bool failed =
            game is { IsClocked: true, IsFull: true, HasFinished: false, Moves.Length: 0 }
            && ctx.Now >= game.StartTs
            && !game.Ready.Take(game.NPlayers).All(flag => flag == Ready);
        if (!failed)
            return false;
        game.HasFinished = true;
        game.RatingChanges = Wire.Join(Enumerable.Repeat(GameData.TerminatedMark, GameData.Slots));
        Referee.Touch(ctx, game);
        GameStore.Update(ctx.Db, game);
        ctx.CancelDeadline(Kind, TurnClock.Key(game.GameNr));
        Referee.PushToPlayers(ctx, game, 0);
        return true;
    }
}

/// <summary>The start of a clocked game came: the game begins, or it ends for want of ready players.</summary>
[Deadline(ReadyCheck.Kind)]
internal sealed class ReadyCheckDeadline : IDeadlineHandler
{
    public void Fire(TransactionContext ctx, string key)
    {
        if (Wire.TryInt(key, out int gameNr) && GameStore.Load(ctx.Db, gameNr) is { } game)
            ReadyCheck.Terminate(ctx, game);
    }
}
