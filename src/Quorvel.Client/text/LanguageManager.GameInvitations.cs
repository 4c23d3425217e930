namespace Quorvel.Client;

// The player selector for invitations, the overlay that offers to fill a game's open places, and the labels of the
// places in the players area.
public sealed partial class LanguageManager
{
    public string PlayerSelectorSelectedLabel(int n, string invitedNamesString) => Wording([n, invitedNamesString]);

    public string PlayerSelectorSelectSearchedPlayerButtonLabel() => Wording();

    public string PlayerSelectorDoneButtonLabel() => Wording();

    public string PlayerSelectorConfirmSelectionButtonLabel() => Wording();

    public string PlayerSelectorCloseWindowButtonLabel() => Wording();

    public string PlayerSelectorPlayerNotFoundErrorMsg() => Wording();

    public string GameInviteButtonLabel() => Wording();

    /// <summary>The warning on closing with an unconfirmed selection names the button, as the player sees it.</summary>
    public string PlayerSelectorConfirmCancelText() => Wording([PlayerSelectorDoneButtonLabel()]);

    public string PlayerSelectorCannotSelectMorePlayersErrorMessage(int n) => Wording([n]);

    public string GamePlayerSelectorHeaderText(int n) => OneOrMany(n, []);

    // The overlay that offers to fill the open places of a game.
    public string GameOpponentInvitationOverlayNrOfOpenSpots(int nOpenSpots) => Wording([nOpenSpots]);

    public string GameOpponentInvitationOverlayNrOfOpenSpotsOLD(int nOpenSpots) => Wording([nOpenSpots]);

    public string GameOpponentInvitationOverlayNrOfOpenSpotsSubtext() => Wording();

    public string GameOpponentInvitationOverlayInvitePlayersButtonLabel() => Wording();

    public string GameOpponentInvitationOverlayInvitePlayersButtonSublabel() => Wording();

    public string GameOpponentInvitationOverlayAllowRandomPlayers() => Wording();

    public string GameOpponentInvitationOverlayAllowRandomPlayersSubtext() => Wording();

    // Places in the players area.
    public string GameClickToInvite() => Wording();

    public string GameResignedLabel() => Wording();

    public string GameInvitedLabel() => Wording();

    public string GameInviteLabel() => Wording();

    public string GameJoinableGameNoLongerAvailable() => Wording();
}
