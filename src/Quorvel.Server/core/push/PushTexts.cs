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
}
