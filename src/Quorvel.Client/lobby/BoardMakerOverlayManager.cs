namespace Quorvel.Client;

/// <summary>The board designer overlay.</summary>
public sealed partial class BoardMakerOverlayManager : SingletonComponent<BoardMakerOverlayManager>
{
    public bool isVisible;

    public void OnBackButtonPress()
    {
        // TODO(lobby)
    }

    /// <summary>A random bonus-square layout for the standard board, as a board layout string.</summary>
    public static string GenerateRandomBoardString() => "AAA"; // TODO(lobby)
}
