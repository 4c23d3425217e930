namespace Quorvel.Client;

// The host's panel for filling the free seats of a game: random players from the server, or players invited in
// person, from the contacts or by the game's link. The server keeps both choices per game.
public sealed partial class UIGamePage
{
    public bool opponentInvitationVisible;
    public bool invitationButtonsVisible;

    /// <summary>Random players may take the free seats; on until the server says otherwise.</summary>
    public bool automaticInviteOn = true;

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

    public void OnManualInvitePopupChange()
    {
        ToggleInvitationButtonsOverlay(!invitationButtonsVisible);
        SendChoices();
    }

    private void SendChoices()
    {
        if (GamePlayManager.Instance.gd is not { } game)
            return;
        Scene.Tasks.Start(
            SendGameInvitationInfoToServer(game.game_nr, game.game_type, PlayerDataManager.Instance.MyPlayerNr, ""),
            "Invitation choices"
        );
    }

    // The link field stays empty: the server makes the game's link itself.
    public Task SendGameInvitationInfoToServer(int gameNr, string gameType, int playerNr, string invitationLink) =>
        InvitationRequests.UpdateGameInvitationInfo(
            gameNr,
            gameType,
            playerNr,
            automaticInviteOn,
            invitationButtonsVisible
        );

    public Task GetGameInvitationInfoFromServer() =>
        InvitationRequests.GetGameInvitationInfo(
            GameNr,
            PlayerDataManager.Instance.MyPlayerNr,
            AfterGetGameInvitationInfo
        );

    /// <summary>The server's choices override the panel's; a reply of fewer than three fields changes nothing.</summary>
    public void AfterGetGameInvitationInfo(string response)
    {
        string[] fields = response.Split(';');
        if (response.Length == 0 || fields.Length < 3 || !opponentInvitationVisible)
            return;
        automaticInviteOn = fields[1].Trim() == "1";
        ToggleInvitationButtonsOverlay(fields[2].Trim() == "1");
    }
}
