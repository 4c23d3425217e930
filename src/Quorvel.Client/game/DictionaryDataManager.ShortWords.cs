namespace Quorvel.Client;

/// <summary>
/// The short-word lists, one file for each dictionary: they let the device judge words of fewer than six letters
/// without asking the server. One list is in memory at a time, that of the dictionary last looked up.
/// </summary>
public sealed partial class DictionaryDataManager
{
    /// <summary>A random word for a name, when no list is there to pick from: "T" and a number like this.</summary>
    private const int FallbackLow = 100;
    private const int FallbackHigh = 999;

    /// <summary>Picks from the list before a short word is accepted.</summary>
    private const int RandomWordPicks = 100;

    private readonly HashSet<int> shortWordDownloads = [];

    public static string ShortWordsFileName(int dictionaryNr) => "/swords_" + Wire.Text(dictionaryNr) + ".bin";

    /// <summary>Loads a dictionary's short words; without a readable file none is held and the download starts.</summary>
    public void LoadShortWords(int theDictionaryNr)
    {
        string[]? words = LocalFiles.Read<string[]>(ShortWordsFileName(theDictionaryNr));
        if (words is null)
        {
            currentShortWordsList = null;
            currentShortWordListDictionaryId = -1;
            Scene.Tasks.Start(DownloadShortWords(theDictionaryNr), "Short-word download");
            return;
        }
        currentShortWordsList = words.Select(word => word.ToUpperInvariant()).ToHashSet(StringComparer.Ordinal);
        currentShortWordListDictionaryId = theDictionaryNr;
    }

    public void SaveShortWords(int theDictionaryNr, string theWordList) =>
        LocalFiles.WriteLater(
            ShortWordsFileName(theDictionaryNr),
            theWordList.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        );

    /// <summary>Fetches and stores a dictionary's short words; they are used from the next load.</summary>
    public async Task DownloadShortWords(int theDictionaryId)
    {
        // A second download of the same list while one runs would only fetch it twice.
        if (!shortWordDownloads.Add(theDictionaryId))
            return;
        try
        {
            string? reply = await GameRequests.GetShortWords(theDictionaryId);
            if (reply is null)
                return;
            string? words =
                reply.Length == 0 || ServerReplyText.IsError(reply) || EncryptedPayload.Body(reply) is not { } body
                    ? null
                    : Utilities.Instance.DecryptString(body, Settings.PayloadKey);
            if (words is null)
            {
                Log.Info("ERROR: Could not download list of words");
                return;
            }
            SaveShortWords(theDictionaryId, words);
        }
        finally
        {
            shortWordDownloads.Remove(theDictionaryId);
        }
    }

    /// <summary>Starts the download of a dictionary's list when its file is missing. The theme dictionary has none.</summary>
    public void DownloadShortWordsDictionaryIfItDoesNotExist(int theDictionaryNr)
    {
        if (
            theDictionaryNr != DictionaryCatalogue.ThemeSongs
            && !LocalFiles.Exists(ShortWordsFileName(theDictionaryNr))
        )
            Scene.Tasks.Start(DownloadShortWords(theDictionaryNr), "Short-word download");
    }

    /// <summary>
    /// Fetches what the device lacks to judge a game's words itself as the game opens: the dictionary's short words,
    /// and for a theme game the song chart and the songs I have played, which the game screen marks.
    /// </summary>
    public void FetchWordListsForGame(int dictionaryNr)
    {
        if (dictionaryNr == DictionaryCatalogue.ThemeSongs)
        {
            DownloadTop2000DataIfItDoesNotExist();
            Scene.Tasks.Start(PlayerDataManager.Instance.SyncMyListWithPlayedTop2000Songs(), "Played songs");
        }
        DownloadShortWordsDictionaryIfItDoesNotExist(dictionaryNr);
    }

    /// <summary>The words that the local lists reject, in upper case; null while the list to ask is not there.</summary>
    public List<string>? CheckWordsAgainstLocalWordlist(int theDictionaryNr, IEnumerable<string> theWordsToCheck) =>
        LocalWordsFor(theDictionaryNr).InvalidWords(theDictionaryNr, theWordsToCheck);

    /// <summary>What the rules may judge here for a dictionary: its short words, or for the theme the song list.</summary>
    public LocalWords LocalWordsFor(int theDictionaryNr)
    {
        if (theDictionaryNr != DictionaryCatalogue.ThemeSongs && theDictionaryNr != currentShortWordListDictionaryId)
            LoadShortWords(theDictionaryNr);
        IReadOnlySet<string>? shortWords =
            theDictionaryNr == currentShortWordListDictionaryId ? currentShortWordsList : null;
        return new LocalWords(shortWords, myTop2000Data);
    }

    /// <summary>A word from the list for a name, of the given length where 100 picks find one.</summary>
    public string GetRandomWordFromDictionary(int theDictionaryNr, int minLength)
    {
        Random random = Utilities.Instance.rng;
        LoadShortWords(theDictionaryNr);
        if (currentShortWordsList is not { Count: > 0 } list)
            return "T" + Wire.Text(random.Next(FallbackLow, FallbackHigh));
        string[] words = [.. list];
        string pick = "";
        for (int attempt = 0; attempt < RandomWordPicks && pick.Length < minLength; attempt++)
            pick = words[random.Next(words.Length)];
        return pick;
    }
}
