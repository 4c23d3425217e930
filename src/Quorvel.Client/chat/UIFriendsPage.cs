namespace Quorvel.Client;

/// <summary>
/// The contacts page: the community and support rows, the contacts, the recent opponents and the blocked players,
/// each leading to a chat; with the search that finds and adds players. It rebuilds in the background when asked.
/// </summary>
public sealed partial class UIFriendsPage() : UIScreen(UIScreenController.FriendsPageId)
{
    /// <summary>The list is rebuilt at least this often, seen or not.</summary>
    private const float SpontaneousRefreshSeconds = 600;

    /// <summary>The marks wait this long for a reason to refresh again.</summary>
    private const float NotifierRestSeconds = 3600;

    public bool needToRefresh;
    public bool pageVisible;
    public bool populatingList;
    public bool showBlockedPlayers;
    public float nextChatNotifierRefreshTime;
    public float nextSpontaneousRefreshTime;

    public List<ContactListItem> rows = [];

    private static ChatDataManager Chat => ChatDataManager.Instance;

    private UIFriendsPageView Page => (UIFriendsPageView)View;

    protected override Control CreateView() => new UIFriendsPageView(this);

    public override void Initialize()
    {
        pageVisible = false;
        nextSpontaneousRefreshTime = 0;
        nextChatNotifierRefreshTime = 0;
        showBlockedPlayers = false;
    }

    public override void BeforeShowing()
    {
        nextChatNotifierRefreshTime = Scene.Clock.time + 0.01f;
        QuorvelStatusBar.Instance.SetHeaderText(lm.BottomIconContacts());
        needToRefresh = false;
        // The contacts are one of the bar's five pages, whichever way they were reached.
        BottomButtonManager.Instance.Show();
        OpenPage();
        BottomButtonManager.Instance.SetSelectedButton(BottomButtonManager.Friends);
        PopulateList();
    }

    public void OpenPage()
    {
        pageVisible = true;
        Page.ResetSearch();
    }

