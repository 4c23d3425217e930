namespace Quorvel.Client;

/// <summary>The player selector for invitations.</summary>
public sealed partial class PlayerSelectorManager : SingletonComponent<PlayerSelectorManager>
{
    public bool isVisible;

    public void OnBackButtonPress()
    {
        // TODO(chat)
    }
}
