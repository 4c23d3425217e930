namespace Quorvel.Model;

/// <summary>One chat message as the server sends it, with the reactions that the chat page rebuilds from events.</summary>
public sealed class ChatMessage
{
    /// <summary>One list for each reaction emoji a message can carry.</summary>
    public const int ReactionKinds = 9;

    public long room_nr = -1;

    /// <summary>Grows within a room; orders its messages, and no two stored messages of a room share it.</summary>
    public long msg_nr;

    /// <summary>Above 0 a player's message; 0 or below a system line or an event.</summary>
    public int player_nr = -1;

    public int ts = -1;
    public string msg = "";

    /// <summary>For each reaction, who gave it. Never sent by the server: rebuilt from the room's events.</summary>
    public List<List<int>> emoji_player_nrs = NewReactionLists();

    public bool IsFromPlayer => player_nr > 0;

    public void ResetEmojiLists() => emoji_player_nrs = NewReactionLists();

    /// <summary>A stored message with fewer or more lists than reactions gets exactly one list each.</summary>
    public void NormaliseEmojiLists()
    {
        var lists = emoji_player_nrs ?? [];
        emoji_player_nrs = [.. Enumerable.Range(0, ReactionKinds).Select(i => i < lists.Count ? lists[i] ?? [] : [])];
    }

    private static List<List<int>> NewReactionLists() =>
        [.. Enumerable.Range(0, ReactionKinds).Select(_ => new List<int>())];
}
