namespace Quorvel.Server;

/// <summary>The ready answers of a clocked game's seats, joined by "-".</summary>
[ServerAction("getreadycheckinfo")]
internal sealed class GetReadyCheckInfo : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        (StoredGame game, _) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        return string.Join(MoveStringParser.FieldSeparator, game.Ready.Select(flag => Wire.Text(flag)));
    }
}
