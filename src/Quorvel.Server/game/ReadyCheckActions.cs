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

/// <summary>"I'm ready". The seat is the asker's own, whatever <c>slotnr</c> says.</summary>
[ServerAction("setreadycheckinfo")]
internal sealed class SetReadyCheckInfo(ServerSettings settings) : IServerAction
{
    public const string NoCheck = "ERROR: NO READY CHECK IS RUNNING";

    private readonly Referee referee = new(settings);

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, int slot) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        if (ctx.OptionalText("slotnr") is { } asked && asked != Wire.Text(slot))
            throw new ActionRefused(GameAccess.NotYourGame);
        if (game.Ready[slot] == ReadyCheck.Ready)
            return ServerReplyText.Success;
        if (!ReadyCheck.IsRunning(ctx, game))
            throw new ActionRefused(NoCheck);
        ReadyCheck.Confirm(ctx, game, slot, referee);
        return ServerReplyText.Success;
    }
}

/// <summary>A player saw the ready check fail. Only a check that did fail ends the game.</summary>
[ServerAction("closeunstartedclockedgame")]
internal sealed class CloseUnstartedClockedGame : IServerAction
{
    public const string NotFailed = "ERROR: THE READY CHECK HAS NOT FAILED";

    public string Handle(ActionContext ctx)
    {
        (StoredGame game, _) = GameAccess.Seated(ctx, ctx.Int("gamenr"));
        if (game.HasFinished && game.RatingChanges.Contains(Wire.Text(GameData.TerminatedMark)))
            return ServerReplyText.Success;
        return ReadyCheck.Terminate(ctx, game) ? ServerReplyText.Success : throw new ActionRefused(NotFailed);
    }
}
