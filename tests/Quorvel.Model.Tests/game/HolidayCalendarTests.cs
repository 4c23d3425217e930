/*
 * Checks which holiday a game is marked with from its creation date and dictionary, and how a
 * holiday changes the bonus squares of a random board. The Created helper builds a game at a local
 * time two hours ahead of UTC and runs the settings extraction, which sets the holiday flags and
 * the square lists. The date tests read those flags, partly by reflection; the board tests read
 * the slot strings.
 */
using System.Reflection;
using static Quorvel.Model.Tests.TestGames;

namespace Quorvel.Model.Tests;

public sealed class HolidayCalendarTests
{
    /// <summary>
    /// A custom zone without daylight saving keeps the same offset all year, so BaseUtcOffset is
    /// right for any date and the tests do not depend on the time zones installed.
    /// </summary>
    private static readonly TimeZoneInfo TwoHoursAhead = TimeZoneInfo.CreateCustomTimeZone(
        "Two hours ahead",
        TimeSpan.FromHours(2),
        "Two hours ahead",
        "Two hours ahead"
    );

    /// <summary>
    /// Collects the public bool fields named is_..._game, so a new holiday flag is checked without
    /// a change here. A new flag of that shape that is not a holiday must be added to the
    /// exclusions.
    /// </summary>
    private static readonly FieldInfo[] HolidayFlags =
    [
        .. typeof(GameData)
            .GetFields()
            .Where(field => field.FieldType == typeof(bool) && field.Name.StartsWith("is_", StringComparison.Ordinal))
            .Where(field => field.Name.EndsWith("_game", StringComparison.Ordinal))
            .Where(field => field.Name is not ("is_team_game" or "is_terminated_clocked_game")),
    ];

    /// <summary>
    /// An empty flag means no holiday at all. The third number is the dictionary, which matters on
    /// some dates: 27 April and 5 December are marked for dictionary 3 but not for 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, "is_newyear_game")]
    [InlineData(1, 5, 0, "is_newyear_game")]
    [InlineData(1, 6, 0, "")]
    [InlineData(2, 11, 0, "is_valentines_game")]
    [InlineData(3, 26, 0, "is_start_of_spring_game")]
    [InlineData(3, 27, 0, "is_easter_game")]
    [InlineData(4, 1, 0, "is_easter_game")]
    [InlineData(4, 27, 3, "is_kingsday_game")]
    [InlineData(4, 27, 1, "")]
    [InlineData(6, 21, 0, "is_start_of_summer_game")]
    [InlineData(9, 27, 0, "is_start_of_autumn_game")]
    [InlineData(10, 2, 0, "is_animalday_game")]
    [InlineData(10, 31, 0, "is_halloween_game")]
    [InlineData(11, 20, 0, "is_sinterklaas_game")]
    [InlineData(12, 5, 3, "is_sinterklaas_game")]
    [InlineData(12, 5, 1, "")]
    [InlineData(12, 16, 0, "")]
    [InlineData(12, 31, 0, "is_christmas_game")]
    public void A_game_is_marked_with_the_holiday_of_its_creation_date(int month, int day, int dictionary, string flag)
    {
        GameData game = Created(new DateTime(2025, month, day, 12, 0, 0), dictionary);

        // Joining the names of the flags that are set also catches a date marked with two
        // holidays, as the text would then hold a comma.
        Assert.Equal(
            flag,
            string.Join(',', HolidayFlags.Where(field => (bool)field.GetValue(game)!).Select(field => field.Name))
        );
    }

    /// <summary>
    /// In 2023 the day was Sunday 14 May. The row at 00:30 on the 15th is still 22:30 on the 14th
    /// in UTC, so it is false only when the date is taken in the local zone. Dictionary 13 does not
    /// mark the day at all.
    /// </summary>
    [Theory]
    [InlineData(2023, 5, 13, 23, 30, 0, true)]
    [InlineData(2023, 5, 14, 23, 59, 0, true)]
    [InlineData(2023, 5, 15, 0, 30, 0, false)]
    [InlineData(2023, 5, 12, 23, 30, 0, false)]
    [InlineData(2023, 5, 13, 23, 30, 13, false)]
    public void Mothers_day_runs_from_the_day_before_through_the_day(
        int year,
        int month,
        int day,
        int hour,
        int minute,
        int dictionary,
        bool mothersDay
    )
    {
        GameData game = Created(new DateTime(year, month, day, hour, minute, 0), dictionary);

        Assert.Equal(mothersDay, game.is_mothers_day_game);
    }

