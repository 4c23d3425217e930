namespace Quorvel.Client;

/// <summary>Zoom and pan of the board.</summary>
public static class BoardZoomManager
{
    /// <summary>Lays the zoom area out again after the window changed shape.</summary>
    public static void SetupZoomManager()
    {
        // TODO(game)
    }
}
