namespace Quorvel.Server.Tests;

public sealed class TileTableDerivationTests
{
    // E is everywhere, Q and Z once each; É and Ä come a few times, Ñ in one word.
    private static readonly string[] Words =
    [
        .. Enumerable.Repeat("TEENAGER", 300),
        .. Enumerable.Repeat("BREAD", 200),
        .. Enumerable.Repeat("MOLTEN", 100),
        .. Enumerable.Repeat("CAFÉ", 20),
        .. Enumerable.Repeat("BÄR", 20),
        "QUIZ",
        "PIÑA",
        "FOX",
        "JIVE",
        "SHY",
        "WICK",
    ];

    [Theory]
    [InlineData(false, "ABCDEFGHIJKLMNOPQRSTUVWXYZ")]
    [InlineData(true, "AÄBCDEÉFGHIJKLMNOPQRSTUVWXYZ")]
    public void Common_accented_letters_get_tiles_only_where_accents_make_letters(
        bool accentsAreLetters,
        string letters
    )
    {
        TileTable table = TileTableDerivation.Derive(Words, CultureInfo.InvariantCulture, 1, accentsAreLetters);

        // Ñ occurs once: too rare for a tile even where accents count, so PIÑA is played as PINA.
        Assert.Equal(letters, table.Letters);
    }

    [Fact]
    public void The_tiles_add_up_to_a_hundred_with_the_blanks_and_values_run_from_1_to_10()
    {
        TileTable table = TileTableDerivation.Derive(Words, CultureInfo.InvariantCulture, 1, false);

        Assert.Equal(TileTableDerivation.LetterTiles, table.LetterTiles);
        Assert.Equal(100, table.TilesInGame(2).Length);
        Assert.All(table.Frequencies, count => Assert.True(count >= 1));
        Assert.Equal(1, table.ValueOf('E'));
        Assert.Equal(10, table.ValueOf('Q'));
        Assert.True(table.Frequencies[table.Letters.IndexOf('E')] > table.Frequencies[table.Letters.IndexOf('B')]);
        Assert.True(table.ValueOf('M') > table.ValueOf('E') && table.ValueOf('M') < table.ValueOf('Q'));
    }

    [Fact]
    public void Many_rare_letters_still_make_a_hundred()
    {
        // Each of the seventy rare letters gets its one tile, so the common one gives up what that costs.
        double[] shares = [0.5, .. Enumerable.Repeat(0.5 / 70, 70)];

        Assert.Equal(TileTableDerivation.LetterTiles, TileTableDerivation.Frequencies(shares).Sum());
    }
}
