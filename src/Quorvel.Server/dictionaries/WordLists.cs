namespace Quorvel.Server;

/// <summary>
/// The prepared word lists of the server. A list is read on its first use, once even when games ask for it at the
/// same moment, and then kept: a server that only plays English and Dutch holds only those two.
/// </summary>
public sealed class WordLists
{
    /// <summary>The client checks words shorter than this itself, from the list it fetches.</summary>
    public const int ShortWordLength = 6;

    private readonly WordsFolder folder;
    private readonly Lazy<WordList?>[] lists;
    private readonly Lazy<string?>[] shortWords;
    private readonly Lazy<SongChart> chart;

    public WordLists(WordsFolder folder)
    {
        this.folder = folder;
        chart = new(() => SongChart.Load(folder, TileTables.For(DictionaryCatalogue.ThemeSongs)));
        lists = [.. Enumerable.Range(0, DictionaryCatalogue.Count).Select(nr => new Lazy<WordList?>(() => Read(nr)))];
        shortWords =
        [
            .. Enumerable
                .Range(0, DictionaryCatalogue.Count)
                .Select(nr => new Lazy<string?>(() =>
                    Get(nr) is WordList list ? string.Join(",", list.ShorterThan(ShortWordLength)) : null
                )),
        ];
    }

    /// <summary>
    /// The theme dictionary's chart: the operator's, else the invented one. Its words are the dictionary's list, so
    /// the server accepts exactly what the clients' copy of the chart accepts.
    /// </summary>
    public SongChart Chart => chart.Value;

    /// <summary>Whether the dictionary has a list to play with, without reading it.</summary>
    public bool Has(int nr) =>
        nr == DictionaryCatalogue.ThemeSongs
        || DictionaryCatalogue.IsKnown(nr) && new FileInfo(folder.ListOf(nr)) is { Exists: true, Length: > 0 };

    /// <summary>
    /// Whether players are offered the dictionary, to see and to start games in: it has a list, and Portuguese waits
    /// for one of its own, since the English tiles stand in for its table.
    /// </summary>
    public bool IsOffered(int nr) => nr != DictionaryCatalogue.Portuguese && Has(nr);

    public bool IsLoaded(int nr) => DictionaryCatalogue.IsKnown(nr) && lists[nr].IsValueCreated;

    /// <summary>The list, or null when the dictionary has none.</summary>
    public WordList? Get(int nr) => DictionaryCatalogue.IsKnown(nr) ? lists[nr].Value : null;

    /// <summary>Whether the word is valid in the dictionary, in whatever case it comes.</summary>
    public bool IsWord(int nr, ReadOnlySpan<char> word) => Get(nr)?.Contains(word) ?? false;

    /// <summary>The words under six letters joined by ",", or null when the dictionary has no list.</summary>
    public string? ShortWords(int nr) => DictionaryCatalogue.IsKnown(nr) ? shortWords[nr].Value : null;

    /// <summary>When the list last changed, in Unix seconds; 0 without one.</summary>
    public int ChangedAt(int nr)
    {
        if (nr == DictionaryCatalogue.ThemeSongs && !File.Exists(folder.OwnSongChart))
            return InventedChart.Edition;
        var file = new FileInfo(nr == DictionaryCatalogue.ThemeSongs ? folder.OwnSongChart : folder.ListOf(nr));
        return file.Exists ? (int)new DateTimeOffset(file.LastWriteTimeUtc).ToUnixTimeSeconds() : 0;
    }

    private WordList? Read(int nr)
    {
        try
        {
            if (nr == DictionaryCatalogue.ThemeSongs)
                return WordList.From(Chart.Words);
            return Has(nr) ? WordList.Read(folder.ListOf(nr)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // An unreadable list counts as none: the dictionary is hidden rather than the server stopped.
            return null;
        }
    }
}
