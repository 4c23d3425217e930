/*
 * Pins the order of rows in the dictionary list for new and returning players, and the rules for
 * the highlight and the description text. The order tests make their dictionaries with D and
 * compare the whole list as one string from Order, so a misplaced row or stray subheader shows in
 * the failure message.
 */
namespace Quorvel.Client.Tests;

public sealed class DictionaryListOrderTests
{
    private static DictionaryData D(
        int nr,
        string abbreviation,
        int finished,
        int visibility = DictionaryData.Offered
    ) =>
        new()
        {
            nr = nr,
            abbreviation = abbreviation,
            n_games_finished = finished,
            visibility = visibility,
        };

    /// <summary>The list as text: dictionaries by number, "P" and "O" for the two subheaders.</summary>
    private static string Order(IEnumerable<DictionaryData> dictionaries, int highlighted, bool returning) =>
        string.Join(
            " ",
            DictionaryListOrder
                .Build(dictionaries, highlighted, returning)
                .Select(entry =>
                    entry.Type switch
                    {
                        DictionaryListEntry.Kind.PlayedHeader => "P",
                        DictionaryListEntry.Kind.OtherHeader => "O",
                        _ => Wire.Text(entry.DictionaryNr),
                    }
                )
        );

    [Fact]
    public void A_new_player_sees_the_highlighted_dictionary_on_top_without_subheaders()
    {
        DictionaryData[] all = [D(1, "EN", 0), D(4, "DE", 0), D(2, "SV", 0), D(7, "AF", 0, DictionaryData.Hidden)];
        // The highlighted 2 goes first; the others follow by abbreviation, DE (4) before EN (1).
        Assert.Equal("2 4 1", Order(all, 2, returning: false));
        Assert.Equal("4 1 2", Order(all, 7, returning: false)); // hidden: stays out, no row is moved
    }

    [Fact]
    public void A_returning_player_sees_played_dictionaries_first_with_the_two_dutch_lists_together()
    {
        DictionaryData[] all = [D(1, "EN", 3), D(0, "NL XL", 5), D(4, "DE", 0), D(15, "NL", 0), D(2, "SV", 1)];
        // 15 follows 0 and takes no "other" subheader, which moves on to the next unplayed dictionary.
        Assert.Equal("P 0 15 1 2 O 4", Order(all, 1, returning: true));
        // Only the subheaders go: finished games (5, 3, 1) still set the order, so the highlighted
        // 1 is not moved to the top.
        Assert.Equal("0 15 1 2 4", Order(all, 1, returning: false));
    }

    /// <summary>
    /// A -1 means there is no such dictionary, so the next argument is taken: 3, then 5, then 6.
    /// </summary>
    [Fact]
    public void The_highlight_falls_back_to_the_most_played_then_the_interface_language() =>
        Assert.Equal(
            [3, 5, 6],
            new[]
            {
                DictionarySelectorManager.Highlight(3, 5, 6),
                DictionarySelectorManager.Highlight(-1, 5, 6),
                DictionarySelectorManager.Highlight(-1, -1, 6),
            }
        );

    /// <summary>
    /// The # parts the lines, and the fourth, d, is dropped.
    /// </summary>
    [Fact]
    public void A_description_shows_at_most_three_lines() =>
        Assert.Equal(["a", "b", "c"], DictionarySelectorManager.InformationOf("a#b#c#d"));
}
