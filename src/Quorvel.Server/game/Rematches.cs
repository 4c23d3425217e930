/*
 * Keeps at most one rematch number per game, which Record writes and Of follows to load the
 * rematch itself.
 */
namespace Quorvel.Server;

/// <summary>The rematch of each finished game that has one.</summary>
public static class Rematches
{
    public static StoredGame? Of(Db db, int gameNr) =>
        db.Scalar<int?>("SELECT rematch_game_nr FROM game_rematches WHERE game_nr = @gameNr", new { gameNr })
            is { } rematch
            ? GameStore.Load(db, rematch)
            : null;

    /// <summary>
    /// A second call for the same game replaces the earlier rematch number instead of failing on
    /// the key.
    /// </summary>
    public static void Record(Db db, int gameNr, int rematchNr) =>
        db.Execute(
            """
            INSERT INTO game_rematches (game_nr, rematch_game_nr) VALUES (@gameNr, @rematchNr)
            ON CONFLICT (game_nr) DO UPDATE SET rematch_game_nr = excluded.rematch_game_nr
            """,
            new { gameNr, rematchNr }
        );
}
