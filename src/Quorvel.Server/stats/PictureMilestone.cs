namespace Quorvel.Server;

/// <summary>A player's own picture, uploaded, is a one-time milestone, told to their devices like any other.</summary>
public static class PictureMilestone
{
    public static void PictureUploaded(TransactionContext ctx, int playerNr)
    {
        MilestoneData before = StatisticsStore.Milestones(ctx.Db, playerNr);
        if (before.set_profile_picture)
            return;
        MilestoneData after = StatisticsStore.Milestones(ctx.Db, playerNr);
        after.set_profile_picture = true;
        MilestoneNews.Save(ctx, before, after);
    }
}
