namespace Quorvel.Server;

/// <summary>
/// The turn ran out: the player's turn passes as a timeout, and a player who times out twice in a row has resigned.
/// </summary>
[Deadline(TurnClock.Kind)]
internal sealed class TurnTimeout(ServerSettings settings) : IDeadlineHandler
{
    private readonly Referee referee = new(settings);

    public void Fire(TransactionContext ctx, string key)
    {
        if (!Wire.TryInt(key, out int gameNr) || GameStore.Load(ctx.Db, gameNr) is not { HasFinished: false } game)
            return;
        referee.TimeOut(ctx, game);
    }
}
