namespace Quorvel.Client;

/// <summary>Building the list of the room shown.</summary>
public sealed partial class ChatPageManager
{
    /// <summary>The room is synced when drawn unless pushes arrived within this time.</summary>
    private const float PushQuietSeconds = 600;

    public bool populatingChat;

    /// <summary>The message just sent and not yet back from the server, drawn at the end of the list.</summary>
    public ChatMessage? locallyInsertedMessage;

    /// <summary>The local message was refused or did not arrive: its bubble says so until the list is rebuilt.</summary>
    public bool locallyInsertedMessageFailed;

    public List<ChatListItem> items = [];

    /// <summary>The separator of this opening still has its green; it fades a second after the room opened.</summary>
    public bool newMessageSeparatorHighlighted;

    private const float SeparatorHighlightSeconds = 1;
    private const float SeparatorFadeSeconds = 0.6f;

    protected override void OnFrame()
    {
        if (pageVisible)
            View.UpdateNavigationBar();
        if (pageVisible && newMessageSeparatorHighlighted && Scene.Clock.time - pageOpenTS > SeparatorHighlightSeconds)
        {
            newMessageSeparatorHighlighted = false;
            Scene.Tasks.Start(DehighlightNewMessageSeparator(), "Fading the separator");
        }
    }

    public async Task DehighlightNewMessageSeparator()
    {
        for (float t = 0; t < SeparatorFadeSeconds; t += Scene.Clock.deltaTime)
        {
            View.SetSeparatorOpacity(1 - t / SeparatorFadeSeconds);
            await Scene.Tasks.NextFrame();
        }
        View.SetSeparatorOpacity(0);
    }

    public async Task PopulateChatContents(bool onlyInsertLocalMessage, bool skipSync, bool skipScroll)
    {
        if (populatingChat || chatRoom is not { } room)
            return;
        populatingChat = true;
        try
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            if (locallyInsertedMessage is { } local && !locallyInsertedMessageFailed && IsBack(room, local))
                locallyInsertedMessage = null;
            if (!skipScroll)
                newMessageSeparatorHighlighted = true;
            items = Builder()
                .Build(
                    room,
                    maxNrOfMessagesToDisplay,
                    !skipScroll,
                    locallyInsertedMessage,
                    locallyInsertedMessageFailed
                );
            newMessageSeparatorHighlighted &= items.Any(item => item is ChatSeparatorItem);
            // A message that arrives while the player reads further up does not take them away from where they are.
            long keep =
                keepAtTopMsgNr == ChatPageView.NoMessage && skipScroll && !onlyInsertLocalMessage && !View.AtBottom
                    ? View.TopMostShownMsgNr()
                    : keepAtTopMsgNr;
            View.ShowItems(items, scrollToFirstNew: !skipScroll && !onlyInsertLocalMessage, keep);
            Log.Info("TOOK " + (watch.Elapsed.TotalSeconds).ToString("0.000", CultureInfo.InvariantCulture) + " sec");
            if (
                !onlyInsertLocalMessage
                && !skipSync
                && (ChatIds.IsCommunity(chatId) || SecondsSinceSilentPush() > PushQuietSeconds)
            )
                Scene.Tasks.Start(Chat.SyncChatMessages(chatId, false), "Syncing the drawn room");
            if (!ChatIds.IsCommunity(room.identifier) && room.room_nr > 0)
                Scene.Tasks.Start(Chat.SetNrOfUnreadMessagesToZeroAtServer(room.room_nr), "Telling the room was read");
            if (!onlyInsertLocalMessage)
            {
                locallyInsertedMessage = null;
                locallyInsertedMessageFailed = false;
            }
        }
        finally
        {
            populatingChat = false;
        }
        await Task.CompletedTask;
    }

    /// <summary>The server's copy of a message sent from here has arrived, so it stands for the local one.</summary>
    private static bool IsBack(ChatRoom room, ChatMessage local) =>
        room.chatMessages.Any(m => m.player_nr == local.player_nr && m.msg_nr >= local.msg_nr && m.msg == local.msg);

    /// <summary>The message that the next build keeps at the top of the view, while earlier ones are loaded.</summary>
    private long keepAtTopMsgNr = ChatPageView.NoMessage;

    public async Task OnLoadMoreMessagesButtonPress()
    {
        // The player asked for what came before: the list opens upwards and does not jump to its end.
        keepAtTopMsgNr = items.OfType<ChatBubbleItem>().FirstOrDefault()?.MsgNr ?? ChatPageView.NoMessage;
        maxNrOfMessagesToDisplay += MessagesToShow;
        try
        {
            await PopulateChatContents(false, true, true);
        }
        finally
        {
            keepAtTopMsgNr = ChatPageView.NoMessage;
        }
    }

    private ChatListBuilder Builder() =>
        new()
        {
            MyPlayerNr = Chat.players.MyPlayerNr,
            MyName = Chat.players.myName,
            Accounts = Chat.accounts,
            Player = Chat.players.GetPlayerData,
            IsBlocked = Chat.players.IsBlocked,
            LocalTime = ts => Utilities.Instance.UnixTimeStampToDateTime(ts),
            Now = Utilities.Instance.GetCurrentTS(),
            Texts = lm,
            RatingDictionary = PlayerDataManager.Instance.myGameSettings.show_ratings
                ? PlayerDataManager.Instance.GetDefaultDictionary()
                : -1,
        };

    private float SecondsSinceSilentPush() => UIScreenController.Instance.TimeSinceLastSilentNotification();
}
