namespace Quorvel.Server;

/// <summary>
/// A player withdraws from a game that still waits for players and has seen no move. Once a game is under way the
/// way out is to resign, so leaving is denied.
/// </summary>
[ServerAction("leavegame")]
internal sealed class LeaveGame : IServerAction
{
    public const string Denied = "DENIED";

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, int slot) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        if (game.IsFull || game.HasFinished || game.Moves.Length > 0)
            return Denied;
        GameStore.Unseat(ctx.Db, game.GameNr, slot);
        if (GameStore.Load(ctx.Db, game.GameNr) is { } left)
        {
            Referee.Touch(ctx, left);
            GameStore.Update(ctx.Db, left);
            Referee.PushToPlayers(ctx, left, ctx.Player);
        }
        // No move was made, so the turn that runs, if any, is the first: it waits for the seat to be taken again.
        if (game.FirstTurnIndex == slot)
            ctx.CancelDeadline(TurnClock.Kind, TurnClock.Key(game.GameNr));
        return ServerReplyText.Success;
    }
}
