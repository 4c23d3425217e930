namespace Quorvel.Client;

/// <summary>Invite links: followed now, or kept until after login.</summary>
public sealed partial class DeepLinkManager : SingletonComponent<DeepLinkManager>
{
    /// <summary>An invite link from the command line or a later start: followed now, or kept until after login.</summary>
    public void OnLinkReceived(string link)
    {
        // TODO(lobby)
    }
}
