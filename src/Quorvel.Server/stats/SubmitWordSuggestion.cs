namespace Quorvel.Server;

/// <summary>Keeps a player's suggestion to add a word to a dictionary, remove it, or define it better.</summary>
[ServerAction("submitwordsuggestion")]
internal sealed class SubmitWordSuggestion : IServerAction
{
    public static readonly IReadOnlySet<string> Kinds = new HashSet<string>(StringComparer.Ordinal)
    {
        "add",
        "remove",
        "redef",
    };

    /// <summary>Longer words fit on no board.</summary>
    public const int LongestWord = 15;

    /// <summary>A reason is a note to the makers of the word lists, not a letter.</summary>
    public const int LongestReason = 2000;

    public string Handle(ActionContext ctx)
    {
        int dictionaryNr = ctx.Int("dictionarynr");
        string word = ctx.Text("word").Trim();
        string suggestion = ctx.Text("suggestion");
        string reason = ctx.Text("reason").Trim();
        if (!DictionaryCatalogue.IsKnown(dictionaryNr))
            throw ActionRefused.MalformedField("dictionarynr");
        if (word.Length is 0 or > LongestWord)
            throw ActionRefused.MalformedField("word");
        if (!Kinds.Contains(suggestion))
            throw ActionRefused.MalformedField("suggestion");
        ctx.Db.Execute(
            """
            INSERT INTO word_suggestions (player_nr, dictionary_nr, word, suggestion, reason, created_ts)
            VALUES (@player, @dictionaryNr, @word, @suggestion, @reason, @Now)
            """,
            new
            {
                player = ctx.Player,
                dictionaryNr,
                word = word.ToUpperInvariant(),
                suggestion,
                reason = reason.Length > LongestReason ? reason[..LongestReason] : reason,
                ctx.Now,
            }
        );
        return ServerReplyText.Success;
    }
}
