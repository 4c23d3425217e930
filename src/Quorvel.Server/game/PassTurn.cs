namespace Quorvel.Server;

/// <summary>The player lets the turn go by.</summary>
[ServerAction("pass")]
internal sealed class PassTurn(ServerSettings settings) : IServerAction
{
    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        int gameNr = ctx.Int("gamenr");
        (StoredGame game, int slot) = GameAccess.Seated(ctx, gameNr);
        string? refusal = TurnRules.Refusal(ctx, game, slot, referee, out GameData data);
        // A pass sent again, because its answer was lost, finds the turn it passed and gets its first answer, even
        // once the turns of resigned players after it were written.
        string turn = Wire.Text(ResentMoves.TurnMark(game, data, slot));
        return ctx.Once($"{gameNr}/{turn}", () => Pass(ctx, game, slot, refusal));
    }

    private string Pass(ActionContext ctx, StoredGame game, int slot, string? refusal)
    {
        if (refusal is not null)
            throw MoveReplies.Refusal(refusal);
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
