namespace Quorvel.Model;

/// <summary>
/// Which holiday a game was created around, by its creation date in the player's time zone. The game screen dresses
/// a holiday game in its pictures, and a random board of most holidays gets seasonal squares.
/// </summary>
public static class HolidayCalendar
{
    private const int DutchDictionary = 0;
    private const int FrisianDictionary = 3;

    /// <summary>Mother's and father's day are known for the dictionaries below this number only.</summary>
    private const int DictionariesWithParentsDays = 13;

    /// <summary>A parents' day game is one created from the day before the date through the day itself.</summary>
    private const int ParentsDayReachMinutes = 1440;

    // By dictionary number. These were the dates when the holidays were introduced, and the games keep them.
    private static readonly DateTime[] MothersDays =
    [
        new(2023, 5, 14),
        new(2023, 5, 14),
        new(2023, 5, 28),
        new(2023, 5, 14),
        new(2023, 5, 14),
        new(2023, 6, 4),
        new(2023, 5, 14),
        new(2023, 5, 14),
        new(2024, 2, 11),
        new(2024, 5, 5),
        new(2023, 5, 14),
        new(2024, 5, 5),
        new(2050, 1, 1),
    ];

    private static readonly DateTime[] FathersDays =
    [
        new(2023, 6, 18),
        new(2023, 6, 18),
        new(2023, 11, 12),
        new(2023, 6, 18),
        new(2023, 5, 18),
        new(2023, 6, 18),
        new(2024, 3, 19),
        new(2023, 6, 18),
        new(2023, 11, 12),
        new(2023, 3, 19),
        new(2023, 6, 5),
        new(2023, 3, 19),
        new(2050, 1, 1),
    ];

    /// <summary>Sets the thirteen holiday flags of the game from its creation time.</summary>
    public static void Apply(GameData game, TimeZoneInfo localZone)
    {
        DateTime created = TimeZoneInfo
            .ConvertTime(DateTimeOffset.FromUnixTimeSeconds(game.creation_date_ts), localZone)
            .DateTime;
        int dictionary = game.dictionary_nr;
        bool dutchOrFrisian = dictionary is DutchDictionary or FrisianDictionary;

        game.is_newyear_game = Within(created, 1, 1, 1, 5);
        game.is_valentines_game = Within(created, 2, 11, 2, 14);
        game.is_start_of_spring_game = Within(created, 3, 20, 3, 26);
        game.is_easter_game = Within(created, 3, 27, 4, 1);
        game.is_kingsday_game = dutchOrFrisian && Within(created, 4, 25, 4, 27);
        game.is_start_of_summer_game = Within(created, 6, 21, 6, 27);
        game.is_start_of_autumn_game = Within(created, 9, 23, 9, 27);
        game.is_animalday_game = Within(created, 10, 2, 10, 4);
        game.is_halloween_game = Within(created, 10, 25, 10, 31);
        game.is_sinterklaas_game = dutchOrFrisian && Within(created, 11, 20, 12, 5);
        game.is_christmas_game = Within(created, 12, 17, 12, 31);
        game.is_mothers_day_game = IsAround(created, dictionary, MothersDays);
        game.is_fathers_day_game =
            IsAround(created, dictionary, FathersDays)
            || (
                dictionary == DutchDictionary
                && created.Date >= new DateTime(2023, 6, 11)
                && created.Date <= new DateTime(2023, 6, 12)
            );
    }

    /// <summary>Whether the date lies from the first day through the last, both included, in any year.</summary>
    private static bool Within(DateTime date, int fromMonth, int fromDay, int toMonth, int toDay)
    {
        int day = date.Month * 100 + date.Day;
        return day >= fromMonth * 100 + fromDay && day <= toMonth * 100 + toDay;
    }

    private static bool IsAround(DateTime created, int dictionary, DateTime[] dates)
    {
        if (dictionary < 0 || dictionary >= DictionariesWithParentsDays)
        {
            return false;
        }
        double minutes = Math.Truncate((dates[dictionary] - created).TotalMinutes);
        return minutes >= -ParentsDayReachMinutes && minutes <= ParentsDayReachMinutes;
    }
}
