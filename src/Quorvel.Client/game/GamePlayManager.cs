namespace Quorvel.Client;

/// <summary>The open game's tiles and the rules that judge a move.</summary>
public sealed partial class GamePlayManager : SingletonComponent<GamePlayManager>
{
    /// <summary>The game open on the game screen: a record of its own, loaded from the local game file.</summary>
    public GameData? gd;

    /// <summary>Opens a game on the game screen at a turn.</summary>
    public Task OpenGame(int gameNr, int turnNrAtOpening, bool showChat, bool openFromPush, bool openAsPreview)
    {
        // TODO(gamescreen)
        return Task.CompletedTask;
    }
}
