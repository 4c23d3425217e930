namespace Quorvel.Client;

/// <summary>Sending: markup, colour shares and reply quotes, the local message, and what a failure leaves.</summary>
public sealed partial class ChatPageManager
{
    /// <summary>Two sends within this time are one keypress seen twice.</summary>
    private const float SubmitGuardSeconds = 1;

    private const string ResetCommand = "/resettimeoutsandresigns";

    /// <summary>The server's answer when the other player no longer takes chat from me: a block, a ban or chat off.</summary>
    public const string ChatNotPossibleReply = "ERROR: CHAT NOT POSSIBLE";

    public float lastSubmitTS = -SubmitGuardSeconds;
    public string theRepliedToMessage = "";
    public string theRepliedToPlayerName = "";
    public int theRepliedToPlayerNr = -1;
    public string theRepliedToPlayerProfilePictureId = "";

    public async Task SubmitChatMessage()
    {
        if (chatRoom is not { } room)
            return;
        Chat.MarkAllMessagesAsRead(chatId);
        string typed = View.InputText;
        bool support = Chat.accounts.IsSupportChat(room.identifier);
        if (Chat.players.has_chat_ban && !support)
            return;
        if (support && typed.StartsWith(ResetCommand, StringComparison.Ordinal))
        {
            await ChatConsole.ResetTimeoutsAndResigns(otherPlayerData);
            return;
        }
        if (Scene.Clock.time - lastSubmitTS < SubmitGuardSeconds)
            return;
        lastSubmitTS = Scene.Clock.time;
        Log.Info("SUBMITTING CHAT MESSAGE");
        string text = ChatMarkup.ProcessChatTags(typed.Replace("0Q0", "OQO", StringComparison.Ordinal));
        if (text.Length == 0)
        {
            ResetBufferAndInputField();
            return;
        }
        if (ChatColourShare.IsCommand(text))
            text = ChatColourShare.Prefix + ColourScheme();
        if (theRepliedToMessage.Length > 0)
            text = ReplyQuote.Format(theRepliedToPlayerName, theRepliedToMessage, text);
        ToggleReplyingToOverlay(false);

        locallyInsertedMessage = new ChatMessage
        {
            player_nr = Chat.players.MyPlayerNr,
            msg = text,
            room_nr = room.room_nr,
            ts = Utilities.Instance.GetCurrentTS(),
            msg_nr = room.chatMessages.Count == 0 ? 0 : room.HighestMsgNr + 1,
        };
        locallyInsertedMessageFailed = false;
        ResetBufferAndInputField();
        await PopulateChatContents(true, false, true);

        string? reply = await ChatRequests.SubmitChat(chatId, room.room_nr, text);
        Log.Info(
            "["
                + (
                    reply is null ? "no reply"
                    : ServerReplyText.IsError(reply) ? "refused"
                    : "sent"
                )
                + "]"
        );
        if (reply is null || ServerReplyText.IsError(reply))
        {
            // The message stays, marked as failed, and what was typed is given back unless more was typed meanwhile.
            locallyInsertedMessageFailed = true;
            if (View.InputText.Length == 0)
                SetInputText(typed);
            View.ShowSendFailed(lm.ChatSendFailed());
            await PopulateChatContents(true, true, true);
            // Trying again would fail again: the other player's record, fetched afresh, closes the page for typing
            // with the notice that says so, where the old record still showed it open.
            if (reply is not null && reply.Trim().StartsWith(ChatNotPossibleReply, StringComparison.Ordinal))
                await ReopenClosedChat();
            return;
        }
        // The player answered: the desktop's notifications of what they answered have had their say.
        UIScreenController.Instance.RemoveAllDisplayedNotifications();
        await Chat.SyncChatMessages(room.identifier, false);
    }

    private async Task ReopenClosedChat()
    {
        if (otherPlayerData is not { } other)
            return;
        string id = chatId;
        await Chat.players.SyncPlayerData(other.player_nr, true);
        if (pageVisible && chatId == id)
            await ShowOverlay(id, true, MessagesToShow);
    }

    /// <summary>Empties the input and the room's unsent text.</summary>
    public void ResetBufferAndInputField() => SetInputText("");

    public void SetInputText(string text)
    {
        if (chatRoom is { } room)
            room.current_input = text;
        View.SetInput(text);
    }

    /// <summary>Every change of the input: kept as the room's unsent text, and read for the support console.</summary>
    public void InputFieldOnValueChanged(string text)
    {
        if (chatRoom is { } room)
            room.current_input = text;
        // The text box still reports when it is emptied as the app closes, after the chat's data is gone.
        if (ChatDataManager.Exists() && Chat.accounts.IsConsoleChat(chatId))
            ChatConsole.Process(this, text);
    }

    private static string ColourScheme() => PlayerDataManager.Instance.GetColorSchemeString();

    public void ToggleReplyingToOverlay(bool setVisible)
    {
        if (!setVisible)
        {
            theRepliedToMessage = "";
            theRepliedToPlayerName = "";
            theRepliedToPlayerProfilePictureId = "";
            theRepliedToPlayerNr = -1;
        }
        view?.ShowReply(setVisible ? theRepliedToPlayerName : null, setVisible ? replyPreview : null);
    }

    /// <summary>Starts a reply to a bubble: its own text is quoted, under its date in Dutch, as every client writes it.</summary>
    public void ReplyTo(ChatBubbleItem bubble, int ts)
    {
        DateTime local = Utilities.Instance.UnixTimeStampToDateTime(ts);
        string date = local.ToString("ddd dd MMMM, HH:mm", CultureInfo.GetCultureInfo("nl-NL"));
        string quoted = bubble.IsDeleted ? "" : ReplyQuote.AnswerOf(RawTextOf(bubble));
        theRepliedToMessage = ReplyQuote.QuoteOf(date, quoted);
        replyPreview = ChatReplyPreview.Of(bubble, date, quoted);
        theRepliedToPlayerName = Chat.players.GetPlayerName(bubble.PlayerNr);
        theRepliedToPlayerNr = bubble.PlayerNr;
        ToggleReplyingToOverlay(true);
    }

    /// <summary>The answered message as the reply panel shows it, while a reply is written.</summary>
    private ChatBubbleItem? replyPreview;

    private string RawTextOf(ChatBubbleItem bubble) =>
        chatRoom?.chatMessages.FirstOrDefault(m => m.msg_nr == bubble.MsgNr)?.msg.Trim() ?? bubble.PlainText;
}
