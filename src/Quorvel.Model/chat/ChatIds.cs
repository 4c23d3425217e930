namespace Quorvel.Model;

/// <summary>
/// The text keys of chat rooms: "7-12" for two players (also their two-player game), "7-12-40" for a game, "TC215" for
/// a tournament and "CC-3-CC" for a dictionary's community. Compared exactly, case and all.
/// </summary>
public static class ChatIds
{
    public const string CommunityPrefix = "CC-";
    public const string CommunitySuffix = "-CC";
    public const string TournamentPrefix = "TC";

    public static string PlayerNrsToChatId(int playerNr1, int playerNr2) =>
        Wire.Text(Math.Min(playerNr1, playerNr2)) + "-" + Wire.Text(Math.Max(playerNr1, playerNr2));

    /// <summary>A game's seats and invitees, every number above 0 in ascending order, repeats kept.</summary>
    public static string PlayerNrsToChatId(IReadOnlyList<int>? seats, IReadOnlyList<int>? invited)
    {
        if (seats is null || invited is null || seats.Count < 2)
            return "";
        return GameChatId(seats, invited);
    }

    /// <summary>The same rule without the check on the number of seats.</summary>
    public static string GameChatId(IEnumerable<int> seats, IEnumerable<int> invited) =>
        string.Join("-", seats.Concat(invited).Where(nr => nr > 0).Order().Select(nr => Wire.Text(nr)));

    public static string Community(int dictionaryNr) => CommunityPrefix + Wire.Text(dictionaryNr) + CommunitySuffix;

    public static string Tournament(int tournamentNr) => TournamentPrefix + Wire.Text(tournamentNr);

    public static bool IsCommunity(string id) => id.StartsWith("CC", StringComparison.Ordinal);

    public static bool IsTournament(string id) => id.StartsWith(TournamentPrefix, StringComparison.Ordinal);

    /// <summary>Community and tournament rooms count unread messages locally; the others follow the server.</summary>
    public static bool IsGroupRoom(string id) => IsCommunity(id) || IsTournament(id);

    public static int? CommunityDictionary(string id)
    {
        string[] parts = id.Split('-');
        return parts.Length > 1 && Wire.TryInt(parts[1], out int nr) ? nr : null;
    }

    public static int? TournamentNr(string id) =>
        IsTournament(id) && Wire.TryInt(id.AsSpan(TournamentPrefix.Length), out int nr) ? nr : null;

    /// <summary>The numbers of a player chat id, in id order; empty when any part is no number.</summary>
    public static List<int> PlayerNrs(string id)
    {
        if (IsGroupRoom(id) || !id.Contains('-'))
            return [];
        var numbers = new List<int>();
        foreach (string part in id.Split('-'))
        {
            if (!Wire.TryInt(part, out int nr))
                return [];
            numbers.Add(nr);
        }
        return numbers;
    }

    /// <summary>A chat of exactly two players, one of them <paramref name="playerNr"/>; compares whole numbers.</summary>
    public static bool IsTwoPlayerChatWith(string id, int playerNr)
    {
        List<int> numbers = PlayerNrs(id);
        return numbers.Count == 2 && numbers.Contains(playerNr);
    }

    /// <summary>Any player chat that names <paramref name="playerNr"/> as a whole number.</summary>
    public static bool Names(string id, int playerNr) => PlayerNrs(id).Contains(playerNr);
}
