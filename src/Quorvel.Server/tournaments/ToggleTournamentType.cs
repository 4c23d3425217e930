/*
 * Flips a tournament's privacy with one guarded UPDATE, writes a line in its room only if a row
 * changed, and pushes the tournament either way.
 */
namespace Quorvel.Server;

/// <summary>The host turns a tournament that has not started from private to public or back.</summary>
[ServerAction("toggletournamenttype")]
internal sealed class ToggleTournamentType : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int nr = ctx.Int("tournamentnr");
        // The host is whoever stands first in the player list.
        if (TournamentStore.Players(ctx.Db, nr).FirstOrDefault() != ctx.Player)
            throw new ActionRefused(TournamentRefusals.HostOnly);
        // RETURNING sees the updated row, so is_private 1 becomes 0 and yields true; a full
        // tournament matches no row and yields null.
        bool? nowPublic = ctx.Db.Scalar<bool?>(
            "UPDATE tournaments SET is_private = 1 - is_private WHERE tournament_nr = @nr AND is_full = 0 RETURNING is_private = 0",
            new { nr }
        );
        if (nowPublic is { } madePublic)
            TournamentChat.Write(
                ctx,
                nr,
                TournamentChat.TypeChanged(TournamentChat.Name(ctx.Db, ctx.Player), madePublic)
            );
        TournamentPushes.Changed(ctx, nr);
        return ServerReplyText.Success;
    }
}
