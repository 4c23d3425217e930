namespace Quorvel.Client;

/// <summary>The dictionaries, their short-word lists and the theme song list.</summary>
public sealed partial class DictionaryDataManager : SingletonComponent<DictionaryDataManager>
{
    /// <summary>The dictionary whose short-word list is in memory; -1 for none.</summary>
    public int currentShortWordListDictionaryId = -1;

    /// <summary>Refreshes the dictionary metadata from the start-up part, or by its own request when it is empty.</summary>
    public Task SyncDictionaryData(string serverResponseFromLoginSync)
    {
        // TODO(game)
        return Task.CompletedTask;
    }

    /// <summary>Loads the stored dictionary metadata, when there is any.</summary>
    public void LoadDictionaryData()
    {
        // TODO(game)
    }

    /// <summary>Starts the download of the theme song data when it is not stored yet.</summary>
    public void DownloadTop2000DataIfItDoesNotExist()
    {
        // TODO(game)
    }
}
