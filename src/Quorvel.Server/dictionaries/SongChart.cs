using System.Text.RegularExpressions;

namespace Quorvel.Server;

/// <summary>One song of the theme dictionary's chart.</summary>
/// <param name="Words">The words the song makes valid: those of its title and artist, in board form.</param>
public sealed record ChartSong(int Position, string Artist, string Title, string Link, string[] Words);

/// <summary>
/// The song chart behind the theme dictionary: its words are those of the titles and artists. The operator may supply
/// the chart as a tab-separated file (position, artist, title, and optionally a link to the song, one song a line);
/// without one the game plays on an invented chart.
/// </summary>
public sealed partial class SongChart(IReadOnlyList<ChartSong> songs)
{
    public const int Size = 2000;

    // The separator of the chart reply, chosen to occur in no title.
    private const string Field = "[[Q!";

    public IReadOnlyList<ChartSong> Songs { get; } = songs;

    public IEnumerable<string> Words => Songs.SelectMany(song => song.Words).Distinct(StringComparer.Ordinal);

    /// <summary>The operator's chart when there is one that can be read, else the invented one.</summary>
    public static SongChart Load(WordsFolder folder, TileTable tiles)
    {
        try
        {
            if (File.Exists(folder.OwnSongChart))
                return Read(File.ReadAllLines(folder.OwnSongChart), tiles);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // An unreadable chart is as good as none: the theme dictionary stays playable.
        }
        return Invented(tiles);
    }

    /// <summary>Lines that are not a position, an artist and a title are skipped; past the chart's size, all are.</summary>
    public static SongChart Read(IEnumerable<string> lines, TileTable tiles)
    {
        var songs = new List<ChartSong>();
        foreach (string line in lines)
        {
            string[] fields = line.Split('\t');
            if (fields.Length < 3 || !Wire.TryInt(fields[0].Trim(), out int position) || songs.Count == Size)
                continue;
            string artist = Clean(fields[1]);
            string title = Clean(fields[2]);
            string link = fields.Length > 3 ? Clean(fields[3]) : "";
            songs.Add(new ChartSong(position, artist, title, link, WordsOf(artist + " " + title, tiles)));
        }
        return new SongChart(songs);
    }

    public static SongChart Invented(TileTable tiles) =>
        new([
            .. InventedChart
                .Songs()
                .Select(song => song with { Words = WordsOf(song.Artist + " " + song.Title, tiles) }),
        ]);

    /// <summary>A field of the chart reply may not hold its separator, or the songs after it would shift.</summary>
    private static string Clean(string field) => field.Replace(Field, "", StringComparison.Ordinal).Trim();

    [GeneratedRegex(@"[^\p{L}]+")]
    private static partial Regex NotLetters();

    /// <summary>The words of a text in upper case, accents as they are: what the chart's tiles are derived from.</summary>
    public static IEnumerable<string> LettersOf(string text) =>
        NotLetters().Split(text).Where(word => word.Length > 0).Select(word => word.ToUpperInvariant());

    /// <summary>The words of a text that fit the board, in tiles, each once.</summary>
    public static string[] WordsOf(string text, TileTable tiles)
    {
        var folding = new LetterFolding(tiles.Letters);
        return
        [
            .. LettersOf(text)
                .Select(folding.Fold)
                .OfType<string>()
                .Where(WordCleaner.FitsTheBoard)
                .Distinct(StringComparer.Ordinal),
        ];
    }

    /// <summary>
    /// The chart as clients fetch it: the number of songs, then position, artist, title, the words between "#"
    /// and the link of each song.
    /// </summary>
    public string Reply(bool includeLinks) =>
        string.Join(
            Field,
            Songs
                .SelectMany(song =>
                    new[]
                    {
                        Wire.Text(song.Position),
                        song.Artist,
                        song.Title,
                        "#" + string.Join("#", song.Words) + "#",
                        includeLinks ? song.Link : "",
                    }
                )
                .Prepend(Wire.Text(Songs.Count))
        );
}