    public override void AfterClosing() => pageVisible = false;

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        if (RemovalQuestionVisible)
        {
            OnRemovePlayerCancellation();
            return;
        }
        if (Page.CloseOpenPanel())
            return;
        Scene.Tasks.Start(
            UIScreenController.Instance.Show(UIScreenController.ActiveGamesListScreenId, 0.05f),
            "Back to the games"
        );
    }

    protected override void OnFrame()
    {
        bool ready = UIScreenController.Exists() && UIScreenController.Instance.loginRoutinesFinished;
        if ((needToRefresh || Scene.Clock.time > nextSpontaneousRefreshTime) && ready)
        {
            nextSpontaneousRefreshTime = Scene.Clock.time + SpontaneousRefreshSeconds;
            needToRefresh = false;
            PopulateList();
        }
        if (pageVisible && ready && Scene.Clock.time > nextChatNotifierRefreshTime)
        {
            RefreshChatNotifiers();
            nextChatNotifierRefreshTime = Scene.Clock.time + NotifierRestSeconds;
        }
    }

    /// <summary>Builds the rows from the lists and replaces the visible list in one step.</summary>
    public void PopulateList()
    {
        Smooth(RebuildSmoothSeconds);
        if (populatingList)
            return;
        populatingList = true;
        try
        {
            rows = ContactRows.Build(
                Chat.players,
                Chat.accounts,
                showBlockedPlayers,
                lm,
                PlayerDataManager.Instance.myGameSettings.show_ratings
                    ? PlayerDataManager.Instance.GetDefaultDictionary()
                    : -1
            );
            Page.ShowTexts();
            Page.ShowRows(rows);
            RefreshChatNotifiers();
        }
        finally
        {
            populatingList = false;
        }
    }

    /// <summary>The unread mark of a row: a count, "5+" for a busy community, or nothing.</summary>
    public string? UnreadMark(ContactRow row)
    {
        if (Chat.players.MyPlayerNr == Chat.accounts.GeneralSupportPlayerNr)
            return
                Chat.Find(row.ChatId) is { chatMessages.Count: > 0 } room
                && room.chatMessages.MaxBy(m => m.msg_nr)!.player_nr != Chat.accounts.GeneralSupportPlayerNr
                ? ""
                : null;
        if (!Chat.players.chat_enabled || !Chat.HasUnreadMessages(row.ChatId))
            return null;
        int count = ChatIds.IsCommunity(row.ChatId)
            ? Chat.CountNrOfUnreadMessages(row.ChatId)
            : Chat.Find(row.ChatId)?.n_unread ?? 1;
        return count <= 0 ? null
            : ChatIds.IsCommunity(row.ChatId) && count > CommunityCountShown ? Wire.Text(CommunityCountShown) + "+"
            : Wire.Text(count);
    }

    private const int CommunityCountShown = 5;

    /// <summary>A community mark is ringed when one of its unread messages calls the player by name.</summary>
    public bool MarkTagsMe(ContactRow row) =>
        ChatIds.IsCommunity(row.ChatId)
        && Chat.players.MyPlayerNr != Chat.accounts.GeneralSupportPlayerNr
        && UnreadMark(row) is not null
        && Chat.HasUnreadMessagesWithMeTagged(row.ChatId);

    public void RefreshChatNotifiers()
    {
        Page.RefreshMarks();
        Smooth(TapSmoothSeconds);
    }

    /// <summary>The list rebuilt and swapped in, the community row greyed in or out: this long at full frame rate.</summary>
    private const float RebuildSmoothSeconds = 0.5f;

    /// <summary>A mark that appears or a chat that opens; and each moment of a scroll, for as long as it goes on.</summary>
    public const float TapSmoothSeconds = 0.1f;

    /// <summary>From the press on "Show blocked players" until their rows stand in the list.</summary>
    private const float ShowBlockedSmoothSeconds = 0.4f;

    public static void Smooth(float seconds) => UIScreenController.Instance.SetFPS(60, seconds);

    public void OpenChat(string theChatId)
    {
        Smooth(TapSmoothSeconds);
        if (ChatIds.IsCommunity(theChatId) && !Chat.players.community_chat_enabled)
            return;
        Scene.Tasks.Start(
            ChatPageManager.Instance.ShowOverlay(theChatId, false, ChatPageManager.MessagesToShow),
            "Opening a chat"
        );
        nextChatNotifierRefreshTime = Scene.Clock.time + 0.5f;
    }

    /// <summary>The community row's name and chat button: its room in the chosen dictionary, once one is chosen.</summary>
    public void OpenCommunityChat()
    {
        if (Chat.players.selected_community_chat_dictionary < 0)
            return;
        OpenChat(Chat.GetCommunityChatId());
    }

    /// <summary>A player's name: their profile, with the record the contact list holds.</summary>
    public void OnInfoButtonClick(int friendPlayerNr, PublicPlayerData? friendPlayerData) =>
        StatisticsOverlay.Instance.ShowOverlayWrapper(
            friendPlayerNr,
            friendPlayerData,
            StatisticsOverlay.HEADTOHEAD,
            "",
            false
        );

    /// <summary>What a row's name opens: the chat itself for the community and the support accounts, else the profile.</summary>
    public void OnRowInfoPress(ContactRow row)
    {
        switch (row.Kind)
        {
            case ContactRowKind.Community:
                OpenCommunityChat();
                break;
            case ContactRowKind.Support or ContactRowKind.WordSupport:
                OpenChat(row.ChatId);
                break;
            default:
                OnInfoButtonClick(row.PlayerNr, PlayerDataManager.Instance.GetPlayerData(row.PlayerNr));
                break;
        }
    }

    /// <summary>A row's chat button.</summary>
    public void OnRowChatPress(ContactRow row)
    {
        if (row.Kind == ContactRowKind.Community)
            OpenCommunityChat();
        else
            OpenChat(row.ChatId);
    }

    /// <summary>The community row's switch: following the community chat or not. Kept on this device only.</summary>
    public void OnCommunityChatSwitchChange(bool isEnabled)
    {
        Chat.players.community_chat_enabled = isEnabled;
        if (isEnabled)
            Scene.Tasks.Start(Chat.SyncChatMessages(Chat.GetCommunityChatId(), false), "Following the community");
        PlayerDataManager.Instance.SaveGameSettings(false);
        BottomButtonManager.Instance.RefreshBottomBarChatNotifiers();
        PopulateList();
    }

    /// <summary>
    /// F5, or pulling past the top: the player's lists and every contact's record afresh, at most once in ten seconds.
    /// The spinner shows a moment even when nothing is fetched, so that the pull is seen to be taken.
    /// </summary>
    public async Task DragTriggeredRefresh()
    {
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            await Scene.Tasks.Delay(DragSpinnerSeconds);
            if (Scene.Clock.time - lastDragTriggeredSync <= DragRefreshPause && lastDragTriggeredSync > 0)
                return;
            lastDragTriggeredSync = Scene.Clock.time;
            await PlayerDataManager.Instance.RefreshMyPlayerData(0, false);
            await PlayerDataManager.Instance.GetAllMissingPlayerData(true, false, false, false, true, false);
            needToRefresh = true;
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }

    private const float DragSpinnerSeconds = 0.4f;

    public float lastDragTriggeredSync;

    private const float DragRefreshPause = 10;

    /// <summary>
    /// The rows come from the players already at hand, so they stand in the list at the next frame: no spinner, which
    /// would only flicker.
    /// </summary>
    public void OnShowBlockedPlayers()
    {
        Smooth(ShowBlockedSmoothSeconds);
        showBlockedPlayers = true;
        needToRefresh = true;
    }
}
