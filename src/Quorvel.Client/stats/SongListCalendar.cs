namespace Quorvel.Client;

/// <summary>
/// The calendar of the song list: it is broadcast from 25 December to 10 January, and voted on in the first week
/// of December. All dates are the player's own.
/// </summary>
public static class SongListCalendar
{
    public const int BroadcastStartDay = 25;
    public const int BroadcastEndDay = 10;
    public const int LastVotingDay = 7;

    /// <summary>Inside the broadcast the popup comes back only after this long, and only to newcomers.</summary>
    public const int RepeatSeconds = 129_600;

    /// <summary>Players with more songs than this know the list well enough.</summary>
    public const int NewcomerMostSongs = 100;

    public static bool InBroadcast(DateTime local) =>
        (local.Month == 12 && local.Day >= BroadcastStartDay) || (local.Month == 1 && local.Day <= BroadcastEndDay);

    public static bool InVotingWeek(DateTime local) => local.Month == 12 && local.Day <= LastVotingDay;

    /// <summary>The time left until the broadcast starts this year, in days and in hours.</summary>
    public static (double Days, double Hours) UntilBroadcast(DateTime local)
    {
        TimeSpan left = new DateTime(local.Year, 12, BroadcastStartDay) - local;
        return (left.TotalDays, left.TotalHours);
    }

    /// <summary>Whether the general popup shows now, given when it last showed and how many songs I have played.</summary>
    public static bool ShowsGeneralInfo(DateTime local, int now, int lastShownTs, int songsPlayed) =>
        !InBroadcast(local) || (now - lastShownTs >= RepeatSeconds && songsPlayed <= NewcomerMostSongs);
}
