namespace Quorvel.Client;

/// <summary>The notice that a clocked game is about to start.</summary>
public sealed partial class ClockedGameStartOverlayManager : SingletonComponent<ClockedGameStartOverlayManager> { }
