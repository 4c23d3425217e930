namespace Quorvel.Server.Tests;

/// <summary>Gives a seeded player an account made in a language, as one made by the window would have.</summary>
internal static class StoredLanguage
{
    public static void Store(TestServer server, int playerNr, int language) =>
        server.Query<int>(
            """
            INSERT INTO accounts (player_nr, name_key, language) VALUES (@playerNr, @key, @language)
            ON CONFLICT (player_nr) DO UPDATE SET language = excluded.language
            """,
            new
            {
                playerNr,
                key = "PLAYER" + Wire.Text(playerNr),
                language,
            }
        );
}
