/*
 * Holds the previewer's visibility as a plain flag, false until other code sets it.
 */
namespace Quorvel.Client;

/// <summary>The board previewer overlay.</summary>
public sealed partial class BoardPreviewerOverlayManager : SingletonComponent<BoardPreviewerOverlayManager>
{
    public bool isVisible;

    public void OnBackButtonPress()
    {
        // TODO(lobby)
    }
}
