namespace Quorvel.Server;

/// <summary>The invite link a seated player shares to fill the open seats of their game.</summary>
internal static class GameInviteLinks
{
    /// <summary>The asker's link to the game; empty once it is full or over, and for anyone without a seat.</summary>
    public static string For(ActionContext ctx, ServerSettings settings, StoredGame game) =>
        For(ctx, settings, game, ctx.Player);

    /// <summary>The link of <paramref name="player"/>, for work that has no request of theirs.</summary>
    public static string For(TransactionContext ctx, ServerSettings settings, StoredGame game, int player) =>
        game.HasFinished || game.IsFull || game.SlotOf(player) < 0
            ? ""
            : settings.InviteLinkHost.TrimEnd('/') + "/invite/" + InviteTokens.ForGame(ctx.Db, game, player, ctx.Now);
}
