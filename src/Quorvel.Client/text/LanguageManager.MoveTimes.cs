namespace Quorvel.Client;

// How long ago the last move was, and since when a player plays.
public sealed partial class LanguageManager
{
    // Below an hour and a half a move is "an hour ago"; from three days on it is counted in days.
    private const long HoursFrom = 5_400;
    private const long DaysFrom = 259_200;

    // A player who joined within the last 60 days is dated by day and month, an older one by month and year.
    private const long RecentJoin = 60 * SecondsPerDay;

    public string GetMoveTimeAgoString(long timeAgo)
    {
        if (timeAgo < SecondsPerMinute)
            return Piece("lessThanAMinute");
        if (timeAgo < 2 * SecondsPerMinute)
            return Piece("aMinute");
        if (timeAgo < SecondsPerHour)
            return Piece("minutes", [timeAgo / SecondsPerMinute]);
        if (timeAgo < HoursFrom)
            return Piece("anHour");
        // Hours and days round half to even, counted in single precision as the menu bar always has.
        float hours = timeAgo / (float)SecondsPerHour;
        if (timeAgo < DaysFrom)
            return Piece("hours", [NearestWholeInSinglePrecision(hours, 1)]);
        return Piece("days", [NearestWholeInSinglePrecision(hours, HoursPerDay)]);
    }

    public string GetJoinedAgoString(int join_ts)
    {
        long diff = CurrentTimestamp() - join_ts;
        if (diff > -SecondsPerDay && diff < SecondsPerDay)
            return Piece("today");
        if (diff >= SecondsPerDay && diff < 2 * SecondsPerDay)
            return Piece("yesterday");
        string date = LocalDate(join_ts, diff < RecentJoin ? "d MMM" : "MMM yyyy");
        return Piece("since", [date.Replace(".", "", StringComparison.Ordinal)]);
    }
}
