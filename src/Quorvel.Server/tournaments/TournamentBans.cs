/*
 * Keeps one row per banned player, whose end time CheckNotBanned compares with the current time.
 */
namespace Quorvel.Server;

/// <summary>Players who left or resigned a tournament may not join another until their ban ends.</summary>
internal static class TournamentBans
{
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// No row reads as 0, which lies before any current time, so the player counts as not banned.
    /// </summary>
    public static long EndOf(Db db, int playerNr) =>
        db.Scalar<long?>("SELECT ban_end_ts FROM tournament_bans WHERE player_nr = @playerNr", new { playerNr }) ?? 0;

    /// <summary>
    /// A repeated ban keeps the later end, so it never shortens one. The cast to long keeps the
    /// multiplication from overflowing an int.
    /// </summary>
    public static void Ban(TransactionContext ctx, int playerNr, ServerSettings settings) =>
        ctx.Db.Execute(
            """
            INSERT INTO tournament_bans (player_nr, ban_end_ts) VALUES (@playerNr, @end)
            ON CONFLICT (player_nr) DO UPDATE SET ban_end_ts = MAX(ban_end_ts, excluded.ban_end_ts)
            """,
            new { playerNr, end = ctx.Now + (long)settings.TournamentBanDays * SecondsPerDay }
        );
}
