/*
 * Builds song charts from tab-separated lines of position, artist, title and an optional link, and
 * checks the words taken from them, the reply text and the limit on size. The invented chart is
 * held to similar rules, and must also be repeatable and playable with the tiles of the theme
 * dictionary, which the tests share.
 */
namespace Quorvel.Server.Tests;

public sealed class SongChartTests
{
    private static readonly TileTable Tiles = TileTables.For(DictionaryCatalogue.ThemeSongs);

    [Fact]
    public void The_operator_s_chart_gives_the_words_of_each_title_and_artist()
    {
        // The second line has no tabs and the third no number for its position; both are skipped
        // without an error. The last title contains the separator used in the reply, which must be
        // removed or it would split the field in two.
        string[] lines =
        [
            "1\tSome Band\tA Song (Live)\thttps://example.org/1",
            "not a song",
            "x\tNo\tPosition",
            "2\tOther\tHit[[Q!Parade",
        ];

        SongChart chart = SongChart.Read(lines, Tiles);

        Assert.Equal([1, 2], chart.Songs.Select(song => song.Position));
        // The words are put in capitals and lose their brackets, and the single letter "A" is not
        // among them.
        Assert.Equal(["SOME", "BAND", "SONG", "LIVE"], chart.Songs[0].Words);
        Assert.Equal("HitParade", chart.Songs[1].Title);
    }

    [Fact]
    public void The_reply_holds_the_count_then_five_fields_a_song()
    {
        SongChart chart = SongChart.Read(["1\tSome Band\tA Song\tlink1", "2\tOther\tHit\tlink2"], Tiles);

        Assert.Equal(
            "2[[Q!1[[Q!Some Band[[Q!A Song[[Q!#SOME#BAND#SONG#[[Q!link1[[Q!2[[Q!Other[[Q!Hit[[Q!#OTHER#HIT#[[Q!link2",
            chart.Reply(includeLinks: true)
        );
        // Without links the fifth field stays but is empty, so the reply ends in a separator and
        // each song still has five fields.
        Assert.EndsWith("#OTHER#HIT#[[Q!", chart.Reply(includeLinks: false), StringComparison.Ordinal);
    }

    [Fact]
    public void A_chart_is_cut_at_two_thousand_songs()
    {
        // More lines than the chart may hold, and without a link, which a line may lack.
        IEnumerable<string> lines = Enumerable.Range(1, 2100).Select(i => Wire.Text(i) + "\tArtist\tTitle");

        Assert.Equal(SongChart.Size, SongChart.Read(lines, Tiles).Songs.Count);
    }

    [Fact]
    public void The_invented_chart_is_the_same_every_time_and_has_words_to_play()
    {
        SongChart first = SongChart.Invented(Tiles);
        SongChart second = SongChart.Invented(Tiles);

        Assert.Equal(SongChart.Size, first.Songs.Count);
        Assert.Equal(Enumerable.Range(1, SongChart.Size), first.Songs.Select(song => song.Position));
        // Comparing the whole replies covers positions, artists, titles, words and links at once.
        Assert.Equal(first.Reply(true), second.Reply(true));
        Assert.Equal(SongChart.Size, first.Songs.Select(song => song.Artist + song.Title).Distinct().Count());
        Assert.True(first.Words.Count() > 200);
        // A letter without a tile would make a word that nobody could lay.
        Assert.All(first.Words, word => Assert.All(word, letter => Assert.Contains(letter, Tiles.Letters)));
    }
}
