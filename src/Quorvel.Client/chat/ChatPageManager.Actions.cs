namespace Quorvel.Client;

/// <summary>What a bubble's action bar and the header's block button do.</summary>
public sealed partial class ChatPageManager
{
    public async Task RegisterEmojiResponseToChatMessage(long theChatMsgNr, int emojiIndex, bool isUnregisterRequest)
    {
        if (chatRoom is not { } room)
            return;
        await ChatRequests.Reaction(room.room_nr, theChatMsgNr, emojiIndex, isUnregisterRequest);
        // The server's events decide what shows, whatever the reply was.
        await Chat.SyncChatMessages(room.identifier, false);
        await PopulateChatContents(false, true, true);
    }

    /// <summary>Copies a message's visible text: the quote and the styles stay behind.</summary>
    public void CopyChatTextToClipboard(ChatBubbleItem bubble)
    {
        Scene.Tasks.Start(View.CopyToClipboard(bubble.PlainText), "Copying a chat message");
        Scene.Tasks.Start(View.ShowClipboardNotice(ClipboardNotice), "The copy notice");
    }

    /// <summary>Reports a message; a refusal or a lost reply says so instead of confirming.</summary>
    public async Task<bool> SendMessageReportMessageToServer(
        int reportButtonPlayerNr,
        long reportButtonMsgNr,
        string reportButtonMsg
    )
    {
        if (chatRoom is not { } room)
            return false;
        string? reply = await ChatRequests.ReportChatMsg(
            room.room_nr,
            reportButtonPlayerNr,
            reportButtonMsgNr,
            reportButtonMsg
        );
        return await Outcome(reply);
    }

    /// <summary>Deletes one's own message, then draws the room as the server has it.</summary>
    public async Task<bool> SendMessageDeletionMessageToServer(long msgNr)
    {
        if (chatRoom is not { } room)
            return false;
        string? reply = await ChatRequests.DeleteChatMsg(room.room_nr, msgNr);
        bool done = await Outcome(reply);
        await Chat.SyncChatMessages(room.identifier, false);
        await ShowOverlay(chatId, true, MessagesToShow);
        return done;
    }

    /// <summary>-1 stands for the other player of the room shown.</summary>
    public void OnBlockPlayerButtonClick(int thePlayerNr)
    {
        int target = thePlayerNr == -1 ? otherPlayerData?.player_nr ?? -1 : thePlayerNr;
        if (target <= 0)
            return;
        playerNrToBlockOrUnblock = target;
        if (Chat.players.IsBlocked(target))
            Scene.Tasks.Start(UnblockPlayer(), "Unblocking a player");
        else
            Scene.Tasks.Start(
                BlockPlayerOverlayManager.Instance.ShowOverlay(target, AfterBlockCallbackFunction),
                "Blocking a player"
            );
    }

    public void AfterBlockCallbackFunction()
    {
        MarkContactsForRefresh();
        Scene.Tasks.Start(ShowOverlay(chatId, true, MessagesToShow), "Reopening the chat");
    }

    /// <summary>Unblocks at once; when the server refuses, the player stays blocked here too.</summary>
    public async Task UnblockPlayer()
    {
        int target = playerNrToBlockOrUnblock;
        Chat.players.block_list.Remove(target);
        string? reply = await ChatRequests.UnblockPlayer(target);
        if (!await Outcome(reply))
            ChatPlayers.AddOnce(Chat.players.block_list, target);
        MarkContactsForRefresh();
        await ShowOverlay(chatId, true, MessagesToShow);
    }

    /// <returns>Whether the server took the request; else the player is told.</returns>
    private static async Task<bool> Outcome(string? reply)
    {
        if (reply is not null && !ServerReplyText.IsError(reply))
            return true;
        await GenericPopupManager.Instance.ShowOverlay(lm.ChatActionFailed(), 0);
        return false;
    }
}
