namespace Quorvel.Client;

/// <summary>The chat page, an overlay above every screen.</summary>
public sealed partial class ChatPageManager : SingletonComponent<ChatPageManager>
{
    public bool pageVisible;

    public void OnBackButtonPress()
    {
        // TODO(chat)
    }

    /// <summary>A hidden chat page keeps no keyboard focus.</summary>
    public void ReleaseInputFocus()
    {
        // TODO(chat)
    }
}
