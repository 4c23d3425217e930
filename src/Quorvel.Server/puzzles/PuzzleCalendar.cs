namespace Quorvel.Server;

/// <summary>
/// The days of the daily puzzles and their numbers. Each day has one puzzle of each kind, numbered from the day, so
/// that a day's pair is always two numbers in a row and a number, once given, always means the same day.
/// </summary>
public static class PuzzleCalendar
{
    /// <summary>The daily list runs from yesterday to tomorrow, so that every time zone finds its own today in it.</summary>
    public const int DaysBefore = 1;
    public const int DaysAfter = 1;

    /// <summary>Days before yesterday that a new server fills, so that a newcomer has puzzles from the past too.</summary>
    public const int PastDaysMadeAtStart = 7;

    public const int KindsPerDay = 2;

    private static readonly DateOnly FirstDay = new(2024, 1, 1);

    public static DateOnly Today(long now) => DateOnly.FromDateTime(DateTime.UnixEpoch.AddSeconds(now));

    public static int DateNumber(DateOnly day) => day.Year * 10_000 + day.Month * 100 + day.Day;

    /// <summary>Midnight at the start of the day, UTC.</summary>
    public static long StartTs(DateOnly day) =>
        new DateTimeOffset(day.ToDateTime(TimeOnly.MinValue), TimeSpan.Zero).ToUnixTimeSeconds();

    public static int PuzzleNr(DateOnly day, int puzzleType) =>
        (day.DayNumber - FirstDay.DayNumber) * KindsPerDay
        + (PuzzleType.IsFifteenLetterWord(puzzleType) ? 1 : KindsPerDay);

    /// <summary>The days of the daily list, today first: the order in which they are made.</summary>
    public static IEnumerable<DateOnly> DailyDays(long now)
    {
        DateOnly today = Today(now);
        yield return today;
        for (int ahead = 1; ahead <= DaysAfter; ahead++)
            yield return today.AddDays(ahead);
        for (int back = 1; back <= DaysBefore; back++)
            yield return today.AddDays(-back);
    }

    public static IEnumerable<DateOnly> PastDays(long now) =>
        Enumerable.Range(DaysBefore + 1, PastDaysMadeAtStart).Select(back => Today(now).AddDays(-back));

    /// <summary>The name of the holiday the day falls on, which makes its puzzles theme puzzles; empty on other days.</summary>
    public static string Theme(DateOnly day, int dictionaryNr)
    {
        var game = new GameData
        {
            dictionary_nr = dictionaryNr,
            creation_date_ts = (int)(StartTs(day) + SecondsToNoon),
        };
        HolidayCalendar.Apply(game, TimeZoneInfo.Utc);
        return game switch
        {
            { is_christmas_game: true } => "Christmas",
            { is_newyear_game: true } => "New Year",
            { is_easter_game: true } => "Easter",
            { is_halloween_game: true } => "Halloween",
            { is_valentines_game: true } => "Valentine's Day",
            { is_sinterklaas_game: true } => "Sinterklaas",
            { is_kingsday_game: true } => "King's Day",
            { is_animalday_game: true } => "Animal Day",
            { is_mothers_day_game: true } => "Mother's Day",
            { is_fathers_day_game: true } => "Father's Day",
            _ => "",
        };
    }

    private const int SecondsToNoon = 12 * 3600;
}
