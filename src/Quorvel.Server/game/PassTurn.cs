namespace Quorvel.Server;

/// <summary>The player lets the turn go by.</summary>
[ServerAction("pass")]
internal sealed class PassTurn(ServerSettings settings) : IServerAction
{
    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, int slot) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        if (TurnRules.Refusal(ctx, game, slot, referee, out GameData data) is { } refusal)
        {
            // A pass sent again, because its answer was lost, finds its own pass as the last move: it was made.
            MoveData? last = data.GetMovesAsMoveDataArray().LastOrDefault();
            return last is { action: MoveAction.Pass } && last.player_index == slot
                ? ServerReplyText.Success
                : throw MoveReplies.Refusal(refusal);
        }
        var pass = new MoveData
        {
            action = MoveAction.Pass,
            player_index = slot,
            turn_time = Referee.TurnTime(ctx, game),
        };
        referee.Append(ctx, game, pass, ctx.Player);
        return ServerReplyText.Success;
    }
}
