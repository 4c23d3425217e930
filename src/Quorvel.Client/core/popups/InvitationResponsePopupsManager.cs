namespace Quorvel.Client;

/// <summary>The popup for an invite link to a game that is gone or full: it offers a new game against the inviter.</summary>
public sealed partial class InvitationResponsePopupsManager : SingletonComponent<InvitationResponsePopupsManager>
{
    public int currentGameNr;
    public int currentInviterPlayerNr;

    public void ShowGameNoLongerAvailableOverlay(int gameNr, int invitingPlayerNr, string inviterName)
    {
        currentGameNr = gameNr;
        currentInviterPlayerNr = invitingPlayerNr;
        // TODO(core): the popup's view.
    }
}
