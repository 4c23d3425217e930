/*
 * Checks how long ago a move was made and since when somebody has been playing.
 * GetMoveTimeAgoString takes elapsed seconds and needs no clock, whereas GetJoinedAgoString takes
 * a Unix time and measures it against Clock. The join tests therefore fix the clock and the
 * regional culture, so that the dates do not depend on the day or the computer.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Client.Tests.text;

public sealed class MoveTimesCompositionTests
{
    /// <summary>
    /// Noon UTC keeps the join dates well away from midnight: two whole days back is 13 June at
    /// noon.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Minutes are cut, so 3,599 gives 59m, while hours and days are rounded. Days begin at 259,200
    /// seconds, three full days; one second less is still written as 72h. A negative time counts as
    /// less than a minute.
    /// </summary>
    [Theory]
    [InlineData(-5, "less than a minute ago")]
    [InlineData(59, "less than a minute ago")]
    [InlineData(60, "a minute ago")]
    [InlineData(119, "a minute ago")]
    [InlineData(120, "2m ago")]
    [InlineData(3_599, "59m ago")]
    [InlineData(3_600, "an hour ago")]
    [InlineData(5_399, "an hour ago")]
    [InlineData(5_400, "2h ago")] // 1.5 goes to the even 2
    [InlineData(9_000, "2h ago")] // 2.5 goes to the even 2
    [InlineData(12_600, "4h ago")] // 3.5 goes to the even 4
    [InlineData(259_199, "72h ago")]
    [InlineData(259_200, "3d ago")]
    [InlineData(302_400, "4d ago")] // three and a half days
    [InlineData(388_800, "4d ago")] // four and a half days
    public void Move_times_pick_their_form_and_round_hours_and_days_half_to_even(long seconds, string expected) =>
        Assert.Equal(expected, new LanguageManager().GetMoveTimeAgoString(seconds));

    /// <summary>
    /// The number may stand in the middle of the phrase, as in Swedish, so the unit cannot just be
    /// added to a fixed prefix. 300,000 / 86,400 is about 3.47 and gives 3 days. Language 9 reads
    /// as English.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.DUT, 7_200, "2 uur geleden")]
    [InlineData(LanguageManager.SWE, 180, "för 3 minuter sedan")]
    [InlineData(LanguageManager.FRA, 300_000, "3 jours")]
    [InlineData(LanguageManager.SPA, 60, "hace un minuto")]
    [InlineData(9, 120, "2m ago")]
    public void Move_times_follow_each_languages_word_order(int language, long seconds, string expected) =>
        Assert.Equal(expected, new LanguageManager { GUILan = language }.GetMoveTimeAgoString(seconds));

    /// <summary>
    /// A time up to 86,399 seconds ago, or three hours ahead, is less than a day, but a full day
    /// ahead is written as a date. From 5,184,000 seconds (60 days) the year takes the place of the
    /// day of the month.
    /// </summary>
    [Theory]
    [InlineData(86_399, "Joined less than a day ago")]
    [InlineData(-3 * 3_600, "Joined less than a day ago")]
    [InlineData(86_400, "Joined yesterday")]
    [InlineData(172_799, "Joined yesterday")]
    [InlineData(172_800, "Playing since 13 Jun")]
    [InlineData(-86_400, "Playing since 16 Jun")]
    [InlineData(5_183_999, "Playing since 16 Apr")]
    [InlineData(5_184_000, "Playing since Apr 2026")]
    public void Join_times_are_today_yesterday_or_a_date(int secondsAgo, string expected)
    {
        var texts = new LanguageManager
        {
            Clock = new FakeTimeProvider(Now),
            RegionalCulture = CultureInfo.GetCultureInfo("en-GB"),
        };
        // The method wants the moment of joining, so the age is subtracted from the fixed now; a
        // negative age gives a moment in the future.
        Assert.Equal(expected, texts.GetJoinedAgoString((int)(Now.ToUnixTimeSeconds() - secondsAgo)));
    }

    /// <summary>
    /// Ten days later the text has day and month; a hundred days later, past the 60-day limit, it
    /// has month and year. French shortens the month to "févr." and the dot must go in both forms.
    /// </summary>
    [Theory]
    [InlineData(10, "Joue depuis 2 févr")]
    [InlineData(100, "Joue depuis févr 2026")]
    public void Join_dates_are_local_and_lose_the_dot_of_an_abbreviated_month(int daysLater, string expected)
    {
        // 21:00 UTC on 1 February is already 2 February five hours east.
        var joined = new DateTimeOffset(2026, 2, 1, 21, 0, 0, TimeSpan.Zero);
        var clock = new FakeTimeProvider(joined.AddDays(daysLater));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(5), "east", "east"));
        var texts = new LanguageManager
        {
            GUILan = LanguageManager.FRA,
            Clock = clock,
            RegionalCulture = CultureInfo.GetCultureInfo("fr-FR"),
        };

        Assert.Equal(expected, texts.GetJoinedAgoString((int)joined.ToUnixTimeSeconds()));
    }
}
