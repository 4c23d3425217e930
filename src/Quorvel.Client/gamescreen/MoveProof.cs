namespace Quorvel.Client;

/// <summary>The plain text that proves a played move to the server, before it is enciphered.</summary>
public static class MoveProof
{
    public const char Separator = '#';

    public static string Build(
        int gameNr,
        int score,
        string placedTiles,
        string drawnTiles,
        int playerNr,
        string playedWords,
        int maxWordMultiplier
    ) =>
        string.Join(
            Separator,
            Wire.Text(gameNr),
            Wire.Text(score),
            placedTiles,
            drawnTiles,
            Wire.Text(playerNr),
            playedWords,
            Wire.Text(maxWordMultiplier)
        );
}
