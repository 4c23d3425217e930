namespace Quorvel.Client;

// The host's panel for filling the free seats of a game: random players from the server, or players invited in
// person, from the contacts or by the game's link. The server keeps both choices per game.
public sealed partial class UIGamePage
{
    public bool opponentInvitationVisible;
    public bool invitationButtonsVisible;

    /// <summary>Random players may take the free seats: the host's choice, shown at once; on until the server says otherwise.</summary>
    public bool automaticInviteOn = true;

    /// <summary>Counts the times the server set the switch, by its stored choices or by refusing a change.</summary>
    public int automaticInviteSetByServer;

    // What the server last stored, for the switch to go back to when it refuses a change.
    private bool automaticInviteStored = true;

    // Counts the host's changes, so that an answer to a question asked before one cannot undo it.
    private int invitationChoicesMade;

    /// <summary>Reopen the manual panel after a reload, as it was before.</summary>
    public bool openInvitationButtonsOverlayOnReload;

    /// <summary>The number of free seats the panel speaks of.</summary>
    public int freeSpotsShown;

    /// <summary>Seats nobody sits in and nobody is invited to.</summary>
    public static int FreeSpots(GameData game) =>
        GameDataManager.NumberOfOpenSpots(game) - GameDataManager.NumberOfOpenInvitations(game);

    /// <summary>Only the host of a game that is no tournament's may fill its free seats.</summary>
    public static bool MayInvite(GameData game, int me) =>
        game.player_nrs.Length > 0 && game.player_nrs[0] == me && FreeSpots(game) > 0 && game.tournament_nr <= 0;

    /// <summary>The link as the panel shows it: without its scheme, which only takes room.</summary>
    public static string ShownLink(string link) =>
        link.Replace("https://", "", StringComparison.Ordinal).Replace("http://", "", StringComparison.Ordinal);

    public void OpenOpponentInvitationOverlay(bool openInvitationButtonsOverlay)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        linkCopiedVisible = false;
        if (GamePlayManager.Instance.gd is not { } game || !MayInvite(game, PlayerDataManager.Instance.MyPlayerNr))
        {
            opponentInvitationVisible = invitationButtonsVisible = false;
            Refresh();
            return;
        }
        freeSpotsShown = FreeSpots(game);
        opponentInvitationVisible = true;
        ToggleInvitationButtonsOverlay(openInvitationButtonsOverlay);
        Scene.Tasks.Start(GetGameInvitationInfoFromServer(), "Invitation choices");
    }

    public void HideOpponentInvitationOverlay()
    {
        opponentInvitationVisible = invitationButtonsVisible = false;
        Refresh();
    }

    public void ToggleInvitationButtonsOverlay(bool isEnabled)
    {
        invitationButtonsVisible = isEnabled;
        Refresh();
    }

    public void OnAutomaticInviteSwitchChange(bool isEnabled)
    {
        automaticInviteOn = isEnabled;
        SendChoices();
    }

    /// <summary>Whether the host changed a choice since <paramref name="choicesMade"/> were counted.</summary>
    private bool ChoiceMadeSince(int choicesMade) => invitationChoicesMade != choicesMade;

    public void OnManualInvitePopupChange()
    {
        ToggleInvitationButtonsOverlay(!invitationButtonsVisible);
        SendChoices();
    }

    private void SendChoices()
    {
        invitationChoicesMade++;
        if (GamePlayManager.Instance.gd is not { } game)
            return;
        Scene.Tasks.Start(
            SendGameInvitationInfoToServer(game.game_nr, game.game_type, PlayerDataManager.Instance.MyPlayerNr, ""),
            "Invitation choices"
        );
    }

    // The link field stays empty: the server makes the game's link itself.
    public Task SendGameInvitationInfoToServer(int gameNr, string gameType, int playerNr, string invitationLink)
    {
        bool automatic = automaticInviteOn;
        int choicesMade = invitationChoicesMade;
        return InvitationRequests.UpdateGameInvitationInfo(
            gameNr,
            gameType,
            playerNr,
            automatic,
            invitationButtonsVisible,
            reply => AfterUpdateGameInvitationInfo(reply, automatic, choicesMade)
        );
    }

    /// <summary>
    /// A stored choice is the one to go back to; a refused one puts the switch back there, unless the host chose again
    /// meanwhile and that newer choice waits for its own answer. A lost request leaves the switch as the host set it.
    /// </summary>
    private void AfterUpdateGameInvitationInfo(string reply, bool automatic, int choicesMade)
    {
        if (!ServerReplyText.IsError(reply))
        {
            automaticInviteStored = automatic;
            return;
        }
        if (ChoiceMadeSince(choicesMade))
            return;
        automaticInviteOn = automaticInviteStored;
        automaticInviteSetByServer++;
        Refresh();
    }

    public Task GetGameInvitationInfoFromServer()
    {
        int choicesMade = invitationChoicesMade;
        return InvitationRequests.GetGameInvitationInfo(
            GameNr,
            PlayerDataManager.Instance.MyPlayerNr,
            reply =>
            {
                // The host chose while the question was out: that choice is newer than the answer, and on its way.
                if (!ChoiceMadeSince(choicesMade))
                    AfterGetGameInvitationInfo(reply);
            }
        );
    }

    /// <summary>The server's choices override the panel's; a reply of fewer than three fields changes nothing.</summary>
    public void AfterGetGameInvitationInfo(string response)
    {
        string[] fields = response.Split(';');
        if (response.Length == 0 || fields.Length < 3 || !opponentInvitationVisible)
            return;
        automaticInviteOn = automaticInviteStored = fields[1].Trim() == "1";
        automaticInviteSetByServer++;
        ToggleInvitationButtonsOverlay(fields[2].Trim() == "1");
    }
}
