namespace Quorvel.Client;

/// <summary>The open game's tiles and the rules that judge a move.</summary>
public sealed partial class GamePlayManager : SingletonComponent<GamePlayManager>
{
    /// <summary>Opens the board recolouring with a shared scheme, for the game on screen or none (0).</summary>
    public void OpenColorCustomizationPage(string colorString, int gameNr)
    {
        // TODO(gamescreen)
    }
}
