/*
 * Checks how GameData.DrawTilesFromTilebag picks tiles after a move or a swap. A test builds a
 * game whose tiles string lists both racks followed by the free tiles, then draws with the letters
 * that stay on the rack, the letters returned and a seeded KeyedRandom. Rules that must hold
 * whatever the chance are tried through Draws, which repeats the same draw on one game over many
 * seeds.
 */
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

public sealed class TileBagTests
{
    private const int Seeds = 200;
    private const string Opponent = "HIJKLMN";

    /// <summary>
    /// The bag limits the draw: asking for 7 with XYZ free gives three tiles, an empty bag gives an
    /// empty string, and asking for 0 takes nothing.
    /// </summary>
    [Theory]
    [InlineData("XYZ", 7, "XYZ")]
    [InlineData("", 7, "")]
    [InlineData("XYZ", 0, "")]
    public void The_draw_takes_what_the_bag_holds(string bag, int tiles, string drawn)
    {
        GameData game = Game(racks: ["ABCDEFG", Opponent], tiles: "ABCDEFG" + Opponent + bag);

        string draw = game.DrawTilesFromTilebag(tiles, "", "", new KeyedRandom(1));

        // Both sides are sorted because only the set of tiles matters here, not the order in which
        // they come out.
        Assert.Equal(drawn.Order(), draw.Order());
    }

    [Fact]
    public void The_same_seed_gives_the_same_draw()
    {
        GameData game = Game(racks: ["ABCDEFG", Opponent], tiles: "ABCDEFG" + Opponent + "AEIOUBCDFGHKLMNPRST");

        string first = game.DrawTilesFromTilebag(5, "AB", "", new KeyedRandom(42));
        string again = game.DrawTilesFromTilebag(5, "AB", "", new KeyedRandom(42));
        IEnumerable<string> others = Enumerable
            .Range(0, 20)
            .Select(seed => game.DrawTilesFromTilebag(5, "AB", "", new KeyedRandom(seed)));

        Assert.Equal(first, again);
        // Guards against a draw that ignores its seed, which the equality above would let pass.
        Assert.True(others.Distinct().Count() > 1);
    }

    [Fact]
    public void A_player_who_holds_the_share_of_blanks_draws_none()
    {
        // Two blanks for two players: mine is on my rack.
        GameData game = Game(
            racks: ["0BCDEFG", Opponent],
            tiles: "0BCDEFG" + Opponent + "0AEIOUBCDFGHKLMNPRSTAEIOUBCDFGHKLMNPRST"
        );

        // Only BCDE stays, so the blank on the rack is one of the three tiles being replaced, yet
        // it still counts as this player's share.
        Assert.All(Draws(game, 3, "BCDE"), draw => Assert.DoesNotContain('0', draw));
    }

    [Fact]
    public void At_the_end_of_the_bag_a_player_short_of_a_blank_gets_it()
    {
        // Eight tiles are free and seven are drawn, so pure chance would leave the blank behind
        // about once in eight draws.
        GameData game = Game(racks: ["ABCDEFG", "0IJKLMN"], tiles: "ABCDEFG0IJKLMN0AEIOUST");

        Assert.All(Draws(game, 7, ""), draw => Assert.Equal(1, draw.Count(tile => tile == '0')));
    }

    [Fact]
    public void A_draw_never_brings_two_blanks_at_once()
    {
        // Four blanks for two players, so I am still owed two.
        const string bag = "000AEIOUBCDFGHKLMNPRSTAEIOUBCDFGHKLMNPRST";
        GameData game = Game(racks: ["ABCDEFG", "0IJKLMN"], tiles: "ABCDEFG0IJKLMN" + bag);

        Assert.All(Draws(game, 7, ""), draw => Assert.True(draw.Count(tile => tile == '0') < 2));
    }

    [Theory]
    [InlineData("D0-N2-GS1-BS1", true)]
    [InlineData("D5-N2-GS1-BS1", false)]
    public void A_rack_is_not_left_without_vowels_where_the_dictionary_has_them(string type, bool alwaysVowels)
    {
        // Ten of the 58 free tiles are vowels and BCD has none, so four tiles picked by pure
        // chance would miss a vowel about 46 times in 100. Only the D part of the type differs
        // between the cases.
        const string bag = "AEIOUAEIOUBCDFGHKLMNPRSTVWBCDFGHKLMNPRSTVWBCDFGHKLMNPRSTVW";
        GameData game = Game(type: type, racks: ["BCDFGHK", Opponent], tiles: "BCDFGHK" + Opponent + bag);

        bool[] withVowels = [.. Draws(game, 4, "BCD").Select(draw => draw.Any(tile => "AEIOU".Contains(tile)))];

        Assert.Equal(alwaysVowels, withVowels.All(vowel => vowel));
    }

    [Theory]
    [InlineData("QX", "QXQXQXQX")]
    [InlineData("E", "EEEEEEEE")]
    public void A_swap_does_not_hand_back_the_tiles_returned(string returned, string alike)
    {
        // The free tiles are stocked with copies of the returned letters, so the rule is tested by
        // letter: another Q is as unwelcome as the same Q.
        GameData game = Game(
            racks: [returned + "ABCDEF"[..(7 - returned.Length)], Opponent],
            tiles: returned + "ABCDEF"[..(7 - returned.Length)] + Opponent + alike + "AEIOUBCDFGHKLMNPRST"
        );

        Assert.All(
            Draws(game, returned.Length, "ABCDE", returned),
            draw => Assert.DoesNotContain(draw, tile => returned.Contains(tile))
        );
    }

    [Fact]
    public void The_draw_leaves_the_other_racks_alone_and_clears_the_chosen_blank_letters()
    {
        GameData game = Game(racks: ["ABCDEFG", Opponent], tiles: "ABCDEFG" + Opponent + "XY");
        game.tile_locations = new TileLocations("ABCDEFG") { displayLetter = ['-', 'Q', '-', '-', '-', '-', '-'] };

        string draw = game.DrawTilesFromTilebag(7, "", "", new KeyedRandom(3));

        Assert.Equal("XY".Order(), draw.Order());
        // The drawer's old rack has left tiles_in_bag, while the opponent's tiles and the two just
        // drawn are still in it.
        Assert.Equal(Opponent + "XY", game.tiles_in_bag);
        Assert.All(game.tile_locations.displayLetter, letter => Assert.Equal(TileLocations.NoLetter, letter));
        // Unheld leaves out what the racks hold, so H cannot be given although tiles_in_bag
        // contains it. CanGive ignores order but counts copies: one X does not cover XX.
        Assert.True(TileBag.CanGive(TileBag.Unheld(game), "YX"));
        Assert.False(TileBag.CanGive(TileBag.Unheld(game), "XX"));
        Assert.False(TileBag.CanGive(TileBag.Unheld(game), "H"));
    }

    /// <summary>
    /// The sequence is lazy, so the draws run while the assertion walks through it. The fixed seeds
    /// 0 to 199 make a failure repeatable.
    /// </summary>
    private static IEnumerable<string> Draws(GameData game, int tiles, string staying, string returned = "") =>
        Enumerable
            .Range(0, Seeds)
            .Select(seed => game.DrawTilesFromTilebag(tiles, staying, returned, new KeyedRandom(seed)));
}
