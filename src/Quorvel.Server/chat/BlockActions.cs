/*
 * Keeps one row per pair of blocker and blocked player, and derives chat bans from those rows. A
 * block is stored first; for the two chat reasons the blocks against that player are then counted,
 * so the new one is included. Unblocking deletes the row and so lowers later counts, but it leaves
 * a ban already given in place.
 */
namespace Quorvel.Server;

/// <summary>
/// Blocks a player, for one of the reasons the overlay offers. Players blocked for their chat by enough others within
/// the window get a chat ban.
/// </summary>
[ServerAction("blockplayer")]
internal sealed class BlockPlayer(IConfiguration configuration) : IServerAction
{
    private static readonly string[] Reasons = ["chat", "slow", "cheater", "other", "chatwithstranger"];
    private const long SecondsPerDay = 86_400;

    private readonly ChatSettings settings = ChatSettings.From(configuration);

    public string Handle(ActionContext ctx)
    {
        int other = ContactRules.Other(ctx);
        string reason = ctx.Text("reason");
        if (!Reasons.Contains(reason))
            throw ActionRefused.MalformedField("reason");
        // Blocking the same player again replaces the reason and time, so one blocker counts once;
        // changing "chat" to "slow" takes the row out of the ban count.
        ctx.Db.Execute(
            """
            INSERT INTO blocks (player_nr, blocked_nr, reason, blocked_ts) VALUES (@me, @other, @reason, @now)
            ON CONFLICT (player_nr, blocked_nr) DO UPDATE SET reason = excluded.reason, blocked_ts = excluded.blocked_ts
            """,
            new
            {
                me = ctx.Player,
                other,
                reason,
                now = ctx.Now,
            }
        );
        if (reason is "chat" or "chatwithstranger")
            MaybeBan(ctx, other);
        return ServerReplyText.Success;
    }

    private void MaybeBan(ActionContext ctx, int other)
    {
        // With a window of 7 days, since is now minus 604,800 seconds, and a block exactly that
        // old no longer counts.
        long blocks = ctx.Db.Scalar<long>(
            """
            SELECT COUNT(*) FROM blocks
            WHERE blocked_nr = @other AND reason IN ('chat', 'chatwithstranger') AND blocked_ts > @since
            """,
            new { other, since = ctx.Now - settings.ChatBanWindowDays * SecondsPerDay }
        );
        // Once the threshold is met, a further chat block sets the ban again; MAX keeps the later
        // end, so it never gets shorter.
        if (blocks < settings.BlocksForChatBan)
            return;
        // The ban reaches accounts made later on the same device too (ChatLists.ChatBanEnd).
        ctx.Db.Execute(
            """
            INSERT INTO chat_bans (player_nr, end_ts) VALUES (@other, @end)
            ON CONFLICT (player_nr) DO UPDATE SET end_ts = MAX(end_ts, excluded.end_ts)
            """,
            new { other, end = ctx.Now + settings.ChatBanDays * SecondsPerDay }
        );
    }
}

/// <summary>
/// Unblocking a player who isn't blocked deletes no row and still answers success.
/// </summary>
[ServerAction("unblockplayer")]
internal sealed class UnblockPlayer : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ctx.Db.Execute(
            "DELETE FROM blocks WHERE player_nr = @me AND blocked_nr = @other",
            new { me = ctx.Player, other = ctx.Int("playernr") }
        );
        return ServerReplyText.Success;
    }
}
