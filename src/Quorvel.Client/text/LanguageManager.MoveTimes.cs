namespace Quorvel.Client;

// How long ago the last move was, and since when a player plays.
public sealed partial class LanguageManager
{
    private const long MinuteSoc = 60;
    private const long HourSoc = 3_600;
    private const long DaySoc = 86_400;

    // Below an hour and a half a move is "an hour ago"; from three days on it is counted in days.
    private const long HoursFromSoc = 5_400;
    private const long DaysFromSoc = 259_200;

    // A player who joined within the last 60 days is dated by day and month, an older one by month and year.
    private const long RecentJoinSoc = 60 * DaySoc;

    public string GetMoveTimeAgoString(long timeAgo)
    {
        if (timeAgo < MinuteSoc)
            return Piece("lessThanAMinute");
        if (timeAgo < 2 * MinuteSoc)
            return Piece("aMinute");
        if (timeAgo < HourSoc)
            return Piece("minutes", [timeAgo / MinuteSoc]);
        if (timeAgo < HoursFromSoc)
            return Piece("anHour");
        // Hours and days round half to even, counted in single precision as the menu bar always has.
        float hours = timeAgo / (float)HourSoc;
        if (timeAgo < DaysFromSoc)
            return Piece("hours", [(long)MathF.Round(hours)]);
        return Piece("days", [(long)MathF.Round(hours / 24f)]);
    }

    public string GetJoinedAgoString(int join_ts)
    {
        long diff = CurrentTimestampSoc() - join_ts;
        if (diff > -DaySoc && diff < DaySoc)
            return Piece("today");
        if (diff >= DaySoc && diff < 2 * DaySoc)
            return Piece("yesterday");
        string date = RegionalDateSoc(join_ts, diff < RecentJoinSoc ? "d MMM" : "MMM yyyy");
        return Piece("since", [date.Replace(".", "", StringComparison.Ordinal)]);
    }
}
