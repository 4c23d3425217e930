namespace Quorvel.Client;

/// <summary>
/// The dictionaries: their metadata, refreshed at login, the short-word list of the dictionary last looked up, and the
/// theme song list. The rules ask it which words the device can judge itself.
/// </summary>
public sealed partial class DictionaryDataManager : SingletonComponent<DictionaryDataManager>
{
    /// <summary>Dictionaries whose words are counted at the server, so that rare plays can be told.</summary>
    private static readonly int[] CountedDictionaries =
    [
        DictionaryCatalogue.DutchExtended,
        DictionaryCatalogue.DutchOfficial,
    ];

    private const int RarePlays = 50;
    private const int UltraRarePlays = 10;
    private const int NoThreshold = -1;

    /// <summary>Every dictionary in the server's order; null before the first sync or file.</summary>
    public DictionaryData[]? dictionaryDataArray;

    /// <summary>The short words in memory, upper case; null when none is loaded.</summary>
    public IReadOnlySet<string>? currentShortWordsList;

    /// <summary>The dictionary whose short-word list is in memory; -1 for none.</summary>
    public int currentShortWordListDictionaryId = -1;

    /// <summary>By dictionary number, how few plays make a word rare; -1 where no notice is given.</summary>
    public List<int> rarePlayThreshold = [];
    public List<int> ultraRarePlayThreshold = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        rarePlayThreshold = Thresholds(RarePlays);
        ultraRarePlayThreshold = Thresholds(UltraRarePlays);
    }

    protected override void OnStart() => LoadTop2000Data();

    private static List<int> Thresholds(int counted) =>
        [
            .. Enumerable
                .Range(0, DictionaryCatalogue.Count)
                .Select(nr => CountedDictionaries.Contains(nr) ? counted : NoThreshold),
        ];

    public DictionaryData? GetDictionaryData(int theDictionaryNr) =>
        dictionaryDataArray?.FirstOrDefault(dictionary => dictionary.nr == theDictionaryNr);

    public string GetDictionaryAbbreviation(int dictionaryNr) => GetDictionaryData(dictionaryNr)?.abbreviation ?? "";

    public string GetDictionaryDisplayName(int dictionaryNr) => GetDictionaryData(dictionaryNr)?.name ?? "";

    public int GetRarePlayThreshold(int theDictionaryNr) => Threshold(rarePlayThreshold, theDictionaryNr);

    public int GetUltraRarePlayThreshold(int theDictionaryNr) => Threshold(ultraRarePlayThreshold, theDictionaryNr);

    private static int Threshold(List<int> table, int nr) => nr >= 0 && nr < table.Count ? table[nr] : NoThreshold;

    /// <summary>How much more or less often advertisements show in games of the dictionary.</summary>
    public float GetDictionaryRelatedAdProbability(int dictionaryNr) => GetDictionaryData(dictionaryNr)?.pad ?? 1f;

    /// <summary>The positions in the array, ordered by abbreviation as the player's language sorts text.</summary>
    public int[] GetSortedGameDictionaryOrder()
    {
        DictionaryData[] all = dictionaryDataArray ?? [];
        return
        [
            .. Enumerable
                .Range(0, all.Length)
                .OrderBy(at => all[at].abbreviation, StringComparer.Create(CultureInfo.CurrentCulture, false)),
        ];
    }

    /// <summary>The same order, keeping the dictionaries whose community chat I follow.</summary>
    public int[] GetListOfCommunityChatDictionaries()
    {
        List<int> followed = PlayerDataManager.Instance.myPlayerData.cc_dictionaries;
        DictionaryData[] all = dictionaryDataArray ?? [];
        return [.. GetSortedGameDictionaryOrder().Where(at => followed.Contains(all[at].nr))];
    }
}
