namespace Quorvel.Model;

/// <summary>
/// The start-up reply in six parts. The fields are declared in this order, but the reply carries the tournaments
/// before the joinable games. An empty part other than the player's sends its consumer to its own request.
/// </summary>
public sealed class LoginSyncData
{
    /// <summary>Stands between the parts of the reply; a part never holds it.</summary>
    public const string Separator = "D=E.LxIpM";

    /// <summary>Separators added before the split, so a reply with fewer parts still gives six.</summary>
    private const int PaddingSeparators = 20;

    public string playerDataString = "";
    public string dictionaryDataString = "";
    public string gameDataMultiString = "";
    public string achievementDataString = "";
    public string joinableGamesString = "";
    public string tournamentDataString = "";

    /// <summary>Reads a reply that is no error text; parts past the sixth are ignored.</summary>
    public static LoginSyncData Split(string reply)
    {
        string padded = reply + string.Concat(Enumerable.Repeat(Separator, PaddingSeparators));
        string[] parts = padded.Split(Separator);
        return new LoginSyncData
        {
            playerDataString = parts[0],
            dictionaryDataString = parts[1],
            gameDataMultiString = parts[2],
            achievementDataString = parts[3],
            tournamentDataString = parts[4],
            joinableGamesString = parts[5],
        };
    }

    /// <summary>The reply as the server writes it: player, dictionaries, games, milestones, tournaments, joinable.</summary>
    public string Join() =>
        string.Join(
            Separator,
            playerDataString,
            dictionaryDataString,
            gameDataMultiString,
            achievementDataString,
            tournamentDataString,
            joinableGamesString
        );
}
