namespace Quorvel.Server;

/// <summary>
/// What is known of each asked word in a dictionary: its definitions, how often it was played, and whether the
/// dictionary holds it. Each word comes back spelled as it was asked; a word nothing is known of is left out, so a
/// question about such words only is answered "[]".
/// </summary>
[ServerAction("getwordinfo", Session = SessionUse.None)]
internal sealed class GetWordInfo(WordsFolder folder, WordLists lists) : IServerAction
{
    /// <summary>More words than a move forms is no question a player asks.</summary>
    public const int MostWords = 50;

    private readonly WordDefinitions definitions = new(folder);

    public string Handle(ActionContext ctx)
    {
        string[] words = ctx.Text("words").Split(',', StringSplitOptions.RemoveEmptyEntries);
        int dictionaryNr = ctx.Int("dictnr");
        if (words.Length > MostWords)
            throw ActionRefused.MalformedField("words");
        var infos = new List<WordInfo>();
        foreach (string asked in words.Distinct(StringComparer.Ordinal))
        {
            string word = asked.Trim().ToUpperInvariant();
            int plays = WordPlays.Of(ctx.Db, dictionaryNr, word);
            bool listed = word.Length > 0 && lists.IsWord(dictionaryNr, word);
            IReadOnlyList<PoSForm> forms = definitions.Look(dictionaryNr, word);
            if (forms.Count == 0 && plays == 0 && !listed)
                continue;
            infos.Add(
                new WordInfo
                {
                    word = asked,
                    frequency = plays,
                    pos_forms = [.. forms],
                    in_SWL = listed,
                }
            );
        }
        return JsonHelper.ToJson(infos);
    }
}
