namespace Quorvel.Client;

/// <summary>When puzzles close on this device: a daily one at the end of its day here, a random one a month on.</summary>
public static class PuzzleDeadline
{
    /// <summary>Random puzzles are kept this long after their download.</summary>
    public const int RandomPuzzleSeconds = 2_592_000;

    /// <returns>The day of a publication date yyyyMMdd, or null when it is no date.</returns>
    public static DateTime? PublicationDay(int publishDate) =>
        DateTime.TryParseExact(
            Wire.Text(publishDate),
            "yyyyMMdd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out DateTime day
        )
            ? day
            : null;

    /// <summary>
    /// The end of the publication day: its local midnight in Unix seconds plus a day. On a day the clocks change,
    /// the end lies off the next midnight by the shift.
    /// </summary>
    public static int DailyDeadline(int publishDate, TimeZoneInfo localZone)
    {
        DateTime midnight = PublicationDay(publishDate) ?? DateTime.UnixEpoch;
        // Where the clocks skip midnight, the day begins at the first hour that exists.
        while (localZone.IsInvalidTime(midnight))
            midnight = midnight.AddHours(1);
        DateTime utc = TimeZoneInfo.ConvertTimeToUtc(
            DateTime.SpecifyKind(midnight, DateTimeKind.Unspecified),
            localZone
        );
        return (int)new DateTimeOffset(utc, TimeSpan.Zero).ToUnixTimeSeconds() + PuzzleData.VisibilitySeconds;
    }
}
