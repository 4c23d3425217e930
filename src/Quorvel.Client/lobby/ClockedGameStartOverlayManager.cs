namespace Quorvel.Client;

/// <summary>The notice that a clocked game is about to start.</summary>
public sealed partial class ClockedGameStartOverlayManager : SingletonComponent<ClockedGameStartOverlayManager>
{
    /// <summary>Tells the player that a clocked game is full and about to start; its button opens the game.</summary>
    public Task ShowOverlay(int theGameNr)
    {
        // TODO(lobby)
        return Task.CompletedTask;
    }
}
