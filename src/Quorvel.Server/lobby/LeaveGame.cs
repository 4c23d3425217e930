namespace Quorvel.Server;

/// <summary>
/// A player withdraws from a game that still waits for players (see <see cref="Withdrawal"/>). Once others play in
/// it the way out is to resign, so leaving is denied.
/// </summary>
[ServerAction("leavegame")]
internal sealed class LeaveGame : IServerAction
{
    public const string Denied = "DENIED";

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, int slot) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        if (!Withdrawal.IsAllowed(game))
            return Denied;
        Withdrawal.Leave(ctx, game, slot);
        return ServerReplyText.Success;
    }
}
