namespace Quorvel.Client;

public sealed partial class TournamentPage
{
    public int tournamentNrToAddSearchedPlayerTo = -1;

    /// <summary>The player's friends, less the blocked, to invite in the app; players already in or invited cannot be chosen.</summary>
    public void InitiateInvitationToTournament(int theTournamentNr)
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        if (Store.GetTournamentData(theTournamentNr) is not { } td)
            return;
        PlayerData me = Players.myPlayerData;
        var blocked = me.block_list;
        var candidates = me
            .friend_list.Where(nr => !blocked.Contains(nr))
            .OrderBy(nr => Players.GetPlayerName(nr, true), StringComparer.CurrentCulture)
            .ToList();
        tournamentNrToAddSearchedPlayerTo = theTournamentNr;
        Scene.Tasks.Start(
            PlayerSelectorManager.Instance.ShowOverlay(
                candidates,
                [.. td.player_nr_list, .. td.invited_player_nrs_list],
                td.dictionary_nr,
                td.min_rating,
                td.max_rating,
                lm.GamePlayerSelectorHeaderText(2),
                1000,
                PlayerSelectorCallback
            ),
            "Player selector"
        );
    }

    /// <summary>Sends the chosen invitations; the server's push about the tournament brings the new invitees.</summary>
    public void PlayerSelectorCallback(List<int> selectedPlayerNrs)
    {
        if (selectedPlayerNrs.Count == 0)
            return;
        Scene.Tasks.Start(
            TournamentRequests.InvitePlayerToTournament(tournamentNrToAddSearchedPlayerTo, selectedPlayerNrs),
            "Tournament invitation"
        );
    }

    /// <summary>Opens a medium's composer with the link, or for "generic" shares the invitation text with it.</summary>
    public void OnInviteViaSocialMediaButtonPress(string medium, string inviteLink, int game_dict)
    {
        UIScreenController.Instance.SetFPS(60, 1);
        if (WaitingRoomPlan.ComposerUrl(medium, inviteLink) is { } url)
        {
            Platform.OpenUrl(url);
            return;
        }
        // The desktop has no share sheet: the text and link go to the clipboard, ready to paste anywhere.
        if (medium == "generic")
            Scene.Tasks.Start(
                Platform.Clipboard.SetTextAsync(WaitingRoomPlan.InvitationText(game_dict) + " " + inviteLink),
                "Sharing a link"
            );
    }

    public void OnCopyLinkButtonPress(string inviteLink) =>
        Scene.Tasks.Start(Platform.Clipboard.SetTextAsync(inviteLink), "Copying a link");
}
