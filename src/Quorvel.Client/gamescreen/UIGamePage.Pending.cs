namespace Quorvel.Client;

// Invitations: the buttons call these, which the turn flow fills in.
public sealed partial class UIGamePage
{
    public void OnFriendInvitationButtonPress()
    {
        // TODO(gamescreen)
    }
}
