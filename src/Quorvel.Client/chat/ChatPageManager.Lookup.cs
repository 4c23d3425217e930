namespace Quorvel.Client;

/// <summary>Finding the room of a chat that opens, when the list does not hold it yet.</summary>
public sealed partial class ChatPageManager
{
    /// <summary>
    /// The room from the list; else the list synced anew; else, for a chat of two, the other player added as a
    /// contact and synced once more; else a room of the page's own, which the server has not named.
    /// </summary>
    private async Task<ChatRoom> FindRoom(string chatId)
    {
        ChatRoom? room = Chat.Find(chatId);
        if (room is null)
        {
            // The last room's messages must not stand under this room's title while it is looked for.
            ClearChatContents();
            LoadingCircleManager.Instance.Show(1, 1, -1);
            Log.Info("ERROR -- No chatroom found for this chat -> do a global sync");
            try
            {
                await Chat.SyncAllRoomsNow();
            }
            finally
            {
                LoadingCircleManager.Instance.Hide();
            }
            room = Chat.Find(chatId);
        }
        if (room is null && ChatIds.PlayerNrs(chatId) is [var first, var second])
        {
            Log.Info("ERROR -- Still no chatroom found for this chat -> add to contacts and do another global sync");
            int other = first == Chat.players.MyPlayerNr ? second : first;
            LoadingCircleManager.Instance.Show(1, 1, -1);
            try
            {
                string? reply = await ChatRequests.AddFriend(other);
                if (reply is not null && !ServerReplyText.IsError(reply))
                {
                    ChatPlayers.AddOnce(Chat.players.friend_list, other);
                    MarkContactsForRefresh();
                    await Chat.SyncAllRoomsNow();
                    room = Chat.Find(chatId);
                }
            }
            finally
            {
                LoadingCircleManager.Instance.Hide();
            }
        }
        return room ?? new ChatRoom(chatId) { room_nr = -1 };
    }
}
