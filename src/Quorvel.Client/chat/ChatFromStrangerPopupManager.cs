namespace Quorvel.Client;

/// <summary>The popup for a chat from a player who is no contact: allow, block or ignore.</summary>
public sealed partial class ChatFromStrangerPopupManager : SingletonComponent<ChatFromStrangerPopupManager>
{
    public bool isVisible;
    public int playerNrOfTheStranger;
    public string chatRoomIdGlobal = "";
    public long theChatRoomNrGlobal;

    /// <summary>The writer shown; set only once the popup shows, so an answer always acts on the one shown.</summary>
    public ChatPlayer? shownWriter;

    private static ChatDataManager Chat => ChatDataManager.Instance;

    public async Task ShowOverlay(long theRoomNr)
    {
        AdManager.Instance.HideBanner(false);
        string? reply = await ChatRequests.GetChatRoomData(theRoomNr);
        if (reply is null)
        {
            Log.Info("WWW error -> exiting");
            return;
        }
        if (!JsonHelper.TryFromJson(reply, out ChatRoom? record))
            return;
        List<int> numbers = [.. record.player_nrs.Where(nr => nr > 0).Distinct()];
        if (numbers.Count != 2)
        {
            Log.Info("NPLAYERS != 2 -> exiting");
            await Chat.SetNrOfUnreadMessagesToZeroAtServer(theRoomNr);
            return;
        }
        int me = Chat.players.MyPlayerNr;
        int writer = numbers[0] == me ? numbers[1] : numbers[0];
        if (Chat.players.IsBlocked(writer))
        {
            Log.Info("Chat from blocked player -> exiting");
            return;
        }
        // A fellow player of a game that began after the last room sync writes into a room the list has not taken in
        // yet: no stranger, so the rooms are synced at once instead of asking.
        if (Chat.IsWanted(ChatIds.PlayerNrsToChatId(me, writer)))
        {
            Log.Info("Chat from a known player in a new room -> syncing the rooms");
            Chat.lastGlobalChatSyncTS = 0;
            await Chat.SyncChatMessages("", false);
            return;
        }
        await Chat.GetChatPreviewForChatFromStrangerPopup(theRoomNr);
        await Chat.players.SyncPlayerData(writer, false);
        if (Chat.players.GetPlayerData(writer) is not { } player)
        {
            Log.Info("No PlayerData could be fetched for player " + Wire.Text(writer) + " -> exiting");
            return;
        }
        // What the answers act on is set here, with what is shown, and not before.
        theChatRoomNrGlobal = theRoomNr;
        playerNrOfTheStranger = writer;
        chatRoomIdGlobal = ChatIds.PlayerNrsToChatId(me, writer);
        shownWriter = player;
        preview = Chat.chatFromStrangerPreviewString;
        Chat.lastChatFromStrangerPopupTS = Utilities.Instance.GetCurrentTS();
        isVisible = true;
        Log.Info("SHOWING PANEL");
        UIScreenController.Instance.SetFPS(60, 1);
        ChatDialogView shown = ChatDialogView.Place(ref view);
        // It comes up softly over whatever the player is doing, a moment after it is laid out.
        shown.Opacity = 0;
        shown.Fill(
            lm.ChatFromStrangerPopupHeaderText(),
            player.player_name,
            lm.ChatFromStrangerPopupInfoText(),
            preview,
            [
                (
                    lm.ChatFromStrangerPopupAddAsContactButtonLabel(),
                    true,
                    () => Scene.Tasks.Start(AddPlayerAsContact(), "Allowing a stranger")
                ),
                (
                    lm.ChatFromStrangerPopupBlockPlayerButtonLabel(),
                    false,
                    () => Scene.Tasks.Start(BlockPlayer(), "Blocking a stranger")
                ),
                (lm.ChatFromStrangerPopupIgnoreButtonLabel(), false, IgnoreMessage),
            ]
        );
        shown.ShowPicture(player);
        UIScreenController.Instance.SetFPS(60, FadeInDelaySeconds);
        await Scene.Tasks.Delay(FadeInDelaySeconds);
        await GameObjectFader.FadeIn(shown, FadeInSeconds);
    }

    private const float FadeInDelaySeconds = 0.5f;
    private const float FadeInSeconds = 0.7f;

    private ChatDialogView? view;

    /// <summary>The messages shown in the popup, as plain text.</summary>
    public string preview = "";

    public void HideOverlay()
    {
        AdManager.Instance.ShowBanner(false, "unknown");
        isVisible = false;
        view?.IsVisible = false;
    }

    public void IgnoreMessage()
    {
        Scene.Tasks.Start(Chat.SetNrOfUnreadMessagesToZeroAtServer(theChatRoomNrGlobal), "Ignoring a stranger");
        HideOverlay();
    }

    /// <summary>Blocks the writer; when the server refuses, the block is undone and the popup says so.</summary>
    public async Task BlockPlayer()
    {
        int writer = playerNrOfTheStranger;
        bool wasBlocked = Chat.players.IsBlocked(writer);
        ChatPlayers.AddOnce(Chat.players.block_list, writer);
        HideOverlay();
        Scene.Tasks.Start(Chat.SetNrOfUnreadMessagesToZeroAtServer(theChatRoomNrGlobal), "Clearing a stranger's count");
        string? reply = await ChatRequests.BlockPlayer(writer, "chatwithstranger");
        if (reply is null || ServerReplyText.IsError(reply))
        {
            if (!wasBlocked)
                Chat.players.block_list.Remove(writer);
            await GenericPopupManager.Instance.ShowOverlay(lm.ChatActionFailed(), 0);
        }
        RefreshContactsSoon();
    }

    /// <summary>
    /// Adds the writer as a contact and opens the chat; on a refusal nothing is added. The spinner stands over the
    /// question until the room is there, so that the answer cannot be given twice.
    /// </summary>
    public async Task AddPlayerAsContact()
    {
        int writer = playerNrOfTheStranger;
        string chatId = chatRoomIdGlobal;
        LoadingCircleManager.Instance.Show(1, 1, -1);
        try
        {
            string? reply = await ChatRequests.AddFriend(writer, showSpinner: false);
            if (reply is null || ServerReplyText.IsError(reply))
            {
                LoadingCircleManager.Instance.Hide();
                await GenericPopupManager.Instance.ShowOverlay(lm.ChatActionFailed(), 0);
                return;
            }
            ChatPlayers.AddOnce(Chat.players.friend_list, writer);
            RefreshContactsSoon();
            await Chat.SyncAllRoomsNow();
            // The popup goes first: the chat page then takes the banner away again, as it does whenever it opens.
            HideOverlay();
            await ChatPageManager.Instance.ShowOverlay(chatId, false, ChatPageManager.MessagesToShow);
        }
        finally
        {
            LoadingCircleManager.Instance.Hide();
        }
    }

    private void RefreshContactsSoon()
    {
        if (UIScreenController.Exists() && UIScreenController.Instance.contactPage is { } contacts)
            contacts.nextSpontaneousRefreshTime = Scene.Clock.time + 2;
    }
}