    /// <summary>
    /// The same date, 12 June, is marked for dictionary 0 and not for 1, so the span depends on the
    /// dictionary.
    /// </summary>
    [Theory]
    [InlineData(11, 0, true)]
    [InlineData(12, 0, true)]
    [InlineData(12, 1, false)]
    public void Dutch_fathers_day_also_held_its_second_weekend(int day, int dictionary, bool fathersDay)
    {
        Assert.Equal(fathersDay, Created(new DateTime(2023, 6, day, 12, 0, 0), dictionary).is_fathers_day_game);
    }

    [Fact]
    public void A_holiday_on_a_random_board_turns_bonus_squares_into_seasonal_squares()
    {
        GameData game = Created(new DateTime(2025, 4, 1, 12, 0, 0), 1, board: 2, layout: StandardLayout());

        // The squares are expected exactly, so the choice must be the same whenever this game is
        // extracted again. Square 59 leaves the triple word list when it becomes seasonal; a
        // square in both lists would count twice.
        Assert.Equal("59", game.seasonal_bonus_high_slots);
        Assert.Equal("3,11,45,165,179,213,221", game.tw_slots);
        Assert.Equal("56,105,154", game.seasonal_bonus_low_slots);
        // Split first, so that 105 is compared with whole numbers and not with a piece of the
        // text.
        Assert.DoesNotContain("105", game.dl_slots.Split(','));
        Assert.Equal(17, game.dl_slots.Split(',').Length);
        // Square 59 is row 3, column 14, because 3 x 15 + 14 = 59. Its word multiplier falls back
        // to 1.
        Assert.Equal(1, new MoveRules(game).WordMultiplier(3, 14));
    }

    /// <summary>
    /// The first two rows are random boards on dates that add no seasonal squares; the third is a
    /// standard board, which is left alone even at Christmas.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(9, 25, 2)]
    [InlineData(12, 25, 1)]
    public void Some_holidays_and_every_standard_board_keep_their_bonus_squares(int month, int day, int board)
    {
        GameData game = Created(new DateTime(2025, month, day, 12, 0, 0), 1, board, StandardLayout());

        Assert.Equal(("", ""), (game.seasonal_bonus_low_slots, game.seasonal_bonus_high_slots));
        Assert.Equal(BonusLayout.StandardTripleWord, game.tw_slots);
    }

    [Fact]
    public void A_random_board_on_a_holiday_in_december_gets_seasonal_squares()
    {
        GameData game = Created(new DateTime(2025, 12, 20, 12, 0, 0), 1, board: 2, layout: StandardLayout());

        Assert.True(game.is_christmas_game);
        Assert.NotEqual("", game.seasonal_bonus_high_slots);
    }

    /// <summary>
    /// The lists must stay in this order, since the extraction tells them apart only by position.
    /// </summary>
    private static string StandardLayout() =>
        string.Join(
            'A',
            BonusLayout.StandardDoubleLetter,
            BonusLayout.StandardTripleLetter,
            BonusLayout.StandardDoubleWord,
            BonusLayout.StandardTripleWord
        );

    /// <summary>A game created at a local time two hours ahead of UTC.</summary>
    private static GameData Created(DateTime local, int dictionary, int board = 1, string layout = "")
    {
        // The timestamp is the local time less two hours. The DateTime must have no kind set, as
        // here, or DateTimeOffset may refuse the offset.
        var game = new GameData
        {
            game_type = $"D{dictionary}-N2-GS1-BS{board}",
            board_layout_string = layout,
            creation_date_ts = (int)new DateTimeOffset(local, TwoHoursAhead.BaseUtcOffset).ToUnixTimeSeconds(),
        };
        // Without this check a type that failed to parse would leave the flags unset and pass the
        // rows that expect no holiday.
        Assert.True(game.ExtractGameSettingsFromGameType(Letters, Values, Frequencies, TwoHoursAhead));
        return game;
    }
}
