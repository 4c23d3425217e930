namespace Quorvel.Server;

/// <summary>
/// Blocks between a player and the players of a game: a block either way keeps the player out of the game's open
/// seats, whether they are looked for in the list of open games, joined from it, or found for a new game.
/// </summary>
internal static class SeatBlocks
{
    private static int[] Seated(StoredGame game) => [.. game.PlayerNrs.Where(nr => nr != StoredGame.OpenSeat)];

    /// <summary>Whether someone in the game blocked the player, or the player blocked someone in it.</summary>
    public static bool KeepApart(Db db, StoredGame game, int playerNr)
    {
        int[] seated = Seated(game);
        return db.Scalar<long>(
                """
                SELECT COUNT(*) FROM blocks
                WHERE (player_nr IN @seated AND blocked_nr = @playerNr) OR (player_nr = @playerNr AND blocked_nr IN @seated)
                """,
                new { seated, playerNr }
            ) > 0;
    }

    /// <summary>Everyone the game's players blocked, joined by ",", as the list of open games carries it.</summary>
    public static string BlockList(Db db, StoredGame game) =>
        Wire.Join(
            db.Query<int>(
                "SELECT DISTINCT blocked_nr FROM blocks WHERE player_nr IN @seated ORDER BY blocked_nr",
                new { seated = Seated(game) }
            )
        );
}
