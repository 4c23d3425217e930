/*
 * Looks players up and edits the asker's own contact and recent-opponent lists. The handlers keep
 * no state and work on the request's transaction, with ctx.Player as the asker. Adding a contact
 * first has ContactRules.Other check the target, while the two removals use the number as it was
 * sent. A refusal is thrown as ActionRefused, and ActionRunner answers with its text.
 */
namespace Quorvel.Server;

/// <summary>Finds a player by name, in any case. Gives the public record only.</summary>
[ServerAction("findplayer")]
internal sealed class FindPlayer : IServerAction
{
    public const string NotFound = "ERROR: PLAYER NOT FOUND";

    public string Handle(ActionContext ctx)
    {
        string wanted = ctx.Text("playerstr").Trim();
        // The search box takes a name or an e-mail address; a name never holds "@".
        int playerNr = wanted.Contains('@', StringComparison.Ordinal)
            ? Accounts.ByEmail(ctx.Db, wanted)?.player_nr ?? 0
            : ctx.Db.QueryFirstOrDefault<int>(
                "SELECT player_nr FROM players WHERE name = @wanted COLLATE NOCASE ORDER BY player_nr LIMIT 1",
                new { wanted }
            );
        // Both lookups give 0 when nothing matches, and FoundPlayer.Of returns null for that, so a
        // miss ends in the same refusal as an empty search.
        FoundPlayer found =
            (wanted.Length > 0 ? FoundPlayer.Of(ctx.Db, playerNr, ctx.Player, ctx.Now) : null)
            ?? throw new ActionRefused(NotFound);
        return JsonHelper.ToJson(found);
    }
}

[ServerAction("addfriend")]
internal sealed class AddFriend : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        int other = ContactRules.Other(ctx);
        ChatLists.AddContact(ctx, ctx.Player, other);
        return ServerReplyText.Success;
    }
}

[ServerAction("removefriend")]
internal sealed class RemoveFriend : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        // A number that is not in the list deletes no row and still answers success, so a repeated
        // request gets the same reply.
        ctx.Db.Execute(
            "DELETE FROM contacts WHERE player_nr = @me AND contact_nr = @other",
            new { me = ctx.Player, other = ctx.Int("playernr") }
        );
        return ServerReplyText.Success;
    }
}

[ServerAction("removerecentopponent")]
internal sealed class RemoveRecentOpponent : IServerAction
{
    public string Handle(ActionContext ctx)
    {
        ctx.Db.Execute(
            "DELETE FROM recent_opponents WHERE player_nr = @me AND opponent_nr = @other",
            new { me = ctx.Player, other = ctx.Int("playernr") }
        );
        return ServerReplyText.Success;
    }
}

internal static class ContactRules
{
    /// <summary>The other player of the request: a real one, and not the asker.</summary>
    public static int Other(ActionContext ctx)
    {
        // The asker's own number and an unknown number get the same refusal.
        int other = ctx.Int("playernr");
        return other != ctx.Player && Players.Exists(ctx.Db, other)
            ? other
            : throw new ActionRefused(Players.NoSuchPlayer);
    }
}
