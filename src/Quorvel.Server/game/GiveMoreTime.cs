namespace Quorvel.Server;

/// <summary>A waiting player gives the player in turn twelve hours more, outside tournaments.</summary>
[ServerAction("givemoretime")]
internal sealed class GiveMoreTime(ServerSettings settings) : IServerAction
{
    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, _) = OpponentTime.Waiting(ctx, referee, ctx.Int("gamenr"), ctx.Int("turnplayernr"));
        if (game.TournamentNr > 0)
            throw new ActionRefused("ERROR: NOT IN TOURNAMENTS");
        long deadline = TurnClock.Deadline(ctx.Db, game);
        // A turn with more than a day left needs no help, and twelve hours given twice never add up to more.
        if (deadline - ctx.Now > OpponentTime.MaxLeftForMoreTime)
            throw new ActionRefused("ERROR: ENOUGH TIME LEFT");
        ctx.Schedule(TurnClock.Kind, TurnClock.Key(game.GameNr), deadline + OpponentTime.MoreTimeSeconds);
        TurnDeadlineReminder.Schedule(ctx, game, deadline + OpponentTime.MoreTimeSeconds);
        // The others' copies learn the new deadline with their next fetch of the game.
        referee.Settle(ctx, game, ctx.Player);
        return OpponentTime.Success;
    }
}
