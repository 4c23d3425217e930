namespace Quorvel.Server;

/// <summary>
/// Renames the session's player, when the name may be used and nobody else has it; a change of letter case alone is
/// the player's own. The old name goes into the history, and the other features hear of the change.
/// </summary>
[ServerAction("updateplayername")]
internal sealed class UpdatePlayerName : IServerAction
{
    public const string Taken = "ERROR: NAME TAKEN";

    public string Handle(ActionContext ctx)
    {
        string name = ctx.Text("playername").Trim();
        if (PlayerNames.Problem(name) is { } problem)
            return Accounts.InvalidName(problem);
        AccountRow me = Accounts.ByNr(ctx.Db, ctx.Player) ?? throw ActionRefused.InvalidSession();
        if (name == me.name)
            return ServerReplyText.Success;
        bool onlyCase = string.Equals(name, me.name, StringComparison.OrdinalIgnoreCase);
        if (!onlyCase && Accounts.NameTaken(ctx.Db, name))
            return Taken;
        Accounts.Rename(ctx.Db, ctx.Player, name);
        ctx.Db.Execute(
            """
            INSERT INTO name_history (player_nr, old_name, new_name, changed_ts)
            VALUES (@player, @old, @new, @now)
            """,
            new
            {
                player = ctx.Player,
                old = me.name,
                @new = name,
                now = ctx.Now,
            }
        );
        ctx.Raise(new PlayerRenamed(ctx.Player, me.name, name));
        return ServerReplyText.Success;
    }
}
