namespace Quorvel.Client;

/// <summary>The open game's tiles and the rules that judge a move.</summary>
public sealed partial class GamePlayManager : SingletonComponent<GamePlayManager>
{
    /// <summary>The game open on the game screen: a record of its own, loaded from the local game file.</summary>
    public GameData? gd;
}
