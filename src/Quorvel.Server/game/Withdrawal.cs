namespace Quorvel.Server;

/// <summary>
/// A player gets up from a game that has not filled. Either nobody has moved, or nobody else sits at the table: then
/// no other player loses anything by it. A game left with nobody seated is gone.
/// </summary>
public static class Withdrawal
{
    public static bool IsAllowed(StoredGame game) =>
        !game.IsFull
        && !game.HasFinished
        && (game.Moves.Length == 0 || game.PlayerNrs.Take(game.NPlayers).Count(nr => nr != StoredGame.OpenSeat) == 1);

    public static void Leave(ActionContext ctx, StoredGame game, int slot)
    {
        GameStore.Unseat(ctx.Db, game.GameNr, slot);
        if (GameStore.Load(ctx.Db, game.GameNr) is { } left)
        {
            Referee.Touch(ctx, left);
            GameStore.Update(ctx.Db, left);
            Referee.PushToPlayers(ctx, left, ctx.Player);
        }
        // The turn that runs, if any, is the first or the leaver's own: it waits for the seat to be taken again.
        if (game.FirstTurnIndex == slot || GameStore.Load(ctx.Db, game.GameNr) is null)
        {
            ctx.CancelDeadline(TurnClock.Kind, TurnClock.Key(game.GameNr));
            TurnDeadlineReminder.Schedule(ctx, game, null);
        }
    }
}
