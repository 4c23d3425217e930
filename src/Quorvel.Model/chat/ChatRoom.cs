namespace Quorvel.Model;

/// <summary>One chat room with its messages and how far the player has read it.</summary>
public sealed class ChatRoom
{
    /// <summary>The read mark of a room that was never opened: nothing in it has been read.</summary>
    public const long NeverRead = long.MaxValue;

    public List<ChatMessage> chatMessages = [];
    public string identifier = "";

    /// <summary>The server's number; 0 or below while the server has not named the room.</summary>
    public long room_nr;

    public int community_chat_nr = -1;
    public int tournament_nr = -1;
    public int[] player_nrs = [-1, -1, -1, -1];
    public long latest_read_msg_nr = NeverRead;
    public int n_unread;
    public int last_sync_ts;
    public bool needs_a_resave;

    /// <summary>The unsent text of the input line, given back when the room is opened again.</summary>
    public string current_input = "";

    public string theRepliedToMessage = "";
    public string theRepliedToPlayerName = "";
    public int theRepliedToPlayerNr = -1;
    public string theRepliedToPlayerProfilePictureId = "";

    /// <summary>The empty room that a stored or received record is read into.</summary>
    public ChatRoom() { }

    /// <summary>A new room for a chat id, with the numbers that the id names.</summary>
    public ChatRoom(string theIdentifier)
    {
        identifier = theIdentifier;
        if (ChatIds.IsCommunity(theIdentifier))
            community_chat_nr = ChatIds.CommunityDictionary(theIdentifier) ?? -1;
        else if (ChatIds.IsTournament(theIdentifier))
            tournament_nr = ChatIds.TournamentNr(theIdentifier) ?? -1;
        else
        {
            List<int> players = ChatIds.PlayerNrs(theIdentifier);
            for (int i = 0; i < Math.Min(players.Count, player_nrs.Length); i++)
                player_nrs[i] = players[i];
        }
    }

    public long HighestMsgNr => chatMessages.Count == 0 ? 0 : chatMessages.Max(m => m.msg_nr);
}
