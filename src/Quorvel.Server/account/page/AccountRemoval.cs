namespace Quorvel.Server;

/// <summary>
/// A removed account waits 14 days, in which a login restores it; after that it is deleted for good: the account, its
/// codes, sessions and tokens go, and the player's games show the name of a deactivated player.
/// </summary>
internal static class AccountRemoval
{
    public const string DeadlineKind = "accountremoval";

    /// <summary>Days in which a login restores a removed account.</summary>
    public const int GraceDays = 14;

    public static void Remove(TransactionContext ctx, int playerNr)
    {
        ctx.Db.Execute(
            "INSERT OR IGNORE INTO account_removals (player_nr, removed_ts) VALUES (@playerNr, @now)",
            new { playerNr, now = ctx.Now }
        );
        ctx.Schedule(DeadlineKind, Wire.Text(playerNr), ctx.Now + GraceDays * 86_400L);
        // Every device is logged out: coming back takes a login, which restores the account.
        ctx.Db.Execute("DELETE FROM sessions WHERE player_nr = @playerNr", new { playerNr });
    }

    /// <returns>Whether the account was removed and is now restored.</returns>
    public static bool Restore(TransactionContext ctx, int playerNr)
    {
        ctx.CancelDeadline(DeadlineKind, Wire.Text(playerNr));
        return ctx.Db.Execute("DELETE FROM account_removals WHERE player_nr = @playerNr", new { playerNr }) > 0;
    }

    public static void Delete(TransactionContext ctx, int playerNr)
    {
        if (ctx.Db.Execute("DELETE FROM account_removals WHERE player_nr = @playerNr", new { playerNr }) == 0)
            return;
        foreach (
            string table in new[] { "sessions", "device_codes", "push_tokens", "pictures", "name_history", "accounts" }
        )
            ctx.Db.Execute(TableDelete(table), new { playerNr });
        string old = Players.NameOf(ctx.Db, playerNr);
        ctx.Db.Execute(
            "UPDATE players SET name = @name WHERE player_nr = @playerNr",
            new { name = PublicPlayerData.DeactivatedName, playerNr }
        );
        ctx.Raise(new PlayerRenamed(playerNr, old, PublicPlayerData.DeactivatedName));
    }

    // Tables come from the list above, never from a request.
    private static string TableDelete(string table) => $"DELETE FROM {table} WHERE player_nr = @playerNr";
}

/// <summary>Removes the session's player's account; a login within 14 days brings it back.</summary>
[ServerAction("deactivateaccount")]
internal sealed class DeactivateAccount : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        AccountRemoval.Remove(ctx, ctx.Player);
        return ServerReplyText.Success;
    }
}

/// <summary>Deletes an account whose 14 days have passed without a login.</summary>
[Deadline(AccountRemoval.DeadlineKind)]
internal sealed class AccountRemovalDeadline : IDeadlineHandler
{
    public void Fire(TransactionContext ctx, string key)
    {
        if (Wire.TryInt(key, out int playerNr))
            AccountRemoval.Delete(ctx, playerNr);
    }
}

/// <summary>A login of a removed account, within its 14 days, restores it.</summary>
internal sealed class RestoreOnLogin : IEventHandler<LoginSyncAssembling>
{
    public void On(LoginSyncAssembling featureEvent, TransactionContext ctx) =>
        AccountRemoval.Restore(ctx, featureEvent.PlayerNr);
}
