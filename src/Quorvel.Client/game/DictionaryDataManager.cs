namespace Quorvel.Client;

/// <summary>The dictionaries, their short-word lists and the theme song list.</summary>
public sealed partial class DictionaryDataManager : SingletonComponent<DictionaryDataManager>
{
    /// <summary>The dictionary whose short-word list is in memory; -1 for none.</summary>
    public int currentShortWordListDictionaryId = -1;

    public int GetUltraRarePlayThreshold(int theDictionaryNr) => -1; // TODO(game)

    public int GetRarePlayThreshold(int theDictionaryNr) => -1; // TODO(game)

    public DictionaryData? GetDictionaryData(int theDictionaryNr) => null; // TODO(game)
}
