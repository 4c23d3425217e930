/*
 * Staff actions that change another player's records. Both compare the session's player with the
 * account numbers from the chat settings before they look at the target, so an asker who is not
 * staff learns nothing about whether that player exists. ContactRules.Other then refuses an
 * unknown player and the staff member's own number.
 */
namespace Quorvel.Server;

/// <summary>The support console's reset of a player's time-outs and resignations: the general support's alone.</summary>
[ServerAction("resettimeoutsandresigns")]
internal sealed class ResetTimeoutsAndResigns(IConfiguration configuration) : IServerAction
{
    private readonly ChatAccounts accounts = ChatSettings.From(configuration).Accounts;

    public string Handle(ActionContext ctx)
    {
        if (ctx.Player != accounts.GeneralSupportPlayerNr)
            throw new ActionRefused(StaffRules.NotStaff);
        int other = ContactRules.Other(ctx);
        // A player may have several statistics records; only these two counts are set to zero, and
        // the rest is saved back as loaded.
        foreach (PlayerStatistics record in StatisticsStore.All(ctx.Db, other))
        {
            record.nr_timeouts = 0;
            record.nr_resigns = 0;
            StatisticsStore.Save(ctx.Db, record);
        }
        return ServerReplyText.Success;
    }
}

/// <summary>Counts a rejected profile picture of a player; the administrator, support and moderator only.</summary>
[ServerAction("increaseprofilepicturerejectcount")]
internal sealed class IncreaseProfilePictureRejectCount(IConfiguration configuration) : IServerAction
{
    private readonly ChatAccounts accounts = ChatSettings.From(configuration).Accounts;

    public string Handle(ActionContext ctx)
    {
        if (
            ctx.Player != accounts.AdminPlayerNr
            && ctx.Player != accounts.GeneralSupportPlayerNr
            && ctx.Player != accounts.ModeratorPlayerNr
        )
            throw new ActionRefused(StaffRules.NotStaff);
        int other = ContactRules.Other(ctx);
        // The first rejection inserts a row with 1; the next one meets that row and raises it to
        // 2, with no separate read.
        ctx.Db.Execute(
            """
            INSERT INTO picture_rejects (player_nr, reject_count) VALUES (@other, 1)
            ON CONFLICT (player_nr) DO UPDATE SET reject_count = reject_count + 1
            """,
            new { other }
        );
        return ServerReplyText.Success;
    }
}

internal static class StaffRules
{
    public const string NotStaff = "ERROR: NOT ALLOWED";
}
