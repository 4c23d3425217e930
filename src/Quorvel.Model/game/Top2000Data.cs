namespace Quorvel.Model;

/// <summary>A song of the theme chart, with the words it makes valid in theme games.</summary>
public sealed class Top2000Song
{
    public int position;
    public string songName = "";
    public string artistName = "";
    public string spotifyURL = "";

    /// <summary>The words of title and artist, in upper case.</summary>
    public List<string> allWords = [];
}

/// <summary>
/// The song chart of the theme dictionary, whose valid words are those of its titles and artists. The rules judge
/// every word of a theme game against it.
/// </summary>
/// <remarks>A held list is replaced whole, never changed in place, so the look-up built on first use stays true.</remarks>
public sealed class Top2000Data
{
    /// <summary>The game's own name, valid in every dictionary.</summary>
    public const string AlwaysValid = "QUORVEL";

    public List<Top2000Song> songs = [];

    private Dictionary<string, List<int>>? index;
    private List<Top2000Song>? indexedSongs;
    private int indexedCount;

    public bool WordIsValid(string theWord)
    {
        string word = theWord.ToUpperInvariant();
        return word == AlwaysValid || Index().ContainsKey(word);
    }

    /// <summary>The songs that make the word valid, in chart order.</summary>
    public List<Top2000Song> FindSongs(string theWord) =>
        Index().TryGetValue(theWord.ToUpperInvariant(), out List<int>? found) ? [.. found.Select(at => songs[at])] : [];

    /// <summary>The chart positions of the songs that the words touch, each once, in order of first touch.</summary>
    public List<int> FindSongPositions(IEnumerable<string> theWords)
    {
        var positions = new List<int>();
        var seen = new HashSet<int>();
        foreach (string word in theWords)
        {
            if (!Index().TryGetValue(word.ToUpperInvariant(), out List<int>? found))
            {
                continue;
            }
            foreach (int at in found)
            {
                if (seen.Add(songs[at].position))
                {
                    positions.Add(songs[at].position);
                }
            }
        }
        return positions;
    }

    /// <summary>For each word, the songs that hold it: a theme game looks up every word of every move.</summary>
    private Dictionary<string, List<int>> Index()
    {
        if (index is not null && ReferenceEquals(indexedSongs, songs) && indexedCount == songs.Count)
        {
            return index;
        }
        var built = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        for (int at = 0; at < songs.Count; at++)
        {
            foreach (string word in songs[at].allWords.Select(word => word.ToUpperInvariant()).Distinct())
            {
                if (!built.TryGetValue(word, out List<int>? holders))
                {
                    built[word] = holders = [];
                }
                holders.Add(at);
            }
        }
        (index, indexedSongs, indexedCount) = (built, songs, songs.Count);
        return built;
    }
}
