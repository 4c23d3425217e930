/*
 * Tests the pictures and titles for holiday games. Each holiday flag is set on an empty game, and
 * SeasonalPictures must then return two pictures that SeasonalArt knows and a title, none of them
 * shared with another holiday. A second test sets two flags at once to check which one wins.
 */
namespace Quorvel.Client.Tests;

public sealed class SeasonalPicturesTests
{
    /// <summary>
    /// Each entry sets one flag on a new game. A holiday that is added to GameData is tested only
    /// once it has an entry here.
    /// </summary>
    private static readonly Action<GameData>[] Holidays =
    [
        game => game.is_valentines_game = true,
        game => game.is_start_of_spring_game = true,
        game => game.is_start_of_summer_game = true,
        game => game.is_start_of_autumn_game = true,
        game => game.is_newyear_game = true,
        game => game.is_easter_game = true,
        game => game.is_kingsday_game = true,
        game => game.is_mothers_day_game = true,
        game => game.is_fathers_day_game = true,
        game => game.is_animalday_game = true,
        game => game.is_halloween_game = true,
        game => game.is_sinterklaas_game = true,
        game => game.is_christmas_game = true,
    ];

    // The pictures are drawn geometry, which needs the toolkit's platform.
    [AvaloniaFact]
    public void Every_holiday_has_a_pair_and_a_title_of_its_own_and_both_pictures_are_drawn()
    {
        var lm = new LanguageManager();
        var seen = new HashSet<string>();
        var titles = new HashSet<string>();
        foreach (Action<GameData> mark in Holidays)
        {
            var game = new GameData();
            mark(game);
            (string low, string high) = SeasonalPictures.For(game) ?? throw new InvalidOperationException("no pair");
            Assert.True(SeasonalArt.Knows(low) && SeasonalArt.Knows(high), low + " / " + high);
            // Add returns false for a value already in the set, so a picture used by an earlier
            // holiday, or twice in one pair, fails here.
            Assert.True(seen.Add(low) && seen.Add(high), "shared: " + low + " / " + high);
            string title = SeasonalPictures.Header(game, lm) ?? "";
            Assert.True(title.Length > 0 && titles.Add(title), "title: " + title);
        }
        // A game without a holiday has neither pictures nor a title, and both calls answer null.
        Assert.Null(SeasonalPictures.For(new GameData()));
        Assert.Null(SeasonalPictures.Header(new GameData(), lm));
    }

    [Fact]
    public void The_first_holiday_in_the_calendar_order_wins()
    {
        // Both flags are set, yet Easter wins because it comes earlier in the year. The pictures
        // and the title must make the same choice.
        var game = new GameData { is_christmas_game = true, is_easter_game = true };
        Assert.Equal((SeasonalPictures.EasterEgg, SeasonalPictures.EasterBunny), SeasonalPictures.For(game));
        var lm = new LanguageManager();
        Assert.Equal(lm.GameEasterBonusInfoHeader(), SeasonalPictures.Header(game, lm));
    }
}
