namespace Quorvel.Server;

/// <summary>
/// Names the player who recruited the session's player: once, never oneself, and only a player who exists. The
/// recruiter takes the new friend as a contact and hears of it by the push "addfriend".
/// </summary>
[ServerAction("submitrecruiterid")]
internal sealed class SubmitRecruiterId : IServerAction
{
    public const string Already = "ERROR: ALREADY RECRUITED";
    public const string Self = "ERROR: CANNOT RECRUIT YOURSELF";
    public const string NoSuchPlayer = "ERROR: PLAYER NOT FOUND";

    public string Handle(ActionContext ctx)
    {
        int recruiter = ctx.Int("recruiterid");
        if (recruiter == ctx.Player)
            return Self;
        bool exists =
            ctx.Db.Scalar<long>(
                "SELECT COUNT(*) FROM players WHERE player_nr = @recruiter AND name <> @deactivated",
                new { recruiter, deactivated = PublicPlayerData.DeactivatedName }
            ) > 0;
        if (!exists)
            return NoSuchPlayer;
        int inserted = ctx.Db.Execute(
            """
            INSERT OR IGNORE INTO recruiters (player_nr, recruiter_nr, created_ts)
            VALUES (@player, @recruiter, @now)
            """,
            new
            {
                player = ctx.Player,
                recruiter,
                now = ctx.Now,
            }
        );
        if (inserted == 0)
            return Already;
        ChatLists.AddContact(ctx, recruiter, ctx.Player);
        ctx.Push(recruiter, new PushMessage("addfriend", Wire.Text(ctx.Player)));
        return ServerReplyText.Success;
    }

    /// <summary>Who recruited a player; 0 for nobody.</summary>
    public static int RecruiterOf(Db db, int playerNr) =>
        db.Scalar<int?>("SELECT recruiter_nr FROM recruiters WHERE player_nr = @playerNr", new { playerNr }) ?? 0;
}
