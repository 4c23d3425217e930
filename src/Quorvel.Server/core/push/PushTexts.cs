namespace Quorvel.Server;

/// <summary>The words of the notifications a player may click, as the desktop shows them.</summary>
public static class PushTexts
{
    /// <summary>What a player's move tells the player whose turn it now is.</summary>
    public static string YourTurn(string moverName, string word, int points) =>
        word.Length == 0
            ? $"{moverName} moved - it's your turn"
            : $"{moverName} played {word.ToUpperInvariant()} for {Wire.Text(points)} points - it's your turn";

    /// <summary>What a waiting player's reminder tells the player in turn.</summary>
    public static string Reminder(string senderName) => $"{senderName} reminds you that it's your turn";

    /// <summary>What a host's invitation into a game tells the invitee.</summary>
    public static string GameInvitation(string hostName) => $"{hostName} invited you to a game";

    /// <summary>What an invitation into a tournament tells the invitee.</summary>
    public static string TournamentInvitation(string hostName, string tournamentName) =>
        $"{hostName} invited you to the tournament {tournamentName}";

    /// <summary>
    /// What a chat message tells the other members: its sender and the answer alone, as plain text; a colour share
    /// says only that it is one.
    /// </summary>
    public static string Chat(string senderName, string msg) =>
        msg.StartsWith(ColourSharePrefix, StringComparison.OrdinalIgnoreCase)
            ? senderName + " shared their color scheme"
            : senderName + ": " + ChatText.Plain(ReplyQuote.AnswerOf(msg));

    /// <summary>How a message that shares a board's colours begins (zeros, not O's).</summary>
    private const string ColourSharePrefix = "C0L0RSHARE:";
}
