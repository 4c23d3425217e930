namespace Quorvel.Client;

/// <summary>The board designer overlay.</summary>
public sealed partial class BoardMakerOverlayManager : SingletonComponent<BoardMakerOverlayManager>
{
    public bool isVisible;

    public void OnBackButtonPress()
    {
        // TODO(lobby)
    }
}
