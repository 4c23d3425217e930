namespace Quorvel.Client;

/// <summary>The open game's tiles and the rules that judge a move.</summary>
public sealed partial class GamePlayManager : SingletonComponent<GamePlayManager> { }
