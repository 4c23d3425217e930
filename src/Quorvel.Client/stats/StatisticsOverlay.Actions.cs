namespace Quorvel.Client;

/// <summary>
/// The action buttons for another player: a new game, the chat, adding as a contact, blocking and unblocking. A
/// reply acts on the player its request named, whoever the page shows by the time it arrives.
/// </summary>
public sealed partial class StatisticsOverlay
{
    /// <summary>Block and unblock presses closer together than this are one press.</summary>
    private const float BlockPressGap = 0.85f;

    /// <summary>The text the client queues itself for a first contact.</summary>
    public const string FirstContactMilestone = "Add a friend to your contact list";

    public bool isAFriend;
    public bool isBlocked;
    public bool playerBlockedOrUnblocked;
    public float lastBlockOrUnblockAPICallTS = -1;

    private static PlayerData MyRecord => PlayerDataManager.Instance.myPlayerData;

    /// <summary>Takes the shown player's standing with the user from the user's own lists.</summary>
    private void ReadContactState(int playerNr)
    {
        isAFriend = MyRecord.friend_list.Contains(playerNr);
        isBlocked = MyRecord.block_list.Contains(playerNr);
        playerBlockedOrUnblocked = false;
    }

    private void SetActionButtons(StatisticsPageView view)
    {
        bool other = !isOwnPage && uiMode == HEADTOHEAD;
        view.ActionButtons.IsVisible = other;
        view.ChallengeButton.Content = lm.StatsPageChallengeButton();
        view.AddFriendButton.Content = lm.StatsAddAsContactButtonLabel();
        view.AddFriendButton.IsVisible = other && !isAFriend && !isBlocked;
        view.BlockButton.Content = isBlocked ? lm.UnblockButtonLabel() : lm.BlockButtonLabel();
    }

    public void OnChallengeButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        // TODO(lobby): hand the games list the challenged player and open its new-game wizard, also when the
        // games list is the screen already shown.
        HideOverlay();
    }

    public void OnChatButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        // TODO(chat): ChatPageManager.ShowOverlay(ChatDataManager.PlayerNrsToChatId(shown player, me), false, 20).
    }

    public async Task OnAddFriendButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        int playerNr = shownPlayerNr;
        string? reply = await StatsRequests.AddFriend(playerNr);
        if (reply is null || ServerReplyText.IsError(reply))
            return;
        if (!MyRecord.friend_list.Contains(playerNr))
            MyRecord.friend_list = [.. MyRecord.friend_list, playerNr];
        if (!StatisticsDataManager.Instance.GetPlayerMilestones(Me).add_a_friend)
            MilestoneNotificationManager.Instance.AddToQueue(FirstContactMilestone);
        // TODO(lobby) TODO(chat): needToRefresh of the games list and of the contacts page.
        if (shownPlayerNr != playerNr || thePanel is not { } view)
            return;
        isAFriend = true;
        SetActionButtons(view);
        view.FriendAddedText.Text = lm.StatsFriendAddedLabel();
        view.FriendAddedText.IsVisible = true;
    }

    public async Task OnBlockPlayerButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (lastBlockOrUnblockAPICallTS >= 0 && Scene.Clock.time - lastBlockOrUnblockAPICallTS < BlockPressGap)
            return;
        lastBlockOrUnblockAPICallTS = Scene.Clock.time;
        int playerNr = shownPlayerNr;
        if (!isBlocked)
        {
            // TODO(chat): BlockPlayerOverlayManager.ShowOverlay(playerNr, () => AfterBlockPlayer(playerNr)).
            return;
        }
        string? reply = await StatsRequests.UnblockPlayer(playerNr);
        if (reply is null || ServerReplyText.IsError(reply))
            return;
        MyRecord.block_list = [.. MyRecord.block_list.Where(nr => nr != playerNr)];
        if (shownPlayerNr == playerNr && thePanel is { } view)
        {
            isBlocked = false;
            playerBlockedOrUnblocked = true;
            SetActionButtons(view);
        }
        await PlayerDataManager.Instance.SyncPlayerData(playerNr, true);
    }

    /// <summary>The block-player popup kept the block of this player.</summary>
    public void AfterBlockPlayer(int playerNr)
    {
        if (shownPlayerNr != playerNr || thePanel is not { } view)
            return;
        isBlocked = true;
        playerBlockedOrUnblocked = true;
        SetActionButtons(view);
    }
}
