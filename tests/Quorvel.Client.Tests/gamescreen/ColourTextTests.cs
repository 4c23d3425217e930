namespace Quorvel.Client.Tests;

/// <summary>Colour sets that reach the recolouring from outside: shared in a chat, and the server's schemes.</summary>
public sealed class ColourTextTests
{
    [Fact]
    public void A_shared_set_is_read_in_its_order_and_kept_to_the_range_of_a_colour()
    {
        float[][]? read = UIGamePage.ReadColorString("0.1,0.2,0.3#1.5,-2,0.5,9#0,0,0#1,1,1#0.5,0.25,0.75");

        Assert.NotNull(read);
        Assert.Equal([0.1f, 0.2f, 0.3f], read[0]);
        // Another player wrote it: out-of-range components are clamped, and a fourth number is not read.
        Assert.Equal([1f, 0f, 0.5f], read[1]);
        Assert.Equal([0.5f, 0.25f, 0.75f], read[4]);
        // A decimal comma is no decimal sign here, whatever the region: "0,5,0" is the numbers 0, 5 and 0.
        Assert.Equal([0f, 1f, 0f], UIGamePage.ReadColorString("0,5,0#0,0,0#0,0,0#0,0,0#0,0,0")![0]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0.1,0.2,0.3#0.1,0.2,0.3#0.1,0.2,0.3#0.1,0.2,0.3")]
    [InlineData("0.1,0.2#0.1,0.2,0.3#0.1,0.2,0.3#0.1,0.2,0.3#0.1,0.2,0.3")]
    [InlineData("a,b,c#0.1,0.2,0.3#0.1,0.2,0.3#0.1,0.2,0.3#0.1,0.2,0.3")]
    [InlineData("NaN,0,0#0.1,0.2,0.3#0.1,0.2,0.3#0.1,0.2,0.3#0.1,0.2,0.3")]
    public void A_set_that_does_not_read_as_five_colours_is_ignored(string text) =>
        Assert.Null(UIGamePage.ReadColorString(text));

    [Fact]
    public void A_server_scheme_names_its_double_word_colour_before_its_triple_letter_one()
    {
        float[][]? scheme = UIGamePage.ReadServerScheme("#000000-ff0000-00ff00-0000FF-0xffffff80");

        Assert.NotNull(scheme);
        // Settings order: plain, 2L, 3L, 2W, 3W.
        Assert.Equal([0f, 0f, 1f], scheme[2]);
        Assert.Equal([0f, 1f, 0f], scheme[3]);
        Assert.Equal([1f, 1f, 1f], scheme[4]);
        Assert.Null(UIGamePage.ReadServerScheme("000000-ff0000-00ff00-0000ff"));
        Assert.Null(UIGamePage.ReadServerScheme("000000-ff0000-00ff00-0000ff-zz"));
    }

    [Fact]
    public void Randomise_takes_a_scheme_above_the_threshold_and_random_colours_otherwise()
    {
        const string One = "111111-222222-333333-444444-555555";
        float[][] scheme = UIGamePage.RandomColours(One, new FixedRandom(0.5));
        Assert.Equal(0x33 / 255f, scheme[3][0]);
        Assert.Equal(0x44 / 255f, scheme[2][0]);

        float[][] belowThreshold = UIGamePage.RandomColours(One, new FixedRandom(0.2));
        Assert.All(belowThreshold.SelectMany(c => c), c => Assert.Equal(0.2f, c));
        // A list of five characters is no list of schemes.
        float[][] tooShort = UIGamePage.RandomColours("ABCDE", new FixedRandom(0.9));
        Assert.All(tooShort.SelectMany(c => c), c => Assert.Equal(0.9f, c));
    }

    [Fact]
    public void The_picker_keeps_to_the_grid_and_finds_a_colour_of_the_grid_where_it_lies()
    {
        Assert.Equal((ColorGrid.Width - 1, 0), ColorGrid.PixelAt(1.7, -0.2));
        float[] onGrid = ColorGrid.ColourAt(200, 60);
        (int x, int y) = ColorGrid.Nearest(onGrid);
        Assert.Equal(onGrid, ColorGrid.ColourAt(x, y));
        Assert.Equal((0, 0), (x % 5, y % 5));
    }

    /// <summary>Draws the same fraction every time; a whole number from the bottom of its range.</summary>
    private sealed class FixedRandom(double value) : Random
    {
        public override double NextDouble() => value;

        public override int Next(int minValue, int maxValue) => minValue;
    }
}
