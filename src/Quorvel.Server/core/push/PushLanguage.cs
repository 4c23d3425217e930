namespace Quorvel.Server;

/// <summary>
/// The language the server writes to a player in (notifications, the support welcome): their interface language as
/// the settings last chose it, or else the one the account was made in; English for a player who has neither.
/// </summary>
public static class PushLanguage
{
    // The numbers of the eight interface languages: those of their word lists.
    public const int Dutch = 0;
    public const int English = 1;
    public const int Swedish = 2;
    public const int Frisian = 3;
    public const int German = 4;
    public const int French = 5;
    public const int Italian = 6;
    public const int Spanish = 11;

    public static int Of(Db db, int playerNr) =>
        db.Scalar<int?>(
            """
            SELECT COALESCE(
                (SELECT gui_lan FROM interface_languages WHERE player_nr = @playerNr),
                (SELECT language FROM accounts WHERE player_nr = @playerNr))
            """,
            new { playerNr }
        ) ?? English;
}
