namespace Quorvel.Client;

/// <summary>The chat page, an overlay above every screen that shows one room at a time.</summary>
public sealed partial class ChatPageManager : SingletonComponent<ChatPageManager>
{
    /// <summary>Every opener shows this many player messages at first; the load button adds as many again.</summary>
    public const int MessagesToShow = 20;

    /// <summary>A room last synced longer ago than this is synced when it opens.</summary>
    private const int StaleRoomSeconds = 300;

    public bool pageVisible;
    public string chatId = "";
    public ChatRoom? chatRoom;
    public ChatPlayer? otherPlayerData;
    public int playerNrToBlockOrUnblock = -1;
    public int maxNrOfMessagesToDisplay = MessagesToShow;
    public float pageOpenTS;

    /// <summary>Why typing is off in the room shown, or null while it is on.</summary>
    public string? disabledNotice;

    public string headerTitle = "";

    /// <summary>Whether the header's block button shows: two-player chats without a support account.</summary>
    public bool blockButtonVisible;

    private ChatPageView? view;

    private static ChatDataManager Chat => ChatDataManager.Instance;

    public ChatPageView View => view ??= CreateView();

    protected override void OnStart() => Scene.Tasks.Start(ChatWarmUp.Run(this), "Preparing the chat page");

    private ChatPageView CreateView()
    {
        var made = new ChatPageView(this) { IsVisible = false };
        if (UIScreenController.Exists() && UIScreenController.Instance.shell is { } shell)
            shell.Overlays.Children.Add(made);
        return made;
    }

    public async Task ShowOverlay(string theIdentifier, bool forceReopen, int theMaxNrOfMessages)
    {
        // A chat asked for by a push or a link at start-up opens on the rooms and players that the login brings.
        while (LoginStillRunning())
            await Scene.Tasks.Delay(LoginPollSeconds);
        pageOpenTS = Scene.Clock.time;
        Log.Info("OPENING CHAT OVERLAY - id = [" + theIdentifier + "]");
        ToggleDictionarySelectionPanel(false);
        ToggleReplyingToOverlay(false);
        HideDeleteConfirmation();
        HideReportConfirmation();
        HideAllActionBars();
        View.HideNotices();
        if (theIdentifier != chatId)
        {
            maxNrOfMessagesToDisplay = theMaxNrOfMessages;
            Chat.MarkAllMessagesAsRead(chatId);
            View.ScrollToChatMessage(ChatPageView.ScrollToBottom);
        }
        if (pageVisible && !forceReopen && chatId == theIdentifier)
            return;
        if (!pageVisible)
            bottomBarVisibleWhenOpening = BottomButtonManager.Exists() && BottomButtonManager.Instance.isVisible;
        View.LineLimit = ChatInputLines.LineLimit(Chat.players.MyPlayerNr, Chat.accounts);
        BringChatScreenIntoView();
        chatId = theIdentifier;
        chatRoom = await FindRoom(chatId);
        SetupChatPageHeader();
        if (Utilities.Instance.GetCurrentTS() - chatRoom.last_sync_ts > StaleRoomSeconds)
            Scene.Tasks.Start(Chat.SyncChatMessages(chatId, false), "Syncing the opened room");
        View.SetInput(chatRoom.current_input);
        DecideInput();
        await PopulateChatContents(false, false, false);
    }

    private void DecideInput()
    {
        List<ChatPlayer> others = [];
        otherPlayerData = null;
        if (!ChatIds.IsGroupRoom(chatId))
            foreach (int nr in ChatIds.PlayerNrs(chatId).Where(nr => nr != Chat.players.MyPlayerNr))
                if (Chat.players.GetPlayerData(nr) is { } record)
                {
                    others.Add(record);
                    otherPlayerData = record;
                    playerNrToBlockOrUnblock = nr;
                }
        disabledNotice = ChatInputState.DisabledNotice(chatId, Chat.players, Chat.accounts, others, lm);
        List<int> numbers = ChatIds.PlayerNrs(chatId);
        // The button also unblocks, so it stays for a player one blocked oneself.
        blockButtonVisible =
            (disabledNotice is null || Chat.players.IsBlocked(playerNrToBlockOrUnblock))
            && numbers.Count == 2
            && !numbers.Contains(Chat.accounts.GeneralSupportPlayerNr)
            && !numbers.Contains(Chat.accounts.WordSupportPlayerNr);
        // A page closed while it was still opening leaves the screen below, and its bar, as they are.
        if (disabledNotice is null && pageVisible)
            MakeRoomForTyping();
        View.ShowState();
    }

    public void ClearChatContents()
    {
        items = [];
        View.ClearItems();
    }

    // The chat and the profile page lie one over the other by turns: the one opened last is in front.
    public void BringChatScreenIntoView()
    {
        pageVisible = true;
        View.ApplyTexts();
        View.ZIndex = StatisticsOverlay.AboveChat;
        if (StatisticsOverlay.Exists() && StatisticsOverlay.Instance.View is { } profile)
            profile.ZIndex = StatisticsOverlay.BelowChat;
        View.IsVisible = true;
    }

    /// <summary>The profile page opened over the chat lies in front of it.</summary>
    public void SendBehindProfile()
    {
        if (view is not null)
            view.ZIndex = StatisticsOverlay.BelowChat;
    }

    public void SetupChatPageHeader()
    {
        if (chatRoom is null)
            return;
        if (ChatIds.IsTournament(chatRoom.identifier))
            headerTitle = TournamentDataManager.Instance.GetTournamentName(chatRoom.tournament_nr);
        else if (ChatIds.IsCommunity(chatRoom.identifier))
            headerTitle = lm.CommunityChatHeader();
        else
            headerTitle = string.Join(
                ", ",
                ChatIds
                    .PlayerNrs(chatRoom.identifier)
                    .Where(nr => nr != Chat.players.MyPlayerNr)
                    .Select(Chat.players.GetPlayerName)
            );
    }

    public void HideOverlay(bool clearChatContentsFlag)
    {
        if (pageVisible && bottomBarVisibleWhenOpening)
            BottomButtonManager.Instance.Show();
        Chat.MarkAllMessagesAsRead(chatId);
        BackToTheGame();
        if (clearChatContentsFlag)
            ClearChatContents();
        pageVisible = false;
        View.IsVisible = false;
        View.ZIndex = 0;
        if (Chat.players.MyPlayerNr == Chat.accounts.GeneralSupportPlayerNr)
            MarkContactsForRefresh();
        Chat.notifiers.ScheduleChatNotifierUpdates(Scene.Clock.time);
    }

    public void OnBackButtonPress()
    {
        if (CloseConfirmation())
            return;
        if (View.CloseOpenPanel())
            return;
        if (DictionarySelectionVisible)
        {
            ToggleDictionarySelectionPanel(false);
            return;
        }
        if (BlockPlayerOverlayManager.Exists() && BlockPlayerOverlayManager.Instance.isVisible)
        {
            BlockPlayerOverlayManager.Instance.HideOverlay();
            return;
        }
        if (!populatingChat)
            HideOverlay(true);
    }

    /// <summary>A hidden chat page keeps no keyboard focus.</summary>
    public void ReleaseInputFocus()
    {
        if (view is { IsKeyboardFocusWithin: true } shown)
            TopLevel.GetTopLevel(shown)?.Focus();
    }

    private static void MarkContactsForRefresh()
    {
        if (UIScreenController.Exists() && UIScreenController.Instance.contactPage is { } contacts)
            contacts.needToRefresh = true;
    }
}
