/*
 * Takes the host from a button press to invitations for chosen contacts. The press starts a task
 * that gathers the contacts who are not blocked, fetches the names that are missing and opens the
 * player selector. The selector's callback pairs the chosen players with open seats and starts one
 * request per player, without waiting for one before the next. A successful reply starts a sync of
 * the game.
 */
namespace Quorvel.Client;

// Inviting contacts into the free seats of my game.
public sealed partial class UIGamePage
{
    private const int NoRatingBound = 10000000;

    /// <summary>The spinner shows a moment while the server seats the invitation.</summary>
    private const float InvitationSentSpinnerSeconds = 0.5f;

    public void OnFriendInvitationButtonPress() => OnQuorvelButtonPress();

    public void OnQuorvelButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.5f);
        Scene.Tasks.Start(FadeOutFirstGameInfoOverlay(), "Hide information");
        Scene.Tasks.Start(ChooseContactsToInvite(), "Choose players to invite");
    }

    private async Task ChooseContactsToInvite()
    {
        if (GamePlayManager.Instance.gd is not { } game)
            return;
        PlayerDataManager players = PlayerDataManager.Instance;
        PlayerData me = players.myPlayerData;
        // Blocked players drop out here, before the fetch, so no data is requested for them.
        List<int> contacts = [.. me.friend_list.Where(nr => !me.block_list.Contains(nr))];
        // The selector lists players whose names are known: the missing ones are fetched first.
        await players.SyncPlayerDataMulti([.. contacts.Where(nr => players.GetPlayerData(nr) is null)]);
        // Sorted after the fetch, since the order depends on the names. Ordinal comparison puts
        // capitals before small letters: "Zoe" comes before "adam".
        List<int> candidates = [.. contacts.OrderBy(nr => players.GetPlayerName(nr, true), StringComparer.Ordinal)];
        List<int> taken = [.. game.player_nrs, .. game.invited_players];
        // Open seats less open invitations: 3 open seats with 1 invitation out leave 2 to choose.
        int free = FreeSpots(game);
        await PlayerSelectorManager.Instance.ShowOverlay(
            candidates,
            taken,
            game.dictionary_nr,
            0,
            NoRatingBound,
            lm.GamePlayerSelectorHeaderText(free),
            free,
            PlayerSelectorCallback
        );
    }

    /// <summary>Each chosen contact gets the next free seat, lowest first; a choice of too many sends nothing.</summary>
    public void PlayerSelectorCallback(List<int> selectedPlayerNrs)
    {
        if (GamePlayManager.Instance.gd is not { } game)
            return;
        // Read afresh, because the game may have changed while the selector was open.
        List<int> seats = GameDataManager.GetListOfOpenSpots(game);
        if (selectedPlayerNrs.Count == 0 || selectedPlayerNrs.Count > seats.Count)
            return;
        // Pairs by position: players 40 and 52 with seats 1 and 3 give 40 seat 1 and 52 seat 3.
        // The count check above keeps seats[k] in range.
        for (int k = 0; k < selectedPlayerNrs.Count; k++)
        {
            LoadingCircleManager.Instance.Show(1, 1, -1);
            Scene.Tasks.Start(
                InvitationRequests.InvitePlayerToGame(
                    game.game_nr,
                    selectedPlayerNrs[k],
                    seats[k],
                    AfterInviteFriendToGame,
                    OnNetworkError
                ),
                "Invite a player"
            );
        }
    }

    /// <summary>
    /// The reply's first word decides, in any letter case; a reply that matches none of the three
    /// only hides the spinner.
    /// </summary>
    public void AfterInviteFriendToGame(string serverResponse)
    {
        LoadingCircleManager.Instance.Hide();
        string reply = serverResponse.Trim();
        string upper = reply.ToUpperInvariant();
        if (upper.StartsWith("ERROR", StringComparison.Ordinal))
            ShowPopupMessage(reply);
        else if (upper.StartsWith("DENIED", StringComparison.Ordinal))
            ShowPopupMessage(lm.InvitationDeclinedBecauseOfBlock());
        else if (upper.StartsWith("SUCCESS", StringComparison.Ordinal))
        {
            Scene.Tasks.Start(BrieflyShowLoadingCircle(InvitationSentSpinnerSeconds), "Invitation sent");
            Scene.Tasks.Start(GameDataManager.Instance.SyncSpecificGame(GameNr, true, 1), "Sync after an invitation");
        }
    }

    /// <summary>Shows the spinner a moment, while the server takes in what was just sent.</summary>
    public async Task BrieflyShowLoadingCircle(float seconds)
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        await Scene.Tasks.Delay(seconds);
        LoadingCircleManager.Instance.Hide();
    }
}
