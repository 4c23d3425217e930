/*
 * Takes the asker's ready answer for the seat they hold in the game, and passes it to
 * ReadyCheck.Confirm only while a check runs.
 */
namespace Quorvel.Server;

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
        // Comes before the running test, so an answer sent twice still succeeds when the check is
        // no longer running.
        if (game.Ready[slot] == ReadyCheck.Ready)
            return ServerReplyText.Success;
        if (!ReadyCheck.IsRunning(ctx, game))
            throw new ActionRefused(NoCheck);
        ReadyCheck.Confirm(ctx, game, slot, referee);
        return ServerReplyText.Success;
    }
}
