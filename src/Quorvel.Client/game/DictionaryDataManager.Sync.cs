namespace Quorvel.Client;

/// <summary>The dictionaries' metadata: the local copy, and its refresh at login.</summary>
public sealed partial class DictionaryDataManager
{
    public const string DictionaryDataFileName = "/dictionary_data.bin";

    /// <summary>Reads the local copy; without a readable one no array is held.</summary>
    public void LoadDictionaryData() =>
        dictionaryDataArray = LocalFiles.Read<DictionaryData[]>(DictionaryDataFileName) ?? dictionaryDataArray;

    public void SaveDictionaryData()
    {
        if (dictionaryDataArray is not null)
            LocalFiles.WriteLater(DictionaryDataFileName, dictionaryDataArray);
    }

    /// <summary>
    /// Takes the metadata from the dictionary part of the login reply, or asks for it when that is empty. A dictionary
    /// whose word list changed at the server loses its short-word list, on disk and in memory.
    /// </summary>
    public async Task SyncDictionaryData(string serverResponseFromLoginSync)
    {
        Log.Info("DICTSYNC: Checking for dictionary updates");
        // Matched by number: the server may add a dictionary, or send them in another order.
        Dictionary<int, int>? heldWordListTimes = null;
        if (dictionaryDataArray is { } held)
        {
            // The first of a number stands; a plain loop, since the start pays for every new generic query it meets.
            heldWordListTimes = [];
            foreach (DictionaryData dictionary in held)
                heldWordListTimes.TryAdd(dictionary.nr, dictionary.last_word_list_update_ts);
        }
        string? reply = serverResponseFromLoginSync.Trim();
        if (reply.Length == 0)
            reply = await GameRequests.GetDictionaryData();
        if (reply is null)
            return;
        if (
            reply.Length == 0
            || ServerReplyText.IsError(reply)
            || !JsonHelper.TryFromJson(reply, out DictionaryData[]? fresh)
        )
        {
            Log.Info("ERROR: Could not get dictionary data");
            return;
        }
        dictionaryDataArray = fresh;
        SaveDictionaryData();
        if (heldWordListTimes is not null)
        {
            foreach (DictionaryData dictionary in fresh)
            {
                if (dictionary.last_word_list_update_ts > heldWordListTimes.GetValueOrDefault(dictionary.nr))
                    DropShortWords(dictionary.nr);
            }
        }
        await FillFinishedGames();
    }

    /// <summary>Forgets a dictionary's short words, and starts the song list afresh for the theme dictionary.</summary>
    private void DropShortWords(int dictionaryNr)
    {
        string name = ShortWordsFileName(dictionaryNr);
        Log.Info("DELETING FILE: " + name);
        LocalFiles.Delete(name);
        // The copy in memory is as stale as the file.
        if (currentShortWordListDictionaryId == dictionaryNr)
        {
            currentShortWordsList = null;
            currentShortWordListDictionaryId = -1;
        }
        if (dictionaryNr == DictionaryCatalogue.ThemeSongs)
        {
            Log.Info("DICTSYNC: Syncing TOP2000 DATA");
            Scene.Tasks.Start(SyncTop2000Data(), "Theme song list sync");
        }
    }

    private async Task FillFinishedGames()
    {
        StatisticsDataManager statistics = StatisticsDataManager.Instance;
        int me = PlayerDataManager.Instance.MyPlayerNr;
        if (statistics.GetPlayerStatisticsIndex(me) == -1)
        {
            Log.Info("DictionarySelectorManager: No player statistics found yet, syncing first...");
            await statistics.SyncPlayerStatistics(me);
        }
        foreach (DictionaryData dictionary in dictionaryDataArray ?? [])
            dictionary.n_games_finished = statistics.GetNumberOfGamesWithGivenDictionary(dictionary.nr);
    }
}
