namespace Quorvel.Server;

/// <summary>A player takes a seat in a game that is open to random players. Joining twice is joining once.</summary>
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
        if (!GameAccess.IsJoinable(game))
            throw new ActionRefused(GameIsFull);
        if (
            NewGameLimits.Refusal(ctx.Db, ctx.Player, game.IsClocked, game.DictionaryNr, ctx.Now, settings) is
            { } refusal
        )
            throw new ActionRefused(refusal);
        return Seating.TakeSeat(ctx, game, ctx.Player, settings)
            ? ServerReplyText.Success
            : throw new ActionRefused(GameIsFull);
    }
}
