namespace Quorvel.Client;

/// <summary>Finding, adding and removing players, and inviting by e-mail.</summary>
public sealed partial class UIFriendsPage
{
    public ChatPlayer? foundPlayer;

    /// <summary>What the result panel says, or null for no remark.</summary>
    public string? foundRemark;

    public bool foundCanBeAdded;

    public async Task SubmitFriendSearchInput(string typed)
    {
        string text = typed.Trim();
        if (text.Length == 0)
            return;
        Page.HideResults();
        string? reply = await WithSpinner(ChatRequests.FindPlayer(text));
        if (reply is null)
            return;
        if (
            ServerReplyText.IsError(reply)
            || !JsonHelper.TryFromJson(reply, out ChatPlayer? player)
            || player.player_nr <= 0
        )
        {
            foundPlayer = null;
            Page.ShowNotFound();
            return;
        }
        player.last_sync_ts = Utilities.Instance.GetCurrentTS();
        Chat.players.AddToList(player);
        foundPlayer = player;
        bool isMe =
            text.Equals(Chat.players.myName, StringComparison.OrdinalIgnoreCase)
            || IsMyAddress(text)
            || player.player_nr == Chat.players.MyPlayerNr;
        foundRemark =
            isMe ? lm.ContactsYepThatsYou()
            : Chat.players.friend_list.Contains(player.player_nr) ? lm.ContactsPlayerIsInContactList(player.player_name)
            : null;
        foundCanBeAdded = foundRemark is null;
        Page.ShowFound(player, foundRemark, foundCanBeAdded);
    }

    /// <summary>Adds the found player; a refusal keeps the panel open and says so.</summary>
    public async Task AddSearchedFriend()
    {
        if (foundPlayer is not { } player)
            return;
        string? reply = await ChatRequests.AddFriend(player.player_nr);
        if (reply is null || ServerReplyText.IsError(reply))
        {
            Page.ShowFoundError(lm.ChatActionFailed());
            return;
        }
        ChatPlayers.AddOnce(Chat.players.friend_list, player.player_nr);
        Page.HideResults();
        if (!PlayerDataManager.Instance.myMilestoneData.add_a_friend)
            MilestoneNotificationManager.Instance.AddToQueue(StatisticsOverlay.FirstContactMilestone);
        PopulateList();
        // The new contact's room is wanted now, not after the next full sync.
        await Chat.SyncAllRoomsNow();
    }

    public async Task SendInvitationEmail(string typed)
    {
        string address = typed.Trim();
        if (!EmailAddress.IsValid(address))
        {
            Page.ShowEmailError(lm.ContactsEnterValidEmail());
            return;
        }
        if (IsMyAddress(address))
        {
            Page.ShowEmailError(lm.ContactsYouCantInviteYourself());
            return;
        }
        string? reply = await WithSpinner(
            ChatRequests.SendInvitationEmail(
                address,
                PlayerDataManager.Instance.myPlayerData.player_email,
                Chat.players.myName
            )
        );
        if (reply is null || ServerReplyText.IsError(reply))
        {
            Page.ShowEmailError(lm.ChatActionFailed());
            return;
        }
        Page.ShowInvitationSent(lm.ContactsPageInvitationSent());
    }

    /// <summary>The contact named in the removal question.</summary>
    public ChatPlayer? playerToRemove;

    private ChatDialogView? removeFriendConfirmationOverlay;

    public bool RemovalQuestionVisible => removeFriendConfirmationOverlay is { IsVisible: true };

    /// <summary>A contact goes only after a yes: one stray tap must not cost the player a friend.</summary>
    public void OnRemoveFriendButtonPress(int thePlayerNr)
    {
        playerToRemove =
            Chat.players.GetPlayerData(thePlayerNr)
            ?? new ChatPlayer { player_nr = thePlayerNr, player_name = Chat.players.GetPlayerName(thePlayerNr) };
        ChatDialogView
            .Place(ref removeFriendConfirmationOverlay)
            .Fill(
                lm.ContactsRemovalConfirmationQuestion(playerToRemove.player_name),
                "",
                "",
                null,
                [(lm.YesLabel(), true, OnRemovePlayerConfirmation), (lm.NoLabel(), false, OnRemovePlayerCancellation)]
            );
    }

    public void OnRemovePlayerCancellation() => removeFriendConfirmationOverlay?.IsVisible = false;

    public void OnRemovePlayerConfirmation()
    {
        OnRemovePlayerCancellation();
        if (playerToRemove is { } player)
            Scene.Tasks.Start(RemovePlayer(player.player_nr, recent: false), "Removing a contact");
    }

    /// <summary>A recent opponent goes without a question: the next game brings them back.</summary>
    public void OnRemoveRecentOpponent(int thePlayerNrToRemove) =>
        Scene.Tasks.Start(RemovePlayer(thePlayerNrToRemove, recent: true), "Removing a recent opponent");

    /// <summary>The list loses the number this request sent, once the server took it.</summary>
    private async Task RemovePlayer(int playerNr, bool recent)
    {
        string? reply = recent
            ? await ChatRequests.RemoveRecentOpponent(playerNr)
            : await ChatRequests.RemoveFriend(playerNr);
        if (reply is null || ServerReplyText.IsError(reply))
        {
            await GenericPopupManager.Instance.ShowOverlay(lm.ChatActionFailed(), 0);
            return;
        }
        (recent ? Chat.players.recent_opponents_list : Chat.players.friend_list).Remove(playerNr);
        PopulateList();
    }

    /// <summary>The administrator, support and moderator may replace a found player's picture by a plain one.</summary>
    public bool MayResetPictures
    {
        get
        {
            int me = Chat.players.MyPlayerNr;
            ChatAccounts accounts = Chat.accounts;
            return me == accounts.AdminPlayerNr
                || me == accounts.GeneralSupportPlayerNr
                || me == accounts.ModeratorPlayerNr;
        }
    }

    /// <summary>Typed text that is my own recovery address; an account without one has nothing to match.</summary>
    private static bool IsMyAddress(string text)
    {
        string mine = PlayerDataManager.Instance.myPlayerData.player_email;
        return EmailAddress.IsValid(mine) && text.Trim().Equals(mine, StringComparison.OrdinalIgnoreCase);
    }

    public async Task DeleteFoundPlayerProfilePicture()
    {
        if (foundPlayer is not { } player || !MayResetPictures)
            return;
        // The "X" marks a picture that was taken down, not one the player chose.
        await ProfilePictureDataManager.Instance.GenerateGenericProfilePicture(player.player_nr, "X");
        // Forced, so that the found record gives way to the fetched one.
        await Chat.players.SyncPlayerData(player.player_nr, true);
        LoadingCircleManager.Instance.Hide();
        // The panel shows the plain picture that now stands for the player's own.
        if (Chat.players.GetPlayerData(player.player_nr) is { } fresh)
            Page.ShowFound(fresh, foundRemark, foundCanBeAdded);
        string? reply = await ChatRequests.IncreaseProfilePictureRejectCount(player.player_nr);
        if (reply is null || ServerReplyText.IsError(reply))
            Page.ShowFoundError(lm.ChatActionFailed());
    }

    /// <summary>A request that the page waits on, with the spinner up until its reply or its last failure.</summary>
    private static async Task<string?> WithSpinner(Task<string?> request)
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            return await request;
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }
}
