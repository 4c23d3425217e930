/*
 * Pins the text format of the rare-word reply: lists separated by #, entries within a list by
 * commas, and each entry a word followed by its dictionary and date in brackets. Read splits the
 * reply and Entry takes one entry apart.
 */
namespace Quorvel.Client.Tests;

public sealed class RareWordsTests
{
    /// <summary>
    /// The empty middle list shows that places count: AB and CD are debuts, and XY is third and so
    /// rare. A null or an error gives the shared None object, and a reply with fewer lists leaves
    /// the rest empty.
    /// </summary>
    [Fact]
    public void Three_lists_are_read_any_missing_or_failed_one_as_none()
    {
        RareWords words = RareWords.Read("AB[1@2026-03-02],CD[1@2026-03-01]##XY[4@2025-12-30]");
        Assert.Equal((2, 0, 1), (words.Debuts.Count, words.UltraRare.Count, words.Rare.Count));
        Assert.Same(RareWords.None, RareWords.Read(null));
        Assert.Same(RareWords.None, RareWords.Read("ERROR: NO SUCH PLAYER"));
        Assert.Empty(RareWords.Read("AB[1@2026-03-02]").Rare);
    }

    /// <summary>
    /// The date is turned from year first to day first. A missing bracket part or a dictionary that
    /// is no number gives null and not a half-filled entry.
    /// </summary>
    [Fact]
    public void An_entry_gives_its_word_dictionary_and_date_and_one_without_them_nothing()
    {
        Assert.Equal(("QUARTZ", 1, "17-05-2023"), RareWords.Entry("QUARTZ[1@2023-05-17]"));
        Assert.Null(RareWords.Entry("QUARTZ"));
        Assert.Null(RareWords.Entry("QUARTZ[x@2023-05-17]"));
    }
}
