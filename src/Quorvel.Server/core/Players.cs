namespace Quorvel.Server;

/// <summary>The rows of <c>players</c> that every feature shares.</summary>
public static class Players
{
    /// <summary>The refusal of a request that names a player number nobody holds.</summary>
    public const string NoSuchPlayer = "ERROR: NO SUCH PLAYER";

    /// <returns>The new player's number: the next free one, never below <see cref="CoreSchema.FirstPlayerNr"/>.</returns>
    public static int Create(Db db, string name, long now) =>
        db.Scalar<int>(
            """
            INSERT INTO players (player_nr, name, created_ts)
            VALUES ((SELECT MAX(@first, COALESCE(MAX(player_nr) + 1, @first)) FROM players), @name, @now)
            RETURNING player_nr
            """,
            new
            {
                first = CoreSchema.FirstPlayerNr,
                name,
                now,
            }
        );

    public static bool Exists(Db db, int playerNr) =>
        db.Scalar<long>("SELECT COUNT(*) FROM players WHERE player_nr = @playerNr", new { playerNr }) > 0;

    /// <returns>The player's name; <paramref name="ifNone"/> for a number that names nobody.</returns>
    public static string NameOf(Db db, int playerNr, string ifNone = "") =>
        db.Scalar<string?>("SELECT name FROM players WHERE player_nr = @playerNr", new { playerNr }) ?? ifNone;
}
