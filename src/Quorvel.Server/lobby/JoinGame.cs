namespace Quorvel.Server;

/// <summary>
/// A player takes a seat in a game that is open to random players, or in a private one through its invite link, whose
/// token comes along. Joining twice is joining once.
/// </summary>
[ServerAction("joingame")]
internal sealed class JoinGame(ServerSettings settings) : IServerAction
{
    public const string GameIsFull = "ERROR: Game is full";
    public const string GameIsGone = "ERROR: Game does not exist anymore";

    public string Handle(ActionContext ctx)
    {
        StoredGame game = GameStore.Load(ctx.Db, ctx.Int("gamenr")) ?? throw new ActionRefused(GameIsGone);
        if (game.SlotOf(ctx.Player) >= 0)
            return ServerReplyText.Success;
        if (
            !GameAccess.IsJoinable(game)
            && !(InvitedByLink(ctx, game) && game is { HasFinished: false } && game.FreeSeat() >= 0)
        )
            throw new ActionRefused(GameIsFull);
        // A block is not told: to the one kept out, the game simply has no seat.
        if (SeatBlocks.KeepApart(ctx.Db, game, ctx.Player))
            throw new ActionRefused(GameIsFull);
        NewGameLimits.Check(ctx, game.IsClocked, game.DictionaryNr, settings);
        return Seating.TakeSeat(ctx, game, ctx.Player, settings)
            ? ServerReplyText.Success
            : throw new ActionRefused(GameIsFull);
    }

    /// <summary>The link's token was issued for this game by one of its players.</summary>
    private static bool InvitedByLink(ActionContext ctx, StoredGame game) =>
        ctx.OptionalText("token") is { } text
        && InviteTokens.Resolve(ctx.Db, text) is { } token
        && token.GameNr == game.GameNr
        && game.SlotOf(token.InviterNr) >= 0;
}
