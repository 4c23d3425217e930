namespace Quorvel.Server;

/// <summary>
/// A player saw a turn deadline pass. The clock passes the turn by itself; this only makes sure that a deadline which
/// is already due has been handled before the player fetches the game again.
/// </summary>
[ServerAction("autopass")]
internal sealed class AutoPass(ServerSettings settings) : IServerAction
{
    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, _) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        if (game.HasFinished || TurnClock.Scheduled(ctx.Db, game) is not { } due || due > ctx.Now)
            return ServerReplyText.Success;
        referee.TimeOut(ctx, game);
        return ServerReplyText.Success;
    }
}
