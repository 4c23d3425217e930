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

    /// <summary>Green to take a block back, red to make one.</summary>
    private static readonly IBrush UnblockBrush = new SolidColorBrush(Color.FromRgb(0, 166, 89));
    private static readonly IBrush BlockBrush = new SolidColorBrush(Color.FromRgb(242, 77, 77));

    /// <summary>The page's order against the chat's: in front when opened last, behind once the chat is opened.</summary>
    public const int AboveChat = 150;
    public const int BelowChat = 20;

    private void SetActionButtons(StatisticsPageView view)
    {
        bool other = !isOwnPage && uiMode == HEADTOHEAD;
        view.ActionButtons.IsVisible = other;
        view.ChallengeButton.Content = lm.StatsPageChallengeButton();
        view.AddFriendButton.Content = lm.StatsAddAsContactButtonLabel();
        view.AddFriendButton.IsVisible = other && !isAFriend && !isBlocked;
        view.Filler.IsVisible = view.AddFriendButton.IsVisible && !view.MembershipButton.IsVisible;
        SetBlockAndUnblockButtonVisibility(view);
    }

    public void SetBlockAndUnblockButtonVisibility(StatisticsPageView view)
    {
        view.BlockButton.IsVisible = true;
        view.BlockButton.Content = isBlocked ? lm.UnblockButtonLabel() : lm.BlockButtonLabel();
        view.BlockButton.Foreground = isBlocked ? UnblockBrush : BlockBrush;
    }

    /// <summary>A contact's chat button shows whether the chat with them has unread messages.</summary>
    public void SetBottomButtons()
    {
        if (thePanel is { } view && isAFriend)
            view.UnreadMessagesIcon.IsVisible = ChatDataManager.Instance.HasUnreadMessages(
                ChatDataManager.PlayerNrsToChatId(shownPlayerNr, Me)
            );
    }

    /// <summary>A new game against the shown player: the games list opens its wizard on them.</summary>
    public void OnChallengeButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        var list = UIScreenController.Instance.myGamesPage;
        list.challengedFriendPlayerNr = shownPlayerNr;
        list.challengedFriendPlayerName = playerDataOpponent?.player_name ?? "";
        list.challengedFriendProfilePictureID = playerDataOpponent?.profile_picture_id ?? "";
        bool listShown = UIScreenController.Instance.currentUIScreen?.id == UIScreenController.ActiveGamesListScreenId;
        BottomButtonManager.Instance.GotoGameListPage();
        // The list opens the wizard as it is shown; one that is shown already is not shown again, so open it here.
        if (listShown)
            list.ToggleNewGameOverlay(true);
    }

    public void OnChatButtonPress()
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        if (thePanel is { } view)
        {
            view.ZIndex = BelowChat;
            // The player is reading the chat now: its unread dot has told what it had to.
            view.UnreadMessagesIcon.IsVisible = false;
        }
        Scene.Tasks.Start(
            ChatPageManager.Instance.ShowOverlay(ChatDataManager.PlayerNrsToChatId(shownPlayerNr, Me), false, 20),
            "Chat"
        );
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
        if (!PlayerDataManager.Instance.myMilestoneData.add_a_friend)
            MilestoneNotificationManager.Instance.AddToQueue(FirstContactMilestone);
        UIScreenController.Instance.myGamesPage.needToRefresh = true;
        UIScreenController.Instance.contactPage.needToRefresh = true;
        if (shownPlayerNr != playerNr || thePanel is not { } view)
            return;
        isAFriend = true;
        SetActionButtons(view);
        Scene.Tasks.Start(FriendAddedAnimation(view), "Contact added");
    }

    /// <summary>The tick and "Contact added" where the button was; then the new contact's chat shows its unread dot.</summary>
    public async Task FriendAddedAnimation(StatisticsPageView view)
    {
        view.AddFriendButton.IsVisible = false;
        await view.FriendAddedAnimator.ShowAnimation(lm.StatsFriendAddedLabel(), 3, true, false, false);
        SetBottomButtons();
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
            await BlockPlayerOverlayManager.Instance.ShowOverlay(
                playerNr,
                () => AfterBlockPlayerCallbackFunction(playerNr)
            );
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
            SetupProfileArea();
        }
        await RefreshPlayerInfoAndThenRebuildPages(playerNr);
    }

    /// <summary>The block-player popup kept the block of this player.</summary>
    public void AfterBlockPlayerCallbackFunction(int playerNr)
    {
        // The block holds whoever the page shows by now, so the screens that list the player follow it either way.
        Scene.Tasks.Start(RefreshPlayerInfoAndThenRebuildPages(playerNr), "Blocked player");
        if (shownPlayerNr != playerNr || thePanel is not { } view)
            return;
        isBlocked = true;
        playerBlockedOrUnblocked = true;
        SetActionButtons(view);
        SetupProfileArea();
    }

    /// <summary>
    /// After a block or unblock: the player's public record again, and the game screen, the contacts and the games
    /// list built anew, since each shows or hides what a blocked player sends.
    /// </summary>
    public async Task RefreshPlayerInfoAndThenRebuildPages(int playerNr)
    {
        await PlayerDataManager.Instance.SyncPlayerData(playerNr, true);
        UIScreenController screens = UIScreenController.Instance;
        screens.gamePage.needPageReload = true;
        screens.contactPage.needToRefresh = true;
        screens.myGamesPage.needToRefresh = true;
    }
}
