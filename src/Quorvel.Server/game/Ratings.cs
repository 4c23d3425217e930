namespace Quorvel.Server;

/// <summary>Each player's rating in each dictionary; a player who has not played one has the start rating.</summary>
public static class Ratings
{
    public static int Of(Db db, int playerNr, int dictionaryNr, int startRating) =>
        db.Scalar<int?>(
            "SELECT rating FROM ratings WHERE player_nr = @playerNr AND dictionary_nr = @dictionaryNr",
            new { playerNr, dictionaryNr }
        ) ?? startRating;

    public static void Set(Db db, int playerNr, int dictionaryNr, int rating) =>
        db.Execute(
            """
            INSERT INTO ratings (player_nr, dictionary_nr, rating) VALUES (@playerNr, @dictionaryNr, @rating)
            ON CONFLICT (player_nr, dictionary_nr) DO UPDATE SET rating = excluded.rating
            """,
            new
            {
                playerNr,
                dictionaryNr,
                rating,
            }
        );
}
