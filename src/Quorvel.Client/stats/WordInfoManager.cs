namespace Quorvel.Client;

/// <summary>
/// Word definitions: the records of the last fetch, one container per dictionary. A question the held records
/// answer sends nothing; any other empties the store and asks the server for exactly its words. Memory only.
/// </summary>
public sealed partial class WordInfoManager : SingletonComponent<WordInfoManager>
{
    /// <summary>The marker from which a definition's note runs; the note is shown as its last example.</summary>
    public const string NoteMarker = "<b>NB";

    public List<WordInfoContainer> wordInfoContainers = [];

    /// <summary>The first record of the word in the dictionary, compared exactly; null when there is none.</summary>
    public WordInfo? Find(string word, int dictionaryNr) =>
        wordInfoContainers
            .FirstOrDefault(container => container.dictionary_nr == dictionaryNr)
            ?.word_info_list.FirstOrDefault(info => info.word == word);

    /// <summary>When it ends, the store holds what the server knows of these words in this dictionary.</summary>
    public async Task GetWordInformation(List<string> theWords, int theDictNr)
    {
        WordInfoContainer? held = wordInfoContainers.FirstOrDefault(container => container.dictionary_nr == theDictNr);
        if (held is not null && held.word_info_list.Count(info => theWords.Contains(info.word)) == theWords.Count)
            return;
        wordInfoContainers = [];
        await GetWordInformationFromServer(theWords, theDictNr);
    }

    public async Task GetWordInformationFromServer(List<string> theWords, int theDictNr)
    {
        string? reply = await StatsRequests.GetWordInfo(theWords, theDictNr);
        if (reply is null)
        {
            Log.Info("Word information could not be had");
            return;
        }
        try
        {
            foreach (WordInfo info in JsonHelper.getJsonArray<WordInfo>(reply))
            {
                Clean(info);
                WordInfoContainer? container = wordInfoContainers.FirstOrDefault(c => c.dictionary_nr == theDictNr);
                if (container is null)
                    wordInfoContainers.Add(container = new WordInfoContainer(theDictNr));
                container.word_info_list.Add(info);
            }
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Info("Error: " + failure.Message);
            ErrorReport.Send("Error getting word information", failure);
        }
    }

    /// <summary>
    /// Takes the bold markup out of definitions and expressions, moves a definition's note to its examples, and keeps
    /// the first of definitions that read alike.
    /// </summary>
    public static void Clean(WordInfo info)
    {
        info.feedback_provided = false;
        foreach (PoSForm form in info.pos_forms)
        {
            foreach (WordDefinition definition in form.definitions)
            {
                int note = definition.definition.IndexOf(NoteMarker, StringComparison.Ordinal);
                if (note >= 0)
                {
                    definition.examples.Add(definition.definition[note..]);
                    definition.definition = definition.definition[..note].Trim();
                }
                definition.definition = Unbold(definition.definition);
            }
            form.definitions =
            [
                .. form.definitions.DistinctBy(definition => definition.definition, StringComparer.Ordinal),
            ];
        }
        foreach (WordExpression expression in info.expressions)
        {
            expression.expression = Unbold(expression.expression);
            expression.explanation = Unbold(expression.explanation);
        }
    }

    private static string Unbold(string text) =>
        text.Replace("<b>", "", StringComparison.Ordinal).Replace("</b>", "", StringComparison.Ordinal);
}

/// <summary>The held records of one dictionary, in the order they arrived.</summary>
public sealed class WordInfoContainer(int dictionary_nr)
{
    public int dictionary_nr = dictionary_nr;
    public List<WordInfo> word_info_list = [];
}
