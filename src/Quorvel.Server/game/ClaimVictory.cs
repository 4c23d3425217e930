namespace Quorvel.Server;

/// <summary>
/// After four weeks without a move, a waiting player ends the game and wins it. The move names the idle seat, which
/// the replay leaves with the lowest score.
/// </summary>
[ServerAction("claimvictory")]
internal sealed class ClaimVictory(ServerSettings settings) : IServerAction
{
    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        if (GameStore.Load(ctx.Db, gameNr) is { HasFinished: true } over && over.SlotOf(ctx.Player) >= 0)
            return ClaimedAlready(over, over.SlotOf(ctx.Player))
                ? OpponentTime.Success
                : throw MoveReplies.Refusal(MoveReplies.GameOver);
        (StoredGame game, int idle) = OpponentTime.Waiting(ctx, referee, gameNr, null);
        if (ctx.Now - OpponentTime.TurnStart(game) <= OpponentTime.ClaimVictoryAfterSeconds)
            throw new ActionRefused("ERROR: TOO EARLY");
        referee.Append(ctx, game, new MoveData { action = MoveAction.ClaimedVictory, player_index = idle }, ctx.Player);
        return OpponentTime.Success;
    }

    // A claim sent again, because its answer was lost, finds the game ended by a claim.
    private bool ClaimedAlready(StoredGame game, int slot) =>
        referee.Replay(game, slot).GetMovesAsMoveDataArray().LastOrDefault() is { action: MoveAction.ClaimedVictory };
}
