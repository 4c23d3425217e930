/*
 * Checks how a yyyymmdd number becomes a puzzle's closing time, and that impossible dates are
 * refused.
 */
namespace Quorvel.Client.Tests;

public sealed class PuzzleDeadlineTests
{
    /// <summary>
    /// The deadline is 24 elapsed hours after the day's first midnight: 31 March starts in
    /// Amsterdam at 23:00Z on the 30th, so it closes at 01:00 local time.
    /// </summary>
    [Theory]
    [InlineData(20240131, "Europe/Amsterdam", "2024-01-31T23:00:00Z")]
    [InlineData(20240131, "America/New_York", "2024-02-01T05:00:00Z")]
    // The clocks go forward during this day, so it is an hour short.
    [InlineData(20240331, "Europe/Amsterdam", "2024-03-31T23:00:00Z")]
    public void A_daily_puzzle_closes_a_day_after_local_midnight_of_its_publication_day(
        int publishDate,
        string zone,
        string expected
    ) =>
        Assert.Equal(
            DateTimeOffset.Parse(expected, CultureInfo.InvariantCulture).ToUnixTimeSeconds(),
            PuzzleDeadline.DailyDeadline(publishDate, TimeZoneInfo.FindSystemTimeZoneById(zone))
        );

    /// <summary>
    /// One is 30 February, the other a digit short.
    /// </summary>
    [Theory]
    [InlineData(20240230)]
    [InlineData(2024013)]
    public void A_publication_date_that_is_no_day_does_not_read(int publishDate) =>
        Assert.Null(PuzzleDeadline.PublicationDay(publishDate));
}
