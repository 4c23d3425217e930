namespace Quorvel.Model;

/// <summary>
/// Reactions and deletions travel as event messages of the room, written by the server:
/// <c>SYSTEM#EMOJI#msg#player#index</c> ("-" before the index takes a reaction back) and <c>SYSTEM#DELETEMSG#0#msg</c>.
/// </summary>
public static class ChatEvents
{
    public const string ReactionPrefix = "SYSTEM#EMOJI";
    public const string DeletionPrefix = "SYSTEM#DELETEMSG";

    /// <summary>A message shows at most this many reactions, over all its kinds together.</summary>
    public const int MostReactions = 20;

    public static string Reaction(long msgNr, int playerNr, int index, bool takenBack) =>
        ReactionPrefix
        + "#"
        + Wire.Text(msgNr)
        + "#"
        + Wire.Text(playerNr)
        + "#"
        + (takenBack ? "-" : "")
        + Wire.Text(index);

    public static string Deletion(long msgNr) => DeletionPrefix + "#0#" + Wire.Text(msgNr);

    /// <summary>
    /// Rebuilds every message's reactions from the room's events, in message order, and gives the deleted messages.
    /// An event whose numbers do not read is passed over.
    /// </summary>
    public static HashSet<long> Apply(IReadOnlyList<ChatMessage> messages)
    {
        var deleted = new HashSet<long>();
        var byNr = new Dictionary<long, ChatMessage>();
        foreach (ChatMessage message in messages)
        {
            if (message.player_nr >= 0)
                message.ResetEmojiLists();
            byNr.TryAdd(message.msg_nr, message);
        }
        foreach (ChatMessage message in messages.Where(m => m.player_nr < 1))
        {
            string[] fields = message.msg.Split('#');
            if (message.msg.StartsWith(DeletionPrefix, StringComparison.Ordinal))
            {
                if (fields.Length > 3 && Wire.TryLong(fields[3], out long target))
                    deleted.Add(target);
            }
            else if (message.msg.StartsWith(ReactionPrefix, StringComparison.Ordinal))
                ApplyReaction(fields, byNr);
        }
        return deleted;
    }

    private static void ApplyReaction(string[] fields, Dictionary<long, ChatMessage> byNr)
    {
        if (
            fields.Length < 5
            || !Wire.TryLong(fields[2], out long targetNr)
            || !Wire.TryInt(fields[3], out int playerNr)
            || !byNr.TryGetValue(targetNr, out ChatMessage? target)
        )
            return;
        bool takenBack = fields[4].StartsWith('-');
        if (
            !Wire.TryInt(fields[4].TrimStart('-'), out int index)
            || index < 0
            || index >= target.emoji_player_nrs.Count
        )
            return;
        List<int> givers = target.emoji_player_nrs[index];
        if (takenBack)
            givers.Remove(playerNr);
        else if (target.emoji_player_nrs.Sum(list => list.Count) < MostReactions)
            givers.Add(playerNr);
    }
}
