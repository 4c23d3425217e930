namespace Quorvel.Server;

/// <summary>
/// Tiles handed back for new ones. The proof names the game, the player, the tiles returned and those drawn for
/// them; the drawn tiles must come from the bag as it is, before the returned ones go back into it.
/// </summary>
[ServerAction("swaptiles")]
internal sealed class SwapTiles(ServerSettings settings) : IServerAction
{
    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        string pcode = ctx.Text("pcode");
        string[] proof =
            MoveProof.Read(pcode, settings.ProofPassPhrase, MoveProof.SwapFields)
            ?? throw ActionRefused.MalformedField("pcode");
        if (!Wire.TryInt(proof[0], out int gameNr) || proof[1] != Wire.Text(ctx.Player))
            throw ActionRefused.MalformedField("pcode");
        (StoredGame game, int slot) = GameAccess.Seated(ctx, gameNr);
        string? refusal = TurnRules.Refusal(ctx, game, slot, referee, out GameData data);
        // The proof alone does not name the turn: the same tiles may go out for the same ones again at a later turn.
        string turn = Wire.Text(ResentMoves.TurnMark(game, data, slot));
        return ctx.Once(
            $"{gameNr}/{pcode}/{turn}",
            () => Swap(ctx, game, slot, data, refusal, tilesOut: proof[2], tilesIn: proof[3])
        );
    }

    private string Swap(
        ActionContext ctx,
        StoredGame game,
        int slot,
        GameData data,
        string? refusal,
        string tilesOut,
        string tilesIn
    )
    {
        if (refusal is not null)
            throw MoveReplies.Refusal(refusal);
        if (tilesOut.Length == 0 || !MoveProof.Holds(data.racks[slot], tilesOut))
            throw MoveReplies.Refusal(MoveReplies.NotOnRack);
        if (tilesIn.Length != tilesOut.Length || !MoveProof.Holds(TileBag.Unheld(data), tilesIn))
            throw MoveReplies.Refusal(MoveReplies.NotInBag);
        var swap = new MoveData
        {
            action = MoveAction.Swap,
            player_index = slot,
            tiles_out = tilesOut,
            tiles_in = tilesIn,
            turn_time = Referee.TurnTime(ctx, game),
        };
        referee.Append(ctx, game, swap, ctx.Player);
        return ServerReplyText.Success;
    }
}
