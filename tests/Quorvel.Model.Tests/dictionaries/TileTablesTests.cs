/*
 * Checks the letter tables and the catalogue that names the dictionaries. One theory runs over the
 * dictionary numbers from 0 up to DictionaryCatalogue.Count, so a dictionary added to the
 * catalogue is tested without a change here. The other tests fix how a table becomes the tiles of
 * a game, what happens with an unknown number, and the JSON names of DictionaryData.
 */
using Quorvel.Model;

namespace Quorvel.Model.Tests;

public sealed class TileTablesTests
{
    public static TheoryData<int> Dictionaries() => [.. Enumerable.Range(0, DictionaryCatalogue.Count)];

    [Theory]
    [MemberData(nameof(Dictionaries))]
    public void Every_table_can_be_played(int nr)
    {
        TileTable table = TileTables.For(nr);

        // Letters, Frequencies and Values are parallel: the same index gives a letter, its count
        // and its value. A repeated letter would make the value ambiguous, and the blank is kept
        // out because its count depends on the number of players.
        Assert.NotEmpty(table.Letters);
        Assert.DoesNotContain(TileTable.Blank, table.Letters);
        Assert.Equal(table.Letters.Length, table.Letters.Distinct().Count());
        // Old board letters show in lower case, so each tile needs a lower case that reads back as itself.
        Assert.All(table.Letters, c => Assert.Equal(c, char.ToUpperInvariant(char.ToLowerInvariant(c))));
        // A character without case would pass the round trip above unchanged. It must also differ
        // from its lower case, or old and new letters on the board would look alike.
        Assert.All(table.Letters, c => Assert.NotEqual(c, char.ToLowerInvariant(c)));
        Assert.Equal(table.Letters.Length, table.Frequencies.Length);
        Assert.Equal(table.Letters.Length, table.Values.Length);
        Assert.All(table.Frequencies, count => Assert.True(count >= 1));
        Assert.All(table.Values, value => Assert.InRange(value, 1, 10));
        Assert.InRange(table.TilesInGame(2).Length, 95, 105);
    }

    [Fact]
    public void A_game_has_one_blank_a_player_and_more_in_the_theme_dictionary()
    {
        Assert.Equal(4, TileTables.For(DictionaryCatalogue.English).TilesInGame(4).Count(c => c == TileTable.Blank));
        int themeBlanks = TileTables
            .For(DictionaryCatalogue.ThemeSongs)
            .TilesInGame(2)
            .Count(c => c == TileTable.Blank);
        Assert.True(themeBlanks > 2);
    }

    [Fact]
    public void The_tiles_of_a_game_are_the_letters_by_their_counts_then_the_blanks()
    {
        // Two of A, one of B, then one blank for each of the two players gives AAB00. Values are
        // found in either case, so b is worth the 4 of B, and a blank is worth 0.
        var table = new TileTable("AB", [2, 1], [1, 4], 1);

        Assert.Equal("AAB00", table.TilesInGame(2));
        Assert.Equal(4, table.ValueOf('b'));
        Assert.Equal(0, table.ValueOf(TileTable.Blank));
    }

    [Fact]
    public void The_catalogue_lists_the_sixteen_dictionaries_by_number()
    {
        // A dictionary's number is also its index in Names, which the next line relies on;
        // inserting a name in the middle would shift the later ones.
        Assert.Equal(Enumerable.Range(0, DictionaryCatalogue.Count), DictionaryCatalogue.Names.Select(name => name.Nr));
        Assert.Equal("Top2000", DictionaryCatalogue.Names[DictionaryCatalogue.ThemeSongs].Name);
        Assert.False(DictionaryCatalogue.IsKnown(DictionaryCatalogue.Count));
    }

    [Fact]
    public void An_unknown_dictionary_gets_tiles_rather_than_a_crash()
    {
        // Numbers past either end of the catalogue fall back to the English table, the same
        // instance and not a copy.
        Assert.Same(TileTables.For(DictionaryCatalogue.English), TileTables.For(16));
        Assert.Same(TileTables.For(DictionaryCatalogue.English), TileTables.For(-1));
    }

    [Fact]
    public void Dictionary_data_travels_under_its_field_names()
    {
        var data = new DictionaryData
        {
            nr = 3,
            letters = "AB",
            letter_values = [1, 2],
            visibility = DictionaryData.Offered,
        };

        string json = JsonHelper.ToJson(data);
        DictionaryData back = JsonHelper.FromJson<DictionaryData>(json);

        Assert.Contains("\"letter_values\":[1,2]", json, StringComparison.Ordinal);
        // This field was never set, yet its key is still written: defaults are not left out of the
        // JSON.
        Assert.Contains("\"last_word_list_update_ts\"", json, StringComparison.Ordinal);
        Assert.Equal((3, "AB", 1), (back.nr, back.letters, back.visibility));
    }
}
