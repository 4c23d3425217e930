namespace Quorvel.Server;

/// <summary>What the server answers about its dictionaries: their descriptions, short-word lists and song chart.</summary>
public sealed class Dictionaries(WordLists lists)
{
    public const string UnknownDictionary = "ERROR: UNKNOWN DICTIONARY";
    public const string NoShortWords = "ERROR: NO SHORT WORDS FOR THIS DICTIONARY";

    // Descriptions change only with a new release of the tables.
    private const int FirstVersion = 1;

    public WordLists Lists => lists;

    /// <summary>Every dictionary, those without a list hidden; Portuguese is hidden until it has a list of its own.</summary>
    public IReadOnlyList<DictionaryData> Describe() =>
        [
            .. DictionaryCatalogue.Names.Select(name =>
            {
                TileTable tiles = TileTables.For(name.Nr);
                int changed = lists.ChangedAt(name.Nr);
                bool offered = lists.IsOffered(name.Nr);
                return new DictionaryData
                {
                    nr = name.Nr,
                    version_nr = FirstVersion,
                    name = name.Name,
                    short_name = name.ShortName,
                    abbreviation = name.Abbreviation,
                    letters = tiles.Letters,
                    letter_frequencies = tiles.Frequencies,
                    letter_values = tiles.Values,
                    last_meta_data_update_ts = changed,
                    last_word_list_update_ts = changed,
                    visibility = offered ? DictionaryData.Offered : DictionaryData.Hidden,
                };
            }),
        ];

    /// <summary>The answer to a request for the dictionary data: a JSON array of all sixteen.</summary>
    public string DictionaryDataReply() => JsonHelper.ToJson(Describe());

    /// <summary>The answer to a request for a short-word list: the words sealed under the payload key.</summary>
    public string ShortWordsReply(int nr, string payloadKey)
    {
        if (!DictionaryCatalogue.IsKnown(nr))
            return UnknownDictionary;
        // The theme dictionary's words come with its song chart instead.
        if (nr == DictionaryCatalogue.ThemeSongs || lists.ShortWords(nr) is not string words)
            return NoShortWords;
        return EncryptedPayload.Seal(words, payloadKey);
    }

    /// <summary>The answer to a request for the song chart.</summary>
    public string SongChartReply(bool includeLinks) => lists.Chart.Reply(includeLinks);
}
